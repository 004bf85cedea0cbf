/*
 * Builds what is worn on the head onto a mesh that the caller has already placed in the head's
 * frame. Add walks the Makers table in order and runs the builder of each flag found in the looks,
 * so several trimmings can be worn together. Paired turns a builder of one side into a builder of
 * both. The moustache and beard take their points from Skull and so follow its shape; the others
 * use fixed points in the same units.
 */
namespace Lomia.Art;

/// <summary>What is worn on the head, in head radii about its middle.</summary>
internal static class HeadTrimmings
{
    private static readonly Color Gold = Color.Hex(0xFFD04A);

    /// <summary>
    /// A flag without a row here adds nothing to the head: Add passes over Bangles, Gamchha and
    /// Stethoscope.
    /// </summary>
    private static readonly (Trimmings Trimming, Action<MeshBuilder, Looks> Add)[] Makers =
    [
        (Trimmings.Earrings, Paired((mesh, _) => mesh.Ball(new(1.07f, -0.4f, 0.1f), 0.068f, Gold, 6))),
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

    /// <summary>
    /// The wrapped builder models the side where x is positive, and may stop at x = 0 to meet its
    /// own mirror image. Both scopes close before the next side begins, so the scales don't
    /// multiply.
    /// </summary>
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
        // A centre at 0.39 and a radius of 0.29 span about 0.10 to 0.68, so the bridge, ending at
        // 0.12, and the temple, starting at 0.67, both run into the rim.
        using (mesh.At(new(0.39f, -0.04f, 0.96f), new Vector3(90f, 14f, 0f)))
            mesh.Ring(default, 0.29f, 0.024f, Palette.Ink, 14, 3);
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

    /// <summary>
    /// The thickness is 0.044 at the middle, where the two halves meet, swells to 0.075 at t =
    /// 0.375 and tapers to nothing at the tip. The factor 1.03 lifts the tip off the cheek.
    /// </summary>
    private static void AddWhisker(MeshBuilder mesh, Looks looks) =>
        mesh.Tube(
            [Skull.Front(new(0f, -0.375f)), Skull.Front(new(0.2f, -0.41f)), Skull.Front(new(0.42f, -0.33f)) * 1.03f],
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
                // 0 at both sides of the jaw and 1 in the middle. Squared below, it drops the
                // upper edge from a rise of -0.1 at the sides to -0.62 in front, which leaves the
                // mouth free.
                var chin = float.SinPi(u);
                var point = Skull.At((u - 0.5f) * 0.48f, float.Lerp(-1f, -0.1f - 0.52f * chin * chin, v));
                // The padding fades to nothing at v = 0 and v = 1, so both edges lie on the skin
                // and show no gap. Max keeps the root away from negative input.
                return point
                    + (point * 0.1f + new Vector3(0f, -0.3f, 0.16f) * chin * chin)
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
        // The first and last cuts are narrower than those between, which rolls the cloth's edges
        // in toward the head.
        Cut[] band =
        [
            new(0.36f, 0.95f),
            new(0.42f, 1.14f, 1.08f),
            new(0.6f, 1.16f, 1.1f),
            new(0.78f, 1.02f, 0.96f),
            new(0.82f, 0.7f),
        ];
        // The tilt lasts to the end of the method, so the knot and the loose tail lean with the
        // band.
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

    /// <summary>A sari's end, or a scarf that matches a tunic's trim, over the hair: arches from the back to the brow.</summary>
    private static void AddVeil(MeshBuilder mesh, Looks looks)
    {
        const int Steps = 16;
        var (cloth, border) =
            looks.Outfit is Kameez ? (looks.Outfit.Trim, looks.Outfit.Main) : (looks.Outfit.Main, looks.Outfit.Trim);
        (float Width, float Top, float Ahead, float Hem)[] arches =
        [
            (0f, 0.1f, -1.3f, -0.6f),
            (0.66f, 0.66f, -1.08f, -0.56f),
            (1.12f, 1.04f, -0.55f, -0.4f),
            (1.24f, 1.15f, 0.02f, -0.22f),
            (1.24f, 1.1f, 0.28f, -0.08f),
            (1.16f, 0.98f, 0.52f, 0.06f),
            (0.3f, 0.3f, -0.1f, -0.2f),
        ];
        // Patches between arches 4 and 5 form the border at the brow. The last row turns back
        // inside the veil and is darkened as its underside.
        mesh.Patchwork(
            Steps,
            arches.Length - 1,
            (step, row) =>
            {
                // Half-turns from the crown: step 8 gives 0, the top of the arch, and the end
                // steps give -0.78 and 0.78.
                var (arch, over) = (arches[row], 1.56f * step / Steps - 0.78f);
                // 0 while the cloth lies over the head, up to a quarter turn each way, then
                // growing to about 1 at the ends. There the height reaches -1.25, and the cube
                // holds back the shift from Ahead to Hem until the cloth is well down.
                var fall = MathF.Max(0f, -float.CosPi(over) / 0.77f);
                return new(
                    arch.Width * float.SinPi(over) * (1f - 0.1f * fall),
                    fall > 0f ? -1.25f * fall : arch.Top * float.CosPi(over),
                    float.Lerp(arch.Ahead, arch.Hem, fall * fall * fall)
                );
            },
            (_, row) => row == 4 ? border : cloth * (row < 4 ? 1f : 0.7f)
        );
    }
}
