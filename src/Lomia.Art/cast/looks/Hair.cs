/*
 * Models hair as a shell over the skull, then adds the pieces that belong to the style. Add picks
 * one of the prepared hairlines, and AddShell carries it up to the crown in the steps of Rows. Add
 * sets neither bone nor placement, so the caller must have put the mesh in the head's measure
 * first. The hairlines are built by Line from Nape when the class is initialised, in the order
 * written, so Nape must stay above them.
 */
namespace Lomia.Art;

/// <summary>Heads of hair: a shell that starts at a drawn hairline, and what is added to it.</summary>
internal static class Hair
{
    /// <summary>
    /// Shares of the way from hairline to crown. The first must be exactly 0, which AddShell tests
    /// for, and 0.02 follows closely so that the edge stands up steeply.
    /// </summary>
    private static readonly float[] Rows = [0f, 0.02f, 0.15f, 0.32f, 0.48f, 0.64f, 0.82f, 1f];

    // Hairlines, as (turn from the nose toward the person's left, rise) all the way round.
    private static readonly Vector2[] Nape =
    [
        new(0.222f, -0.04f),
        new(0.255f, 0.04f),
        new(0.29f, -0.24f),
        new(0.335f, -0.4f),
        new(0.39f, -0.48f),
        new(0.43f, -0.52f),
        new(0.477f, -0.53f),
    ];
    /// <summary>
    /// The first list is the person's left and the second the right. Turns must grow along a list
    /// and stay below 0.222, where Nape takes over.
    /// </summary>
    private static readonly Vector2[] Swept = Line(
        [
            new(0.015f, 0.395f),
            new(0.038f, 0.46f),
            new(0.054f, 0.55f),
            new(0.075f, 0.41f),
            new(0.11f, 0.3f),
            new(0.15f, 0.21f),
            new(0.19f, 0.1f),
        ],
        [
            new(0.012f, 0.355f),
            new(0.045f, 0.325f),
            new(0.085f, 0.295f),
            new(0.125f, 0.25f),
            new(0.16f, 0.19f),
            new(0.195f, 0.09f),
        ]
    );
    /// <summary>
    /// With one list, both sides match. The point at turn 0 is shared, and Line leaves it out of
    /// the mirrored half.
    /// </summary>
    private static readonly Vector2[] Middle = Line([
        new(0f, 0.54f),
        new(0.03f, 0.43f),
        new(0.07f, 0.34f),
        new(0.12f, 0.25f),
        new(0.165f, 0.15f),
        new(0.2f, 0.04f),
    ]);
    private static readonly Vector2[] Fringe = Line([
        new(0.015f, 0.3f),
        new(0.06f, 0.3f),
        new(0.11f, 0.28f),
        new(0.16f, 0.24f),
        new(0.185f, 0f),
    ]);
    /// <summary>
    /// The rise jumps between about 0.3 and 0.44 over small turns, which cuts the edge into points.
    /// </summary>
    private static readonly Vector2[] Ragged = Line(
        [
            new(0.025f, 0.3f),
            new(0.035f, 0.44f),
            new(0.09f, 0.3f),
            new(0.1f, 0.42f),
            new(0.16f, 0.26f),
            new(0.195f, 0.16f),
        ],
        [
            new(0.03f, 0.45f),
            new(0.04f, 0.32f),
            new(0.095f, 0.44f),
            new(0.105f, 0.32f),
            new(0.16f, 0.3f),
            new(0.195f, 0.16f),
        ]
    );
    private static readonly Vector2[] Combed = Line(
        [new(0.02f, 0.42f), new(0.06f, 0.46f), new(0.1f, 0.52f), new(0.14f, 0.36f), new(0.19f, 0.2f)],
        [new(0.02f, 0.39f), new(0.07f, 0.37f), new(0.12f, 0.36f), new(0.16f, 0.3f), new(0.19f, 0.18f)]
    );

    public static Color Sheen(Color hair) => Color.Lerp(hair, Color.Hex(0xC9A3C8), 0.26f);

