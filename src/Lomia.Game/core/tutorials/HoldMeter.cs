using Lomia.Art;

namespace Lomia.Game;

/// <summary>Lights the row on the long jump's key picture from the left while the space bar is held, full when the jump lengthens.</summary>
public sealed class HoldMeter : Behaviour
{
    public required Image row;

    private float held;

    protected override void OnEnable() => (held, row.FillAmount) = (0f, 0f);

    protected override void OnFrame()
    {
        held = World.Input.IsHeld(Key.Space) ? held + Clock.FrameTime : 0f;
        var share = MathF.Min(1f, held / TouchController.HoldDuration);
        row.FillAmount = share > 0f ? Maths.Lerp(Keys.RowFrom, Keys.RowTo, share) : 0f;
    }
}
