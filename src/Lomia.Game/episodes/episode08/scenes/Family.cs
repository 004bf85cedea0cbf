using Lomia.Art;
using Lomia.Art.Episode04;
using Lomia.Art.Episode05;
using Lomia.Art.Episode08;

namespace Lomia.Game.Episode08;

/// <summary>The people of the day and the things that pass between them.</summary>
internal sealed class Family
{
    public const float RunSpeed = 9f;

    /// <summary>The basket in Didu's right hand, as the mango game holds it.</summary>
    private const float CatchMeasure = 0.8f;

    public static readonly Socket BasketInHand = new(new(0.03f, 0.503f, 0.261f), new(-132.48f, 114.36f, 12.88f));

    private const float DiduPace = 5f;
    private const float KeepersPace = 2f;
    private const float HealthWorkersPace = 1.3f;
    private const int DriverLook = 6;
    private const float CryRange = 14f;
    private const float ZizaSize = 1.45f;

    public Family(Stage stage)
    {
        var scene = stage.Scene;
        Lomia = stage.LomiaBody;
        Lomia
            .Sprints(RunSpeed)
            .RunsErrands()
            .PedalsHerself()
            .PumpsTyres()
            .FetchesHerBag()
            .SitsOnTheVan(FeverClips.LomiasSeat, FeverClips.LomiaOnVan);
        Didu = Cast.Didu(scene.Add("Didu")).Moves(DiduPace).CarriesMangoes(BasketInHand);
        Didu.Object.Add(new CharacterController());
        Didu.Object.Add(new FreeRoamingController { moveSpeed = DiduPace, Enabled = false });
        Shopkeeper = Cast.Shopkeeper(scene.Add("Dokander")).Moves(KeepersPace).CatchesBirds();
        Mother = Cast.Mother(scene.Add("Mother")).NursesSickZiza();
        HealthWorker = Cast.HealthWorker(scene.Add("ShasthoApa")).Visits().SitsOnTheVan().Moves(HealthWorkersPace);
        Driver = Cast.Villager(scene.Add("VanDriver"), DriverLook).Pedals(Seats.Van, FeverClips.DriverOnVan);
        var baby = scene.Add("Ziza");
        var bundle = baby.Prop("Model", Baby.InArms);
        // Swaddled as she is, at the size of the other episodes she would be lost in her mother's arms.
        bundle.Transform.LocalScale = new(ZizaSize);
        FeverClips.Ails(baby, bundle.Transform);
        Ziza = baby.Transform;
        ZizaSkin = bundle.Get<MeshRenderer>();
        ZizaCry = Frets(baby);

        Basket = Thing(scene, "MangoDala", Orchard.Basket);
        // The places of the catch in the basket are given in a measure of its own, larger than the world's: the basket is
        // shrunk to that measure and its model grown back, so that the catch lies within its rim.
        Basket.LocalScale = new(CatchMeasure);
        Basket.Find("Model")!.LocalScale = new(1f / CatchMeasure);
        SchoolBag = Thing(scene, "SchoolBag", Household.SchoolBag);
        Thermometer = Thing(scene, "Thermometer", Orchard.Thermometer);
        Thermometer.Object.Active = false;

        Bicycle = Vehicles.Bicycle(scene.Add("Cycle"));
        Bicycle.Transform.Object.Add(
            new BoxCollider
            {
                Center = new(0f, 0.6f, 0f),
                Size = new(0.5f, 1.2f, 1.8f),
                Enabled = false,
            }
        );
        Pump = TyrePump.Build(scene.Add("Pumper"));
        // Always shown, where it waits at the road's start: riders seated on a hidden van would lose their poses.
        Van = Vehicles.Van(scene.Add("VanGari"));

        var lomia = stage.Lomia.Transform;
        PumpCarrying = lomia.AddBoneOverride(VisitClips.CarryingPump);
        PutDown = lomia.AddBoneOverride(VisitClips.LeaningOverBed);
        OnCycle = lomia.AddBoneOverride(VisitClips.LeaningIntoTurn);
        foreach (var lean in (BoneOverrideScript[])[PumpCarrying, PutDown, OnCycle])
            lean.canOverride = false;
        Drooping = lomia.AddPoseOverride(FeverClips.Drooping);
        BicycleDroops = Bicycle.Transform.AddPoseOverride(
            new Pose(new Turn(Bicycle.Body.Object.Name, new(5f, 0f, 0f)))
        );
        var parrot = stage.Zizor.Transform;
        (LeansRight, LeansLeft) = (
            parrot.AddBoneOverride(FeverClips.LeaningInTheCage(1)),
            parrot.AddBoneOverride(FeverClips.LeaningInTheCage(-1))
        );
        (LeansRight.canOverride, LeansLeft.canOverride) = (false, false);
    }

    public Person Lomia { get; }
    public Person Didu { get; }
    public Person Shopkeeper { get; }
    public Person Mother { get; }
    public Person HealthWorker { get; }
    public Person Driver { get; }
    public Transform Ziza { get; }

    /// <summary>Her fretting, heard only near her: in the room and at the hospital gate, not from the mango yard.</summary>
    public AudioSource ZizaCry { get; }
    private MeshRenderer ZizaSkin { get; }
    public Transform Basket { get; }
    public Transform SchoolBag { get; }
    public Transform Thermometer { get; }
    public Vehicle Bicycle { get; }
    public TyrePump Pump { get; }
    public Vehicle Van { get; }
    public BoneOverrideScript PumpCarrying { get; }
    public BoneOverrideScript PutDown { get; }
    public BoneOverrideScript OnCycle { get; }
    public AnimationPoseOverrideScript Drooping { get; }
    public AnimationPoseOverrideScript BicycleDroops { get; }
    public BoneOverrideScript LeansRight { get; }
    public BoneOverrideScript LeansLeft { get; }

    /// <summary>
    /// The shadows of those who ride the van's back: switched off on the moving deck and back on once they stand at the
    /// hospital gate. The driver's seat is his own, and he keeps his.
    /// </summary>
    public SceneObject[] RiderShadows() =>
        [
            .. ((MeshRenderer[])[Lomia.Skin, Mother.Skin, HealthWorker.Skin, ZizaSkin]).Select(body =>
            {
                var shadow = body.Object.Child("RiderShadow");
                shadow.Add(new ShadowSwitch(body));
                return shadow;
            }),
        ];

    /// <summary>The riders of the van lean together when it changes lane.</summary>
    public BoneOverrideScript RidersLean(float side) =>
        Traffic.RidersLean(Van.Transform, side, Lomia, Mother, HealthWorker, Driver);

    private static AudioSource Frets(SceneObject baby)
    {
        var cry = baby.Child("ZizaCry");
        var voice = AudioRig.Voice(cry, "SickBabyCry", CryRange);
        cry.Add(new Random3DSoundPlayer { minDelay = 5f, maxDelay = 9f });
        return voice;
    }

    private static Transform Thing(Scene scene, string name, Mesh mesh)
    {
        var thing = scene.Add(name);
        thing.Prop("Model", mesh);
        return thing.Transform;
    }
}
