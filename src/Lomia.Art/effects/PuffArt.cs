namespace Lomia.Art;

/// <summary>The small things that fly up in puffs, white so that a burst can tint them.</summary>
public static class PuffArt
{
    public static readonly Picture Cloud = Icons.Draw(
        "PuffCloud",
        p => p.Fill(Figures.Scalloped(50, 50, 38, 36, 6), Color.White)
    );

    public static readonly Picture Feather = Icons.Draw(
        "Feather",
        p =>
        {
            p.Outlined("M22,80 C8,40 50,10 88,10 C90,34 78,48 66,52 L74,58 C60,78 40,84 22,80 Z", Color.White, 3f);
            p.Stroke("M10,94 Q40,50 74,24", Palette.Ink, 3f);
        }
    );
}
