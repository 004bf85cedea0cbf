namespace Lomia.Art.Episode01;

/// <summary>The motion that the cow learns for this story.</summary>
public static class RazusPart
{
    private static readonly Pose Pleading = new Pose(("Brow_R", 0, 0, -24), ("Ear_R", 0, 0, -24))
        .Paired.Squinting(1.15f)
        .With(("Neck", -4, -14, 0), ("Head", -6, -22, 10));

    private static readonly AnimationClip Beg = Clip.Loop(
        "Beg",
        1.1f,
        (0f, Pleading.With(("Tail", 0, 0, 25))),
        (0.45f, Pleading.With(("Head", -18, -22, 14), ("Jaw", 34, 0, 0), ("Tail", 0, 0, -25)))
    );

    /// <summary>While "Hungry" she turns to the player and lows, until she is fed or loses her temper.</summary>
    public static Animal Begs(this Animal cow)
    {
        cow.Animator.Base.While("Hungry", Beg, fade: 0.2f);
        cow.Animator.Base.Link("Hungry", "Angry").When("Angry");
        return cow;
    }
}
