/*
 * Sets up the bridge crossing in one constructor: the bridge, the cameras, the game with its
 * points and geese, and the scenery. Positions given to place are in its own frame, x across and z
 * along from Foot, while those given to land are in the world's and add Foot. Game has to be
 * assigned before the helpers that follow it, since they take their geese and their state from it.
 * The constructor also moves the boat of the following game, which must therefore be built
 * already.
 */
using Lomia.Art;
using Lomia.Art.Episode03;

namespace Lomia.Game.Episode03;

/// <summary>The bamboo bridge over the broad of the river, its geese, and the clinic on the far bank.</summary>
internal sealed class BambooBridge
{
    /// <summary>
    /// BoatReach takes its starting line from this too, so a change moves the river here and the
    /// whole reach.
    /// </summary>
    public const float MidStream = 25.3f;

    public static readonly Vector3 Foot = new(180f, 0f, 206f);

    /// <summary>
    /// Around MidStream this puts the water between 2.6 and 48 metres along, so Didu's leap from 46
    /// to 50.6 ends on land.
    /// </summary>
    private const float Breadth = 45.4f;
    private const float BankPath = 56f;

    /// <summary>A leaping goose stays this far behind its place, so that only its beak reaches the bridge.</summary>
    private const float BeakReach = 0.7f;

    /// <summary>
    /// Only the bridge itself reaches this far; the walk ends at the last point of Way, where Didu
    /// leaps.
    /// </summary>
    private static readonly Vector3 FarEnd = new(0f, 0.2f, 49.6f);

    /// <summary>
    /// Each entry becomes the shakoPoint of the same index, and Attacks measures its bites from
    /// points 2 to 5. Moving one moves its bites: point 3 at 18, less and plus 5, gives 13 and 23,
    /// so Stilts may have to move with it.
    /// </summary>
    private static readonly Vector3[] Way =
    [
        new(0f, 0f, 0f),
        new(0f, 0.55f, 2f),
        new(0f, 0.8f, 9f),
        new(0f, 0.9f, 18f),
        new(0f, 0.9f, 32f),
        new(0f, 0.85f, 40f),
        new(0f, 0.8f, 44f),
        new(0f, 0.7f, 46f),
    ];

    /// <summary>
    /// At least three metres from every place where a goose leaps to bite (7, 13, 23, 27, 37 and 41 along), so that
    /// its beating wings stay well clear of the crossed legs, and the legs of the nearer stilt do not cut across it in
    /// the view from behind Didu. Where two bites come four metres apart, the deck spans both on its own.
    /// </summary>
    private static readonly float[] Stilts = [3.4f, 10f, 16f, 20f, 30f, 34f, 44f];

