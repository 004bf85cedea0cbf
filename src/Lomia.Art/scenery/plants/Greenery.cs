/*
 * Adds leaf, flower and grass shapes to a Draft and supplies the directions that spread them
 * evenly. Clump covers a core with lobes placed by OnDome, which in turn takes its bearings from
 * Spiral. Blossom, Frond and Sheaf stand alone. Directions are in whole turns, so 0.5 faces the
 * opposite way. Random detail comes from draft.Grain, so adding or dropping a draw changes the
 * ones that follow.
 */
namespace Lomia.Art;

/// <summary>The parts that plants are grown from.</summary>
public static class Greenery
{
    /// <summary>
    /// The golden angle as a share of a turn, about 137.5 degrees. Steps of it never come back to
    /// an earlier direction, so leaves spread without forming spokes.
    /// </summary>
    private const float GoldenTurn = 0.381966f;

    extension(Draft draft)
    {
        /// <summary>A mound of foliage, shingled with so many round lobes.</summary>
        public void Clump(Vector3 center, Vector3 radii, Foliage foliage, int lobes)
        {
            using var glow = draft.Glowing(0.35f);
            if (!draft.Fine)
            {
                // Lobes reach out to about 1.11 of the radii, so the plain ball is swollen to 1.12
                // to keep the mound the same size without them.
                draft.Mesh.Ball(center, radii * 1.12f, Paint.Along(foliage.At(0.1f), foliage.At(0.9f)), 6);
                return;
            }
            // The core stops at 0.93, under the lobes' roots at 0.96, and fills any gap between
            // them with darker leaf.
            draft.Mesh.Ball(center, radii * 0.93f, Paint.Along(foliage.Dark, foliage.At(0.6f)), 6);
            // Set after the core, so the mound keeps one outline and the lobes have none of their
            // own.
            using var thin = draft.Mesh.With(draft.Mesh.Finish with { Outline = 0f });
            // A lobe's size falls with the square root of the count, so the total cover stays
            // about the same: 14 lobes get 0.57, 22 get 0.46.
            for (var i = 0; i < lobes; i++)
                draft.Lobe(
                    center,
                    radii,
                    OnDome(i, lobes, draft.Grain.Spread(0.015f)),
                    2.15f / MathF.Sqrt(lobes),
                    foliage
                );
        }

        /// <summary>One scallop that lies along a mound, tucked in at the top and lifted at its pale rim.</summary>
        private void Lobe(Vector3 center, Vector3 radii, Vector3 outward, float size, Foliage foliage)
        {
            const int rimPoints = 6;
            // Needs an outward that is not straight up, or the cross product has no length. OnDome
            // keeps to that, since its height stays below 1.
            var aside = Vector3.Cross(Vector3.Up, outward).Normalized;
            var downhill = Vector3.Cross(aside, outward);
            var (light, twist) = (0.5f + outward.Y * 0.42f + draft.Grain.Spread(0.13f), draft.Grain.Spread(0.16f));
            var root = Corner(-downhill * 1.15f, 0.96f, light - 0.2f);
            for (var i = 0; i < rimPoints; i++)
            {
                // Six points fan over 1.2 half turns, 216 degrees, centred on downhill and nudged
                // by twist. The cosine peaks in the middle, so the lowest part of the rim is
                // lifted furthest and is palest.
                var (sin, cos) = float.SinCosPi(twist + 1.2f * i / (rimPoints - 1) - 0.6f);
                var corner = Corner(aside * sin + downhill * cos, 1.04f + 0.07f * cos, light + 0.08f + 0.12f * cos);
                // Joins the root to the last two rim points, which relies on AddVertex handing out
                // consecutive indices.
                if (i > 0)
                    draft.Mesh.AddTriangle(root, corner - 1, corner);
            }

            int Corner(Vector3 offset, float lift, float shade)
            {
                // The offset point is pulled back to the unit sphere and then stretched by radii,
                // so the lobe follows the mound's curve.
                var normal = (outward + offset * size).Normalized;
                return draft.Mesh.AddVertex(
                    center + normal * radii * lift,
                    normal + Vector3.Up * 0.35f,
                    foliage.At(shade)
                );
            }
        }

