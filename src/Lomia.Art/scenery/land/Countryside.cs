/*
 * Fills the land around a scene in three passes: sights along the frontages, shrubs on the same
 * lines, and then each square of the landscape, as woods when it is far from the action and as
 * farm plots when it is nearer. The passes share one seeded source of random numbers, so their
 * order, and each draw within them, shapes everything that follows. Farm asks the survey for room
 * before it lays a crop, and therefore has to come after whatever should keep its place.
 */
namespace Lomia.Art;

/// <summary>Fills all that a scene left free: sights along its ways, then fields, hamlets and woods out to the horizon.</summary>
internal sealed class Countryside(Landscape land)
{
    private const float FieldsBegin = 17f;
    private const float WoodsBegin = 92f;
    private const float HedgerowStep = 4f;

    private readonly Survey survey = land.Survey;
    private readonly RandomNumbers random = new(land.Survey.Seed);

    public void Fill(List<Frontage> frontages)
    {
        foreach (var frontage in frontages)
            Line(frontage);
        foreach (var frontage in frontages)
        foreach (var (at, yaw) in frontage.Walk(HedgerowStep))
            if (random.Chance(0.5f))
                new Lot(land, at, yaw, random).Grow(Shrub(), 0f, random.Range(1.6f, 3.5f));
        foreach (var square in Chunks.Of(survey))
        {
            var center = square.Center(Chunks.Size).OnGround();
            // Judged by the middle of the whole square, so fields and woods meet along the edges
            // of squares.
            if (survey.Action.Distance(center) > WoodsBegin)
                Woodland(center);
            else
                foreach (var plot in square.Divided(Chunks.Size, Crops.PlotSize))
                    Farm(plot.Center(Crops.PlotSize).OnGround());
        }
    }

    private void Line(Frontage frontage)
    {
        var turn = random.Range(0, Sights.InTurn.Length);
        // Starts at a full lot's width, so the first spot may already hold a sight.
        var sinceLast = Lot.Width;
        foreach (var (at, yaw) in frontage.Walk(HedgerowStep))
        {
            // Counts the distance walked since the last sight and passes over spots that would
            // still fall within its lot.
            if ((sinceLast += HedgerowStep) < Lot.Width)
                continue;
            var lot = new Lot(land, at, yaw, random);
            // Wooded frontages take woods for three turns of four. The turn moves on only after a
            // success, so a sight that didn't fit is tried again at the next spot.
            var sight = frontage.Wooded && turn % 4 > 0 ? Sights.Wood : Sights.InTurn[turn % Sights.InTurn.Length];
            // Once the gap exceeds 1.3 lots, a paddy and then a wood are tried as well, so that
            // one sight that never fits can't leave the line bare.
            if (sight(lot) || sinceLast > Lot.Width * 1.3f && (Sights.Paddy(lot) || Sights.Wood(lot)))
                (sinceLast, turn) = (0f, turn + 1);
        }
    }

    private void Farm(Vector3 at)
    {
        var distance = survey.Action.Distance(at);
        var wooded = survey.Noise(at, 42f, 6) > 0.5f;
        // Asks for just under half a plot's size around the middle, so that a neighbouring plot
        // doesn't rule this one out.
        if (!wooded && distance > FieldsBegin && survey.Room(at) > Crops.PlotSize * 0.49f)
        {
            // Shrinking x before the noise is read stretches the patches of one crop along x, by 1
            // / 0.6 or about 1.7 times.
            var crop = survey.Noise(at * new Vector3(0.6f, 0f, 1f), 20f, 7) switch
            {
                < -0.38f => Crop.RipeRice,
                < 0.15f => Crop.Rice,
                _ => Crop.Mustard,
            };
            land.Place(
                new(Crops.Plot(crop), at, 0f, Vector3.One, Color.White * random.Range(0.92f, 1.03f)),
                solid: false
            );
            if (random.Chance(0.06f) && survey.Low.Distance(at) > 10f)
                land.Put(
                    Palms.Coconut(random.Range(0, 4)),
                    at + new Vector3(6f, 0f, 6f),
                    random.Spread(180f),
                    solid: false
                );
            return;
        }
        // Reached only where no crop was laid. Houses stand in wooded land more than 30 from the
        // action; when that draw fails, a tree may still come, with a chance of 0.9 in the woods
        // and 0.45 elsewhere.
        if (wooded && distance > 30f && random.Chance(0.25f))
            Scatter(random.Chance(0.6f) ? Houses.MudHouse : Houses.TinHouse, at, 1f);
        else if (random.Chance(wooded ? 0.9f : 0.45f))
            Scatter(Tree(), at, 4f);
        // The distance doesn't change in the loop, so it runs three times close to the action and
        // not at all further out.
        for (var i = 0; distance < FieldsBegin && i < 3; i++)
            Scatter(Shrub(), at, Crops.PlotSize / 2f);
    }

    private void Woodland(Vector3 center)
    {
        // From 0 where the woods begin to 1 at the survey's reach. Trees grow with it, from 0.85
        // to 1.65 in scale, so the outer ones still show above the nearer.
        var depth = Maths.Fraction(WoodsBegin, Survey.Reach, survey.Action.Distance(center));
        var inward = new Vector3(Slope(Vector3.Right), 0f, Slope(Vector3.Forward));
        var at = center + new Vector3(random.Spread(4f), 0f, random.Spread(4f));
        var wood = Trees.DistantWood(random.Range(0, 6));
        land.Place(
            new(wood, at, Quaternion.Facing(-inward).Angles.Y + random.Spread(15f), new(0.85f + depth * 0.8f)),
            solid: false
        );
        // Palms stand 9 in front of the wood, on the side of the action, and only in the nearer
        // half of the belt.
        if (depth < 0.5f)
            land.Put(
                Palms.Coconut(random.Range(0, 4)),
                center + inward.Normalized * 9f,
                random.Spread(180f),
                random.Range(0.9f, 1.15f),
                solid: false
            );

        // Positive where a step along the axis leads closer to the action, so the two slopes
        // together point towards it. With the action at the origin and a center at x = 100, Right
        // gives 92 - 108 = -16.
        float Slope(Vector3 step) =>
            survey.Action.Distance(center - step * 8f) - survey.Action.Distance(center + step * 8f);
    }

    /// <summary>
    /// Moves the spot by a random offset and leaves it to the lot whether the piece can stand
    /// there.
    /// </summary>
    private void Scatter(Func<int, Piece> kind, Vector3 near, float spread)
    {
        var at = near + new Vector3(random.Spread(spread), 0f, random.Spread(spread));
        Lot.TryPut(land, kind(random.Range(0, 60)), at, random.Spread(60f), random.Range(0.8f, 1.15f), random);
    }

    /// <summary>
    /// Kinds listed twice are drawn twice as often: neem and coconut make up half of the eight
    /// entries.
    /// </summary>
    private Func<int, Piece> Tree() =>
        random.Pick<Func<int, Piece>>([
            Trees.Mango,
            Trees.Neem,
            Trees.Neem,
            Palms.Coconut,
            Palms.Coconut,
            Palms.Betel,
            Palms.Banana,
            Palms.BambooClump,
        ]);

    private Func<int, Piece> Shrub() =>
        random.Pick<Func<int, Piece>>([Plants.Bush, Plants.Bush, Plants.FloweringBush, Plants.Taro]);
}
