/*
 * Sets out one fixed outdoor picture by hand-picked coordinates, seen from Eye toward Target.
 * Build is the full entry: it calls BuildSet for the ground and scenery, then adds the figures
 * straight to the scene and starts their animations. BuildSet can be called alone when other
 * figures are wanted. Within it a Landscape takes regions, paths, water and pieces in turn, and
 * Finish closes the work. Figures and scenery share one space, so moving a path or the pond means
 * checking who stands there.
 */
namespace Lomia.Art;

/// <summary>Lomia's own corner of the village, composed as a picture for one camera.</summary>
public static class VillageView
{
    /// <summary>
    /// Eye to Target falls 1.6 over a run of 16, so the view tips down by about six degrees.
    /// </summary>
    public static readonly Vector3 Eye = new(0f, 4.4f, -14f);
    public static readonly Vector3 Target = new(0f, 2.8f, 2f);

    /// <summary>The set with Lomia, Didu, Zizor and the hens in it.</summary>
    public static void Build(Scene scene)
    {
        BuildSet(scene);
        var lomia = Cast.Lomia(scene.Add("Lomia", new(-1.1f, 0f, -2.4f), new(0f, 165f, 0f)));
        var didu = Cast.Didu(scene.Add("Didu", new(1.2f, 0f, -2.2f), new(0f, 205f, 0f)));
        lomia.Animator.SetTrigger("Wave");
        didu.Animator.SetTrigger("ClapE");
        // Zizor is placed 2.75 up and set flying, while the others are started with triggers or
        // left as they are.
        Animals.Zizor(scene.Add("Zizor", new(0.75f, 2.75f, -2f), new(0f, 205f, 0f))).Animator.SetBool("isFlying", true);
        Animals.Hen(scene.Add("Hen", new(-6.2f, 0f, 2.6f), new(0f, 115f, 0f)), 0);
        Animals.Hen(scene.Add("Hen", new(-4.2f, 0f, 3.6f), new(0f, 245f, 0f)), 1);
        // The three chicks zigzag behind one another: x is -7.1, -7.7 and -8.3, while z goes 2.4,
        // 2.9 and 2.4.
        for (var i = 0; i < 3; i++)
            Animals.Chick(scene.Add("Chick", new(-7.1f - i * 0.6f, 0f, 2.4f + i % 2 * 0.5f), new(0f, 110f, 0f)));
        // The duck's height is a plain number, whereas the lilies in BuildSet take theirs from
        // land.WaterLevel.
        Animals.Duck(scene.Add("Duck", new(7.6f, -0.6f, 8f), new(0f, 240f, 0f)));
    }

    /// <summary>Builds the set without its people, who stand on the path about the origin.</summary>
    public static Landscape BuildSet(Scene scene)
    {
        scene.Atmosphere = Daylight.Morning;
        var land = new Landscape(scene, seed: 4);
        land.Stage(-20f, 20f, -6f, 3f);
        land.KeepClear(new(-7f, 0f, 10f), new(22f, 24f));
        land.KeepClear(new(14f, 0f, 22f), new(24f, 16f));
        land.KeepLow(new(0f, 0f, 10f), new(40f, 30f));
        // This point lies between Eye at z = -14 and the figures near z = -2, so growth here would
        // stand in front of them.
        land.KeepClear(new(0f, 0f, -8f), new(12f, 12f));
        land.KeepLow(new(6f, 0f, 45f), new(26f, 50f));
        // The middle point, (0, -1.8), carries the path under Lomia at z = -2.4 and Didu at z =
        // -2.2.
        land.Path(
            [new(-30f, 0f, 1f), new(-10f, 0f, -0.5f), new(0f, 0f, -1.8f), new(10f, 0f, -1.5f), new(30f, 0f, 1f)],
            3.2f
        );
        land.Path([new(-1f, 0f, 0f), new(0.5f, 0f, 8f), new(3f, 0f, 17f), new(1.5f, 0f, 30f), new(6f, 0f, 50f)], 2.6f);
        land.Yard(new(-6.5f, 0f, 6.2f), new(10f, 8.5f));
        land.Pond(new(10f, 0f, 7.25f), new(13f, 10.5f));
        land.Put(Plants.Lilies(0), new(9f, land.WaterLevel, 6f), scale: 1.2f);
        land.Put(Fixtures.Ghat(), new(10f, 0f, 13.5f));

        land.Fence([new(5f, 0f, 17f), new(8f, 0f, 16.5f)]);
        land.Fence([new(-16f, 0f, 3.5f), new(-11.5f, 0f, 2.6f)], lattice: true);
        (Piece Piece, float X, float Z, float Yaw, float Scale)[] pieces =
        [
            (Houses.MudHouse(0), -9f, 14f, -16f, 1f),
            (Houses.TinHouse(0), 15.5f, 26f, 18f, 1f),
            (Farmyard.Haystack(0), -1.6f, 21f, 0f, 1f),
            (Farmyard.TubeWell(), -1.5f, 11f, 10f, 1f),
            (Farmyard.WashingLine(0), 8.5f, 20f, 5f, 1f),
            (Clutter.Pot(0), -10.2f, 7.2f, 0f, 1.1f),
            (Clutter.Pot(1), -11.2f, 6.6f, 0f, 0.8f),
            (Clutter.Basket(0), -3.2f, 8.6f, 0f, 1f),
            (Trees.Mango(0), -17f, 21f, 0f, 1.25f),
            (Trees.FlameTree(0), -6f, 29f, 40f, 1.25f),
            (Palms.Coconut(2), 17f, 13.5f, 170f, 1f),
            (Palms.Coconut(0), 20f, 18f, 20f, 1.1f),
            (Palms.Betel(1), 11f, 34f, 0f, 1f),
            (Palms.Betel(0), 9f, 36f, 0f, 1f),
            (Palms.Banana(0), -14.5f, 8f, 0f, 1.1f),
            (Palms.Banana(2), 15f, 16.5f, 0f, 1f),
            (Plants.FloweringBush(0), -12.2f, 4.6f, 0f, 0.9f),
            (Plants.FloweringBush(1), 5.5f, 15f, 0f, 0.9f),
            (Plants.FloweringBush(3), -6.3f, -4.6f, 0f, 0.7f),
            (Plants.Taro(0), 6f, -4.7f, 0f, 1.1f),
            (Plants.Flowers(1), -4.4f, -4.9f, 0f, 1.3f),
            (Plants.Flowers(0), -3.6f, -5.2f, 20f, 1.1f),
            (Plants.Flowers(2), 4.2f, -5f, 0f, 1.3f),
        ];
        foreach (var (piece, x, z, yaw, scale) in pieces)
            land.Put(piece, new(x, 0f, z), yaw, scale);
        // Comes after every region, path and piece has been handed to the landscape.
        land.Finish();
        return land;
    }
}
