using Lomia.Art;
using Lomia.Art.Episode05;

namespace Lomia.Game.Episode05;

/// <summary>
/// The sick neighbour's yard at the end of the path, where she nurses her baby on a stool beside the health worker, and
/// the vegetable field behind it, whose gate opens toward the two of them.
/// </summary>
internal static class NeighbourYard
{
    public static readonly Vector3 FieldMiddle = new(-200f, 0f, 34f);
    public static readonly Vector3 RunEnd = new(-206f, 0f, -3f);

    private static readonly Vector3 HealthWorkerStool = new(-219.5f, 0f, 4.5f);
    private static readonly Vector3 NeighbourStool = new(-223.2f, 0f, 6.4f);
    private const float StoolsFace = 120f;

    /// <summary>Seen from the follow camera's distance, a bubble this tall reads as well as one in the room.</summary>
    private const float OutdoorBubble = 2.5f;

    /// <summary>The whole field game, with its wrapper; the run and the house scenes are wired to it.</summary>
    public sealed record Field(
        ShobjiGameE5 Ending,
        ShobjiGameController Game,
        Transform RespawnPoint,
        Transform NeighbourPoint
    );

    public static Field Build(Village village, Family family, Home home, CyclePumpingGame pumping)
    {
        var site = village.Site("Neighbour", -232f, 12f);
        site.Land.Yard(site.At(10f, -7f), new(22f, 10f));
        site.Dress(
            (Houses.MudHouse(1), 0f, 2f, 0f, 1f),
            (Clutter.Pot(0), -4.2f, -3.6f, 0f, 1f),
            (Clutter.Pot(1), -3.3f, -3.9f, 0f, 1f),
            (Farmyard.Haystack(0), -12f, 4f, 0f, 1f),
            (Trees.Mango(2), -14f, -4f, 0f, 1.1f),
            (Palms.Coconut(1), 6f, 9f, 0f, 1f),
            (Plants.FloweringBush(1), 5.5f, -4.2f, 0f, 1f)
        );
        site.Land.Put(Furniture.Stool(), HealthWorkerStool, StoolsFace);
        site.Land.Put(Furniture.Stool(), NeighbourStool, StoolsFace);
        // Each stands in front of her stool, so that she sits on its middle and stands up clear of it.
        var inFront = Quaternion.Euler(0f, StoolsFace, 0f) * Vector3.Forward * VisitClips.StoolBehind;
        family.HealthWorker.Transform.Position = HealthWorkerStool + inFront;
        family.HealthWorker.Transform.Angles = new(0f, StoolsFace, 0f);
        family.Neighbour.Transform.Position = NeighbourStool + inFront;
        family.Neighbour.Transform.Angles = new(0f, StoolsFace, 0f);

        var wrapper = village.Stage.Scene.Add("ShobjiGameE5", FieldMiddle);
        var field = VegetableField.Build(village.Stage, village.Land, wrapper, FieldMiddle, plots: 3);
        var root = wrapper;
        var ending = wrapper.Add(
            new ShobjiGameE5
            {
                shobjiGameController = field.Game,
                // Straight out of the gate, turned to the two women: the only way out of the fence leads here.
                shobjiPutdownPoint = root.Spot("PutdownPoint", root.Transform.ToLocal(new(-214.5f, 0f, 5.6f)), -80f),
                shasthoApaWalkPoint = home.HealthWorkerComesIn,
                shasthoApaBedPoint = home.HealthWorkerByTheBed,
                lomiaHousePoints = home.Indoors,
                bubbleSpeechNeumonia = home.PneumoniaBubble,
                cyclePumpingGame = pumping,
            }
        );
        var meeting = root.Spot("NeighbourPoint", root.Transform.ToLocal(new(-216.6f, 0f, 3.1f)), -66f);
        return new(ending, field.Game, field.RespawnPoint, meeting);
    }

    /// <summary>The health worker's bubbles over her head as she sits.</summary>
    public static (SpeechBubble MotherAndChild, SpeechBubble Vegetables) Bubbles(SceneObject root)
    {
        var over = HealthWorkerStool + new Vector3(0.3f, 2.4f, -0.3f);
        return (
            root.Bubble(
                "MohilaChildBubble",
                root.Transform.ToLocal(over),
                StoryPictures.MotherChildBubble,
                OutdoorBubble
            ),
            root.Bubble("VegetableBubble", root.Transform.ToLocal(over), StoryPictures.VegetablesBubble, OutdoorBubble)
        );
    }
}
