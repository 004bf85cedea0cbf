using Lomia.Art;
using Lomia.Art.Episode02;

namespace Lomia.Game.Episode02;

/// <summary>The grove beyond the pond, through which the parrot chases the crow and is chased back past the same obstacles.</summary>
internal sealed class Grove
{
    public const float End = 590f;

    // Heights are from the ground, and everything else from the ghat.
    private const float Cruise = 4.4f;
    private const float Spacing = 2.3f;
    private const float BirdMiddle = 0.45f;
    public const float KeyFalls = 210f;
    private const float ClimbingSpeed = 3.6f;
    private const float ChaseScale = 2.6f;

    /// <summary>How far before a row's middle the parrot must be at its free height.</summary>
    private const float RowLead = 1.5f;

    // Low in the left corner, behind the parrot and clear of him at his lowest: what comes at him comes from the right
    // and is past him before it gets there.
    private static readonly Vector2 BehindTheParrot = new(-760f, -480f);
    public static readonly Vector3 CrowsPerch = new(6.9f, 1.9f, -2.2f);
    public static readonly Vector3 CrowsTurn = new(KeyFalls + 10f, Cruise, 1.5f);

    private static readonly Hazard Haystack = Standing(Farmyard.Haystack(1), 3.1f);
    private static readonly Hazard Granary = Standing(Farmyard.Granary(), 5.3f);

    // The box reaches as low as the comb is drawn, so that a parrot who looks clear of it is, and one who touches it is not.
    private static readonly Hazard Hive = new("Hive", new(1.6f, 3.9f, 4f), item => item.Show(SkyHazards.Hive))
    {
        Center = Vector3.Down * 0.15f,
    };

    private readonly SceneObject grove;

