using Lomia.Art;
using Lomia.Art.Episode09;
using static Lomia.Game.RoadHazards;

namespace Lomia.Game.Episode09;

/// <summary>The paved road beyond the river, on which the van takes the sick neighbour to the hospital.</summary>
internal static class HospitalRoad
{
    private const float Speed = 10f;
    private const float Length = 320f;
    private const float Stop = Length + 18f;

    private static readonly Vector3 Start = new(-120f, 0f, -130f);
    private static readonly Hazard Works = Still(Highway.RoadWorks(), new(2f, 2.4f, 0.4f));

    public static (VanRidingGameE9 Game, VirtualCamera Standing, VirtualCamera Riding, VirtualCamera Gate) Build(
        Village village,
        Cast9 cast
    )
    {
        var stage = village.Stage;
        var road = stage.Scene.Add("HospitalRoad");
        var course = new Course(road, "Course", At(0f), At(40f), At(100f), At(160f), At(230f), At(Length))
        {
            Spacing = Highway.LaneWidth,
        };
        // Right round the road works, then left round the cart, each with its key; the cars that set off ahead keep
        // to the left lane, clear of both.
        const float FirstWorks = 40f;
        const float FirstCart = 78f;
        course.LayLanes(
            (FirstWorks, null, Works, null),
            (FirstCart, null, null, Cart),
            (118f, null, Hay, null),
            (150f, null, null, Works),
            (190f, null, Baskets, null),
            (226f, null, null, Hay),
            (262f, null, Works, null),
            (296f, null, null, Cart)
        );
        var (cars, carPoints) = course.CarsAhead(road, [104f, 168f, 236f], VanRidingGameE9.Trips);
        var van = cast.Van.Transform;
        van.PlaceAt(course.Points[0]);
        var game = road.Child("VanRidingGame");
        var runner = course.Runner(van, game, Speed, radius: 1f, nose: 1.2f);
        course.RemindToSwerve(stage.Hints, runner, FirstWorks, Works, prefer: 1);
        course.RemindToSwerve(stage.Hints, runner, FirstCart, RoadHazards.Cart, prefer: -1);
        var gate = road.Child("HospitalGate", At(Stop - 8f, 10.5f));
        var chase = road.ChaseCamera("VanRidingGameCamera", runner, new(0f, 7f, -12f));
        chase.AimOffset = new(0f, 2.2f, 8f);
        var standing = road.StoryCamera(
            "VanStandingCamera",
            At(-9f, -7f) + Vector3.Up * 3.2f,
            At(0f) + Vector3.Up * 1.4f,
            42f
        );
        var hospital = gate.StoryCamera("HospitalFrontGateCamera", new(0.5f, 3.4f, -15.5f), new(0f, 2.2f, 1.5f), 44f);
        // High over the heads at the gate, to the right of the door.
        var incubator = stage.Canvas.Image(
            "IncubatorHospital",
            Ward.Incubator,
            new(360f, 190f),
            Ward.Incubator.Size * 0.75f
        );
        incubator.Object.Active = false;
        var hum = gate.Child("HospitalSound", new(0f, 2f, 8f));
        var sound = AudioRig.Voice(hum, "HospitalHum", 60f, loop: true);
        var vanGame = game.Add(
            new VanRidingGameE9
            {
                runningController = runner,
                vanGari = van,
                vanDriver = cast.Driver.Transform,
                privateCars = cars,
                privateCarPoints = carPoints,
                vanStopPoint = road.Spot("VanStopPoint", At(Stop, Highway.LaneWidth), 90f),
                hospitalLomiaPoint = gate.Spot("Lomia", new(-2.6f, 0f, -0.8f), 150f),
                hospitalRugnoMohilaPoint = gate.Spot("RugnoMohila", new(0.3f, 0f, 0.6f), 180f),
                hospitalShasthoApaPoint = gate.Spot("ShasthoApa", new(2.6f, 0f, 0f), 210f),
                vanDeadSprite = Art.Episode08.StoryPictures.VanBumped,
                vanCharShadows = [],
                incubatorHospital = incubator,
                hospitalSound = sound,
                vanCharBoneOverrideSL = cast.RidersLean(-1f),
                vanCharBoneOverrideSR = cast.RidersLean(1f),
                readyHint = stage.Hints.LeftAndRight().Object,
            }
        );
        Hospital.DressRoad(village.Land, Start, Length, Stop);
        return (vanGame, standing, chase, hospital);
    }

    private static Vector3 At(float distance, float left = 0f) => Start + new Vector3(distance, 0f, left);
}
