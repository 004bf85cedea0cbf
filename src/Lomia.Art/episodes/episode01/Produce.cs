/*
 * Models vegetables and the tray they can lie on. Each vegetable is built on first use and then
 * kept, so its users share one mesh. Fresh sets the common finish before the model adds any shape,
 * and Bunch goes through Fresh to repeat one small vegetable three times. Tray builds a new mesh
 * on each call, because its height varies.
 */
namespace Lomia.Art.Episode01;

/// <summary>What the greengrocer sells: each about a unit across, resting on its origin.</summary>
public static class Produce
{
    private static readonly Color Stalk = Color.Hex(0x3F8A35);

    public static Mesh Cabbage =>
        field ??= Fresh(mesh =>
        {
            mesh.Ball(Vector3.Up * 0.4f, 0.37f, Paint.Along(Palette.GrassLight, Color.Hex(0xE2F5B0)), 14);
            // Six leaves stand around the heart, tilted by 24 degrees. The -60 degrees per leaf
            // matches the sixth of a turn in its place, so each faces outwards; another number of
            // leaves needs both changed.
            for (var leaf = 0; leaf < 6; leaf++)
                using (
                    mesh.At(Solids.Outward(leaf / 6f) * 0.33f + Vector3.Up * 0.28f, new Vector3(24f, leaf * -60f, 0f))
                )
                    mesh.Ball(default, new Vector3(0.27f, 0.3f, 0.09f), Paint.Along(Stalk, Palette.Grass), 10);
        });

    /// <summary>The long, pale bottle gourd.</summary>
    public static Mesh Gourd =>
        field ??= Fresh(mesh =>
        {
            // Leaning by 30 degrees carries the tip of the 1.11 long gourd about 0.55 sideways, so
            // starting at -0.25 keeps it roughly centred on the origin. The stalk is drawn in the
            // same leaning frame.
            using var leaning = mesh.At(new(-0.25f, 0.05f, 0f), new Vector3(0f, 0f, -30f));
            mesh.Lathe(
                [
                    new(0f, 0f),
                    new(0.22f, 0.06f),
                    new(0.31f, 0.26f),
                    new(0.26f, 0.5f),
                    new(0.15f, 0.72f),
                    new(0.15f, 0.98f),
                    new(0.1f, 1.08f),
                    new(0f, 1.11f),
                ],
                Paint.Along(Color.Hex(0xCFEE8E), Color.Hex(0x7CC850)),
                14
            );
            mesh.Tube([new(0f, 1.08f, 0f), new(0.02f, 1.22f, 0f), new(0.12f, 1.28f, 0f)], 0.035f, Stalk, 4, 3);
        });

    public static Mesh Pumpkin =>
        field ??= Fresh(mesh =>
        {
            // Ribs 0.26 wide, set 0.25 from the axis, just meet in the middle and overlap their
            // neighbours, which leaves the grooves. Their centres are as high as their upright
            // radius, so they rest on y = 0.
            for (var rib = 0; rib < 8; rib++)
                mesh.Ball(
                    Solids.Outward(rib / 8f) * 0.25f + Vector3.Up * 0.36f,
                    new Vector3(0.26f, 0.36f, 0.26f),
                    Paint.Along(Color.Hex(0xE86A14), Color.Hex(0xFFA826)),
                    12
                );
            mesh.Rod(Vector3.Up * 0.6f, new(0.07f, 0.88f, 0f), 0.07f, Stalk, endRadius: 0.05f);
        });

    public static Mesh Brinjals =>
        field ??= Bunch(mesh =>
        {
            mesh.Lathe(
                [new(0f, 0f), new(0.16f, 0.06f), new(0.2f, 0.22f), new(0.12f, 0.55f), new(0f, 0.62f)],
                Paint.Along(Color.Hex(0x5E2C8C), Color.Hex(0x9A55C8)),
                12
            );
            // The cap starts at 0.14, a little wider than the fruit's 0.13 at that height, so it
            // lies over the skin.
            mesh.Lathe([new(0.14f, 0.5f), new(0.04f, 0.65f), new(0f, 0.8f)], Stalk, 5);
        });

    public static Mesh Tomatoes =>
        field ??= Bunch(mesh =>
        {
            mesh.Ball(
                Vector3.Up * 0.24f,
                new Vector3(0.24f, 0.22f, 0.24f),
                Paint.Along(Color.Hex(0xD92B22), Color.Hex(0xFF5A36)),
                12
            );
            // At 0.11 from the axis the skin is about 0.436 high, so a cap that starts at 0.44
            // just clears it.
            mesh.Lathe([new(0.11f, 0.44f), new(0f, 0.53f)], Stalk, 5);
        });

    public static Mesh Radishes =>
        field ??= Bunch(mesh =>
        {
            // The root's tip goes 0.15 below the origin. In the bunch the middle radish is raised
            // by 0.2, so the tips of the outer two are the ones that dip under.
            mesh.Lathe(
                [new(0f, -0.15f), new(0.15f, 0.12f), new(0.2f, 0.38f), new(0.14f, 0.52f), new(0f, 0.56f)],
                Paint.Along(Color.White, Color.Hex(0xF7A8C8)),
                9
            );
            mesh.Ball(Vector3.Up * 0.66f, new Vector3(0.1f, 0.16f, 0.05f), Palette.Leaf, 8);
        });

    public static Mesh Potatoes =>
        field ??= Bunch(mesh =>
            mesh.Ball(
                Vector3.Up * 0.24f,
                new Vector3(0.22f, 0.26f, 0.2f),
                Paint.Along(Palette.Wood, Color.Hex(0xE2BC7E)),
                12,
                0.14f
            )
        );

    /// <summary>A shallow tray on a woven stand of that height, with its floor at the origin.</summary>
    public static Mesh Tray(float stand) =>
        MeshBuilder.Make(mesh =>
            mesh.Lathe(
                [new(0.48f, -stand), new(0.4f, -0.08f), new(0.62f, 0.06f), new(0.55f, 0.07f), new(0f, 0f)],
                Belongings.Weave(6, 2),
                12
            )
        );

    /// <summary>
    /// The finish must come first, since it affects the shapes added after it.
    /// </summary>
    private static Mesh Fresh(Action<MeshBuilder> model) =>
        MeshBuilder.Make(mesh =>
        {
            mesh.Finish = new() { Unshaded = 0.45f };
            model(mesh);
        });

    /// <summary>
    /// Calls the model three times, so it should draw a single vegetable around the origin. The
    /// outer two stand 0.2 to either side and lean away by 20 degrees; the middle one is upright,
    /// 0.2 higher and further along z.
    /// </summary>
    private static Mesh Bunch(Action<MeshBuilder> one) =>
        Fresh(mesh =>
        {
            for (var i = -1; i <= 1; i++)
                using (
                    mesh.At(new(i * 0.2f, i == 0 ? 0.2f : 0f, i == 0 ? 0.12f : -0.1f), new Vector3(0f, 0f, i * -20f))
                )
                    one(mesh);
        });
}
