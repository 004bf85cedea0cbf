using Lomia.Art;

namespace Lomia.Game;

/// <summary>
/// Lomia's home: the open house on its plinth, a stair that she can walk, a camera that sees into the room, the places of
/// her school bag and of the bicycle. Each episode dresses the room with its own cast.
/// </summary>
public sealed class FamilyHouse
{
    /// <summary>Where the house stands in its site: the stair comes down toward -z.</summary>
    public static readonly Vector3 HouseAt = new(0f, 0f, 10f);

    private static readonly Vector3 StairMiddle = new(0f, 0.15f, 5f);
    private static readonly Vector3 StairSlope = new(-21f, 0f, 0f);
    private static readonly Vector3 StairSize = new(3.4f, 0.4f, 2f);
    private static readonly Vector3 WallsAt = new(0f, 0f, 8.9f);
    private static readonly Vector3 WallsSize = new(13f, 8f, 10f);

    private FamilyHouse(Site site)
    {
        var root = site.Root;
        site.Land.Yard(site.At(0f, 2.5f), new(16f, 8f));
        site.Land.Put(Houses.OpenHouse(), site.At(HouseAt.X, HouseAt.Z));
        Room = root.Child("Room", HouseAt.WithY(Houses.FloorHeight));

        HouseCollider = root.Blocker("HouseCollider", WallsAt, WallsSize);
        StairCollider = root.Child("StairCollider", StairMiddle, StairSlope);
        StairCollider.Add(new BoxCollider { Size = StairSize });
        StairCollider.Active = false;

        Doorstep = root.Spot("Doorstep", new(0f, 0f, 2.6f));
        StairDown = root.Spot("StairDown", new(0f, 0f, 2.8f), 180f);
        StairUp = Room.Spot("StairUp", new(0f, 0f, -3.2f));
        BedEdge = Room.Spot("BedEdge", new(-3.1f, 0f, 0.95f), 180f);
        BesideBed = Room.Spot("BesideBed", new(-1.5f, 0f, 0.1f), -65f);
        ByTheBed = Room.Spot("ByTheBed", new(-2.2f, Furniture.BedHeight, 1.55f), 180f);
        BagWay = Room.Spot("BagWay", new(1.6f, 0f, -0.9f));
        BagCorner = Room.Spot("BagCorner", new(2.9f, 0f, 0.6f), 60f);
        BagLies = Room.Spot("BagLies", new(3.5f, 0f, 1.05f), 30f);
        BicycleStand = root.Spot("BicycleStand", new(8.5f, 0f, 1.4f), -90f);
        // High enough that a grown-up coming up the stair passes under the view, not through it.
        Camera = Room.StoryCamera("HouseCamera", new(-1.2f, 3.6f, -8.4f), new(-1f, 1.7f, 0.6f), 36f);
    }

    public SceneObject Room { get; }

    /// <summary>Keeps her off the stair and out of the house; switched off while the house has a scene for her.</summary>
    public SceneObject HouseCollider { get; }

    /// <summary>The ramp she walks up and down, on while a house scene is armed or running.</summary>
    public SceneObject StairCollider { get; }

    /// <summary>In front of the house collider, in line with the stair: where a trigger to enter the house goes.</summary>
    public Transform Doorstep { get; }
    public Transform StairDown { get; }
    public Transform StairUp { get; }

    /// <summary>Where a visitor sits on the bed's edge, facing the room.</summary>
    public Transform BedEdge { get; }

    /// <summary>Where the heroine stands to speak to those on the bed.</summary>
    public Transform BesideBed { get; }

    /// <summary>A place on the bed by its edge, to leave something.</summary>
    public Transform ByTheBed { get; }

    /// <summary>Her way to the corner where her school bag is put down, and where it lies.</summary>
    public Transform BagWay { get; }
    public Transform BagCorner { get; }
    public Transform BagLies { get; }

    /// <summary>Where the bicycle stands by the house, facing the way it came home.</summary>
    public Transform BicycleStand { get; }

    /// <summary>Sees the room from outside its open front.</summary>
    public VirtualCamera Camera { get; }

    public static FamilyHouse Build(Site site) => new(site);

    /// <summary>
    /// For a story that goes up into the room and down again: the room's own wall box would shut her in upstairs, so the
    /// stair stays walkable and a thin bar across the foot of the plinth, off until a scene wants it, keeps her out instead.
    /// </summary>
    public SceneObject BarTheDoor()
    {
        HouseCollider.Active = false;
        StairCollider.Active = true;
        var bar = HouseCollider.Parent!.Blocker("HouseDoorBar", new(0f, 0f, 3.3f), new(12.4f, 2f, 0.3f));
        bar.Active = false;
        return bar;
    }
}
