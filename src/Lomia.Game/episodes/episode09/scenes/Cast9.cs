using Lomia.Art;
using Lomia.Art.Episode05;
using Lomia.Art.Episode08;
using Lomia.Art.Episode09;

namespace Lomia.Game.Episode09;

/// <summary>The people of the day and the things that pass between them.</summary>
internal sealed class Cast9
{
    public const float RunSpeed = 9f;
    private const int NeighbourLook = 5;
    private const int DriverLook = 6;

    public Cast9(Stage stage)
    {
        var scene = stage.Scene;
        Lomia = stage.LomiaBody.Sprints(RunSpeed).SkipsRope().Rides(Crossing.Lomia, default).SitsOnTheVansRight();
        Didu = Cast.Didu(scene.Add("Didu")).Moves(5f).TurnsRope();
        Rare = Cast.Rare(scene.Add("Rare")).Moves(5f).TurnsRope();
        Grandmother = Cast.Grandmother(scene.Add("Grandmother"));
        HealthWorker = Cast.HealthWorker(scene.Add("ShasthoApa"))
            .Moves(1.3f)
            .Rides(Seats.BoatBow, default)
            .SitsOnTheVansLeft();
        Neighbour = Cast.Villager(scene.Add("RugnoMohila"), NeighbourLook)
            .NursesHerBaby()
            .Rides(Crossing.Neighbour, default)
            .CarriesHerBaby();
        var baby = scene.Add("NeighbourKid");
        Nursling.Build(baby);
        NeighbourBaby = baby.Transform;
        Ward.Travels(baby.Get<Animator>());
        Driver = Cast.Villager(scene.Add("VanDriver"), DriverLook).Pedals(Seats.Van, FeverClips.DriverOnVan);
        // Always shown, where it waits at the road's start: riders seated on a hidden van would lose their poses.
        Van = Vehicles.Van(scene.Add("VanGari"));
        Ojha = Healer.Ojha(scene.Add("Ojha"));
        var stick = scene.Add("OjhaLathi");
        stick.Prop("Model", Healer.Stick);
        Stick = stick.Transform;
        // The stick is held in the closed hand, not curled with the fingers.
        StickGrab = Ojha.Transform.AddHandGrab(Ojha.RightHand);
        StickGrab.excludeBones.Add(Stick);
        Rope = Skipping.TurningRope(scene.Add("SkippingRope"));
    }

    public Person Lomia { get; }
    public Person Driver { get; }
    public Vehicle Van { get; }
    public Person Didu { get; }
    public Person Rare { get; }
    public Person Grandmother { get; }
    public Person HealthWorker { get; }
    public Person Neighbour { get; }
    public Transform NeighbourBaby { get; }
    public Person Ojha { get; }
    public Transform Stick { get; }
    public HandGrabOverrideScript StickGrab { get; }
    public Transform Rope { get; }

    /// <summary>The riders of the van lean together when it changes lane.</summary>
    public BoneOverrideScript RidersLean(float side) =>
        Traffic.RidersLean(Van.Transform, side, Lomia, Neighbour, HealthWorker, Driver);
}
