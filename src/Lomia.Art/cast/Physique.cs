namespace Lomia.Art;

/// <summary>A person's proportions. Girth is 1 for a child; the head's size is its radius.</summary>
public sealed record Physique(float HipHeight, float ShoulderHeight, float Girth, float HeadSize)
{
    public static readonly Physique Girl = new(0.76f, 1.25f, 1f, 0.36f);
    public static readonly Physique SmallBoy = new(0.62f, 1.08f, 0.98f, 0.35f);
    public static readonly Physique BigBoy = new(0.84f, 1.42f, 1.22f, 0.36f);
    public static readonly Physique Woman = new(1.27f, 2.03f, 1.32f, 0.385f);
    public static readonly Physique Elder = new(1.1f, 1.83f, 1.42f, 0.385f);
    public static readonly Physique Man = new(1.3f, 2.14f, 1.52f, 0.385f);

    public float Torso => ShoulderHeight - HipHeight;
    public float AnkleHeight => 0.085f * Girth;
    public float LegLength => HipHeight - AnkleHeight;
    public float KneeHeight => AnkleHeight + LegLength / 2f;

    /// <summary>From the shoulder to the elbow, and from there to the wrist.</summary>
    public float ArmBone => Torso * 0.52f;
    public float HandSize => 0.1f + 0.1f * Girth;

    /// <summary>From the wrist to the middle of the grip.</summary>
    public float PalmLength => HandSize * 0.45f;

    /// <summary>From the shoulder to the middle of the grip.</summary>
    public float ArmLength => 2f * ArmBone + PalmLength;
    public float NeckHeight => ShoulderHeight + Torso * 0.23f;
    public Vector3 HeadCenter => new(0f, NeckHeight + HeadSize * 0.86f, 0.03f);

    /// <summary>The head's radii: a grown face is narrower.</summary>
    public Vector3 HeadScale => new Vector3(HipHeight > 1f ? 0.91f : 0.98f, 1.02f, 0.96f) * HeadSize;
    public float Height => HeadCenter.Y + HeadSize * 1.1f;

    /// <summary>How far the hip joints are above whatever is sat on.</summary>
    public float SeatDepth => 0.11f * Girth;

    /// <summary>At ease, with the feet planted: where every stance starts.</summary>
    public Stance Standing => Stance.AtEase(this);

    public Vector3 ShoulderJoint(Side side) => new((int)side * 0.195f * Girth, ShoulderHeight - 0.02f * Girth, 0f);

    public Vector3 HipJoint(Side side) => new((int)side * 0.095f * Girth, HipHeight, 0f);

    /// <summary>The height at a share of the way from the hips to the shoulders.</summary>
    public float Up(float share) => HipHeight + Torso * share;
}
