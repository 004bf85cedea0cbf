namespace Lomia.Game;

/// <summary>A part of the framework under every episode; it starts and steps before the episode's own behaviours.</summary>
public abstract class CoreBehaviour : Behaviour
{
    public override int Order => StartOrder.Core;

    protected override bool AlwaysStarts => true;

    // Found on first use, so that a game may call a part in the very step that switches it on.
    protected GameManager gameManager => field ??= World.Find<GameManager>();
    protected AudioManager audioManager => field ??= World.Find<AudioManager>();
    protected TouchController touchController => gameManager.touchController;
}
