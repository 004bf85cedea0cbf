/*
 * Builds tweens that move, turn and scale a transform, or move a canvas rect's anchored position.
 * The methods give the private Animate a reader of the present value and a writer, and it puts the
 * tween in the world's list with the transform as target, which is how KillTweens finds it. The
 * end is fixed at the call, but the start is read only at the first write, after any delay. The
 * progress k comes eased, and grows past 1 in incremental loops.
 */
namespace Lomia.Engine;

/// <summary>A direction in space, for tweens that write one coordinate only.</summary>
public enum Axis
{
    /// <summary>
    /// The values 0, 1 and 2 are cast to the index of a vector's coordinate, so X, Y and Z must
    /// keep this order.
    /// </summary>
    X,
    Y,
    Z,
}

/// <summary>Moves, turns and scales over time.</summary>
public static class TransformTweens
{
    extension(Transform t)
    {
        // Kill compares targets by reference and only marks the tweens dead; the list drops them
        // at the end of its next step.
        public void KillTweens() => t.Object.Scene.World.Tweens.Kill(t);

        public Tween MoveTo(Vector3 end, float seconds) =>
            t.Animate(seconds, () => t.Position, (start, k) => t.Position = Vector3.Lerp(start, end, k));

        // The start is one number, and each write takes the other two coordinates as they are now,
        // so that tweens of X and Y can run side by side.
        public Tween MoveTo(Axis axis, float end, float seconds) =>
            t.Animate(
                seconds,
                () => t.Position[(int)axis],
                (start, k) => t.Position = t.Position.WithElement((int)axis, float.Lerp(start, end, k))
            );

        public Tween MoveLocalTo(Vector3 end, float seconds) =>
            t.Animate(seconds, () => t.LocalPosition, (start, k) => t.LocalPosition = Vector3.Lerp(start, end, k));

        public Tween MoveLocalTo(Axis axis, float end, float seconds) =>
            t.Animate(
                seconds,
                () => t.LocalPosition[(int)axis],
                (start, k) => t.LocalPosition = t.LocalPosition.WithElement((int)axis, float.Lerp(start, end, k))
            );

        /// <summary>Goes in arcs that rise by the height above the straight way.</summary>
        public Tween JumpTo(Vector3 end, float height, float seconds, int jumps = 1) =>
            t.Animate(seconds, () => t.Position, (start, k) => t.Position = Arc(start, end, height, jumps, k));

        public Tween JumpLocalTo(Vector3 end, float height, float seconds, int jumps = 1) =>
            t.Animate(
                seconds,
                () => t.LocalPosition,
                (start, k) => t.LocalPosition = Arc(start, end, height, jumps, k)
            );

        /// <summary>Turns the short way.</summary>
        public Tween RotateTo(Quaternion end, float seconds) =>
            t.Animate(seconds, () => t.Rotation, (start, k) => t.Rotation = Turned(start, end, k));

        // The angles become one orientation, in which whole turns are lost: 450 degrees about an
        // axis ends like 90. RotateBy keeps them.
        public Tween RotateTo(Vector3 angles, float seconds) => t.RotateTo(Quaternion.Euler(angles), seconds);

        public Tween RotateLocalTo(Quaternion end, float seconds) =>
            t.Animate(seconds, () => t.LocalRotation, (start, k) => t.LocalRotation = Turned(start, end, k));

        public Tween RotateLocalTo(Vector3 angles, float seconds) => t.RotateLocalTo(Quaternion.Euler(angles), seconds);

        /// <summary>Turns about its own axes by the whole angle, 360 degrees and more included.</summary>
        public Tween RotateBy(Vector3 angles, float seconds) =>
            t.Animate(
                seconds,
                () => t.LocalRotation,
                (start, k) => t.LocalRotation = start * Quaternion.Euler(angles * k)
            );

        /// <summary>Turns to look along a direction; a zero direction only lets the time pass.</summary>
        public Tween TurnToward(Vector3 direction, float seconds) =>
            t.RotateTo(direction.Normalized == Vector3.Zero ? t.Rotation : Quaternion.Facing(direction), seconds);

        public Tween ScaleTo(Vector3 end, float seconds) =>
            t.Animate(seconds, () => t.LocalScale, (start, k) => t.LocalScale = Vector3.Lerp(start, end, k));

        public Tween ScaleTo(float end, float seconds) => t.ScaleTo(new Vector3(end), seconds);

        public Tween ScaleTo(Axis axis, float end, float seconds) =>
            t.Animate(
                seconds,
                () => t.LocalScale[(int)axis],
                (start, k) => t.LocalScale = t.LocalScale.WithElement((int)axis, float.Lerp(start, end, k))
            );

        private Tween Animate<T>(float seconds, Func<T> read, Action<T, float> write) =>
            t.Object.Animate(t, seconds, read, write);
    }

    extension(CanvasRect rect)
    {
        public Tween MoveAnchoredTo(Vector2 end, float seconds) =>
            rect.Animate(
                seconds,
                () => rect.AnchoredPosition,
                (start, k) => rect.AnchoredPosition = Vector2.Lerp(start, end, k)
            );

        public Tween MoveAnchoredTo(Axis axis, float end, float seconds) =>
            rect.Animate(
                seconds,
                () => rect.AnchoredPosition[(int)axis],
                (start, k) =>
                    rect.AnchoredPosition = rect.AnchoredPosition.WithElement((int)axis, float.Lerp(start, end, k))
            );
    }

    /// <summary>
    /// Normalises what Slerp gives, so that rounding does not hand the transform a quaternion that
    /// is off unit length.
    /// </summary>
    private static Quaternion Turned(Quaternion start, Quaternion end, float k) =>
        Quaternion.Normalize(Quaternion.Slerp(start, end, k));

    private static Vector3 Arc(Vector3 start, Vector3 end, float height, int jumps, float k)
    {
        // Each jump gets its own run of hop from 0 to 1. With 2 jumps and k at 0.25, hop is 0.5
        // and the rise is 4 * height * 0.25, the full height; at k 0.5 and 1 the rise is zero, so
        // the last jump lands on the end.
        var hop = Maths.Wrap(k * jumps, 1f);
        return Vector3.Lerp(start, end, k) + Vector3.Up * (4f * height * hop * (1f - hop));
    }
}
