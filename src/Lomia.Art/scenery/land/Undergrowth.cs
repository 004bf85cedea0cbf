/*
 * Scatters small plants and litter over one square by visiting a grid of cells and trying one
 * jittered spot in each. Sow measures how far the spot lies from water and bare earth, lets
 * ByWater, OnEarth or OnGrass choose a piece, and Plant turns that choice into a placement in the
 * batch. The choices share one seeded random sequence, so adding or reordering a draw changes what
 * is sown after it.
 */
namespace Lomia.Art;

/// <summary>Sows the smallest things in one square near the action: grass, flowers, pebbles, reeds and lilies.</summary>
internal sealed class Undergrowth(Survey survey, Square square, Batch batch)
{
    public const float BedSize = Chunks.Size / 6f;
    private const float Spacing = 1f;

    /// <summary>How far from the action they thin out to nothing.</summary>
    private const float Reach = 8f;

    private readonly RandomNumbers random = new(square.GetHashCode() + survey.Seed);

    public void Sow()
    {
        foreach (var cell in square.Divided(BedSize, Spacing))
        {
            var at = (cell.Corner(Spacing) + new Vector2(random.Value, random.Value) * Spacing).OnGround();
            // The chance falls with distance from the action: 1 at 1.6, 0.5 at 5.6 and 0 at 9.6,
            // which is 1.2 times Reach.
            if (!random.Chance(1.2f - survey.Action.Distance(at) / Reach) || survey.Taken.Distance(at) < -0.25f)
                continue;
            var (water, dirt) = (survey.WaterEdge(at), survey.DirtEdge(at));
            // Water takes precedence over earth. Where dirt lies between -0.45 and 0.65, the
            // fringe is shifted to 0.05 outside the earth, so a spot at 0.45 moves back by 0.4 and
            // the tufts trace the border.
            if (water < Survey.BankWidth)
                Plant(dirt > 0f || water < 0f ? ByWater(at, water) : null, at);
            else if (MathF.Abs(dirt - 0.1f) < 0.55f)
                Plant(Plants.Fringe(Variant), at - Uphill(at) * (dirt - 0.05f));
            else
                Plant(dirt < 0f ? OnEarth(at, dirt) : OnGrass(at, water), at);
        }
    }

    /// <summary>
    /// Each read draws again and moves the shared sequence on.
    /// </summary>
    private int Variant => random.Range(0, 60);

    private void Plant(Piece? piece, Vector3 at)
    {
        if (piece is null)
            return;
        // Runs from 0 at the top of the bank to 1 at the water's edge, so plants on the slope
        // descend with it to the water level.
        var sunk = Maths.Fraction(Survey.BankWidth, 0f, survey.WaterEdge(at));
        var place = new Placement(
            piece,
            at.WithY(sunk * survey.WaterLevel),
            random.Spread(50f),
            new(random.Range(0.7f, 1.2f))
        );
        batch.Add(piece.Mesh, place);
    }

    /// <summary>The way out of the nearest path.</summary>
    private Vector3 Uphill(Vector3 at) =>
        new Vector3(
            survey.Dirt.Distance(at + Vector3.Right * 0.1f) - survey.Dirt.Distance(at),
            0f,
            survey.Dirt.Distance(at + Vector3.Forward * 0.1f) - survey.Dirt.Distance(at)
        ).Normalized;

    private Piece? ByWater(Vector3 at, float edge)
    {
        var (drift, open) = (survey.Noise(at, 6f, 4), survey.Clear.Distance(at) > 0f);
        if (edge < -1.1f)
            return edge > -3.6f && open && random.Chance(drift > 0f ? 0.22f : 0.03f) ? Plants.Lilies(Variant) : null;
        if (edge is > -0.3f and < 0.5f && open && drift < -0.15f && random.Chance(0.5f))
            return Plants.Reeds(Variant);
        return edge > 0.5f ? Plants.Fringe(Variant) : null;
    }

    /// <summary>
    /// One roll decides: 6% pebbles, 5% leaves, and 9% more pebbles within 1.6 of the border.
    /// </summary>
    private Piece? OnEarth(Vector3 at, float edge) =>
        random.Value switch
        {
            _ when survey.Swept.Distance(at) < 0f => null,
            < 0.06f => Litter.Pebbles(Variant),
            < 0.11f => Litter.FallenLeaves(Variant),
            < 0.2f when edge > -1.6f => Litter.Pebbles(Variant),
            _ => null,
        };

    private Piece? OnGrass(Vector3 at, float water)
    {
        var drift = survey.Noise(at, 5.5f, 4);
        if (random.Chance(drift > 0.3f ? 0.18f : 0.03f))
            return Plants.Flowers((int)(4f + 3f * survey.Noise(at, 9f, 5)) + Variant % 2);
        if (drift < -0.3f && random.Chance(0.3f))
            return Plants.Clover(Variant);
        if (water < 1.6f || survey.Taken.Distance(at) < 0.5f)
            return Plants.Fringe(Variant);
        return random.Chance(survey.Walked.Distance(at) < 5f ? 0.6f : 0.3f) ? Plants.Tuft(Variant) : null;
    }
}
