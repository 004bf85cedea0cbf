namespace Lomia.Game.Episode06;

/// <summary>Keeps a cloud of bubbles about a swimmer, each rising and wobbling, and starting again below when it is high.</summary>
public sealed class RisingBubbles : Behaviour
{
    private const float Rise = 1.2f;
    private const float Top = 4f;

    public required Transform follow;

    protected override void OnFrame()
    {
        Transform.Position = follow.Position;
        foreach (var bubble in Transform.Children)
        {
            var at = bubble.LocalPosition + Vector3.Up * Rise * Clock.FrameTime;
            at.X += MathF.Sin((float)Clock.Time * 3f + at.Z) * 0.3f * Clock.FrameTime;
            bubble.LocalPosition = at.Y > Top ? at with { Y = -Top } : at;
        }
    }
}