    public static void Add(MeshBuilder mesh, Looks looks)
    {
        var (style, color) = (looks.Hair, looks.HairColor);
        // Styles not named here, such as Tousled and Spiky, get the ragged line.
        var line = style switch
        {
            HairStyle.Braids or HairStyle.Ponytail => Swept,
            HairStyle.Bun => Middle,
            HairStyle.Bob => Fringe,
            HairStyle.Parted => Combed,
            _ => Ragged,
        };
        using var _ = mesh.With(mesh.Finish with { Unshaded = 0.35f });
        AddShell(mesh, line, color, looks.Lashes ? 0.15f : 0.125f);
        // A skin-coloured parting down the back. At 1.14 with a radius of 0.018 it just breaks
        // through a shell swollen to 1.15, so a thicker shell would hide it.
        if (style == HairStyle.Braids)
            mesh.Tube(
                [
                    .. ((float[])[-0.5f, -0.2f, 0.1f, 0.4f, 0.7f, 0.95f]).Select(rise =>
                        Skull.At(0.5f, rise) * (rise < -0.4f ? 1.05f : 1.14f)
                    ),
                ],
                0.018f,
                looks.Skin * 0.6f,
                3,
                9,
                closed: false
            );
        var glossy = Paint.Along(color, Sheen(color));
        if (style == HairStyle.Bun && !looks.Has(Trimmings.Veil))
        {
            mesh.Ball(new(0f, -0.1f, -1.18f), new Vector3(0.5f, 0.47f, 0.4f), glossy, 9);
            // The blooms curve round one side of the bun: x goes 0.52, 0.46, 0.28 while y climbs
            // from -0.1 to 0.32.
            for (var bloom = 0; bloom < 3; bloom++)
                mesh.Ball(new(0.52f - bloom * bloom * 0.06f, -0.1f + bloom * 0.21f, -1.06f), 0.13f, Palette.Cream, 5);
        }
        if (style == HairStyle.Ponytail)
        {
            // The radius starts near 0.125, swells to 0.34 a little before the middle and ends at
            // 0, which closes the tip.
            mesh.Tube(
                [new(0f, 0.35f, -0.9f), new(0f, 0.3f, -1.35f), new(0f, -0.4f, -1.45f), new(0f, -1.2f, -1.1f)],
                t => 0.34f * float.SinPi(0.12f + 0.88f * t),
                glossy,
                7,
                7,
                closed: false
            );
            mesh.Ball(new(0f, 0.36f, -1.03f), new Vector3(0.27f, 0.27f, 0.13f), looks.Outfit.Trim, 7);
        }
        if (style == HairStyle.Bob)
            mesh.Ball(new(0f, -0.3f, -0.3f), new Vector3(1.22f, 0.65f, 0.8f), color, 12);
        if (style is HairStyle.Braids or HairStyle.Bob)
            AddFlower(mesh, Skull.At(0.135f, 0.42f) * 1.16f);
        if (style == HairStyle.Tousled)
            foreach (var (x, height) in ((float, float)[])[(-0.3f, 0.24f), (0.42f, 0.4f), (0.55f, 0.12f)])
                AddLock(mesh, new(0.05f, 0.95f, -0.1f), new(x, height, 0f), 0.12f, color);
        // Seven spikes in two staggered rows, even ones in front. The roots drop from 0.82 in the
        // middle to 0.595 at the ends, following the round of the head.
        if (style == HairStyle.Spiky)
            for (var spike = -3; spike <= 3; spike++)
                AddLock(
                    mesh,
                    new(spike * 0.2f, 0.82f - 0.025f * spike * spike, spike % 2 == 0 ? 0.3f : -0.1f),
                    new(spike * 0.13f, 0.56f, 0.2f),
                    0.27f,
                    color
                );
    }

    /// <summary>
    /// Joins the halves into one loop with turns rising from 0 to 1. The right side is reversed and
    /// mirrored, so 0.045 becomes 0.955. A point at turn 0 is skipped there, as it would come back
    /// at turn 1 in the same place.
    /// </summary>
    private static Vector2[] Line(Vector2[] left, Vector2[]? right = null) =>
        [
            .. left,
            .. Nape,
            .. (right ?? left).Concat(Nape).Where(p => p.X > 0f).Reverse().Select(p => p.WithX(1f - p.X)),
        ];

    private static void AddShell(MeshBuilder mesh, Vector2[] line, Color color, float thickness) =>
        mesh.Surface(
            line.Length,
            Rows.Length - 1,
            (u, v) =>
            {
                // Here u picks a hairline point by index and is not itself a turn. The remainder
                // sends u = 1 back to the first point, which closes the shell.
                var (edge, up) = (
                    line[(int)MathF.Round(u * line.Length) % line.Length],
                    Rows[(int)MathF.Round(v * (Rows.Length - 1))]
                );
                // The edge row sinks 0.03 into the skull so that no gap shows under the hair.
                // Above it the thickness starts at just over half and is full from a share of 0.2.
                var swell = up == 0f ? -0.03f : thickness * MathF.Min(1f, 0.5f + up * 2.5f);
                return Skull.At(edge.X, float.Lerp(edge.Y, 1f, up)) * (1f + swell);
            },
            Paint.By(
                (p, uv) =>
                {
                    var strand = (int)MathF.Round(uv.X * line.Length) % 2 == 0 ? 1f : 0.6f;
                    // The band of light dips at the back, where a runner is seen from.
                    var fromBand = MathF.Abs(p.Y - 0.58f - 0.12f * p.Z);
                    // The limits are given in falling order: the sheen is full within 0.05 of the
                    // band and gone beyond 0.34. Every other column gets 0.6 of it, which reads as
                    // strands.
                    return Color.Lerp(color, Sheen(color), strand * Maths.SmoothStep(0.34f, 0.05f, fromBand));
                }
            )
        );

    /// <summary>
    /// The reach is measured from the root. The middle point has 0.75 of the height but 0.35 of the
    /// sideways reach, so a lock rises first and then leans out to a point.
    /// </summary>
    private static void AddLock(MeshBuilder mesh, Vector3 root, Vector3 reach, float radius, Color color) =>
        mesh.Tube(
            [root, root + reach * new Vector3(0.35f, 0.75f, 0.35f), root + reach],
            t => radius * (1f - t * t),
            color,
            5,
            4,
            closed: false
        );

    private static void AddFlower(MeshBuilder mesh, Vector3 at)
    {
        // The place doubles as the outward direction from the middle of the head, so the flower
        // lies flat against the hair.
        using var place = mesh.At(at, Quaternion.Between(Vector3.Up, at));
        using var fine = mesh.With(mesh.Finish with { Outline = 0f, Unshaded = Skull.Glow });
        // Each petal lies 0.002 above the last, so overlapping discs do not share a plane. The
        // heart, at 0.02, clears the highest petal at 0.008.
        for (var petal = 0; petal < 5; petal++)
            mesh.Disc(Solids.Outward(petal / 5f) * 0.125f + Vector3.Up * 0.002f * petal, 0.09f, Palette.Cream, 9);
        mesh.Disc(Vector3.Up * 0.02f, 0.07f, Palette.Marigold, 7);
    }
}
