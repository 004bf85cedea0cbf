using SkiaSharp;

namespace Lomia.Desktop;

/// <summary>Paints pictures at the size they are shown, and keeps them as textures.</summary>
internal sealed class PictureCache(Gpu gpu)
{
    private const float LongestSide = 2560f;
    private const float LongestTileSide = 512f;
    private const float SmallestScale = 0.1f;
    private const float Blurriest = 0.88f;
    private const float Finest = 1.4f;
    private const float SmallestSprite = 256f;
    private const float LargestSprite = 512f;
    private const float SpriteScreenHeight = 720f;

    /// <summary>A painting that has not been shown for this many frames is let go: most are shown once, as a line of talk is.</summary>
    private const long FramesUnseen = 1800;
    private const int FramesASweep = 60;

    /// <summary>Stands for the frame in which a painting made ahead of its time was drawn: it is kept until it has been.</summary>
    private const long NotYetShown = long.MaxValue;

    private readonly Dictionary<Picture, List<Painting>> shown = [];
    private readonly Dictionary<Picture, Texture> tiles = [];
    private readonly List<Texture> dropped = [];
    private readonly HashSet<Picture> leftOver = [];

    private long frame;

    public PhotoStudio Studio { get; } = new(gpu);

    /// <summary>While it is set, what is painted is for later, and is not yet seen.</summary>
    public bool IsAhead { get; set; }

    public SKBitmap Paint(Picture picture, Vector2 pixels) => SkiaPainter.Paint(picture, pixels, Studio);

    /// <summary>At a number of pixels for each of its units; any painting near enough in size will do.</summary>
    public Texture About(Picture picture, float scale, TextureUse use = TextureUse.OwnSize)
    {
        scale = float.MinNumber(float.MaxNumber(scale, SmallestScale), LongestSide / SideOf(picture));
        leftOver.Remove(picture);
        if (!shown.TryGetValue(picture, out var paintings))
            shown[picture] = paintings = [];
        foreach (var painting in paintings)
            if (painting.Use == use && painting.Scale / scale is >= Blurriest and <= Finest)
            {
                if (!IsAhead)
                    painting.Drawn = frame;
                return painting.Texture;
            }
        paintings.Add(
            new(scale, use, Upload(picture, picture.Size * scale, use)) { Drawn = IsAhead ? NotYetShown : frame }
        );
        return paintings[^1].Texture;
    }

    /// <summary>For a picture in the world: its size keeps changing, so one generous painting serves at every distance.</summary>
    public Texture Sprite(Picture picture, float screenHeight) =>
        About(
            picture,
            Math.Clamp(SideOf(picture), SmallestSprite, LargestSprite)
                / SideOf(picture)
                * screenHeight
                / SpriteScreenHeight,
            TextureUse.AnySize
        );

    /// <summary>For a picture that repeats over a mesh.</summary>
    public Texture Tiled(Picture picture) =>
        tiles.TryGetValue(picture, out var texture)
            ? texture
            : tiles[picture] = Upload(
                picture,
                new(TileSide(picture.Size.X), TileSide(picture.Size.Y)),
                TextureUse.Tile
            );

    /// <summary>Its textures may be waiting to be drawn, so they last until <see cref="Tidy"/>.</summary>
    public void Drop(Picture picture)
    {
        if (shown.Remove(picture, out var paintings))
            dropped.AddRange(paintings.Select(painting => painting.Texture));
    }

    /// <summary>Frees what the frame just drawn was the last to need, and now and then what has long been out of sight.</summary>
    public void Tidy()
    {
        foreach (var picture in leftOver)
            Drop(picture);
        leftOver.Clear();
        if (++frame % FramesASweep == 0)
            foreach (var paintings in shown.Values)
                for (var i = paintings.Count - 1; i >= 0; i--)
                    if (paintings[i].Drawn < frame - FramesUnseen)
                    {
                        dropped.Add(paintings[i].Texture);
                        paintings.RemoveAt(i);
                    }
        dropped.ForEach(static texture => texture.Dispose());
        dropped.Clear();
    }

    /// <summary>Lets go of everything but what the next frame still shows, such as a loading page.</summary>
    public void LeaveScene()
    {
        leftOver.UnionWith(shown.Keys);
        dropped.AddRange(tiles.Values);
        tiles.Clear();
    }

    private static float TileSide(float side) =>
        MathF.Min(LongestTileSide, BitOperations.RoundUpToPowerOf2((uint)side));

    private static float SideOf(Picture picture) => MathF.Max(picture.Size.X, picture.Size.Y);

    private sealed record Painting(float Scale, TextureUse Use, Texture Texture)
    {
        public long Drawn { get; set; }
    }

    private Texture Upload(Picture picture, Vector2 pixels, TextureUse use)
    {
        using var bitmap = Paint(picture, pixels);
        return new(gpu.Gl, bitmap, use);
    }
}
