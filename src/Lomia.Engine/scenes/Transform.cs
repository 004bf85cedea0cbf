namespace Lomia.Engine;

/// <summary>An object's place in the tree and in space.</summary>
public class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix;
    private bool stale = true;
    private int version;

    public SceneObject Object { get; internal set; } = null!;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
            OnPositionWritten();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocal(localPosition, value, localScale);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetLocal(localPosition, localRotation, value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * Mirrored(localRotation, Parent.Scale);
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is null ? value : Mirrored(Parent.Rotation.Inverted * value, Parent.Scale)
            );
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale in the world; exact as long as the ancestors scale evenly, mirrored or not.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set
        {
            if (value.Normalized != Vector3.Zero)
                Rotation = Quaternion.Facing(value);
        }
    }

    public Vector3 Right
    {
        get => Rotation * Vector3.Right;
        set => Rotation = Quaternion.Between(Vector3.Right, value);
    }

    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Rotation = Quaternion.Between(Vector3.Up, value);
    }

    /// <summary>From local space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (stale)
                Refresh();
            return ref matrix;
        }
    }

    /// <summary>Changes whenever the transform or an ancestor has been written.</summary>
    public int Version
    {
        get
        {
            if (stale)
                Refresh();
            return version;
        }
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children.Remove(this) == true)
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns about its own axes, in degrees.</summary>
    public void Rotate(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(angles));

    /// <summary>Takes another transform's position and rotation.</summary>
    public void PlaceAt(Transform place) => (Position, Rotation) = (place.Position, place.Rotation);

    /// <summary>Becomes the last child of a parent, or a root.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent || Object.IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Object.Path} cannot be its own ancestor.");
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Link(parent);
        if (keepWorld)
        {
            if (scale / (parent?.Scale ?? Vector3.One) is var kept && float.IsFinite(kept.Length()))
                LocalScale = kept;
            (Position, Rotation) = (position, rotation);
        }
        Object.OnReparented();
    }

    /// <summary>Goes under a parent at a local offset, as a prop goes into a hand; its size stays.</summary>
    public void AttachTo(Transform parent, Vector3 localPosition = default, Vector3 localAngles = default)
    {
        SetParent(parent);
        (LocalPosition, LocalAngles) = (localPosition, localAngles);
    }

    /// <summary>Whether this is the given transform or lies under it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The child of that name, or at a path such as "Pot/Water"; inactive ones count.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in children)
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Object.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        return null;
    }

    /// <summary>The first descendant of that name at any depth; inactive ones count.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var child in children)
            if ((child.Object.Name == name ? child : child.FindDeep(name)) is { } found)
                return found;
        return null;
    }

    internal void SetLocal(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (localPosition, localRotation, localScale) = (position, rotation, scale);
        MarkMoved();
    }

    internal void Link(Transform? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        MarkMoved();
        OnParentChanged();
    }

    private protected virtual void OnPositionWritten() { }

    private protected virtual void OnParentChanged() { }

    // A stale transform's descendants are all stale already, which keeps posing a skeleton cheap.
    private void MarkMoved()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    private void Refresh()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            local = Matrix4x4.CreateScale(localScale) * local;
        local.Translation = localPosition;
        matrix = Parent is null ? local : local * Parent.Matrix;
        stale = false;
        version++;
    }

    private static Quaternion Mirrored(Quaternion q, Vector3 scale)
    {
        var s = Vector3.CopySign(Vector3.One, scale);
        return new(q.X * s.Y * s.Z, q.Y * s.X * s.Z, q.Z * s.X * s.Y, q.W);
    }
}
