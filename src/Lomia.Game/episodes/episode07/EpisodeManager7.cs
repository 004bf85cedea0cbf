namespace Lomia.Game.Episode07;

/// <summary>
/// The cast, the props and the cameras of the day on which Lomia fetches the health worker for Ziza, rides home with her in
/// a rickshaw, gathers vegetables, fishes with Didu and brings in the hens' eggs for the family's meal.
/// </summary>
public sealed class EpisodeManager7 : EpisodeManager
{
    private static readonly (Vector3 At, Vector3 Angles) ZizaInArms = (
        new(0.197f, 0.043f, -0.16f),
        new(-152.356f, -85.556f, 26.991f)
    );

    public required Transform motherLomia;
    public required Transform ziza;
    public required Transform didu;
    public required Transform grandMother;
    public required Transform shasthoApa;
    public required Transform lomiaRightHand;
    public required Transform motherRightHand;
    public required SceneObject houseCollider;
    public required SceneObject houseStair;
    public required SceneObject kitchenCollider;
    public required SceneObject kitchenStair;
    public required VirtualCamera lomiaHouseCamera;
    public required VirtualCamera lomiaKitchenCamera;
    public required VirtualCamera lomiaRunningGameCamera;
    public required VirtualCamera rickshawAutoRideCamera;
    public required VirtualCamera rickshawGameCamera;
    public required VirtualCamera fishCollectGameCamera;
    public required VirtualCamera eggCollectGameCamera;

    protected override void BeginEpisode()
    {
        lomiaController.Transform.Part("Lomia_Bag").Hide();
        didu.Part("Didu_Bag").Hide();
        didu.SetFace(0, 100f);
        lomiaController.LockInput();
        zizorController.canWaveAnim = false;
        motherRightHand.Hold(ziza, ZizaInArms.At, ZizaInArms.Angles);
        motherLomia.Act("IdleWithZiza");
        grandMother.Act("SittingIdle");
    }
}
