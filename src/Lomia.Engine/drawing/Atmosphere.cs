/*
 * Plain settings with daylight defaults; being a record, it can be copied using "with", while
 * setting a property changes the instance for all who hold it.
 */
namespace Lomia.Engine;

/// <summary>A scene's light, sky and haze.</summary>
public sealed record Atmosphere
{
    /// <summary>The direction toward the sun.</summary>
    public Vector3 ToSun { get; set; } = new Vector3(-0.5f, 0.72f, -0.55f).Normalized;
    /// <summary>
    /// Red above 1 is kept, since Color does not clamp its channels.
    /// </summary>
    public Color Sunlight { get; set; } = new(1.04f, 1f, 0.93f);
    public Color Shade { get; set; } = new(0.64f, 0.68f, 0.84f);
    public Color SkyTop { get; set; } = Color.Hex(0x5CB3F5);
    public Color SkyHorizon { get; set; } = Color.Hex(0xE2F3F8);
    public Color Haze { get; set; } = Color.Hex(0xCFE8EA);
    public float HazeStart { get; set; } = 35f;
    public float HazeEnd { get; set; } = 320f;
}
