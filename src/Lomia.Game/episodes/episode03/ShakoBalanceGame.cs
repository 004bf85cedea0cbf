/*
 * Carries Didu from the near bank over the bridge and on to the boat game. StartGamePlay resets
 * the try and starts the camera routine; then GotoShakoPoint and ReachShakoPoint call each other
 * from point to point, switching balancing on and off by index, until LeapToTheBank leads into the
 * run, the talk and the stroll. A fall leaves this chain through FallIn, and RespawnComplete puts
 * everything back and calls StartGamePlay again. OnStart records the geese's places and whether
 * hints are due, and a new try does not ask again.
 */
namespace Lomia.Game.Episode03;

/// <summary>Didu crosses the bamboo bridge, kept upright by the player, and finds the health worker on the far bank.</summary>
public sealed partial class ShakoBalanceGame : StoryStep<EpisodeManager3>
{
    public const string Shadow = "BlobShadowProjector";
    public const float RunSpeed = 6f;
    public const float StrollSpeed = 1.3f;
    private const float StrollLength = 13f;
    private const float WaterDepth = 1.4f;

    /// <summary>
    /// The index decides the role: 0 is where he respawns, 1 starts the balancing, the last but one
    /// ends it, and from the last he leaps. Attacks counts by these points too.
    /// </summary>
    public required List<Transform> shakoPoints;

    /// <summary>Where he lands when the bridge breaks, and the two ends of his run along the bank.</summary>
    public required List<Transform> diduFinalPoints;
    public required Transform envShako;
    public required Transform waterSurfacePoint;
    public required Template waterSplashTemplate;
    public required Picture diduDeadSprite;
    public required SpeechBubble bubbleSpeechMotherSick;
    public required BoatRidingGameE3 boatRidingGame;
    public required AudioSource shakoBreak3DSound;

    /// <summary>How far over the bridge Didu is, shown while he keeps his balance on it.</summary>
    public required Image crossingFill;
    /// <summary>
    /// AttackRajhas divides by this to time the geese, so it must stay above zero.
    /// </summary>
    public float walkSpeed = 1f;

    private Transform didu => gameManager.didu;
    private Transform shasthoApa => gameManager.shasthoApa;
    /// <summary>
    /// Taken from the first point for the whole bridge, which therefore has to be straight.
    /// </summary>
    private Vector3 Sideways => shakoPoints[0].Right;

    public void StartGamePlay()
    {
        tapInput.AddReceiver(Object, nameof(TapDownAction));
        (tapInput.inputReplacedForPcWithLeftRightKey, tapInput.canInputTap) = (true, false);
        (canBalance, isSettling, targetBalance, balanceMeter, attackCount) = (false, false, 0f, 0f, 0);
        rajhasList.ForEach(RajhasIdleMovement);
        gameManager.shakoBalanceGameCamera.Snap();
        StartRoutine(GotoShakoCamera());
    }

    protected override void OnStart()
    {
        isTutorial = NeedsTutorial(TutorialKey);
        rajhasPlaces = rajhasList.ConvertAll(goose => (goose.Position, goose.Forward));
    }

    private IEnumerator<Wait> GotoShakoCamera()
    {
        yield return Wait.Seconds(1f);
        gameManager.diduRunningGameCamera.HandOverTo(gameManager.shakoBalanceGameCamera);
        yield return Wait.Seconds(1f);
        didu.Part(Shadow).Hide();
        didu.SetMoving(true);
        didu.Act("OnShako");
        GotoShakoPoint(1);
        audioManager.Play("Walk", loop: true);
    }

    /// <summary>
    /// FollowHint resumes the walk with point 2, so both hints must come before he gets there. At a
    /// drift of 0.65 a second they come after about 0.8 and 2.3 seconds of walking, and point 2 is
    /// 7 seconds from point 1.
    /// </summary>
    private void GotoShakoPoint(int index) =>
        didu.GlideTo(shakoPoints[index].Position, walkSpeed).Then(() => ReachShakoPoint(index));

    private void ReachShakoPoint(int index)
    {
        // With eight points, balancing starts at 1, settles from 6 and ends at 7. Those last two
        // metres take 2 seconds, and the meter needs at most 1 / 0.65, about 1.5 seconds, to come
        // back to 0.
        if (index == shakoPoints.Count - 1)
        {
            StartRoutine(LeapToTheBank());
            return;
        }
        if (index == 1)
            BeginBalancing();
        else if (index == shakoPoints.Count - 2)
            Settle();
        GotoShakoPoint(index + 1);
    }

    /// <summary>His share of the way from where he starts to balance to the far bank.</summary>
    private float Across
    {
        get
        {
            var (from, to) = (shakoPoints[1].Position, shakoPoints[^1].Position);
            // This projects his way onto the line between the two points, so a step sideways does
            // not count. With the points 2 and 46 metres along, he has 0.5 at 24; before point 1
            // it stays 0.
            return Maths.Clamp01(Vector3.Dot(didu.Position - from, to - from) / (to - from).LengthSquared());
        }
    }

