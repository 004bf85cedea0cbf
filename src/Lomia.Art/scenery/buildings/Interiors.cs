/*
 * Adds to Draft the hangings and colours of a lived-in room, which OpenHouse puts together. Wash
 * colours a wall from its foot; MosquitoNet and Lantern first move the origin to the point they
 * are given, so their own numbers are offsets from it; Garland counts from its left end. Each
 * opens a glow scope that ends when the method returns.
 */
using static Lomia.Art.Palette;

namespace Lomia.Art;

/// <summary>What makes a room a home; walls face -z.</summary>
public static class Interiors
{
    private const float LampReach = 2.6f;

    private static readonly Color Limewash = Color.Hex(0x8FD3C8);
    private static readonly Color Lamplight = Color.Hex(0xFFF0B0);
    private static readonly Color Netting = Color.Hex(0xF7A8BC);

    extension(Draft draft)
    {
        /// <summary>A coat of blue-green on a wall, darker toward the roof and warm around a lamp, if there is one.</summary>
        public void Wash(Vector3 foot, Vector2 size, Vector3? lamp = null)
        {
            using var glow = draft.Glowing(0.8f);
            // The fade from foot to roof needs only the corners, but the round patch of lamplight
            // needs points between them, hence the finer grid when there is a lamp.
            var (columns, rows) = draft.Fine && lamp is not null ? (14, 7) : (1, 1);
            draft.Mesh.Surface(columns, rows, Point, Paint.By((_, uv) => Shade(uv)), twoSided: true);

            // The foot is the bottom middle of the wall, and the coat lies 0.01 before it, behind
            // the borders and windows.
            Vector3 Point(float u, float v) => foot + new Vector3((u - 0.5f) * size.X, v * size.Y, -0.01f);

            // Lamplight is strongest at the flame and gone at LampReach. The distance is taken
            // before any turn of the mesh, so the lamp must be given in the same space as the
            // foot.
            Color Shade(Vector2 uv) =>
                Color.Lerp(
                    Color.Lerp(Limewash.Lighter(0.25f), Limewash * new Color(0.62f, 0.76f, 0.84f), uv.Y),
                    Lamplight,
                    lamp is { } at ? 1f - Maths.SmoothStep(0f, LampReach, Vector3.Distance(Point(uv.X, uv.Y), at)) : 0f
                );
        }

        /// <summary>Tied up for the day over a bed along x; the point is the middle of its frame.</summary>
        public void MosquitoNet(Vector3 top)
        {
            // End and Edge are half the frame's length and depth.
            const float End = 2.15f;
            const float Edge = 1.05f;
            using var glow = draft.Glowing(0.65f);
            using var hung = draft.Mesh.At(top);
            draft.Mesh.Surface(18, 2, Swag, Paint.Along(Netting.Darker(0.12f), Netting.Lighter(0.4f)), twoSided: true);
            draft.Pole(new(-End, 0f, -Edge), new(End, 0f, -Edge), 0.06f, Wood);
            foreach (var x in (ReadOnlySpan<float>)[-End, End])
            {
                draft.Pole(new(x, 0f, -Edge), new(x, 1.6f, -Edge), 0.02f, Cream, 3);
                draft.Pole(new(x, 0f, -Edge), new(x, 0f, Edge), 0.06f, Wood);
                // The gathered net is pinched six tenths of the way down: its radius goes from
                // 0.42 to 0.12 and out to 0.32 at the hem.
                draft.Mesh.Tube(
                    [new(x, 0f, Edge), new(x, -3.6f, Edge)],
                    t => 0.12f + 0.5f * MathF.Abs(t - 0.6f),
                    Netting
                );
            }

            // The sine makes three swags, which hang 0.25 at their ends and 0.6 in their middles;
            // 18 columns give each one six. The middle row bulges forward by 0.15.
            static Vector3 Swag(float u, float v) =>
                new(
                    (2f * u - 1f) * End,
                    -v * (0.25f + 0.35f * MathF.Abs(float.SinPi(3f * u))),
                    -Edge - 0.15f * float.SinPi(v)
                );
        }

        /// <summary>A lit lantern on a cord 3.2 long.</summary>
        public void Lantern(Vector3 flame)
        {
            using var hung = draft.Mesh.At(flame);
            using var glow = draft.Glowing(0.65f);
            draft.Mesh.Lathe([new(0f, -0.38f), new(0.22f, -0.38f), new(0.22f, -0.24f), new(0.1f, -0.18f)], Red, 8);
            draft.Mesh.Lathe([new(0.17f, 0.18f), new(0.08f, 0.32f), new(0f, 0.34f)], Red, 8);
            draft.Pole(Vector3.Up * 0.3f, Vector3.Up * 3.2f, 0.02f, Palette.Ink, 3);
            // A second, stronger glow covers the flame alone, as the frame and cord are drawn
            // before it.
            using var lit = draft.Glowing(1f);
            draft.Mesh.Ball(default, new Vector3(0.18f, 0.24f, 0.18f), Paint.Along(Marigold, Color.White), 8);
        }

        /// <summary>Three loops of marigolds, 5.3 long from the point toward +x.</summary>
        public void Garland(Vector3 start)
        {
            using var glow = draft.Glowing(0.85f);
            // The string touches its line at flowers 0, 8, 16 and 24 and hangs 0.5 below at 4, 12
            // and 20; red marks those seven points.
            for (var i = 0; i <= 24; i++)
                draft.Dot(
                    start + new Vector3(i * 0.22f, -0.5f * MathF.Abs(float.SinPi(i / 8f)), 0f),
                    0.13f,
                    i % 4 == 0 ? Red : Marigold,
                    7
                );
        }
    }
}
