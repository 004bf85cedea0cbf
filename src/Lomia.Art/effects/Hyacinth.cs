/*
 * Grows a single mesh of nine stalked leaves around a spike of seven flower balls, which Clump
 * keeps after its first read.
 */
namespace Lomia.Art;

/// <summary>The water hyacinth: round glossy leaves on swollen stalks, under a spike of lilac flowers.</summary>
public static class Hyacinth
{
    private static readonly Color Lilac = Color.Hex(0xC9A6F2);

    public static Mesh Clump => field ??= MeshBuilder.Make(Grow);

    private static void Grow(MeshBuilder mesh)
    {
        for (var i = 0; i < 9; i++)
        {
            // Later leaves stand higher and closer in: from the first to the last, the stalk's tip
            // rises from 0.08 to 0.36 while its distance shrinks from 0.48 to 0.2.
            var (outward, rise) = (Solids.Outward(i * 0.382f), 0.08f + i * 0.035f);
            var tip = outward * (0.48f - i * 0.035f) + Vector3.Up * rise;
            mesh.Rod(Vector3.Zero, tip, 0.08f, Palette.GrassLight, sides: 4, endRadius: 0.025f);
            mesh.Leaf(
                [tip, tip + outward * 0.3f + Vector3.Up * (0.1f + rise / 2f)],
                0.38f,
                Paint.Along(Palette.Leaf, Palette.Grass),
                outline: v => MathF.Sqrt(MathF.Abs(float.SinPi(v)))
            );
        }
        // The spike tapers as it climbs, from 0.11 off the middle at height 0.5 to 0.02 at 0.83.
        for (var i = 0; i < 7; i++)
            mesh.Ball(
                Solids.Outward(i * 0.382f) * (0.11f - i * 0.015f) + Vector3.Up * (0.5f + i * 0.055f),
                0.085f,
                Paint.Along(Lilac * 0.8f, Lilac.Lighter()),
                5
            );
    }
}
