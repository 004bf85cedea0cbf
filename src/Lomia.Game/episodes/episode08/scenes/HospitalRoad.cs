using Lomia.Art;
using Lomia.Art.Episode08;
using static Lomia.Game.RoadHazards;

namespace Lomia.Game.Episode08;

/// <summary>The paved road south of the village, on which the van takes the family to the hospital.</summary>
internal static class HospitalRoad
{
    private const float Speed = 10f;
    private const float Length = 360f;
    private const float Stop = Length + 18f;
    private const float HallEarshot = 30f;

    private static readonly Vector3 Start = new(80f, 0f, -70f);
    private static readonly Hazard Works = Still(Highway.RoadWorks(), new(2f, 2.4f, 0.4f));

    public static Place<VanRidingGameE8> Build(Village village, Family family)
    {
        var stage = village.Stage;
        var road = stage.Scene.Add("HospitalRoad");
        var course = new Course(road, "Course", At(0f), At(50f), At(120f), At(230f), At(Length))
        {
            Spacing = Highway.LaneWidth,
        };
        // The lesson: right round the road works, then left round the cart, each with its key; the cars that set off
        // ahead keep to the left lane, clear of both.
        const float FirstWorks = 44f;
        const float FirstCart = 84f;
        course.LayLanes(
            (FirstWorks, null, Works, null),
            (FirstCart, null, null, Cart),
            (120f, null, Hay, null),
            (160f, null, null, Works),
            (200f, null, Baskets, null),
            (240f, null, null, Hay),
            (275f, null, Works, null),
            (305f, null, null, Cart),
            (336f, null, Baskets, null)
        );
        var (cars, carPoints) = course.CarsAhead(road, [110f, 190f], VanRidingGameE8.Trips);
        var van = family.Van.Transform;
        van.PlaceAt(course.Points[0]);
        var game = road.Child("VanRidingGame");
        var runner = course.Runner(van, game, Speed, radius: 1f, nose: 1.2f);
        course.RemindToSwerve(stage.Hints, runner, FirstWorks, Works, prefer: 1);
        course.RemindToSwerve(stage.Hints, runner, FirstCart, RoadHazards.Cart, prefer: -1);
        var gate = road.Child("HospitalGate", At(Stop - 8f, 10.5f));
        var chase = road.ChaseCamera("VanRidingGameCamera", runner, new(0f, 7f, -12f));
        chase.AimOffset = new(0f, 2.2f, 8f);
        // The hall's hum comes out of the open door; it is heard from the last stretch of the road on.
        var door = gate.Child("HospitalHall", new(0f, 1.8f, 9f));
        door.Add(
            new AudioSource(Sounds.Named("HospitalHall"))
            {
                Range = HallEarshot,
                Loop = true,
                PlaysWhenShown = true,
            }
        );
        var hospital = gate.StoryCamera("HospitalFrontGateCamera", new(0.5f, 3.4f, -9.5f), new(0f, 2.2f, 1.5f), 44f);
        var vanGame = game.Add(
            new VanRidingGameE8
            {
                runningController = runner,
                vanGari = van,
                vanDriver = family.Driver.Transform,
                privateCars = cars,
                privateCarPoints = carPoints,
                vanStopPoint = road.Spot("VanStopPoint", At(Stop, Highway.LaneWidth), 90f),
                hospitalLomiaPoint = gate.Spot("Lomia", new(-2.6f, 0f, -0.8f), 150f),
                hospitalMotherPoint = gate.Spot("Mother", new(0.3f, 0f, 0.6f), 180f),
                hospitalShasthoApaPoint = gate.Spot("ShasthoApa", new(2.6f, 0f, 0f), 210f),
                vanDeadSprite = StoryPictures.VanBumped,
                vanCharShadows = family.RiderShadows(),
                vanCharBoneOverrideSL = family.RidersLean(-1f),
                vanCharBoneOverrideSR = family.RidersLean(1f),
                readyHint = stage.Hints.LeftAndRight().Object,
            }
        );
        Hospital.DressRoad(village.Land, Start, Length, Stop);
        return new(vanGame, gate.Transform, chase, hospital);
    }

    private static Vector3 At(float distance, float left = 0f) => Start + new Vector3(distance, 0f, left);
}
