namespace Lomia.Game.Episode04;

/// <summary>The cast, the props and the cameras of the day on which Lomia fetches soap, helps with the honey and rides for medicine.</summary>
public sealed class EpisodeManager4 : EpisodeManager
{
    /// <summary>The first blend shape of a face is its smile.</summary>
    public const int SmileShape = 0;

    public required Transform didu;
    public required Transform motherLomia;
    public required Transform fatherLomia;
    public required Transform ziza;
    public required Transform grandMother;
    public required Transform shasthoApa;
    public required Transform lomiaRightHand;
    public required Transform shasthoApaRightHand;
    public required Transform soap;
    public required Transform bati;
    public required Transform balti;
    public required Transform prescription;
    public required Transform mediBottle;
    public required Transform foldedCloth;
    public required Transform schoolBag;
    public required SceneObject houseCollider;
    public required LomiaHouseActivityE4 houseActivity;
    public required Transform targetLocDadiToilet;
    public required Transform targetLocHouseStair;
    public required Transform targetLocClothGame;
    public required VirtualCamera lomiaRunToSoapCamera;
    public required VirtualCamera lomiaHouseCamera;
    public required VirtualCamera lomiaCycleGameCamera;
    public required VirtualCamera hideAndSeekCamera;
    public required VirtualCamera dadiHandWashCamera;
    public required VirtualCamera diduBeeGameCamera;
    public required VirtualCamera lomiaClothGameCamera;

    protected override void BeginEpisode()
    {
        lomiaController.Transform.Part("Lomia_Bag").Hide();
        didu.Part("Didu_Bag").Hide();
        didu.SetFace(SmileShape, 100f);
    }
}
