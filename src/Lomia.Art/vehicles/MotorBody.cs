/*
 * Sculpts a four-wheeled vehicle from a few measures, so that cars, vans and buses differ only in
 * their settings. Sculpt lays the tub, then the cabin, then the optional Trim, and finishes with
 * bumpers, lamps and wheels. Skeleton and Sculpt both take the wheel positions from FrontHub, with
 * the rear axle as its mirror image, so joints and wheels stay together. The cabin's local frame
 * ends when SculptCabin returns, which leaves Trim working in vehicle space.
 */
using static Lomia.Art.VehicleParts;

namespace Lomia.Art;

/// <summary>A toy-like motor vehicle: a rounded tub on four wheels, under a glazed cabin and whatever its kind adds.</summary>
internal sealed class MotorBody : JointedModel
{
    public const float WheelRadius = 0.5f;
    public const float Waist = 1.6f;

    private const float Sill = 0.42f;
    private const float CabinTaper = 0.14f;

    private static readonly Paint Glass = Paint.Along(Color.Hex(0x2F6F9F), Color.Hex(0xBDEBFF));

    public required float Width { get; init; }
    public required float Length { get; init; }
    public required Color Color { get; init; }
    /// <summary>
    /// Middle is the cabin's centre along the vehicle and Height is measured from Waist. Windows
    /// counts the gaps between pillars on a side and must be at least 1, because it divides the
    /// pillar's index.
    /// </summary>
    public required (float Middle, float Length, float Height, int Windows, Color Roof) Cabin { get; init; }

    /// <summary>Without its dark glass, the cabin shows whoever sits in it.</summary>
    public bool IsGlazed { get; init; } = true;
    public Action<MeshBuilder>? Trim { get; init; }

    /// <summary>Where the right one of two flashing lamps stands, if there are any.</summary>
    public Vector3? Beacon { get; init; }

    private Vector3 FrontHub => new(Width / 2f - 0.12f, WheelRadius, Length * 0.3f);

    protected override Joint[] Skeleton() =>
        [
            new("Body", null, Vector3.Up * WheelRadius),
            new("FrontWheel", null, FrontHub.WithX(0f)),
            new("RearWheel", null, new(0f, WheelRadius, -FrontHub.Z)),
            new("Beacon_R", "Body", Beacon ?? default),
        ];

    protected override void Sculpt(MeshBuilder mesh)
    {
        var nose = Length / 2f;
        mesh.Cushion(
            Vector3.Up * (Sill + Waist) / 2f,
            new(Width, Waist - Sill, Length),
            0.36f,
            Paint.Rising(Sill, Color * 0.85f, Waist, Color)
        );
        SculptCabin(mesh);
        Trim?.Invoke(mesh);
        foreach (var end in new[] { nose, -nose })
            mesh.Cushion(new(0f, 0.6f, end), new(Width * 0.94f, 0.26f, 0.34f), 0.12f, Steel);
        mesh.RoundedBox(new(0f, 0.98f, nose), new(Width * 0.36f, 0.3f, 0.08f), 0.04f, Rubber);
        mesh.BothSides(side =>
        {
            mesh.Lamp(new(Width * 0.33f, 1.12f, nose - 0.03f), new(0.22f, 0.22f, 0.12f), Palette.Thatch);
            mesh.Lamp(new(Width * 0.36f, 1.05f, 0.02f - nose), new(0.16f, 0.13f, 0.1f), Palette.Red);
            foreach (var (bone, hub) in new[] { ("FrontWheel", FrontHub), ("RearWheel", FrontHub.WithZ(-FrontHub.Z)) })
            {
                mesh.Ball(hub + Vector3.Up * 0.24f, new Vector3(0.24f, 0.48f, 0.7f), Color * 0.8f);
                using (On(mesh, bone))
                    mesh.MotorWheel(hub + Vector3.Right * 0.08f, WheelRadius);
            }
            if (Beacon is { } lamp)
                using (On(mesh, "Beacon" + side))
                    mesh.Lamp(lamp, new(0.3f, 0.28f, 0.24f), side == "_R" ? Color.Hex(0xFF2A2A) : Color.Hex(0x2A7BFF));
        });
    }

    private void SculptCabin(MeshBuilder mesh)
    {
        var (middle, length, height, windows, roof) = Cabin;
        var width = Width - 0.24f;
        var top = new Vector3(1f - CabinTaper * 0.4f, 1f, 1f - CabinTaper);
        using var place = mesh.At(new(0f, Waist, middle));
        // The glass reaches 0.25 below the waist and 0.05 above the cabin's height, so its edges
        // are buried in the tub and the roof.
        if (IsGlazed)
            mesh.Cushion(Vector3.Up * (height / 2f - 0.1f), new(width, height + 0.3f, length), 0.2f, Glass, CabinTaper);
        mesh.Cushion(Vector3.Up * height, new Vector3(width + 0.2f, 0.34f, length + 0.24f) * top, 0.16f, roof);
        mesh.BothSides(_ =>
        {
            for (var i = 0; i <= windows; i++)
            {
                var corner = i == 0 || i == windows ? 0.08f : 0.02f;
                // The cast avoids integer division. With two windows the fractions are -0.5, 0 and
                // 0.5, so a car of length 2.4 has its pillars at -1.12, 0 and 1.12.
                var foot = new Vector3(width / 2f - corner, -0.2f, (length - 0.16f) * ((float)i / windows - 0.5f));
                // Multiplying by top draws the head inward by the cabin's taper but leaves its
                // height alone, since top.Y is 1.
                mesh.Rod(foot, foot.WithY(height) * top, 0.09f, Color);
            }
            mesh.Ball(new(Width / 2f + 0.08f, 0.18f, length / 2f - 0.2f), new Vector3(0.14f, 0.16f, 0.07f), Steel, 6);
        });
    }
}
