/*
 * Provides the buttons, shines, bar and banner of the objective bar and popups. Fixed pictures are
 * static fields, while Banner makes a new picture around the words it is given. The shines reuse
 * MenuPictures.Rays, and the banner borrows TitleArt's Spray. In each painting callback the order
 * of calls decides what lies on top.
 */
using static Lomia.Art.Palette;

namespace Lomia.Art;

/// <summary>The pictures of the objective bar and of the three popups.</summary>
public static class PopupPictures
{
    public static readonly Picture Pause = Theme.Button(Icons.Pause, size: 140f);
    public static readonly Picture Resume = Theme.Button(Icons.Play, Theme.Go, 240f);
    public static readonly Picture Next = Theme.Button(Icons.Next, Theme.Go, 190f);
    public static readonly Picture Home = Theme.Button(Icons.Home, size: 150f);
    public static readonly Picture Replay = Theme.Button(Icons.Replay, size: 150f);
    public static readonly Picture Share = Theme.Button(Icons.Share, size: 150f);

    public static readonly Picture LowerShine = MenuPictures.Rays(10, Marigold.Lighter(0.3f));
    /// <summary>
    /// Ten beams stand 36 degrees apart, so 18 starts these halfway between those of LowerShine.
    /// </summary>
    public static readonly Picture UpperShine = MenuPictures.Rays(10, Color.White, 18f);
    public static readonly Picture StarGlow = new(
        "StarGlow",
        400,
        400,
        p => p.Glow(200, 200, 200, Thatch.Lighter(0.5f))
    );

    /// <summary>The flower on which a popup's chief button sits.</summary>
    public static readonly Picture ButtonFlower = new(
        "ButtonFlower",
        320,
        320,
        p =>
        {
            p.Raised(Figures.Scalloped(160, 156, 126, 126, 14), Marigold.Lit(20, 300), drop: 3f);
            // Half of the 360 / 14 degree step, about 12.9, shifts the dots so that none sits
            // straight above the center.
            p.Around(160, 156, 14, () => p.Fill(Shape.Circle(0, -124, 5), Cream), 180f / 14f);
        }
    );

    /// <summary>The moving part of an objective's bar.</summary>
    public static readonly Picture BarFill = new(
        "BarFill",
        400,
        40,
        p =>
        {
            // A corner of 20, half the height, makes the ends round; the highlight keeps to the
            // straight stretch between 20 and 380.
            p.Fill(Shape.Box(0, 0, 400, 40, 20), Grass.Lit(0, 40));
            p.Stroke("M20,11 H380", Color.White.WithAlpha(0.45f), 6f);
        }
    );

    /// <summary>A red banner between sprays of leaves, with words on it or none.</summary>
    public static Picture Banner(string words) =>
        new(
            "Banner",
            860,
            230,
            p =>
            {
                // Both sides mirror about x = 430: the sprays stand 300 to either side, and the
                // tails reach 40 under the band. The band must therefore be painted after this
                // loop.
                foreach (var mirrored in new[] { false, true })
                {
                    p.Spray(mirrored ? 730 : 130, 124, mirrored, 0.95f);
                    p.At(
                        430,
                        0,
                        () => p.Outlined("M210,106 L318,116 L292,148 L310,186 L210,176 Z", Red.Darker()),
                        mirrored: mirrored
                    );
                }
                p.Raised("M180,86 Q430,48 680,86 V170 Q430,132 180,170 Z", Red.Lit(66, 170), drop: 3f);
                p.Text(words, new(430, 110), 58, Cream, 440, Palette.Ink, 6f);
            }
        );
}
