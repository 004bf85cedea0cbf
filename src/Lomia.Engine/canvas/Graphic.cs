namespace Lomia.Engine;

/// <summary>What an interface element shows; an element has at most one.</summary>
public abstract class Graphic : Component
{
    public CanvasRect Rect => Object.Rect;
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Presses on it reach nothing behind, as on a popup or its dimming.</summary>
    public bool BlocksPresses { get; set; }
}

/// <summary>Fades an element with all under it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, presses pass through everything in the group.</summary>
    public bool BlocksPresses { get; set; } = true;
}

/// <summary>Cuts an element's children off at its rectangle.</summary>
public sealed class Mask : Component;
