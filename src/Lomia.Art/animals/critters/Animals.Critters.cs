namespace Lomia.Art;

public static partial class Animals
{
    private const float FlySettlingSeconds = 0.8f;

    /// <summary>The root is the spot where it sits. While the bool "isFlying" is true, as at first, it circles above.</summary>
    public static Animal Fly(SceneObject root)
    {
        var fly = Housefly.Kind.Build(root, "isFlying", Housefly.Circle);
        var moves = fly.Animator.Base;
        fly.Animator.DeclareBool("isFlying", true);
        moves.State(Idle, Housefly.Sit);
        moves.Link("isFlying", Idle).When("isFlying", false).Fade(FlySettlingSeconds);
        moves.Link(Idle, "isFlying").When("isFlying").Fade(0.3f);
        return fly;
    }

    /// <summary>Flits by itself in a ring about three units across; each look keeps its own pace.</summary>
    public static Animal Butterfly(SceneObject root, int look = 0)
    {
        var butterfly = Pick(Art.Butterfly.Kinds, look).Build(root, Idle, Art.Butterfly.Flit);
        butterfly.Animator.Speed = 0.85f + 0.07f * (look % 5);
        return butterfly;
    }

    /// <summary>Silver-blue or golden, with its root at its lips. It thrashes unless the bool "Swimming" is true.</summary>
    public static Animal Fish(SceneObject root, int look = 0)
    {
        var fish = Pick(Art.Fish.Kinds, look).Build(root, Idle, Art.Fish.Thrash);
        fish.Animator.Base.While("Swimming", Art.Fish.Swim);
        return fish;
    }

    /// <summary>Bool "isMoving"; triggers "Bite", "TailSlash". Its spine is the bones "Spine0" to "Spine9".</summary>
    public static Animal Snake(SceneObject root)
    {
        var snake = Art.Snake.Kind.Build(root, Idle, Art.Snake.Sway);
        snake.Animator.Base.While("isMoving", Art.Snake.Slither);
        snake.Animator.Base.Once("Bite", Art.Snake.Bite, fade: 0.08f);
        snake.Animator.Base.Once("TailSlash", Art.Snake.Slash, fade: 0.08f);
        return snake;
    }
}
