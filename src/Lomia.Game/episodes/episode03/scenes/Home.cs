/*
 * Lays out the sickroom, the yard and the land about them, and keeps the spots and cameras that
 * the rest of the episode asks for. The constructor puts mother and father in the room and
 * grandmother in the yard, then calls Dress, which shapes fields, path and props on the shared
 * landscape. Two frames are in use: room places count from the middle of the raised floor, yard
 * and land places from the scene's origin.
 */
using Lomia.Art;
using Lomia.Art.Episode03;

namespace Lomia.Game.Episode03;

/// <summary>The house where the mother lies ill, and the yard around it.</summary>
internal sealed class Home
{
    /// <summary>
    /// Lies on the ground, not on the floor, so anything standing indoors must add
    /// Houses.FloorHeight, as the room and the stool do. The marble yard finds the foot of the
    /// stairs from it as well.
    /// </summary>
    public static readonly Vector3 House = new(0f, 0f, 8f);

    public Home(Stage stage, Landscape land, Family family)
    {
        var yard = stage.Scene.Add("Home");
        Room = yard.Child("Room", House.WithY(Houses.FloorHeight));
        // The room already stands at floor height, so that height is taken off BedTop here; left
        // in, it would count twice and lift the mother above her bed.
        var bed = Room.Spot("Bed", Houses.BedTop + new Vector3(-0.2f, -Houses.FloorHeight, 0f), 90f);
        family.Mother.Transform.PlaceAt(bed);
        Katha = bed.Object.Prop("Katha", SickRoom.Katha);
        family.Father.Transform.PlaceAt(Room.Spot("Father", new(0.2f, 0f, 1.7f), 225f));
        family.Grandmother.Transform.PlaceAt(yard.Spot("Grandmother", new(-3.6f, 0f, -7.6f), 205f));
        // Counted from the room, so in the scene it is at x 0.4 and z 8 - 2.6 = 5.4, at floor
        // height.
        Veranda = Room.Spot("Veranda", new(0.4f, 0f, -2.6f), 165f);
        ByTheAmbulance = yard.Spot("ByTheAmbulance", new(-6.2f, 0f, -14.2f), 215f);
        DiduSeesThemOff = yard.Spot("DiduSeesThemOff", new(-1.9f, 0f, -8f), 205f);
        Camera = yard.StoryCamera("HouseCamera", new(0f, 3.6f, -5f), new(-0.6f, 3.3f, 8f), 40f);
        BedsideCamera = Room.StoryCamera("BedsideCamera", new(-1f, 3.4f, -8.7f), new(-1.4f, 2.45f, 1f));
        Dress(land);
        yard.RoamingHen(new(11f, 0f, 2.5f), distance: 3f);
        yard.Butterflies(new(11f, 1.6f, 0f), new(-7f, 1.8f, 2f));
        yard.FallingLeaves(new(12f, 7f, 12f));
    }

    /// <summary>Its origin is the middle of the floor.</summary>
    public SceneObject Room { get; }
    public Transform Katha { get; }
    public Transform Veranda { get; }
    public Transform ByTheAmbulance { get; }
    public Transform DiduSeesThemOff { get; }
    public VirtualCamera Camera { get; }
    public VirtualCamera BedsideCamera { get; }

    private static void Dress(Landscape land)
    {
        land.Stage(-20f, 20f, -8f, 16f);
        land.Yard(new(2.5f, 0f, -1.8f), new(18.5f, 11.5f));
        land.Path([new(0f, 0f, -5f), new(-3f, 0f, -9f)], 4f);
        land.KeepLow(new(-8f, 0f, 40f), new(96f, 46f));
        land.KeepClear(new(-8f, 0f, 26f), new(76f, 24f));
        land.KeepClear(new(-32f, 0f, 4f), new(26f, 24f));
        land.Field(Crop.RipeRice, new(0f, 0f, 24f), new(60f, 12f));
        land.Field(Crop.Mustard, new(-28f, 0f, 2f), new(12f, 12f));
        land.Put(Houses.OpenHouse(), House);
        // The land takes scene positions, hence the house and the floor height are added by hand.
        land.Put(SickRoom.BedsideStool, House + new Vector3(-3.3f, Houses.FloorHeight, -0.2f));
        land.Fence([new(7.5f, 0f, 7f), new(14f, 0f, 6f), new(19f, 0f, 3.5f)], lattice: true);
        land.PutAll(
            default,
            (Trees.GoldenShower(0), 12f, 12f, 1.1f),
            (Farmyard.Haystack(0), 16.5f, 9f, 1f),
            (Farmyard.TubeWell(), 9f, 4.6f, 1f),
            (Clutter.Pot(0), 7.2f, 3.6f, 0.9f),
            (Clutter.FlowerPot(0), -2.8f, 3f, 1f),
            (Clutter.FlowerPot(1), 3f, 3f, 1f),
            (Plants.FloweringBush(0), 14f, 4.2f, 0.85f),
            (Plants.FloweringBush(3), -8.5f, 3f, 0.9f),
            (Palms.Banana(0), -9f, 7f, 1.1f),
            (Palms.Banana(1), 20f, 7f, 1f),
            (Palms.Coconut(2), -12f, 11f, 1f),
            (Farmyard.WashingLine(0), -15f, 4f, 1f),
            (Farmyard.Granary(), -18f, 11f, 1f)
        );
    }
}
