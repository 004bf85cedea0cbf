namespace Lomia.Game;

/// <summary>Hides the screen for a moment behind an image that is otherwise switched off.</summary>
internal static class Curtains
{
    public static void Blackout(
        this Image curtain,
        float fadeSeconds,
        Ease closing,
        Ease opening,
        Action? whileCovered,
        Action? whenClear = null
    )
    {
        (curtain.Object.Active, curtain.Alpha) = (true, 0f);

        // It covers what is shown now. A pause freezes it, so the pause popup, which comes later, must lie on top.
        curtain.Transform.SiblingIndex = int.MaxValue;
        curtain.FadeTo(1f, fadeSeconds).Eased(closing).Then(Open).Then(whileCovered);

        void Open() =>
            curtain.FadeTo(0f, fadeSeconds).Eased(opening).Then(() => curtain.Object.Active = false).Then(whenClear);
    }
}
