namespace Lomia.Game.Episode03;

/// <summary>Marks the goose that is crossing now: its rings turn red and beat, and dots on the water show its way.</summary>
public sealed class GooseWarning : Behaviour
{
    /// <summary>Beats a second: quick enough to catch the eye, slow enough not to flicker.</summary>
    private const float BeatsPerSecond = 1.5f;

    private static readonly Color Warning = Color.Hex(0xFF5A3C);

    public required BoatRidingGameE3 game;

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
        var beat = 0.65f + 0.35f * MathF.Sin((float)(Clock.Time * BeatsPerSecond % 1.0) * MathF.Tau);
        foreach (var (i, ring) in rings.Index())
            ring.Color = i == crossing ? Warning.WithAlpha(beat) : Color.White;
        if (crossing < 0)
            return;
        var goose = game.rajhasList[crossing];
        way.Position = goose.Position;
        way.Forward = game.CrossingOf(crossing);
    }
}
