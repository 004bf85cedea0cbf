namespace Lomia.Art;

public static partial class Animals
{
    /// <summary>
    /// Look 0 is Razu. Bools "Eating", "Angry", "isMoving"; triggers "FullAngry", "onAction" (grazes) and, on layer 1,
    /// "WhipTail". Her head reddens with <see cref="Material.AngryMeter"/>.
    /// </summary>
    public static Animal Cow(SceneObject root, int look = 0)
    {
        var cow = Walker(Pick(BeastLooks.Cows, look), root, BeastClips.Idle, BeastClips.Walk);
        var moves = cow.Animator.Base;
        moves.While("Eating", BeastClips.Chew, fade: 0.25f);
        moves.While("Angry", BeastClips.Fume, fade: 0.25f);
        moves.Link("Eating", "Angry").When("Angry");
        moves.Once("FullAngry", BeastClips.Rage);
        cow.Animator.Layer(1).Once("WhipTail", BeastClips.Whip, fade: 0.1f);
        return cow;
    }

    /// <summary>Bool "isMoving"; triggers "Hit" (butts) and "onAction" (grazes).</summary>
    public static Animal Goat(SceneObject root)
    {
        var goat = Walker(BeastLooks.Goat, root, BeastClips.Idle, BeastClips.Trot);
        goat.Animator.Base.Once("Hit", BeastClips.Butt, fade: 0.08f);
        return goat;
    }

    /// <summary>Bool "isMoving"; trigger "onAction" (sniffs the ground).</summary>
    public static Animal Dog(SceneObject root) => Walker(BeastLooks.Dog, root, BeastClips.Wag, BeastClips.Trot);

    private static Animal Walker(Beast kind, SceneObject root, AnimationClip idle, AnimationClip walk)
    {
        var beast = kind.Build(root, Idle, idle);
        beast.Animator.Base.While("isMoving", walk);
        beast.Animator.Base.Hold("onAction", BeastClips.Graze, fade: 0.6f);
        return beast;
    }
}
