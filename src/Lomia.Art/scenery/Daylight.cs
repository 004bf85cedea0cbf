/*
 * Describes three lights of the day as Atmosphere values, built anew at each read. Morning is the
 * full description, and the other two copy it and replace some settings, so a change to Morning
 * reaches whatever they leave alone.
 */
namespace Lomia.Art;

/// <summary>The lights of the day; their haze is thick by the time the landscape's furthest chunks are dropped.</summary>
public static class Daylight
{
    public static Atmosphere Morning =>
        new()
        {
            ToSun = new Vector3(-0.55f, 0.66f, -0.6f).Normalized,
            Sunlight = new(1.05f, 1.01f, 0.92f),
            Shade = new(0.69f, 0.71f, 0.83f),
            SkyTop = Color.Hex(0x4FAEF5),
            SkyHorizon = Color.Hex(0xE4F5F2),
            Haze = Color.Hex(0xC6E6E0),
            HazeStart = 38f,
            HazeEnd = Chunks.FarSight * 1.8f,
        };

    /// <summary>
    /// Keeps Morning's shade and both haze distances.
    /// </summary>
    public static Atmosphere Noon =>
        Morning with
        {
            ToSun = new Vector3(0.3f, 0.85f, -0.48f).Normalized,
            Sunlight = new(1.04f, 1.03f, 0.98f),
            SkyTop = Color.Hex(0x359CF0),
            SkyHorizon = Color.Hex(0xD6F0FA),
            Haze = Color.Hex(0xC2E4EC),
        };

    /// <summary>
    /// Sets its own shade too, so only the haze distances come from Morning.
    /// </summary>
    public static Atmosphere GoldenAfternoon =>
        Morning with
        {
            ToSun = new Vector3(0.68f, 0.5f, -0.56f).Normalized,
            Sunlight = new(1.1f, 1f, 0.86f),
            Shade = new(0.7f, 0.66f, 0.8f),
            SkyTop = Color.Hex(0x6BB0EA),
            SkyHorizon = Color.Hex(0xFFE6B5),
            Haze = Color.Hex(0xF2E0B2),
        };
}
