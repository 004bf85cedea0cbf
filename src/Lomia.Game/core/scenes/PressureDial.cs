using Lomia.Art;
using Lomia.Art.Episode05;

namespace Lomia.Game;

/// <summary>The gauge panel that slides in from the left while the tyre is pumped: the dial, its needle and the pressure bar.</summary>
internal sealed record PressureDial(
    CanvasRect Panel,
    CanvasRect Needle,
    Image Bar,
    Image Verdict,
    Image LetGo,
    TapTutorialScript Hint
)
{
    private static readonly Vector2 PanelSize = new(370f, 330f);
    private static readonly Vector2 VerdictSize = new(110f, 110f);
    private static readonly Vector2 LetGoSize = new(185f, 210f);
    private static readonly Vector2 TyreSize = new(104f, 104f);

    /// <summary>From the panel's lower edge to the middle of the hint's pointer.</summary>
    private const float HintBelow = 150f;

    public static PressureDial Build(CanvasRect canvas)
    {
        var panel = canvas.Image(
            "PressureMeter",
            Theme.Panel,
            new(TyrePumping<EpisodeManager>.GaugeOut, 60f),
            PanelSize,
            anchor: Anchor.Left,
            pivot: Anchor.Right
        );
        var dial = panel.Rect.Image("Dial", StoryPictures.Gauge, new(-35f, 0f));
        var needle = dial.Rect.Image("Needle", StoryPictures.Needle, default, pivot: new(0.5f, 0.5f));
        panel.Rect.Image("BarTrack", StoryPictures.BarTrack, new(150f, 0f));
        var bar = panel.Rect.Image("Bar", StoryPictures.BarFill, new(150f, 0f));
        bar.FillFrom = FillFrom.Bottom;
        bar.FillAmount = 0f;
        // The bar runs from the flat tyre to the round one: what it fills is the tyre.
        panel.Rect.Image("FlatEnd", StoryPictures.FlatTyre, new(150f, -PanelSize.Y / 2f), TyreSize);
        panel.Rect.Image("FullEnd", StoryPictures.FullTyre, new(150f, PanelSize.Y / 2f), TyreSize);
        // Under the needle's pivot, where the needle only passes once the stroke has failed.
        var verdict = dial.Rect.Image("Verdict", Icons.Tick, new(0f, -62f), VerdictSize);
        verdict.Object.Active = false;
        // Just right of the panel, beside the good zone: up while a press held there would count.
        var letGo = panel.Rect.Image("LetGo", Pointers.LetGoMouse, new(PanelSize.X / 2f + 110f, 10f), LetGoSize);
        letGo.Object.Active = false;
        // Under the dial, which acts the swing of its press: the eye takes in the button, the needle and the sign to let go
        // at once.
        var (from, to) = TyrePumping<EpisodeManager>.HintLetGoZone;
        var hint = Hints.HoldAndLetGo(
            panel.Rect,
            new(-35f, -PanelSize.Y / 2f - HintBelow),
            TyrePumping<EpisodeManager>.HintSwingSeconds,
            from,
            to
        );
        panel.Object.Active = false;
        return new(panel.Rect, needle.Rect, bar, verdict, letGo, hint);
    }
}
