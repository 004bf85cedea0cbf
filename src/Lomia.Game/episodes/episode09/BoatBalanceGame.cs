namespace Lomia.Game.Episode09;

/// <summary>The boatman rows everyone across the river, and Lomia keeps the boat level with taps on its high side.</summary>
public sealed class BoatBalanceGame : StoryStep<EpisodeManager9>
{
    public void SetupGame() { }
}
