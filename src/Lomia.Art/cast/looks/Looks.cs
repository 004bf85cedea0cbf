namespace Lomia.Art;

public enum HairStyle
{
    Tousled,
    Spiky,
    Parted,
    Braids,
    Bob,
    Bun,
    Ponytail,
}

[Flags]
public enum Trimmings
{
    None = 0,
    Earrings = 1,
    Bangles = 2,
    Glasses = 4,
    Moustache = 8,
    Beard = 16,
    Cap = 32,
    Turban = 64,
    Veil = 128,
    Gamchha = 256,
    Stethoscope = 512,
}

/// <summary>Everything that tells one person from another.</summary>
public sealed record Looks(string Name, Physique Body, Outfit Outfit)
{
    public Color Skin { get; init; } = Color.Hex(0xD9975F);
    public HairStyle Hair { get; init; }
    public Color HairColor { get; init; } = Color.Hex(0x2B1D2A);
    public float EyeSize { get; init; } = 1f;
    public bool Lashes { get; init; }
    public Trimmings Trimmings { get; init; }

    /// <summary>The colour of a school bag, if there is one.</summary>
    public Color? Bag { get; init; }
    public Expression Expression { get; init; } = Expression.Happy;

    /// <summary>The speed that the gait of "isMoving" fits.</summary>
    public float Pace { get; init; } = 2f;

    /// <summary>The child object that carries the face.</summary>
    public string FaceName { get; init; } = "head_high";

    /// <summary>Which of the first two blend shapes is the smile; the other opens the mouth.</summary>
    public int SmileShape { get; init; }

    public bool Has(Trimmings trimming) => Trimmings.HasFlag(trimming);
}