    public BambooBridge(Stage stage, Landscape land, Family family, BoatRidingGameE3 next)
    {
        var place = stage.Scene.Add("BambooBridge", Foot);
        var (didu, water) = (family.Didu.Transform, land.WaterLevel);
        var bridge = Shako.Build(place, [.. Way, FarEnd], Stilts);
        // Her facing also sets the way in which both stroll off in GotoBoatRiding.
        family.HealthWorker.Transform.PlaceAt(place.Spot("ShasthoApa", new(26.4f, 0f, BankPath + 0.3f), -92f));
        Camera = place.SideCamera("BridgeCamera", didu, new(0f, 3.9f, -6.8f), pitch: 14f);
        // It keeps its line and its height over the bridge, even when he falls off.
        (Camera.Damping, Camera.FieldOfView) = (new(float.PositiveInfinity, float.PositiveInfinity, 0.5f), 48f);
        BankCamera = place.SideCamera("BankCamera", didu, new(1.2f, 3.1f, -9f), pitch: 5f);
        // The lists are read by index. The four geese answer to 0 to 3 in Attacks, and each starts
        // within half a metre along of its first bite: 6.5 for 7, 13 for 13, 27.5 for 27, 41 for
        // 41. The three final points are where Didu lands, turns and meets her; the corner faces
        // 29 degrees because the run to it goes 3 metres right and 5.4 ahead.
        Game = place
            .Child("ShakoBalanceGame")
            .Add(
                new ShakoBalanceGame
                {
                    shakoPoints = [.. Way.Select(point => place.Spot("ShakoPoint", point))],
                    crossingFill = Tracks.Toward(
                        stage.Canvas,
                        "BridgeCrossing",
                        new(-60f, -150f),
                        StoryPictures.Objectives[2],
                        new(96f)
                    ),
                    rajhasList =
                    [
                        Goose(3f, 6.5f, 60f),
                        Goose(-3f, 13f, -70f),
                        Goose(2.5f, 27.5f, 80f),
                        Goose(-2.5f, 41f, -100f),
                    ],
                    diduFinalPoints =
                    [
                        place.Spot("Landing", new(0f, 0f, 50.6f)),
                        place.Spot("Corner", new(3f, 0f, BankPath), 29f),
                        place.Spot("Meeting", new(24f, 0f, BankPath - 0.3f), 90f),
                    ],
                    envShako = bridge,
                    waterSurfacePoint = place.Spot("WaterSurface", Vector3.Up * water),
                    waterSplashTemplate = Splashes.Big,
                    leftTapTutorial = stage.Hints.TapAgainAndAgain(Key.Left),
                    rightTapTutorial = stage.Hints.TapAgainAndAgain(Key.Right),
                    diduDeadSprite = StoryPictures.DiduSoaked,
                    bubbleSpeechMotherSick = place.Bubble(
                        "MotherIsSick",
                        new(23.6f, 2.05f, BankPath - 0.3f),
                        StoryPictures.MotherIsSick,
                        2.4f
                    ),
                    boatRidingGame = next,
                    shakoBreak3DSound = AudioRig.Voice(place.Child("Snap", Way[^1]), "ShakoBreak"),
                }
            );
        // Given the same stilts and end as Shako.Build, so that both go by one set of numbers.
        Game.Object.Add(
            new BridgeClearance
            {
                bridge = place.Transform,
                length = FarEnd.Z,
                stilts = Stilts,
                geese = Game.rajhasList,
            }
        );
        // The lambda reads the game at each call, so it gives -1 during a hint or after a fall,
        // when canBalance is false.
        Game.Object.Add(
            new GooseRings
            {
                geese = Game.rajhasList,
                watched = () => Game.canBalance ? Game.Biter : -1,
                calm = Riverside.Rings,
                warning = Riverside.WarningRings,
            }
        );
        stage.Canvas.Object.Add(
            new LeanSigns
            {
                game = Game,
                left = LeanSign(stage, Key.Left, -1f),
                right = LeanSign(stage, Key.Right, 1f),
                finger = (Pointers.Hand, Pointers.PressingHand),
            }
        );
        // Just off the ghat on the far bank, which stands at 11 across and 49.2 along.
        next.boat.Position = Foot + new Vector3(11f, water, 46f);
        DressWater(land, place);
        DressFarBank(land);

        Transform Goose(float x, float z, float heading)
        {
            var goose = Flock.Goose(place, new(x, water, z), heading);
            // These parts are shifted rather than the goose or its Body, because the leap and
            // PutGeeseBack both bring Body to zero and would undo it. AttackRajhas takes the goose
            // to half a metre from the middle line, so the parts stay about 1.2 metres off.
            foreach (var part in new[] { goose.Body.Children[0], goose.Children[1] })
                part.LocalPosition += Vector3.Back * BeakReach;
            return goose;
        }
    }

    /// <summary>Where the key's middle and a finger's tip are, from the middle of their pictures.</summary>
    private static readonly (Vector2 Key, Vector2 Finger) TapPoints = (new(0f, 57f), new(0f, 169f));

    private static LeanSigns.Sign LeanSign(Stage stage, Key key, float side)
    {
        var up = Keys.Tapped(key, down: false);
        var image = stage.Canvas.Image($"Lean{key}", up, new(side * 400f, -60f));
        return new()
        {
            image = image,
            ring = image.Rect.Image("Ring", Guides.Ring),
            key = (up, Keys.Tapped(key, down: true)),
            tapAt = TapPoints,
        };
    }

    public ShakoBalanceGame Game { get; }
    public VirtualCamera Camera { get; }
    public VirtualCamera BankCamera { get; }

