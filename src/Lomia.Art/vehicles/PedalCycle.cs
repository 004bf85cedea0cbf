/*
 * Sculpts the front and the drive of a pedal cycle and leaves the rear to a subclass through
 * SculptRear. The constructor's ahead slides the frame, steering and pedals forward, while rearHub
 * stays where it is given, so the wheelbase can stretch. Private parts are drawn from the
 * unshifted Fit within a shifted frame; Skeleton and the public Saddle carry the shift themselves.
 * Mixing the two would apply it twice or not at all.
 */
using static Lomia.Art.VehicleParts;

namespace Lomia.Art;

/// <summary>What the bicycle, the van and the rickshaw share: frame, front wheel, handlebar, saddle and pedals.</summary>
internal abstract class PedalCycle(Color enamel, float ahead, Vector3 rearHub) : JointedModel
{
    protected const float WheelRadius = 0.52f;
    protected const float TubeWidth = 0.042f;

    private static readonly Saddle Fit = new(new(0f, 1.3f, -0.38f), new(0.42f, 1.74f, 0.34f), new(0f, 0.46f, -0.04f));
    private static readonly Vector3 FrontHub = new(0f, WheelRadius, 0.96f);
    private static readonly Vector3 Crown = new(0f, 1.14f, 0.7f);
    private static readonly Vector3 Stem = new(0f, 1.68f, 0.56f);

    /// <summary>
    /// The rider's fit in vehicle space, for use outside the shifted frame of Sculpt.
    /// </summary>
    public Saddle Saddle => Fit.Moved(Shift);

    protected Color Enamel => enamel;
    protected Vector3 RearHub => rearHub;
    private Vector3 Shift => Vector3.Forward * ahead;

    protected override Joint[] Skeleton() =>
        [
            new("Body", null, default),
            new("Steering", "Body", Stem + Shift),
            new("FrontWheel", "Steering", FrontHub + Shift),
            new("RearWheel", "Body", rearHub.WithX(0f)),
            new("Crank", "Body", Saddle.Crank),
            new("RightPedal", "Crank", Saddle.Pedal(0f)),
            new("LeftPedal", "Crank", Saddle.Pedal(0.5f).WithX(-Saddle.PedalSpread)),
        ];

    protected override void Sculpt(MeshBuilder mesh)
    {
        using (mesh.At(Shift))
        {
            SculptFrame(mesh);
            SculptSteering(mesh);
            SculptPedals(mesh);
        }
        mesh.BothSides(side =>
        {
            // The stays end at 0.09 for a single wheel, to clear its sides, and at 60% of the half
            // track for two, which is 0.516 on the van.
            var dropout = rearHub.WithX(MathF.Max(0.09f, rearHub.X * 0.6f));
            mesh.Rod(Saddle.Crank, dropout, TubeWidth * 0.7f, enamel, 5);
            mesh.Rod(
                Vector3.Lerp(Saddle.Crank, Saddle.Seat, rearHub.X > 0f ? 0.45f : 0.8f),
                dropout,
                TubeWidth * 0.7f,
                enamel,
                5
            );
            // A hub with X 0 has one wheel in the middle, and mirroring would draw it twice, so
            // only the right pass adds it.
            if (rearHub.X > 0f || side == "_R")
                using (On(mesh, "RearWheel"))
                    mesh.SpokedWheel(rearHub, WheelRadius, Rubber, Steel);
        });
        SculptRear(mesh);
    }

    /// <summary>
    /// Called last, with no shift in force, so an override can use RearHub directly.
    /// </summary>
    protected abstract void SculptRear(MeshBuilder mesh);

