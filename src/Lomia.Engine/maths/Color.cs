/*
 * Holds float channels that arithmetic leaves unclamped, so a light of 1.04 survives until Packed
 * squeezes each channel into a byte; Unpack restores channels that were in range to within half a
 * step of 1/255.
 */
namespace Lomia.Engine;

/// <summary>A display colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color Lerp(Color a, Color b, float t) => From(Vector4.Lerp(a.Vector, b.Vector, Maths.Clamp01(t)));

    /// <summary>
    /// Multiplies the alpha too, unlike the gain overload, so tinting with a half-clear colour
    /// halves the alpha.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    /// <summary>Brightens or darkens, keeping the alpha.</summary>
    public static Color operator *(Color c, float gain) => new(c.R * gain, c.G * gain, c.B * gain, c.A);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>The bytes R, G, B, A in memory order.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Color Unpack(uint packed) =>
        From(new Vector4(packed & 255, packed >> 8 & 255, packed >> 16 & 255, packed >> 24) / 255f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest byte: 0.5 gives 128, and 1.04 clamps to
    /// 255.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);
}