    public Grove(Stage stage, Landscape land, Villagers cast, VanStand stand)
    {
        grove = stage.Scene.Add("Grove", VanStand.Ghat);
        var (parrots, crows) = (ParrotsWay(), CrowsWay());
        var crow = Animals.Crow(stage.Scene.Add("Crow"));
        crow.Transform.LocalScale = stage.Zizor.Transform.LocalScale;
        var beak = crow.Jaw.Object.Child("Beak", Vector3.Forward * 0.22f);
        var start = grove.Zone("ZizorFlyingGame", crows.Points[0].LocalPosition + Vector3.Down, new(2f));
        var (flyer, rival) = (
            ParrotsFlyer(parrots, stage.Zizor.Transform, start),
            CrowsFlyer(crows, crow.Transform, start)
        );
        var glow = grove.Add(
            new ObstacleGlowScript { Obstacles = LayObstacles(land), dependentObject = stage.Zizor.Transform }
        );
        var firstHint = Hint(stage.Hints);
        LayLessons(stage.Hints, flyer, firstHint);

        Game = start.Add(
            new ZizorFlyingGame
            {
                flyingController = flyer,
                autoFlyingGameController = rival,
                tutorialTrigger = flyer.tutorialTriggers[0],
                zizorGameTutorial = firstHint,
                diveWarning = crow.Transform.Object.WarningSign(height: 1.5f, width: 0.6f),
                dodgeUp = stage.Hints.RiseALevel(BehindTheParrot),
                dodgeDown = stage.Hints.SinkALevel(BehindTheParrot),
                obstacleGlowScript = glow,
                keyHolder = stand.KeyHolder,
                zizorFoot = stage.ZizorBody.Foot,
                crowJaw = beak,
                characterCrow = crow.Transform,
                ZizorDeadImage = StoryPictures.ParrotDown,
                crashPictures = new()
                {
                    [nameof(Kite)] = StoryPictures.ParrotHitKite,
                    [Hive.Name] = StoryPictures.ParrotHitHive,
                    [Haystack.Name] = StoryPictures.ParrotHitHaystack,
                    [Granary.Name] = StoryPictures.ParrotHitGranary,
                },
                crashFeathers = grove.Feathers(default),
                homewardFill = Tracks.Toward(
                    stage.Canvas,
                    "FlightHome",
                    new(-60f, -150f),
                    StoryPictures.BackToTheVan,
                    new(96f)
                ),
                scaleVector = new(ChaseScale),
                keyLastPoint = cast.Driver.RightHand.Holder(
                    ZizorFlyingGame.keyLastPointOffset,
                    new(new(0.05f, 0.06f, 0f), new(0f, 0f, 90f))
                ),
                lomiaLastPoint = stand.BesideVan,
                shasthoApaLastPoint = stand.CarersPlace,
                vandriverStandPosition = stand.DriversPlace,
                vanRisePoint = stand.MountingPlace,
                lockHolder = stand.Lock.Transform,
                zizorGoAroundPoint = stand.Van.Object.Spot("OnTheSaddle", Seats.Van.Seat),
                zizorGoAroundPoint2 = stand.Van.Object.Spot("OnTheBed", Seats.VanBack.Seat),
                lomiaShoulderPoint = stand.ParrotsSeat,
                pondSwiming3DSound = stand.Splashing,
            }
        );

        var entrance = stand.Place.Zone("VanTrigger", VanStand.Parked + Vector3.Left * 4f, new(4f, 6f, 18f));
        entrance.Get<Collider>().Enabled = false;
        Theft = entrance.Add(
            new VanTrigger
            {
                vanStandPoint = stand.Place.Spot("AtTheLock", VanStand.Parked + new Vector3(-2.5f, 0f, 1f), 135f),
                ghatPoint = grove.Spot("OnTheGhat", default, 100f),
                vanLocationmark = stand.Place.Marker("VanMarker", VanStand.Parked + Vector3.Left * 4.6f),
                vanCollider = entrance.Add(new BoxCollider { Center = new(5.6f, 1f, 0f), Size = new(3.8f, 2f, 1.8f) }),
                Lock = stand.Lock,
                askForKey = grove.Bubble("AskForKey", Vector3.Up * 2.3f, StoryPictures.WhereIsTheKey, 2.3f),
                crow = crow.Transform,
                CrowFirstIdlePos = grove.Spot("CrowsPerch", CrowsPerch, 245f),
                crowParent = rival.Transform,
                zizorParent = flyer.Transform,
                zizorStartPoint = parrots.Points[0],
                LipDown = beak,
                keyHolder = stand.KeyHolder,
                ObstacleGlowAnimation = glow,
            }
        );

        OutwardCamera = Watching("OutwardCamera", flyer, new(0f, -1.6f, -12.5f), yaw: 22f);
        LevelCamera = Watching("LevelCamera", flyer, new(4f, 1f, -13f), yaw: 0f);
        HomewardCamera = Watching("HomewardCamera", flyer, new(0f, -1.3f, -13.5f), yaw: -11f);

        // It keeps its height as he comes down, and so looks over the fence at the van.
        HomewardCamera.Damping = HomewardCamera.Damping.WithY(12f);
        Meadow.Dress(grove, land);
    }

    public ZizorFlyingGame Game { get; }
    public VanTrigger Theft { get; }
    public VirtualCamera OutwardCamera { get; }
    public VirtualCamera LevelCamera { get; }
    public VirtualCamera HomewardCamera { get; }

    private static Vector3 Aloft(float x) => new(x, Cruise, 0f);

    private static ZizorGameTutorialScript Hint(Hints hints)
    {
        var widget = hints.HandAndArrow("ZizorGameTutorial", BehindTheParrot, upright: true);
        return widget.Object.Add(
            new ZizorGameTutorialScript
            {
                swipeUpdestination = Vector3.Up * 300f,
                pcInputUI = widget.Image("Keys", Keys.DownAndUp).Object,
            }
        );
    }

