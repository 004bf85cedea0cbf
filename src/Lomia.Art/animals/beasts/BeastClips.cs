/*
 * Defines the keyframed motions of four-legged animals as static clips. Whole-body poses come
 * first; the clips then vary them, with Swish swinging the tail, while Munch and Gait each make
 * two clips from a few parameters. Static fields are set in the order written, so a pose must
 * stand above whatever uses it. Bones go by the names in Beast.Skeleton, and Animals ties the
 * clips to flags and triggers. The first angle of a turn is pitch: a positive one lowers the head,
 * raises the tail and swings a leg back.
 */
namespace Lomia.Art;

/// <summary>The motions of four-legged animals.</summary>
internal static class BeastClips
{
    private static readonly Pose Breath = Pose.Rest.Scaling("Body", 1.035f, 1.03f, 1f);
    /// <summary>
    /// The brow is moved before Paired and the squint comes after it, since Eyes is a single bone
    /// with no left twin.
    /// </summary>
    private static readonly Pose Glare = new Pose(("Brow_R", 0, 0, 32), ("Ear_R", 0, 38, 22), ("Tail", 38, 0, 0))
        .Moving("Brow_R", 0, -0.03f, 0.03f)
        .Paired.Squinting(0.72f);
    private static readonly Pose Content = new Pose(("Neck", 8, 0, 0), ("Ear_R", 0, 0, -14)).Paired.Squinting(0.7f);
    /// <summary>
    /// Not paired, because the forelegs are staggered, 12 degrees forward on the right and 4 on the
    /// left. Pitches add up from bone to bone, so the head ends 5 + 66 - 18 = 53 degrees down.
    /// </summary>
    private static readonly Pose HeadDown = new(
        ("Hips", 5, 0, 0),
        ("Neck", 66, 0, 0),
        ("Head", -18, 0, 0),
        ("Fore_R", -12, 0, 0),
        ("Fore_L", -4, 0, 0)
    );
    /// <summary>
    /// Paired binds to the new pose alone, as Glare is already paired. The hind legs hang from
    /// Hips, so their 30 degrees cancel its -30 and they stay upright under the raised body.
    /// </summary>
    private static readonly Pose Reared = (
        Glare
        + new Pose(
            ("Hips", -30, 0, 0),
            ("Hind_R", 30, 0, 0),
            ("Fore_R", -42, 0, 0),
            ("ForeShin_R", 75, 0, 0),
            ("Head", -8, 0, 0),
            ("Jaw", 28, 0, 0)
        ).Paired
    ).Moving("Hips", 0, 0.19f, -0.05f);
    /// <summary>
    /// The reverse of Reared: the forelegs' -22 cancels the hips' 22 and keeps them upright, while
    /// the hind legs kick out behind.
    /// </summary>
    private static readonly Pose Bucked = (
        Glare
        + new Pose(
            ("Hips", 22, 0, 0),
            ("Fore_R", -22, 0, 0),
            ("Hind_R", 58, 0, 10),
            ("Neck", -12, 0, 0),
            ("Tail", 85, 0, 0)
        ).Paired
    ).Moving("Hips", 0, 0.14f, 0.04f);

    /// <summary>
    /// The keys at 1 and 1.3 seconds hold the same head, so the one between them is a quick flick
    /// of the right ear. The left ear does the same at 3.75.
    /// </summary>
    public static readonly AnimationClip Idle = Clip.Loop(
        "Idle",
        5f,
        (0f, Swish(Pose.Rest, 14)),
        (1f, Swish(Breath, -16).With(("Neck", -3, 8, 0), ("Head", 0, 12, -8))),
        (1.15f, Swish(Breath, -14).With(("Neck", -3, 8, 0), ("Head", 0, 12, -8), ("Ear_R", 0, 10, 32))),
        (1.3f, Swish(Breath, -10).With(("Neck", -3, 8, 0), ("Head", 0, 12, -8))),
        (2.3f, Swish(Pose.Rest, 18).With(("Neck", 3, 0, 0), ("Jaw", 8, 6, 0))),
        (3.6f, Swish(Breath, -16).With(("Neck", 0, -8, 0), ("Head", 0, -12, 8))),
        (3.75f, Swish(Breath, -14).With(("Neck", 0, -8, 0), ("Head", 0, -12, 8), ("Ear_L", 0, -10, -32))),
        (3.9f, Swish(Breath, -10).With(("Neck", 0, -8, 0), ("Head", 0, -12, 8)))
    );

