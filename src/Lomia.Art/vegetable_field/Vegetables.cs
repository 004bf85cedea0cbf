/*
 * Builds five garden vegetables as shared meshes, each made on first use and then kept in its
 * property's backing field. The pumpkin and tomato come from one ribbed profile, scaled and
 * coloured to suit, and the others are put together in place.
 */
namespace Lomia.Art;

/// <summary>The vegetables of a kitchen garden, each about a third of a unit across and centred on its origin.</summary>
public static class Vegetables
{
    private static readonly Color Stalk = Color.Hex(0x4E9A36);

    public static Mesh Pumpkin => field ??= MeshBuilder.Make(mesh => Ribbed(mesh, 0.2f, Color.Hex(0xF07F1A), Palette.Marigold, 14));
    public static Mesh Tomato => field ??= MeshBuilder.Make(mesh => Ribbed(mesh, 0.14f, Color.Hex(0xD92B22), Color.Hex(0xFF5A36), 7));

    public static Mesh Brinjal =>
        field ??= MeshBuilder.Make(mesh =>
        {
            var skin = Paint.Along(Color.Hex(0x8E44C4), Color.Hex(0x4E2280));
            mesh.Lathe([new(0f, -0.2f), new(0.1f, -0.16f), new(0.125f, -0.06f), new(0.07f, 0.13f)], skin, 7);
            // The skin ends in an open ring of radius 0.07 at height 0.13. This cone starts lower
            // and wider and runs in to the axis, so it caps the opening.
            mesh.Lathe([new(0.095f, 0.08f), new(0.03f, 0.18f), new(0f, 0.27f)], Stalk, 5);
        });

    public static Mesh Cauliflower =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Ball(Vector3.Up * 0.03f, new(0.17f, 0.13f, 0.17f), Paint.Along(Palette.Thatch, Color.White), 9, bumps: 0.16f);
            mesh.Lathe([new(0f, -0.13f), new(0.16f, -0.08f), new(0.19f, 0.03f)], Paint.Along(Stalk, Palette.GrassLight), 8);
        });

    public static Mesh Cabbage =>
        field ??= MeshBuilder.Make(mesh =>
            mesh.Ball(default, new(0.18f, 0.16f, 0.18f), Paint.By((_, uv) => Color.Lerp(Color.Hex(0x5FB25A), Color.Hex(0xDDF5A8), uv.Y * (0.8f + 0.3f * float.SinPi(8f * uv.X + 3f * uv.Y)))), 9, bumps: 0.05f)
        );

    private static void Ribbed(MeshBuilder mesh, float radius, Color groove, Color rib, int sides)
    {
        using var size = mesh.At(default, Vector3.Zero, new(radius));
        // An even count alternates crest and groove from side to side, so 14 sides give seven
        // ribs. With an odd count the wave would not meet itself after a full turn, so the
        // tomato's 7 sides get a constant 1 and stay smooth.
        float Rib(float u) => sides % 2 == 0 ? float.CosPi(sides * u) : 1f;
        mesh.Lathe(
            [new(0f, -0.72f), new(0.75f, -0.62f), new(1f, 0f), new(0.75f, 0.62f), new(0f, 0.66f)],
            Paint.By((_, uv) => Color.Lerp(groove, rib, uv.Y + 0.3f * Rib(uv.X))),
            sides,
            (u, _) => 1f + 0.05f * Rib(u)
        );
        mesh.Lathe([new(0.4f, 0.67f), new(0.1f, 0.78f), new(0f, 1.2f)], Stalk, 4);
    }
}
