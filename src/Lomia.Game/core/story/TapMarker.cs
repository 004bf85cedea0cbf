namespace Lomia.Game;

/// <summary>Says "tap this" in the world: a throbbing ring, and a finger or a mouse that presses it over and over.</summary>
public sealed class TapMarker : Behaviour
{
    private const float TapsPerSecond = 1.3f;
    private const float Throb = 0.1f;

    public required Transform ring;
    public required SpriteRenderer pointer;
    public required (Picture Up, Picture Down) finger;
    public required (Picture Up, Picture Down) mouse;

    protected override void AfterAnimation()
    {
        var beat = float.SinPi(2f * TapsPerSecond * (float)Clock.Time);
        var (up, down) = World.IsMobilePlatform() ? finger : mouse;
        pointer.Sprite = beat < 0f ? down : up;
        ring.LocalScale = new(1f + Throb * beat);
        Transform.Rotation = World.MainCamera.Transform.Rotation;
    }
}
