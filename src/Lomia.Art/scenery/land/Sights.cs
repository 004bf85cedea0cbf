/*
 * Each sight works in its lot's own space and first tests for room, so one that returns false has
 * placed nothing. It then forces its main pieces into the space it tested, and offers the smaller
 * ones through Put and Grow, which may refuse them without changing the result. Yards come after
 * the pieces that are offered, because they count as dirt, and Room leaves no space on dirt.
 * Reading lot.Seed draws a new random number each time, so adding or reordering reads changes
 * everything that follows.
 */
namespace Lomia.Art;

/// <summary>The little scenes that line a way; each says whether it found room.</summary>
internal static class Sights
{
    /// <summary>In this order, so that neighbours differ.</summary>
    public static readonly Func<Lot, bool>[] InTurn =
    [
        Homestead,
        Paddy,
        Grove,
        LilyPond,
        Homestead,
        Threshing,
        TeaStall,
        Paddy,
        Homestead,
        Garden,
        OldBanyan,
        Paddy,
        Grove,
    ];

    public static bool Wood(Lot lot)
    {
        // This runs for x at -7 and 4, which puts the smaller palms at -1.5 and 9.5, between and
        // beside the trees.
        for (var x = -7f; x < 10f; x += 11f)
        {
            // All five candidates are built, each with its own seed, before one is picked; the
            // palms below are picked as functions, so only the chosen one is built.
            lot.Put(
                lot.Random.Pick([
                    Trees.Mango(lot.Seed),
                    Trees.Neem(lot.Seed),
                    Trees.FlameTree(lot.Seed),
                    Palms.BambooClump(lot.Seed),
                    Trees.Mango(lot.Seed),
                ]),
                x,
                lot.Random.Range(6f, 9f),
                lot.Random.Spread(180f),
                lot.Random.Range(1.1f, 1.45f)
            );
            lot.Grow(lot.Random.Pick<Func<int, Piece>>([Palms.Betel, Palms.Coconut, Palms.Banana]), x + 5.5f, 4f);
        }
        return true;
    }

    public static bool Paddy(Lot lot)
    {
        var plot = Crops.Plot(lot.Random.Pick([Crop.Rice, Crop.Mustard, Crop.Mustard, Crop.RipeRice]));
        // Both halves are tested before either plot is forced, since the first plot would then
        // count as taken ground. HasRoom ignores the low regions, so a paddy may also lie where a
        // camera looks across.
        if (!lot.HasRoom(-5.5f, 7.5f, 6f) || !lot.HasRoom(5.5f, 7.5f, 6f))
            return false;
        lot.Force(plot, -5.6f, 7.5f);
        lot.Force(plot, 5.6f, 7.5f);
        if (lot.Fits(3f, 14.5f, 0.5f))
            lot.Force(Crops.Scarecrow(), 3f, 6f, 25f);
        lot.Grow(Palms.Betel, -9f, 15f);
        lot.Grow(Palms.Betel, -7f, 15.5f);
        return true;
    }

    private static bool Homestead(Lot lot)
    {
        if (!lot.Fits(0f, 10f, 7.5f))
            return false;
        lot.Force(
            lot.Random.Chance(0.55f) ? Houses.MudHouse(lot.Seed) : Houses.TinHouse(lot.Seed),
            0f,
            10.5f,
            lot.Random.Spread(10f)
        );
        lot.Put(
            lot.Random.Pick([Farmyard.Haystack(lot.Seed), Farmyard.Granary(), Farmyard.Haystack(lot.Seed)]),
            8.8f,
            6.5f
        );
        lot.Put(lot.Random.Pick([Farmyard.TubeWell(), Clutter.WoodPile(), Clutter.Pot(lot.Seed)]), -5.5f, 4f);
        lot.Fence(3f, 9f, 1.6f);
        lot.Grow(Palms.Banana, -8f, 7f);
        lot.Grow(Palms.Coconut, -8f, 12f);
        lot.Grow(Trees.Mango, 6f, 18f);
        lot.Grow(Plants.FloweringBush, -8.5f, 2.6f);
        // The wide yard spans z from 2.25 to 7.75 before the house, and the narrow one runs from 5
        // to -2, joining it to the way. Laid any earlier, they would turn away the pot or wood
        // pile at z 4.
        lot.Yard(0f, 5f, 10f, 5.5f);
        lot.Yard(0f, 1.5f, 3.4f, 7f);
        if (lot.IsOnWater)
            lot.Force(Fixtures.Ghat(), 0f, 0.2f);
        return true;
    }

