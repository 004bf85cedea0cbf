/*
 * Sets up the fishing game's place in the village: a site at the bank, the pond built on it, a
 * path and plants, then the game itself. Home and the egg game must exist first, since the fishing
 * game takes its walks, speech bubble and link to the egg game from them.
 */
using Lomia.Art;

namespace Lomia.Game.Episode07;

/// <summary>The pond north-west of home, where Didu fishes from the bank with his basket beside him and a crow on the fence.</summary>
internal static class Pond
{
    /// <summary>
    /// Only X and Z place the site; Build does not pass on the height.
    /// </summary>
    public static readonly Vector3 Bank = new(-48f, 0f, 30f);

    public static Place<FishCollectGameE7> Build(Village village, Family family, Home home, EggCollectGameE7 eggs)
    {
        var (stage, land) = (village.Stage, village.Land);
        var site = village.Site("Pond", Bank.X, Bank.Z);
        var pond = FishingPond.Build(site, "FishCollectGame");
        land.Path(site.Line((0f, -1f), (0f, -10f), (10f, -20f)), 2f);
        site.Dress(
            (Plants.Reeds(1), -5f, 2f, 0f, 0.8f),
            (Plants.Reeds(0), 6f, 4.5f, 0f, 0.8f),
            (Trees.Mango(1), -9f, -3f, 0f, 1f),
            (Palms.Banana(0), 9f, -4f, 0f, 1.1f)
        );
        // These are Home's own points, so moving the kitchen there also moves Didu's walk here.
        var game = pond.Root.Add(
            new FishCollectGameE7
            {
                diduKitchenPoints = home.DiduKitchenWalk,
                lomiaHousePoints = home.AfterTheCatch,
                bubbleSpeechEgg = home.EggBubble,
                eggCollectGame = eggs,
            }
        );
        // Stocking takes the game as an argument, so it has to follow the Add above.
        pond.Stock(game, stage, family.Didu);
        return new(game, pond.DiduPoint, pond.Camera);
    }
}
