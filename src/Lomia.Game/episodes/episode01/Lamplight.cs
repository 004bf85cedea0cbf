namespace Lomia.Game.Episode01;

/// <summary>Warms the light while the camera beside it looks into a room or a stall, whatever the weather outside.</summary>
public sealed class Lamplight : Behaviour
{
    private const float WarmingSeconds = 1.5f;
    private static readonly Color Glow = new(0.93f, 0.85f, 0.76f);
    private static readonly Color Flame = new(1.02f, 0.97f, 0.88f);

    private (Color Sunlight, Color Shade) outside;
    private float warmth;

    private VirtualCamera Indoors => field ??= Object.Get<VirtualCamera>();

    protected override void OnFrame()
    {
        var wanted = Indoors.Priority > 0 ? 1f : 0f;
        if (warmth == wanted)
            return;
        var air = Scene.Atmosphere;
        if (warmth == 0f)
            outside = (air.Sunlight, air.Shade);
        warmth = Maths.MoveToward(warmth, wanted, Clock.FrameTime / WarmingSeconds);
        (air.Sunlight, air.Shade) = (
            Color.Lerp(outside.Sunlight, Flame, warmth),
            Color.Lerp(outside.Shade, Glow, warmth)
        );
    }
}
