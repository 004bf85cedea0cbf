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
        curtain.FadeTo(1f, fadeSeconds).Eased(closing).Then(Open).Then(whileCovered);

        void Open() =>
            curtain.FadeTo(0f, fadeSeconds).Eased(opening).Then(() => curtain.Object.Active = false).Then(whenClear);
    }
}
