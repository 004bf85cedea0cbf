namespace Lomia.Game.Episode02;

/// <summary>The swing with Didu on it, which knocks Lomia down if she walks into it.</summary>
public sealed class Dolna : StoryStep<EpisodeManager2>
{
    public static readonly Vector3 RiderPlace = new(-0.01f, -5.81f, 0.09f);

    private const float SlowingAfterHit = 7.2f;
    private const float SlowingForGood = 60f;

    public required Transform pivot;
    public required Collider blockCollider;
    public required Transform character;

    /// <summary>The failure's picture: the swing, and her pot in pieces.</summary>
    public required Picture hit;
    public float regularAngle = 30f;
    public float moveSpeed = 0.5f;

    private bool isStop;
    private bool permanentStop;

    /// <summary>How far it swings either way, in degrees.</summary>
    public float angle { get; private set; }
    public bool didFinishSwing { get; private set; } = true;

    public void DolnaStart()
    {
        (Object.Active, permanentStop) = (true, false);
        DefaultSwingAndSpeed();
        Entrance.Enabled = blockCollider.Enabled = true;
        Transform.Hold(character, RiderPlace, Vector3.Up * 180f);
        character.Act("DolnaIdle");
    }

    public void DolnaStop()
    {
        permanentStop = true;
        Entrance.Enabled = blockCollider.Enabled = didFinishSwing = false;
    }

    public void DefaultSwingAndSpeed()
    {
        if (!permanentStop)
            (isStop, didFinishSwing, angle) = (false, false, regularAngle);
    }

    public void Swing()
    {
        pivot.LocalAngles = Vector3.Right * angle * (float)Math.Sin(Clock.Time * 10 * moveSpeed);
        Transform.Rotation = pivot.Rotation;
    }

    public void ReductionFunction() => Slow(SlowingAfterHit);

    public void PermanentReductionFunction() => Slow(SlowingForGood);

    protected override void OnStart() => Object.Active = false;

    protected override void OnFrame()
    {
        if (didFinishSwing)
            return;
        Swing();
        if (isStop)
            ReductionFunction();
        if (permanentStop)
            PermanentReductionFunction();
    }

    protected override void OnLomiaEnter()
    {
        if (permanentStop)
            return;
        isStop = true;
        lomia.FalldownDeadAction(-1, 2f, 0.4f, hit);
    }

    private void Slow(float degreesPerSecond)
    {
        didFinishSwing = angle == 0f;
        angle = Maths.MoveToward(angle, 0f, degreesPerSecond * Clock.FrameTime);
    }
}