    private static Hazard Standing(Piece piece, float height) =>
        new(piece.Name, new(2.2f, height, 4f), item => item.Show(piece.Mesh));

    private static Hazard Kite(Color first, Color second) =>
        new("Kite", new(1f, 1.2f, 4f), item => item.Show(SkyHazards.Kite(first, second))) { Center = default };

    // The key lies a little off the line, which gives each bird a side to turn round by.
    private Course ParrotsWay() =>
        new(
            grove,
            "Parrot",
            [
                Vector3.Up,
                Aloft(12f),
                Aloft(60f),
                Aloft(100f),
                Aloft(140f),
                Aloft(KeyFalls - 30f),
                new(KeyFalls, 0.8f, -1.5f),
                Aloft(KeyFalls - 14f),
                Aloft(150f),
                Aloft(110f),
                Aloft(70f),
                Aloft(30f),
                new(2f, Cruise, -6.5f),
                new(-7f, 2.5f, -6.1f),
            ]
        )
        {
            Spacing = Spacing,
        };

    private Course CrowsWay() =>
        new(
            grove,
            "Crow",
            [
                new(7f, 3.8f, 0f),
                Aloft(20f),
                Aloft(60f),
                Aloft(100f),
                Aloft(140f),
                Aloft(KeyFalls - 24f),
                new(KeyFalls, Cruise, -1.5f),
                CrowsTurn,
                Aloft(KeyFalls - 28f),
                Aloft(150f),
                Aloft(110f),
                Aloft(70f),
                Aloft(48f),
                new(30f, 12f, 30f),
            ]
        )
        {
            Spacing = Spacing,
        };

    private static FlyingGameController ParrotsFlyer(Course course, Transform parrot, SceneObject game)
    {
        var flyer = course.Flyer(parrot, game, radius: 0.36f / ChaseScale);
        flyer.upDownVelocity = ClimbingSpeed;
        flyer.tutorialTriggers = [course.Gate("TutorialTrigger", 28f)];
        flyer.tutorialTriggerCall = nameof(ZizorFlyingGame.ZizorTriggerCall);
        flyer.breakPointCall = nameof(ZizorFlyingGame.ZizorBreakPointReached);
        flyer.didFinishCall = nameof(ZizorFlyingGame.ZizorFlyingFinish);
        flyer.didFailedCall = nameof(ZizorFlyingGame.ZizorFlyingFailed);
        return flyer;
    }

