/*
 * Builds the face mesh from one calm drawing and a redrawing for each entry in Mien.Shapes, whose
 * vertex offsets from the calm one become a blend shape. Offsets are paired by vertex index, so
 * each drawing must add the same vertices in the same order. Branches and column counts may
 * therefore depend on looks, which the drawings share, but not on mien. Eyes, brows and mouth are
 * all made of Strip patches, stacked by layer number.
 */
namespace Lomia.Art;

/// <summary>Eyes, brows and a mouth drawn in layers on the skull; each blend shape is the same drawing in another mien.</summary>
internal sealed class Features(Looks looks, Mien mien)
{
    private const float LayerGap = 0.006f;
    private static readonly Color Line = Color.Hex(0x2A1518);
    private static readonly Color IrisBrown = Color.Hex(0x4A2412);
    private static readonly Color IrisAmber = Color.Hex(0xB86A28);
    private static readonly Color EyeShade = Color.Hex(0xDCDDF0);
    private static readonly Color Throat = Color.Hex(0x701C28);
    private static readonly Color Tongue = Color.Hex(0xF2737A);

    /// <summary>
    /// Draw appends to this mesh, so an instance is good for one drawing.
    /// </summary>
    private readonly MeshBuilder mesh = new();

    public static Mesh Make(Looks looks)
    {
        var calm = new Features(looks, default).Draw();
        // The swap that follows puts the smile chosen by the looks at index 0. Names travel with
        // their shapes, so indices differ between looks but lookup by name does not.
        var shapes = Array.ConvertAll(Mien.Shapes, Difference);
        (shapes[0], shapes[looks.SmileShape]) = (shapes[looks.SmileShape], shapes[0]);
        return calm.Build(shapes);

        BlendShape Difference((string Name, Mien Mien) shape)
        {
            // The jaw opens with the square of the eye size: at 1.1 it opens 1.21 times as far.
            // Zip stops at the shorter list without an error, so a drawing with missing vertices
            // would go unnoticed here.
            var offsets = new Features(looks, shape.Mien with { Jaw = shape.Mien.Jaw * looks.EyeSize * looks.EyeSize })
                .Draw()
                .Vertices.Zip(calm.Vertices, (to, from) => to.Position - from.Position)
                .ToArray();
            // Vertices that an expression leaves alone come from the same sums in both drawings,
            // so their offsets are exactly zero and can be left out.
            var moved = Enumerable.Range(0, offsets.Length).Where(i => offsets[i] != Vector3.Zero).ToArray();
            return new(shape.Name, moved, Array.ConvertAll(moved, i => offsets[i]));
        }
    }

    private MeshBuilder Draw()
    {
        mesh.Finish = new() { Outline = 0f, Unshaded = 0.8f };
        foreach (var side in Bones.Sides)
            using (mesh.At(looks.Body.HeadCenter, scale: new Vector3((int)side, 1f, 1f) * looks.Body.HeadScale))
                DrawEye((int)side);
        using (mesh.At(looks.Body.HeadCenter, scale: looks.Body.HeadScale))
            DrawMouth();
        return mesh;
    }

    /// <summary>Draws in the eye's own measure: from -1 by the nose to 1, and from -1 up to 1.</summary>
    private void DrawEye(float side)
    {
        var (center, size) = (
            new Vector2(0.3f + 0.12f * looks.EyeSize, -0.04f),
            new Vector2(0.225f, 0.235f) * looks.EyeSize
        );
        // The eye is drawn mirrored for one side, so the gaze is multiplied by side to turn both
        // eyes the same way. The constant -0.1 is not, and draws both irises toward the nose.
        var (iris, gaze) = (1f + mien.Iris, mien.Gaze * side - 0.1f);
        Strip(center, size, 0, 10, x => (x * 1.04f, Lower(x) - 0.06f * Arch(x), Upper(x)), looks.Skin * 0.6f);
        Strip(center, size, 1, 10, x => (x, Lower(x), Upper(x)), Color.White, EyeShade);
        Spot(2, new(gaze, 0.06f), new Vector2(0.74f, 0.95f) * iris, IrisBrown, Line);
        Spot(3, new(gaze, -0.1f * iris), new Vector2(0.61f, 0.68f) * iris, IrisAmber, Line);
        Spot(4, new(gaze, 0.1f), new Vector2(0.45f, 0.54f) * iris, Line, Line);
        // Multiplying by side undoes the mirroring, so the highlight falls on the same side of
        // both irises, as from one light.
        Spot(
            5,
            new(gaze + 0.27f * side * iris, 0.38f * iris),
            new Vector2(0.24f, 0.24f) * iris,
            Color.White,
            Color.White
        );
        Spot(5, new(gaze - 0.3f * side * iris, -0.3f * iris), new Vector2(0.1f, 0.1f), Color.White, Color.White);
        var weight = looks.Lashes ? 0.2f : 0.14f;
        // The line thickens outward: with lashes, the weight is 0.11 by the nose and 0.27 at the
        // outer corner. It is built on Upper, so it follows the lid down when the eye shuts.
        Strip(center, size, 6, 10, x => (x * 1.06f, Upper(x) - 0.04f, Upper(x) + weight * (0.95f + 0.4f * x)), Line);
        if (looks.Lashes)
            foreach (var root in (float[])[0.72f, 0.93f])
                Strip(
                    center,
                    size,
                    6,
                    2,
                    x =>
                        (
                            root + 0.2f + 0.2f * x,
                            Upper(root) - 0.08f + 0.1f * (x + 1f) * (x + 1f),
                            Upper(root) + 0.26f + 0.03f * x
                        ),
                    Line
                );

        if (looks.HairColor.R > 0.5f)
            Strip(
                center,
                size,
                0,
                4,
                x => (0.5f + 0.7f * x, Crease(x) - 0.07f * Arch(x), Crease(x)),
                looks.Skin * 0.74f
            );

        // Brow heights are in head radii, not eye measure. With an eye size of 1 and a calm mien
        // the brow sits at -0.04 + 0.235 + 0.14 = 0.335.
        var brow = center + new Vector2(0.02f, size.Y + 0.14f + mien.Brow);
        var thickness = looks.Lashes ? 0.026f : 0.038f;
        Strip(
            brow,
            new(0.18f, 1f),
            1,
            8,
            x => (x, Brow(x) - thickness * Arch(x), Brow(x) + thickness * Arch(x) * (1f - 0.4f * x)),
            looks.HairColor
        );

        // The lids meet when 1 + UpperLid equals LowerLid - 1, if there is no slant: -1.6 and 0.4
        // shut the eye at -0.6. A positive slant lowers the outer end.
        float Upper(float x) => Arch(x) * (1f + mien.UpperLid - mien.LidSlant * x);
        float Lower(float x) => Arch(x) * (mien.LowerLid - 1f);
        static float Crease(float x) => -1.22f + 0.2f * x + 0.2f * x * x;
        float Brow(float x) => -0.05f * x * x - (0.012f + mien.BrowSlant) * x;

        void Spot(int layer, Vector2 at, Vector2 radii, Color bottom, Color top) =>
            Strip(
                center,
                size,
                layer,
                8,
                t =>
                {
                    var (x, half) = (at.X + t * radii.X, Arch(t) * radii.Y);
                    // Both edges are held between the lids, so a shut eye flattens the spot
                    // without losing vertices. Past the corners both lids are at 0, and the spot
                    // has no height there either.
                    return (x, Within(at.Y - half), Within(at.Y + half));

                    float Within(float y) => MathF.Min(MathF.Max(y, Lower(x)), Upper(x));
                },
                bottom,
                top
            );
    }

