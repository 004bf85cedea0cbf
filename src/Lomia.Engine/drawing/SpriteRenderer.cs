namespace Lomia.Engine;

/// <summary>Draws a picture in the world, unlit, in its object's xy plane; it reads the right way round when seen along +z.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer(Picture? sprite) => (Sprite, Material) = (sprite, new(Shader.Transparent));

    public Picture? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>How many of the picture's units make one unit of the world.</summary>
    public float PixelsPerUnit { get; set; } = 100f;
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Drawn over the scenery, as a speech bubble or a hint must be.</summary>
    public bool OnTop { get; set; }

    /// <summary>Drawn square to the view whatever its object's rotation.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>The picture's rectangle in the object's space.</summary>
    public Rect Rect => (Sprite?.Size ?? default) / PixelsPerUnit is var size ? new(-Pivot * size, size) : default;

    public override Bounds Bounds => Bounds.Around(default, new(Rect.Size.Length())).Transformed(Transform.Matrix);
}
