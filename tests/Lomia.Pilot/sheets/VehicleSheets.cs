/*
 * Photographs the vehicles from three sides, some with riders aboard, and the riders' motions at
 * chosen moments. The tables pair names with build actions, which Shot runs inside a Photo on a
 * root turned to the wanted heading. The builders add a vehicle, seat people through Aboard and
 * freeze them through Pose; Van and Rickshaw share Crew for that.
 */
using Lomia.Art;

namespace Lomia.Pilot;

/// <summary>Every vehicle from three sides with its riders aboard, and the riders' motions as strips.</summary>
public sealed class VehicleSheets : ISheets
{
    /// <summary>
    /// Moves takes the first two of these by position for the boat, so their order matters.
    /// </summary>
    private static readonly float[] Sides = [140f, 270f, 25f];
    private static readonly Berth BesideBicycle = new(new(-0.456f, 0f, 0.178f));

    /// <summary>
    /// Middle moves the camera's aim along the vehicle's own length; the van is aimed at one unit
    /// behind its origin.
    /// </summary>
    private static readonly (string Name, Action<SceneObject> Build, float Middle)[] Ridden =
    [
        ("bicycle", root => Bicycle(root, "CycleIdle", 0f), 0f),
        ("van", Van, -1f),
        ("rickshaw", Rickshaw, 0f),
        ("boat", root => Boat(root, 0.3f), 0f),
    ];

    private static readonly (string Name, Action<SceneObject> Build)[] Traffic =
    [
        ("ambulance", root => Vehicles.Ambulance(root)),
        ("car", root => Vehicles.Car(root)),
        ("truck", root => Vehicles.Truck(root)),
        ("bus", root => Vehicles.Bus(root)),
        ("cart", root => Vehicles.Cart(root)),
    ];

    public IEnumerable<Picture> Draw() =>
        [
            ContactSheet.Of(
                "vehicles-ridden",
                4,
                460f,
                from side in Sides
                from each in Ridden
                select Shot(each.Name, each.Build, side, 10.5f, each.Middle)
            ),
            ContactSheet.Of(
                "vehicles-traffic",
                5,
                360f,
                from side in Sides
                from each in Traffic
                select Shot(each.Name, each.Build, side, 15f)
            ),
            ContactSheet.Of("vehicles-moves", 8, 230f, Moves()),
        ];

    private static IEnumerable<Cell> Moves()
    {
        // Six cycle states and two boat views at four times make 32 cells, which is four rows of
        // eight, with two strips to a row.
        float[] times = [0.2f, 0.45f, 0.7f, 1f];
        foreach (var state in new[] { "CycleStand", "CycleUp", "Pedalling", "OnRush", "CycleDown", "CycleFall" })
        foreach (var time in times)
            yield return Shot(state, root => Bicycle(root, state, time), 110f, 9f);
        // The boat is rowed from 140 and, in place of 270, from 80 degrees. Its times are
        // stretched by 1.3, so the last frame is at 1.3 seconds.
        foreach (var side in Sides[..2])
        foreach (var time in times)
            yield return Shot("BoatRowing", root => Boat(root, time * 1.3f), side == 270f ? 80f : side, 6.5f, -1.6f);
    }

    private static Cell Shot(string name, Action<SceneObject> build, float heading, float distance, float middle = 0f)
    {
        // The aim turns with the vehicle so that Middle stays on the same part of it: -1 at a
        // heading of 180 becomes +1 in Z. The eye's offset isn't turned, which is what makes the
        // heading show another side.
        var target = Quaternion.Euler(0, heading, 0) * new Vector3(0f, 1.4f, middle);
        return new(
            name,
            new Photo(
                scene => build(scene.Add(name, default, new(0, heading, 0))),
                target + new Vector3(0f, 0.25f, -1f) * distance,
                target
            )
        );
    }

    private static void Bicycle(SceneObject root, string state, float seconds)
    {
        var bicycle = Vehicles.Bicycle(root).Animator;
        // The bicycle has a motion of its own for the fall, started at the same moment as the
        // riders' pose; in the other states it is left as built.
        if (state == "CycleFall")
            bicycle.Base.Play("Fall", seconds: seconds);
        var behind = new Berth(new(-0.7f, 0f, -1.1f));
        // The berth is used twice, to place the rider and again in Pedals, and both must get the
        // same one.
        Pose(Aboard(root, Cast.Father, BesideBicycle).Pedals(Seats.Bicycle, BesideBicycle), state, seconds);
        var lomia = Aboard(root, Cast.Lomia, behind).Rides(Seats.Carrier, behind);
        // Lomia may lack a state that Father has. Pose would throw on an unknown name, so she then
        // sits in CycleIdle.
        Pose(lomia, lomia.Animator.Base.States.Any(known => known.Name == state) ? state : "CycleIdle", seconds);
    }

    private static void Van(SceneObject root)
    {
        Vehicles.Van(root);
        Crew(root, Seats.Van, Seats.VanLeft, Seats.VanLeftFront);
    }

    private static void Rickshaw(SceneObject root)
    {
        Vehicles.Rickshaw(root);
        Crew(root, Seats.Rickshaw, Seats.RickshawLeft, Seats.RickshawRight);
    }

    private static void Crew(SceneObject root, Saddle saddle, PassengerSeat child, PassengerSeat adult)
    {
        // Both passengers share one berth and differ by their seats; the driver is turned 90
        // degrees one way and they 90 the other.
        var (driver, passenger) = (new Berth(new(-0.849f, 0f, 0.36f), 90f), new Berth(new(-1.35f, 0f, -2.7f), -90f));
        Pose(Aboard(root, Cast.VanDriver, driver).Pedals(saddle, driver), "CycleIdle");
        Pose(Aboard(root, Cast.Lomia, passenger).Rides(child, passenger), "CycleIdle");
        Pose(Aboard(root, Cast.HealthWorker, passenger).Rides(adult, passenger), "CycleIdle");
    }

    private static void Boat(SceneObject root, float seconds)
    {
        // Riders are attached to the boat's own object here, not to the root as on the other
        // vehicles.
        var (body, facingAft) = (Vehicles.Boat(root).Object, new Berth(default, 180f));
        var didu = Aboard(body, Cast.Didu, default).Rows();
        // Hung from her hand, so the paddle follows whatever moment of the stroke is sampled.
        Vehicles.Paddle(didu.RightHand.Object);
        Pose(didu, "BoatRowing", seconds);
        Pose(Aboard(body, Cast.HealthWorker, facingAft).Rides(Seats.BoatBow, facingAft), "CycleIdle");
    }

    private static Person Aboard(SceneObject vehicle, Func<SceneObject, Person> cast, Berth berth) =>
        cast(vehicle.Child("Rider", berth.At, new(0f, berth.Heading, 0f)));

    /// <summary>
    /// The animator is switched off first so that playback can't overwrite the pose. The state must
    /// exist and have a clip; First throws if the name is unknown.
    /// </summary>
    private static void Pose(Person person, string state, float seconds = 0f)
    {
        person.Animator.Enabled = false;
        person.Animator.Sample(person.Animator.Base.States.First(known => known.Name == state).Clip!, seconds);
    }
}
