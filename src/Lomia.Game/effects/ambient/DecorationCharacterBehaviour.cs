namespace Lomia.Game;

/// <summary>Sets a villager or an animal to its one action when the scene starts.</summary>
public sealed class DecorationCharacterBehaviour : Behaviour
{
    public bool onAction;

    protected override void OnStart()
    {
        if (onAction)
            Object.Get<Animator>().SetTrigger(nameof(onAction));
    }
}
