namespace Lomia.Art;

/// <summary>What lies on bare earth and keeps it from looking plain.</summary>
public static class Litter
{
    public const float TrackLength = 9f;

    public static Piece Pebbles(int seed = 0) =>
        Piece.Small(
            seed % 3,
            draft =>
            {
                var stone = Paint.Along(Color.Hex(0xCFA56E), Color.Hex(draft.Choose(0xFFF0D2u, 0xDDB57Cu, 0xD5CCBCu)));
                draft.Mesh.Lathe([new(0.12f, 0f), new(0.09f, 0.06f), new(0f, 0.08f)], stone, 5);
                using (draft.Mesh.At(Solids.Outward(draft.Random.Value) * 0.3f))
                    draft.Mesh.Lathe([new(0.07f, 0f), new(0f, 0.05f)], stone, 4);
            }
        );

    public static Piece FallenLeaves(int seed = 0) =>
        Piece.Small(
            seed % 4,
            draft =>
            {
                var color = Color.Hex(draft.Choose(0xE8A23Au, 0x9CC248u, 0xD9763Bu, 0xC9A445u));
                for (var i = 0; i < 2; i++)
                {
                    var stalk = Greenery.Spiral(i) * 0.3f + Vector3.Up * 0.02f;
                    draft.Petal(
                        stalk,
                        stalk + Solids.Outward(draft.Random.Value) * 0.3f + Vector3.Up * 0.04f,
                        0.15f,
                        Vector3.Up,
                        color * 0.9f,
                        color
                    );
                }
            }
        );

    /// <summary>
    /// Wheel ruts along x for a road 12 wide: an unbroken worn track between each two of its three lanes, so that the
    /// lanes read on the road even where it bends, and broken ruts near its verges.
    /// </summary>
    public static Piece CartTracks(int seed = 0) =>
        Piece.Small(
            seed % 5,
            draft =>
            {
                const float Between = 12f / 3.5f / 2f;
                // A piece overlaps the next by a little, so the tracks run on without a gap.
                foreach (var z in (ReadOnlySpan<float>)[-Between, Between])
                {
                    var sway = draft.Random.Spread(0.1f);
                    draft.Mesh.Surface(
                        8,
                        1,
                        (u, v) =>
                            new(
                                (u - 0.5f) * (TrackLength + 1.2f),
                                0.016f,
                                z + (v - 0.5f) * 0.5f + sway * float.SinPi(2f * u)
                            ),
                        Color.Hex(0xD9AC70)
                    );
                }
                foreach (var z in (ReadOnlySpan<float>)[-4.4f, 4.4f])
                {
                    var (middle, length) = (draft.Random.Spread(2f), TrackLength * draft.Random.Range(0.35f, 0.85f));
                    var (width, bend) = (draft.Random.Range(0.14f, 0.3f), draft.Random.Spread(0.2f));
                    draft.Mesh.Surface(
                        4,
                        1,
                        (u, v) =>
                            new(middle + (u - 0.5f) * length, 0.015f, z + ((v - 0.5f) * width + bend) * float.SinPi(u)),
                        Color.Hex(0xFCDDA6)
                    );
                }
            }
        );
}
