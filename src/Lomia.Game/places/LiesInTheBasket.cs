namespace Lomia.Game;

/// <summary>
/// A caught fish lies still only in the basket: once the crow has it in its beak it wriggles again, hanging from its
/// lips across the bird, where it shows against the sky as the crow flies off with it.
/// </summary>
public sealed class LiesInTheBasket : Behaviour
{
    private const string Lying = "IdlePose";
    private const string Flapping = "Idle";

    public required Transform basket;

    private AnimatorLayer Moves => field ??= Object.Get<Animator>().Base;

    protected override void OnFrame()
    {
        if (Moves.Current?.Name == Lying && Transform.Parent != basket)
            Moves.Play(Flapping);
    }
}
