namespace Lomia.Game.Episode01;

/// <summary>Warms the shade while the camera beside it looks into a room, whatever the weather outside.</summary>
public sealed class Lamplight : Behaviour
{
    private const float WarmingRate = 1.5f;
    private static readonly Color Glow = new(0.93f, 0.85f, 0.76f);

    private VirtualCamera Indoors => field ??= Object.Get<VirtualCamera>();

    protected override void OnFrame()
    {
        if (Indoors.Priority > 0)
            Scene.Atmosphere.Shade = Color.Lerp(Scene.Atmosphere.Shade, Glow, WarmingRate * Clock.FrameTime);
    }
}
