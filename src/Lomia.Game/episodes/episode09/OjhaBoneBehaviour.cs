namespace Lomia.Game.Episode09;

/// <summary>
/// The healer's bone: while it glows in flight a press catches it, and once the parrot holds it a drag throws it. The
/// collider is wide, as a child's finger or a mouse is slow to find a small flying thing.
/// </summary>
public sealed class OjhaBoneBehaviour : Behaviour, IPressHandler
{
    /// <summary>How far the pointer must go, from the bone and from where it was pressed, before the arrow shows.</summary>
    public const float ShortestDrag = 50f;

    private const float SpinSeconds = 0.25f;
    private const float GlowFrom = 0.45f;
    private const float GlowFor = 0.4f;
    private const float FallSpeed = 6f;
    private const float OnTheGround = 0.05f;
    private static readonly (Vector3 At, Vector3 Angles) InHisHand = (new(0f, -0.06f, 0.04f), new(0f, 0f, 90f));
    private static readonly (Vector3 At, Vector3 Angles) InTheFoot = (new(0f, -0.04f, 0f), new(0f, 90f, 0f));

    public required SceneObject glowingCircle;

    /// <summary>Its tail at the bone, it points the way of the drag.</summary>
    public required Image dragIndicator;
    public OjhaDisturbGame ojhaDisturbGame = null!;

    public bool canDrag;
    public bool dragBegan;
    public Vector2 dragBeganPoint;
    public Vector2 dragEndPoint;
    private Vector2 pressedAt;

    /// <summary>Whether it glows, and a press now catches it.</summary>
    public bool IsGlowing => glowingCircle.Active;

    public void ResetBehaviour()
    {
        (canDrag, dragBegan) = (false, false);
        glowingCircle.Active = false;
        dragIndicator.Object.Active = false;
        StopAllRoutines();
    }

    public void ParentToHand(Transform hand) => hand.Hold(Transform, InHisHand.At, InHisHand.Angles);

    public void ParentToZizor(Transform rightFoot) => rightFoot.Hold(Transform, InTheFoot.At, InTheFoot.Angles);

    /// <summary>Throws the bone in an arc to a point, spinning; it may glow for a while on its way.</summary>
    public void ThrowToPosition(Vector3 position, float speed, float power, bool willGlow, Action? callback)
    {
        ResetBehaviour();
        var seconds = Vector3.Distance(Transform.Position, position.WithY(Transform.Position.Y)) / speed;
        Transform.SetParent(null);
        Transform
            .RotateTo(Transform.Angles - new Vector3(0f, 0f, 90f), SpinSeconds)
            .Linear()
            .Looped(Tween.Endless, LoopStyle.Incremental);
        Transform
            .JumpTo(position, power, seconds)
            .Linear()
            .Then(() =>
            {
                Transform.KillTweens();
                callback?.Invoke();
            });
        if (willGlow)
            StartRoutine(StartGlowing(seconds));
    }

    /// <summary>Drops the bone straight to the ground, turning flat as it goes.</summary>
    public void FallDownStraight(Action? callback)
    {
        ResetBehaviour();
        Transform.KillTweens();
        var target = Transform.Position.WithY(OnTheGround);
        var seconds = MathF.Max(0.05f, (Transform.Position.Y - OnTheGround) / FallSpeed);
        Transform.SetParent(null);
        Transform.RotateTo(new Vector3(0f, Transform.Angles.Y, -90f), seconds / 2f);
        Transform.MoveTo(target, seconds).Eased(Ease.InSine).Then(callback);
    }

    public void OnPress(Touch pointer)
    {
        if (IsGlowing)
        {
            ResetBehaviour();
            Transform.KillTweens();
            ojhaDisturbGame.ZizorGotoCatchBone();
        }
        else if (canDrag)
        {
            dragBegan = true;
            pressedAt = pointer.Position;
            dragBeganPoint = World.MainCamera.WorldToScreen(Transform.Position).XY;
            dragIndicator.Transform.Position = new(dragBeganPoint, 0f);
        }
    }

    public void OnDrag(Touch pointer)
    {
        if (!dragBegan)
            return;
        dragEndPoint = pointer.Position;
        var drag = dragEndPoint - dragBeganPoint;
        dragIndicator.Transform.Angles = new(0f, 0f, MathF.Atan2(drag.Y, drag.X) * Maths.ToDegrees);
        // A press that lands off the bone's middle and stays still is not yet a drag: the pointer itself must move.
        if (dragIndicator.Object.Active || drag.Length() <= ShortestDrag)
            return;
        if (Vector2.Distance(pointer.Position, pressedAt) <= ShortestDrag)
            return;
        dragIndicator.Object.Active = true;
        ojhaDisturbGame.BoneStartIndicating();
    }

    public void OnRelease(Touch pointer)
    {
        if (!dragBegan)
            return;
        dragBegan = false;
        if (!dragIndicator.Object.Active)
            return;
        ResetBehaviour();
        ojhaDisturbGame.SetThrowDirection(new Vector3(dragEndPoint - dragBeganPoint, 0f).Normalized);
    }

    protected override void OnStart() => ResetBehaviour();

    private IEnumerator<Wait> StartGlowing(float seconds)
    {
        yield return Wait.Seconds(GlowFrom * seconds);
        glowingCircle.Active = true;
        if (ojhaDisturbGame.DidShownTapTutorial())
        {
            // The first time, it hangs in the air, glowing, until it is caught.
            Transform.KillTweens();
            yield break;
        }
        yield return Wait.Seconds(GlowFor * seconds);
        glowingCircle.Active = false;
    }
}
