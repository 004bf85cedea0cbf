using Lomia.Art;
using Lomia.Art.Episode03;

namespace Lomia.Game.Episode03;

/// <summary>Builds the geese of the river.</summary>
internal static class Flock
{
    /// <summary>
    /// Its first child is the body, and its second the rings on the water around it. With a lead, the body swims that
    /// far behind the goose's own place, so that its place is nearer its breast than its middle.
    /// </summary>
    public static Transform Goose(
        SceneObject parent,
        Vector3 at = default,
        float heading = 0f,
        float scale = 1f,
        float lead = 0f
    )
    {
        var goose = parent.Child("Rajhas", at, Vector3.Up * heading);
        goose.Transform.LocalScale = new(scale);
        var body = Animals.Goose(goose.Child("Body", Vector3.Back * lead));
        body.Animator.DeclareBool("Swimming", true);
        body.Skin.VisibleWithin = 42f;
        goose
            .Child("Rings", Vector3.Back * lead)
            .Child("Picture", Vector3.Up * 0.04f, new(90f, 0f, 0f))
            .Add(new SpriteRenderer(Riverside.Rings));
        AudioRig.Voice(goose, "GooseHonk");
        return goose.Add(new Random3DSoundPlayer()).Transform;
    }
}
