using SkiaSharp;

namespace Lomia.Desktop;

/// <summary>Paints pictures at the size they are shown, and keeps them as textures.</summary>
internal sealed class PictureCache(Gpu gpu)
{
    private const float LongestSide = 2048f;
    private const float LongestTileSide = 512f;

    private readonly Dictionary<Picture, (float Scale, Texture Texture)> shown = [];
    private readonly Dictionary<Picture, Texture> tiles = [];
    private readonly List<Texture> outgrown = [];

    public PhotoStudio Studio { get; } = new(gpu);

    public SKBitmap Paint(Picture picture, Vector2 pixels) => SkiaPainter.Paint(picture, pixels, Studio);

    /// <summary>For a picture whose size keeps changing: it is painted anew only when it has doubled.</summary>
    public Texture AtLeast(Picture picture, float scale)
    {
        scale = MathF.Min(
            MathF.Pow(2f, MathF.Ceiling(MathF.Log2(MathF.Max(scale, 0.1f)))),
            LongestSide / MathF.Max(picture.Size.X, picture.Size.Y)
        );
        if (shown.TryGetValue(picture, out var known))
        {
            if (known.Scale >= scale)
                return known.Texture;
            outgrown.Add(known.Texture);
        }
        return (shown[picture] = (scale, Upload(picture, picture.Size * scale, repeats: false))).Texture;
    }

    /// <summary>For a picture that repeats over a mesh.</summary>
    public Texture Tiled(Picture picture) =>
        tiles.TryGetValue(picture, out var texture)
            ? texture
            : tiles[picture] = Upload(picture, new(TileSide(picture.Size.X), TileSide(picture.Size.Y)), repeats: true);

    public void Clear()
    {
        foreach (var texture in shown.Values.Select(entry => entry.Texture).Concat(tiles.Values).Concat(outgrown))
            texture.Dispose();
        shown.Clear();
        tiles.Clear();
        outgrown.Clear();
        Studio.Clear();
    }

    private static float TileSide(float side) =>
        MathF.Min(LongestTileSide, BitOperations.RoundUpToPowerOf2((uint)side));

    private Texture Upload(Picture picture, Vector2 pixels, bool repeats)
    {
        using var bitmap = Paint(picture, pixels);
        return new(gpu.Gl, bitmap, repeats);
    }
}
