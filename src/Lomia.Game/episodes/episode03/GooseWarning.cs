namespace Lomia.Game.Episode03;

/// <summary>Marks the goose that is crossing now: its rings turn red and beat, and dots on the water show its way.</summary>
public sealed class GooseWarning : Behaviour
{
    /// <summary>Beats a second: quick enough to catch the eye, slow enough not to flicker.</summary>
    private const float BeatsPerSecond = 1.5f;

    public required BoatRidingGameE3 game;
    public required Picture calm;
    public required Picture warning;

    /// <summary>The dotted way, laid flat and pointing along its own forward.</summary>
    public required Transform way;

    private readonly List<SpriteRenderer> rings = [];

    protected override void OnStart()
    {
        foreach (var goose in game.rajhasList)
            rings.Add(goose.Children[1].Children[0].Object.Get<SpriteRenderer>());
    }

    protected override void OnFrame()
    {
        var crossing = game.IsUpToThePlayer ? game.CrossingGoose : -1;
        way.Object.Active = crossing >= 0;
        var beat = 1f + 0.12f * MathF.Sin((float)(Clock.Time * BeatsPerSecond % 1.0) * MathF.Tau);
        foreach (var (i, ring) in rings.Index())
        {
            ring.Sprite = i == crossing ? warning : calm;
            ring.Transform.LocalScale = new(i == crossing ? beat : 1f);
        }
        if (crossing < 0)
            return;
        var goose = game.rajhasList[crossing];
        way.Position = goose.Position;
        way.Forward = game.CrossingOf(crossing);
    }
}