    private static void DressWater(Landscape land, SceneObject place)
    {
        land.River([Foot + new Vector3(-16f, 0f, MidStream), Foot + new Vector3(40f, 0f, MidStream)], Breadth);
        land.KeepLow(Foot + new Vector3(8f, 0f, -8f), new(40f, 22f));
        // The fixed seed gives the same plants on each run. The draws come in order, so adding or
        // removing one in the loop changes the lilies after it.
        var (random, water) = (new RandomNumbers(3), land.WaterLevel);
        // The river flows by under the bridge.
        Glows.Current(place, new(0f, water + 0.03f, MidStream), new(44f, 40f), flow: 0.6f);
        for (var i = 0; i < 44; i++)
        {
            // The first factor is -1 for even i and 1 for odd, so lilies fall on the two sides in
            // turn, at least 3.6 metres from the middle of the bridge.
            var at = new Vector3((i % 2 * 2 - 1) * random.Range(3.6f, 17f), water, random.Range(5f, 43f));
            land.Put(Plants.Lilies(i), Foot + at, random.Spread(180f), random.Range(1f, 1.5f));
            // True for 0, 11, 22 and 33, which makes four hyacinths. They belong to place, so Foot
            // is not added.
            if (i % 11 == 0)
                place.FloatingHyacinth(at + Vector3.Forward * 2f);
        }
        land.Put(Riverside.SailingBoat(0), Foot + new Vector3(-15f, water, 34f), 150f);
        land.Put(Riverside.SailingBoat(1), Foot + new Vector3(17f, water, 26f), -140f);
        land.Put(Riverside.LiftNet(), Foot + new Vector3(-10.5f, water, 20f), 20f);
        place.Roamer(root => Animals.Goat(root), "isMoving", new(-3f, 0f, 54.5f), -90f, 3f, 0.7f, rests: true);
        place.Butterflies(new(2.5f, 1.5f, 15f), new(-2.5f, 1.8f, 33f), new(21f, 1.6f, 59f));
    }

    private static void DressFarBank(Landscape land)
    {
        land.KeepLow(Foot + new Vector3(6f, 0f, 90f), new(80f, 40f));
        land.Stage(Foot.X - 14f, Foot.X + 38f, Foot.Z + 50f, Foot.Z + 72f);
        // Follows Didu's run by diduFinalPoints, from the landing past the corner to the meeting,
        // but with numbers of its own, so the two have to be moved together.
        land.Path([
            Foot + new Vector3(0f, 0f, 50f),
            Foot + new Vector3(4f, 0f, BankPath),
            Foot + new Vector3(14f, 0f, BankPath),
            Foot + new Vector3(26f, 0f, BankPath),
        ]);
        land.Yard(Foot + new Vector3(27f, 0f, 58f), new(12f, 8f));
        land.Path([Foot + new Vector3(11f, 0f, 50f), Foot + new Vector3(12f, 0f, BankPath)], 3f);
        land.Fence([
            Foot + new Vector3(-12f, 0f, 56f),
            Foot + new Vector3(-2f, 0f, 57.5f),
            Foot + new Vector3(3f, 0f, 61f),
        ]);
        land.Bunting([Foot + new Vector3(8f, 0f, 61f), Foot + new Vector3(19f, 0f, 61f)], 5f);
        // The first two numbers after each piece are its metres across and along from Foot.
        land.PutAll(
            Foot,
            (Bazaar.Clinic(), 27f, 66f, 1f),
            (Fixtures.Ghat(), 11f, 49.2f, 1f),
            (Trees.FlameTree(0), -3f, 62f, 1.3f),
            (Trees.GoldenShower(1), 16f, 68f, 1.1f),
            (Bazaar.Stall(1), 8f, 64f, 1f),
            (Farmyard.Haystack(1), -8f, 59f, 0.9f),
            (Palms.Banana(1), 2.5f, 63f, 1f),
            (Clutter.Basket(0), 5f, 60.5f, 1f),
            (Clutter.Pot(1), 3.4f, 51.5f, 1f),
            (Palms.Coconut(0), -10f, 53f, 1f),
            (Palms.Banana(0), 35.5f, 62f, 1.1f),
            (Furniture.Bench(), 15f, 60f, 1f),
            (Plants.FloweringBush(1), 20f, 62f, 0.9f),
            (Plants.FloweringBush(0), -7.5f, 51.5f, 0.9f),
            (Plants.FloweringBush(2), 33f, 57f, 0.8f)
        );
    }
}
