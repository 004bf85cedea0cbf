/*
 * Makes the plants of a vegetable field as meshes and sets them out in square beds. Each named
 * plant is built on first read and then kept; those cut for a vegetable come as a Crop pairing the
 * plant with that vegetable, while the leafy greens are a bare Mesh. Bed takes any such plant and
 * a seed and returns a new mesh on every call, so a caller that wants to reuse a bed must hold on
 * to it.
 */
namespace Lomia.Art;

/// <summary>What grows in a bed: a plant about a unit and a half across, and the vegetable that is cut from it.</summary>
public sealed record Crop(Mesh Plant, Mesh Vegetable)
{
    private const int Rows = 5;
    private const float Spacing = 1.25f;
    private const float BedHalfWidth = 3.2f;

    private static readonly Color Soil = Color.Hex(0x7E5236);
    private static readonly Color Ridge = Color.Hex(0xA5714A);

    /// <summary>
    /// Later reads hand back the same Crop, so its meshes are shared by everyone who asks for it.
    /// </summary>
    public static Crop Cauliflower => field ??= Rosette(Vegetables.Cauliflower, Color.Hex(0x2F8A5E), Color.Hex(0x7CC98A));
    public static Crop Cabbage => field ??= Rosette(Vegetables.Cabbage, Color.Hex(0x3F9B4F), Color.Hex(0xA5DB72));
    public static Crop Brinjal => field ??= Bush(Vegetables.Brinjal, Color.Hex(0x5FAE52));
    public static Crop Tomato => field ??= Bush(Vegetables.Tomato, Palette.Grass);
    public static Crop Pumpkin => field ??= Vine(Vegetables.Pumpkin);

    /// <summary>Red amaranth, grown for its leaves.</summary>
    public static Mesh Amaranth => field ??= Greens(Color.Hex(0x8E1F4B), Color.Hex(0xE8527A));
    public static Mesh Spinach => field ??= Greens(Palette.Leaf, Palette.GrassLight);

    /// <summary>A square of ridged soil, planted in rows.</summary>
    public static Mesh Bed(Mesh plant, int seed) =>
        MeshBuilder.Make(mesh =>
        {
            // The 12 steps across must match the count in SoilAt, and the paint's upper height of
            // 0.16 is the height of a crest.
            mesh.Surface(6, Rows * 2 + 2, SoilAt, Paint.Rising(0.03f, Soil, 0.16f, Ridge));
            // One generator serves the whole bed, giving each plant its turn and then its size. An
            // extra draw, or a change of order, alters the plants that follow.
            var random = new RandomNumbers(seed);
            for (var i = 0; i < Rows * Rows; i++)
            {
                // Rows / 2 is whole-number division, so the grid is centred only while Rows is
                // odd: with 5, places run from -2.5 to 2.5.
                var place = new Vector2(i % Rows - Rows / 2, i / Rows - Rows / 2) * Spacing;
                using (mesh.At(place.OnGround(0.12f), Vector3.Up * random.Spread(50f), new(random.Range(0.82f, 1.05f))))
                    mesh.Add(plant);
            }
        });

    private static Vector3 SoilAt(float u, float v)
    {
        var row = (int)MathF.Round(v * (Rows * 2 + 2));
        // Comparing exactly with 0 and 1 picks out the outer rim alone, which is laid at height 0
        // to close the soil down to the ground.
        var isEdge = u is 0f or 1f || v is 0f or 1f;
        var along = float.SinPi(u - 0.5f) * (BedHalfWidth - (v is 0f or 1f ? 0.25f : 0f));
        // Row 2 gives (2 - 6) * 0.625 = -2.5, the crest under the first plants. Row 0 would reach
        // -3.75 and is pulled in to -3.35.
        var across = Math.Clamp((row - Rows - 1) * Spacing / 2f, -BedHalfWidth - 0.15f, BedHalfWidth + 0.15f);
        return new(along, isEdge ? 0f : row % 2 == 0 ? 0.16f : 0.06f, across);
    }

    private static Crop Rosette(Mesh head, Color dark, Color light) =>
        Grown(head, mesh =>
        {
            Leaves(mesh, 6, Vector3.Zero, new(0.72f, 0.36f), 0.62f, Paint.Along(dark, light));
            using (mesh.At(Vector3.Up * 0.3f, Vector3.Zero, new(1.75f)))
                mesh.Add(head);
        });

    private static Crop Bush(Mesh fruit, Color green) =>
        Grown(fruit, mesh =>
        {
            mesh.Ball(Vector3.Up * 0.42f, new(0.36f, 0.44f, 0.36f), Paint.Along(Palette.Leaf * 0.7f, green), 6, bumps: 0.2f);
            // The whorl's heart at 0.68 lies inside the ball, whose top is near 0.86, so the
            // leaves seem to grow out of the bush.
            Leaves(mesh, 4, Vector3.Up * 0.68f, new(0.58f, 0.14f), 0.36f, Paint.Along(Palette.Leaf, green.Lighter(0.15f)));
            foreach (var side in (float[])[-1f, 1f])
                using (mesh.At(new(0.3f * side, 0.4f + 0.1f * side, -0.3f), new Vector3(20f, 0f, 14f * side), new(1.35f)))
                    mesh.Add(fruit);
        });

    private static Crop Vine(Mesh fruit) =>
        Grown(fruit, mesh =>
        {
            Leaves(mesh, 5, new(0f, 0.05f, 0.1f), new(0.78f, 0.2f), 0.6f, Paint.Along(Palette.Leaf * 0.8f, Palette.Grass));
            using (mesh.At(new(0f, 0.28f, -0.12f), new Vector3(-10f, 0f, 8f), new(1.85f)))
                mesh.Add(fruit);
        });

    private static Mesh Greens(Color dark, Color light) =>
        MeshBuilder.Make(mesh =>
        {
            Leaves(mesh, 5, Vector3.Zero, new(0.7f, 0.4f), 0.45f, Paint.Along(dark, Color.Lerp(dark, light, 0.6f)));
            Leaves(mesh, 3, Vector3.Zero, new(0.3f, 0.75f), 0.36f, Paint.Along(dark, light));
        });

    private static Crop Grown(Mesh vegetable, Action<MeshBuilder> plant) => new(MeshBuilder.Make(plant), vegetable);

    /// <summary>A whorl whose tips lie so far out and so high above its heart.</summary>
    private static void Leaves(MeshBuilder mesh, int count, Vector3 heart, Vector2 tip, float width, Paint paint)
    {
        // Sway grows with the distance from the upright axis, so tips move most and the heart
        // hardly at all.
        using var swaying = mesh.With(new() { Sway = place => 0.2f * place.Flat.Length() });
        for (var i = 0; i < count; i++)
        {
            var (outward, up) = (Solids.Outward((i + 0.3f) / count) * tip.X, Vector3.Up * tip.Y);
            // The middle point is halfway out but already 0.7 of the way up, which arches the
            // leaf. The outline pinches both ends to nothing and is widest toward the tip: 0.8 at
            // a third, 1 at two thirds.
            mesh.Leaf([heart, heart + outward * 0.5f + up * 0.7f, heart + outward + up], width, paint, steps: 3, outline: v => v is 0f or 1f ? 0f : 0.6f + 0.6f * v);
        }
    }
}
