/*
 * Builds the clips for one bird's own acts, from waving and diving to fainting, out of the poses
 * in BirdPoses. Wave makes both greetings from one recipe, and Flat is the lying pose that Faint
 * falls into and ends in. Flat must stay above Faint, since static fields are initialised in text
 * order.
 */
using static Lomia.Art.BirdPoses;

namespace Lomia.Art;

/// <summary>The parrot's own tricks.</summary>
internal static class ZizorClips
{
    /// <summary>
    /// The hips pitch back 132 degrees, well past upright, so he lies on his back. The legs get
    /// different pitches, -30 and -10, which keeps the sprawl uneven.
    /// </summary>
    private static readonly Pose Flat = Wings(6, 14)
        .With(
            ("Hips", -132, 0, 0),
            ("Neck", 22, 0, 0),
            ("Head", 42, 0, 18),
            ("Jaw", 30, 0, 0),
            ("Tail", -30, 0, 0),
            ("Leg_R", -30, 0, 16),
            ("Leg_L", -10, 0, -16)
        )
        .Moving("Hips", 0, -0.08f, 0)
        .Squinting(0.1f);

    public static readonly AnimationClip ShoulderWave = Wave("ShoulderWave", hop: 0f);
    public static readonly AnimationClip StandingWave = Wave("StandingWave", hop: 0.16f);

    /// <summary>Leans out from the right shoulder, clear of her head.</summary>
    public static readonly AnimationClip LeanOut = Clip.Loop(
        "LeanOut",
        1f,
        (0f, new Pose(("Stance", 0, 0, -30)).Moving("Stance", -0.1f, -0.08f, 0.06f))
    );

    /// <summary>
    /// Sweeps of 58 and 64 tuck the wings back from 0.12 to 0.38 seconds, then Talons swings the
    /// feet forward for the strike.
    /// </summary>
    public static readonly AnimationClip Dive = Clip.Once(
        "Dive",
        (0f, Level + Wings(62, 10)),
        (0.12f, Level + Wings(14, -8, 58)),
        (0.38f, Level + Wings(10, -8, 64)),
        (0.5f, Talons + Wings(50, 20, -10)),
        (0.62f, Talons + Wings(-30, -14))
    );

    /// <summary>Swings his feet back, and lets go at 0.3 seconds.</summary>
    public static readonly AnimationClip Throw = Clip.Once(
        "Throw",
        (0f, Upright + Wings(10)),
        (0.18f, Level.With(("Hips", 26, 0, 0)) + Wings(62, 14)),
        (0.3f, Talons.With(("Hips", -58, 0, 0)) + Wings(-38, -16, -16)),
        (0.46f, Talons + Wings(48, -20)),
        (0.62f, Upright + Wings(-20, 10))
    );

    public static readonly AnimationClip Grab = Clip.Once(
        "Grab",
        (0f, new Pose(("Leg_R", -50, 0, 0), ("Foot_R", -25, 0, 0)).Paired),
        (0.3f, new Pose(("Leg_R", 4, 0, -10), ("Foot_R", 55, 0, 0)).Paired)
    );

    /// <summary>
    /// He springs up 0.22 before dropping into Flat with a bounce. The key at 0.8 rolls the head to
    /// the other side and shifts one leg before he settles.
    /// </summary>
    public static readonly AnimationClip Faint = Clip.Once(
        "Faint",
        (0f, Talons + Wings(20)),
        (0.14f, (Talons + Wings(66, 24)).Moving("Hips", 0, 0.22f, 0).Squinting(1.3f)),
        (0.55f, Flat, Ease.OutBounce),
        (0.8f, Flat.With(("Head", 42, 0, -18), ("Leg_R", -20, 0, 16))),
        (1.1f, Flat)
    );

    /// <summary>
    /// The hop lifts the hips at the three high keys only, so 0.16 makes him bounce and 0 keeps him
    /// in place.
    /// </summary>
    private static AnimationClip Wave(string name, float hop)
    {
        var cheer = Stand.With(("Body", 0, 0, 9), ("Head", -6, 0, 12), ("Jaw", 32, 0, 0), ("Tail", 8, 14, 0));
        // Only the right wing is replaced; the left keeps Stand's fold.
        var high = cheer.With(("Wing_R", -38, -20, 62), ("WingTip_R", 0, -14, 22)).Moving("Hips", 0, hop, 0);
        var low = cheer.With(("Wing_R", -38, -10, 14), ("WingTip_R", 0, 0, -14), ("Jaw", 8, 0, 0), ("Tail", 8, -14, 0));
        return Clip.Once(
            name,
            (0f, Stand),
            (0.12f, Crouch),
            (0.32f, high),
            (0.5f, low),
            (0.68f, high),
            (0.86f, low),
            (1.04f, high),
            (1.4f, Stand)
        );
    }
}
