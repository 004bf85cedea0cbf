/*
 * Builds fences, poles, water steps and a bridge, each drawn into a draft through Piece.Small.
 * Sizes that must agree are derived from a shared value: the fence from FenceLength, and the
 * bridge's planks, ramps, posts and rails from one Deck curve. Scopes opened on the mesh shift
 * only what is drawn inside them.
 */
namespace Lomia.Art;

/// <summary>What is built along paths and over water.</summary>
public static class Fixtures
{
    /// <summary>
    /// The spacing at which panels join end to end.
    /// </summary>
    public const float FenceLength = 3f;

    /// <summary>A panel of split bamboo along x, 1.6 tall: upright slats for even seeds, a lattice for odd ones.</summary>
    public static Piece FencePanel(int seed = 0) =>
        Piece.Small(
            seed % 4,
            draft =>
            {
                const float half = FenceLength / 2f;
                using var glow = draft.Glowing(0.3f);
                // Only the -x end has a post, so in a row the next panel's post closes this one's
                // open end.
                draft.Mesh.Rod(
                    new(-half, 0f, 0f),
                    new(-half, 1.75f, 0f),
                    0.1f,
                    Draft.Grounded(Color.Hex(0xC79C4C), 1.5f),
                    5
                );
                foreach (var y in (ReadOnlySpan<float>)[0.45f, 1.15f])
                    draft.Pole(
                        new(-half, y, -0.05f),
                        new(half, y + draft.Grain.Spread(0.05f), -0.05f),
                        0.055f,
                        Color.Hex(0xC79C4C)
                    );
                for (var i = 0; i < 8; i++)
                {
                    // Spreads eight slats evenly from -1.25 to 1.25.
                    var x = (i + 0.7f) * FenceLength / 8.4f - half;
                    // In a lattice, neighbours lean opposite ways and the shift below draws each
                    // pair together: slats 0 and 1 both end up centred near -1.07, so they cross
                    // as an X. Choose is given both options, so the random lean is drawn even when
                    // the lattice is used.
                    var lean = draft.Choose(draft.Grain.Spread(0.04f), i % 2 == 0 ? 0.5f : -0.5f);
                    x += draft.Choose(0f, i % 2 == 0 ? 0.18f : -0.18f);
                    draft.Pole(
                        new(x - lean, 0f, 0.03f),
                        new(x + lean, draft.Grain.Range(1.35f, 1.6f), 0.03f),
                        0.07f,
                        Draft.Grounded(Color.Hex(0xEDCD78) * draft.Grain.Range(0.92f, 1.05f), 1.1f),
                        3
                    );
                }
                draft.Solid(FenceLength, 1.6f, 0.3f);
            }
        );

    public static Piece BambooPole() => Piece.Small(0, draft => draft.Post(default, 1f));

    /// <summary>Steps 4 wide that lead from a bank's top at the origin down into water toward -z.</summary>
    public static Piece Ghat() =>
        Piece.Small(
            0,
            draft =>
            {
                using var glow = draft.Glowing(0.25f);
                // Each block is 1.2 deep but set 0.6 further out, so half of it shows as a tread.
                // Tops lie at 0.06, -0.13, -0.32 and -0.51, and the paint's limit follows 0.03
                // below each, lightening the tread and leaving the riser dark. The paint reads the
                // loop's own step, so it has to run before step moves on.
                for (var step = 0; step < 4; step++)
                    draft.Box(
                        new(0f, -0.44f - step * 0.19f, 0.3f - step * 0.6f),
                        new(4f, 1f, 1.2f),
                        Paint.By(
                            (place, _) => place.Y > 0.03f - step * 0.19f ? Color.Hex(0xF5E4C4) : Color.Hex(0xB5967A)
                        )
                    );
                foreach (var x in (ReadOnlySpan<float>)[-2.2f, 2.2f])
                {
                    draft.Box(
                        new(x, -0.25f, -0.3f),
                        new(0.55f, 1.5f, 2.4f),
                        Draft.Grounded(Color.Hex(0xD9775A), 0.5f, -0.7f),
                        0.14f
                    );
                    draft.Mesh.Ball(new(x, 0.68f, 0.55f), 0.27f, Palette.Cream, 7);
                }
            }
        );

    /// <summary>A humped plank bridge along z, 10 long and 3.4 wide, that can be walked over.</summary>
    public static Piece Footbridge() =>
        Piece.Small(
            0,
            draft =>
            {
                // The walking line: 0.9 high in the middle and level with the banks, at 0, where z
                // is -5 or 5.
                static Vector3 Deck(float x, float z) => new(x, 0.9f - z * z * 0.036f, z);
                // The curve's slope is 0.072 z in radians, or about 4.1 z in degrees, so each
                // plank lies along it. Planks 0.64 long at steps of 0.67 leave narrow gaps.
                for (var z = -4.7f; z < 5f; z += 0.67f)
                    using (draft.Mesh.At(Deck(0f, z), new Vector3(z * 4.1f, 0f, 0f)))
                        draft.Box(
                            Vector3.Down * 0.06f,
                            new(3.4f, 0.16f, 0.64f),
                            Color.Hex(0xCF9A5C) * draft.Grain.Range(0.88f, 1.08f),
                            0.04f
                        );
                // Four straight ramps stand in for the curve underfoot. They meet it at their ends
                // and run at most about 0.06 below it between them.
                for (var z = -5f; z < 5f; z += 2.5f)
                    draft.Ramp(Deck(0f, z), Deck(0f, z + 2.5f), 3.4f);
                foreach (var x in (ReadOnlySpan<float>)[-1.65f, 1.65f])
                {
                    for (var z = -4.5f; z < 5f; z += 2.25f)
                        draft.Mesh.Rod(new(x, -1.2f, z), Deck(x, z) + Vector3.Up * 1.45f, 0.1f, Palette.Bamboo, 5);
                    // This scope closes before the solid side wall is declared, so the lift of 1.2
                    // applies to the handrail alone.
                    using (draft.Mesh.At(Vector3.Up * 1.2f))
                        draft.Mesh.Tube(
                            [Deck(x, -4.8f), Deck(x, -2.4f), Deck(x, 0f), Deck(x, 2.4f), Deck(x, 4.8f)],
                            0.08f,
                            Palette.Red,
                            5,
                            8
                        );
                    draft.Solid(new(x, 1.2f, 0f), new(0.2f, 2.4f, 9f));
                }
            }
        );
}