    private static bool Grove(Lot lot)
    {
        if (!lot.Fits(0f, 7f, 4f))
            return false;
        lot.Grow(lot.Random.Chance(0.6f) ? Trees.FlameTree : Trees.GoldenShower, 0f, 5.5f);
        lot.Grow(Palms.BambooClump, -8f, 9f);
        lot.Grow(Palms.Banana, 7f, 4f);
        lot.Grow(Palms.Banana, 9f, 7f);
        lot.Grow(Trees.Neem, 5f, 14f);
        lot.Grow(Plants.Taro, 5f, 2f);
        lot.Put(Furniture.Bench(), -3f, 2.5f);
        // Nothing here is forced, so true only means that the middle was free, not that every
        // plant found its place.
        return true;
    }

    private static bool LilyPond(Lot lot)
    {
        // The two circles together span x from -10 to 10, which holds the pond's 15 and its banks.
        // A lot beside a river is turned down.
        if (lot.IsOnWater || !lot.HasRoom(-3.5f, 8f, 6.5f) || !lot.HasRoom(3.5f, 8f, 6.5f))
            return false;
        // The pond comes first, so that the plants below measure their room from its water.
        lot.Pond(0f, 7.5f, 15f, 9f);
        // The water ends at z 12 and the bank takes 1 more, so Room is 0 here and Put would refuse
        // the piece.
        lot.Force(Fixtures.Ghat(), 1f, 13f);
        lot.Grow(Palms.Coconut, -10f, 5f);
        lot.Grow(Palms.Coconut, 8f, 14.5f);
        lot.Grow(Plants.Taro, 9f, 3f);
        lot.Grow(Palms.Banana, -5f, 15.5f);
        return true;
    }

    private static bool Threshing(Lot lot)
    {
        if (!lot.Fits(0f, 8f, 6.5f))
            return false;
        lot.Force(Houses.CowShed(), -1f, 9.5f);
        lot.Put(Farmyard.Haystack(0), 7.5f, 5.5f);
        lot.Put(Farmyard.Haystack(1), 8.5f, 10f, 0f, 1.2f);
        lot.Put(Clutter.Sack(0), -6f, 4f);
        lot.Grow(Palms.Coconut, -9f, 6f);
        lot.Grow(Trees.Neem, -4f, 16f);
        // This yard covers x from -6.5 to 4.5 and z from 2.5 to 11.5, and so the sack's place too,
        // which is why it has to follow.
        lot.Yard(-1f, 7f, 11f, 9f);
        return true;
    }

    private static bool TeaStall(Lot lot)
    {
        if (!lot.Fits(-3.5f, 6f, 4.5f) || !lot.Fits(5f, 5f, 3.5f))
            return false;
        lot.Force(Bazaar.Shop(lot.Seed), -3.5f, 6.5f);
        lot.Force(Bazaar.Stall(lot.Seed), 5f, 4.5f, 12f);
        lot.Force(Furniture.Bench(), -5f, 2.2f);
        lot.Bunting(-8f, 1.5f, 1.2f);
        lot.Grow(Trees.FlameTree, 2f, 12f);
        lot.Grow(Palms.Betel, -9f, 8f);
        lot.Yard(0f, 2.5f, 17f, 7f);
        return true;
    }

    private static bool Garden(Lot lot)
    {
        // Only the plot's side is tested; the trellis on the other side is left out if Put finds
        // no room.
        if (!lot.Fits(-4f, 8.5f, 6f))
            return false;
        lot.Force(Crops.Plot(Crop.Vegetables), -4f, 8.5f);
        lot.Put(Crops.GourdTrellis(lot.Seed), 6.5f, 5.5f);
        lot.Fence(-9.5f, 2.5f, 1.6f);
        lot.Grow(Palms.Banana, 7f, 11f);
        lot.Grow(Trees.GoldenShower, 0f, 18f);
        return true;
    }

    private static bool OldBanyan(Lot lot)
    {
        if (!lot.Fits(0f, 9f, 7f))
            return false;
        lot.Force(Trees.Banyan(lot.Seed), 0f, 9f);
        lot.Put(Clutter.Pot(lot.Seed), 3.4f, 5.5f);
        lot.Put(Furniture.Bench(), -4.5f, 4.5f, -20f);
        lot.Yard(0f, 7f, 13f, 11f);
        return true;
    }
}
