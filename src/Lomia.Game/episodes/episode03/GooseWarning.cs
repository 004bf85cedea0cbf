namespace Lomia.Game.Episode03;

/// <summary>Dots on the water show the way of the goose that the boat must wait for, from its breast across the boat's.</summary>
public sealed class GooseWarning : Behaviour
{
    public required BoatRidingGameE3 game;

    /// <summary>The dotted way, laid flat and pointing along its own forward.</summary>
    public required Transform way;

    /// <summary>The goose to wait for; -1 when the way is clear, or when it is not up to the child.</summary>
    public int Watched => game.IsUpToThePlayer ? game.CrossingGoose : -1;

    protected override void OnFrame()
    {
        var crossing = Watched;
        way.Object.Active = crossing >= 0;
        if (crossing < 0)
            return;
        way.Position = game.rajhasList[crossing].Position;
        way.Forward = game.CrossingOf(crossing);
    }
}
