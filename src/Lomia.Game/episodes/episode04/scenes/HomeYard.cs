using Lomia.Art;
using Lomia.Art.Episode04;

namespace Lomia.Game.Episode04;

/// <summary>The family's house with the health worker, the mother and the baby upstairs, and the bicycle's place beside it.</summary>
internal static class HomeYard
{
    /// <summary>Over the health worker's shoulder, and low enough for the house camera to see the whole bubble.</summary>
    public static readonly Vector3 InRoom = new(-2.2f, 2.45f, 0.9f);
    public const float InRoomHeight = 1.5f;

    /// <summary>The flower pot on the right of the stair, in the site's space.</summary>
    public static readonly Vector3 PotByTheStair = new(2.4f, 0f, 4.9f);

    public static (FamilyHouse House, Place<LomiaHouseActivityE4> Place) Build(
        Site site,
        Family family,
        SceneObject clothGame
    )
    {
        var house = FamilyHouse.Build(site);
        house.StairCollider.Active = true;
        site.Dress(
            (Clutter.FlowerPot(0), -2.4f, 4.9f, 0f, 1f),
            (Clutter.FlowerPot(1), PotByTheStair.X, PotByTheStair.Z, 0f, 1f),
            (Palms.Banana(0), -8f, 9f, 0f, 1.1f),
            // Behind the roof, so that its crown tops the house and no trunk splits the view of the yard.
            (Palms.Coconut(1), 3.5f, 15.5f, 0f, 1f),
            (Farmyard.Haystack(0), 12.5f, 10.5f, 0f, 1f),
            (Trees.Mango(1), -15f, 16f, 0f, 1.1f)
        );
        // The follow camera trails her some 12 units toward -z in front of the house: nothing may grow there of itself.
        site.Land.KeepClear(site.At(6f, -10f), new(34f, 14f));
        var room = house.Room;
        family.Mother.Transform.PlaceAt(house.BedEdge);
        family.Mother.Transform.Position += Vector3.Left * 0.9f;
        family.HealthWorker.Transform.PlaceAt(house.BedEdge);
        family.HealthWorker.Transform.Position += Vector3.Right * 0.5f;
        family.SchoolBag.PlaceAt(house.BagLies);
        family.Bowl.PlaceAt(room.Spot("BowlByTheBed", new(-1.9f, 0f, 1.3f)));

        // As deep as the ring drawn on it, out into the yard: she is in it wherever she stands on the ring.
        var zone = site.Root.Zone(
            "HouseActivity",
            house.Doorstep.LocalPosition + Vector3.Back * 0.4f,
            new(2.6f, 3f, 2.2f)
        );
        zone.Get<Collider>().Enabled = false;
        // The pin stays low over the doorstep, under the faces in the room behind it.
        var marker = site.Root.Marker(
            "HouseMarker",
            house.Doorstep.LocalPosition,
            StoryPictures.House,
            signHeight: 0.5f
        );
        marker.Object.Get<PlaceMarker>().steady = true;
        var game = zone.Add(
            new LomiaHouseActivityE4
            {
                stairCollider = house.StairCollider,
                lomiaStairUpPoint = house.StairUp,
                lomiaStairDownPoint = house.StairDown,
                lomiaNearBedPoint = house.BesideBed,
                lomiaBagPoint1 = house.BagWay,
                lomiaBagPoint2 = house.BagCorner,
                mediBottleBedPoint = house.ByTheBed,
                bubbleSpeechCloth = room.Bubble("ClothBubble", InRoom, StoryPictures.ClothBubble, InRoomHeight),
                bubbleSpeechCleanNavi = room.Bubble(
                    "CleanNaviBubble",
                    InRoom,
                    StoryPictures.CleanNaviBubble,
                    InRoomHeight
                ),
                clothGameTigger = clothGame,
            }
        );
        return (house, new(game, marker, house.Camera));
    }
}
