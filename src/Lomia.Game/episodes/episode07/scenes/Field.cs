/*
 * Builds the vegetable field and joins its game to the story step that follows the harvest. It
 * needs the finished fishing game, because the steps are built from last to first, each holding
 * the next.
 */
using Lomia.Art;
using Lomia.Art.Episode07;

namespace Lomia.Game.Episode07;

/// <summary>The vegetable field east of the kitchen, whose gate opens toward the yard.</summary>
internal static class Field
{
    /// <summary>
    /// The scene's barrier and its right camera block are measured from here too, so they move with
    /// it.
    /// </summary>
    public static readonly Vector3 Middle = new(50f, 0f, 30f);

    public sealed record Place(ShobjiGameE7 Ending, Transform RespawnPoint);

    public static Place Build(Village village, Family family, Home home, FishCollectGameE7 fishing)
    {
        var wrapper = village.Stage.Scene.Add("ShobjiGameE7", Middle);
        var field = VegetableField.Build(village.Stage, village.Land, wrapper, Middle, plots: 3);
        // Kept off until ShobjiGameE7.SetupGame sends them out.
        foreach (var crow in field.Crows)
            crow.Active = false;
        var ending = wrapper.Add(
            new ShobjiGameE7
            {
                shobjiGameController = field.Game,
                crowList = field.Crows,
                lomiaKitchenPoints = home.KitchenWalk,
                bubbleSpeechFish = home.FishBubble,
                fishCollectGame = fishing,
            }
        );
        // He is still hidden; his later walk to the pond is measured from this spot.
        family.Didu.Transform.PlaceAt(home.DiduAtHome);
        return new(ending, field.RespawnPoint);
    }
}
