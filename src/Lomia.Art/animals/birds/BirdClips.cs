/*
 * Builds the animation clips that birds share, as timed lists of poses. Standing motions start
 * from Stand and Look, flapping ones splice in the keys of Beat, and gaits take theirs from Steps.
 * The private poses come first because static fields are initialised in text order and the clips
 * below read them. Key times are in seconds from the clip's start and must rise through the list.
 */
using static Lomia.Art.BirdPoses;

namespace Lomia.Art;

/// <summary>The motions that all birds share.</summary>
internal static class BirdClips
{
    private static readonly Pose Puffed = Stand.Scaling("Body", 1.05f, 1.05f, 1.02f);
    private static readonly Pose Pecking = Stand.With(("Body", 38, 0, 0), ("Neck", 42, 0, 0), ("Head", -12, 0, 0));
    private static readonly Pose Poised = Stand.With(("Body", 26, 0, 0), ("Neck", 14, 0, 0), ("Jaw", 25, 0, 0));
    /// <summary>
    /// Starts from Wings rather than Stand, so the wings droop instead of folding. The hips drop
    /// 0.17 because the legs swing 78 degrees forward and no longer hold the body up.
    /// </summary>
    private static readonly Pose Slumped = Wings(-34, -12, 24)
        .With(
            ("Neck", 24, 0, 0),
            ("Head", -8, 0, 10),
            ("Jaw", 18, 0, 0),
            ("Tail", -32, 0, 0),
            ("Leg_R", -78, 14, 0),
            ("Leg_L", -78, -14, 0)
        )
        .Scaling("Wing_R", 0.75f, 1f, 0.9f)
        .Scaling("Wing_L", 0.75f, 1f, 0.9f)
        .Moving("Hips", 0, -0.17f, 0)
        .Squinting(0.45f);

    public static readonly AnimationClip Perch = Clip.Loop(
        "Perch",
        5.2f,
        (0f, Stand),
        (0.8f, Puffed),
        (1f, Look(-4, 26, -14)),
        (1.8f, Puffed + Look(-4, 28, -16).Scaling("Body", 1.04f, 1.04f, 1f)),
        (2f, Stand.With(("Tail", 16, 0, 0))),
        (2.2f, Stand),
        (2.9f, Puffed),
        (3.1f, Look(4, -24, 16)),
        (3.9f, Look(6, -26, 20)),
        (4.15f, Puffed.With(("Tail", 6, 16, 0))),
        (4.3f, Puffed.With(("Tail", 6, -16, 0))),
        (4.5f, Stand)
    );

    /// <summary>
    /// Three pecks run from 2.35 to 2.99, each falling from Poised to Pecking in 0.1 seconds.
    /// Poised opens the jaw and Pecking leaves it out, so the beak shuts as it strikes.
    /// </summary>
    public static readonly AnimationClip Forage = Clip.Loop(
        "Forage",
        4.3f,
        (0f, Stand),
        (0.5f, Puffed),
        (0.62f, Look(0, 34, -10)),
        (1.2f, Look(0, 36, -12)),
        (1.34f, Look(8, -30, 14)),
        (1.9f, Look(12, -30, 18)),
        (2.1f, Look(-12, 0)),
        (2.35f, Poised),
        (2.45f, Pecking),
        (2.62f, Poised),
        (2.72f, Pecking),
        (2.89f, Poised),
        (2.99f, Pecking),
        (3.35f, Look(-14, 0)),
        (3.6f, Stand)
    );

    /// <summary>
    /// The length is given twice, once to space the keys and once to end the loop, so both must
    /// change together.
    /// </summary>
    public static readonly AnimationClip Fly = Clip.Loop("Fly", 0.4f, Beat(Level, 0.4f));
    public static readonly AnimationClip Hover = Clip.Loop("Hover", 0.34f, Beat(Upright, 0.34f));
    public static readonly AnimationClip Flutter = Clip.Loop("Flutter", 0.2f, Beat(Talons, 0.2f));
    /// <summary>
    /// Two beats of 0.24 seconds fill the loop, the second starting at 0.24. The jaw is open at 34
    /// in the first and shut in the second, so it snaps once a loop.
    /// </summary>
    public static readonly AnimationClip Attack = Clip.Loop(
        "Attack",
        0.48f,
        [
            .. Beat(Talons, 0.24f),
            .. Beat(Talons.With(("Neck", 34, 0, 0), ("Head", -6, 0, 0), ("Jaw", 0, 0, 0)), 0.24f, 0.24f),
        ]
    );

