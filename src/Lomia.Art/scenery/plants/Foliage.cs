namespace Lomia.Art;

/// <summary>The colours of a plant's leaves, from its shaded heart to its sunlit tips.</summary>
public readonly record struct Foliage(Color Dark, Color Light)
{
    public static readonly Foliage Deep = new(Color.Hex(0x1F6E3E), Color.Hex(0x6DBE45));
    public static readonly Foliage Fresh = new(Color.Hex(0x348C3C), Color.Hex(0xA5D84E));
    public static readonly Foliage Cool = new(Color.Hex(0x227A52), Color.Hex(0x6CC568));
    public static readonly Foliage Flame = new(Color.Hex(0xC23324), Color.Hex(0xFF8A34));
    public static readonly Foliage Golden = new(Color.Hex(0xB9A426), Color.Hex(0xFFE04D));

    public Color At(float light) => Color.Lerp(Dark, Light, light);
}
