using static Lomia.Art.Palette;

namespace Lomia.Art.Episode06;

/// <summary>The things of the dream and of the night before it; each is centred on its origin unless it says otherwise.</summary>
public static class DreamThings
{
    public static readonly Color Gold = Color.Hex(0xFFD34D);
    public static readonly Color Violet = Color.Hex(0x8E5BD8);
    public static readonly Color Rose = Color.Hex(0xF27BB5);
    public static readonly Color Mint = Color.Hex(0x7FE0C0);
    public static readonly Color Lilac = Color.Hex(0xC9A8F2);
    public static readonly Color Deep = Color.Hex(0x1B5C9E);

    /// <summary>A storm puff with a cross face: it says keep away without being frightening.</summary>
    public static Mesh StormPuff =>
        field ??= MeshBuilder.Make(mesh =>
        {
            var grey = Color.Hex(0x8C84A8);
            mesh.Ball(
                new(0f, 0.7f, 0f),
                new Vector3(1.2f, 1f, 1f),
                Paint.Along(grey.Darker(0.2f), grey.Lighter(0.3f)),
                12,
                0.08f,
                3
            );
            mesh.Ball(new(-0.9f, 0.4f, 0f), 0.7f, grey, 10);
            mesh.Ball(new(0.9f, 0.45f, 0f), 0.75f, grey, 10);
            // A face on either side: the camera sees a flight from one side going out and from the other coming home.
            foreach (var side in new[] { -1f, 1f })
            {
                foreach (var z in new[] { -0.35f, 0.35f })
                {
                    mesh.Ball(new(side * 1.02f, 0.85f, z), 0.16f, Color.White, 8);
                    mesh.Ball(new(side * 1.14f, 0.85f, z), 0.08f, Palette.Ink, 6);
                }
                mesh.Tube(
                    [new(side * 1.05f, 0.42f, -0.3f), new(side * 1.12f, 0.5f, 0f), new(side * 1.05f, 0.42f, 0.3f)],
                    0.045f,
                    Palette.Ink,
                    4,
                    4,
                    false
                );
            }
        });

    /// <summary>
    /// The grey that joins two storm puffs one over the other, so that the two read as one wall with no way between
    /// them; it is as round as its own collider, with its centre 0.7 above its origin, as the puff's is.
    /// </summary>
    public static Mesh PuffLink =>
        field ??= MeshBuilder.Make(mesh =>
        {
            var grey = Color.Hex(0x8C84A8);
            mesh.Ball(new(0f, 0.7f, 0f), new Vector3(1f, 0.8f, 0.85f), Paint.Along(grey.Darker(0.15f), grey), 10);
        });

    /// <summary>A golden star that stands in the way left free between the puffs, in the xy plane.</summary>
    public static Mesh WayStar =>
        field ??= MeshBuilder.Make(mesh =>
            Star(mesh, 0.34f, 0.15f, 0.1f, Paint.Along(Gold.Darker(0.1f), Gold.Lighter(0.35f)))
        );

