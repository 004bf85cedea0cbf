/*
 * Holds the settings for the cars, ambulance, truck and bus, which MotorBody turns into models.
 * The shared instances are created when the class is initialised, while their Trim actions run
 * only during sculpting, in the vehicle's space with Z pointing forward. Measures in a Trim must
 * agree with the Width, Length and Cabin beside it, since nothing ties them together.
 */
using static Lomia.Engine.Color;

namespace Lomia.Art;

/// <summary>The traffic of the main road.</summary>
internal static class MotorLooks
{
    /// <summary>
    /// Must stay above Ambulance, because static fields are initialised in the order they are
    /// written.
    /// </summary>
    private static readonly Color Ivory = Hex(0xFFFCF4);

    public static readonly MotorBody[] Cars =
    [
        Car(Palette.Red),
        Car(Hex(0x3B82E0)),
        Car(Palette.Marigold),
        Car(Hex(0x9A62D0)),
    ];

    public static readonly MotorBody Ambulance = new()
    {
        Width = 2.4f,
        Length = 5.2f,
        Color = Ivory,
        Cabin = (1.1f, 1.9f, 1.3f, 1, Ivory),
        IsGlazed = false,
        Beacon = new(0.42f, 3.32f, -0.1f),
        Trim = mesh =>
        {
            mesh.RoundedBox(new(0f, 2.1f, 0.55f), new(1.9f, 1.1f, 0.2f), 0.09f, Palette.Teal);
            using (mesh.At(new(0f, 1.8f, 1.8f), new Vector3(-55f, 0f, 0f)))
                mesh.Ring(default, 0.28f, 0.045f, VehicleParts.Rubber, 12, 4);
            // The box spans 1.21 to each side, up to 3.15 and back to -2.61. The emblems lie 0.015
            // outside those faces, so they must be moved if its size changes.
            mesh.Cushion(new(0f, 2.05f, -1.05f), new(2.42f, 2.2f, 3.12f), 0.32f, Ivory);
            mesh.RoundedBox(new(0f, 3.16f, -0.1f), new(1.6f, 0.14f, 0.6f), 0.06f, VehicleParts.Steel);
            mesh.RoundedBox(new(0f, 1.36f, -2.6f), new(1.85f, 0.22f, 0.06f), 0.02f, Palette.Red);
            Emblem(mesh, new(0f, 2.2f, -2.625f), Vector3.Back);
            Emblem(mesh, new(0f, 3.165f, -1.5f), Vector3.Up);
            mesh.BothSides(_ =>
            {
                mesh.RoundedBox(new(1.19f, 1.36f, 0f), new(0.08f, 0.22f, 4.5f), 0.02f, Palette.Red);
                Emblem(mesh, new(1.225f, 2.2f, -1.05f), Vector3.Right);
            });
        },
    };

    public static readonly MotorBody Truck = new()
    {
        Width = 2.5f,
        Length = 6f,
        Color = Palette.Marigold,
        Cabin = (1.6f, 1.7f, 1.15f, 1, Palette.Red),
        Trim = mesh =>
        {
            mesh.RoundedBox(new(0f, 2f, -1.15f), new(2.6f, 1.2f, 3.7f), 0.08f, Palette.Teal);
            mesh.Rosette(new(0f, 2f, -3.015f), Vector3.Back, 0.45f, Palette.Cream, Palette.Red);
            // Set at 2.6, the height of the box's rim, so that the hay heaps out over it.
            mesh.Hay(new(0f, 2.6f, -1.15f), new(1.2f, 0.95f, 1.7f));
            mesh.BothSides(_ =>
            {
                for (var i = -1; i <= 1; i++)
                    mesh.Rosette(
                        new(1.315f, 2f, i * 1.15f - 1.15f),
                        Vector3.Right,
                        0.4f,
                        i == 0 ? Palette.Marigold : Palette.Cream,
                        Palette.Red
                    );
            });
        },
    };

    public static readonly MotorBody Bus = new()
    {
        Width = 2.6f,
        Length = 7.4f,
        Color = Hex(0x2FA866),
        Cabin = (-0.1f, 6.9f, 1.45f, 5, Palette.Cream),
        Trim = mesh =>
        {
            mesh.BothSides(_ =>
                mesh.RoundedBox(new(1.28f, 1.3f, 0f), new(0.08f, 0.18f, 6.6f), 0.02f, Palette.Marigold)
            );
            foreach (var (i, color) in new[] { Palette.Red, Palette.Wood, Palette.Sky }.Index())
                mesh.RoundedBox(
                    new(0.25f * (i % 2 * 2 - 1), 3.45f, i * 1.3f - 1.6f),
                    new(1.2f, 0.5f + 0.12f * i, 1f),
                    0.14f,
                    color
                );
        },
    };

    private static MotorBody Car(Color color) =>
        new()
        {
            Width = 2.2f,
            Length = 4.2f,
            Color = color,
            Cabin = (-0.3f, 2.4f, 0.9f, 2, Palette.Cream),
        };

    private static void Emblem(MeshBuilder mesh, Vector3 center, Vector3 facing)
    {
        using var flat = mesh.With(mesh.Finish with { Outline = 0f });
        // The emblem is drawn lying flat, facing up, and this turns it toward the wanted side.
        using var place = mesh.At(center, Quaternion.Between(Vector3.Up, facing));
        mesh.Disc(default, 0.58f, Palette.Red, 20);
        // Both bars are centred on the disc's plane and 0.04 thick, so they stand 0.02 proud of
        // the red.
        mesh.RoundedBox(default, new(0.78f, 0.04f, 0.25f), 0.01f, White);
        mesh.RoundedBox(default, new(0.25f, 0.04f, 0.78f), 0.01f, White);
    }
}
