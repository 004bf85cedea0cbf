/*
 * Models the props that people hold, wear or eat from, each built on first use and then shared by
 * all who ask for it. The hen basket, creel and bag have their origin at the top of the handle and
 * their bodies below it, so they can hang straight from a hand's socket. Weave supplies the
 * creel's colours, and the meal is put together from scaled-down produce meshes.
 */
namespace Lomia.Art.Episode01;

/// <summary>The things that the family carries about.</summary>
public static class Belongings
{
    /// <summary>
    /// Distance from the handle down to the dome's hem; Dome subtracts it, so the basket stands on
    /// the ground when its origin is this high.
    /// </summary>
    public const float HenBasketHeight = 0.95f;

    public static readonly Color Straw = Color.Hex(0xFFE07A);
    private static readonly Color Brass = Color.Hex(0xEDB63C);

    /// <summary>A sheaf along x, tied in the middle.</summary>
    public static Mesh Hay =>
        field ??= MeshBuilder.Make(mesh =>
        {
            for (var i = 0; i < 11; i++)
            {
                // Steps of 137 degrees, close to the golden angle, keep stalks from lining up
                // while their distance grows from 0.05 to 0.2. The middle point shrinks that to
                // 0.3 of itself, which makes the tied waist.
                var spread = Quaternion.Euler(i * 137f, 0f, 0f) * Vector3.Up * (0.05f + 0.015f * i);
                mesh.Tube(
                    [
                        spread + Vector3.Left * (0.55f - i % 3 * 0.05f),
                        spread * 0.3f,
                        spread * 0.5f + Vector3.Right * 0.25f,
                    ],
                    0.028f,
                    i % 3 == 0 ? Palette.GrassLight : Straw,
                    4,
                    2
                );
            }
        });

    /// <summary>A woven dome that hangs from the handle at its origin.</summary>
    public static Mesh HenBasket =>
        field ??= MeshBuilder.Make(mesh =>
        {
            // The cube keeps the sides steep and closes the top quickly: the radius is 0.64 at up
            // = 0, still 0.6 at 0.5, and 0 at 1. Beyond 1 the root would have no real value.
            static Vector3 Dome(float turn, float up) =>
                Solids.Outward(turn) * 0.64f * MathF.Sqrt(1f - up * up * up)
                + Vector3.Up * (up * 0.85f - HenBasketHeight);

            mesh.Surface(12, 5, Dome, Paint.Along(Palette.Ink, Palette.Wood), twoSided: true);
            mesh.Ring(Vector3.Up * (0.04f - HenBasketHeight), 0.65f, 0.05f, Palette.Bamboo, 12, 4);
            // The handle's ends meet the dome, whose radius at that height is about 0.17.
            mesh.Tube([new(-0.16f, -0.12f, 0f), default, new(0.16f, -0.12f, 0f)], 0.03f, Palette.Bamboo, 4, 4);
            mesh.Finish = new() { Outline = 0f, Unshaded = 0.3f };
            // Canes follow Dome itself, so they lie on the surface behind them. They stop at 0.99,
            // where the radius is still 0.11, instead of crowding into one point; their points sit
            // closer near the top, where the curve is sharpest.
            for (var cane = 0; cane < 12; cane++)
                mesh.Tube(
                    [.. new[] { 0f, 0.35f, 0.65f, 0.88f, 0.99f }.Select(up => Dome(cane / 12f, up))],
                    0.035f,
                    Straw,
                    3,
                    5,
                    closed: false
                );
            // Reading Z as the hoop's radius relies on turn 0 facing along z.
            foreach (var up in (ReadOnlySpan<float>)[0.25f, 0.48f, 0.7f, 0.88f])
                mesh.Ring(Vector3.Up * Dome(0f, up).Y, Dome(0f, up).Z, 0.03f, Palette.Bamboo, 12, 3);
        });

    /// <summary>Didu's fish basket, which hangs 0.62 from the top of its handle.</summary>
    public static Mesh Creel =>
        field ??= MeshBuilder.Make(mesh =>
        {
            // Each point is a radius and a height, from the base up over the belly, in at the neck
            // and out to the lip. The last one drops back to the axis below the lip, so the mouth
            // looks hollow. Weave's 6 cycles round 12 sides swap light and dark from one side to
            // the next; change both together.
            mesh.Lathe(
                [
                    new(0f, -0.62f),
                    new(0.18f, -0.62f),
                    new(0.28f, -0.5f),
                    new(0.27f, -0.38f),
                    new(0.16f, -0.26f),
                    new(0.22f, -0.17f),
                    new(0f, -0.24f),
                ],
                Weave(6, 3),
                12
            );
            mesh.Tube([new(0f, -0.2f, -0.2f), new(0f, 0f, 0f), new(0f, -0.2f, 0.2f)], 0.02f, Palette.Red, 4);
        });