    protected void Mudguard(MeshBuilder mesh, Vector3 hub, float from, float to)
    {
        // Six points on an arc 0.05 outside the tyre, at equal angles in degrees. From -100 to 60
        // they are 32 apart.
        var arc = Enumerable
            .Range(0, 6)
            .Select(i => Quaternion.Euler(float.Lerp(from, to, i / 5f), 0, 0) * Vector3.Up * (WheelRadius + 0.05f));
        // Stretching X by 2.6 flattens the round tube into a band without moving its path, which
        // lies at X 0.
        using (mesh.At(hub, scale: new(2.6f, 1f, 1f)))
            mesh.Tube([.. arc], 0.03f, Paint.Along(Palette.Cream, enamel), 4, 8);
    }

    private void SculptFrame(MeshBuilder mesh)
    {
        // The head tube covers the lower 30% of the way from Crown to Stem, and the steering's own
        // rod emerges above it.
        var headTop = Vector3.Lerp(Crown, Stem, 0.3f);
        mesh.Rod(Fit.Crank, Fit.Seat + Vector3.Down * 0.06f, TubeWidth, enamel);
        mesh.Rod(Fit.Crank, Crown, TubeWidth, enamel);
        mesh.Rod(Vector3.Lerp(Fit.Crank, Fit.Seat, 0.78f), headTop, TubeWidth, enamel);
        mesh.Rod(Crown, headTop, TubeWidth * 1.4f, enamel);
        mesh.Plume(
            Fit.Seat + new Vector3(0f, -0.04f, 0.32f),
            Fit.Seat + new Vector3(0f, -0.04f, -0.24f),
            0.42f,
            Palette.Ink,
            plump: 0.4f,
            sides: 8
        );
    }

    private void SculptSteering(MeshBuilder mesh)
    {
        using var steering = On(mesh, "Steering");
        mesh.Rod(Crown, Stem, TubeWidth * 0.8f, Steel);
        mesh.BothSides(_ =>
        {
            var bend = Fit.Grip + new Vector3(-0.04f, 0f, 0.1f);
            mesh.Tube(
                [Crown.WithX(0.04f), new(0.09f, 0.8f, 0.82f), FrontHub.WithX(0.09f)],
                TubeWidth * 0.7f,
                enamel,
                5,
                3
            );
            mesh.Tube([Stem, Stem + new Vector3(0.24f, 0.04f, 0.02f), bend], TubeWidth * 0.7f, Steel, 5, 4);
            // 2 * Grip - bend mirrors the bend through Grip, so the hand's point falls in the
            // middle of the red handle.
            mesh.Rod(bend, 2f * Fit.Grip - bend, 0.046f, Palette.Red);
        });
        mesh.Ball(Stem + new Vector3(0.2f, 0.11f, 0.02f), new Vector3(0.08f, 0.06f, 0.08f), Palette.Marigold, 8);
        mesh.Ball(Crown + new Vector3(0f, 0.3f, 0.05f), 0.11f, Steel, 8);
        mesh.Lamp(Crown + new Vector3(0f, 0.3f, 0.13f), new(0.09f, 0.09f, 0.05f), Palette.Thatch);
        Mudguard(mesh, FrontHub, -95f, 40f);
        using (On(mesh, "FrontWheel"))
            mesh.SpokedWheel(FrontHub, WheelRadius, Rubber, Steel);
    }

    private void SculptPedals(MeshBuilder mesh)
    {
        using var crank = On(mesh, "Crank");
        mesh.Ball(Fit.Crank.WithX(0.07f), new Vector3(0.025f, 0.16f, 0.16f), Steel);
        // The pedals are listed singly, not mirrored, because mirroring would put both at the same
        // crank angle.
        foreach (
            var (bone, pedal) in new[]
            {
                ("RightPedal", Fit.Pedal(0f)),
                ("LeftPedal", Fit.Pedal(0.5f).WithX(-Saddle.PedalSpread)),
            }
        )
        {
            mesh.Rod(Fit.Crank.WithX(pedal.X * 0.3f), pedal.WithX(pedal.X * 0.6f), 0.026f, Steel, 4);
            using (On(mesh, bone))
                mesh.RoundedBox(pedal, new(0.22f, 0.05f, 0.14f), 0.02f, Rubber);
        }
    }
}
