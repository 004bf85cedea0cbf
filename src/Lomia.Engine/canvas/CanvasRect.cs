namespace Lomia.Engine;

/// <summary>Sets a rectangle's children side by side, centred in height.</summary>
/// <param name="FitsWidth">The rectangle takes the row's width; otherwise the row is centred in it.</param>
public sealed record RowLayout(float Spacing, float Padding = 0f, bool FitsWidth = true);

/// <summary>The transform of an interface element: a rectangle anchored in its parent's, laid out whenever anything changes.</summary>
public sealed class CanvasRect : Transform
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;
    private RowLayout? row;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The pivot's offset from the anchors, in canvas units with y up.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>The size beyond what the anchors span: the whole size when they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    public RowLayout? Row
    {
        get => row;
        set => Change(ref row, value);
    }

    public Vector2 Size => ParentRect.Size * (anchorMax - anchorMin) + sizeDelta;

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-pivot * Size, Size);

    /// <summary>The upright rectangle around it, in pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var bounds = new Bounds(new(Rect.Min, 0f), new(Rect.Max, 0f)).Transformed(Matrix);
            return new(bounds.Min.XY, bounds.Size.XY);
        }
    }

    private Rect ParentRect => (Parent as CanvasRect)?.Rect ?? default;
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    public bool Contains(Vector2 screenPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) && Rect.Contains(Vector2.Transform(screenPoint, inverse));

    /// <summary>Covers the parent, less a margin all round.</summary>
    public CanvasRect Stretch(float margin = 0f)
    {
        (anchorMin, anchorMax, anchoredPosition) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        SizeDelta = new(-2f * margin);
        return this;
    }

    private protected override void OnPositionWritten() => anchoredPosition = LocalPosition.XY - AnchorPoint;

    private protected override void OnParentChanged() => Changed();

    private void Change<T>(ref T field, T value)
    {
        field = value;
        Changed();
    }

    private void Changed() => (Parent is CanvasRect { row: not null } parent ? parent : this).LayOut();

    private void LayOut()
    {
        if (row is not null)
            Arrange(row);
        SetLocal(new(AnchorPoint + anchoredPosition, LocalPosition.Z), LocalRotation, LocalScale);
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as CanvasRect)?.LayOut();
    }

    private void Arrange(RowLayout layout)
    {
        var width = -layout.Spacing;
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is CanvasRect child)
                width += child.sizeDelta.X + layout.Spacing;
        if (layout.FitsWidth)
            sizeDelta.X = MathF.Max(0f, width) + 2f * layout.Padding;
        var x = (Size.X - width) / 2f;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not CanvasRect child)
                continue;
            child.anchorMin = child.anchorMax = Anchor.Left;
            child.anchoredPosition = new Vector2(x, -child.sizeDelta.Y / 2f) + child.sizeDelta * child.pivot;
            x += child.sizeDelta.X + layout.Spacing;
        }
    }
}
