/*
 * Models a butterfly and makes the looping clip that both flaps its wings and carries it round.
 * Flap works out each key of Flit from its number, and the entries of Kinds differ only in colour,
 * so one clip serves them all.
 */
namespace Lomia.Art;

/// <summary>A butterfly, whose clip carries it in a wavering ring round its root.</summary>
internal sealed class Butterfly(Color wings, Color edges) : Anatomy
{
    private const float LapSeconds = 9f;
    /// <summary>
    /// Must be even, or the lap would start with raised wings and end with lowered ones. Over 9
    /// seconds, 72 keys lie 0.125 apart.
    /// </summary>
    private const int LapKeys = 72;

    public static readonly Butterfly[] Kinds =
    [
        new(Palette.Marigold, Color.Hex(0xF0632A)),
        new(Color.Hex(0x8FDDFF), Color.Hex(0x2F7BE8)),
        new(Color.Hex(0xFFD3E6), Color.Hex(0xF0559B)),
    ];

    /// <summary>
    /// The extra key, number 72 at 9 seconds, repeats the place and facing of key 0, so the loop
    /// closes without a jump.
    /// </summary>
    public static readonly AnimationClip Flit = Clip.Loop(
        "Flit",
        LapSeconds,
        [.. Enumerable.Range(0, LapKeys + 1).Select(Flap)]
    );

    protected override Joint[] Skeleton() => [new("Hips", null, default), new("Wing_R", "Hips", default)];

    protected override void Sculpt(MeshBuilder mesh)
    {
        using var fine = mesh.With(mesh.Finish with { Outline = 0.5f, Unshaded = 0.6f });
        mesh.Plume(new(0f, 0f, -0.12f), new(0f, 0f, 0.12f), 0.05f, Palette.Ink, plump: 1f);
        mesh.BothSides(side =>
        {
            mesh.Rod(new(0f, 0f, 0.1f), new(0.05f, 0.05f, 0.19f), 0.005f, Palette.Ink, 3);
            using var wing = On(mesh, "Wing" + side);
            mesh.Plume(default, new(0.25f, 0f, 0.15f), 0.21f, Paint.Along(wings, edges), plump: 0.08f);
            mesh.Plume(default, new(0.16f, 0f, -0.15f), 0.16f, Paint.Along(edges, wings), plump: 0.08f);
        });
    }

    private static KeyPose Flap(int key)
    {
        var lap = (float)key / LapKeys;
        var raised = key % 2 == 0;
        // Whole waves per lap close the ring: three in the radius, between 1 and 1.6, and two in
        // the height. Key 6 has a lap of 1/12, giving a radius of 1.6 and a height of 0.26.
        var place =
            Solids.Outward(-lap) * (1.3f + 0.3f * float.SinPi(6f * lap))
            + Vector3.Up * (0.3f * float.SinPi(4f * lap) + (raised ? 0f : 0.05f));
        var pose = new Pose(("Wing_R", 0, 0, raised ? 72 : -18)).Paired.With(
            new Turn("Hips", new(-28, 90f + 360f * lap, 0), place)
        );
        return (lap * LapSeconds, pose);
    }
}
