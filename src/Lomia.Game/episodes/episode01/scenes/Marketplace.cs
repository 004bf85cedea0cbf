/*
 * Builds the bazaar in two steps: Dress lays out the street and its scenery, then Build sets seven
 * vegetables on trays and makes a tapping game of them. The local function Offer ties each
 * vegetable to a tap target, which names the ShobjiCollectGame method to call on the zone. Three
 * vegetables go to the game as the ones to collect, and the other four keep the default,
 * WrongShobjiCollect.
 */
using Lomia.Art;
using Lomia.Art.Episode01;

namespace Lomia.Game.Episode01;

/// <summary>The bazaar: shops under bunting, and among them the greengrocer's stall.</summary>
internal static class Marketplace
{
    private const float StallSize = 1.25f;
    private const float ProduceSize = 1.25f;
    /// <summary>
    /// The rows are not worked out from StallSize, so a stall of another size needs new heights and
    /// depths here.
    /// </summary>
    private static readonly Row OnTable = new(Height: 1.5f, Depth: 4.9f, Stand: 0.13f);
    private static readonly Row InFront = new(Height: 0.35f, Depth: 3.4f, Stand: 0.35f);

    public static Place<ShobjiCollectGame> Build(Site site, SceneObject ride)
    {
        Dress(site);
        var pieces = site.Root.Child("ShobjiGame");
        var zone = pieces.Zone("ShobjiCollectGame", new(-0.4f, 0f, 0.7f), new(4.4f, 3f, 3f));
        SceneObject Offer(
            Mesh vegetable,
            float x,
            Row row,
            string tapped = nameof(ShobjiCollectGame.WrongShobjiCollect)
        )
        {
            // One point serves tray, vegetable and tap target. It is local to the site, so it
            // passes through ToWorld for Land.Put, while Prop and Child take it as it is.
            var at = new Vector3(x, row.Height, row.Depth);
            site.Land.Put(Produce.Tray(row.Stand), site.Root.Transform.ToWorld(at), scale: 1.1f);
            var offer = site.Root.Prop("Shobji", vegetable, at);
            offer.Transform.LocalScale = new(ProduceSize);
            // The zone has no game yet at this point, so the target gets a method name, and nameof
            // keeps that name right through a rename. A radius of 0.7 spans 1.4, about the
            // distance between trays on the table (1.34 to 1.38), so a larger one would reach
            // further into the neighbours.
            pieces.Child("Tap", at).Tappable(zone, tapped, radius: 0.7f, center: Vector3.Up * 0.45f);
            return offer;
        }

        // First, second and third must agree in three places: the method named here, the flying
        // template and the point given to the game. Swapping two vegetables means changing them
        // all.
        var cabbage = Offer(Produce.Cabbage, -1.6f, InFront, nameof(ShobjiCollectGame.FirstShobjiCollect));
        var gourd = Offer(Produce.Gourd, 2.05f, OnTable, nameof(ShobjiCollectGame.SecondShobjiCollect));
        var pumpkin = Offer(Produce.Pumpkin, -0.67f, OnTable, nameof(ShobjiCollectGame.ThirdShobjiCollect));
        Offer(Produce.Brinjals, -2.05f, OnTable);
        Offer(Produce.Potatoes, 0.67f, OnTable);
        Offer(Produce.Tomatoes, 0f, InFront);
        Offer(Produce.Radishes, 1.6f, InFront);

        var marker = pieces.Marker("ShobjiMarker", new(-0.4f, 0f, 0.9f), StoryPictures.Vegetables);
        // The tap sign hangs from ShobjiGame but uses the pumpkin's position under the root. That
        // works because ShobjiGame has no offset: the sign lands at (-0.67, 1.95, 4.9), level with
        // the centre of the pumpkin's tap target.
        var game = zone.Add(
            new ShobjiCollectGame
            {
                lomiaStandPoint = pieces.Spot("LomiaStand", new(-3f, 0f, 2.3f), 135f),
                zizorStandPoint = site.Perch(-3.55f, 4.4f, 2.7f, facing: 140f),
                locationMarker = marker.Object,
                cycleGameTrigget = ride,
                canvasUI = site.Stage.Canvas,
                firstShobjiTemplate = Flying(StoryPictures.Cabbage),
                secondShobjiTemplate = Flying(StoryPictures.Gourd),
                thirdShobjiTemplate = Flying(StoryPictures.Pumpkin),
                firstShobjiPoint = cabbage,
                secondShobjiPoint = gourd,
                thirdShobjiPoint = pumpkin,
                collectableShobji = [cabbage, gourd, pumpkin],
                tapSign = pieces.TapSign(
                    "TapPumpkin",
                    pumpkin.Transform.LocalPosition + Vector3.Up * 0.45f,
                    width: 1.9f
                ),
                packedTemplate = Cheers.Stars(size: 0.26f),
            }
        );
        var camera = site.Root.StoryCamera("ShobjiGameCamera", new(0.9f, 3.5f, -9f), new(1.3f, 2.15f, 4f), 28f);
        camera.Object.Add(new Lamplight());
        return new(game, marker, camera);
    }

