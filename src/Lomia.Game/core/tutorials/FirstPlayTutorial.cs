namespace Lomia.Game;

/// <summary>The lesson in moving, as the heroine and the parrot know it: while it runs they tell it what the player did.</summary>
public abstract class FirstPlayTutorial : StoryStep<EpisodeManager>
{
    /// <summary>The lesson is running.</summary>
    public bool isBasicTutorial;

    public override int Order => StartOrder.FirstPlayTutorial;

    /// <summary>The parrot was tapped.</summary>
    public abstract void LomiaGotoJumpPoint();

    /// <summary>She has begun a jump.</summary>
    public abstract void LomiaGotoLongJumpPoint();

    public abstract void LomiaDidLongJump();
}
