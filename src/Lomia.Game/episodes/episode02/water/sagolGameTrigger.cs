namespace Lomia.Game.Episode02;

/// <summary>The goat's ground: it minds Lomia there only while she has the pot.</summary>
public sealed class sagolGameTrigger : StoryStep<EpisodeManager2>
{
    public required sagolGameController sgController;
    public required WaterPot motka;

    protected override void OnLomiaEnter()
    {
        if (motka.IsInHand)
            sgController.isLomiaExit = false;
    }

    protected override void OnLomiaExit()
    {
        if (motka.IsInHand)
            sgController.isLomiaExit = sgController.isOffTrigger = true;
    }
}
