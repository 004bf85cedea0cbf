namespace Lomia.Engine;

/// <summary>An element that acts when it is pressed and released; inside a scroll view, dragging it scrolls instead.</summary>
public sealed class Button : Component, IPressHandler
{
    private ScrollView? scrollView;

    public event Action? Clicked;

    public CanvasRect Rect => Object.Rect;

    /// <summary>When false it still stops presses, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public void OnPress(Touch pointer) => (scrollView = Object.FindInParents<ScrollView>())?.OnPress(pointer);

    public void OnDrag(Touch pointer) => scrollView?.OnDrag(pointer);

    public void OnRelease(Touch pointer)
    {
        var scrolled = scrollView?.IsDragging == true;
        scrollView?.OnRelease(pointer);
        if (Interactable && !scrolled && pointer.Phase == TouchPhase.Ended && Rect.Contains(pointer.Position))
            Clicked?.Invoke();
    }
}
