/*
 * Builds thatched and tin roofs as meshes on a draft, in one call each. The shape of a roof sits
 * in one local function, Point or Slope, which turns a place along the eaves and a height v, 0 at
 * the eaves and 1 at the ridge, into a position. Surfaces, ridge caps and fringes all read that
 * function, so they stay joined when the shape changes. Thatch also hands its Point to LooseStraw,
 * once for each tier. A draft that isn't fine gets only the bare slopes.
 */
namespace Lomia.Art;

/// <summary>Roofs of straw and of corrugated tin, given by the middle and the size of their eaves.</summary>
public static class Roofs
{
    private static readonly Color OldStraw = Color.Hex(0xD29A3E);
    private static readonly Color NewStraw = Color.Hex(0xFFE084);

    extension(Draft draft)
    {
        /// <summary>Shaggy tiers whose eaves curve down to the corners; a roundness of 1 makes a cone.</summary>
        public void ThatchRoof(Vector3 eaves, Vector2 size, float rise, float roundness = 0.42f)
        {
            using var glow = draft.Glowing(0.25f);
            // Half the length of the ridge: eaves of 10 by 8 give (10 - 7.2) / 2 = 1.4. Where X is
            // at most 0.9 of Y it is 0, and the roof ends in a point.
            var ridge = MathF.Max(0f, size.X - size.Y * 0.9f) / 2f;
            if (!draft.Fine)
            {
                draft.Mesh.Surface(8, 2, Point, Paint.Along(OldStraw, NewStraw));
                return;
            }
            var tiers = rise > 2.5f ? 4 : 3;
            for (var tier = 0; tier < tiers; tier++)
            {
                // Each tier runs on for a fifth of its height under the next, so no gap opens
                // between them: of three tiers, the first covers 0 to 0.4 and the second begins at
                // 0.33.
                var (low, high) = ((float)tier / tiers, MathF.Min(1f, (tier + 1.2f) / tiers));
                var straws = (int)((size.X + size.Y) * (1.5f - low)) + 10;
                // The rows are told apart by v. The hem at 0 hangs down, the row at 0.5 is lifted
                // by 0.17 to give the tier its thickness, and the top at 1 sinks by 0.1 beneath
                // the next tier, except at the ridge. The colours test for 0.5 exactly, so they
                // need two steps in v.
                draft.Mesh.Surface(
                    straws,
                    2,
                    (u, v) =>
                        v == 0f
                            ? Point(u, low) + Vector3.Down * (0.12f + 0.04f * Streak(u))
                            : Point(u, v < 1f ? low + 0.03f : high)
                                + Vector3.Up
                                    * (
                                        v < 1f ? 0.17f
                                        : high < 1f ? -0.1f
                                        : 0f
                                    ),
                    Paint.By(
                        (_, uv) =>
                            Color.Lerp(
                                OldStraw,
                                NewStraw,
                                (uv.Y == 0.5f ? 0.8f : 0.3f) + low * 0.2f + 0.1f * Streak(uv.X)
                            )
                    )
                );

                draft.LooseStraw(Point, low, high, (int)(straws * 3.3f));

                // The modulo gives u = 1 the same streak as u = 0, so hem and colours meet where
                // the surface closes.
                float Streak(float u) => MathF.Sin(u % 1f * straws * 2.4f + low * 9f);
            }
            // Closes the roof from below with an inner cone, from a point at half the rise out to
            // just above the hem.
            draft.Mesh.Surface(
                16,
                1,
                (u, v) => v == 0f ? eaves + Vector3.Up * rise * 0.5f : Point(u, 0.02f),
                OldStraw * 0.8f
            );
            // At v = 1 the depth is 0, so these points lie on the ridge. The added 0.3 at each end
            // leaves a short cap even where the ridge has no length.
            draft.Mesh.Tube(
                [Point(0.25f, 1f) + Vector3.Left * 0.3f, Point(0f, 1f), Point(0.75f, 1f) + Vector3.Right * 0.3f],
                0.22f,
                OldStraw,
                6,
                4
            );

            Vector3 Point(float u, float v)
            {
                var way = Solids.Outward(u);
                // Pushes the direction out onto a rounded rectangle. A roundness of 1 divides by
                // the plain length and gives a circle; at 0.42 the diagonal reaches 0.86 along
                // both axes instead of 0.71, close to a square corner.
                way /= MathF.Pow(
                    MathF.Pow(MathF.Abs(way.X), 2f / roundness) + MathF.Pow(MathF.Abs(way.Z), 2f / roundness),
                    roundness / 2f
                );
                var (x, z) = (way.X * float.Lerp(size.X / 2f, ridge, v), way.Z * size.Y / 2f * (1f - v));
                // Grows with the square of x, so the ends hang lower than the middle: at 10 wide
                // and a roundness of 0.42, x = 5 drops by 0.52. A roundness of 1 gives no droop.
                var droop = (1f - roundness) * 0.36f * x * x / size.X;
                // The sine swells the slope between eaves and ridge, to 0.63 of the rise at half
                // height, and is 0 at both ends.
                return eaves + new Vector3(x, rise * (v + 0.13f * float.SinPi(v)) - droop, z);
            }
        }

