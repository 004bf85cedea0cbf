/*
 * Slides Content between its left and right ends. A press records the starting point, drags place
 * the content relative to it, and OnFrame measures the speed of that movement so that the content
 * coasts on after release. The wheel feeds the same speed. OnFrame stores lastX at its end because
 * the next frame's speed is measured from it.
 */
namespace Lomia.Engine;

/// <summary>Slides a wide content sideways by drag or wheel. The content's anchor and pivot are at its left.</summary>
public sealed class ScrollView : Behaviour, IPressHandler
{
    private const float DragThreshold = 24f;
    private const float SpeedPerNotch = 1600f;
    private const float Friction = 5f;
    private const float RestingSpeed = 5f;

    private float pressedAt;
    private float contentAtPress;
    private float lastX;
    private float speed;

    public required CanvasRect Content { get; init; }
    public bool IsDragging { get; private set; }

    private float X
    {
        get => Content.AnchoredPosition.X;
        // With a view 800 wide and content 2000 wide, X runs from -1200 to 0; content narrower
        // than the view stays at 0.
        set =>
            Content.AnchoredPosition = Content.AnchoredPosition.WithX(
                Math.Clamp(value, MathF.Min(0f, Object.Rect.Size.X - Content.Size.X), 0f)
            );
    }

    public void OnPress(Touch pointer) => (pressedAt, contentAtPress, lastX, speed) = (pointer.Position.X, X, X, 0f);

    public void OnDrag(Touch pointer)
    {
        var dragged = (pointer.Position.X - pressedAt) / Transform.Scale.X;
        // The |= latches: once past the threshold, dragging back within it still moves the
        // content.
        if (IsDragging |= MathF.Abs(dragged) > DragThreshold)
            X = contentAtPress + dragged;
    }

    public void OnRelease(Touch pointer) => IsDragging = false;

    protected override void OnDisable() => (IsDragging, speed) = (false, 0f);

    protected internal override void OnFrame()
    {
        var seconds = Clock.RealFrameTime;
        speed += World.Input.Wheel * SpeedPerNotch;
        if (IsDragging && seconds > 0f)
            speed = Maths.Lerp(speed, (X - lastX) / seconds, 20f * seconds);
        else if (MathF.Abs(speed) > RestingSpeed)
        {
            // One notch's 1600 coasts for about 320 units, speed over friction.
            X += speed * seconds;
            speed *= MathF.Exp(-Friction * seconds);
        }
        lastX = X;
    }
}
