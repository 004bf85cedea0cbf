namespace Lomia.Game;

/// <summary>Who starts and steps before whom; the games come last, at 0.</summary>
public static class StartOrder
{
    public const int Input = -110;
    public const int Core = -100;
    public const int FirstPlayTutorial = -50;
    public const int EpisodeManager = -10;
}