        /// <summary>Wisps that lie down one tier of a roof's surface and hang over its hem.</summary>
        private void LooseStraw(Func<float, float, Vector3> roof, float low, float high, int count)
        {
            var lift = Vector3.Up * 0.21f;
            for (var i = 0; i < count; i++)
            {
                var u = (float)i / count;
                var color = Color.Lerp(OldStraw, NewStraw * 1.05f, draft.Grain.Range(0.3f, 1f));
                var (top, hem) = (
                    roof(u, float.Lerp(low, high, draft.Grain.Range(0.35f, 0.85f))),
                    roof(u, low + 0.03f)
                );
                // Two fifths of the way to the next wisp, used to both sides, so that a wisp fills
                // 0.8 of its share of the hem.
                var aside = (roof(u + 1f / count, low) - roof(u, low)) * 0.4f;
                var tip = roof(u, low - 0.02f) + Vector3.Down * draft.Grain.Range(0.15f, 0.42f);
                var normal = Vector3.Cross(top - hem, aside).Normalized;
                // The triangles count on four vertices in a row from this index: top, one side of
                // the hem, tip, other side. Both share the edge across the hem.
                var first = draft.Mesh.AddVertex(top + lift * 0.55f, normal, color * 0.92f);
                foreach (var corner in (ReadOnlySpan<Vector3>)[hem + lift + aside, tip, hem + lift - aside])
                    draft.Mesh.AddVertex(corner, normal, color);
                draft.Mesh.AddTriangle(first, first + 1, first + 3);
                draft.Mesh.AddTriangle(first + 1, first + 2, first + 3);
            }
        }

        /// <summary>Four ribbed slopes with a pale capping.</summary>
        public void TinRoof(Vector3 eaves, Vector2 size, float rise, Color color)
        {
            using var glow = draft.Glowing(0.2f);
            var hip = MathF.Min(size.X, size.Y) * 0.4f;
            for (var side = 0; side < 4; side++)
            {
                // Even sides are the long slopes up to the ridge, odd ones the hipped ends. With
                // 10 by 8 the hip is 3.2: the front narrows from 10 to 3.6 and the ends rise over
                // a run of 3.2 to meet the ridge's ends. The 0.01 leaves the ends a sliver of top
                // edge, so they remain four-cornered.
                var (half, run, inset) =
                    side % 2 == 0 ? (size.X / 2f, size.Y / 2f, hip) : (size.Y / 2f, hip, size.Y / 2f - 0.01f);
                var reach = side % 2 == 0 ? size.Y / 2f : size.X / 2f;
                using var turned = draft.Mesh.At(eaves, new Vector3(0f, side * 90f, 0f));
                // Always even, so both ends of a side fall on a crest, where cosine is 1, and
                // neighbouring sides meet at one height. A half of 5 gives 22.
                var ribs = draft.Fine ? (int)(half * 2.2f) * 2 : 0;
                Vector3 Slope(float x, float v) => new(x, rise * v, run * v - reach);
                Vector3[] face = [Slope(-half, 0f), Slope(inset - half, 1f), Slope(half - inset, 1f), Slope(half, 0f)];
                if (!draft.Fine)
                {
                    draft.Mesh.Polygon(face, color);
                    continue;
                }
                // The reversed order turns this face downwards, as a darker underside.
                draft.Mesh.Polygon([.. Enumerable.Reverse(face)], color * 0.6f);
                // Ribs near a corner stop at the hip: with a half of 5 and an inset of 3.2, the
                // column at x = 4 ends at v = 0.31. The 1.001 keeps the outermost column from
                // shrinking to nothing.
                draft.Mesh.Surface(
                    ribs,
                    1,
                    (u, v) =>
                        Slope((u * 2f - 1f) * half, v * MathF.Min(1f, (1.001f - MathF.Abs(u * 2f - 1f)) * half / inset))
                        + Vector3.Up * 0.055f * (1f + float.CosPi(u * ribs)),
                    Paint.By((place, uv) => color * (0.98f + 0.11f * float.CosPi(uv.X * ribs) + 0.18f * place.Y / rise))
                );
                var (capping, lift) = (Color.Lerp(color, Palette.Cream, 0.55f), Vector3.Up * 0.08f);
                // Each side caps only the hip at its own first corner, so four sides cover each
                // hip once; the ridge is left to side 0.
                draft.Pole(face[0] + lift, face[1] + lift, 0.12f, capping);
                if (side == 0)
                    draft.Mesh.Rod(face[1] + lift, face[2] + lift, 0.15f, capping);
                // A fringe for the front alone. A half of 5 gives 22 blades, and the margin of 0.3
                // keeps rounding from adding one past the corner.
                for (var x = -half; side == 0 && x < half - 0.3f; x += half / 11f)
                    draft.Blade(
                        Slope(x, 0f),
                        Slope(x + half / 11f, 0f),
                        Slope(x + half / 22f, 0f) + Vector3.Down * 0.32f,
                        Palette.Cream,
                        Palette.Cream,
                        Vector3.Back
                    );
            }
        }
    }
}
