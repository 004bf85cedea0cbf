/*
 * Gives the popups one shared path: WaitAbove sets one small and out of sight, DropIn brings it to
 * the middle at full size, and LiftOut takes it back. WaitAbove has to come first, since DropIn
 * moves from wherever the popup happens to be.
 */
using static Lomia.Game.InterfaceMoves;

namespace Lomia.Game;

/// <summary>The way in which every popup comes down from above the screen, and goes back.</summary>
internal static class PopupMoves
{
    public const string Sound = "PopUp_Regular";
    public const float Dimming = 0.5f;

    private const float Clearance = 210f;
    private const float FarScale = 0.5f;
    private const float BackingSeconds = 0.3f;

    public static void WaitAbove(this CanvasRect popup, CanvasRect canvas) =>
        (popup.AnchoredPosition, popup.LocalScale) = (Above(canvas), new(FarScale));

    public static Tween DropIn(this CanvasRect popup, bool unscaled = false) =>
        popup.Glide(default, 1f, Ease.OutBack, unscaled);

    public static Tween LiftOut(this CanvasRect popup, CanvasRect canvas) =>
        popup.Glide(Above(canvas), FarScale, Ease.InBack, unscaled: true);

    /// <summary>Opens the backing of the chief button as the popup lands.</summary>
    public static Tween Unfold(this CanvasRect backing) =>
        backing.ScaleTo(1f, BackingSeconds).After(BackingSeconds).Eased(Ease.OutBack);

    public static Tween Fold(this CanvasRect backing) => backing.ScaleTo(0f, BackingSeconds).Eased(Ease.InBack);

    /// <summary>
    /// With a canvas 1080 high this is 750, which is 210 above its top edge.
    /// </summary>
    private static Vector2 Above(CanvasRect canvas) => new(0f, canvas.Size.Y / 2f + Clearance);

    /// <summary>
    /// Scale and position run for the same time; the move is returned, so what a caller chains on
    /// waits for the popup's arrival.
    /// </summary>
    private static Tween Glide(this CanvasRect popup, Vector2 to, float scale, Ease ease, bool unscaled)
    {
        popup.ScaleTo(scale, Slide).Eased(ease).InRealTime(unscaled);
        return popup.MoveAnchoredTo(to, Slide).Eased(ease).InRealTime(unscaled);
    }
}
