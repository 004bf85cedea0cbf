/*
 * Describes the icon as a drawing on a 128 by 128 canvas, which GlWindow paints at that size and
 * hands to SDL when the player's window opens.
 */
using Lomia.Art;

namespace Lomia.Desktop;

/// <summary>The window's icon: Zizor's plum head on a marigold tile.</summary>
public static class WindowIcon
{
    private static readonly Color Plum = Color.Hex(0xB8337E);

    public static readonly Picture Picture = new(
        "window-icon",
        128,
        128,
        painter =>
        {
            var tile = Shape.Box(4, 4, 120, 120, 28);
            painter.Fill(tile, Ink.Linear(new(0, 0), Palette.Cream, new(0, 110), Palette.Marigold));
            painter.Within(
                tile,
                () =>
                {
                    // Parts are laid from back to front, so a later one covers those before it;
                    // moving a line changes what hides what.
                    Part(painter, Shape.Oval(50, 126, 40, 48), Palette.Leaf);
                    Part(painter, Shape.Circle(56, 58, 36), Plum);
                    Part(painter, "M82,70 Q92,72 98,70 Q96,86 80,82 Z", Palette.Clay);
                    Part(painter, "M84,46 Q114,46 108,82 Q98,68 80,70 Q76,56 84,46 Z", Palette.Marigold);
                    Part(painter, Shape.Circle(60, 52, 13), Color.White);
                    painter.Fill(Shape.Circle(63, 52, 7.5f), Color.Black);
                    painter.Fill(Shape.Circle(60.5f, 49, 2.8f), Color.White);
                }
            );
            // Drawn last, so that the tile's rim lies over the parts that reach its edge.
            painter.Stroke(tile, Palette.Ink, 6);
        }
    );

    /// <summary>
    /// The fill goes over the inner half of the outline, leaving about 3 of its 6 units showing.
    /// </summary>
    private static void Part(Painter painter, Shape shape, Color color)
    {
        painter.Stroke(shape, Palette.Ink, 6);
        painter.Fill(shape, color);
    }
}
