namespace Lomia.Game;

/// <summary>What the managers of all ten episodes do alike: the start-up, and the cuts that move the view at once.</summary>
public class EpisodeManager : GameManager
{
    private const float CutLasts = 0.1f;

    public VirtualCamera lomiaRegularCamera = null!;
    public CameraCutEffect cameraCutEffect = null!;

    /// <summary>The heads of the cast, which hints keep clear of.</summary>
    public Transform[] faces = [];

    private Vector3 cameraFollowDamp;

    public AudioManager audioManager => field ??= World.Find<AudioManager>();

    /// <summary>The director of the main camera.</summary>
    public CameraDirector director => field ??= World.MainCamera.Object.Get<CameraDirector>();

    public override void RespawnLomiaComplete()
    {
        base.RespawnLomiaComplete();
        BeginCut();
        StartRoutine(ResetRegularCamera());
    }

    /// <summary>From now on cameras switch without a blend, and the follow camera keeps up without lag.</summary>
    public void BeginCut() => (director.BlendStyle, lomiaRegularCamera.Damping) = (BlendStyle.Cut, Vector3.Zero);

    public void EndCut() => (director.BlendStyle, lomiaRegularCamera.Damping) = (BlendStyle.EaseIn, cameraFollowDamp);

    protected sealed override void OnStart()
    {
        Initialize();
        cameraFollowDamp = lomiaRegularCamera.Damping;
        currentRespawnPointIndex = 0;
        audioManager.PlayBGM("BG");
        goArrowHelper.animationEnabled = false;
        BeginEpisode();
    }

    /// <summary>Dresses the cast and begins the story, after the shared start-up and before the games start.</summary>
    protected virtual void BeginEpisode() { }

    private IEnumerator<Wait> ResetRegularCamera()
    {
        yield return Wait.Seconds(CutLasts);
        EndCut();
    }
}
