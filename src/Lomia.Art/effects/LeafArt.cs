/*
 * Draws three leaves of one shape in different colors, and a twig that reuses two of them.
 */
namespace Lomia.Art;

/// <summary>Loose leaves and twigs, as they drift from trees and fly in a storm.</summary>
public static class LeafArt
{
    /// <summary>
    /// Twig picks its leaves by index, so a new order here would change its colors.
    /// </summary>
    public static readonly Picture[] Leaves =
    [
        Leaf("GreenLeaf", Palette.Grass),
        Leaf("YellowLeaf", Palette.Marigold),
        Leaf("BrownLeaf", Palette.Clay),
    ];

    public static readonly Picture Twig = new(
        "Twig",
        160,
        120,
        p =>
        {
            p.Stroke("M10,84 Q60,60 112,66 M58,68 L78,46", Palette.Ink, 6);
            p.Draw(Leaves[0], 130, 62, 0.55f, 80);
            p.Draw(Leaves[0], 90, 28, 0.5f, 35);
            p.Draw(Leaves[1], 66, 92, 0.45f, 140);
        }
    );

    private static Picture Leaf(string name, Color color) =>
        new(
            name,
            60,
            100,
            p =>
            {
                p.Fill("M30,84 C-6,66 8,26 34,3 C56,30 66,68 30,84 Z", color);
                // Darkens one side of the blade over the full shape, so it has to come after that
                // fill and before the veins.
                p.Fill("M30,84 Q26,44 34,3 C56,30 66,68 30,84 Z", color * 0.86f);
                p.Stroke("M32,97 Q26,54 33,16 M29,68 L16,54 M29,54 L45,42 M30,42 L21,32", color * 0.6f, 2.5f);
            }
        );
}
