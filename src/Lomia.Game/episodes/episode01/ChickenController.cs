/*
 * Turns running and standing into a strength that decides when the hen can be caught. Each frame
 * OnFrame calls Run: while the hen moves, healthPercentage drains; otherwise Rest refills it,
 * settles isChickenTired, and picks the sign to show or calls Flee. A press leads through
 * TapToCatch to the PutDownJhapi routine, which walks the heroine up, checks again that the hen is
 * tired, and ends in the chase game's GameplaySuccess. The chase game enables this component to
 * start a chase.
 */
namespace Lomia.Game.Episode01;

/// <summary>The hen: it flees from the heroine, hops over what is in its way, and can be caught only while it is tired.</summary>
public sealed partial class ChickenController : StoryStep<EpisodeManager1>, IPressHandler
{
    private const float Rested = 100f;
    /// <summary>
    /// Per second: running empties a full strength of 100 in about 6.7 seconds, and a tired hen
    /// then needs 10 seconds of standing to recover, which is the time there is to catch it.
    /// </summary>
    private const float TiringRate = 15f;
    private const float RestingRate = 10f;
    private const float ShyWithin = 3f;
    private const float CaughtScale = 1.5f;

    public required SceneObject locationMarker;
    public required SceneObject tapMarker;
    public required SceneObject healthBarBase;
    public required AudioSource idle3DSound;
    public required AudioSource crowing3DSound;
    public ChickenChaseGame chickenChaseGame = null!;

    private float healthPercentage = Rested;
    private bool didCatchChicken;
    /// <summary>
    /// True once the idle sound has been started in the present rest; Flee clears it.
    /// </summary>
    private bool isIdleSoundPlay;

    public bool isChickenTired { get; private set; }

    /// <summary>How often it has been run tired, in all attempts.</summary>
    public int chickenTiredCount { get; private set; }

    /// <summary>The heroine is on her way with the basket.</summary>
    public bool isCatching { get; private set; }

    private Animator animator => field ??= Object.FindInChildren<Animator>()!;
    private Image HealthBar => field ??= healthBarBase.Transform.Children[0].Object.Get<Image>();
    private Collider TapArea => field ??= Object.Get<Collider>();
    private Collider Body => field ??= Transform.Part("BodyCollider").Object.Get<Collider>();

    public void OnPress(Touch pointer)
    {
        if (!isChickenTired)
            Object.TryGet<HensAntics>()?.Remind();
        TapToCatch();
    }

    public void TapToCatch()
    {
        if (isChickenTired && tapMarker.Active && !isCatching && chickenChaseGame.PlaceToReach(Object) is { } place)
            StartRoutine(PutDownJhapi(place));
    }

    protected override void OnEnable() => (gotoDestination, lookDirection) = (Transform.Position.XZ, Transform.Forward);

    protected override void OnDisable()
    {
        Show(moving: false, flying: false, tired: false);
        if (didCatchChicken)
            return;
        (isChickenTired, healthPercentage) = (false, Rested);
        ActiveUIComponent(locationMarker);
        // It stands still until the next chase: nobody walks or jumps into it meanwhile.
        SetTouchable(true);
    }

    protected override void OnFrame()
    {
        if (didCatchChicken)
            return;
        var moving = Run();
        // While she comes with the basket the colliders stay off, as PutDownJhapi left them, so
        // that the hen does not block her.
        if (!isCatching)
            SetTouchable(!moving);
        // Her walk to the basket is a straight line, which the hen may be lying on.
        Body.IsTrigger = lomia.willGotoCertainPoint;
        if (moving)
            healthPercentage = MathF.Max(0f, healthPercentage - TiringRate * Clock.FrameTime);
        else
            Rest();
        HealthBar.FillAmount = healthPercentage / Rested;
        Show(moving, IsAirborne, isChickenTired);
    }

    private void Rest()
    {
        if (!isIdleSoundPlay)
            idle3DSound.Play();
        isIdleSoundPlay = true;

        // Counted before the flag changes, so that one spell of tiredness counts once. Strength
        // that runs out in mid-run takes effect only here, when the hen has stopped.
        if (healthPercentage == 0f && !isChickenTired)
            chickenTiredCount++;
        // Tiredness begins at 0 and lasts until strength is back at 100: at 40 a tired hen stays
        // tired, while one that merely stopped at 40 is not.
        isChickenTired = healthPercentage == 0f || isChickenTired && healthPercentage < Rested;
        healthPercentage = MathF.Min(Rested, healthPercentage + RestingRate * Clock.FrameTime);
        // A hen that recovers calls off the catch: OnFrame manages its colliders again, and
        // PutDownJhapi gives up after the walk.
        isCatching &= isChickenTired;

        if (isChickenTired)
        {
            if (!isCatching)
                ActiveUIComponent(
                    lomia.equipedObject && chickenChaseGame.PlaceToReach(Object) is not null ? tapMarker : healthBarBase
                );
        }
        else if (Vector3.Distance(Transform.Position, lomia.Transform.Position) <= ShyWithin)
            Flee();
        else if (healthPercentage == Rested)
            ActiveUIComponent(locationMarker);
    }

    private IEnumerator<Wait> PutDownJhapi(Vector3 place)
    {
        (isCatching, tapMarker.Active) = (true, false);
        SetTouchable(false);
        yield return WalkLomia(place, (Transform.Position - place).Flat.Normalized);
        if (!isChickenTired)
        {
            gameManager.joystick.Object.Active = true;
            yield break;
        }

        // Set before the waits because it stops OnFrame, so the hen can no longer recover or flee,
        // and because it makes OnDisable skip the reset for another chase.
        didCatchChicken = true;
        lomia.Transform.Act("PutDownJhapi");
        yield return Wait.Seconds(0.3f);
        chickenChaseGame.PutJhapiAt(Transform.Position);
        (Transform.LocalScale, Enabled) = (new(CaughtScale), false);
        yield return Wait.Seconds(0.5f);
        chickenChaseGame.GameplaySuccess();
    }

    private void ActiveUIComponent(SceneObject uiComponent)
    {
        foreach (var sign in (ReadOnlySpan<SceneObject>)[locationMarker, tapMarker, healthBarBase])
            sign.Active = sign == uiComponent;
    }

    private void SetTouchable(bool touchable) => TapArea.Enabled = Body.Enabled = touchable;

    private void Show(bool moving, bool flying, bool tired)
    {
        animator.SetBool("isMoving", moving);
        animator.SetBool("isFlying", flying);
        animator.SetBool("isTired", tired);
    }
}
