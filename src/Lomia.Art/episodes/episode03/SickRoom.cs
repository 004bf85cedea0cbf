using static Lomia.Art.Palette;

namespace Lomia.Art.Episode03;

/// <summary>What is needed when someone falls ill.</summary>
public static class SickRoom
{
    public const float StretcherHeight = 1.15f;

    private static readonly Color Steel = Color.Hex(0xC5D0DA);

    /// <summary>A woman on her back, who turns her face to those on her right.</summary>
    public static AnimationClip LyingIll
    {
        get
        {
            var lying = Physique.Woman.Standing.Lying().Arms(0.05f, -0.95f, -0.05f).Look(0f, 58f);
            return field ??= Motion.Loop(
                "LyingIll",
                4f,
                (0f, lying.Face(lids: 0.3f, worry: 1f)),
                (1.8f, lying.Bend(3f).Look(2f, -10f).Face(lids: 0.6f, worry: 1f))
            );
        }
    }

    /// <summary>With a water pot and a bowl on it.</summary>
    public static Piece BedsideStool =>
        Piece.Small(
            0,
            draft =>
            {
                using var glow = draft.Glowing(0.65f);
                draft.Put(Furniture.Stool(), default, 10f, 1.2f);
                draft.Put(Clutter.Pot(1), new(-0.25f, 0.54f, 0.1f), 0f, 0.42f);
                using var onTop = draft.Mesh.At(new(0.25f, 0.54f, -0.1f));
                draft.Mesh.Lathe(
                    [new(0.12f, 0f), new(0.26f, 0.16f), new(0.22f, 0.16f), new(0f, 0.12f)],
                    Paint.Along(Teal, Cream)
                );
            }
        );

    /// <summary>It lies in a hand's space, across the palm.</summary>
    public static Mesh Phone =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.RoundedBox(default, new(0.2f, 0.06f, 0.44f), 0.03f, Red);
            mesh.RoundedBox(new(0f, 0.02f, -0.08f), new(0.15f, 0.03f, 0.18f), 0.01f, Sky);
            mesh.Rod(new(0.06f, 0f, -0.2f), new(0.06f, 0f, -0.34f), 0.018f, Palette.Ink);
        });

    /// <summary>A stitched quilt over a grown-up who lies with her hips on the origin and her feet toward +z.</summary>
    public static Mesh Katha =>
        field ??= MeshBuilder.Make(mesh =>
        {
            Color[] bands = [Cream, Teal, Teal, Marigold, Teal, Teal, Marigold, Teal, Teal, Cream];
            foreach (var (i, color) in bands.Index())
                mesh.Surface(8, 1, (u, v) => Drape(u, (i + v) / bands.Length), color, twoSided: true);
            for (var row = 0.2f; row < 0.9f; row += 0.3f)
            for (var u = 0.14f; u < 0.9f; u += 0.18f)
                mesh.Ball(Drape(u, row), 0.045f, Cream, 5);
        });

    /// <summary>A trolley along z, with its pillow toward -z and a drip on a stand.</summary>
    public static Mesh Stretcher =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.RoundedBox(new(0f, StretcherHeight - 0.1f, -0.1f), new(1.5f, 0.24f, 3.8f), 0.1f, Color.White);
            mesh.RoundedBox(new(0f, StretcherHeight - 0.26f, -0.1f), new(1.6f, 0.12f, 4f), 0.05f, Red);
            mesh.Ball(new(0f, StretcherHeight + 0.05f, -1.45f), new Vector3(0.6f, 0.18f, 0.42f), Sky.Lighter(), 8);
            foreach (var x in new[] { -0.65f, 0.65f })
            foreach (var z in new[] { -1.3f, 1.3f })
            {
                mesh.Rod(new(x, 0.2f, z), new(x, StretcherHeight - 0.3f, -z * 0.6f), 0.05f, Steel);
                mesh.Ball(new(x, 0.2f, z), new Vector3(0.08f, 0.2f, 0.2f), Color.Hex(0x4A4A55), 8);
            }
            mesh.Tube(
                [new(-0.7f, 1f, -2f), new(-0.7f, 2.9f, -2f), new(-0.7f, 3.2f, -1.85f), new(-0.7f, 3.1f, -1.6f)],
                0.035f,
                Steel
            );
            mesh.RoundedBox(new(-0.7f, 2.82f, -1.6f), new(0.14f, 0.5f, 0.32f), 0.07f, Sky.Lighter(0.5f));
        });

    private static Vector3 Drape(float across, float along)
    {
        var (rise, side) = float.SinCosPi(across);
        var height = (0.64f + 0.05f * float.CosPi(2.6f * along)) * MathF.Sqrt(Maths.Fraction(1f, 0.88f, along));
        return new(-0.72f * side, height * MathF.Pow(MathF.Abs(rise), 0.7f) - 0.03f, float.Lerp(-0.45f, 1.8f, along));
    }
}
