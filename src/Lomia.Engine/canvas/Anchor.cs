/*
 * Names nine points of a rectangle as shares from 0 to 1 with y up, so (0, 1) is the top left.
 * CanvasRect takes them for pivots as well as anchors.
 */
namespace Lomia.Engine;

/// <summary>Places in a parent rectangle, as shares of its width and height.</summary>
public static class Anchor
{
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
}