    private void FallIn()
    {
        crossingFill.ShowTrack(false);
        // With canBalance false, OnFrame does not call this again and no further goose bites. It
        // comes before MoveTo because it kills Didu's tweens, and the fall is one of them.
        HaltWalk();
        // Left running, LostBalance would turn the taps on again up to half a second later.
        StopRoutine(nameof(LostBalance));
        tapInput.canInputTap = false;
        var fallPoint = (didu.Position + Sideways * balanceMeter * 0.8f).WithY(
            waterSurfacePoint.Position.Y - WaterDepth
        );
        didu.TurnToward(didu.Forward.Flat, 0.3f);
        didu.MoveTo(fallPoint, 0.5f).Then(() => Fail(nameof(RespawnComplete), diduDeadSprite));
        didu.Act("FallDown");
        StartRoutine(WaterSplashAnim(fallPoint));
        ScareGooseNear(fallPoint);
    }

    private void HaltWalk()
    {
        canBalance = false;
        didu.KillTweens();
        audioManager.Stop("Walk");
    }

    private IEnumerator<Wait> WaterSplashAnim(Vector3 fallPoint)
    {
        yield return Wait.Seconds(0.2f);
        var towardCamera = (World.MainCamera.Transform.Position - fallPoint).Flat.Normalized;
        var place = (fallPoint + towardCamera * 0.4f).WithY(waterSurfacePoint.Position.Y - 0.25f);
        Scene.Spawn(waterSplashTemplate, place, Quaternion.Facing(towardCamera)).Transform.LocalScale *= 5f;
        audioManager.Play("FallWater");
    }

    private void RespawnComplete()
    {
        lomia.LockInput();
        didu.PlaceAt(shakoPoints[0]);
        didu.SetRunning(false);
        didu.Act("GoIdle");
        // The geese go back first: PutGeeseBack kills their tweens, and StartGamePlay then starts
        // the idle swims anew.
        PutGeeseBack();
        StartGamePlay();
    }

    private IEnumerator<Wait> LeapToTheBank()
    {
        crossingFill.ShowTrack(false);
        audioManager.Stop("Walk");
        audioManager.Play("JumpStart");
        shakoBreak3DSound.Play();
        envShako.Act("Break");
        gameManager.shakoBalanceGameCamera.Follow = null;
        didu.SetRunning(false);
        didu.SetBool("isGrounded", false);
        didu.TurnTo(diduFinalPoints[0].Position);
        yield return didu.JumpTo(diduFinalPoints[0].Position, 1.5f, 1.5f).Linear();
        didu.Part(Shadow).Show();
        didu.SetBool("isGrounded", true);
        audioManager.Play("JumpLand");
        gameManager.shakoBalanceGameCamera.HandOverTo(gameManager.diduFreeMovementCamera);
        StartRoutine(RunToShasthoApa());
    }

    private IEnumerator<Wait> RunToShasthoApa()
    {
        didu.SetMoving(true);
        audioManager.Play("RunFast", loop: true);
        didu.TurnToward(diduFinalPoints[1].Forward, 0.3f);
        yield return didu.GlideTo(diduFinalPoints[1].Position, RunSpeed);
        // Counted from the corner: the next leg of 21 metres takes 3.5 seconds at RunSpeed, so she
        // greets him half a second before he arrives.
        Schedule(() => shasthoApa.Act("SayHi"), 3f);
        didu.TurnTo(diduFinalPoints[2].Position);
        yield return didu.GlideTo(diduFinalPoints[2].Position, RunSpeed);
        yield return didu.TurnToward(Vector3.Right, 0.1f);
        didu.SetMoving(false);
        audioManager.Stop("RunFast");
        Score(2, shasthoApa.Position + Vector3.Up * 1.5f);
        yield return Wait.Seconds(0.5f);
        yield return Say(bubbleSpeechMotherSick, didu, shasthoApa);
        StartRoutine(GotoBoatRiding());
    }

    private IEnumerator<Wait> GotoBoatRiding()
    {
        yield return Wait.Seconds(1f);
        SetStrolling(true);
        didu.TurnToward(shasthoApa.Forward, 0.5f);
        didu.GlideTo(didu.Position + shasthoApa.Forward * StrollLength, StrollSpeed);
        shasthoApa.GlideTo(shasthoApa.Position + shasthoApa.Forward * StrollLength, StrollSpeed);
        audioManager.Play("Walk", loop: true);
        // The stroll would last 10 seconds, 13 metres at 1.3 a second, so the cut finds both still
        // walking and has to kill their glides.
        yield return Wait.Seconds(8f);
        yield return Cut(() =>
        {
            audioManager.Stop("Walk");
            didu.KillTweens();
            shasthoApa.KillTweens();
            SetStrolling(false);
            boatRidingGame.StartGamePlay();
            Object.Active = false;
        });
    }

    private void SetStrolling(bool strolling)
    {
        didu.SetBool("Walking", strolling);
        shasthoApa.SetMoving(strolling);
    }
}
