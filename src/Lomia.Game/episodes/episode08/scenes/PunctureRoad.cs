using Lomia.Art;
using Lomia.Art.Episode05;
using static Lomia.Game.RoadHazards;

namespace Lomia.Game.Episode08;

/// <summary>The road east from the yard, on which the tyre bursts, and the roadside shop that lends a pump.</summary>
internal static class PunctureRoad
{
    public const float LaneWidth = 2.6f;

    /// <summary>Where the bicycle limps to with its burst tyre; the ride to the clinic starts here.</summary>
    public static readonly Vector3 Puncture = new(262f, 0f, -3f);

    /// <summary>How far the road runs on past the puncture, as far as the ride's camera sees; the clinic road goes on from there.</summary>
    public const float RoadBeyond = 60f;

    /// <summary>Beside the saddle of the bicycle that stands at the puncture, facing +x.</summary>
    public static readonly Vector3 Mounted = Puncture + new Vector3(0.13f, 0f, 0.467f);

    private static readonly Vector3 PumpShop = Puncture + new Vector3(6f, 0f, 9.5f);

    // Beside the shop's pot, left of the counter, not where the pot stands.
    private const float PumpAside = -4.2f;

    public static Place<CycleGamePuncture> Build(Village village, Family family, Home home, CyclePumpingGameE8 pumping)
    {
        var yard = home.House.BicycleStand.Position;
        Vector3[] points =
        [
            yard.WithZ(-3f),
            // She may steer from here on: early enough that the first hint is up for as long as any later one.
            new(96f, 0f, -3f),
            new(160f, 0f, -3f),
            new(210f, 0f, -3f),
            new(250f, 0f, -3f),
        ];
        village.Land.Road(
            [points[0] + Vector3.Left * 10f, .. points[1..], Puncture + Vector3.Right * RoadBeyond],
            LaneWidth * 3f + 1f
        );
        var ride = village.Stage.Scene.Add("CycleGamePuncture");
        var course = new Course(ride, "PunctureCourse", points) { Spacing = LaneWidth };
        // Nothing stands in the middle before she may steer; the first row comes soon after. The rows are far enough
        // apart that a hint for one never sends her toward the last while it is still beside her.
        var (firstHay, firstSacks) = (54f, 80f);
        (float, Hazard?, Hazard?, Hazard?)[] rows =
        [
            (firstHay, null, Hay, null),
            (firstSacks, Sacks, null, null),
            (100f, null, null, Cart),
            (128f, Pots, null, null),
            (150f, Cow, null, null),
            (180f, Baskets, null, Hay),
        ];
        course.LayLanes(rows);
        var bicycle = family.Bicycle.Transform;
        var runner = course.Runner(bicycle, ride, CycleGamePuncture.Fast, radius: 0.4f, nose: 0.9f);
        course.RemindToSwerve(village.Stage.Hints, runner, firstHay, Hay);
        course.RemindToSwerve(village.Stage.Hints, runner, firstSacks, Sacks, prefer: 1);
        course.RemindOfEach(village.Stage.Hints, runner, rows[2..]);
        var camera = ride.RideCamera("CycleRunGameCamera", runner);
        var game = ride.Add(
            new CycleGamePuncture
            {
                runningController = runner,
                cycle = bicycle,
                readyHint = village.Stage.Hints.LeftAndRight(),
                cycleInHousePoint = home.House.BicycleStand,
                cyclePuncturePoint = ride.Spot("CyclePuncturePoint", Puncture, 90f),
                bubbleSpeechPuncture = ride.Bubble(
                    "PunctureBubble",
                    Puncture + new Vector3(-1.5f, 2.3f, 0f),
                    StoryPictures.PunctureBubble,
                    2.4f
                ),
                lomiaPuncturePose = family.Drooping,
                cyclePuncturePose = family.BicycleDroops,
                cyclePumpingGame = pumping,
            }
        );
        return new(game, ride.Transform, camera);
    }

