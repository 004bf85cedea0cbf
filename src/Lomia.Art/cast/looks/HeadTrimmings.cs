namespace Lomia.Art;

/// <summary>What is worn on the head, in head radii about its middle.</summary>
internal static class HeadTrimmings
{
    private static readonly Color Gold = Color.Hex(0xFFD04A);

    private static readonly (Trimmings Trimming, Action<MeshBuilder, Looks> Add)[] Makers =
    [
        (Trimmings.Earrings, Paired((mesh, _) => mesh.Ball(new(1.05f, -0.45f, 0.08f), 0.07f, Gold, 5))),
        (Trimmings.Glasses, Paired(AddLens)),
        (Trimmings.Moustache, Paired(AddWhisker)),
        (Trimmings.Beard, AddBeard),
        (Trimmings.Cap, AddCap),
        (Trimmings.Turban, AddTurban),
        (Trimmings.Veil, AddVeil),
    ];

    public static void Add(MeshBuilder mesh, Looks looks)
    {
        foreach (var (trimming, add) in Makers)
            if (looks.Has(trimming))
                add(mesh, looks);
    }

    private static Action<MeshBuilder, Looks> Paired(Action<MeshBuilder, Looks> addRight) =>
        (mesh, looks) =>
        {
            foreach (var side in Bones.Sides)
                using (mesh.At(default, scale: new((int)side, 1f, 1f)))
                using (mesh.With(mesh.Finish with { Outline = 0f }))
                    addRight(mesh, looks);
        };

    private static void AddLens(MeshBuilder mesh, Looks looks)
    {
        using (mesh.At(new(0.39f, -0.08f, 0.97f), new Vector3(90f, 14f, 0f)))
            mesh.Ring(default, 0.29f, 0.028f, Palette.Ink, 14, 3);
        mesh.Tube([new(0f, -0.02f, 1.04f), new(0.12f, -0.04f, 1.03f)], 0.025f, Palette.Ink, 3, 1, closed: false);
        mesh.Tube(
            [new(0.67f, -0.04f, 0.9f), new(0.95f, -0.02f, 0.5f), new(1.03f, -0.03f, 0.1f)],
            0.025f,
            Palette.Ink,
            3,
            2,
            closed: false
        );
    }

    private static void AddWhisker(MeshBuilder mesh, Looks looks) =>
        mesh.Tube(
            [Skull.Front(new(0f, -0.41f)), Skull.Front(new(0.2f, -0.44f)), Skull.Front(new(0.42f, -0.35f)) * 1.03f],
            t => 0.075f * float.SinPi(0.2f + 0.8f * t),
            looks.HairColor,
            6,
            5,
            closed: false
        );

    private static void AddBeard(MeshBuilder mesh, Looks looks) =>
        mesh.Surface(
            12,
            4,
            (u, v) =>
            {
                var chin = float.SinPi(u);
                var point = Skull.At((u - 0.5f) * 0.48f, float.Lerp(-1f, -0.12f - 0.5f * chin * chin, v));
                return point
                    + (point * 0.1f + new Vector3(0f, -0.3f, 0.2f) * chin * chin)
                        * MathF.Sqrt(MathF.Max(0f, float.SinPi(v)));
            },
            looks.HairColor
        );

    private static void AddCap(MeshBuilder mesh, Looks looks)
    {
        using (mesh.At(default, new Vector3(-12f, 0f, 0f)))
            mesh.Loft(
                [new(0.55f, 1.03f, 0.99f), new(1f, 0.86f, 0.82f), new(1.17f, 0.55f), new(1.22f, 0f)],
                14,
                Color.White,
                (0.66f, 0.74f, Palette.Teal)
            );
    }

    private static void AddTurban(MeshBuilder mesh, Looks looks)
    {
        Cut[] band =
        [
            new(0.36f, 0.95f),
            new(0.42f, 1.14f, 1.08f),
            new(0.6f, 1.16f, 1.1f),
            new(0.78f, 1.02f, 0.96f),
            new(0.82f, 0.7f),
        ];
        using var _ = mesh.At(default, new Vector3(-12f, 0f, 5f));
        mesh.Patchwork(
            18,
            band.Length - 1,
            (column, row) => band[row].At(column / 18f),
            (column, row) => Color.Lerp(Palette.Red, Palette.Cream, (column % 2 + row % 2) * 0.25f)
        );
        mesh.Ball(new(1.13f, 0.6f, -0.1f), 0.2f, Palette.Red, 6);
        mesh.Tube(
            [new(1.15f, 0.6f, -0.1f), new(1.36f, 0.35f, -0.2f), new(1.36f, -0.05f, -0.25f)],
            t => 0.08f + 0.07f * t,
            Palette.Red,
            5,
            3
        );
    }

    /// <summary>The sari's end drawn over the hair: rings round the face, from the back of the head forward.</summary>
    private static void AddVeil(MeshBuilder mesh, Looks looks)
    {
        const int Sides = 18;
        Cut[] rings =
        [
            new(-1.25f, 0f),
            new(-1.08f, 0.62f),
            new(-0.6f, 1.1f),
            new(-0.05f, 1.25f, 1.18f),
            new(0.2f, 1.24f, 1.16f),
            new(0.38f, 1.2f, 1.11f),
            new(0.3f, 0.8f),
        ];
        using var _ = mesh.At(default, new Vector3(78f, 0f, 0f));
        mesh.Patchwork(
            Sides,
            rings.Length - 1,
            (column, row) =>
            {
                var point = rings[row].At((float)column / Sides);
                var low = MathF.Max(0f, point.Z);
                return point + new Vector3(0f, -0.42f * Maths.Fraction(-1f, 0.3f, point.Y), 0.1f) * low * low;
            },
            (_, row) => row == 4 ? looks.Outfit.Trim : looks.Outfit.Main * (row == 5 ? 0.7f : 1f)
        );
    }
}