        /// <summary>An open flower, facing along the normal.</summary>
        public void Blossom(Vector3 center, Vector3 normal, float radius, Color petals, Color heart)
        {
            using var glow = draft.Mesh.With(draft.Mesh.Finish with { Unshaded = 0.6f, Outline = 0f });
            const int corners = 15;
            var turn = Quaternion.Between(Vector3.Up, normal);
            var middle = draft.Mesh.AddVertex(center, normal, heart);
            for (var i = 0; i < corners; i++)
            {
                // Three corners make a petal: a notch at half radius and two at full radius.
                // Shifting those two by 0.2 of a step, to 0.8 and 2.2, widens the petal's end; 15
                // corners give five petals.
                var outward =
                    turn
                    * Solids.Outward(
                        (
                            i
                            + (i % 3) switch
                            {
                                1 => -0.2f,
                                2 => 0.2f,
                                _ => 0f,
                            }
                        ) / corners
                    );
                draft.Mesh.AddVertex(
                    center + outward * radius * (i % 3 == 0 ? 0.5f : 1f),
                    normal,
                    i % 3 == 0 ? Color.Lerp(petals, heart, 0.2f) : petals
                );
                // Refers to the corner that the next pass adds, and the last pass wraps round to
                // the first. No other vertex may be added in between.
                draft.Mesh.AddTriangle(middle, middle + 1 + (i + 1) % corners, middle + 1 + i);
            }
        }

        /// <summary>A palm's arching feather; the lift is from about -0.3 for a drooping one to 1 for an upright one.</summary>
        public void Frond(Vector3 root, Vector3 outward, float length, float lift, Foliage foliage)
        {
            using var glow = draft.Glowing(0.3f);
            // The steeper the lift, the shorter the reach: full length at 0, 0.6 of it at 1.
            var reach = outward * length * (1f - 0.4f * lift * lift);
            Vector3[] spine =
            [
                root,
                root + reach * 0.5f + Vector3.Up * length * (0.2f + lift * 0.36f),
                root + reach + Vector3.Up * length * (lift * 0.75f - 0.17f),
            ];
            var (pairs, light) = (draft.Fine ? 10 : 4, 0.5f + lift * 0.4f);
            // Not normalised, so outward has to be level and of unit length, as Spiral gives it.
            var aside = Vector3.Cross(Vector3.Up, outward);
            for (var i = 0; i < pairs; i++)
            {
                var t = 0.08f + 0.92f * i / pairs;
                // A blade's base spans 1.3 or 1.7 steps while t advances by 0.92 of one, so
                // neighbours overlap and the feather has no gaps.
                var (from, to) = (
                    Curve.Through(spine, t),
                    Curve.Through(spine, t + (draft.Fine ? 1.3f : 1.7f) / pairs)
                );
                // Blades are longest at about t = 0.42 and shorten toward both root and tip.
                var span = length * (draft.Fine ? 0.25f : 0.19f) * float.SinPi(0.22f + 0.66f * t);
                var hang = (to - from).Normalized * 0.55f + Vector3.Down * 0.62f;
                foreach (var side in (ReadOnlySpan<float>)[-0.8f, 0.8f])
                    draft.Blade(
                        from,
                        to,
                        (from + to) / 2f + (aside * side + hang) * span,
                        foliage.At(light + 0.15f),
                        foliage.At(light - 0.3f + t * 0.3f),
                        Vector3.Up + aside * side + outward * 0.3f
                    );
            }
        }

        /// <summary>Blades that fan out from one spot.</summary>
        public void Sheaf(
            Vector3 root,
            int blades,
            float height,
            float width,
            Color bottom,
            Color top,
            float splay = 0.5f
        )
        {
            var start = draft.Grain.Value;
            for (var i = 0; i < blades; i++)
            {
                var outward = Solids.Outward(start + i * GoldenTurn);
                // Steps by a different angle from the lean, so blades show their flat sides in
                // varied directions.
                var across = Solids.Outward(start + i * 0.29f) * width / 2f;
                var (foot, tall) = (root + outward * width * 0.6f, height * draft.Grain.Range(0.6f, 1f));
                var tip = foot + (Vector3.Up + outward * splay * draft.Grain.Range(0.3f, 1f)) * tall;
                draft.Blade(foot - across, foot + across, tip, bottom, top);
            }
        }
    }

    /// <summary>One of so many directions spread evenly over a ball's top and sides.</summary>
    public static Vector3 OnDome(int index, int count, float turn = 0f)
    {
        // For 12 directions, heights fall evenly from about 0.94 to -0.44. Equal steps in height
        // cover equal areas of a ball, and the square root then restores unit length.
        var height = 1f - 1.5f * (index + 0.5f) / count;
        return Spiral(index, turn) * MathF.Sqrt(1f - height * height) + Vector3.Up * height;
    }

    /// <summary>Level directions that never line up, as leaves grow round a stem.</summary>
    public static Vector3 Spiral(int index, float turn = 0f) => Solids.Outward(index * GoldenTurn + turn);
}
