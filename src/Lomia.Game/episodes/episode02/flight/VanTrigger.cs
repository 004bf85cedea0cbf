/*
 * Leads from Lomia's arrival at the van to the start of the parrot's flight. ActiveGamePlay arms
 * the entrance; OnLomiaEnter shuts it and starts CrowSnatchON, which plays the scene and ends by
 * raising isSnatch. From then on OnFrame does the work, first in StealOn and then in
 * EnteringZizorGame, each flying the crow a step a frame until it arrives. After a crash before
 * the key is won, ActiveGamePlay and PerchCrow are called again, so both must bear repeating.
 */
using static Lomia.Game.LomiaController;

namespace Lomia.Game.Episode02;

/// <summary>The van is locked and its driver is bathing; while Lomia calls to him, a crow makes off with the key.</summary>
public sealed class VanTrigger : StoryStep<EpisodeManager2>
{
    private const float CrowSpeed = 3f;
    private const int LockBlinks = 3;

    public required Transform vanStandPoint;
    public required Transform ghatPoint;
    public required Transform vanLocationmark;
    public required Collider vanCollider;
    public required Renderer Lock;
    public required SpeechBubble askForKey;
    public required Transform crow;
    public required Transform CrowFirstIdlePos;
    public required Transform crowParent;
    public required Transform zizorParent;
    public required Transform zizorStartPoint;
    public required Transform LipDown;
    public required Transform keyHolder;
    public required ObstacleGlowScript ObstacleGlowAnimation;
    public Vector3 LipDownOffset = new(0f, 0.018f, 0.038f);
    public Vector3 LipdownRot = new(34f, 0f, 0f);

    private bool isSnatch;
    private bool isZizorChaseON;

    public void ActiveGamePlay()
    {
        Entrance.Enabled = vanCollider.Enabled = zizor.canWaveAnim = true;
        gameManager.RespawnAt(RespawnPlace.VanStand);
        goArrowHelper.PointAt(gameManager.targetLocZizorGame);
    }

    internal void PerchCrow()
    {
        crow.PutDown(CrowFirstIdlePos);
        crow.SetBool("isFlying", false);
    }

    protected override void OnStart() => PerchCrow();

    protected override void OnFrame()
    {
        // StealOn swaps the two flags when the crow reaches the key, so in that same frame the
        // second test already holds and the crow starts on its way out.
        if (isSnatch)
            StealOn();
        if (isZizorChaseON)
            EnteringZizorGame();
    }

    protected override void OnLomiaEnter()
    {
        Entrance.Enabled = vanLocationmark.Object.Active = goArrowHelper.animationEnabled = false;
        // A wave would turn her from the places that the story now puts her in.
        zizor.canWaveAnim = false;
        crowParent.Parent!.Show();
        zizorParent.Parent!.Show();
        StartRoutine(CrowSnatchON());
    }

    private IEnumerator<Wait> CrowSnatchON()
    {
        yield return WalkLomia(vanStandPoint);
        gameManager.vanLockCamera.TakeOver();
        lomia.SetExpression(LomiaExpression.Sad);
        // Not waited for: the blinking runs while the camera is on the lock.
        StartRoutine(LockBlinkAnimation());
        yield return Wait.Seconds(5f);
        gameManager.vanLockCamera.GiveBack();
        yield return Wait.Seconds(2f);
        yield return WalkLomia(ghatPoint);
        yield return Wait.Seconds(1f);
        lomia.Transform.Act("Talking");
        askForKey.Show();
        yield return Wait.Seconds(3f);
        askForKey.Hide();
        // Hands the scene over to OnFrame; the routine ends here without waiting for the crow.
        isSnatch = true;
        crow.SetBool("isFlying", true);
        audioManager.Play("Crow", volume: 0.5f);
    }

    private IEnumerator<Wait> LockBlinkAnimation()
    {
        // Two seconds of delay and three blinks of one second make 5, the time that CrowSnatchON
        // keeps the camera on the lock. Change LockBlinks or either wait and the other must
        // follow.
        yield return Wait.Seconds(2f);
        for (var blink = 0; blink < LockBlinks; blink++)
        {
            yield return Lock.MaterialFloatTo(Material.Glow, 2f, 0.5f);
            yield return Lock.MaterialFloatTo(Material.Glow, 0f, 0.5f);
        }
    }

    private void StealOn()
    {
        // Repeated on each frame before the crow's step, so the flight is set up where the parrot
        // is when the key is taken, not where he was when the crow set out.
        zizorParent.Parent!.Position = zizorStartPoint.Position = zizor.Transform.Position;
        if (!FlyCrowTo(keyHolder.Position, turningRate: 7f))
            return;
        lomia.AnimationWithExpression("ScaredE", LomiaExpression.Sad);
        zizor.Enabled = false;
        // From here the key travels with the crow, until the flight makes it drop.
        LipDown.Hold(keyHolder, LipDownOffset, LipdownRot);
        (isSnatch, isZizorChaseON, gameManager.zizorGame.Object.Active) = (false, true, true);
    }

    // The crow's collider, switched on inside the flight's trigger, is what starts the flight.
    private void EnteringZizorGame()
    {
        if (!FlyCrowTo(crowParent.Position, turningRate: 5f))
            return;
        (isZizorChaseON, crowParent.Object.Get<Collider>().Enabled) = (false, true);
        zizor.animator.SetBool("isFlying", true);
        ObstacleGlowAnimation.StartGlowing();
        lomia.SetExpression(LomiaExpression.Happy);
    }

    /// <summary>True once it is there.</summary>
    private bool FlyCrowTo(Vector3 point, float turningRate)
    {
        // Turns by a share of what is left, so the turn eases out. At 60 frames a second a rate of
        // 7 covers about 12 percent of the rest in each frame.
        crow.Forward = Maths.Lerp(crow.Forward, (point - crow.Position).Normalized, turningRate * Clock.FrameTime);
        // MoveToward stops on the point instead of passing it, and that is what lets the test
        // below come true.
        crow.Position = Maths.MoveToward(crow.Position, point, CrowSpeed * Clock.FrameTime);
        return crow.Position.IsAt(point);
    }
}
