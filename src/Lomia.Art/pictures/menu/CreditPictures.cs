/*
 * Lists the credit strips in order, from the title through the boards of text to the logo, all
 * 1920 wide. Board builds each text strip from a heading and its lines, and its height grows with
 * their number.
 */
namespace Lomia.Art;

/// <summary>The credits, as strips that span the screen and roll up it.</summary>
public static class CreditPictures
{
    private const float Width = 1920f;
    private const float Middle = Width / 2f;
    private const float LineHeight = 62f;

    public static readonly Picture[] All =
    [
        new("CreditTitle", Width, 420, p => p.Draw(TitleArt.Title, Middle, 220)),
        Board("Starring", "Lomia", "Didu, her brother", "Zizor, her parrot", "and everyone in the village"),
        Board(
            "Made by",
            "Lily Pond Stories",
            "Every picture, model, tune and sound",
            "was written in code for this game"
        ),
        Board(
            "Built with",
            ".NET",
            "SDL 3 and SDL3-CS",
            "Silk.NET and OpenGL",
            "SkiaSharp and HarfBuzzSharp",
            "xUnit and CSharpier"
        ),
        Board("Lettering", "Quicksand", "Lohit Bengali"),
        Board("Thank you!", "For playing, and for taking care", "of the people you love"),
        new("CreditLogo", Width, 260, p => p.Draw(TitleArt.Logo, Middle, 130, 1.4f)),
    ];

    /// <summary>
    /// Four lines give a strip 290 + 248 = 538 high and a plate from 130 to 498, which leaves 40
    /// free below. The same line count must drive both heights, or text would outgrow the plate.
    /// The banner is painted after the plate because it sits across its top edge.
    /// </summary>
    private static Picture Board(string heading, params string[] lines) =>
        new(
            heading,
            Width,
            290f + lines.Length * LineHeight,
            p =>
            {
                p.Plate(Shape.Box(Middle - 420, 130, 840, 120f + lines.Length * LineHeight, 48));
                p.Draw(PopupPictures.Banner(heading), Middle, 130, 0.9f);
                foreach (var (i, line) in lines.Index())
                    p.Text(line, new(Middle, 240f + i * LineHeight), 42, Palette.Ink, 760);
            }
        );
}
