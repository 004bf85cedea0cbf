/*
 * Lays out the ground for the chase past the birds and adds the people and animals beside it.
 * Dress places land features in world space from VanStand.Ghat, but animals relative to the grove,
 * so the two agree only while the grove's origin lies at Ghat. AddKiteFlyer is called separately
 * for each kite and ties it to a villager's hand.
 */
using Lomia.Art;
using Lomia.Art.Episode02;
using static Lomia.Game.Episode02.Grove;

namespace Lomia.Game.Episode02;

/// <summary>The land under the birds' chase, with its cattle and kite flyers. Nothing tall stands near but what can be hit.</summary>
internal static class Meadow
{
    public static void AddKiteFlyer(SceneObject grove, Vector3 kite, int look)
    {
        // The flyer stands further along for a higher look: a kite at x 100 with look 1 puts him
        // at 107.5.
        var place = grove.Spot("KiteFlyer", new(kite.X + 5f + 2.5f * look, 0f, 5.5f), 215f);
        var hand = Cast.Villager(place.Object, 2 + look).FliesKite().Transform.ToWorld(SkyHazards.StringHand);
        var line = grove.Child("KiteString", kite);
        // The string starts at the kite, so the hand's world position is turned into the kite's
        // frame. It is measured once, and the string will not follow if either moves later.
        line.Show(SkyHazards.Line(line.Transform.ToLocal(hand)), outlined: false);
    }

    public static void Dress(SceneObject grove, Landscape land)
    {
        land.Glade(
            [VanStand.Ghat + Vector3.Right * 20f, VanStand.Ghat + Vector3.Right * (CrowsTurn.X + 6f)],
            14f,
            sideView: true
        );
        land.KeepLow(VanStand.Ghat + new Vector3(115f, 0f, 45f), new(290f, 90f));
        land.KeepClear(VanStand.Ghat + new Vector3(KeyFalls, 0f, -12f), new(50f, 20f));
        land.Field(Crop.Mustard, VanStand.Ghat + new Vector3(132f, 0f, 23f), new(216f, 24f));
        land.PutAll(
            VanStand.Ghat,
            (Trees.GoldenShower(0), 19f, 19f, 1.1f),
            (Trees.FlameTree(0), 56f, 42f, 0.9f),
            (Houses.MudHouse(0), 68f, 41f, 0.8f),
            (Crops.Scarecrow(), 94f, 14f, 1f),
            (Trees.GoldenShower(1), 104f, 44f, 0.9f),
            (Palms.Coconut(2), 128f, 46f, 0.9f),
            (Houses.TinHouse(1), 136f, 42f, 0.8f),
            (Trees.Mango(0), 147f, 44f, 0.9f),
            (Trees.FlameTree(0), 186f, 42f, 0.9f),
            (Trees.Banyan(1), 226f, 14f, 1f)
        );
        land.Yard(VanStand.Ghat + new Vector3(KeyFalls, 0f, -1.5f), new(7f, 5f));
        // Each perch's height goes into the length of its pole and not into its position, which is
        // flattened to the ground. The pole also reaches 2 below its base.
        foreach (var perch in (Vector3[])[CrowsPerch, CrowsTurn])
            land.Put(
                MeshBuilder.Make(mesh => mesh.Rod(Vector3.Down * 2f, Vector3.Up * perch.Y, 0.13f, Palette.Bamboo)),
                VanStand.Ghat + perch.Flat
            );
        foreach (var x in (float[])[90f, 140f, 196f])
            land.Pond(VanStand.Ghat + new Vector3(x, 0f, 1.5f), new(15f, 7f), walled: false);
        // The ducks at x 88 and 194 belong to the ponds at 90 and 196.
        grove.SwimmingDuck(new(88f, land.WaterLevel, 2.5f));
        grove.SwimmingDuck(new(194f, land.WaterLevel, 2.5f), look: 1);
        // The index gives each cow its look and its turn: headings of 110, 180 and 250 degrees.
        foreach (var (look, x) in ((float[])[30f, 68f, 165f]).Index())
            grove.Bystander(root => Animals.Cow(root, look), new(x, 0f, 9f), 110f + 70f * look);
        grove.Butterflies(new(48f, 2f, 3f), new(115f, 2.4f, 3f), new(KeyFalls - 3f, 1.8f, 2f));
    }
}
