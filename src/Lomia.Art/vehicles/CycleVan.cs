/*
 * Gives the pedal cycle a plank bed over two rear wheels, which the base class draws because the
 * hub's X is above 0. The axle is laid in the vehicle's own space, and what follows is placed
 * relative to Bed, whose origin is the middle of the deck's upper surface.
 */
namespace Lomia.Art;

/// <summary>A tricycle with a flat bed of planks, on whose edges the passengers sit.</summary>
internal sealed class CycleVan() : PedalCycle(Palette.Teal, ahead: 0f, new(0.86f, WheelRadius, -2.1f))
{
    private const int Planks = 7;
    public const float Deck = 1.2f;

    private static readonly Vector3 Bed = new(0f, Deck, -2.15f);
    private static readonly Vector2 BedSize = new(2.1f, 2.6f);

    protected override void SculptRear(MeshBuilder mesh)
    {
        mesh.Rod(RearHub, RearHub.WithX(-RearHub.X), TubeWidth, VehicleParts.Steel);
        using var place = mesh.At(Bed);
        var (pitch, half) = (BedSize.Y / Planks, BedSize / 2f);
        // Seven planks share the 2.6 length at a pitch of about 0.371, less 0.015 for the gap.
        // Centres run from -1.114 to 1.114, and the tops lie at exactly 0, the height of Deck.
        for (var i = 0; i < Planks; i++)
        {
            // i * 2 % 3 runs 0, 2, 1 and repeats, so neighbouring planks differ in tone.
            var wood = Color.Lerp(Palette.Wood, Palette.Path, 0.45f + 0.2f * (i * 2 % 3));
            mesh.RoundedBox(
                new(0f, -0.04f, (i + 0.5f) * pitch - half.Y),
                new(BedSize.X, 0.08f, pitch - 0.015f),
                0.025f,
                wood
            );
        }
        mesh.RoundedBox(new(0f, -0.2f, -half.Y), new(BedSize.X, 0.3f, 0.07f), 0.03f, Palette.Red);
        mesh.Tube(
            [
                new(-0.95f, 0f, half.Y),
                new(-0.85f, 0.42f, half.Y),
                new(0f, 0.5f, half.Y),
                new(0.85f, 0.42f, half.Y),
                new(0.95f, 0f, half.Y),
            ],
            TubeWidth,
            Enamel,
            5,
            12
        );
        mesh.BothSides(_ =>
        {
            mesh.RoundedBox(new(half.X - 0.02f, -0.17f, 0f), new(0.07f, 0.24f, BedSize.Y), 0.03f, Palette.Red);
            for (var i = -2; i <= 2; i++)
                mesh.Rosette(
                    new(half.X + 0.025f, -0.17f, i * 0.52f),
                    Vector3.Right,
                    0.1f,
                    Palette.Cream,
                    Palette.Marigold
                );
            mesh.Rosette(new(0.5f, -0.2f, -half.Y - 0.045f), Vector3.Back, 0.12f, Palette.Cream, Palette.Marigold);
            // The hub is in vehicle space, so Bed is subtracted to bring it into the current
            // frame.
            foreach (var z in new[] { -0.9f, 0.9f })
                mesh.Rod(RearHub.WithX(0.55f) - Bed, new(0.55f, -0.08f, z), TubeWidth * 0.8f, Enamel, 5);
        });
    }
}
