namespace Lomia.Engine;

/// <summary>A local position with Euler angles: how a prop sits in a hand, or a rider on a vehicle.</summary>
public readonly record struct Socket(Vector3 At, Vector3 Angles = default)
{
    public Quaternion Rotation => Quaternion.Euler(Angles);

    /// <summary>The socket that undoes this one.</summary>
    public Socket Inverted => new(Rotation.Inverted * -At, Rotation.Inverted.Angles);

    /// <summary>Where the inner socket ends up when it hangs in the outer.</summary>
    public static Socket operator *(Socket outer, Socket inner) =>
        new(outer.At + outer.Rotation * inner.At, (outer.Rotation * inner.Rotation).Angles);
}