    /// <summary>
    /// The beat's last key falls at 0.74 of 0.24, about 0.18 seconds, so the flare at 0.26 still
    /// comes after it.
    /// </summary>
    public static readonly AnimationClip Land = Clip.Once(
        "Land",
        [.. Beat(Upright, 0.24f), (0.26f, Upright + Wings(48, 12)), (0.42f, Crouch), (0.62f, Stand, Ease.OutBack)]
    );

    public static readonly AnimationClip Walk = Clip.Loop("Walk", 0.5f, Steps(Stand, 0.5f, 32f, 7f));
    /// <summary>
    /// With replaces Stand's folded turn, so the wings are held half open. The left wing is written
    /// out with Y and Z negated because With does not mirror.
    /// </summary>
    public static readonly AnimationClip Scurry = Clip.Loop(
        "Scurry",
        0.28f,
        Steps(
            Stand
                .With(("Body", 12, 0, 0), ("Jaw", 20, 0, 0), ("Wing_R", 40, 52, 10), ("Wing_L", 40, -52, -10))
                .Scaling("Wing_R", 0.7f, 1f, 0.9f)
                .Scaling("Wing_L", 0.7f, 1f, 0.9f),
            0.28f,
            52f,
            9f
        )
    );

    public static readonly AnimationClip Pant = Clip.Loop(
        "Pant",
        0.56f,
        (0f, Slumped),
        (
            0.28f,
            Slumped
                .With(("Neck", 10, 0, 0), ("Head", -16, 0, -6), ("Jaw", 42, 0, 0))
                .Scaling("Body", 1.08f, 1.08f, 1.02f)
        )
    );

    public static readonly AnimationClip Paddle = Clip.Loop("Paddle", 1.1f, Steps(Stand, 1.1f, 20f, 3f));

    /// <summary>Rears back, beats its way up and snaps at the top of a leap of 1.7 seconds.</summary>
    public static readonly AnimationClip Bite = Clip.Once(
        "Bite",
        [
            (0f, Crouch),
            .. Beat(Upright.With(("Neck", -28, 0, 0), ("Jaw", 20, 0, 0)), 0.3f, 0.12f),
            .. Beat(Talons.With(("Neck", -12, 0, 0), ("Head", -20, 0, 0), ("Jaw", 55, 0, 0)), 0.36f, 0.42f),
            (0.85f, Talons.With(("Neck", 38, 0, 0), ("Head", -50, 0, 0), ("Jaw", 0, 0, 0)) + Wings(50, 10)),
            .. Beat(Upright, 0.4f, 1f),
            (1.55f, Crouch),
            (1.7f, Stand),
        ]
    );

    /// <summary>
    /// The beats start at 0.28 and 0.54, one length of 0.26 apart, and their height falls from 0.18
    /// to 0.12 as the fright wears off.
    /// </summary>
    public static readonly AnimationClip Flinch = Clip.Once(
        "Flinch",
        [
            (0f, Stand),
            (0.1f, (Crouch + Wings(10, 30)).With(("Neck", 40, 0, 0), ("Jaw", 40, 0, 0)).Squinting(0.1f)),
            .. Beat(Talons.With(("Neck", -24, 0, 18)).Squinting(1.25f), 0.26f, 0.28f, 0.18f),
            .. Beat(Talons.With(("Neck", -12, 0, -18)).Squinting(1.25f), 0.26f, 0.54f, 0.12f),
            (0.95f, Look(0, 35, 15).Squinting(0.2f)),
            (1.1f, Look(0, -35, -15).Squinting(0.2f)),
            (1.3f, Stand),
        ]
    );
}
