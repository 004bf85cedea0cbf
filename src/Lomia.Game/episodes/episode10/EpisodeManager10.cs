namespace Lomia.Game.Episode10;

/// <summary>
/// The cast, the props and the cameras of the day on which Lomia rides with Ziza, fishes with Didu and goes with the
/// family to the vaccination centre, where Ziza dreams that she chases away her fear of the injection.
/// </summary>
public sealed class EpisodeManager10 : EpisodeManager
{
    /// <summary>The respawn point of the waking day, and the one of the dream.</summary>
    public const int AwakeRespawn = 0;
    public const int DreamRespawn = 1;

    public required Transform didu;
    public required Transform ziza;
    public required Transform mother;
    public required Transform father;
    public required Transform grandMother;
    public required Transform shasthoApa;
    public Transform injection = null!;
    public required Transform motherRightHand;
    public required Transform zizaRightHand;
    public Transform magicWand = null!;
    public Transform magicEffect = null!;
    public HandGrabOverrideScript zizaHandGrab = null!;

    /// <summary>Swaps the day's light for the dream's behind the cuts into and out of it.</summary>
    public required DreamLight dreamLight;
    public required VirtualCamera lomiaHouseCamera;
    public required VirtualCamera zizaCycleRidingGameCamera;
    public required VirtualCamera diduGotoFisingCamera;
    public required VirtualCamera fishCollectGameCamera;
    public required VirtualCamera motherGotoTikaKendroCamera;
    public required VirtualCamera tikaKendroCamera;
    public required VirtualCamera zizaDreamingCamera;
    public required VirtualCamera zizaFreeRoamCamera;
    public required VirtualCamera injectionChasingGameCamera;
    public VirtualCamera rajhashRidingGameCamera = null!;
    public VirtualCamera injectionShrinkGameCamera = null!;

    protected override void BeginEpisode()
    {
        lomiaController.Transform.Part("Lomia_Bag").Show();
        didu.Part("Didu_Bag").Hide();
        didu.SetFace(0, 100f);
    }
}
