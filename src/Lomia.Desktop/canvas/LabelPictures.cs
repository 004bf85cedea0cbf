namespace Lomia.Desktop;

/// <summary>Keeps the picture of each text that labels have shown lately.</summary>
internal sealed class LabelPictures(PictureCache pictures)
{
    private const int MostKept = 256;

    private readonly Dictionary<TextStyle, Picture> kept = [];

    /// <summary>Plain text is painted white and tinted as it is drawn; text with colour tags can't be.</summary>
    public static bool HasOwnColors(Label label) => label.Text.Contains("<color", StringComparison.Ordinal);

    public Picture Of(Label label)
    {
        var color = HasOwnColors(label) ? label.Color.WithAlpha(1f) : Color.White;
        var style = new TextStyle(label.Text, label.FontSize, color, MathF.Round(label.Rect.Size.X), label.Alignment);
        if (kept.TryGetValue(style, out var picture))
            return picture;
        if (kept.Count >= MostKept)
            Clear();
        return kept[style] = RichText.Paint(style);
    }

    public void Clear()
    {
        foreach (var picture in kept.Values)
            pictures.Drop(picture);
        kept.Clear();
    }
}
