namespace Lomia.Art;

/// <summary>Sows the smallest things near the action: grass, flowers, pebbles, reeds and lilies.</summary>
internal static class Undergrowth
{
    private const float Spacing = 1.2f;
    private const float Reach = 17f;

    public static IEnumerable<Placement> In(Survey survey, Square square)
    {
        var random = new RandomNumbers(square.GetHashCode() + survey.Seed);
        foreach (var cell in Square.Covering(square.Center(Chunks.Size), new((Chunks.Size - Spacing) / 2f), Spacing))
        {
            var at = (cell.Corner(Spacing) + new Vector2(random.Value, random.Value) * Spacing).OnGround();
            if (!random.Chance(1.25f - survey.Action.Distance(at) / Reach) || survey.Taken.Distance(at) < -0.25f)
                continue;
            if (Choose(survey, at, random) is not { } piece)
                continue;
            var sunk = Maths.Fraction(Survey.BankWidth, 0f, survey.WaterEdge(at));
            yield return new(
                piece,
                at.WithY(sunk * survey.WaterLevel),
                random.Spread(50f),
                new(random.Range(0.75f, 1.25f))
            );
        }
    }

    private static Piece? Choose(Survey survey, Vector3 at, RandomNumbers random)
    {
        var (water, dirt, variant) = (survey.WaterEdge(at), survey.DirtEdge(at), random.Range(0, 60));
        var (drift, open) = (survey.Noise(at, 7f, 4), survey.Clear.Distance(at) > 0f);
        if (water < -1.3f)
            return water > -4f && open && drift > 0f && random.Chance(0.24f) ? Plants.Lilies(variant) : null;
        if (dirt < -0.25f)
            return water > Survey.BankWidth && random.Chance(dirt > -1.5f ? 0.22f : 0.07f)
                ? Clutter.Pebbles(variant)
                : null;
        if (water is > -0.3f and < 0.7f && open && drift < -0.1f && random.Chance(0.6f))
            return Plants.Reeds(variant);
        if (water < 0.6f)
            return null;
        if (random.Chance(drift > 0.35f ? 0.26f : 0.015f))
            return Plants.Flowers((int)(3f + 3f * survey.Noise(at, 16f, 5)) + variant % 2 + 1);
        var onAnEdge = dirt < 0.6f || water < 1.7f || survey.Taken.Distance(at) < 0.6f;
        return random.Chance(onAnEdge ? 0.95f : 0.26f) ? Plants.Tuft(variant) : null;
    }
}
