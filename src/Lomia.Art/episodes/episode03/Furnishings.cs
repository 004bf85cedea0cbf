/*
 * Dresses the open house with painted walls, a tied-up net, a lantern, a garland and a stool with
 * a pot and a bowl. Reading Piece calls Piece.Large with a builder that paints the walls first and
 * stops there when the draft is not fine; the small things are added for fine drafts. The helpers
 * draw into the same mesh in the room's coordinates.
 */
using static Lomia.Art.Palette;

namespace Lomia.Art.Episode03;

/// <summary>What makes the open house a sick room; the origin is the middle of its floor.</summary>
public static class Furnishings
{
    private static readonly Color Limewash = Color.Hex(0x8FD3C8);
    private static readonly Color Netting = Color.Hex(0xF7A8BC);

    /// <summary>The light around a lantern's flame.</summary>
    public static readonly Picture Glow = new(
        "LanternGlow",
        260,
        260,
        p => p.Glow(130, 130, 130, Color.Hex(0xFFE38A, 0.85f))
    );

    /// <summary>
    /// Lantern hangs its frame 0.3 below this point and puts the flame 0.3 above the frame's
    /// origin, so the flame's centre lands exactly here.
    /// </summary>
    public static readonly Vector3 Flame = new(1.6f, 3.3f, 2.6f);

    public static Piece Piece =>
        Piece.Large(
            0,
            draft =>
            {
                WashWalls(draft);
                if (!draft.Fine)
                    return;
                using var glow = draft.Glowing(0.65f);
                MosquitoNet(draft.Mesh);
                Lantern(draft.Mesh);
                Garland(draft.Mesh);
                // The pot and the bowl are placed apart from the stool, at a height of 0.54;
                // moving or rescaling the stool means moving them too.
                draft.Put(Furniture.Stool(), new(-3.4f, 0f, -0.2f), 10f, 1.2f);
                draft.Put(Clutter.Pot(1), new(-3.65f, 0.54f, -0.1f), 0f, 0.42f);
                using (draft.Mesh.At(new(-3.15f, 0.54f, -0.3f)))
                    draft.Mesh.Lathe(
                        [new(0.12f, 0f), new(0.26f, 0.16f), new(0.22f, 0.16f), new(0f, 0.12f)],
                        Paint.Along(Teal, Cream)
                    );
            }
        );

    private static void WashWalls(Draft draft)
    {
        using var glow = draft.Glowing(0.8f);
        // The blend starts at 0.6, where the plates begin: 3.3 - 5.4 / 2 on the back wall and 3 -
        // 4.8 / 2 on the sides. The side walls are not shifted in height, so the colours agree at
        // the corners.
        var wash = Paint.Rising(0.6f, Limewash.Lighter(0.25f), 5.6f, Limewash * new Color(0.62f, 0.76f, 0.84f));
        draft.Plate(new(0f, 3.3f, 3.14f), 10.8f, 5.4f, wash);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            using (draft.Mesh.At(new(side * 5.39f, 0f, 0.9f), Vector3.Up * side * 90f, null))
                draft.Plate(Vector3.Up * 3f, 4.5f, 4.8f, wash);
    }

    /// <summary>Tied up over the bed for the day, in swags.</summary>
    private static void MosquitoNet(MeshBuilder mesh)
    {
        const float Top = 4.55f;
        const float Head = -5.25f;
        const float Foot = -0.95f;
        // Three swags hang from the rail: the cloth drops 0.25 at the ties and 0.6 midway between
        // them. Eighteen columns give six per swag, so a column falls on each tie.
        mesh.Surface(
            18,
            2,
            (u, v) =>
                new(
                    float.Lerp(Head, Foot, u),
                    Top - v * (0.25f + 0.35f * MathF.Abs(float.SinPi(3f * u))),
                    0.85f - 0.15f * float.SinPi(v)
                ),
            Paint.Along(Netting.Darker(0.12f), Netting.Lighter(0.4f)),
            twoSided: true
        );
        mesh.Rod(new(Head, Top, 0.85f), new(Foot, Top, 0.85f), 0.06f, Wood);
        foreach (var x in (ReadOnlySpan<float>)[Head, Foot])
        {
            mesh.Rod(new(x, Top, 0.85f), new(x, 6f, 0.85f), 0.02f, Cream, 3);
            mesh.Rod(new(x, Top, 0.85f), new(x, Top, 3.1f), 0.06f, Wood);
            // The radius shrinks from 0.42 at the top to 0.12 at t = 0.6 and widens to 0.32 at the
            // bottom, like a curtain tied in the middle.
            mesh.Tube(
                [new(x, Top, 2.9f), new(x, 2.6f, 2.95f), new(x, 0.9f, 2.9f)],
                t => 0.12f + 0.5f * MathF.Abs(t - 0.6f),
                Netting
            );
        }
    }

    private static void Lantern(MeshBuilder mesh)
    {
        using var hung = mesh.At(Flame + Vector3.Down * 0.3f);
        mesh.Lathe([new(0f, -0.08f), new(0.22f, -0.08f), new(0.22f, 0.06f), new(0.1f, 0.12f)], Red, 8);
        mesh.Lathe([new(0.17f, 0.48f), new(0.08f, 0.62f), new(0f, 0.64f)], Red, 8);
        mesh.Rod(Vector3.Up * 0.6f, Vector3.Up * 3f, 0.02f, Palette.Ink, 3);
        // A fresh finish replaces the glowing one for the flame alone, and so comes after the
        // metal parts.
        using var lit = mesh.With(new() { Unshaded = 1f });
        mesh.Ball(Vector3.Up * 0.3f, new Vector3(0.18f, 0.24f, 0.18f), Color.Hex(0xFFF3B0), 8);
    }

    private static void Garland(MeshBuilder mesh)
    {
        // The sine of i / 8 gives three swags over 25 flowers, high at i = 0, 8, 16 and 24 and
        // lowest at 4, 12 and 20; the red ones mark these points.
        for (var i = 0; i <= 24; i++)
            mesh.Ball(
                new(i * 0.22f - 0.4f, 4.9f - 0.5f * MathF.Abs(float.SinPi(i / 8f)), 3f),
                0.12f,
                i % 4 == 0 ? Red : Marigold,
                5
            );
    }
}
