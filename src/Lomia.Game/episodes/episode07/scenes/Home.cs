using Lomia.Art;
using Lomia.Art.Episode01;
using Lomia.Art.Episode07;
using StoryPictures = Lomia.Art.Episode07.StoryPictures;

namespace Lomia.Game.Episode07;

/// <summary>
/// Lomia's home: the room where Mother nurses the sick baby and the health worker sits with them, and the kitchen hut to
/// the east where Grandmother cooks.
/// </summary>
internal sealed class Home
{
    /// <summary>The kitchen hut's middle in the home's site: between the house and the vegetable field.</summary>
    public static readonly Vector3 KitchenAt = new(17f, 0f, 7f);

    /// <summary>Over the bed, low enough for the room camera to see the whole bubble.</summary>
    private static readonly Vector3 InRoom = new(-2.2f, 2.45f, 0.9f);
    private const float InRoomHeight = 1.5f;

    public Home(Site site, Family family)
    {
        Site = site;
        House = FamilyHouse.Build(site);
        var (root, room) = (site.Root, House.Room);
        HouseCollider = House.BarTheDoor();
        site.Dress(
            (Clutter.FlowerPot(0), -2.4f, 4.9f, 0f, 1f),
            (Palms.Coconut(0), 3.5f, 16.5f, 0f, 1f),
            // Against the vegetable field's fence, by its far corner: out of the field's picture, and nowhere she can
            // stand puts her camera in it.
            (Farmyard.Haystack(1), 71f, 9.6f, 0f, 1f),
            (Trees.Mango(0), -12f, 26f, 0f, 1.1f)
        );
        site.Land.KeepClear(site.At(8f, 0f), new(40f, 12f));
        // The camera swings out over the front of the yard as she sets off on her run: no tree stands in its way.
        site.Land.KeepLow(site.At(-3f, -12f), new(14f, 10f));

        family.Mother.Transform.PlaceAt(House.BedEdge);
        family.Mother.Transform.Position += Vector3.Left * 0.9f;
        // Turned a little along the bed, so that her lap shows: seen square on, her sari fell straight as if she stood.
        family.Mother.Transform.Rotation *= Quaternion.Euler(0f, 28f, 0f);
        Start = room.Spot("LomiaStart", new(-0.4f, 0f, -1.6f), 180f);
        HealthWorkerBubble = room.Bubble(
            "ShasthoApaBubble",
            new(0.4f, 2.2f, -1.6f),
            StoryPictures.HealthWorkerBubble,
            1.6f
        );
        EmptyPlateBubble = room.Bubble("EmptyPlateBubble", InRoom, StoryPictures.EmptyPlateBubble, InRoomHeight);
        VegetablesBubble = room.Bubble("VegetableBubble", InRoom, StoryPictures.VegetablesBubble, InRoomHeight);
        EggBubble = room.Bubble("EggBubble", InRoom, StoryPictures.EggBubble, InRoomHeight);
        FishBubble = room.Bubble("FishBubble", new(0.9f, 2.2f, -1.8f), StoryPictures.FishBubble, InRoomHeight);
        FoodBubble = room.Bubble("FoodBubble", new(1.2f, 2.4f, -0.6f), StoryPictures.FoodBubble, InRoomHeight);
        // She comes in by the stair's top and waits toward the room's front, to the right of the health worker's short way
        // from the left of the stair's top to the bed: from the room's camera nobody passes behind her. Any nearer the
        // front, the room's camera cuts off her feet.
        Indoors =
        [
            room.Spot("InFromTheStair", new(0.2f, 0f, -2.6f), -40f),
            room.Spot("WaitsAside", new(0.7f, 0f, -1.4f), -60f),
            root.Spot("Yard", new(2.6f, 0f, 0.6f), 90f),
        ];
        HealthWorkerComesIn = room.Spot("ShasthoApaComesIn", new(-1f, 0f, -2f), -31f);
        HealthWorkerOnBed = room.Spot(
            "ShasthoApaOnBed",
            House.BedEdge.LocalPosition + new Vector3(0.5f, 0f, -0.3f),
            180f
        );
        // After the catch: in the room, then down the stair into the yard, turned toward the hens.
        AfterTheCatch =
        [
            room.Spot("HearsOfEggs", new(0.2f, 0f, -1.6f), -60f),
            House.StairDown,
            root.Spot("TowardTheHens", new(-4f, 0f, 1f), -60f),
        ];
        MealWalk = [House.Doorstep, room.Spot("AtTheMeal", new(0.2f, 0f, -1.2f), 90f)];
        GrandmotherWalk =
        [
            room.Spot("GrandmotherComesIn", new(3.2f, 0f, -1.4f), -90f),
            room.Spot("GrandmotherServes", new(1.1f, 0f, -1.2f), -90f),
        ];
        DiduAtTheMeal = room.Spot("DiduAtTheMeal", new(2.7f, 0f, -0.4f), -120f);
        // In the room's front, clear of the trunk on his way out to the pond.
        DiduAtHome = room.Spot("DiduAtHome", new(0.8f, 0f, -1.8f), 200f);

        Kitchen(site, family);
    }

