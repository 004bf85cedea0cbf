namespace Lomia.Art;

/// <summary>
/// A person's pose, told by where things are: the knees and elbows are worked out. Each call returns a changed copy
/// and their order doesn't matter. Points and directions are in the person's own space (x right, y up, z ahead);
/// angles are degrees (+x forward and down, +y to the right, +z leaning left).
/// </summary>
public sealed record Stance(Physique Body, Pose Controls)
{
    /// <summary>Left and right swapped.</summary>
    public Stance Mirrored => this with { Controls = Controls.Mirrored };

    public Vector3 HipsPoint => Controls[Bones.Hips].Offset;

    /// <summary>Puts the point between the hip joints; the feet stay where they are.</summary>
    public Stance Hips(Vector3 point) => Place(Bones.Hips, point);

    /// <summary>Moves the hips from where they are.</summary>
    public Stance Shift(float x, float y, float z) => Hips(HipsPoint + new Vector3(x, y, z));

    /// <summary>Turns the pelvis, and the trunk with it, further.</summary>
    public Stance Tilt(float x, float y = 0f, float z = 0f) => Turn(Bones.Hips, x, y, z);

    /// <summary>Curves the back further.</summary>
    public Stance Bend(float x, float y = 0f, float z = 0f) =>
        Turn(Bones.Spine, x / 2f, y / 2f, z / 2f).Turn(Bones.Chest, x / 2f, y / 2f, z / 2f);

    /// <summary>Turns the head further.</summary>
    public Stance Look(float x, float y = 0f, float z = 0f) => Turn(Bones.Head, x, y, z);

    /// <summary>Puts the middle of a hand's grip on a point, or as near as the arm goes.</summary>
    public Stance Reach(Side side, Vector3 point) =>
        Place(Control.Reach, side, point).Place(Control.Arm, side, Vector3.Zero);

    /// <summary>Holds a hand away from its shoulder, in arm lengths, moving with the chest: (0, -1, 0) hangs.</summary>
    public Stance Arm(Side side, float outward, float up, float ahead) =>
        Place(Control.Arm, side, new((int)side * outward, up, ahead));

    public Stance Arms(float outward, float up, float ahead) => Both((s, side) => s.Arm(side, outward, up, ahead));

    /// <summary>Draws an elbow toward a direction; a longer one draws harder.</summary>
    public Stance Elbow(Side side, Vector3 toward) => Place(Control.Elbow, side, toward);

    /// <summary>Aims the fingers and the palm; a zero direction follows the forearm.</summary>
    public Stance Hand(Side side, Vector3 fingers = default, Vector3 palm = default) =>
        Place(Control.Fingers, side, fingers.Normalized).Place(Control.Palm, side, palm.Normalized);

    /// <summary>From 0, a flat hand, to 1, a fist.</summary>
    public Stance Grip(Side side, float curl = 1f) => Place(Control.Grip, side, new(0f, curl, curl));

    public Stance Grips(float curl = 1f) => Both((s, side) => s.Grip(side, curl));

    /// <summary>A fist with the index finger out.</summary>
    public Stance Point(Side side) => Place(Control.Grip, side, Vector3.Up);

    /// <summary>Puts the sole, under the ankle, on a point; a positive pitch lowers the toes.</summary>
    public Stance Step(Side side, Vector3 point, float pitch = 0f, float toesOut = 8f) =>
        Set(new(Bones.Paired(Control.Step, side), new(pitch, (int)side * toesOut, 0f), point));

    /// <summary>Puts the right foot on a point and the left on its mirror image.</summary>
    public Stance Feet(Vector3 right, float pitch = 0f, float toesOut = 8f) =>
        Both((s, side) => s.Step(side, right.WithX(right.X * (int)side), pitch, toesOut));

    /// <summary>Spreads the knees; 1 is about half a right angle each.</summary>
    public Stance Knees(float apart) =>
        Both((s, side) => s.Place(Control.Knee, side, Vector3.Right * (int)side * apart));

    /// <summary>Acting laid over the expression, each from 0 to 1; joy is a laugh with the eyes shut.</summary>
    public Stance Face(float jaw = 0f, float lids = 0f, float joy = 0f, float worry = 0f, float surprise = 0f) =>
        Set(new(Bones.Mood, default, new(0f, worry, surprise), Vector3.One + new Vector3(jaw, lids, joy)));

    /// <summary>Turns any of the <see cref="Bones"/> further.</summary>
    public Stance Turn(string bone, float x, float y, float z) =>
        Set(Controls[bone] with { Angles = Controls[bone].Angles + new Vector3(x, y, z) });

    /// <summary>Makes a change for the left side and for the right.</summary>
    public Stance Both(Func<Stance, Side, Stance> change) => change(change(this, Side.Left), Side.Right);

    internal static Stance AtEase(Physique body) =>
        new Stance(body, Pose.Rest)
            .Hips(Vector3.Up * (body.HipHeight - 0.004f))
            .Feet(Vector3.Right * 0.115f * body.Girth)
            .Arms(0.27f, -0.94f, 0.07f)
            .Grips(0.25f);

    private Stance Place(string control, Side side, Vector3 point) => Place(Bones.Paired(control, side), point);

    private Stance Place(string control, Vector3 point) => Set(Controls[control] with { Offset = point });

    private Stance Set(Turn turn) => this with { Controls = Controls.With(turn) };
}

/// <summary>The paired handles of a stance that are not bones.</summary>
internal static class Control
{
    public const string Arm = nameof(Arm);
    public const string Reach = nameof(Reach);
    public const string Elbow = nameof(Elbow);
    public const string Fingers = nameof(Fingers);
    public const string Palm = nameof(Palm);
    public const string Grip = nameof(Grip);
    public const string Step = nameof(Step);
    public const string Knee = nameof(Knee);
}
