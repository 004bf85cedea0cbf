namespace Lomia.Game.Episode08;

/// <summary>
/// The cast, the props and the cameras of the day on which Ziza has a fever: the mangoes, the puncture, the clinic, the
/// parrot in the shopkeeper's cage and the van to the hospital.
/// </summary>
public sealed class EpisodeManager8 : EpisodeManager
{
    /// <summary>Where the parrot waits beside Didu while the mango game is set up.</summary>
    public static readonly Vector3 ZizorBesideDidu = new(1.5f, 2.5f, 0f);

    private static readonly Socket ZizaInArms = new(new(0.264f, 0.194f, -0.181f), new(-8.56f, 68.46f, -198.35f));

    public required Transform didu;
    public required Transform ziza;
    public required Transform motherLomia;
    public required Transform shasthoApa;
    public required Transform dokander;
    public required Transform lomiaRightHand;
    public required Transform motherRightHand;
    public required Transform mangoDala;
    public required Transform schoolBag;
    public required Transform cycle;
    public required Transform thermometer;
    public required SceneObject houseCollider;
    public required SceneObject houseStair;
    public BoneOverrideScript? lomiaOnCycleBoneOverride;
    public BoneOverrideScript? lomiaPutDownBoneOverride;
    public required VirtualCamera lomiaHouseCamera;
    public required VirtualCamera diduFreeRoamCamera;
    public required VirtualCamera mangoCollectGameCamera;
    public required VirtualCamera dokanderCatchZizorCamera;
    public required VirtualCamera cycleRunGameCamera;
    public required VirtualCamera cyclePumpingGameCamera;
    public required VirtualCamera zizorEscapeGameCamera;
    public required VirtualCamera zizorAutoFlyingCamera;
    public required VirtualCamera vanRidingGameCamera;
    public required VirtualCamera hospitalFrontGateCamera;

    protected override void BeginEpisode()
    {
        lomiaController.Transform.Part("Lomia_Bag").Hide();
        didu.Part("Didu_Bag").Hide();
        didu.SetFace(0, 100f);
        zizorController.Enabled = false;
        zizorController.Transform.Position = didu.Position + ZizorBesideDidu;
        zizorController.Transform.Forward = Vector3.Left;
        zizorController.Object.Get<BoxCollider>().Enabled = false;
        lomiaRegularCamera.GiveBack();
        motherRightHand.Hold(ziza, ZizaInArms);
        ziza.Act("SickIdleWMother");
        motherLomia.Act("SickIdleWZiza");
    }
}
