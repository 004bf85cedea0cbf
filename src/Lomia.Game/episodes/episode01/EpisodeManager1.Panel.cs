namespace Lomia.Game.Episode01;

// Grandmother's panel, at the top of the screen, shows what she has asked for next.
public sealed partial class EpisodeManager1
{
    private const float PanelShownAt = -20f;
    private const float SlideSeconds = 0.3f;

    public required Image dadiSuggesionUI;
    public required Image dadiNextObjectiveUI;
    public required Image dadiObjectiveTikMark;

    /// <summary>A picture for each <see cref="Errand"/>.</summary>
    public required List<Picture> ObjectiveSprites;

    public Tween SlidePanel(bool intoView) =>
        dadiSuggesionUI.Rect.MoveAnchoredTo(
            Axis.Y,
            intoView ? PanelShownAt : dadiSuggesionUI.Rect.Size.Y,
            SlideSeconds
        );

    /// <summary>Ticks off the finished errand, blinks, and shows the next.</summary>
    public void DadiNextObjectiveChange(Errand index) => StartRoutine(TickOff(index));

    public void DadiNextObjectiveFadeReplace(Errand index) =>
        dadiNextObjectiveUI.FadeTo(0f, 0.5f).Then(() => FadeIn(index));

    private IEnumerator<Wait> TickOff(Errand next)
    {
        yield return dadiObjectiveTikMark.FadeTo(1f, 0.5f);
        yield return dadiNextObjectiveUI.FadeTo(0f, 0.2f).Looped(4, LoopStyle.BackAndForth).After(1f);
        dadiObjectiveTikMark.FadeTo(0f, 0.3f);
        yield return dadiNextObjectiveUI.FadeTo(0f, 0.3f);
        yield return Wait.Seconds(1.5f);
        FadeIn(next);
        audioManager.Play("ObjectiveShow");
    }

    private void FadeIn(Errand errand)
    {
        dadiNextObjectiveUI.Sprite = ObjectiveSprites[(int)errand];
        dadiNextObjectiveUI.FadeTo(1f, 0.5f);
    }
}