    /// <summary>An open jute bag that hangs from its handles.</summary>
    public static Mesh Bag =>
        field ??= MeshBuilder.Make(mesh =>
        {
            // Only the body and its bands are narrowed along x. The handle comes after this scope
            // and lies in the yz plane, where the rim keeps its full 0.43 and so still meets the
            // handle's ends at 0.42.
            using (mesh.At(default, scale: new(0.7f, 1f, 1f)))
            {
                mesh.Lathe(
                    [new(0f, -1f), new(0.3f, -0.98f), new(0.4f, -0.8f), new(0.43f, -0.42f), new(0f, -0.6f)],
                    Paint.Along(Color.Hex(0xD8A860), Palette.Cream),
                    12
                );
                mesh.Ring(Vector3.Down * 0.43f, 0.43f, 0.035f, Palette.Red, 12, 4);
                mesh.Ring(Vector3.Down * 0.72f, 0.41f, 0.03f, Palette.Teal, 12, 4);
            }
            mesh.Tube(
                [
                    new(0f, -0.43f, -0.42f),
                    new(0f, -0.12f, -0.2f),
                    default,
                    new(0f, -0.12f, 0.2f),
                    new(0f, -0.43f, 0.42f),
                ],
                0.025f,
                Palette.Red,
                4,
                8
            );
        });

    /// <summary>A glass of milk, centred on its origin.</summary>
    public static Mesh Glass =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Finish = new() { Unshaded = 0.6f };
            // The closing point lies 0.02 under the rim, so the milk's surface dips inside the
            // glass.
            mesh.Lathe([new(0f, -0.14f), new(0.075f, -0.14f), new(0.1f, 0.17f), new(0f, 0.15f)], Color.White);
            mesh.Ring(Vector3.Up * 0.17f, 0.1f, 0.014f, Palette.Sky, 12, 4);
        });

    /// <summary>A brass plate with rice, an egg and vegetables.</summary>
    public static Mesh Meal =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Finish = new() { Unshaded = 0.5f };
            mesh.Lathe([new(0f, 0f), new(0.32f, 0f), new(0.44f, 0.07f), new(0.32f, 0.03f), new(0f, 0.03f)], Brass, 16);
            // The rice starts at 0.03, the height of the plate's inner floor, and its 0.2 radius
            // leaves a band out to 0.32 for the egg and vegetables.
            mesh.Lathe([new(0.2f, 0.03f), new(0.18f, 0.14f), new(0.1f, 0.22f), new(0f, 0.24f)], Color.White, 10);
            mesh.Ball(new(0.05f, 0.11f, 0.29f), new Vector3(0.11f, 0.08f, 0.08f), Palette.Cream, 8);
            (Mesh Dish, float Turn)[] sides =
            [
                (Produce.Pumpkin, 0.2f),
                (Produce.Cabbage, 0.38f),
                (Produce.Tomatoes, 0.58f),
                (Produce.Potatoes, 0.8f),
            ];
            // Turn is a share of a full circle, used for both place and facing: 0.2 is 72 degrees.
            // The turns start at 0.2 and end at 0.8, which leaves the side around 0 to the egg.
            foreach (var (dish, turn) in sides)
                using (
                    mesh.At(Solids.Outward(turn) * 0.29f + Vector3.Up * 0.03f, Vector3.Up * turn * -360f, new(0.24f))
                )
                    mesh.Add(dish);
        });

    public static Mesh Stone =>
        field ??= MeshBuilder.Make(mesh =>
            mesh.Ball(
                default,
                new Vector3(0.3f, 0.24f, 0.24f),
                Paint.Along(Color.Hex(0x6E6660), Color.Hex(0xB9B0A4)),
                8,
                0.2f
            )
        );

    /// <summary>Canes that pass over and under each other, so many across and up.</summary>
    public static Paint Weave(int across, int up) =>
        Paint.By(
            (_, uv) =>
                Color.Lerp(
                    Color.Hex(0xC28F42),
                    Straw,
                    0.55f + 0.45f * float.CosPi(2f * across * uv.X) * float.CosPi(2f * up * uv.Y)
                )
        );
}
