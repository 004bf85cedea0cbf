namespace Lomia.Art;

/// <summary>The made things of a vegetable field.</summary>
public static class FieldThings
{
    public const float PerchHeight = 3.7f;

    /// <summary>How far along x and along z the foot of a crow's perch stands from the spot under the crow.</summary>
    public const float PerchReach = 2.1f;
    public const float GateWidth = 2f;

    private static readonly Color Cane = Color.Hex(0xE8BE6A);
    private static readonly Color Steel = Color.Hex(0xD5DEE6);

    /// <summary>A shallow woven basket, standing on its origin.</summary>
    public static Mesh Basket =>
        field ??= MeshBuilder.Make(mesh =>
        {
            var weave = Paint.By(
                (_, uv) => (int)MathF.Round(uv.X * 24f + uv.Y * 10f) % 2 == 0 ? Cane : Cane.Darker(0.4f)
            );
            Vector2[] wall =
            [
                new(0f, 0f),
                new(0.17f, 0f),
                new(0.3f, 0.01f),
                new(0.37f, 0.07f),
                new(0.42f, 0.15f),
                new(0.43f, 0.21f),
            ];
            mesh.Lathe(
                [
                    .. wall,
                    .. Enumerable.Reverse(wall[..^1]).Select(ring => new Vector2(ring.X * 0.95f, ring.Y + 0.025f)),
                ],
                weave,
                24
            );
            mesh.Ring(Vector3.Up * 0.21f, 0.43f, 0.032f, Palette.Red, 20, 4);
        });

    /// <summary>A small sickle, to be held at a hand's origin.</summary>
    public static Mesh Sickle =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Rod(new(0.1f, 0.04f, 0.09f), new(0.1f, 0.04f, -0.11f), 0.026f, Palette.Wood);
            using var flat = mesh.At(new(0.1f, 0.04f, -0.1f), Vector3.Zero, new(1f, 0.3f, 1f));
            mesh.Tube(
                [
                    default,
                    new(0.1f, 0f, -0.08f),
                    new(0.13f, 0f, -0.22f),
                    new(0.02f, 0f, -0.34f),
                    new(-0.1f, 0f, -0.33f),
                ],
                t => 0.012f + 0.028f * float.SinPi(t),
                Steel,
                4,
                8
            );
        });

    /// <summary>A pole that leans out over a path, with a crossbar above the origin and the crow's marks below.</summary>
    public static Mesh Perch =>
        field ??= MeshBuilder.Make(mesh =>
        {
            var (foot, top) = (new Vector3(PerchReach, 0f, PerchReach), Vector3.Up * (PerchHeight - 0.06f));
            mesh.Tube(
                [foot, foot * 0.92f + top * 0.5f, foot * 0.6f + top * 0.88f, top],
                t => 0.1f - 0.05f * t,
                Paint.Along(Palette.Wood, Palette.Bamboo),
                5,
                8
            );
            mesh.Rod(top + Vector3.Left * 0.55f, top + Vector3.Right * 0.55f, 0.06f, Palette.Bamboo);
            for (var i = 0; i < 9; i++)
                mesh.Disc(
                    Solids.Outward(i * 0.382f) * 0.27f * MathF.Sqrt(i) + Vector3.Up * 0.008f,
                    0.2f - 0.016f * i,
                    Palette.Cream,
                    7
                );
        });

    /// <summary>One leaf of a gate, hinged at the origin and reaching along +x.</summary>
    public static Mesh GateLeaf =>
        field ??= MeshBuilder.Make(mesh =>
        {
            for (var i = 0; i < 6; i++)
            {
                var foot = new Vector3(0.2f + i * (GateWidth - 0.3f) / 5f, 0.1f, 0f);
                mesh.Rod(foot, foot.WithY(1.2f + 0.45f * float.SinPi(i / 10f)), 0.07f, Palette.Teal, 5);
            }
            foreach (var height in (float[])[0.4f, 1f])
                mesh.Rod(new(0f, height, -0.08f), new(GateWidth - 0.05f, height, -0.08f), 0.055f, Palette.Cream, 5);
        });

    /// <summary>A post topped with a painted pot.</summary>
    public static Mesh GatePost =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Rod(default, Vector3.Up * 1.8f, 0.14f, Paint.Along(Palette.Wood, Palette.Bamboo));
            mesh.Ball(
                Vector3.Up * 1.95f,
                new Vector3(0.28f, 0.25f, 0.28f),
                Paint.By((_, uv) => uv.Y == 0.5f ? Palette.Cream : Palette.Clay),
                9
            );
        });
}