    /// <summary>A red carpet with a marigold border and tassels; her feet rest on its origin, its length along z.</summary>
    public static Mesh Carpet =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.RoundedBox(new(0f, 0.03f, 0f), new(1.7f, 0.06f, 2.5f), 0.03f, Gold);
            mesh.RoundedBox(new(0f, 0.045f, 0f), new(1.45f, 0.05f, 2.25f), 0.02f, Red);
            mesh.RoundedBox(new(0f, 0.06f, 0f), new(0.9f, 0.04f, 1.6f), 0.02f, Teal);
            foreach (var z in new[] { -0.5f, 0f, 0.5f })
                mesh.Ball(new(0f, 0.08f, z), new Vector3(0.16f, 0.012f, 0.16f), Gold, 8);
            for (var i = 0; i < 7; i++)
                foreach (var z in new[] { -1.28f, 1.28f })
                    mesh.Ball(new(-0.72f + i * 0.24f, 0.03f, z + MathF.Sign(z) * 0.05f), 0.05f, Gold, 6);
        });

    /// <summary>A golden wand with a star at its tip, held along its own +x.</summary>
    public static Mesh Wand =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Rod(new(-0.12f, 0f, 0f), new(0.34f, 0f, 0f), 0.024f, Violet, 8);
            mesh.Ring(new(-0.05f, 0f, 0f), 0.026f, 0.01f, Gold, 8, 4);
            using (mesh.At(new(0.42f, 0f, 0f), new Vector3(0f, 90f, 0f)))
                Star(mesh, 0.12f, 0.05f, 0.04f, Gold);
        });

    /// <summary>A baby's rattle: a painted ball on a handle, held along +x.</summary>
    public static Mesh Rattle =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Rod(new(-0.08f, 0f, 0f), new(0.06f, 0f, 0f), 0.014f, Teal, 6);
            mesh.Ball(new(0.1f, 0f, 0f), 0.055f, Paint.Along(Red, Marigold), 10);
            mesh.Ring(new(0.1f, 0f, 0f), 0.056f, 0.008f, Cream, 10, 4);
            mesh.Ball(new(-0.09f, 0f, 0f), 0.022f, Marigold, 6);
        });

    /// <summary>A witch's broom: a crooked handle along +z, with the twigs at its back.</summary>
    public static Mesh Broom =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Tube(
                [new(0f, 0f, 0.9f), new(0.02f, 0.03f, 0.3f), new(0f, 0f, -0.4f)],
                0.03f,
                Color.Hex(0x8A5A32),
                6,
                6
            );
            using (mesh.At(new(0f, 0f, -0.4f), new Vector3(90f, 0f, 0f)))
                mesh.Lathe(
                    [new(0f, 0f), new(0.07f, 0.02f), new(0.2f, 0.4f), new(0.15f, 0.5f), new(0f, 0.52f)],
                    Paint.Along(Color.Hex(0xD9A441), Color.Hex(0xF3CF6B)),
                    10
                );
        });

    /// <summary>A crown for the queen's head, its band on the origin.</summary>
    public static Mesh Crown =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Lathe([new(0.2f, 0f), new(0.22f, 0.12f), new(0.2f, 0.12f), new(0.18f, 0.01f)], Gold, 14);
            for (var i = 0; i < 7; i++)
            {
                var a = i * MathF.Tau / 7f;
                var at = new Vector3(MathF.Sin(a) * 0.21f, 0.16f, MathF.Cos(a) * 0.21f);
                mesh.Ball(at, new Vector3(0.035f, 0.07f, 0.035f), Gold, 6);
                mesh.Ball(at + Vector3.Up * 0.08f, 0.025f, i % 2 == 0 ? Rose : Mint, 6);
            }
        });

    /// <summary>A tall crooked hat with a wide brim, on the origin.</summary>
    public static Mesh WitchHat =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Lathe(
                [new(0f, 0f), new(0.42f, 0.0f), new(0.42f, 0.03f), new(0.2f, 0.05f), new(0f, 0.06f)],
                Violet.Darker(0.3f),
                14
            );
            mesh.Tube(
                [new(0f, 0.03f, 0f), new(0f, 0.3f, -0.02f), new(0.02f, 0.5f, -0.1f), new(0.02f, 0.62f, -0.24f)],
                0.17f,
                Violet.Darker(0.25f),
                10,
                8,
                true
            );
            mesh.Ring(new(0f, 0.08f, 0f), 0.19f, 0.025f, Marigold, 12, 4);
        });

    /// <summary>A mermaid's tail that hangs from the hips down along -y, with a fin at its end.</summary>
    public static Mesh Tail =>
        field ??= MeshBuilder.Make(mesh =>
        {
            // Wider and longer than her legs, so that it hides them, with a broad fin; drawn from the tip up, so it faces out.
            var (root, tip) = (Color.Hex(0x24B8A6), Mint);
            mesh.Lathe(
                [
                    new(0f, -1.12f),
                    new(0.07f, -1.08f),
                    new(0.14f, -0.92f),
                    new(0.22f, -0.6f),
                    new(0.27f, -0.25f),
                    new(0.25f, 0.04f),
                    new(0f, 0.08f),
                ],
                Paint.Along(tip, root),
                16
            );
            foreach (var side in new[] { -1f, 1f })
                mesh.Leaf(
                    [new(0f, -1.02f, 0f), new(side * 0.22f, -1.22f, 0.04f), new(side * 0.46f, -1.42f, 0.06f)],
                    0.26f,
                    Paint.Along(Mint, Color.Hex(0x17998E))
                );
        });

    /// <summary>A ball of light, one unit across.</summary>
    public static Mesh Orb => field ??= MeshBuilder.Make(mesh => mesh.Ball(default, 1f, Color.White, 12));

    /// <summary>
    /// The radius of a witch's spell, which is thrown at an eighth of its size and bursts at a quarter, as large round
    /// as the reach of its burst.
    /// </summary>
    public const float SpellOrbRadius = 2.6f;

    public static Mesh SpellOrb =>
        field ??= MeshBuilder.Make(mesh => mesh.Ball(default, SpellOrbRadius, Color.White, 12));

    /// <summary>A round plaited basket, open at the top, standing on the origin.</summary>
    public static Mesh Basket =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Lathe(
                [
                    new(0f, 0f),
                    new(0.3f, 0.02f),
                    new(0.45f, 0.25f),
                    new(0.52f, 0.4f),
                    new(0.48f, 0.42f),
                    new(0.4f, 0.28f),
                    new(0f, 0.2f),
                ],
                Color.White,
                16
            );
            mesh.Ring(new(0f, 0.4f, 0f), 0.5f, 0.04f, Color.White, 16, 4);
        });

    /// <summary>A heap of mangoes and a pineapple, to sit in the basket.</summary>
    public static Mesh Fruit =>
        field ??= MeshBuilder.Make(mesh =>
        {
            (float X, float Z, float Y)[] heap =
            [
                (-0.2f, 0f, 0.38f),
                (0.18f, 0.1f, 0.38f),
                (0f, -0.2f, 0.4f),
                (0.05f, 0.12f, 0.52f),
                (-0.12f, -0.05f, 0.55f),
            ];
            foreach (var (x, z, y) in heap)
                mesh.Ball(new(x, y, z), new Vector3(0.14f, 0.12f, 0.11f), Color.White, 10);
            mesh.Ball(new(0.2f, 0.6f, -0.12f), new Vector3(0.11f, 0.17f, 0.11f), Color.White, 10);
        });

    /// <summary>A five-pointed star in the xy plane.</summary>
    public static void Star(MeshBuilder mesh, float outer, float inner, float depth, Paint paint)
    {
        var corners = new Vector3[10];
        for (var i = 0; i < 10; i++)
        {
            var a = i * MathF.PI / 5f;
            var r = i % 2 == 0 ? outer : inner;
            corners[i] = new(MathF.Sin(a) * r, MathF.Cos(a) * r, 0f);
        }
        foreach (var z in new[] { -depth / 2f, depth / 2f })
            for (var i = 0; i < 10; i++)
                mesh.Polygon(
                    [
                        new(0f, 0f, z * 2f),
                        corners[i] + Vector3.Forward * z,
                        corners[(i + 1) % 10] + Vector3.Forward * z,
                    ],
                    paint,
                    twoSided: true
                );
    }
}
