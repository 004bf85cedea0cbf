/*
 * Builds square vegetable beds as pieces: each bed makes its plant mesh once and stamps it sixteen
 * times over ridged soil. The public beds differ only in the grow action they hand to Bed, which
 * draws a plant with Rosette, Bush, Vine or Greens, and those share Leaves for their foliage. When
 * the draft is not fine, Bed swaps the plant for the lump that Mound makes from its first and last
 * vertex colours, so the order in which a plant is drawn matters.
 */
namespace Lomia.Art;

/// <summary>Square beds of ridged soil, each planted in rows with one crop.</summary>
public static class Beds
{
    /// <summary>
    /// Four rows at 1.55 put the outermost plants 2.325 from the middle, leaving about 0.9 of soil
    /// for their leaves. Raise Rows or Spacing and BedHalfWidth must grow with them.
    /// </summary>
    private const int Rows = 4;
    private const float Spacing = 1.55f;
    private const float BedHalfWidth = 3.2f;

    private static readonly Color Soil = Color.Hex(0x7E5236);
    private static readonly Color Ridge = Color.Hex(0xA5714A);

    public static Piece CauliflowerBed() =>
        Piece.Large(
            0,
            draft => Bed(draft, mesh => Rosette(mesh, Vegetable.Cauliflower, Color.Hex(0x2F8A5E), Color.Hex(0x7CC98A)))
        );

    public static Piece CabbageBed() =>
        Piece.Large(
            0,
            draft => Bed(draft, mesh => Rosette(mesh, Vegetable.Cabbage, Color.Hex(0x3F9B4F), Color.Hex(0xA5DB72)))
        );

    public static Piece BrinjalBed() =>
        Piece.Large(0, draft => Bed(draft, mesh => Bush(mesh, Vegetable.Brinjal, Color.Hex(0x5FAE52))));

    public static Piece TomatoBed() =>
        Piece.Large(0, draft => Bed(draft, mesh => Bush(mesh, Vegetable.Tomato, Palette.Grass)));

    public static Piece PumpkinBed() => Piece.Large(0, draft => Bed(draft, mesh => Vine(mesh, Vegetable.Pumpkin)));

    public static Piece AmaranthBed() =>
        Piece.Large(0, draft => Bed(draft, mesh => Greens(mesh, Color.Hex(0x8E1F4B), Color.Hex(0xE8527A))));

    public static Piece SpinachBed() =>
        Piece.Large(0, draft => Bed(draft, mesh => Greens(mesh, Palette.Leaf, Palette.GrassLight)));

    private static void Bed(Draft draft, Action<MeshBuilder> grow)
    {
        // Built in full even when only a lump is wanted, because Mound reads its colours from the
        // finished vertices.
        var plant = MeshBuilder.Make(grow);
        if (!draft.Fine)
            plant = Mound(plant);
        // Two steps for each plant row and two more for the rims make 10. SoilAt turns v back into
        // a row with the same sum, so both must change together.
        draft.Mesh.Surface(6, Rows * 2 + 2, SoilAt, Paint.Rising(0.03f, Soil, 0.16f, Ridge));
        for (var i = 0; i < Rows * Rows; i++)
        {
            // Taking off 1.5 centres the grid: i = 0 lands at (-2.325, -2.325) and i = 15 at
            // (2.325, 2.325), on the outer ridges.
            var place = (new Vector2(i % Rows, i / Rows) - new Vector2((Rows - 1) / 2f)) * Spacing;
            using (
                draft.Mesh.At(
                    place.OnGround(0.12f),
                    Vector3.Up * draft.Grain.Spread(50f),
                    new(draft.Grain.Range(1.02f, 1.22f))
                )
            )
                draft.Mesh.Add(plant);
        }
    }

    /// <summary>A plant from afar: a lump that runs from its first colour to its last.</summary>
    private static Mesh Mound(Mesh plant) =>
        MeshBuilder.Make(mesh =>
            mesh.Lathe(
                [new(0.7f, 0.1f), new(0.45f, 0.5f), new(0f, 0.65f)],
                Paint.Rising(
                    0.3f,
                    Color.Unpack(plant.Vertices[0].Color),
                    0.65f,
                    Color.Unpack(plant.Vertices[^1].Color)
                ),
                5
            )
        );

