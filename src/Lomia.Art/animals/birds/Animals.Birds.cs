/*
 * Makes birds that are ready to play: a look from BirdLooks is built into a model, then its
 * animator gets states and the links between them, which games drive by flags and triggers. Birds
 * that fly go through Flier and swimmers through Waterfowl; the public methods then add what is
 * special to a kind. A state played while a flag is up often has the flag's own name, so one
 * string can stand for both. The beasts' half of the class uses Idle and Pick from here.
 */
namespace Lomia.Art;

public static partial class Animals
{
    private const string Idle = "Idle";
    /// <summary>
    /// Clear of layer 2, where Anatomy puts the blink, and of layer 1, where the parrot grabs.
    /// </summary>
    private const int PerchLayer = 3;
    private const float Draught = 0.33f;

    /// <summary>
    /// The parrot. Bools "isFlying", "OnLomia", "FlyingObject" (hovers), "FlyingAttack"; triggers "Wave", "Dive",
    /// "Throw", "Death", "GoIdle" and, on layer 1, "GrabObject".
    /// </summary>
    public static Animal Zizor(SceneObject root)
    {
        var zizor = Flier(BirdLooks.Zizor, root, BirdClips.Perch, BirdClips.Fly);
        var moves = zizor.Animator.Base;
        zizor.Animator.DeclareBool("OnLomia", true);
        moves.State("Shldr_Wave", ZizorClips.ShoulderWave);
        moves.State("Nrml_Wave", ZizorClips.StandingWave);
        // One trigger serves two states. The conditions on OnLomia are opposites, so a wave is
        // either the one on the shoulder or the one standing. Taking off cuts either short.
        foreach (var (wave, onLomia) in new[] { ("Shldr_Wave", true), ("Nrml_Wave", false) })
        {
            moves.FromAny(wave).On("Wave").When("OnLomia", onLomia);
            moves.Link(wave, Idle).AtEnd();
            moves.Link(wave, "isFlying").When("isFlying");
        }
        Airborne(moves, "FlyingObject", BirdClips.Hover);
        Airborne(moves, "FlyingAttack", BirdClips.Attack);
        // Both end in the flying state whatever the flag says; if isFlying is down, the link that
        // Flier made then leads on to Land.
        moves.Once("Dive", ZizorClips.Dive, then: "isFlying", fade: 0.08f);
        moves.Once("Throw", ZizorClips.Throw, then: "isFlying", fade: 0.08f);
        moves.Hold("Death", ZizorClips.Faint);
        moves.FromAny(Idle).On("GoIdle");
        zizor.Animator.Layer(1).Hold("GrabObject", ZizorClips.Grab);
        LeanWhilePerched(zizor.Animator.Layer(PerchLayer));
        return zizor;
    }

    /// <summary>Bools "isFlying", "isMoving", "isAttacking".</summary>
    public static Animal Crow(SceneObject root)
    {
        var crow = Flier(BirdLooks.Crow, root, BirdClips.Perch, BirdClips.Fly, BirdClips.Walk);
        Airborne(crow.Animator.Base, "isAttacking", BirdClips.Attack);
        return crow;
    }

    /// <summary>Russet, white or grey. Bools "isMoving" (runs), "isStrolling", "isFlying", "isTired".</summary>
    public static Animal Hen(SceneObject root, int look = 0)
    {
        var hen = Flier(Pick(BirdLooks.Hens, look), root, BirdClips.Forage, BirdClips.Flutter, BirdClips.Scurry);
        hen.Animator.Base.While("isTired", BirdClips.Pant, fade: 0.3f);
        // These two links let a tired hen run or fly at once, without passing through Idle.
        hen.Animator.Base.Link("isTired", "isMoving").When("isMoving");
        hen.Animator.Base.Link("isTired", "isFlying").When("isFlying");
        hen.Animator.Base.Link(Idle, "isMoving").When("isMoving");
        hen.Animator.Base.While("isStrolling", BirdClips.Walk);
        return hen;
    }

    /// <summary>Bools "isMoving", "isFlying".</summary>
    public static Animal Chick(SceneObject root) =>
        Flier(BirdLooks.Chick, root, BirdClips.Forage, BirdClips.Flutter, BirdClips.Scurry);

