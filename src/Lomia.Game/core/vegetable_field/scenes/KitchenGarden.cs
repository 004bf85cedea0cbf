using Lomia.Art;

namespace Lomia.Game;

/// <summary>Lays out the vegetable field's paths, beds and fence.</summary>
internal static class KitchenGarden
{
    private const float Edge = VegetableField.HalfWidth;

    // The beds are drawn a little smaller than they are modelled, so that the walks between them are wide enough for
    // her to run past a snake. Each is held off by a round wall as wide as its soil: a girl who runs into a corner
    // slides round it instead of stopping dead.
    private const float BedScale = 0.85f;
    private const float BedRadius = 3.1f;

    // The fence's corners are cut off, so that a girl chased along a side is turned onto the next one and not caught
    // in the corner.
    private const float CornerCut = 3.5f;

    /// <summary>Gives the plots to be worked, on a round that ends near the gate, each with what is cut there.</summary>
    public static (Transform Plot, Vegetable Vegetable)[] Lay(Landscape land, SceneObject field, int plots)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(plots, 3);
        var center = field.Transform.Position;
        LayGround(land, center);
        Adorn(land, field);
        Bed(Beds.AmaranthBed(), 0f, 10f);
        Bed(Beds.SpinachBed(), -10f, 0f);
        Bed(Beds.SpinachBed(), 10f, 10f);
        Bed(Beds.AmaranthBed(), -10f, 10f);
        // The snakes crawl the walks between the beds. The round keeps to the row by the gate, so that from the gate to
        // each bed and on to the next she crosses one walk at a time, and few of them.
        (int FewestPlots, Transform Plot, Vegetable Vegetable)[] round =
        [
            (3, Bed(Beds.CauliflowerBed(), -10f, -10f), Vegetable.Cauliflower),
            (3, Bed(Beds.PumpkinBed(), 0f, -10f), Vegetable.Pumpkin),
            (5, Bed(Beds.CabbageBed(), 0f, 0f), Vegetable.Cabbage),
            (4, Bed(Beds.BrinjalBed(), 10f, 0f), Vegetable.Brinjal),
            (3, Bed(Beds.TomatoBed(), 10f, -10f), Vegetable.Tomato),
        ];
        return [.. round.Where(stop => stop.FewestPlots <= plots).Select(stop => (stop.Plot, stop.Vegetable))];

        Transform Bed(Piece bed, float x, float z)
        {
            land.Put(bed, center + new Vector3(x, 0f, z), scale: BedScale);
            var plot = field.Child(bed.Name, new(x, 0f, z));
            plot.Add(
                new CapsuleCollider
                {
                    Radius = BedRadius,
                    Height = 12f,
                    Center = Vector3.Up * 2f,
                }
            );
            return plot.Transform;
        }
    }

    private static void LayGround(Landscape land, Vector3 center)
    {
        land.Stage(center.X - Edge - 1f, center.X + Edge + 1f, center.Z - Edge - 8f, center.Z + Edge + 1f);
        // The field's camera looks down, and would pay for whole trees to see their trunks.
        land.KeepLow(center, new(2f * Edge + 44f, 2f * Edge + 30f));
        land.KeepClear(center, new(2f * Edge + 30f, 2f * Edge));
        // Strips side by side make a square; one yard would be nearly round.
        for (var z = -14f; z <= 14f; z += 3.5f)
            land.Yard(At(0f, z), new(34f, 6f));
        land.Path([At(-13f, -Edge - 4f), At(-5f, -Edge - 4f), At(-0.6f, -Edge - 2.6f), At(0f, -15f)]);
        Vector3[] fence =
        [
            At(FieldThings.GateWidth, -Edge),
            At(Edge, -Edge),
            At(Edge, Edge),
            At(-Edge, Edge),
            At(-Edge, -Edge),
            At(-FieldThings.GateWidth, -Edge),
        ];
        land.Fence(fence, lattice: true, solid: false, height: 1.3f);
        land.Barrier(fence);
        foreach (var (x, z) in new[] { (1f, 1f), (-1f, 1f), (1f, -1f), (-1f, -1f) })
            land.Barrier(At(x * (Edge - CornerCut), z * Edge), At(x * Edge, z * (Edge - CornerCut)));

        Vector3 At(float x, float z) => center + new Vector3(x, 0f, z);
    }

    private static void Adorn(Landscape land, SceneObject field)
    {
        (Piece Piece, float X, float Z, float Yaw)[] pieces =
        [
            (Crops.Scarecrow(), -10f, 0.6f, -12f),
            (Crops.GourdTrellis(0), 10f, 10f, 0f),
            (Crops.GourdTrellis(1), -10f, 10f, 0f),
            // Well clear of the gate, where she would walk through them.
            (Clutter.Pot(0), 8.4f, -19.6f, 0f),
            (Clutter.Pot(1), 9.5f, -19.4f, 0f),
            (Plants.FloweringBush(0), -16.5f, -19.8f, 0f),
            (Plants.FloweringBush(1), 15.5f, -19.8f, 0f),
            (Palms.Banana(0), -21f, -9f, 0f),
            (Palms.Banana(1), -21.5f, 4f, 70f),
            (Palms.Banana(2), 21f, -6f, 0f),
            (Palms.Banana(0), 21.5f, 8f, 140f),
            (Plants.FloweringBush(2), -20.5f, -2.5f, 0f),
            (Plants.FloweringBush(3), 20.5f, 1f, 0f),
            (Farmyard.Haystack(1), 23f, -12f, 0f),
            (Farmyard.Haystack(0), -22.5f, 14f, 0f),
        ];
        foreach (var (piece, x, z, yaw) in pieces)
            land.Put(piece, field.Transform.ToWorld(new(x, 0f, z)), yaw);
        field.Butterflies(new(0f, 1.4f, -10f), new(10f, 1.6f, -1f), new(-9f, 1.4f, -9f));
    }
}
