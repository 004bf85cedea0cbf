/*
 * Holds the clips that Vehicles wires into its animators: wheel spin, motor rumble, the bicycle's
 * fall and the swerves. Riders' clips are built apart but read the same PedalSeconds, RushSeconds
 * and Swerve keys, so a change here moves both together.
 */
namespace Lomia.Art;

/// <summary>The motions of vehicles. Riders' clips keep the same times and angles.</summary>
internal static class VehicleClips
{
    public const float PedalSeconds = 0.8f;
    public const float RushSeconds = 0.52f;

    /// <summary>A swerve's keys: how far it has gone, from 0 to 1, at each time.</summary>
    public static readonly (float Time, float Share)[] Swerve = [(0f, 0f), (0.2f, 1f), (0.48f, -0.35f), (0.75f, 0f)];

    private static readonly Pose Flash = Pose
        .Rest.Scaling("Beacon_R", 1.35f, 1.45f, 1.35f)
        .Scaling("Beacon_L", 0.7f, 0.6f, 0.7f);
    /// <summary>
    /// The roll of -78 degrees has the sign that Banked gives a positive lean, so the cycle lands
    /// on its right side.
    /// </summary>
    private static readonly Pose Down = new Pose(("Body", 0, 14, -78), ("Steering", 0, 40, 0)).Moving(
        "Body",
        0,
        0.1f,
        0.4f
    );

    public static readonly AnimationClip Roll = Rolling("Roll", PedalSeconds);
    public static readonly AnimationClip Rush = Rolling("Rush", RushSeconds);

    public static readonly AnimationClip Rumble = Clip.Loop(
        "Rumble",
        0.44f,
        (0f, Flash.With(("Body", -0.6f, 0, 0.4f))),
        (0.11f, Flash.Moving("Body", 0, 0.04f, 0)),
        (0.22f, Flash.With(("Body", -0.6f, 0, 0.4f)).Mirrored),
        (0.33f, Flash.Mirrored.Moving("Body", 0, 0.03f, 0))
    );

    public static readonly AnimationClip Topple = Clip.Once(
        "Topple",
        (0f, Pose.Rest),
        (0.18f, new Pose(("Body", 12, 4, -10), ("Steering", 0, -30, 0)).Moving("Body", 0, 0.25f, 0.2f)),
        (0.9f, Down, Ease.OutBounce)
    );

    /// <summary>To the right, and to the left when mirrored: positive lean tips the body into the turn.</summary>
    public static Pose Banked(float lean, float steer) => new(("Body", 0, 0, -lean), ("Steering", 0, steer, 0));

    /// <summary>
    /// With a lean of 11 and a steer of 8, the body rolls to -11 and the bar turns to 8 at 0.2 s,
    /// they swing back to 3.85 and -2.8 at 0.48 s, and both rest at 0.75 s. Negating both arguments
    /// gives the swerve to the other side.
    /// </summary>
    public static AnimationClip Swerving(string name, float lean, float steer) =>
        Clip.Once(name, [.. Swerve.Select(key => new KeyPose(key.Time, Banked(lean * key.Share, steer * key.Share)))]);

    private static AnimationClip Rolling(string name, float length) =>
        Clip.Loop(
            name,
            length,
            [
                .. Enumerable
                    .Range(0, 5)
                    .Select(quarter =>
                    {
                        // Five keys run from 0 to 360 degrees; the last repeats the first a whole
                        // turn on, so the loop closes.
                        var turn = 90f * quarter;
                        // The pedals turn against the crank to stay level, and the wheels go round
                        // twice for each turn of it.
                        var pose = new Pose(
                            ("Crank", turn, 0, 0),
                            ("RightPedal", -turn, 0, 0),
                            ("LeftPedal", -turn, 0, 0),
                            ("FrontWheel", 2f * turn, 0, 0),
                            ("RearWheel", 2f * turn, 0, 0)
                        );
                        // Linear easing keeps the spin even from key to key.
                        return new KeyPose(length * quarter / 4f, pose, Ease.Linear);
                    }),
            ]
        );
}