    private void DrawMouth()
    {
        var center = new Vector2(0f, looks.Has(Trimmings.Moustache) ? -0.52f : -0.46f);
        var size = new Vector2(0.18f + mien.MouthWidth, 1f);
        var lip = Color.Lerp(looks.Skin * 0.5f, Throat, 0.6f);
        // The lip reaches past the opening above and below, so a shut mouth still shows as a line
        // while the throat has no height.
        Strip(
            center,
            size,
            0,
            12,
            x => (x * 1.07f, Down(x, 1f) - 0.008f - 0.014f * Arch(x), Down(x, 0f) + 0.014f),
            lip
        );
        // The opening is Jaw high in the middle, 8% of it above the resting line and 92% below: a
        // jaw of 0.2 goes up 0.016 and down 0.184.
        Strip(center, size, 1, 12, x => (x, Down(x, 1f), Down(x, 0f)), Throat);
        Strip(
            center,
            size,
            2,
            8,
            x => (x * 0.62f, Down(x * 0.62f, 0.98f), Down(x * 0.62f, 0.98f - 0.42f * Arch(x))),
            Tongue
        );
        Strip(
            center,
            size,
            2,
            8,
            x => (x * 0.8f, Down(x * 0.8f, 0.26f * MathF.Sqrt(Arch(x))), Down(x * 0.8f, 0f)),
            Color.White
        );

        // A share of the way from the upper lip to the lower.
        float Down(float x, float share) =>
            (0.06f + mien.Corners) * (x * x - 0.3f) + mien.Jaw * Arch(x) * (0.08f - share);
    }

    /// <summary>
    /// A half circle: 1 at the middle and 0 at both ends. Spots can reach past 1, where the root
    /// would be NaN without the Max.
    /// </summary>
    private static float Arch(float x) => MathF.Sqrt(MathF.Max(0f, 1f - x * x));

    /// <summary>A patch between two curves, for t from -1 to 1. Shut, it has no height but keeps its triangles.</summary>
    private void Strip(
        Vector2 center,
        Vector2 size,
        int layer,
        int columns,
        Func<float, (float X, float Low, float High)> span,
        Color bottom,
        Color? top = null
    )
    {
        const int Points = 3;
        for (var column = 0; column <= columns; column++)
        {
            // Cosine steps crowd the columns toward the ends, where Arch is steepest. With 10
            // columns the second falls at -0.951, where even steps would give -0.8.
            var (x, low, high) = span(-float.CosPi((float)column / columns));
            for (var row = 0; row < Points; row++)
            {
                var point = Skull.Front(center + size * new Vector2(x, float.Lerp(low, high, row / 2f)));
                // The skull point also serves as the normal, so the layers are shaded as one
                // rounded surface.
                var corner = mesh.AddVertex(
                    point + Vector3.Forward * LayerGap * (layer + 2),
                    point,
                    Color.Lerp(bottom, top ?? bottom, row / 2f)
                );
                if (column == 0 || row == 0)
                    continue;
                // Counts back from the newest vertex: one is the row below, Points is the same row
                // in the column before. Flat triangles are added too, unlike in Patchwork, which
                // skips them and could change the vertex count.
                mesh.AddTriangle(corner - Points - 1, corner - 1, corner);
                mesh.AddTriangle(corner - Points - 1, corner, corner - Points);
            }
        }
    }
}
