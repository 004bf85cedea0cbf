/*
 * Keeps the menu's buttons and loading page pictures in static fields, and makes episode numbers
 * and light beams on request. Buttons come from Theme.Button with an icon; the other pictures give
 * a name, a size and a callback that paints them, where later shapes cover earlier ones and y
 * grows downward. The callbacks lean on painter extensions from PaintedLandscape and TitleArt, and
 * PopupPictures calls Rays for its own shines.
 */
using static Lomia.Art.Palette;

namespace Lomia.Art;

/// <summary>The pictures of the main menu's controls and of the loading page.</summary>
public static class MenuPictures
{
    public static readonly Picture Play = Theme.Button(Icons.Play, Theme.Go, 320f);
    public static readonly Picture PlayRays = Rays(12, Color.Hex(0xFFF6A8));
    public static readonly Picture CardPlay = Theme.Button(Icons.Play, Theme.Go, 176f);
    public static readonly Picture CardLocked = Theme.Button(Icons.Lock, Theme.Grey, 176f);
    public static readonly Picture CardComingSoon = Theme.Button(Icons.Hourglass, Sky, 176f);

    public static readonly Picture Back = Theme.Button(Icons.Back, size: 160f);
    public static readonly Picture Settings = Theme.Button(Icons.Settings, Marigold);
    public static readonly Picture Credits = Theme.Button(Icons.Info);
    public static readonly Picture Share = Theme.Button(Icons.Share);
    public static readonly Picture SocialShare = Theme.Button(Icons.Friends, Color.Hex(0x9A55B5));
    public static readonly (Picture English, Picture Bangla) Languages = (
        Theme.Button(Letters("English", "Aa", "Aa")),
        Theme.Button(Letters("Bangla", "অআ", "BN"), Red)
    );

    /// <summary>The country that lies behind the loading text and the credits.</summary>
    public static readonly Picture Countryside = new(
        "Countryside",
        1920,
        1080,
        p =>
        {
            // Painted from back to front, since SkyDown covers the whole picture. The tree line's
            // band runs from 740 to 868, so the first ground, whose edge rolls about 760, hides
            // its lower end.
            p.SkyDown(760, 0x4FAEF5, 0xDDF6F5);
            p.Sun(1560, 250, 84, Color.Hex(0xFFEA70));
            foreach (
                var (x, y, scale) in new[] { (330, 200, 2.6f), (760, 110, 1.4f), (1400, 330, 2f), (1780, 130, 1.5f) }
            )
                p.Cloud(x, y, scale);
            p.TreeLine(740, 1920, Color.Hex(0xA5D2B0), 64);
            p.Ground(760, Color.Hex(0xF7E24E), GrassLight, 22, 480);
            p.Palm(230, 850, 3f);
            p.Hut(400, 830, 2.1f, Thatch);
            p.Palm(1720, 860, 3.3f, mirrored: true);
            p.Hut(1530, 820, 1.7f, Tin);
            p.Ground(880, GrassLight, Leaf, 44, 640);
            // The fixed seed gives the same flowers at each painting. Every flower draws its
            // height, radius and color in that order, so another draw in between would change the
            // rest of the row.
            var random = new RandomNumbers(7);
            for (var x = 40f; x < 1920f; x += 105f)
                p.Blossom(x, random.Range(950f, 1050f), random.Range(13f, 22f), random.Pick([Marigold, Red, Cream]));
        }
    );

    /// <summary>A painted flower that turns while a scene loads.</summary>
    public static readonly Picture Rosette = new(
        "Rosette",
        440,
        440,
        p =>
        {
            // Twelve petals stand 30 degrees apart, so a turn of 15 puts these red ones in the
            // gaps between the marigold ones painted next.
            p.Around(
                220,
                220,
                12,
                () => p.Outlined("M0,-110 Q46,-160 0,-212 Q-46,-160 0,-110 Z", Red.Lit(-212, -110), 4f),
                15f
            );
            p.Around(
                220,
                220,
                12,
                () => p.Outlined("M0,-90 Q56,-144 0,-196 Q-56,-144 0,-90 Z", Marigold.Lit(-196, -90), 4f)
            );
            p.Around(220, 220, 12, () => p.Fill(Shape.Circle(0, -160, 8), Cream));
            // The disc goes on after the petals to hide their roots, which begin 110 and 90 from
            // the center, inside its radius of 132.
            p.Outlined(Shape.Circle(220, 220, 132), Engine.Ink.Radial(new(220), 132, Color.White, Sky.Lighter(0.4f)));
        }
    );

    /// <summary>The rosette pinned to the corner of an episode's card.</summary>
    public static Picture Number(int episode) =>
        new(
            $"Number{episode}",
            140,
            140,
            p =>
            {
                p.Raised(Figures.Scalloped(70, 66, 46, 46, 11), Red.Lit(16, 116), 4f, 3f);
                p.Text($"{episode}", new(70, 66), 62, Cream, 70, Cream, 2f);
            }
        );

    /// <summary>Beams of light, to turn behind something that deserves them.</summary>
    public static Picture Rays(int count, Color color, float degrees = 0f) =>
        new(
            "Rays",
            520,
            520,
            p =>
            {
                // Dividing 420 by the count keeps beams and gaps about equally wide: 12 beams get
                // a spread of 35, some 15 of the 30 degrees each has. The color fades out at 260,
                // the picture's half width, so no hard outer edge shows.
                var (beam, spread) = (Engine.Ink.Radial(default, 260, color, color.WithAlpha(0f)), 420f / count);
                p.Around(
                    260,
                    260,
                    count,
                    () => p.Fill(Shape.Polygon(default, new(-spread, -260), new(spread, -260)), beam),
                    degrees
                );
            }
        );

    /// <summary>
    /// The choice is made as the icon is painted, because only the painter can tell whether it can
    /// write the text; the Bangla button then shows "BN" instead.
    /// </summary>
    private static Picture Letters(string name, string text, string fallback) =>
        Icons.Draw(name, p => p.Text(p.CanWrite(text) ? text : fallback, new(50), 66, Cream, 96, Palette.Ink, 6f));
}