    public static readonly AnimationClip Wag = Clip.Loop(
        "Wag",
        0.4f,
        (0f, Swish(Pose.Rest, 26).With(("Jaw", 10, 0, 0), ("Head", 0, 0, 9))),
        (0.2f, Swish(Breath, -26).With(("Jaw", 18, 0, 0), ("Head", -2, 0, 9)))
    );

    /// <summary>
    /// Length in seconds, then stride in degrees, then the lift of the hips in mid-step. One loop
    /// holds two steps, so a walking step takes 0.55 seconds and a trotting one 0.26.
    /// </summary>
    public static readonly AnimationClip Walk = Gait("Walk", 1.1f, 22f, 0.012f);
    public static readonly AnimationClip Trot = Gait("Trot", 0.52f, 30f, 0.04f);
    public static readonly AnimationClip Chew = Munch("Chew", Content);
    public static readonly AnimationClip Graze = Munch("Graze", HeadDown);

    /// <summary>Tosses her head and paws the ground.</summary>
    public static readonly AnimationClip Fume = Clip.Loop(
        "Fume",
        0.9f,
        (
            0f,
            Swish(Glare, 30)
                .With(("Neck", 14, 12, 0), ("Head", 0, 8, -12), ("Fore_R", -34, 0, 0), ("ForeShin_R", 58, 0, 0))
        ),
        (0.22f, Swish(Glare + Breath, -30).With(("Neck", 18, 0, 0), ("Jaw", 16, 0, 0), ("Fore_R", -6, 0, 0))),
        (
            0.45f,
            Swish(Glare, 30)
                .With(("Neck", 12, -12, 0), ("Head", 0, -8, 12), ("Fore_R", 22, 0, 0), ("ForeShin_R", 26, 0, 0))
        ),
        (0.68f, Swish(Glare + Breath, -30).With(("Neck", 2, 0, 0), ("Jaw", 20, 0, 0), ("ForeShin_R", 62, 0, 0)))
    );

    /// <summary>
    /// The hips dip before the buck and again before the rearing, so each leap starts from a
    /// crouch. It starts in Glare and ends at rest.
    /// </summary>
    public static readonly AnimationClip Rage = Clip.Once(
        "Rage",
        (0f, Glare.With(("Neck", 20, 0, 0)).Moving("Hips", 0, -0.04f, 0)),
        (0.28f, Bucked),
        (0.52f, Glare.Moving("Hips", 0, -0.04f, 0)),
        (0.9f, Reared),
        (1.15f, Reared.With(("Fore_R", -75, 0, 0), ("Fore_L", -15, 0, 0), ("Head", -14, 18, 0))),
        (1.42f, Glare.With(("Neck", 22, 0, 0)).Moving("Hips", 0, -0.05f, 0), Ease.InQuad),
        (1.7f, Glare.With(("Head", 0, 20, -14))),
        (1.95f, Glare.With(("Head", 0, -20, 14))),
        (2.4f, Pose.Rest)
    );

    /// <summary>
    /// Turns the two tail bones and nothing else, so on the cow's layer 1 it leaves the body to the
    /// base layer.
    /// </summary>
    public static readonly AnimationClip Whip = Clip.Once(
        "Whip",
        (0f, Lash(10, 0)),
        (0.14f, Lash(70, -50)),
        (0.3f, Lash(140, 50)),
        (0.48f, Lash(120, -50)),
        (0.8f, Lash(0, 0))
    );

