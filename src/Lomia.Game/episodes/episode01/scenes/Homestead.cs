/*
 * Builds the place in order: yard and scenery, then a room with its people and props, then the
 * zone that carries the MotherGiveFoodScript. Build keeps nothing between calls; the script holds
 * references to the spots, hands, plate and stair made here, even to those that start switched
 * off. The caller receives the script, its marker and one camera as a Place.
 */
using Lomia.Art;
using Lomia.Art.Episode01;

namespace Lomia.Game.Episode01;

/// <summary>The family's house, where Mother rests and the story ends.</summary>
internal static class Homestead
{
    /// <summary>
    /// Offset and tilt of the glass below the Sockets.Glass pivot; only the milk glass template
    /// uses it, so the plate's holders don't depend on it.
    /// </summary>
    private static readonly Socket GlassInFist = new(new(0.1f, 0.13f, 0f), new(-90f, 0f, 0f));

    public static Place<MotherGiveFoodScript> Build(Site site)
    {
        site.Land.Yard(site.At(0f, 2.5f), new(14f, 7f));
        site.Dress(
            (Houses.OpenHouse(), 0f, 10f, 0f, 1f),
            (Clutter.FlowerPot(0), -2.4f, 4.9f, 0f, 1f),
            (Clutter.FlowerPot(1), 2.4f, 4.9f, 0f, 1f),
            (Clutter.Pot(0), -5.2f, 4.8f, 0f, 1f),
            (Palms.Banana(0), -8.4f, 6.5f, 0f, 1.1f),
            (Palms.Coconut(1), -10f, 11f, 0f, 1f),
            (Trees.Mango(0), -14f, 15f, 0f, 1.1f)
        );

        // The room stands at x 0, z 10, where Dress also puts the house, so the two must move
        // together. Its children use room coordinates: StairUp at z -3.2 lies at z 6.8 on the
        // site.
        var room = site.Root.Child("Room", new(0f, Houses.FloorHeight, 10f));
        var mother = Cast.Mother(room.Spot("Mother", new(-0.55f, 0f, 0.4f), 115f).Object)
            .Show(Expression.Calm)
            .SitsOn(EldersParts.MothersSeat)
            .TakesFood();
        var grandmother = Cast.Grandmother(room.Child("Grandmother")).Serves(speed: 0.75f);
        var plate = room.Prop("FoodPlate", Belongings.Meal);
        var stair = site.Root.Child("StairCollider", new(0f, 0.15f, 5f), new(-21f, 0f, 0f));
        // A box 2 long tilted by 21 degrees rises about 0.7 from end to end, which makes a ramp of
        // it.
        stair.Add(new BoxCollider { Size = new(3.4f, 0.4f, 2f) });

        // The yard's camera stands low in front of the house, so a child a step in front of the ring, or beside it, is
        // drawn on it.
        var zone = site.Root.Zone("MotherGiveFood", new(0f, 0f, 1.7f), new(3.8f, 3f, 4f));
        // One false runs through the whole chain, so zone, stair, plate and grandmother start
        // inactive, while the mother and HouseCollider stay as they were made.
        zone.Active = stair.Active = plate.Active = grandmother.Object.Active = false;
        var marker = site.Root.Marker("MotherMarker", new(0f, 0f, 2.6f), StoryPictures.Mother);
        // Both plate holders share EldersParts.OnPalm and differ in their socket, so changing that
        // grip shifts the plate in both hands.
        var game = zone.Add(
            new MotherGiveFoodScript
            {
                houseCollider = site.Root.Blocker("HouseCollider", new(0f, 0f, 8.9f), new(13f, 8f, 10f)),
                StairCollider = stair,
                lomiaStairUpPoint = room.Spot("StairUp", new(0f, 0f, -3.2f)),
                lomiaNearBedPoint = room.Spot("NearBed", new(-4.35f, 0f, -0.2f), 125f),
                diduBedPoint = room.Spot("DiduBed", new(-3.1f, 0f, 1.02f), 165f),
                dadiWalkStartPoint = room.Spot("DadiStart", new(3.9f, 0f, 0.3f), -90f),
                fatherWalkStartPoint = room.Spot("FatherStart", new(4.7f, 0f, 1.3f), -90f),
                fatherWalkEndPoint = room.Spot("FatherEnd", new(1.4f, 0f, 0.4f), -130f),
                mother = mother.Transform,
                motherHand = mother.RightHand.Holder(Sockets.PlateTaken, EldersParts.OnPalm),
                grandMother = grandmother.Transform,
                grandMotherHand = grandmother.RightHand.Holder(Sockets.PlateOffered, EldersParts.OnPalm),
                foodPlate = plate,
                milkGlassTemplate = new(
                    "MilkGlass",
                    glass => glass.Pivot(Sockets.Glass, GlassInFist).Show(Belongings.Glass)
                ),
                joy = room.Hearts(new(-0.85f, 2.35f, 0.7f)),
                LocationMarker = marker.Object,
            }
        );
        var camera = room.StoryCamera("MotherFoodCamera", new(-1.5f, 2.5f, -7.6f), new(-1.5f, 1.8f, 0.5f), 33f);
        camera.Object.Add(new Lamplight());
        return new(game, marker, camera);
    }
}