    /// <summary>The pump lent by the roadside shop, the bicycle's flat tyre and the gauge.</summary>
    public static Place<CyclePumpingGameE8> Pumping(
        Village village,
        Family family,
        CycleGameToClinic ride,
        PressureDial dial
    )
    {
        var stage = village.Stage;
        var site = village.Site("PumpShop", PumpShop.X, PumpShop.Z);
        VillageShop.Build(site, root => Cast.Villager(root, 0), look: 1);
        site.Dress((Palms.Coconut(1), -8f, 3f, 0f, 1f), (Farmyard.Haystack(0), 10f, 1f, 0f, 0.9f));
        var game = stage.Scene.Add("CyclePumpingGame");
        // Just in front of the pump, where a child walks to take it.
        var fetch = game.MarkedTrigger(
            "PumperShopTrigger",
            PumpShop + new Vector3(PumpAside, 0f, -2.6f),
            new(3f, 3f, 2f),
            game,
            nameof(CyclePumpingGameE8.PumperShopEnter)
        );
        // Up the verge from the bicycle: the camera that follows her back from the shop keeps a ring beside the
        // bicycle at the foot of the picture, half under the bicycle and the keys.
        var bring = game.MarkedTrigger(
            "PumperCycleTrigger",
            Puncture + new Vector3(-0.5f, 0f, 4f),
            new(3f, 3f, 2f),
            game,
            nameof(CyclePumpingGameE8.PumperCycleEnter)
        );
        // Round the pump beside the counter, so that she walks to it only when she is sent to take it.
        var counterFront = game.Blocker(
            "PumperShopCollider",
            PumpShop + new Vector3(PumpAside, 0f, -0.5f),
            new(1f, 1.2f, 1f)
        );
        var takeAt = game.Spot("LomiaTakesPump", PumpShop + new Vector3(PumpAside, 0f, -1.6f));
        var pumpStands = game.Spot("PumperShopPoint", PumpShop + new Vector3(PumpAside, 0f, -0.5f), 180f);
        // Nothing grows on her way up the verge to the shop and back that she could walk into.
        village.Land.KeepClear(Puncture + new Vector3(0f, 0f, 6f), new(24f, 8f));
        // No tree beside the camera to hang its fronds across the picture.
        village.Land.KeepLow(Puncture + new Vector3(-5.5f, 0f, -5.2f), new(10f, 8f));
        var camera = game.StoryCamera(
            "CyclePumpingCamera",
            Puncture + new Vector3(-5.5f, 2.9f, -5.2f),
            Puncture + new Vector3(-1.2f, 0.9f, 0.6f),
            40f
        );
        game.WalkableArea(new(Puncture.X - 14f, -7f, 28f, 17f));
        var pump = family.Pump;
        // It waits at the shop from the start, and not where the scene has its middle.
        pump.Body.Parent!.PlaceAt(pumpStands);
        var pumpingGame = game.Add(
            new CyclePumpingGameE8
            {
                pumper = pump.Body.Parent!,
                pumperHandle = pump.Handle,
                pumperHandPipe = pump.HandPipe,
                pumperBendPipe = pump.BendPipe,
                pumperShopTrigger = fetch.Transform,
                pumperShopPoint = pumpStands,
                pumperShopCollider = counterFront,
                pumperCycleTrigger = bring.Transform,
                pumperCyclePoint = game.Spot("PumperCycle", Puncture + new Vector3(-1.1f, 0f, 0.74f), 90f),
                lomiaTakePumperPoint = takeAt,
                lomiaCyclePumpingPoint = game.Spot("LomiaPumps", Puncture + new Vector3(-1.54f, 0f, 0.66f), 80f),
                pumperOnHandBoneOverride = family.PumpCarrying,
                pressureMeter = dial.Panel,
                pressureMeterKata = dial.Needle,
                pressurePorgressBar = dial.Bar,
                tapHoldTutorial = dial.Hint,
                strokeVerdict = dial.Verdict,
                letGoSign = dial.LetGo,
                goodStroke = Icons.Tick,
                shortStroke = Icons.Hourglass,
                overStroke = Icons.Cross,
                overPumped = Art.Episode05.StoryPictures.OverPumped,
                cycleGameToClinic = ride,
            }
        );
        return new(pumpingGame, fetch.Transform.Children[0], camera);
    }
}
