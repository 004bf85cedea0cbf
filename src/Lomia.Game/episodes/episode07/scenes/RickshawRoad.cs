using Lomia.Art;
using Lomia.Art.Episode07;
using static Lomia.Game.RoadHazards;

namespace Lomia.Game.Episode07;

/// <summary>The cart road back east from the health worker's to home, south of the path that she ran, which the rickshaw takes.</summary>
internal static class RickshawRoad
{
    public const float LaneWidth = 4f;
    private const float Speed = 10f;
    private const float Z = -18f;

    // The lanes lock at the sixth point and the brakes go on at the seventh: nothing lies on the road after the sixth.
    // It stops well west of the house, so that the long look round from the ride to the room passes east of the
    // riders instead of through the driver's head.
    private static readonly float[] Xs = [-176f, -150f, -120f, -92f, -64f, -38f, -29f, -21f];

    public static Place<RickshawRidingGame> Build(Village village, Family family, Home home, ShobjiGameE7 field)
    {
        var (stage, land) = (village.Stage, village.Land);
        Vector3[] points = [.. Xs.Select(x => new Vector3(x, 0f, Z))];
        land.Road(
            [points[0] + Vector3.Left * 14f, .. points[1..], points[^1] + Vector3.Right * 8f],
            LaneWidth * 3f + 1f
        );
        land.Path([points[^1], new(-8f, 0f, -8f), new(-2f, 0f, -4f)], 3f);

        var ride = stage.Scene.Add("RickshawRidingGame");
        var course = new Course(ride, "RickshawCourse", points) { Spacing = LaneWidth };
        var rickshaw = Rickshaw(ride, stage, family, out var seats);
        var runner = course.Runner(rickshaw.Transform, ride, Speed, radius: 0.85f, nose: 1.2f);
        LayObstacles(course, runner, stage.Hints);
        var stand = ride.Spot("RickshawStand", points[0] + Vector3.Left * 8f, 90f);
        rickshaw.Transform.PlaceAt(stand);
        var game = ride.Add(
            new RickshawRidingGame
            {
                runningController = runner,
                rickshawDriver = seats.Driver,
                rickshawStandPoint = stand,
                lomiaSeat = seats.Lomia,
                shasthoApaSeat = seats.HealthWorker,
                driverSeat = seats.DriverSeat,
                shasthoApaWalkPoint = home.HealthWorkerComesIn,
                shasthoApaBedPoint = home.HealthWorkerOnBed,
                lomiaHousePoints = home.Indoors,
                bubbleSpeechEmptyPlate = home.EmptyPlateBubble,
                bubbleSpeechVegitable = home.VegetablesBubble,
                rickshawDeadSprite = StoryPictures.RickshawCrash,
                bumpedInto = StoryPictures.RickshawBumpedInto,
                shobjiGame = field,
                lomiaShadow = ShadowOf(stage.LomiaBody.Skin),
                shasthoApaShadow = ShadowOf(family.HealthWorker.Skin),
                readyHint = stage.Hints.LeftAndRight(),
            }
        );
        var auto = ride.SideCamera("RickshawAutoRideCamera", rickshaw.Transform, new(-2f, 3.6f, -9f), pitch: 8f);
        auto.FieldOfView = 44f;
        var chase = ride.ChaseCamera("RickshawGameCamera", runner, new(0f, 6.6f, -11.5f));
        chase.AimOffset = new(0f, 2f, 8f);
        rickshaw.Active = false;
        // The driver waits out of sight, not at the middle of the village before her door, until the ride seats him.
        seats.Driver.Hide();
        return new(game, stand, auto, chase);
    }

    private static SceneObject ShadowOf(MeshRenderer body)
    {
        var shadow = body.Object.Child("RiderShadow");
        shadow.Add(new ShadowSwitch(body));
        return shadow;
    }

    private static SceneObject Rickshaw(SceneObject ride, Stage stage, Family family, out Seats seats)
    {
        var root = ride.Child("Rickshaw");
        Vehicles.Rickshaw(root);
        var driverSeat = root.Child("DriverBerth", DriverBerth.At, new(0f, DriverBerth.Heading, 0f));
        // Set on his seat behind the cut to the ride, he is not seen climbing up to it as the picture comes.
        var driver = Cast.Villager(ride.Child("RickshawDriver"), 4)
            .Pedals(Art.Seats.Rickshaw, DriverBerth, waitsSeated: true);
        // She sits on the side that the ride's camera sees, in front of the health worker and not hidden behind her.
        var lomiaBerth = new Berth(Art.Seats.RickshawRight.Seat.WithY(0f));
        var carerBerth = new Berth(Art.Seats.RickshawLeft.Seat.WithY(0f));
        Sit(stage.LomiaBody, Art.Seats.RickshawRight, lomiaBerth);
        Sit(family.HealthWorker, Art.Seats.RickshawLeft, carerBerth);
        seats = new(
            driver.Transform,
            driverSeat.Transform,
            root.Child("LomiaBerth", lomiaBerth.At).Transform,
            root.Child("ShasthoApaBerth", carerBerth.At).Transform
        );
        return root;
    }

    /// <summary>Where the driver stands to mount, at the saddle's left, turned toward it.</summary>
    private static readonly Berth DriverBerth = new(Art.Seats.Rickshaw.Seat.WithX(-0.6f).WithY(0f), 90f);

    private static void Sit(Person person, PassengerSeat seat, Berth berth) =>
        person.Animator.Base.Hold("SittingIdle", new PassengerClips(person.Body, seat, berth).Ride, fade: 0f);

    private sealed record Seats(Transform Driver, Transform DriverSeat, Transform Lomia, Transform HealthWorker);

    private static void LayObstacles(Course course, RunningGameController runner, Hints hints)
    {
        var (firstHay, firstCart, stall, cow, lastRow) = (30f, 58f, 84f, 104f, 132f);
        course.LayLanes(
            (firstHay, null, Hay, null),
            (firstCart, null, null, Cart),
            (stall, Baskets, null, null),
            (cow, null, Cow, null),
            (lastRow, Sacks, null, Hay)
        );
        // Every swerve of the ride has its hint: the stall, the cow and the last row come too close together to be
        // learnt by counting seconds, and a child who steers as she is shown rides home.
        course.RemindToSwerve(hints, runner, firstHay, Hay);
        course.RemindToSwerve(hints, runner, firstCart, RoadHazards.Cart);
        course.RemindToSwerve(hints, runner, stall, Baskets);
        course.RemindToSwerve(hints, runner, cow, RoadHazards.Cow);
        course.RemindToSwerve(hints, runner, lastRow, Hay);
    }
}
