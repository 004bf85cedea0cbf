/*
 * Adds a mudguard, carrier and rear lamp to the shared pedal cycle, whose hub at X 0 gives it a
 * single rear wheel.
 */
namespace Lomia.Art;

/// <summary>A roadster with a padded carrier for a passenger.</summary>
internal sealed class Bicycle() : PedalCycle(Palette.Red, ahead: 0f, new(0f, WheelRadius, -0.92f))
{
    public static readonly Vector3 Carrier = new(0f, 1.24f, -1.12f);

    protected override void SculptRear(MeshBuilder mesh)
    {
        Mudguard(mesh, RearHub, -100f, 60f);
        // The pad's top ends 0.005 above Carrier, so that point can serve as the height of the
        // seat.
        mesh.RoundedBox(Carrier + Vector3.Down * 0.05f, new(0.4f, 0.11f, 0.74f), 0.05f, Palette.Teal);
        mesh.Lamp(Carrier + new Vector3(0f, -0.16f, -0.36f), new(0.08f, 0.06f, 0.03f), Palette.Red);
        mesh.BothSides(_ =>
        {
            foreach (var z in new[] { -0.28f, 0.22f })
                mesh.Rod(RearHub.WithX(0.1f), Carrier + new Vector3(0.16f, -0.08f, z), 0.02f, VehicleParts.Steel, 4);
        });
    }
}
