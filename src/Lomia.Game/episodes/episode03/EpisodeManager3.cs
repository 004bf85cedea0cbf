namespace Lomia.Game.Episode03;

/// <summary>The cast and the cameras of the afternoon on which Didu fetches help for his mother.</summary>
public sealed class EpisodeManager3 : EpisodeManager
{
    /// <summary>The first blend shape of a face is its smile.</summary>
    public const int SmileShape = 0;

    public required Transform didu;
    public required Transform motherLomia;
    public required Transform fatherLomia;
    public required Transform grandMother;
    public required Transform shasthoApa;
    public required VirtualCamera lomiaHouseCamera;
    public required VirtualCamera marbleGameCamera;
    public required VirtualCamera diduRunningGameCamera;
    public required VirtualCamera shakoBalanceGameCamera;
    public required VirtualCamera diduFreeMovementCamera;
    public required VirtualCamera boatRidingGameCamera;
    public required VirtualCamera shasthoApaCallingCamera;
    public required VirtualCamera ambulanceFreeMoveCamera;
    public required VirtualCamera ambulanceGameCamera;
    public required VirtualCamera hospitalFrontGateCamera;

    protected override void BeginEpisode()
    {
        lomiaController.Transform.Part("Lomia_Bag").Hide();
        didu.Part("Didu_Bag").Hide();
        didu.SetFace(SmileShape, 100f);
        motherLomia.SetFace(SmileShape, 100f, "motherBody");
        World.Find<DiduMarbleGame>().SetupGamePlay();
    }
}
