/*
 * Creates the episode's people, props, bicycle and pump once, so that the scene builders share the
 * same objects. The constructor gives them their looks and movements and switches off what must
 * not show yet; Home and NeighbourYard then put them in their places.
 */
using Lomia.Art;
using Lomia.Art.Episode04;
using Lomia.Art.Episode05;

namespace Lomia.Game.Episode05;

/// <summary>The people of the day and the things that pass between them.</summary>
internal sealed class Family
{
    /// <summary>
    /// Sets both Lomia's sprint here and her runner's speed in NeighbourPath, so that the two
    /// change together.
    /// </summary>
    public const float RunSpeed = 9f;

    /// <summary>The sick neighbour, in a plain faded sari.</summary>
    private const int NeighbourLook = 5;

    public Family(Stage stage)
    {
        var scene = stage.Scene;
        stage.LomiaBody.Sprints(RunSpeed).RunsErrands().DoesChores().PedalsHerself().PumpsTyres();
        Father = Cast.Father(scene.Add("Father"));
        Mother = Cast.Mother(scene.Add("Mother")).CradlesZiza();
        HealthWorker = Cast.HealthWorker(scene.Add("ShasthoApa")).Visits().ChecksPatients().Moves(1.3f);
        Neighbour = Cast.Villager(scene.Add("RugnoMohila"), NeighbourLook).NursesHerBaby();
        Ziza = Babies.Ziza(scene);
        var nursling = scene.Add("NeighbourKid");
        Nursling.Build(nursling);
        NeighbourBaby = nursling.Transform;
        // Hidden from the start, though Home already places him in the room, so showing him later
        // needs no move.
        Father.Object.Active = false;

        Prescription = Thing(scene, "Prescription", Household.Prescription);
        Bottle = Thing(scene, "MediBottle", Household.Bottle);
        SchoolBag = Thing(scene, "SchoolBag", Household.SchoolBag);
        // A collection expression has no type of its own, so the cast is what lets foreach run
        // over it. The school bag is left out and stays visible.
        foreach (var hidden in (Transform[])[Prescription, Bottle])
            hidden.Object.Active = false;

        Bicycle = Vehicles.Bicycle(scene.Add("Cycle"));
        Pump = TyrePump.Build(scene.Add("Pumper"));
        var lomia = stage.Lomia.Transform;
        PumpCarrying = lomia.AddBoneOverride(VisitClips.CarryingPump);
        OnBed = lomia.AddBoneOverride(VisitClips.LeaningOverBed);
        OnCycle = lomia.AddBoneOverride(VisitClips.LeaningIntoTurn);
        // All three leans sit on Lomia's own transform, so they start off and leave her pose alone
        // until a game allows one.
        foreach (var lean in (BoneOverrideScript[])[PumpCarrying, OnBed, OnCycle])
            lean.canOverride = false;
    }

    public Person Father { get; }
    public Person Mother { get; }
    public Person HealthWorker { get; }
    public Person Neighbour { get; }
    public Transform Ziza { get; }
    public Transform NeighbourBaby { get; }
    public Transform Prescription { get; }
    public Transform Bottle { get; }
    public Transform SchoolBag { get; }
    public Vehicle Bicycle { get; }
    public TyrePump Pump { get; }
    public BoneOverrideScript PumpCarrying { get; }
    public BoneOverrideScript OnBed { get; }
    public BoneOverrideScript OnCycle { get; }

    /// <summary>
    /// The mesh hangs on a child named Model, and callers get the root, so they place the thing
    /// without touching its model.
    /// </summary>
    private static Transform Thing(Scene scene, string name, Mesh mesh)
    {
        var thing = scene.Add(name);
        thing.Prop("Model", mesh);
        return thing.Transform;
    }
}
