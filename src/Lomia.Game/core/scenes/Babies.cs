using Lomia.Art;
using Lomia.Art.Episode04;

namespace Lomia.Game;

/// <summary>The baby of the house, as her mother holds her.</summary>
public static class Babies
{
    /// <summary>
    /// Turned in the hand that holds her, she sits up on her mother's lap and looks out: held as the stories hold her,
    /// the swaddle would point at the room end on and read as a drum.
    /// </summary>
    private static readonly Vector3 SittingUp = new(90f, 90f, 0f);

    public static Transform Ziza(Scene scene)
    {
        var model = scene.Add("Ziza").Prop("Model", Baby.InArms).Transform;
        model.LocalRotation = Quaternion.Euler(SittingUp);
        return model.Parent!;
    }
}
