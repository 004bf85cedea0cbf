namespace Lomia.Game.Episode02;

/// <summary>Warms the light toward afternoon as the story travels away from home; it never turns back.</summary>
public sealed class WaningDay : Behaviour
{
    /// <summary>The day stops short of the full gold of evening.</summary>
    private const float Warmest = 0.7f;

    public required Atmosphere from;
    public required Atmosphere to;
    public required float endX;

    private float share;

    protected override void OnFrame()
    {
        share = MathF.Max(share, Warmest * Maths.Fraction(0f, endX, World.MainCamera.Transform.Position.X));
        var now = Scene.Atmosphere;
        now.Sunlight = Color.Lerp(from.Sunlight, to.Sunlight, share);
        now.Shade = Color.Lerp(from.Shade, to.Shade, share);
        now.SkyTop = Color.Lerp(from.SkyTop, to.SkyTop, share);
        now.SkyHorizon = Color.Lerp(from.SkyHorizon, to.SkyHorizon, share);
        now.Haze = Color.Lerp(from.Haze, to.Haze, share);
    }
}
