namespace Lomia.Art;

/// <summary>Lomia's own corner of the village, composed as a picture for one camera.</summary>
public static class VillageView
{
    public static readonly Vector3 Eye = new(0f, 4.6f, -15f);
    public static readonly Vector3 Target = new(0f, 2.9f, 2f);

    /// <summary>Builds the set without its people, who stand on the path about the origin.</summary>
    public static Landscape BuildSet(Scene scene)
    {
        scene.Atmosphere = Daylight.Morning;
        var land = new Landscape(scene, seed: 4);
        land.Stage(-20f, 20f, -3f, 24f);
        land.KeepClear(new(0f, 0f, -8f), new(12f, 12f));
        land.KeepLow(new(6f, 0f, 45f), new(26f, 50f));
        land.Path(
            [new(-30f, 0f, 1f), new(-10f, 0f, -0.5f), new(0f, 0f, -1.5f), new(10f, 0f, -2f), new(30f, 0f, 1f)],
            4.2f
        );
        land.Path([new(-1f, 0f, 0f), new(0.5f, 0f, 8f), new(3f, 0f, 17f), new(1.5f, 0f, 30f), new(6f, 0f, 50f)], 2.6f);
        land.Yard(new(-7f, 0f, 6f), new(14f, 9f));
        land.Pond(new(10.5f, 0f, 8f), new(13f, 9f));
        land.Put(Fixtures.Ghat(), new(10f, 0f, 13.5f));
        land.Fence([new(5f, 0f, 17f), new(8f, 0f, 16.5f)]);
        land.Fence([new(-16f, 0f, 3.5f), new(-11.5f, 0f, 2.6f)], lattice: true);
        (Piece Piece, float X, float Z, float Yaw, float Scale)[] pieces =
        [
            (Houses.MudHouse(0), -9f, 14f, -16f, 1f),
            (Houses.TinHouse(0), 15.5f, 26f, 18f, 1f),
            (Farmyard.Haystack(0), -1.6f, 21f, 0f, 1f),
            (Farmyard.TubeWell(), -1.8f, 10.5f, 10f, 1f),
            (Farmyard.WashingLine(0), 8.5f, 20f, 5f, 1f),
            (Clutter.Pot(0), -10.2f, 7.2f, 0f, 1.1f),
            (Clutter.Pot(1), -11.2f, 6.6f, 0f, 0.8f),
            (Clutter.Basket(0), -4.4f, 9f, 0f, 1f),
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
            (Plants.FloweringBush(3), -7.6f, -4.4f, 0f, 0.7f),
            (Plants.Taro(0), 7.2f, -4.8f, 0f, 1.1f),
        ];
        foreach (var (piece, x, z, yaw, scale) in pieces)
            land.Put(piece, new(x, 0f, z), yaw, scale);
        land.Finish();
        return land;
    }
}
