namespace Lomia.Art;

/// <summary>A piece where it stands.</summary>
internal readonly record struct Placement(Piece Piece, Vector3 At, float Yaw, Vector3 Scale, Color? Tint = null)
{
    /// <summary>The ground it takes.</summary>
    public Patch Footprint =>
        Patch.Box(
            At + Quaternion.Euler(0f, Yaw, 0f) * (Piece.Footprint.Center * Scale),
            (Piece.Footprint.Size * Scale).XZ,
            yaw: Yaw
        );

    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0f, Yaw, 0f))
        * Matrix4x4.CreateTranslation(At);

    /// <summary>The box around it and its stand-in.</summary>
    public Bounds Bounds => Piece.Mesh.Bounds.Including((Piece.StandIn ?? Piece.Mesh).Bounds).Transformed(Matrix);

    /// <summary>An empty object in its place.</summary>
    public SceneObject AddTo(SceneObject parent)
    {
        var item = parent.Child(Piece.Name, At, new(0f, Yaw, 0f));
        item.Transform.LocalScale = Scale;
        return item;
    }
}
