/*
 * Pairs a vegetable with the method that sculpts it, so that one recipe serves at two levels of
 * detail. The static instances pass the private Model methods to the constructor, and no geometry
 * is made until Mesh is read or Model is called. Mesh runs the recipe once at detail 2 and keeps
 * the result, while a caller of Model supplies its own builder and picks the detail.
 */
namespace Lomia.Art;

/// <summary>A vegetable about a third of a unit across, centred on its origin.</summary>
/// <param name="Model">Models it at a level of detail: 1 for a bed full of them, 2 for one in the hand.</param>
public sealed record Vegetable(Action<MeshBuilder, int> Model)
{
    private static readonly Color Stalk = Color.Hex(0x4E9A36);

    public static Vegetable Pumpkin { get; } = new(ModelPumpkin);
    public static Vegetable Tomato { get; } = new(ModelTomato);
    public static Vegetable Brinjal { get; } = new(ModelBrinjal);
    public static Vegetable Cauliflower { get; } = new(ModelCauliflower);
    public static Vegetable Cabbage { get; } = new(ModelCabbage);

    public Mesh Mesh => field ??= MeshBuilder.Make(mesh => Model(mesh, 2));

    private static void ModelPumpkin(MeshBuilder mesh, int detail)
    {
        // Crests lie at multiples of a sixth of a turn. The 12 segments of detail 1 sample u at
        // k/12, where this gives 1, 0, 1, 0, so six ribs survive even on the coarse mesh.
        float Rib(float u) => MathF.Abs(float.CosPi(6f * u));
        mesh.Surface(
            12 * detail,
            4 * detail,
            (u, v) =>
                Solids.Outward(u) * MathF.Sqrt(MathF.Abs(float.SinPi(v))) * (0.17f + 0.025f * Rib(u))
                + Vector3.Down * 0.135f * float.CosPi(v),
            Paint.By((_, uv) => Color.Lerp(Color.Hex(0xDD6612), Color.Hex(0xFFA726), Rib(uv.X)))
        );
        mesh.Rod(Vector3.Up * 0.12f, new(0.025f, 0.21f, 0f), 0.032f, Stalk, 3 * detail, endRadius: 0.02f);
    }

    private static void ModelTomato(MeshBuilder mesh, int detail)
    {
        mesh.Ball(
            default,
            new Vector3(0.145f, 0.125f, 0.145f),
            Paint.Along(Color.Hex(0xD0231E), Color.Hex(0xFF5A36)),
            2 + 5 * detail
        );
        if (detail > 1)
            Calyx(mesh, top: 0.13f, radius: 0.085f, drop: 0.018f);
    }

    private static void ModelBrinjal(MeshBuilder mesh, int detail)
    {
        // The width factor falls from 0.15 at the bottom to 0.08 at the top, which makes the fruit
        // bulge low down.
        mesh.Surface(
            6 * detail,
            4 * detail,
            (u, v) => Solids.Outward(u) * float.SinPi(v) * (0.15f - 0.07f * v) + Vector3.Down * 0.19f * float.CosPi(v),
            Paint.Along(Color.Hex(0xA04FD6), Color.Hex(0x55248C))
        );
        if (detail > 1)
            Calyx(mesh, top: 0.205f, radius: 0.095f, drop: 0.09f);
    }

    private static void ModelCauliflower(MeshBuilder mesh, int detail)
    {
        var curd = Paint.Along(Color.Hex(0xEFDDA0), Color.White);
        mesh.Ball(Vector3.Up * 0.02f, new(0.16f, 0.13f, 0.16f), curd, 9, bumps: 0.16f);
        // 0.382 of a turn is close to the golden angle, so with the root of i as distance the ten
        // florets spread evenly, from one on the axis to one 0.12 out and 0.072 lower. At detail 1
        // the condition fails at once.
        for (var i = 0; detail > 1 && i < 10; i++)
            mesh.Ball(
                Solids.Outward(i * 0.382f) * 0.04f * MathF.Sqrt(i) + Vector3.Up * (0.125f - 0.008f * i),
                0.065f,
                curd,
                6
            );
        if (detail > 1)
            mesh.Lathe(
                [new(0f, -0.14f), new(0.15f, -0.09f), new(0.2f, 0.03f)],
                Paint.Along(Stalk, Palette.GrassLight),
                12,
                (u, v) => 1f + 0.08f * v * float.CosPi(12f * u)
            );
    }

    private static void ModelCabbage(MeshBuilder mesh, int detail) =>
        mesh.Ball(
            default,
            new Vector3(0.18f, 0.16f, 0.18f),
            Paint.By(
                (_, uv) =>
                    Color.Lerp(
                        Color.Hex(0x5FB25A),
                        Color.Hex(0xDDF5A8),
                        uv.Y * (0.8f + 0.3f * float.SinPi(8f * uv.X + 3f * uv.Y))
                    )
            ),
            4 + 4 * detail
        );

    /// <summary>A star of green sepals round a short stalk.</summary>
    private static void Calyx(MeshBuilder mesh, float top, float radius, float drop)
    {
        // Only the outer ring, where v is exactly 0, is rippled. Ten sides meet the wave at 1.25
        // and 0.75 in turn, making five points; for the tomato's radius of 0.085 they reach 0.106.
        mesh.Lathe(
            [new(radius, top - drop), new(radius / 2f, top - drop / 4f), new(0f, top)],
            Stalk,
            10,
            (u, v) => v == 0f ? 1f + 0.25f * float.CosPi(10f * u) : 1f
        );
        mesh.Rod(Vector3.Up * (top - 0.01f), new(0.015f, top + 0.05f, 0f), 0.016f, Stalk);
    }
}
