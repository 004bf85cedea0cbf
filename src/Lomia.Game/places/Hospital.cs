using Lomia.Art;

namespace Lomia.Game;

/// <summary>The paved road to the town's hospital, with lamps and signs along its verge, and the hospital at its end.</summary>
public static class Hospital
{
    private const float Verge = Highway.Width / 2f + 1.6f;
    private const float Speed = 10f;

    /// <summary>Road works: a barrier with its lamp and cones, a lane wide.</summary>
    public static readonly Hazard Works = RoadHazards.Still(Highway.RoadWorks(), new(2f, 2.4f, 0.4f));

    /// <summary>What a van ride to the hospital is built on: its road's course, runner, cars, gate and chase camera.</summary>
    public sealed record Drive(
        SceneObject Road,
        Course Course,
        SceneObject Game,
        RunningGameController Runner,
        Transform[] Cars,
        Transform[] CarPoints,
        SceneObject Gate,
        VirtualCamera Chase,
        Transform StopPoint
    )
    {
        public Vector3 At(float distance, float left = 0f) =>
            Course.Points[0].Position + new Vector3(distance, 0f, left);
    }

    /// <summary>
    /// The van's road along +x from a start, dressed to the hospital: the lesson first (right round the road works,
    /// then left round the cart, each with its key), then the given rows; cars wait at the given distances to set off
    /// ahead in the left lane, clear of them all.
    /// </summary>
    public static Drive LayDrive(
        Village village,
        Transform van,
        Vector3 start,
        float length,
        float[] waypoints,
        (float Works, float Cart) lesson,
        (float Distance, Hazard? Left, Hazard? Middle, Hazard? Right)[] rows,
        float[] cars,
        IReadOnlyList<(float Distance, float Seconds)> trips
    )
    {
        var stage = village.Stage;
        var stop = length + 18f;
        var road = stage.Scene.Add("HospitalRoad");
        var course = new Course(road, "Course", [.. waypoints.Append(length).Select(d => At(d))])
        {
            Spacing = Highway.LaneWidth,
        };
        course.LayLanes([(lesson.Works, null, Works, null), (lesson.Cart, null, null, RoadHazards.Cart), .. rows]);
        var (carTransforms, carPoints) = course.CarsAhead(road, cars, trips);
        van.PlaceAt(course.Points[0]);
        var game = road.Child("VanRidingGame");
        var runner = course.Runner(van, game, Speed, radius: 1f, nose: 1.2f);
        course.RemindToSwerve(stage.Hints, runner, lesson.Works, Works, prefer: 1);
        course.RemindToSwerve(stage.Hints, runner, lesson.Cart, RoadHazards.Cart, prefer: -1);
        course.RemindOfEach(stage.Hints, runner, rows);
        course.WarnOfCars(stage.Hints, runner, carTransforms);
        var gate = road.Child("HospitalGate", At(stop - 8f, 10.5f));
        // Looking down at the van as well as up the road, so that the van and everyone in its back stand whole over the
        // picture's foot.
        var chase = road.ChaseCamera("VanRidingGameCamera", runner, new(0f, 7f, -12f));
        chase.AimOffset = new(0f, 1.6f, 4.5f);
        DressRoad(village.Land, start, length, stop);
        var stopPoint = road.Spot("VanStopPoint", At(stop, Highway.LaneWidth), 90f);
        return new(road, course, game, runner, carTransforms, carPoints, gate, chase, stopPoint);

        Vector3 At(float distance, float left = 0f) => start + new Vector3(distance, 0f, left);
    }

    /// <summary>
    /// A road along +x from a start, its lamps and signs for its length, and the hospital's yard beside the place where
    /// vehicles stop, a little before its gate.
    /// </summary>
    public static void DressRoad(Landscape land, Vector3 start, float length, float stop)
    {
        land.PavedRoad(At(-10f), At(stop + 60f));
        for (var distance = 30f; distance < length; distance += 32f)
            land.Put(Highway.Lamp(), At(distance, Verge), 180f);
        foreach (var distance in new[] { 60f, 200f, length - 30f })
            land.Put(Highway.HospitalSign(), At(distance, Verge + 1f), 105f);
        land.KeepClear(At(stop - 8f, 30f), new(60f, 40f));
        land.Yard(At(stop - 8f, 11f), new(18f, 14f));
        land.Put(Town.Hospital(), At(stop - 8f, 22f));
        foreach (var side in new[] { -1f, 1f })
        {
            land.Hedge([At(stop - 8f + side * 7f, 16.5f), At(stop - 8f + side * 16f, 16.5f)]);
            land.Put(Palms.Betel(0), At(stop - 8f + side * 17.5f, 15f));
        }

        Vector3 At(float distance, float left = 0f) => start + new Vector3(distance, 0f, left);
    }
}