    private static void Dress(Site site)
    {
        var land = site.Land;
        // Left and right are wanted in world x, hence the detour through At.
        land.Stage(site.At(-32f, 0f).X, site.At(15f, 0f).X, near: -6f, far: 14f);
        land.KeepLow(site.At(-8f, 30f), new(50f, 32f));
        land.Yard(site.At(-6.5f, 3f), new(45f, 14f));
        land.Bunting(site.Line((-25f, 6.5f), (-15f, 6.5f), (-4f, 7.5f), (8f, 7.5f)), height: 5.4f);
        // The points trace the back, the right end and the front; no stretch is listed along x
        // -20. The roadblocks near x 10 stand just behind the right end and give it a visible
        // cause.
        land.Barrier(site.Line((-20f, 6f), (9f, 6f), (9f, -5f), (-20f, -5f)));
        land.Fence(site.Line((-22f, -6f), (12f, -6f)), solid: false, height: 0.8f);
        // Covers x -2.2 to 2.2 and z 2.9 to 5.9 about its centre, which takes in both rows of
        // trays but leaves LomiaStand at (-3, 2.3) free.
        site.Root.Blocker("Trays", new(0f, 0f, 4.4f), new(4.4f, 4f, 3f));
        site.Dress(
            (Bazaar.Stall(0, stocked: false), 0f, 5.4f, 0f, StallSize),
            (Bazaar.Shop(0), -8f, 10.5f, 0f, 1f),
            (Bazaar.Stall(1), -14.5f, 7.6f, -6f, 1f),
            (Bazaar.Shop(1), -21.5f, 10f, -10f, 1f),
            (Bazaar.Shop(2), 8.5f, 10.5f, 10f, 1f),
            (Palms.Coconut(1), -14f, 14f, 0f, 1f),
            (Palms.Banana(0), 2.6f, 13f, 0f, 1f),
            (Palms.Banana(1), -2.2f, 13.5f, 0f, 0.9f),
            (Plants.FloweringBush(1), -1.4f, 11.5f, 0f, 1.2f),
            (Roadblocks.Sacks(), 9.7f, 4.2f, 70f, 1f),
            (Roadblocks.Baskets(), 10.1f, 1f, 80f, 1f),
            (Roadblocks.Pots(), 10f, -2.4f, 70f, 0.8f)
        );
        // He stands at height 1 on the bricks put down next at the same x and z, so the two belong
        // together.
        site.Root.Bystander(root => Cast.Shopkeeper(root).Beckons(), new(0.3f, 1f, 7.2f));
        land.Put(Clutter.Bricks(), site.At(0.3f, 7.2f), scale: 0.85f);
        site.Root.Bystander(root => Cast.Villager(root, 2), new(-9.6f, 0f, 6.8f), 140f);
        site.Root.Bystander(root => Cast.Villager(root, 1), new(-14.3f, 0f, 9.2f), 170f);
    }

    /// <summary>
    /// Each picture is drawn at one and a half times its own size, and its name becomes the
    /// template's name.
    /// </summary>
    private static Template Flying(Picture vegetable) =>
        Template.OnCanvas(vegetable.Name, rect => rect.Image("Picture", vegetable, size: vegetable.Size * 1.5f));

    /// <summary>A line of trays, each on a stand of that height.</summary>
    private readonly record struct Row(float Height, float Depth, float Stand);
}
