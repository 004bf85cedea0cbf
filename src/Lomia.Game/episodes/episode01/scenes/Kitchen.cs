/*
 * Builds the hut and its yard, lights the stove through StoveFire, and sets up the meeting with
 * the grandmother as a DadiKitchenScript on a zone. Scenery goes through the site's Land in world
 * coordinates, while people, zone and spots are children of the root or of KitchenScene, in local
 * ones. Besides the Place, Build returns a spot for the father.
 */
using Lomia.Art;
using Lomia.Art.Episode01;

namespace Lomia.Game.Episode01;

/// <summary>The cooking hut, where Grandmother sits by the stove and Father waits with the bucket.</summary>
internal static class Kitchen
{
    /// <summary>
    /// The milking stool comes from the caller and must exist before this runs, as the script takes
    /// it as fatherInnerShedPoint.
    /// </summary>
    public static (Place<DadiKitchenScript> Place, Transform FatherWaits) Build(Site site, Transform milkingStool)
    {
        site.Land.Yard(site.At(0f, 4.5f), new(12f, 9f));
        // The hut is asked for without its stove because one is placed separately at (1.9, 5.6),
        // turned by 15 degrees. The fire and the clouds below repeat that position by hand, so all
        // three must move together.
        site.Dress(
            (Houses.Kitchen(withStove: false), 0f, 6.8f, 0f, 1f),
            (Furniture.Stove(), 1.9f, 5.6f, 15f, 1f),
            (Furniture.Stool(), 0.2f, 4.9f, 30f, 1f),
            (Clutter.WoodPile(), -2.2f, 8f, 0f, 0.6f),
            (Clutter.Sack(1), -3.4f, 6.4f, 0f, 0.8f),
            (FarmSets.Alpona(), 0.6f, 3.1f, 0f, 0.8f),
            (Clutter.Basket(2), -0.9f, 6.2f, 0f, 0.75f),
            (Clutter.Pot(1), -3.5f, 5.4f, 0f, 0.8f),
            (Crops.GourdTrellis(0), 8f, 10f, 0f, 1f),
            (Palms.Coconut(2), -6f, 14f, 0f, 1f),
            (Trees.Mango(1), 9f, 24f, 0f, 1f)
        );
        StoveFire(site.Root.Child("Stove", new(1.9f, 0f, 5.6f), new(0f, 15f, 0f)));
        site.Land.Put(Furniture.HangingPots(), site.At(-2.9f, 6.4f).WithY(4.4f), scale: 0.85f);
        site.Land.Put(Furniture.WallHanging(1), site.At(-1.1f, 8.9f).WithY(2.2f), scale: 0.8f);
        // Index pairs each x with its place in the array, so -2.5 gets Drying(1) and 3.1 gets
        // Drying(4).
        foreach (var (i, x) in new[] { -2.5f, 2.3f, 2.7f, 3.1f }.Index())
            site.Land.Put(FarmSets.Drying(i + 1), site.At(x, 8.8f).WithY(3.3f));
        site.Root.Clouds(
            new(1.9f, 1.35f, 5.6f),
            new(0.08f, 0.6f, 0f),
            size: 0.75f,
            seconds: 2.2f,
            Color.White.WithAlpha(0.6f)
        );
        // Taken about its centre, the block covers x -3.4 to 4 and z 4.5 to 9.3, so LomiaStand and
        // FatherWaits, both at z 3.9, stay clear in front of it.
        site.Root.Blocker("Hut", new(0.3f, 0f, 6.9f), new(7.4f, 6f, 4.8f));

        // Same x and z as the stool in Dress; moving one alone would leave her sitting on air.
        var grandmother = Cast.Grandmother(site.Root.Spot("Grandmother", new(0.2f, 0f, 4.9f), -150f).Object)
            .SitsOn(Vector3.Up * EldersParts.StoolHeight);
        // Added without an offset, so site coordinates still hold for its children. The hut's
        // block, the camera and FatherWaits hang from the root instead and don't follow if this
        // group is switched off.
        var pieces = site.Root.Child("KitchenScene");
        var marker = pieces.Marker("KitchenMarker", new(-2.6f, 0f, 2f), StoryPictures.Grandmother);
        var game = pieces
            .Zone("DadiKitchen", new(-1.2f, 0f, 1.9f), new(5.4f, 3f, 3.4f))
            .Add(
                new DadiKitchenScript
                {
                    grandMother = grandmother.Transform,
                    lomiaStandPoint = pieces.Spot("LomiaStand", new(-1.9f, 0f, 3.9f), 115f),
                    fatherWalkEndPoint = pieces.Spot("FatherWalkEnd", new(8.5f, 0f, 3.6f)),
                    fatherInnerShedPoint = milkingStool,
                    locationMark = marker.Object,
                    bubbleSpeech = pieces.Bubble(
                        "Request",
                        new(0.2f, 2.3f, 4.7f),
                        StoryPictures.Request,
                        height: 1.55f
                    ),
                }
            );
        var camera = site.Root.StoryCamera("DadiKitchenCamera", new(0.6f, 3.1f, -4.6f), new(0.6f, 2.2f, 4.8f));
        return (new(game, marker, camera), site.Root.Spot("FatherWaits", new(3.7f, 0f, 3.9f), -135f));
    }

    /// <summary>Flames that flicker in the stove's mouth, under its pot, in front of the dark inside.</summary>
    private static void StoveFire(SceneObject stove)
    {
        var mouth = stove.Child("Fire", new(0f, 0.02f, -0.83f));
        var flames = mouth.Add(Glows.SeeThrough(FireArt.Sheet(0.5f, 0.55f), FireArt.Flames[0]));
        // The animator works on the very renderer that was just given Flames[0], so the first
        // picture shows before any step is made.
        mouth.Add(
            new SimpleTextureAnimator
            {
                mRenderer = flames,
                textures = FireArt.Flames,
                animSpeed = 0.5f,
                loop = true,
            }
        );
    }
}
