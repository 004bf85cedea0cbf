using Lomia.Art;

namespace Lomia.Game;

/// <summary>Builds the stick and the hint arrow of an episode's canvas.</summary>
internal static class WalkingAids
{
    private const float ArrowInset = 150f;

    private static readonly Vector2 StickPlace = new(230f, 210f);

    /// <summary>Larger than the stick looks, for small thumbs that miss.</summary>
    private static readonly Vector2 StickReach = new(400f);

    public static Joystick Stick(CanvasRect canvas)
    {
        var stick = canvas.Element("Joystick", StickPlace, StickReach, Anchor.BottomLeft);
        var background = stick.Image("Background", Guides.StickBase).Rect;
        // Its base stays where it is put, as a child looks for it there; the same stick could float under the finger.
        return stick.Object.Add(
            new VariableJoystick
            {
                background = background,
                handle = background.Image("Handle", Guides.StickKnob).Rect,
                spritePcDPad = Keys.Arrows,
                HandleRange = 0.6f,
            }
        );
    }

    public static GoArrowHelperScript HintArrow(CanvasRect canvas)
    {
        var edges = canvas.Element("GoArrowHelper").Stretch();
        var left = edges.Image("LeftArrow", Guides.Onward, new(ArrowInset, 0f), anchor: Anchor.Left);
        var right = edges.Image("RightArrow", Guides.Onward, new(-ArrowInset, 0f), anchor: Anchor.Right);
        left.Rect.LocalScale = new(-1f, 1f, 1f);
        return edges.Object.Add(new GoArrowHelperScript { leftArrow = left, rightArrow = right });
    }
}
