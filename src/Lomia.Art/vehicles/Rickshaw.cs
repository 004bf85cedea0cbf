/*
 * Builds a passenger seat, back board and folding hood behind a pedal cycle whose front is moved
 * 0.95 forward to make room. The axle is drawn in vehicle space; the rest is relative to Seat, so
 * RearHub has Seat subtracted for the mudguards. SculptHood comes last and works in that same
 * frame.
 */
namespace Lomia.Art;

/// <summary>A cycle rickshaw with a flowered back board and a gaudy hood, folded half back.</summary>
internal sealed class Rickshaw() : PedalCycle(Color.Hex(0x2D6FD1), ahead: 0.95f, new(1f, WheelRadius, -1.15f))
{
    private const int HoodRibs = 4;

    public static readonly Vector3 Seat = new(0f, 1.45f, -1.15f);
    /// <summary>
    /// Must stay above HoodColors, which reads it while the static fields are initialised in
    /// written order.
    /// </summary>
    private static readonly Color Magenta = Color.Hex(0xE23E8B);
    private static readonly Color[] HoodColors = [Magenta, Palette.Marigold, Palette.Teal];

    protected override void SculptRear(MeshBuilder mesh)
    {
        mesh.Rod(RearHub, RearHub.WithX(-RearHub.X), TubeWidth, VehicleParts.Steel);
        using var place = mesh.At(Seat);
        mesh.RoundedBox(new(0f, -0.46f, -0.05f), new(1.7f, 0.6f, 0.8f), 0.1f, Enamel);
        mesh.RoundedBox(new(0f, -0.72f, 0.7f), new(1.5f, 0.08f, 0.85f), 0.03f, Palette.Wood);
        mesh.Cushion(new(0f, -0.1f, 0f), new(1.8f, 0.22f, 0.86f), 0.1f, Palette.Red);
        mesh.Cushion(new(0f, 0.32f, -0.4f), new(1.8f, 0.8f, 0.2f), 0.09f, Palette.Red);
        mesh.RoundedBox(new(0f, -0.05f, -0.52f), new(1.72f, 1.2f, 0.07f), 0.03f, Palette.Marigold);
        mesh.Rosette(new(0f, 0f, -0.565f), Vector3.Back, 0.4f, Magenta, Palette.Cream);
        mesh.BothSides(_ =>
        {
            foreach (var y in new[] { -0.36f, 0.28f })
                mesh.Rosette(new(0.62f, y, -0.565f), Vector3.Back, 0.18f, Palette.Teal, Palette.Cream);
            mesh.Tube(
                [new(0.9f, 0.45f, -0.42f), new(0.92f, 0.36f, 0.1f), new(0.9f, -0.12f, 0.36f)],
                0.04f,
                VehicleParts.Steel,
                5,
                5
            );
            Mudguard(mesh, RearHub - Seat, -85f, 70f);
        });
        SculptHood(mesh);
    }

    private static void SculptHood(MeshBuilder mesh)
    {
        for (var rib = 0; rib < HoodRibs; rib++)
        {
            // The lambdas capture this copy, which keeps its value for the pass, instead of the
            // loop's shared variable.
            var (from, color) = (rib, HoodColors[rib % HoodColors.Length]);
            mesh.Tube([.. Enumerable.Range(0, 9).Select(i => Hood(i / 8f, from))], 0.035f, Palette.Cream, 4, 12);
            // Four ribs bound three panels, so the last rib starts none.
            if (rib < HoodRibs - 1)
                using (mesh.With(mesh.Finish with { Outline = 0f }))
                    mesh.Surface(12, 1, (u, v) => Hood(u, from + v), color, twoSided: true);
        }
        // Tassels hang along the front rib at tenths of its length, leaving out both ends.
        for (var i = 1; i < 10; i++)
            mesh.Ball(Hood(i / 10f, 0f) + Vector3.Forward * 0.05f, 0.07f, HoodColors[i % HoodColors.Length], 5);

        static Vector3 Hood(float across, float rib)
        {
            // Ribs 0 to 3 shrink from 1.8 to 0.72 as they tilt from -12 to -63 degrees. At both
            // ends the height is 0, so they meet at the same two pivots. The 0.6 power squares the
            // arch: a quarter across it gives 0.81 where a plain sine gives 0.71. Fractional ribs
            // fill the panels.
            var height = MathF.Pow(MathF.Abs(float.SinPi(across)), 0.6f) * (1.8f - 0.36f * rib);
            return new Vector3(0.98f * float.CosPi(across), 0.3f, -0.2f)
                + Quaternion.Euler(-12f - 17f * rib, 0, 0) * Vector3.Up * height;
        }
    }
}