    public Site Site { get; }
    public FamilyHouse House { get; }
    public SceneObject HouseCollider { get; }
    public Transform Start { get; }
    public SpeechBubble HealthWorkerBubble { get; }
    public SpeechBubble EmptyPlateBubble { get; }
    public SpeechBubble VegetablesBubble { get; }
    public SpeechBubble FishBubble { get; }
    public SpeechBubble EggBubble { get; }
    public SpeechBubble FoodBubble { get; }
    public Transform[] Indoors { get; }
    public Transform HealthWorkerComesIn { get; }
    public Transform HealthWorkerOnBed { get; }
    public Transform[] AfterTheCatch { get; }
    public Transform[] MealWalk { get; }
    public Transform[] GrandmotherWalk { get; }
    public Transform DiduAtTheMeal { get; }
    public Transform DiduAtHome { get; }
    public SceneObject KitchenCollider { get; private set; } = null!;
    public SceneObject KitchenStair { get; private set; } = null!;
    public VirtualCamera KitchenCamera { get; private set; } = null!;

    /// <summary>From the field's gate along the yard to the kitchen's front, where the basket goes in.</summary>
    public Transform[] KitchenWalk { get; private set; } = [];

    /// <summary>Didu's way with the catch from the pond's path into the kitchen.</summary>
    public Transform[] DiduKitchenWalk { get; private set; } = [];

    public Transform Plate { get; private set; } = null!;

    private void Kitchen(Site site, Family family)
    {
        var (root, at) = (site.Root, KitchenAt);
        site.Land.Yard(site.At(at.X, at.Z - 2f), new(12f, 9f));
        // Fences from the house to the hut's back corners and on to the field: she keeps to the yard in front of them,
        // where the hut's back wall never stands between her and her camera.
        site.Land.Fence([site.At(6.7f, 11.2f), site.At(at.X - 3.7f, at.Z + 2.6f)]);
        site.Land.Fence([site.At(at.X + 3.7f, at.Z + 2.6f), site.At(31.2f, 15f)]);
        site.Dress(
            (Houses.Kitchen(withStove: false), at.X, at.Z, 0f, 1f),
            (Furniture.Stove(), at.X + 1.9f, at.Z - 1.2f, 15f, 1f),
            (Furniture.Stool(), at.X + 0.2f, at.Z - 1.9f, 30f, 1f),
            (Clutter.WoodPile(), at.X - 2.2f, at.Z + 1.2f, 0f, 0.6f),
            (Clutter.Basket(2), at.X - 0.9f, at.Z - 0.6f, 0f, 0.75f)
        );
        // The hut is solid from its front posts to its back wall, post to post, so the stove and its pot stand in it.
        root.Blocker("Hut", at + new Vector3(0f, 0f, 0.1f), new(7.4f, 6f, 4.8f));
        // A bar along its open front keeps her out until a scene takes her in; it reaches back to the hut, leaving no
        // slot between them along the stove, and out far enough that she passes clearly in front of Grandmother.
        KitchenCollider = root.Blocker("KitchenBar", at + new Vector3(0f, 0f, -2.975f), new(7.4f, 2f, 1.65f));
        KitchenStair = root.Child("KitchenStep", at + new Vector3(0.3f, 0f, -2.6f));
        KitchenStair.Active = false;
        family.Grandmother.Transform.PlaceAt(root.Spot("GrandmotherCooks", at + new Vector3(0.2f, 0f, -1.9f), -150f));
        KitchenCamera = root.StoryCamera(
            "KitchenCamera",
            at + new Vector3(-3.5f, 3.4f, -10f),
            at + new Vector3(-1f, 1.4f, -2f),
            40f
        );
        KitchenWalk =
        [
            root.Spot("FromTheField", new(34f, 0f, 3.5f)),
            root.Spot("AlongTheYard", new(24f, 0f, 2.4f)),
            root.Spot("KitchenFront", at + new Vector3(-1.3f, 0f, -4.6f)),
            // Beside Grandmother on her stool, not in her, and to her side as the kitchen's camera sees them: any nearer
            // its line to her, she stood in front of Grandmother and seemed to walk into her.
            root.Spot("InTheKitchen", at + new Vector3(-1.5f, 0f, -2.6f), 60f),
        ];
        DiduKitchenWalk =
        [
            root.Spot("DiduComesHome", at + new Vector3(-9f, 0f, -5.5f), 90f),
            root.Spot("DiduByTheKitchen", at + new Vector3(-1.5f, 0f, -5f), 90f),
            root.Spot("DiduAtTheFront", at + new Vector3(-0.4f, 0f, -4.2f), 0f),
            // Beside Grandmother, not in front of her as the kitchen camera sees them.
            root.Spot("DiduInTheKitchen", at + new Vector3(-1.4f, 0f, -2.5f), 30f),
        ];
        Plate = root.Spot("Plate", default);
        Plate.Object.Prop("Meal", Yardlife.Meal);
        Plate.Object.Active = false;
    }
}
