namespace Lomia.Desktop;

/// <summary>How much of the world has shadows, and how finely.</summary>
/// <param name="Reach">Half the side of the shadowed square.</param>
/// <param name="Focus">The square's middle, if it is not to be ahead of the camera.</param>
internal sealed record ShadowRange(float Reach = 35f, int Texels = 1536, Vector3? Focus = null);

/// <summary>The square of the world that a shadow map covers, as the sun sees it.</summary>
internal readonly struct SunView
{
    private const float HalfDepth = 3f;
    private static readonly Bounds ClipSpace = new(-Vector3.One, Vector3.One);

    public SunView(Vector3 center, ShadowRange range, Vector3 toSun)
    {
        (Center, ToSun, Texel) = (center, toSun, 2f * range.Reach / range.Texels);
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Facing(-toSun).Inverted);
        // On whole texels, a shadow keeps its very edge when the square moves on.
        var origin = Vector3.Round(Vector3.Transform(center, turn) / Texel) * Texel;
        ToClip =
            turn
            * Matrix4x4.CreateTranslation(-origin)
            * Matrix4x4.CreateScale(new Vector3(1f, 1f, 1f / HalfDepth) / range.Reach);
    }

    public Vector3 Center { get; }
    public Vector3 ToSun { get; }

    /// <summary>The side of one texel in the world.</summary>
    public float Texel { get; }
    public Matrix4x4 ToClip { get; }
    public Matrix4x4 ToTexture => ToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    public bool Covers(in Bounds bounds) => bounds.Transformed(ToClip).Overlaps(ClipSpace);

    public Rect Footprint(in Bounds bounds) =>
        bounds.Transformed(ToClip) is var box ? new(box.Min.XY, box.Size.XY) : default;
}
