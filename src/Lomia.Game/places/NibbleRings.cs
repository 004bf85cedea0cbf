using Lomia.Art.Episode03;

namespace Lomia.Game;

/// <summary>
/// Rings spread round the float while a fish swims under the hook and a pull would land it, so that a child sees when
/// to pull.
/// </summary>
public sealed class NibbleRings : Behaviour
{
    private const float EverySeconds = 0.4f;
    private const float SpreadSeconds = 0.8f;
    private const float FirstScale = 0.3f;
    private const float LastScale = 1.3f;
    private const float FirstAlpha = 0.95f;
    private const float AboveWater = 0.05f;

    /// <summary>Where a fish swims within the hook's reach while a pull would land it, if anywhere.</summary>
    public required Func<Vector3?> underTheHook;

    /// <summary>Flat rings on the water, used in turn.</summary>
    public required List<SpriteRenderer> rings;

    /// <summary>A sign over the float, up while a pull would land a fish and nothing else; and when that is so.</summary>
    public SceneObject? alert;
    public Func<bool>? catchIsThere;

    /// <summary>A sign over the float, up while a pull would land what fails the game; and when that is so.</summary>
    public SceneObject? warning;
    public Func<bool>? dangerIsThere;

    private float sinceLast = EverySeconds;
    private int next;

    protected override void OnFrame()
    {
        sinceLast += Clock.FrameTime;
        Keep(alert, catchIsThere);
        Keep(warning, dangerIsThere);
        if (underTheHook() is not { } at || sinceLast < EverySeconds)
            return;
        sinceLast = 0f;
        var ring = rings[next];
        next = (next + 1) % rings.Count;
        ring.Transform.KillTweens();
        ring.KillTweens();
        (ring.Transform.Position, ring.Transform.LocalScale) = (at + Vector3.Up * AboveWater, new(FirstScale));
        ring.Color = Color.White.WithAlpha(FirstAlpha);
        ring.Transform.ScaleTo(LastScale, SpreadSeconds);
        ring.FadeTo(0f, SpreadSeconds);
    }

    private static void Keep(SceneObject? sign, Func<bool>? isSo)
    {
        if (sign is not null && isSo is not null && isSo() != sign.Active)
            sign.Active = !sign.Active;
    }

    /// <summary>Adds the rings, hidden, under a place on the water.</summary>
    public static List<SpriteRenderer> Lay(SceneObject place, int count = 3)
    {
        var rings = Enumerable
            .Range(0, count)
            .Select(_ =>
                place
                    .Child("NibbleRing", Vector3.Up * AboveWater, new(90f, 0f, 0f))
                    .Add(new SpriteRenderer(Riverside.Rings))
            )
            .ToList();
        rings.ForEach(ring => ring.Color = Color.White.WithAlpha(0f));
        return rings;
    }
}
