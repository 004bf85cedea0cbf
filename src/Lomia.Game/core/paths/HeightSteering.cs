namespace Lomia.Game;

/// <summary>Reads the keys, or one finger's drag, as climbing (+1), level flight (0) or sinking (-1).</summary>
internal sealed class HeightSteering
{
    private const float DeadZone = 30f;

    private int? finger;
    private float anchorY;
    private float lastY;
    private float? reversalY;

    /// <summary>The new direction for a ride at a height, which may go no further than the limit either way.</summary>
    public int Read(Input input, int direction, float height, float limit)
    {
        var (canClimb, canSink) = (height < limit, height > -limit);
        if (canClimb && ArrowKeys.Up.IsHeld(input))
            return 1;
        if (canSink && ArrowKeys.Down.IsHeld(input))
            return -1;
        if (input.Touches.Count == 0)
            return 0;
        for (var i = 0; i < input.Touches.Count; i++)
        {
            var touch = input.Touches[i];
            if (touch.Phase == TouchPhase.Began)
                (finger, anchorY, lastY, reversalY) = (touch.Id, touch.Position.Y, touch.Position.Y, null);
            else if (touch.Id == finger && touch.Phase == TouchPhase.Moved)
                direction = Math.Clamp(Follow(touch.Position.Y), canSink ? -1 : 0, canClimb ? 1 : 0);
            else if (touch.Id == finger && touch.IsOver)
                (finger, direction) = (null, 0);
        }
        return direction;
    }

    // A real change of mind moves the anchor, so that the finger need not travel all the way back.
    private int Follow(float y)
    {
        var (drag, fromY) = (y - anchorY, lastY);
        lastY = y;
        if (MathF.Abs(drag) <= DeadZone)
            return 0;
        reversalY = drag * (y - fromY) < 0f ? reversalY ?? fromY : null;
        if (reversalY is not { } turnedAt || MathF.Abs(y - turnedAt) <= DeadZone)
            return MathF.Sign(drag);
        (anchorY, reversalY) = (y, null);
        return 0;
    }
}
