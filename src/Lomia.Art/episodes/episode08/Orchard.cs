using static Lomia.Art.Palette;

namespace Lomia.Art.Episode08;

/// <summary>The mangoes, the basket they are caught in, the parrot's cage and the thermometer.</summary>
public static class Orchard
{
    /// <summary>How far the fruit hangs below the mango's pivot, the top of its stalk.</summary>
    public const float FruitBelowStalk = 1.3f;

    /// <summary>The cage hangs this far below its hook; the bird sits on its floor.</summary>
    public const float CageTop = 1.45f;
    public const float CageHeight = 0.85f;
    public const float CageRadius = 0.42f;

    private static readonly Color Ripe = Color.Hex(0xF7B733);
    private static readonly Color Blush = Color.Hex(0xE8622E);
    private static readonly Color Unripe = Color.Hex(0x8BC34A);
    private static readonly Color Cane = Color.Hex(0xD6A75A);
    private static readonly Color Brass = Color.Hex(0xE0B24A);

    /// <summary>A plump mango centred on its origin, its stalk end up.</summary>
    public static Mesh Fruit =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Ball(default, new Vector3(0.17f, 0.22f, 0.16f), Paint.Rising(-0.22f, Blush, 0.24f, Ripe), 12);
            mesh.Ball(new(0.05f, 0.1f, -0.1f), new Vector3(0.06f, 0.08f, 0.04f), Unripe.Lighter(0.2f), 8);
            mesh.Ball(new(0f, 0.21f, 0f), 0.03f, Leaf.Darker(0.3f), 6);
        });

    /// <summary>The stalk from the top of the fruit up to the pivot, with two leaves where it leaves the twig.</summary>
    public static Mesh Stalk =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Rod(new(0f, -FruitBelowStalk + 0.2f, 0f), Vector3.Zero, 0.018f, Leaf.Darker(0.35f), 5, 0.028f);
            for (var side = -1; side <= 1; side += 2)
                mesh.Leaf(
                    [new(0f, -0.5f, 0f), new(side * 0.18f, -0.42f, 0.05f), new(side * 0.4f, -0.5f, 0.1f)],
                    0.12f,
                    Paint.Along(Leaf.Darker(0.2f), Leaf)
                );
        });

    /// <summary>A mango burst on the ground, flat, with its juice round it.</summary>
    public static Mesh Broken =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Disc(new(0f, 0.005f, 0f), 0.34f, Ripe.Darker(0.1f), 14);
            mesh.Ball(new(0f, 0.05f, 0f), new Vector3(0.15f, 0.06f, 0.13f), Paint.Along(Blush, Ripe), 10);
            mesh.Ball(new(0.18f, 0.03f, 0.12f), new Vector3(0.06f, 0.03f, 0.05f), Ripe, 8);
            mesh.Ball(new(-0.16f, 0.03f, -0.1f), new Vector3(0.05f, 0.025f, 0.04f), Ripe, 8);
        });

    /// <summary>A big cane bowl of a basket standing on its foot, the origin; caught mangoes lie inside its rim.</summary>
    public static Mesh Basket =>
        field ??= MeshBuilder.Make(mesh =>
        {
            var weave = Paint.By(
                (_, uv) => (int)MathF.Round(uv.X * 36f + uv.Y * 12f) % 2 == 0 ? Cane : Cane.Darker(0.35f)
            );
            // A deep bowl, carried at arm's length in front of him: wide enough below its rim for the catch, and narrow
            // enough at the rim to pass in front of his face.
            Vector2[] wall = [new(0f, 0f), new(0.22f, 0f), new(0.4f, 0.1f), new(0.52f, 0.28f), new(0.56f, 0.46f)];
            mesh.Lathe(
                [.. wall, .. Enumerable.Reverse(wall[1..]).Select(ring => new Vector2(ring.X * 0.94f, ring.Y + 0.03f))],
                weave,
                28
            );
            mesh.Ring(Vector3.Up * 0.47f, 0.56f, 0.035f, Red, 28, 4);
            mesh.Disc(Vector3.Up * 0.04f, 0.3f, Cane.Darker(0.2f), 16);
        });

    /// <summary>The ring on the ground where the next mango will fall.</summary>
    public static Mesh LandingRing =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Ring(Vector3.Up * 0.02f, 0.9f, 0.09f, Marigold, 28, 4);
            mesh.Ring(Vector3.Up * 0.02f, 0.55f, 0.05f, Cream, 24, 4);
        });

    /// <summary>A round brass cage hung from a hook at its origin, without its door.</summary>
    public static Mesh Cage =>
        field ??= MeshBuilder.Make(mesh =>
        {
            var (top, bottom) = (-CageTop, -CageTop - CageHeight);
            mesh.Ring(Vector3.Up * 0.1f - Vector3.Up * 0.2f, 0.08f, 0.025f, Brass, 10, 4);
            mesh.Rod(new(0f, -0.12f, 0f), new(0f, top + 0.25f, 0f), 0.02f, Brass.Darker(0.2f), 5);
            mesh.Lathe([new(0f, top + 0.3f), new(0.2f, top + 0.22f), new(CageRadius, top), new(0f, top)], Brass, 16);
            mesh.Lathe(
                [
                    new(0f, bottom - 0.06f),
                    new(CageRadius + 0.03f, bottom - 0.06f),
                    new(CageRadius + 0.03f, bottom + 0.05f),
                    new(0f, bottom + 0.05f),
                ],
                Red,
                16
            );
            const int Bars = 14;
            for (var bar = 0; bar < Bars; bar++)
            {
                // The front bars are the door's.
                if (bar is 0 or 1 or Bars - 1)
                    continue;
                var out_ = Solids.Outward((float)bar / Bars) * CageRadius;
                mesh.Rod(out_ + Vector3.Up * bottom, out_ + Vector3.Up * top, 0.014f, Brass, 4);
            }
            mesh.Ring(Vector3.Up * (bottom + CageHeight * 0.5f), CageRadius, 0.018f, Brass, 16, 3);
            mesh.Rod(new(-0.3f, bottom + 0.3f, 0f), new(0.3f, bottom + 0.3f, 0f), 0.02f, Wood, 5);
        });

    /// <summary>The cage's door, hinged at its origin on the cage's rim, opening about y.</summary>
    public static Mesh CageDoor =>
        field ??= MeshBuilder.Make(mesh =>
        {
            var hinge = Solids.Outward(-1.5f / 14f) * CageRadius;
            for (var bar = -1; bar <= 1; bar++)
            {
                var at = Solids.Outward(bar / 14f) * CageRadius - hinge;
                mesh.Rod(
                    at + Vector3.Up * (-CageTop - CageHeight),
                    at + Vector3.Up * -CageTop,
                    0.016f,
                    Brass.Lighter(0.2f),
                    4
                );
            }
            var (left, right) = (
                Solids.Outward(-1f / 14f) * CageRadius - hinge,
                Solids.Outward(1f / 14f) * CageRadius - hinge
            );
            mesh.Rod(
                left + Vector3.Up * (-CageTop - CageHeight * 0.5f),
                right + Vector3.Up * (-CageTop - CageHeight * 0.5f),
                0.02f,
                Red,
                4
            );
        });

    /// <summary>Where the door's hinge lies in the cage's space.</summary>
    public static Vector3 CageHinge => Solids.Outward(-1.5f / 14f) * CageRadius;

    /// <summary>A glass thermometer along z, its bulb at the origin.</summary>
    public static Mesh Thermometer =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Rod(Vector3.Zero, Vector3.Forward * 0.16f, 0.011f, Color.White, 8);
            mesh.Rod(Vector3.Forward * 0.01f, Vector3.Forward * 0.09f, 0.006f, Red, 6);
            mesh.Ball(Vector3.Zero, 0.014f, Color.Hex(0xB9C2CC), 8);
        });

    /// <summary>How high the stand's beam holds the cage's hook, and the top of the shelf under it.</summary>
    public const float HookHeight = 4.35f;
    public const float ShelfTop = 1.6f;

    /// <summary>Two bamboo posts and a beam with the hook in its middle at the origin's x, over a long shelf of pots.</summary>
    public static Mesh CageStand =>
        field ??= MeshBuilder.Make(mesh =>
        {
            foreach (var x in new[] { -3.4f, 3.4f })
            {
                mesh.Rod(new(x, 0f, 0.6f), new(x, HookHeight + 0.2f, 0.6f), 0.09f, Bamboo, 8);
                mesh.Rod(new(x, 0f, 0f), new(x, ShelfTop, 0f), 0.06f, Wood, 6);
                mesh.Rod(new(x, 0f, 1.2f), new(x, ShelfTop, 1.2f), 0.06f, Wood, 6);
            }
            mesh.Rod(new(-3.6f, HookHeight + 0.1f, 0.6f), new(3.6f, HookHeight + 0.1f, 0.6f), 0.08f, Bamboo, 8);
            mesh.Rod(new(0f, HookHeight + 0.1f, 0.6f), new(0f, HookHeight, 0f), 0.03f, Wood, 5);
            mesh.RoundedBox(new(0f, ShelfTop - 0.05f, 0.6f), new(7f, 0.1f, 1.4f), 0.03f, Wood.Lighter(0.2f));
            for (var i = 0; i < 7; i++)
            {
                using var place = mesh.At(new Vector3(-3f + i, ShelfTop, 1f));
                mesh.Lathe(
                    [
                        new(0f, 0f),
                        new(0.16f, 0.02f),
                        new(0.2f, 0.16f),
                        new(0.1f, 0.3f),
                        new(0.12f, 0.36f),
                        new(0f, 0.36f),
                    ],
                    i % 2 == 0 ? Clay : Teal,
                    10
                );
            }
        });
}
