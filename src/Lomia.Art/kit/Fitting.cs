namespace Lomia.Art;

/// <summary>Fits hands, props and stances to the fixed sockets in which the games put things.</summary>
public static class Fitting
{
    /// <summary>A child of a bone that takes a prop in the game's socket, and shows it where it is wanted on the bone.</summary>
    public static Transform Holder(this Transform bone, Socket used, Socket wanted) =>
        bone.Object.Child("Holder", wanted * used.Inverted);

    /// <summary>A child of a prop for its model, which lies where it is wanted on the bone once the prop is in the socket.</summary>
    public static SceneObject Pivot(this SceneObject prop, Socket used, Socket wanted) =>
        prop.Child("Pivot", used.Inverted * wanted);

    /// <summary>Turns a hand so that the prop in its socket stands at these angles in the person's space.</summary>
    public static Stance Bearing(this Stance stance, Side side, Socket used, Vector3 angles = default)
    {
        var hand = Quaternion.Euler(angles) * used.Rotation.Inverted;
        return stance.Hand(side, hand * Vector3.Right, hand * Vector3.Up);
    }

    private static SceneObject Child(this SceneObject parent, string name, Socket place) =>
        parent.Child(name, place.At, place.Angles);
}
