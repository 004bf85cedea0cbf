/*
 * Builds the last drive of the episode: a straight road with three lanes, its hazards and moving
 * cars, the ambulance with its driver, and the hospital gate where the people are set down. Places
 * along the road are given as a distance from its start and an offset to the right, which At turns
 * into scene positions. The constructor lays the course and its rows, makes the ambulance the
 * runner, adds the hints and cameras, and passes all of it to the ambulance game. Dress then
 * shapes the land round the same distances.
 */
using Lomia.Art;
using Lomia.Art.Episode03;
using static Lomia.Game.RoadHazards;

namespace Lomia.Game.Episode03;

/// <summary>The paved road from the house, through the town, to the hospital.</summary>
internal sealed class TownRoad
{
    private const float Speed = 12f;
    private const float TownBegins = 290f;
    private const float Length = 440f;
    /// <summary>
    /// The ambulance halts at 462, 22 past the last point of the course.
    /// </summary>
    private const float Stop = Length + 22f;
    private const float Verge = Highway.Width / 2f + 1.6f;

    private static readonly Hazard Works = Still(Highway.RoadWorks(), new(2f, 2.4f, 0.4f));
    private static readonly Hazard Truck = Alive("Truck", root => Vehicles.Truck(root), 0f, new(2.2f, 2.6f, 5.2f));
    private static readonly Hazard Bus = Alive("Bus", root => Vehicles.Bus(root), 0f, new(2.3f, 2.6f, 6.6f));

    // Boxed over its wide back, the seat and the hood, which a vehicle from behind meets first.
    private static readonly Hazard Rickshaw = Alive(
        "Rickshaw",
        root => Vehicles.Rickshaw(root),
        6f,
        new(1.5f, 2.4f, 1.9f)
    ) with
    {
        Center = new(0f, 1.2f, -1.1f),
    };

    private readonly Vector3 start;

    public TownRoad(Stage stage, Landscape land, Vector3 start)
    {
        // Must be set before the first call of At, which measures from it; otherwise the course
        // would be laid from the scene's origin.
        this.start = start;
        var road = stage.Scene.Add("TownRoad");
        // The course is one straight line, and its lanes are spaced to match those painted for the
        // highway.
        var course = new Course(road, "Course", At(0f), At(50f), At(190f), At(Length)) { Spacing = Highway.LaneWidth };
        // The lesson: right round the road works, then left round the cart, each with its key; the cars that set off
        // ahead keep to the left lane, clear of it.
        const float FirstWorks = 52f;
        // Comes 34 after the road works, about 2.8 seconds at Speed, which leaves time to steer
        // back.
        const float FirstCart = 86f;
        (float, Hazard?, Hazard?, Hazard?)[] rows =
        [
            (FirstWorks, null, Works, null),
            (FirstCart, null, null, Cart),
            (130, null, null, Truck),
            (165, Cow, null, null),
            (205, Works, null, Works),
            (232, null, null, Hay),
            (278, null, null, Rickshaw),
            (304, Works, null, Bus),
            (340, Rickshaw, null, Baskets),
            (362, Truck, null, Works),
            (398, Rickshaw, null, Bus),
        ];
        // Each row reads distance, left, middle, right, with null for a free lane. The first row
        // alone blocks the middle; in the later ones it is open, and at 205 it is the only way
        // through. Keep one lane free in a new row, as nothing here jumps.
        course.LayLanes(rows);
        var (cars, carPoints) = course.CarsAhead(road, [100f, 222f], AmbulanceGameE3.Trips);
        var (game, ambulance) = (road.Child("AmbulanceGame"), Ambulance(road));
        var runner = course.Runner(ambulance, game, Speed, radius: 0.9f, nose: 1.5f);
        course.RemindToSwerve(stage.Hints, runner, FirstWorks, Works, prefer: 1);
        course.RemindToSwerve(stage.Hints, runner, FirstCart, RoadHazards.Cart);
        // The two lesson rows are skipped because they have reminders of their own just above, so
        // they must remain the first two in the table.
        course.RemindOfEach(stage.Hints, runner, rows[2..]);
        course.WarnOfCars(stage.Hints, runner, cars);
        var gate = road.Child("HospitalGate", At(Stop - 8f, 10.5f));
        var stretcher = gate.Prop("Stretcher", SickRoom.Stretcher, angles: Vector3.Up * 90f);
        // One height serves both the cover, which lies on the stretcher, and the mother's spot,
        // which belongs to the gate. The stretcher stands at the gate's origin and is turned by
        // the same 90 degrees, so the two agree.
        var mattress = Vector3.Up * SickRoom.StretcherHeight;
        stretcher.Prop("Katha", SickRoom.Katha, mattress);
        SideCamera = road.SideCamera("AmbulanceSideCamera", ambulance, new(2f, 3.3f, -11f), pitch: 2f);
        SideCamera.FieldOfView = 44f;
        ChaseCamera = road.ChaseCamera("AmbulanceCamera", runner, new(0f, 7.4f, -12.5f));
        ChaseCamera.AimOffset = new(0f, 2.4f, 8f);
        HospitalCamera = gate.StoryCamera("HospitalCamera", new(0.2f, 3.3f, -8.4f), new(0f, 2.75f, 2f), 44f);
        Game = game.Add(
            new AmbulanceGameE3
            {
                runningController = runner,
                readyHint = stage.Hints.LeftAndRight(),
                privateCarList = [.. cars],
                privateCarPoints = [.. carPoints],
                ambulanceStopPoint = road.Spot("AmbulanceStop", At(Stop, Highway.LaneWidth), -90f),
                ambulanceDeadSprite = StoryPictures.AmbulanceBumped,
                bumpedInto = StoryPictures.AmbulanceBumpedInto,
                stretcher = stretcher,
                hospitalLomiaPoint = gate.Spot("Lomia", new(-3f, 0f, -0.7f), 140f),
                hospitalMotherPoint = gate.Spot("Mother", mattress, 90f),
                hospitalFatherPoint = gate.Spot("Father", new(0.5f, 0f, 1.4f), 215f),
                hospitalShasthoApaPoint = gate.Spot("ShasthoApa", new(2.7f, 0f, 0.2f), 225f),
            }
        );
        Dress(land, course);
    }

