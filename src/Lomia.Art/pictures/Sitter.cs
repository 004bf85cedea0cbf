namespace Lomia.Art;

/// <summary>A model that poses in a painted picture, with its origin on a point of the picture.</summary>
/// <param name="Scale">The picture's units for one unit of the model.</param>
/// <param name="Yaw">180 faces the viewer, 90 faces right.</param>
public sealed record Sitter(Action<SceneObject> Dress, float X, float Y, float Scale, float Yaw = 180f, float Roll = 0f)
{
    private const float UnitsPerMetre = 100f;
    private const float Distance = 16f;
    private const float SeenFromAbove = -7f;

    /// <summary>Someone holding a stance.</summary>
    public static Action<SceneObject> Posing(
        Func<SceneObject, Person> who,
        Func<Stance, Stance> pose,
        Expression? face = null
    ) =>
        root =>
        {
            var person = who(root).Show(face ?? Expression.Happy);
            person.Bag?.Active = false;
            Freeze(
                person.Animator,
                Motion.Once("Pose", (0f, pose(person.Standing)), (0.1f, pose(person.Standing))),
                0f
            );
        };

    /// <summary>Someone caught in mid-stride, running at a pace in metres a second.</summary>
    public static Action<SceneObject> Running(Func<SceneObject, Person> who, float pace, float seconds) =>
        root =>
        {
            var person = who(root).Show(Expression.Happy);
            person.Bag?.Active = false;
            Freeze(person.Animator, Gait.At(person.Body, pace), seconds);
        };

    /// <summary>An animal caught at a moment of one of its animator's states.</summary>
    public static Action<SceneObject> Caught(
        Func<SceneObject, Animal> which,
        string state = "Idle",
        float seconds = 0f
    ) =>
        root =>
        {
            var animator = which(root).Animator;
            Freeze(animator, animator.Base.States.First(each => each.Name == state).Clip!, seconds);
        };

    /// <summary>One clear photo of all the sitters, later ones in front, to paint over a picture of that size.</summary>
    public static Picture Together(string name, Vector2 size, params Sitter[] sitters) =>
        new Photo(
            scene =>
            {
                foreach (var (i, sitter) in sitters.Index())
                    sitter.Sit(scene, size, depth: -0.3f * i);
            },
            Eye: new(0f, 0f, -Distance),
            Target: default,
            FieldOfView: 2f * MathF.Atan(size.Y / 2f / UnitsPerMetre / Distance) * Maths.ToDegrees
        ).AsPicture(name, size.X, size.Y);

    private static void Freeze(Animator animator, AnimationClip clip, float seconds)
    {
        animator.Enabled = false;
        animator.Sample(clip, seconds);
    }

    private void Sit(Scene scene, Vector2 size, float depth)
    {
        var at = new Vector3((X - size.X / 2f) / UnitsPerMetre, (size.Y / 2f - Y) / UnitsPerMetre, depth);
        var stand = scene.Add("Sitter", at, new(SeenFromAbove, 0f, Roll));
        Dress(stand.Child("Model", angles: Vector3.Up * Yaw));
        stand.Transform.LocalScale = new(Scale / UnitsPerMetre);
    }
}
