namespace Lomia.Art;

/// <summary>The fiery halo that says "keep clear of this".</summary>
public static class WarningArt
{
    /// <summary>Stripes that repeat from side to side, and so flow round the halo.</summary>
    public static readonly Picture Stripes = new(
        "WarningStripes",
        64,
        64,
        p =>
        {
            p.Fill(Shape.Box(0, 0, 64, 64), Color.Hex(0xFF3B24));
            p.Fill("M4,64 L32,0 H60 L32,64 Z", Color.Hex(0xFFD23F));
        }
    );

    /// <summary>A ring of radius 1 in the xy plane, glowing inward and outward.</summary>
    public static Mesh Halo => field ??= MeshBuilder.Make(Ring);

    /// <summary>
    /// A soft round glow of radius 1 in the xy plane, facing -z: faint in the middle, strongest toward its rim and fading
    /// out at its edge. Set behind a creature it lights round it and never over it.
    /// </summary>
    public static Mesh Aura =>
        field ??= MeshBuilder.Make(mesh =>
            Bands(mesh, [(0f, 0.45f), (0.5f, 0.6f), (0.78f, 0.9f), (0.88f, 0.75f), (1f, 0f)])
        );

    private static void Ring(MeshBuilder mesh)
    {
        (float Radius, float Alpha)[] bands =
        [
            (0.7f, 0f),
            (0.92f, 0.3f),
            (0.94f, 1f),
            (1.06f, 1f),
            (1.08f, 0.3f),
            (1.25f, 0f),
        ];
        Bands(mesh, bands);
        mesh.RepeatTexture(new(12f, 1f));
    }

    /// <summary>Rings about the origin in the xy plane, from each band's radius and alpha to the next one's.</summary>
    private static void Bands(MeshBuilder mesh, (float Radius, float Alpha)[] bands)
    {
        (float Radius, float Alpha) Band(float v) => bands[(int)MathF.Round(v * (bands.Length - 1))];
        mesh.Surface(
            32,
            bands.Length - 1,
            (u, v) => new Vector3(float.SinPi(2f * u), float.CosPi(2f * u), 0f) * Band(v).Radius,
            Paint.By((_, uv) => Color.White.WithAlpha(Band(uv.Y).Alpha))
        );
    }
}
