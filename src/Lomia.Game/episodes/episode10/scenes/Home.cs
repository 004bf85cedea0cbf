using Lomia.Art;

namespace Lomia.Game.Episode10;

/// <summary>
/// The family's home, west of the school, where the day ends: the room where they gather, and the grandmother's way in
/// from the yard with the food.
/// </summary>
internal sealed class Home
{
    public const float HomeAt = -90f;

    public Home(Village village)
    {
        var site = village.Site("Home", HomeAt);
        House = FamilyHouse.Build(site);
        House.HouseCollider.Active = false;
        House.StairCollider.Active = true;
        site.Dress(
            (Trees.Mango(1), -14.5f, 5.5f, 0f, 0.95f),
            (Palms.Banana(1), -8.5f, 9f, 0f, 1.1f),
            (Palms.Coconut(0), 4f, 16f, 0f, 1f),
            (Farmyard.Haystack(1), 13f, 10f, 0f, 1f),
            (Clutter.Pot(2), 11.8f, 4.2f, 0f, 1f),
            (Clutter.FlowerPot(0), -2.4f, 4.9f, 0f, 1f)
        );
        var room = House.Room;
        LomiaPoint = room.Spot("HouseLomia", new(0.6f, 0f, 0.4f), 200f);
        // The mother stands forward by the bed, and the grandmother comes in from the yard behind her and stops a step
        // past her, nearer the children: each is seen whole beside the other, and neither walks through her.
        MotherPoint = room.Spot("HouseMother", new(-2.4f, 0f, 0.3f), 150f);
        FatherPoint = room.Spot("HouseFather", new(2.4f, 0f, 1.1f), 200f);
        DiduPoint = room.Spot("HouseDidu", new(1.6f, 0f, 0.2f), 180f);
        ZizorPoint = room.Spot("HouseZizor", new(3.3f, 1.2f, 1.3f), 210f);
        DadiWalkPoint = room.Spot("HouseDadiWalk", new(-4.5f, 0f, 1.5f), 90f);
        DadiStandPoint = room.Spot("HouseDadiStand", new(-1f, 0f, 1.4f), 170f);
    }

    public FamilyHouse House { get; }
    public Transform LomiaPoint { get; }
    public Transform MotherPoint { get; }
    public Transform FatherPoint { get; }
    public Transform DiduPoint { get; }
    public Transform ZizorPoint { get; }
    public Transform DadiWalkPoint { get; }
    public Transform DadiStandPoint { get; }
}
