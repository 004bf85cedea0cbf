namespace Lomia.Game.Episode01;

/// <summary>Warms the shade while the camera beside it looks into a room or a stall, whatever the weather outside.</summary>
public sealed class Lamplight : Behaviour
{
    private const float WarmingSeconds = 1.5f;
    private static readonly Color Glow = new(0.93f, 0.85f, 0.76f);

    private Color outside;
    private float warmth;

    private VirtualCamera Indoors => field ??= Object.Get<VirtualCamera>();

    protected override void OnFrame()
    {
        var wanted = Indoors.Priority > 0 ? 1f : 0f;
        if (warmth == wanted)
            return;
        if (warmth == 0f)
            outside = Scene.Atmosphere.Shade;
        warmth = Maths.MoveToward(warmth, wanted, Clock.FrameTime / WarmingSeconds);
        Scene.Atmosphere.Shade = Color.Lerp(outside, Glow, warmth);
    }
}
