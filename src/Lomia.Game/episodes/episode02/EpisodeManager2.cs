namespace Lomia.Game.Episode02;

/// <summary>The directory of the second episode: its cast, cameras and places, and the games that hand over to each other.</summary>
public sealed class EpisodeManager2 : EpisodeManager
{
    private const int SmileShape = 0;

    public required Transform didu;
    public required Transform motherLomia;
    public required Transform shasthoApa;
    public required Transform vanDriver;
    public required Picture vanDriverWaterTexture;
    public required Picture vanDriverRegularTexture;
    public required Transform vanGari;
    public required SceneObject pondWaterWave;

    public required Dolna dolna;
    public required tuboilEntryTrigger sagolGame;
    public required SceneObject lomiaHouseTrigger;
    public required VanTrigger vanTrigger;
    public required ZizorFlyingGame zizorGame;
    public required SceneObject vanRidingGame;

    public required Transform targetLocTubewell;
    public required Transform targetLocKolsi;
    public required Transform targetLocLomiaHouse;
    public required Transform targetLocLomiaRunGame;
    public required Transform targetLocZizorGame;

    public required VirtualCamera schoolFrontCamera;
    public required VirtualCamera ringStickGameCamera;
    public required VirtualCamera motherBrokenKolshiCamera;
    public required VirtualCamera lomiaHouseCamera;
    public required VirtualCamera lomiaRunGameCamera;
    public required VirtualCamera vanLockCamera;
    public required VirtualCamera zizorGameCamera;
    public required VirtualCamera zizorGameSecondCamera;
    public required VirtualCamera zizorGameNonAngularCamera;
    public required VirtualCamera vanRidingGameCamera;
    public required VirtualCamera motherMedicineCamera;

    /// <summary>Keeps the heroine at home until her mother sends her for help.</summary>
    public Transform HomeBlock => cameraBlocks[0];

    /// <summary>Keeps her from walking back down the road from the clinic.</summary>
    public Transform ClinicBlock => cameraBlocks[1];

    public void RespawnAt(RespawnPlace place) => currentRespawnPointIndex = (int)place;

    public void SetDriverWet(bool wet)
    {
        var body = vanDriver.Part("Vandriver_Body").Object.Get<SkinnedRenderer>();
        body.Material.SetTexture(Material.Albedo, wet ? vanDriverWaterTexture : vanDriverRegularTexture);
        vanDriver.Act(wet ? "IdleWater" : "GoIdle");
    }

    protected override void BeginEpisode()
    {
        didu.SetFace(SmileShape, 100f);
        motherLomia.SetFace(SmileShape, 100f, "motherBody");
        SetDriverWet(true);
    }
}

/// <summary>The respawn points, in order.</summary>
public enum RespawnPlace
{
    School,
    House,
    Tubewell,
    VanStand,
    BesideVan,
}

/// <summary>The objectives' places in the bar.</summary>
internal static class Objective
{
    public const int Race = 0;
    public const int Water = 1;
    public const int Run = 2;
    public const int Key = 3;
    public const int Medicine = 4;
}