    /// <summary>
    /// The blow lands at 0.26 seconds, with the hips thrust 0.3 forward and the pitches of hips,
    /// neck and head adding up to 74 degrees.
    /// </summary>
    public static readonly AnimationClip Butt = Clip.Once(
        "Butt",
        (0f, Glare),
        (0.12f, Reared.With(("Neck", 34, 0, 0))),
        (
            0.26f,
            Bucked.With(("Hips", 10, 0, 0), ("Neck", 42, 0, 0), ("Head", 22, 0, 0)).Moving("Hips", 0, 0.06f, 0.3f),
            Ease.InQuad
        ),
        (0.5f, Glare.With(("Neck", -18, 0, 0), ("Head", -16, 0, 0), ("Jaw", 28, 0, 0)).Moving("Hips", 0, 0, 0.12f)),
        (0.75f, new Pose(("Head", -8, 0, 14), ("Jaw", 22, 0, 0))),
        (1f, Pose.Rest)
    );

    /// <summary>
    /// Reads the tail's pitch from the pose and writes it back beside the new swing, so a tail
    /// raised by Glare stays up while it sways. The tip hangs from the tail and adds its own 0.8 of
    /// the angle.
    /// </summary>
    private static Pose Swish(Pose pose, float angle) =>
        pose.With(("Tail", pose["Tail"].Angles.X, 0, angle), ("TailTip", 0, 0, angle * 0.8f));

    /// <summary>
    /// The tip curls on by 0.4 of the tail's pitch: Lash(140, 50) pitches it another 56 degrees,
    /// over the back.
    /// </summary>
    private static Pose Lash(float up, float across) => new(("Tail", up, 0, across), ("TailTip", up * 0.4f, 0, across));

    /// <summary>
    /// The jaw is shut at the first key, then opens to one side and to the other, which reads as
    /// grinding. The pose passed in should leave the jaw alone.
    /// </summary>
    private static AnimationClip Munch(string name, Pose pose) =>
        Clip.Loop(
            name,
            0.6f,
            (0f, Swish(pose, 8).Scaling("Head", 1.03f, 0.98f, 1f)),
            (0.2f, Swish(pose, 0).With(("Jaw", 20, 12, 0), ("Ear_R", 0, 0, 2), ("Ear_L", 0, 0, -2))),
            (0.4f, Swish(pose, -8).With(("Jaw", 14, -12, 0)))
        );

    /// <summary>Diagonal legs swing together.</summary>
    private static AnimationClip Gait(string name, float length, float stride, float bounce)
    {
        // The right foreleg and left hind leg are forward here. Spread legs reach less far down,
        // so the hips drop with the stride: 22 * 0.0013 = 0.029 for the walk.
        var reach = new Pose(
            ("Fore_R", -stride, 0, 0),
            ("Hind_L", -stride, 0, 0),
            ("Fore_L", stride, 0, 0),
            ("Hind_R", stride, 0, 0),
            ("Neck", 5, 0, 0),
            ("Ear_R", 0, 0, 10),
            ("Ear_L", 0, 0, -10)
        ).Moving("Hips", 0, -stride * 0.0013f, 0);
        // The pair that was behind folds its shins and swings through, ready to be in front at the
        // next key.
        var pass = Swish(
                new(
                    ("Fore_L", -22, 0, 0),
                    ("ForeShin_L", 62, 0, 0),
                    ("Hind_R", -16, 0, 0),
                    ("HindShin_R", 48, 0, 0),
                    ("Hips", 0, 0, -2),
                    ("Neck", -3, 0, 0),
                    ("Ear_R", 0, 0, -12),
                    ("Ear_L", 0, 0, 12)
                ),
                16
            )
            .Moving("Hips", 0, bounce, 0);
        // The second half mirrors the first. Keys are fractions of the length, so a new length
        // changes the tempo without touching the poses.
        return Clip.Loop(
            name,
            length,
            (0f, reach),
            (length * 0.25f, pass),
            (length * 0.5f, reach.Mirrored),
            (length * 0.75f, pass.Mirrored)
        );
    }
}
