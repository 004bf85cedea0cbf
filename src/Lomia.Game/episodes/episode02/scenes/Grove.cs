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
    private const float KeyFalls = 210f;
    private const float ClimbingSpeed = 3.4f;
    private static readonly Vector3 CrowsPerch = new(7.6f, 3.2f, 6.4f);
    private static readonly Vector3 CrowsTurn = new(KeyFalls + 10f, Cruise, 1.5f);

    private static readonly Hazard Haystack = Standing(Farmyard.Haystack(1), 3.1f);
    private static readonly Hazard Granary = Standing(Farmyard.Granary(), 5.3f);
    private static readonly Hazard Hive = new("Hive", new(1.6f, 4.2f, 4f), item => item.Show(SkyHazards.Hive))
    {
        Center = Vector3.Up * 0.1f,
    };

    private readonly SceneObject grove;

    public Grove(Stage stage, Landscape land, Villagers cast, VanStand stand)
    {
        grove = stage.Scene.Add("Grove", VanStand.Ghat);
        var (parrots, crows) = (ParrotsWay(), CrowsWay());
        var crow = Animals.Crow(stage.Scene.Add("Crow"));
        var beak = crow.Jaw.Object.Child("Beak", Vector3.Forward * 0.22f);
        var start = grove.Zone("ZizorFlyingGame", crows.Points[0].LocalPosition + Vector3.Down, new(2f));
        var (flyer, rival) = (
            ParrotsFlyer(parrots, stage.Zizor.Transform, start),
            CrowsFlyer(crows, crow.Transform, start)
        );
        var glow = grove.Add(
            new ObstacleGlowScript { Obstacles = LayObstacles(land), dependentObject = stage.Zizor.Transform }
        );

        Game = start.Add(
            new ZizorFlyingGame
            {
                flyingController = flyer,
                autoFlyingGameController = rival,
                tutorialTrigger = flyer.tutorialTriggers[0],
                zizorGameTutorial = stage.Hints.UpAndDown(),
                obstacleGlowScript = glow,
                keyHolder = stand.KeyHolder,
                zizorFoot = stage.ZizorBody.Foot,
                crowJaw = beak,
                characterCrow = crow.Transform,
                ZizorDeadImage = StoryPictures.ParrotDown,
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

        OutwardCamera = Watching("OutwardCamera", flyer, new(0.5f, 1.3f, -13.5f), yaw: 18f);
        LevelCamera = Watching("LevelCamera", flyer, new(0f, 1.6f, -15f), yaw: 0f);
        HomewardCamera = Watching("HomewardCamera", flyer, new(1f, 1.3f, -15.5f), yaw: -10f);
        Dress(land);
    }

    public ZizorFlyingGame Game { get; }
    public VanTrigger Theft { get; }
    public VirtualCamera OutwardCamera { get; }
    public VirtualCamera LevelCamera { get; }
    public VirtualCamera HomewardCamera { get; }

    private static Vector3 Aloft(float x) => new(x, Cruise, 0f);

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
                Aloft(KeyFalls - 10f),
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
        var flyer = course.Flyer(parrot, game, radius: 0.24f);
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
        flyer.Object.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Enabled = false,
                Center = Vector3.Up * 0.2f,
                Size = new(0.8f, 0.44f, 0.5f),
            }
        );
        return flyer;
    }

    // The crow dives only in the two long gaps, where there is room to dodge it.
    private List<Transform> LayObstacles(Landscape land)
    {
        const float low = Cruise - Spacing + BirdMiddle,
            middle = Cruise + BirdMiddle,
            high = Cruise + Spacing + BirdMiddle,
            hanging = Cruise + 1.9f;
        (Hazard Kind, float X, float Y)[] rows =
        [
            (Kite(Palette.Red, Palette.Cream), 41f, middle),
            (Granary, 58f, 0f),
            (Hive, 75f, hanging),
            (Haystack, 108f, 0f),
            (Kite(Palette.Teal, Palette.Marigold), 108f, high),
            (Kite(Color.Hex(0xE4508A), Palette.Cream), 123f, middle),
            (Kite(Color.Hex(0x2F6CC6), Palette.Marigold), 123f, low),
            (Hive, 156f, hanging),
            (Granary, 174f, 0f),
        ];
        foreach (var row in rows.Where(row => row.Kind == Hive))
            land.Put(Trees.Mango(1), VanStand.Ghat + new Vector3(row.X, 0f, 7f), scale: 1.25f);
        return [.. rows.Select(row => row.Kind.Build(grove.Child(row.Kind.Name, new(row.X, row.Y, 0f))).Transform)];
    }

    private VirtualCamera Watching(string name, FlyingGameController flyer, Vector3 offset, float yaw)
    {
        var camera = grove.SideCamera(name, flyer.Mover, offset);
        (camera.Transform.Angles, camera.Damping, camera.FieldOfView) = (
            new(4.5f, yaw, 0f),
            new(0.4f, 1.5f, 1.2f),
            42f
        );
        return camera;
    }

    private void Dress(Landscape land)
    {
        land.Glade(
            [VanStand.Ghat + Vector3.Right * 20f, VanStand.Ghat + Vector3.Right * (CrowsTurn.X + 6f)],
            14f,
            sideView: true
        );
        land.Yard(VanStand.Ghat + new Vector3(KeyFalls, 0f, -1.5f), new(7f, 5f));
        foreach (var perch in (Vector3[])[CrowsPerch, CrowsTurn])
            land.Put(
                MeshBuilder.Make(mesh => mesh.Rod(Vector3.Down, Vector3.Up * perch.Y, 0.13f, Palette.Bamboo)),
                VanStand.Ghat + perch.Flat
            );
        foreach (var x in (float[])[90f, 140f, 196f])
            land.Pond(VanStand.Ghat + new Vector3(x, 0f, 1.5f), new(15f, 7f), walled: false);
        grove.Butterflies(new(48f, 2f, 3f), new(115f, 2.4f, 3f), new(KeyFalls - 3f, 1.8f, 2f));
    }
}
