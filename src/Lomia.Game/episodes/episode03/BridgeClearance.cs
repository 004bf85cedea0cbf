namespace Lomia.Game.Episode03;

/// <summary>
/// Keeps the geese clear of the bridge: one that swims along it keeps its body out beside the poles, and one whose way
/// runs under the deck or past a stilt goes under the water there.
/// </summary>
public sealed class BridgeClearance : Behaviour
{
    /// <summary>Half the width of the two poles of the deck.</summary>
    private const float DeckHalfWidth = 0.26f;

    /// <summary>How far a stilt's crossed legs spread, each way, where they meet the water; and how thick they are.</summary>
    private const float StiltHalfSpan = 1.7f;

    private const float StiltHalfDepth = 0.1f;

    // The goose's body in its own units: from its tail to its breast, and on to the tip of its beak; the deck is
    // above its back, so there only the neck and the head, which rise between, are in the way.
    private const float TailBehind = 0.45f;
    private const float BeakAhead = 0.72f;
    private const float BodyRadius = 0.25f;
    private const float NeckRadius = 0.1f;

    /// <summary>Where a goose that swims along the bridge keeps its body, out of reach of its own beating wings.</summary>
    private const float KeepsOut = 1.1f;

    // It heads so far along the bridge, as a share of the way, before it keeps out; one that crosses under goes down instead.
    private const float KeepsOutFrom = 0.3f;
    private const float KeepsOutFully = 0.6f;

    /// <summary>Points along the bird, closer together than the deck is wide.</summary>
    private const int Samples = 8;

    /// <summary>It starts to go under this far from a stilt, or with its neck this far from the deck, and is under once it would touch.</summary>
    private const float DivesWithin = 0.3f;

    private const float DucksWithin = 0.12f;

    /// <summary>Deep enough to hide the whole bird, head and all.</summary>
    private const float Depth = 1.7f;

    public required Transform bridge;
    public required float length;
    public required float[] stilts;
    public required List<Transform> geese;

    private readonly List<(Transform Goose, Transform Model, Vector3 Placed, Transform Rings, Vector3 Ringed)> birds =
    [];

    protected override void OnStart()
    {
        foreach (var goose in geese)
        {
            var (model, rings) = (goose.Body.Children[0], goose.Children[1]);
            birds.Add((goose, model, model.LocalPosition, rings, rings.LocalPosition));
        }
    }

    protected override void OnFrame()
    {
        foreach (var (goose, model, placed, rings, ringed) in birds)
        {
            (model.LocalPosition, rings.LocalPosition) = (placed, ringed);
            var (at, scale, forward) = (model.Position, goose.LocalScale.X, goose.Forward.Flat.Normalized);
            var across = bridge.ToLocal(at).X;
            var along = Maths.SmoothStep(KeepsOutFrom, KeepsOutFully, MathF.Abs(Vector3.Dot(forward, bridge.Forward)));
            var aside =
                bridge.Right * (across < 0f ? -1f : 1f) * (MathF.Max(0f, KeepsOut * scale - MathF.Abs(across)) * along);
            // A leap is the one time that its beak is meant to reach up to the bridge.
            var leaping = goose.Body.LocalPosition.Y > 0f;
            var under = leaping ? 0f : Submerged(at + aside, forward, scale);
            (model.Position, rings.Position) = (
                at + aside + Vector3.Down * (Depth * scale * under),
                rings.Position + aside
            );
        }
    }

    private float Submerged(Vector3 breast, Vector3 forward, float scale)
    {
        var tail = breast.WithY(0f) - forward * (TailBehind * scale);
        var (underDeck, byStilt) = (float.PositiveInfinity, float.PositiveInfinity);
        for (var i = 0; i <= Samples; i++)
        {
            var point = tail + forward * ((TailBehind + BeakAhead) * scale * i / Samples);
            (underDeck, byStilt) = (MathF.Min(underDeck, GapToDeck(point)), MathF.Min(byStilt, GapToStilts(point)));
        }
        return 1f
            - Maths.SmoothStep(0f, DucksWithin, underDeck - NeckRadius * scale)
                * Maths.SmoothStep(0f, DivesWithin, byStilt - BodyRadius * scale);
    }

    private float GapToDeck(Vector3 point)
    {
        var local = bridge.ToLocal(point);
        return Gap(local.X, DeckHalfWidth, local.Z - length / 2f, length / 2f);
    }

    private float GapToStilts(Vector3 point)
    {
        var local = bridge.ToLocal(point);
        var nearest = float.PositiveInfinity;
        foreach (var z in stilts)
            nearest = MathF.Min(nearest, Gap(local.X, StiltHalfSpan, local.Z - z, StiltHalfDepth));
        return nearest;
    }

    /// <summary>How far a point lies outside a box about the origin; 0 inside.</summary>
    private static float Gap(float x, float halfWidth, float z, float halfDepth) =>
        new Vector2(MathF.Max(0f, MathF.Abs(x) - halfWidth), MathF.Max(0f, MathF.Abs(z) - halfDepth)).Length();
}