    public AmbulanceGameE3 Game { get; }
    public VirtualCamera SideCamera { get; }
    public VirtualCamera ChaseCamera { get; }
    public VirtualCamera HospitalCamera { get; }

    private static SceneObject Ambulance(SceneObject road)
    {
        var ambulance = road.Child("Ambulance");
        var body = Vehicles.Ambulance(ambulance).Body;
        var seat = ambulance.Child("Driver", new(0f, 0.85f, 1.25f));
        var driver = Cast.Villager(seat, 6);
        driver.Rests(
            driver.Standing.Seated(0.1f).Feet(new(0.2f, 0f, 0.9f)).Holding(new(0f, 1.1f, 0.55f), 0.6f).Grips()
        );
        driver.Skin.CastsShadow = false;
        seat.Transform.LocalScale = new(0.9f);
        // Put under the body rather than the ambulance itself, so that the driver shares whatever
        // movement the body makes.
        seat.Transform.SetParent(body);
        // Handed over switched off; it stays out of sight until it is made active.
        ambulance.Active = false;
        return ambulance;
    }

    /// <summary>
    /// The road runs toward negative X, which makes positive Z its right side. With the start at
    /// (-10, 0, -14.5), At(100, 2) is (-110, 0, -12.5).
    /// </summary>
    private Vector3 At(float distance, float right = 0f) => start + new Vector3(-distance, 0f, right);

    private void Dress(Landscape land, Course course)
    {
        land.PavedRoad(At(-4f), At(Stop + 110f));
        // Open fields on the sunny side keep the road out of the shade.
        land.KeepLow(At(TownBegins / 2f, -28f), new(TownBegins, 44f));
        land.KeepLow(At(150f, 20f), new(50f, 30f));
        // Centred at 362 and 150 long, so it reaches from 287 to 437 and takes in the town gate at
        // 290.
        land.KeepClear(At(TownBegins + 72f), new(150f, 76f));
        land.Yard(At(TownBegins + 72f, -1f), new(160f, 28f));
        land.Put(Town.Gate(), At(TownBegins), -90f);
        for (var distance = 30f; distance < Length; distance += 32f)
            land.Put(Highway.Lamp(), At(distance, Verge));
        foreach (var distance in new[] { 44f, 180f, TownBegins - 20f, Length - 30f })
            land.Put(Highway.HospitalSign(), At(distance, Verge + 1f), -75f);
        // Twelve houses stand wall to wall on the right from 300 on, two and three storeys by
        // turns.
        for (var i = 0; i < 12; i++)
        {
            var distance = TownBegins + 10f + i * Town.HouseWidth;
            land.Put(Town.House(i, storeys: 2 + i % 2), At(distance, Verge + 6.5f));
            // The left row ends 25 short of Length, at 415, while the right one runs its full
            // count.
            if (distance < Length - 25f)
                land.Put(Town.House(i + 2, storeys: 2), At(distance, -Verge - 8.5f), 180f);
            // True for i of 1, 4, 7 and 10, so every third house has bunting across the road.
            if (i % 3 == 1)
                land.Bunting([At(distance, Verge), At(distance, -Verge)], 10.5f);
        }
        foreach (var (distance, villager) in new[] { (326f, 4), (382f, 2), (425f, 7) })
            Onlookers.Wave(course.Place("Onlooker", distance, lane: 2.1f), villager, heading: 205f);

        var gate = At(Stop - 8f);
        // Bounds in scene coordinates, lowest and highest X and then Z, taken from the point on
        // the road before the hospital.
        land.Stage(gate.X - 24f, gate.X + 22f, gate.Z - 6f, gate.Z + 30f);
        land.KeepClear(At(Stop - 8f, 50f), new(100f, 44f));
        land.Yard(At(Stop - 8f, 11f), new(18f, 14f));
        land.Put(Town.Hospital(), At(Stop - 8f, 22f));
        foreach (var side in new[] { -1f, 1f })
        {
            // The hedges begin 7 to either side of the hospital's middle, leaving an opening 14
            // wide.
            land.Hedge([At(Stop - 8f + side * 7f, 16.5f), At(Stop - 8f + side * 16f, 16.5f)]);
            land.Put(Palms.Betel(0), At(Stop - 8f + side * 17.5f, 15f));
        }
        land.Put(Trees.FlameTree(1), At(Stop + 14f, 17f));
    }
}
