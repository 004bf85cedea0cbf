/*
 * Creates Father, Didu, the rod, creel, bicycle and bag once, so that the place builders and the
 * episode manager share the same objects. The constructor also gives the stage's own heroine the
 * abilities this episode needs, though she is not kept here.
 */
using Lomia.Art;
using Lomia.Art.Episode01;

namespace Lomia.Game.Episode01;

/// <summary>Those who go from place to place with the story, and what they carry.</summary>
internal sealed class Family
{
    /// <summary>Where the heroine stands, in the bicycle's space, to hop onto its carrier.</summary>
    public static readonly Vector3 BesideCarrier = new(-0.75f, 0f, -1.3f);

    private static readonly Socket HangingBag = new(new(-0.3f, 0.2f, 0.42f));

    public Family(Stage stage)
    {
        var scene = stage.Scene;
        stage.LomiaBody.Sprints(BazaarRoad.Speed).Feeds().TrapsHens(Sockets.HenBasket).RidesPillion(new(BesideCarrier));
        Father = Cast.Father(scene.Add("Father"))
            .Pedals(Seats.Bicycle, new(Sockets.FatherOnCycle.At))
            .BravesTheWind()
            .Milks();
        Didu = Cast.Didu(scene.Add("Didu")).Fishes(Sockets.FishBasket).SipsMilk(Furniture.BedHeight);
        // The inner assignment sets Rod before Angling.Rod dresses it and returns the hook.
        Hook = Angling.Rod(Rod = scene.Add("Borshi"), Sockets.Rod);
        Creel = scene.Add("FishJhuri").Show(Belongings.Creel).Object;

        Bicycle = Vehicles.Bicycle(scene.Add("Cycle"));
        Bicycle.Transform.Hide();
        Handlebar = Bicycle.Steering!.Holder(Sockets.BagOnHandlebar, HangingBag);
        Bag = scene.Add("VegitableBag").Show(Belongings.Bag).Object;
        Bag.Active = false;
        // Pack reads Bag, so these calls must follow its creation.
        Pack("Cabbage", Produce.Cabbage, new(-0.08f, -0.55f, -0.22f));
        Pack("Lau", Produce.Gourd, new(0.12f, -0.5f, 0f));
        Pack("Pumkin", Produce.Pumpkin, new(-0.08f, -0.53f, 0.22f));
    }

    public Person Father { get; }
    public Person Didu { get; }
    public SceneObject Rod { get; }
    public Transform Hook { get; }
    public SceneObject Creel { get; }
    public Vehicle Bicycle { get; }
    public Transform Handlebar { get; }
    public SceneObject Bag { get; }

    /// <summary>
    /// Each vegetable is switched off separately from the bag, so switching on the bag alone shows
    /// it empty.
    /// </summary>
    private void Pack(string name, Mesh vegetable, Vector3 at)
    {
        var packed = Bag.Prop(name, vegetable, at, new(0f, 90f, 0f));
        (packed.Transform.LocalScale, packed.Active) = (new(0.6f), false);
    }
}
