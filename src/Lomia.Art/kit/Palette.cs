/*
 * Fixed colours, each made once from a hex value, so that pictures and meshes agree on them by
 * name.
 */
namespace Lomia.Art;

/// <summary>The colours that the whole picture book shares.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x6FB544);
    public static readonly Color GrassLight = Color.Hex(0x9BCF55);
    public static readonly Color Path = Color.Hex(0xE9C68C);
    public static readonly Color MudWall = Color.Hex(0xE6B87E);
    public static readonly Color Thatch = Color.Hex(0xF3CF6B);
    public static readonly Color Tin = Color.Hex(0xC4553E);
    public static readonly Color Water = Color.Hex(0x36A6CF);
    public static readonly Color Sky = Color.Hex(0x5CB3F5);
    public static readonly Color Teal = Color.Hex(0x159A9C);
    public static readonly Color Marigold = Color.Hex(0xFFB81F);
    public static readonly Color Red = Color.Hex(0xD9432F);
    /// <summary>
    /// Bubbles fade from white to this, and the small circles under a thought are filled with it.
    /// </summary>
    public static readonly Color Cream = Color.Hex(0xFFF3DC);
    /// <summary>
    /// Brushwork draws its outlines in this and multiplies by it in Darker, so a change shifts both
    /// the lines and the shaded fills.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x7A4526);
    public static readonly Color Bamboo = Color.Hex(0xD9B85C);
    public static readonly Color Wood = Color.Hex(0xA9713F);
    public static readonly Color Clay = Color.Hex(0xCC6B3D);
    public static readonly Color Leaf = Color.Hex(0x3F9B3F);
}