    private static Vector3 SoilAt(float u, float v)
    {
        var row = (int)MathF.Round(v * (Rows * 2 + 2));
        var isEdge = u is 0f or 1f || v is 0f or 1f;
        // The sine crowds the columns toward the two ends, and the first and last rows are 0.25
        // shorter, which cuts the bed's corners.
        var along = float.SinPi(u - 0.5f) * (BedHalfWidth - (v is 0f or 1f ? 0.25f : 0f));
        // Even rows are crests: row 2 gives (2 - 5) * 0.775 = -2.325, right under the first
        // plants. Row 0 would fall at -3.875 and is held to -3.3, just beyond row 1 at -3.1.
        var across = Math.Clamp((row - Rows - 1) * Spacing / 2f, -BedHalfWidth - 0.1f, BedHalfWidth + 0.1f);
        return new(
            along,
            isEdge ? 0f
                : row % 2 == 0 ? 0.16f
                : 0.07f,
            across
        );
    }

    private static void Rosette(MeshBuilder mesh, Vegetable head, Color dark, Color light)
    {
        Leaves(mesh, 6, Vector3.Zero, new(0.72f, 0.36f), 0.62f, Paint.Along(dark, light));
        // The head comes after the leaves so that the last vertex, which colours the top of the
        // far lump, is the vegetable's.
        using (mesh.At(Vector3.Up * 0.3f, Vector3.Zero, new(1.75f)))
            head.Model(mesh, 1);
    }

    private static void Bush(MeshBuilder mesh, Vegetable fruit, Color green)
    {
        mesh.Ball(Vector3.Up * 0.3f, new(0.38f, 0.36f, 0.38f), Paint.Along(Palette.Leaf * 0.7f, green), 6, bumps: 0.2f);
        Leaves(mesh, 4, Vector3.Up * 0.52f, new(0.58f, 0.14f), 0.36f, Paint.Along(Palette.Leaf, green.Lighter(0.15f)));
        // Side sets height and tilt as well as place, so the two fruits hang unevenly, at 0.24 and
        // 0.4.
        foreach (var side in (float[])[-1f, 1f])
            using (mesh.At(new(0.3f * side, 0.32f + 0.08f * side, -0.3f), new Vector3(20f, 0f, 14f * side), new(1.45f)))
                fruit.Model(mesh, 1);
    }

    private static void Vine(MeshBuilder mesh, Vegetable fruit)
    {
        Leaves(mesh, 5, new(0f, 0.05f, 0.1f), new(0.78f, 0.2f), 0.6f, Paint.Along(Palette.Leaf * 0.8f, Palette.Grass));
        using (mesh.At(new(0f, 0.28f, -0.12f), new Vector3(-10f, 0f, 8f), new(1.85f)))
            fruit.Model(mesh, 1);
    }

    private static void Greens(MeshBuilder mesh, Color dark, Color light)
    {
        Leaves(mesh, 5, Vector3.Zero, new(0.7f, 0.4f), 0.45f, Paint.Along(dark, Color.Lerp(dark, light, 0.6f)));
        Leaves(mesh, 3, Vector3.Zero, new(0.3f, 0.75f), 0.36f, Paint.Along(dark, light));
    }

    /// <summary>A whorl whose tips lie so far out and so high above its heart.</summary>
    private static void Leaves(MeshBuilder mesh, int count, Vector3 heart, Vector2 tip, float width, Paint paint)
    {
        using var swaying = mesh.With(new() { Sway = place => 0.2f * place.Flat.Length() });
        for (var i = 0; i < count; i++)
        {
            // The 0.3 keeps stacked whorls from lining up: in Greens five leaves start at 0.06 of
            // a turn and three at 0.1, and no two share a direction.
            var (outward, up) = (Solids.Outward((i + 0.3f) / count) * tip.X, Vector3.Up * tip.Y);
            var across = Vector3.Cross(Vector3.Up, outward).Normalized * width / 2f;
            // Only a steep leaf shows its underside.
            mesh.Surface(
                2,
                3,
                (u, v) =>
                    heart
                    + outward * v
                    + up * v * (1.8f - 0.8f * v)
                    + across * (2f * u - 1f) * (v is 0f or 1f ? 0f : 0.6f + 0.6f * v),
                paint,
                twoSided: tip.Y > tip.X / 2f
            );
        }
    }
}
