namespace Lomia.Game.Episode09;

/// <summary>
/// The cast, the props and the cameras of the day on which Lomia skips rope, the healer comes to the sick neighbour, and
/// the health worker takes her across the river to the hospital.
/// </summary>
public sealed class EpisodeManager9 : EpisodeManager
{
    private static readonly (Vector3 At, Vector3 Angles) BabyOnLap = (
        new(0.137f, 0.202f, 0.024f),
        new(-17.992f, 67.935f, -30.507f)
    );

    /// <summary>The stick lies along his fingers, its foot to the ground.</summary>
    public static readonly (Vector3 At, Vector3 Angles) StickInHand = (new(0f, -0.06f, 0.02f), new(0f, 0f, 0f));

    public required Transform didu;
    public required Transform rare;
    public required Transform rope;
    public required Transform ojha;
    public required Transform shasthoApa;
    public required Transform grandMother;
    public required Transform rugnoMohila;
    public required Transform neighbourKids;
    public required Transform rugnoMohilaRightHand;
    public required Transform ojhaRightHand;
    public required Transform ojhaInHandLathi;
    public required HandGrabOverrideScript ojhaHandGrab;
    public required VirtualCamera skippingRopeCamera;
    public required VirtualCamera lomiaRunningGameCamera;
    public required VirtualCamera ojhaWalkCamera;
    public required VirtualCamera ojhaDisturbGameCamera;
    public required VirtualCamera ojhaStopSpellCamera;
    public required VirtualCamera boatBalanceGameCamera;
    public required VirtualCamera vanStandingCamera;
    public required VirtualCamera vanRidingGameCamera;
    public required VirtualCamera hospitalFrontGateCamera;

    protected override void BeginEpisode()
    {
        lomiaController.Transform.Part("Lomia_Bag").Hide();
        didu.Part("Didu_Bag").Hide();
        rugnoMohilaRightHand.Hold(neighbourKids, BabyOnLap.At, BabyOnLap.Angles);
        neighbourKids.Act("FeedOnLap");
        rugnoMohila.Act("FeedOnTool");
        grandMother.Act("SittingIdle");
        ojhaRightHand.Hold(ojhaInHandLathi, StickInHand.At, StickInHand.Angles);
        ojhaHandGrab.WeightIn(0f, clear: false);
    }
}
