namespace Lomia.Game;

/// <summary>The moves that the menu, the objective bar and the popups have in common.</summary>
public static class InterfaceMoves
{
    public const float Beat = 0.15f;
    public const float Slide = 0.5f;
    public const float Fade = 0.25f;

    /// <summary>A button shrinks to this while it is pressed, unless it has a scale of its own.</summary>
    public const float Pressed = 0.75f;

    public static Tween InRealTime(this Tween tween, bool unscaled) => unscaled ? tween.Unscaled() : tween;

    /// <summary>Scales a button and brings it back.</summary>
    public static void Press(this CanvasRect button, float scale, Action? then = null, bool unscaled = false) =>
        button
            .ScaleTo(scale, Beat)
            .Eased(Ease.InSine)
            .InRealTime(unscaled)
            .Then(() => button.ScaleTo(1f, Beat).Eased(Ease.OutSine).InRealTime(unscaled).Then(then));

    /// <summary>Swells to a peak and settles at an end scale.</summary>
    public static void Pop(
        this Transform element,
        float peak,
        float end = 1f,
        float delay = 0f,
        float beat = Beat,
        Action? then = null,
        bool unscaled = false
    ) =>
        element
            .ScaleTo(peak, beat)
            .After(delay)
            .Eased(Ease.OutSine)
            .InRealTime(unscaled)
            .Then(() => element.ScaleTo(end, beat).Eased(Ease.InOutSine).InRealTime(unscaled).Then(then));

    /// <summary>Covers the screen with a sheet, changes what is behind it, and clears the sheet again.</summary>
    public static void Blink(this Image sheet, Action whenCovered, Action whenClear) =>
        sheet.Blackout(Fade, Ease.InSine, Ease.OutSine, whenCovered, whenClear);
}