    /// <summary>One of four small birds. Bool "isFlying".</summary>
    public static Animal Songbird(SceneObject root, int look = 0) =>
        Flier(Pick(BirdLooks.Songbirds, look), root, BirdClips.Perch, BirdClips.Fly);

    /// <summary>Afloat, its root is on the water line. Bools "Swimming", "isMoving"; triggers "Bite", "Hurt".</summary>
    public static Animal Goose(SceneObject root, bool afloat = true)
    {
        var goose = Waterfowl(BirdLooks.Goose, root, afloat);
        goose.Animator.Base.Once("Bite", BirdClips.Bite);
        goose.Animator.Base.Once("Hurt", BirdClips.Flinch, fade: 0.06f);
        return goose;
    }

    /// <summary>White or green-headed. Afloat, its root is on the water line. Bools "Swimming", "isMoving".</summary>
    public static Animal Duck(SceneObject root, int look = 0, bool afloat = true) =>
        Waterfowl(Pick(BirdLooks.Ducks, look), root, afloat);

    private static Animal Waterfowl(Bird kind, SceneObject root, bool afloat)
    {
        // Afloat or ashore, the clips are the same; what differs is how far Build sinks the model
        // below its root.
        var bird = kind.Build(root, Idle, BirdClips.Perch, afloat ? Draught : 0f);
        bird.Animator.Base.While("Swimming", BirdClips.Paddle);
        bird.Animator.Base.While("isMoving", BirdClips.Walk);
        return bird;
    }

    /// <summary>
    /// Landing is a state of its own: when isFlying drops, the bird plays Land and then goes to
    /// Idle, or straight to walking if isMoving is up. Without a walk clip no walking state is
    /// added.
    /// </summary>
    private static Animal Flier(
        Bird kind,
        SceneObject root,
        AnimationClip idle,
        AnimationClip fly,
        AnimationClip? walk = null
    )
    {
        var bird = kind.Build(root, Idle, idle);
        var moves = bird.Animator.Base;
        moves.State("isFlying", fly);
        moves.State("Land", BirdClips.Land);
        moves.Link("isFlying", "Land").When("isFlying", false).Fade(0.08f);
        moves.Link("Land", Idle).AtEnd();
        if (walk is not null)
        {
            moves.While("isMoving", walk);
            moves.Link("Land", "isMoving").When("isMoving");
        }
        // Taking off is possible from the landing too, so a flag that flips back quickly does not
        // have to wait for the clip to end.
        foreach (var grounded in new[] { Idle, "Land", "isMoving" })
            moves.Link(grounded, "isFlying").When("isFlying").Fade(0.1f);
        return bird;
    }

    /// <summary>
    /// Going in takes one link with all three conditions on it. Coming out takes three links, each
    /// testing the opposite of one condition, so the lean ends as soon as any of them fails. Add a
    /// new condition to the array and both sides follow.
    /// </summary>
    private static void LeanWhilePerched(AnimatorLayer layer)
    {
        var lean = layer.State("OnLomia", ZizorClips.LeanOut).Name;
        var onto = layer.Link(AnimatorLayer.Rest, lean);
        foreach (var (flag, perched) in new[] { ("OnLomia", true), ("isFlying", false), ("FlyingObject", false) })
        {
            onto.When(flag, perched);
            layer.Link(lean, AnimatorLayer.Rest).When(flag, !perched);
        }
    }

    /// <summary>
    /// Names states that Flier adds, so it suits birds built there. The extra links let a bird
    /// enter the state from the ground without flying first.
    /// </summary>
    private static void Airborne(AnimatorLayer moves, string flag, AnimationClip clip)
    {
        moves.While(flag, clip, from: "isFlying");
        moves.Link(Idle, flag).When(flag);
        moves.Link("Land", flag).When(flag);
    }

    /// <summary>
    /// Any look number lands on an entry, wrapping round: with three looks, 4 and -4 both give
    /// index 1. The array must not be empty.
    /// </summary>
    private static T Pick<T>(T[] looks, int look) => looks[Math.Abs(look) % looks.Length];
}
