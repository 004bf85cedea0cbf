/*
 * Creates the episode's people, props and bicycle in its constructor and exposes them through
 * get-only properties. The builders of the yard, tree, roads and washplace take an instance as a
 * parameter, so it must exist before they run. They place these shared objects and hand their
 * transforms to the games; the constructor itself sets no positions.
 */
using Lomia.Art;
using Lomia.Art.Episode04;

namespace Lomia.Game.Episode04;

/// <summary>The people of the day and the things that pass between them.</summary>
internal sealed class Family
{
    /// <summary>
    /// Also passed to the soap run's course runner, so Lomia's sprint and that run change together.
    /// </summary>
    public const float RunSpeed = 9f;

    /// <summary>The rung of the ladder that Father stands on with his right foot.</summary>
    public const int LadderRung = 3;

    public Family(Stage stage)
    {
        var scene = stage.Scene;
        stage.LomiaBody.Sprints(RunSpeed).RunsErrands().DoesChores().PedalsHerself();
        Didu = Cast.Didu(scene.Add("Didu")).Moves(5f).HoldsTorch();
        Father = Cast.Father(scene.Add("Father")).CutsHoney();
        Mother = Cast.Mother(scene.Add("Mother")).CradlesZiza();
        Grandmother = Cast.Grandmother(scene.Add("Grandmother")).Moves(1f).WashesHands();
        HealthWorker = Cast.HealthWorker(scene.Add("ShasthoApa")).Visits();
        Ziva = Cast.Ziva(scene.Add("Ziva")).Moves(6f).Teases();
        Ziza = Babies.Ziza(scene);
        // Ziva is still active after this line; SoapRoad hides him once it has put him at his
        // hiding depth.
        Ziza.Object.Active = Mother.Object.Active = HealthWorker.Object.Active = false;

        Soap = Thing(scene, "Soap", Household.Soap);
        Bowl = Thing(scene, "Bati", Household.Bowl);
        Prescription = Thing(scene, "Prescription", Household.Prescription);
        Bottle = Thing(scene, "MediBottle", Household.Bottle);
        FoldedCloth = Thing(scene, "FoldedCloth", Household.FoldedCloth);
        SchoolBag = Thing(scene, "SchoolBag", Household.SchoolBag);
        var bucket = scene.Add("Balti");
        Art.Episode01.MilkPail.Build(bucket);
        Bucket = bucket.Transform;
        // Soap and SchoolBag are left out, so they stay visible: SoapRoad sets the soap at the
        // grocer's and HomeYard lays down the bag.
        foreach (var hidden in (Transform[])[Bowl, Prescription, Bottle, FoldedCloth, Bucket])
            hidden.Object.Active = false;

        Bicycle = Vehicles.Bicycle(scene.Add("Cycle"));
        Bicycle.Transform.Object.Active = false;
    }

    public Person Didu { get; }
    public Person Father { get; }
    public Person Mother { get; }
    public Person Grandmother { get; }
    public Person HealthWorker { get; }
    public Person Ziva { get; }
    public Transform Ziza { get; }
    public Transform Soap { get; }
    public Transform Bowl { get; }
    public Transform Prescription { get; }
    public Transform Bottle { get; }
    public Transform FoldedCloth { get; }
    public Transform SchoolBag { get; }
    public Transform Bucket { get; }
    public Vehicle Bicycle { get; }

    /// <summary>
    /// Leaves the new object active, unlike HoneyTree's helper of the same name, so hiding is up to
    /// the constructor.
    /// </summary>
    private static Transform Thing(Scene scene, string name, Mesh mesh)
    {
        var thing = scene.Add(name);
        thing.Prop("Model", mesh);
        return thing.Transform;
    }
}
