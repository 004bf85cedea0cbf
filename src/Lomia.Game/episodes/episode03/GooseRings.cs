namespace Lomia.Game.Episode03;

/// <summary>Turns the rings of the goose that the child must watch red, beating; the others keep their calm rings.</summary>
public sealed class GooseRings : Behaviour
{
    /// <summary>Beats a second: quick enough to catch the eye, slow enough not to flicker.</summary>
    private const float BeatsPerSecond = 1.5f;

    private const float Swell = 0.12f;

    public required List<Transform> geese;

    /// <summary>The goose to watch now, by its index; -1 for none.</summary>
    public required Func<int> watched;

    public required Picture calm;
    public required Picture warning;

    private readonly List<SpriteRenderer> rings = [];

    protected override void OnStart()
    {
        foreach (var goose in geese)
            rings.Add(goose.Children[1].Children[0].Object.Get<SpriteRenderer>());
    }

    protected override void OnFrame()
    {
        var (goose, beat) = (watched(), MathF.Sin((float)(Clock.Time * BeatsPerSecond % 1.0) * MathF.Tau));
        for (var i = 0; i < rings.Count; i++)
        {
            rings[i].Sprite = i == goose ? warning : calm;
            rings[i].Transform.LocalScale = new(i == goose ? 1f + Swell * beat : 1f);
        }
    }
}
