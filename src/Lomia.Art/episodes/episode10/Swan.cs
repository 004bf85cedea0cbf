using static Lomia.Engine.Color;

namespace Lomia.Art.Episode10;

/// <summary>The dream's great white swan, broad enough on its back for a small girl, with a golden crown of feathers.</summary>
internal static class Swan
{
    public const float Size = 2.4f;

    /// <summary>How deep it sits in the water, as a share of its size.</summary>
    public const float Draught = 0.3f;

    private static readonly Color Snow = Hex(0xFFFDF6);
    private static readonly Color Beak = Hex(0xFF8A1E);
    private static readonly Color Gold = Hex(0xFFD34D);

    public static readonly Bird Kind = new()
    {
        Size = Size,
        Body = new(0.34f, 0.24f, 0.5f),
        Legs = 0.17f,
        Head = (0.85f, 0.52f, 0.15f),
        Beak = (1.3f, 0.48f, 0.32f, 0f),
        Tail = (0.34f, 40f, 18f),
        Span = 1.2f,
        NeckWidth = 0.62f,
        Webbed = true,
        Plumage = (Snow, Snow, Snow),
        Quills = (Hex(0xF1EEF6), Hex(0xC8C2EA)),
        BeakColor = Beak,
        FootColor = Hex(0x3B3550),
        Trim = mesh =>
        {
            mesh.Ball(new(0f, 0.16f, 0.96f), 0.22f, Hex(0x2C2838), 6);
            for (var i = -1; i <= 1; i++)
            {
                var up = Quaternion.Euler(-10f, 0f, 24f * i) * Vector3.Up;
                mesh.Plume(new(0f, 0.7f, 0f), new Vector3(0f, 0.7f, 0f) + up * 0.75f, 0.34f, Gold, Vector3.Right, 0.7f);
            }
            mesh.BothSides(_ =>
                mesh.Spot(new(0.7f, -0.2f, 0.55f), new(1f, -0.1f, 0.4f), new(0.2f, 0.14f), AnimalParts.Rosy)
            );
        },
    };

    /// <summary>The height of the middle of its back over the water line.</summary>
    public static float BackHeight => (Kind.Legs + Kind.Body.Y * 1.85f - Draught) * Size;
}
