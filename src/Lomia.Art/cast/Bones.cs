namespace Lomia.Art;

/// <summary>A person's own left or right; as a number, the sign of x on that side.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}

/// <summary>
/// The names in the skeleton that all people share. It rests unturned, with the arms hanging: +x nods a head and
/// swings a limb back, +y turns to the right, +z leans to the left and swings a limb to the right.
/// </summary>
public static class Bones
{
    /// <summary>On the ground under the hips; it tips the whole person.</summary>
    public const string Root = "Root";
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Head = "Head";

    /// <summary>Moves nothing: its place and scale carry a clip's acting to the face.</summary>
    public const string Mood = "Mood";

    public const int Fingers = 5;
    public const int Thumb = 4;

    public static readonly IReadOnlyList<Side> Sides = [Side.Left, Side.Right];

    public static string UpperArm(Side side) => Paired("UpperArm", side);

    public static string Forearm(Side side) => Paired("Forearm", side);

    public static string Wrist(Side side) => Paired("Wrist", side);

    /// <summary>The wrist's turned child: +x runs along the fingers, +y out of the palm, and fingers curl about +z.</summary>
    public static string Hand(Side side) => Paired("Hand", side);

    /// <summary>Finger 0 is the index finger; each has joints 0 and 1.</summary>
    public static string Finger(Side side, int finger, int joint) => Paired($"Finger{finger}{joint}", side);

    public static string Thigh(Side side) => Paired("Thigh", side);

    public static string Shin(Side side) => Paired("Shin", side);

    public static string Foot(Side side) => Paired("Foot", side);

    public static string Braid(Side side, int joint) => Paired($"Braid{joint}", side);

    /// <summary>Every bone from one shoulder to its fingertips.</summary>
    public static IEnumerable<string> Arm(Side side) =>
        [
            UpperArm(side),
            Forearm(side),
            Wrist(side),
            .. Enumerable.Range(0, Fingers * 2).Select(i => Finger(side, i / 2, i % 2)),
        ];

    internal static string Paired(string name, Side side) => name + (side == Side.Left ? "_L" : "_R");
}