    private static AutoFlyingGameController CrowsFlyer(Course course, Transform crow, SceneObject game)
    {
        var flyer = course.RivalFlyer(crow, game);
        flyer.regularUpDownVelocity = ClimbingSpeed;
        flyer.breakPointCall = nameof(ZizorFlyingGame.CrowBreakPointReached);
        flyer.didFinishCall = nameof(ZizorFlyingGame.CrowFinishCall);
        flyer.Object.Tag = Tags.Obstacle;

        // The box must hold the origin, or the crow's look ahead meets the crow.
        flyer.Object.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Enabled = false,
                Center = new Vector3(0f, 0.25f, -0.15f) / ChaseScale,
                Size = new Vector3(1.2f, 0.55f, 0.5f) / ChaseScale,
            }
        );
        return flyer;
    }

    // The crow dives only in the two long gaps, where there is room to dodge it. The first kite flies below the parrot's
    // way, so that a flight started again without its hint meets nothing it must dodge until the granary, well in view.
    // Each row leaves the parrot a way through that looks clear with the key hanging from his foot, not only one that is:
    // the granaries and the haystack are low enough for the key to pass over their roofs at the top height, a hive hangs
    // with its tip above the parrot's back at the low one, and the kite over the haystack leaves the middle free.
    // Between two rows there is time to see the next, think, and climb or sink the whole way.
    private List<Transform> LayObstacles(Landscape land)
    {
        const float low = Cruise - Spacing + BirdMiddle,
            sunk = Cruise + BirdMiddle - 0.75f,
            high = Cruise + Spacing + BirdMiddle,
            topmost = high + 0.4f,
            hanging = Cruise + 2.1f;
        (Hazard Kind, float X, float Y, float Scale)[] rows =
        [
            (Kite(Palette.Red, Palette.Marigold), 41f, low, 1f),
            (Granary, 58f, 0f, 0.7f),
            (Hive, 75f, hanging, 1f),
            (Haystack, 108f, 0f, 0.75f),
            // High against the clouds: no pale panel, which the sky would swallow.
            (Kite(Color.Hex(0xE0407E), Palette.Marigold), 108f, topmost, 1f),
            (Kite(Color.Hex(0xF08A24), Color.Hex(0x6A35A0)), 123f, sunk, 1f),
            (Kite(Color.Hex(0x2F6CC6), Palette.Red), 123f, low - 0.5f, 1f),
            (Hive, 156f, hanging, 1f),
            (Granary, 174f, 0f, 0.7f),
        ];
        foreach (var row in rows.Where(row => row.Kind == Hive))
            land.Put(SkyHazards.HiveBough(), VanStand.Ghat + new Vector3(row.X, row.Y, 0f));
        foreach (var (look, row) in rows.Where(row => row.Kind.Name == nameof(Kite)).Index())
            Meadow.AddKiteFlyer(grove, new(row.X, row.Y, 0f), look % 2);
        return
        [
            .. rows.Select(row =>
            {
                var item = grove.Child(row.Kind.Name, new(row.X, row.Y, 0f));
                item.Transform.LocalScale = new(row.Scale);
                return row.Kind.Build(item).Transform;
            }),
        ];
    }

    /// <summary>
    /// At each row, for the flight out and for the flight home, the key hint that takes the parrot from a height the row
    /// blocks to its nearest way through, in time. The levels left free, from -1 low to +1 high, are those that look
    /// clear as the obstacles are laid above: on the way home the key hangs from his foot, and a roof is cleared only
    /// from the top.
    /// </summary>
    private void LayLessons(Hints hints, FlyingGameController flyer, HandHint firstHint)
    {
        (float X, int[] Out, int[] Home)[] waysThrough =
        [
            (41f, [0, 1], [0, 1]),
            (58f, [0, 1], [1]),
            (75f, [-1], [-1]),
            (108f, [0], [0]),
            (123f, [1], [1]),
            (156f, [-1], [-1]),
            (174f, [0, 1], [1]),
        ];
        foreach (var (x, outward, homeward) in waysThrough)
        foreach (var (way, free) in new[] { (1f, outward), (-1f, homeward) })
        {
            // It stands where the row begins as he meets it, with the breadth of the widest obstacle and of his body.
            var lesson = grove.Child("FlightLesson", new(x - way * RowLead, Cruise, 0f));
            lesson.Transform.LocalRotation = Quaternion.Facing(Vector3.Right * way);
            lesson.Add(
                new HeightLesson
                {
                    rider = flyer,
                    up = hints.RiseALevel(BehindTheParrot),
                    down = hints.SinkALevel(BehindTheParrot),
                    freeLevels = free,
                    spacing = Spacing,
                    // The first-time hint is shown on the way out only.
                    firstHint = way > 0f ? firstHint : null,
                }
            );
        }
    }

    // From low down, so that the green parrot is seen against the sky.
    private VirtualCamera Watching(string name, FlyingGameController flyer, Vector3 offset, float yaw)
    {
        var camera = grove.SideCamera(name, flyer.Mover, offset);
        var pitch = MathF.Atan2(offset.Y - BirdMiddle, -offset.Z) * Maths.ToDegrees;
        (camera.Transform.Angles, camera.Damping, camera.FieldOfView) = (
            new(pitch, yaw, 0f),
            new(0.4f, 1.5f, 1.2f),
            42f
        );
        return camera;
    }
}
