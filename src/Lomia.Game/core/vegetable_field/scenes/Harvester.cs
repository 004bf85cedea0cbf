using Lomia.Art;
using static Lomia.Game.ShobjiGameController;

namespace Lomia.Game;

/// <summary>Fits the heroine out for the vegetable field: her clips, her sickle, and vegetables that lie well in her basket.</summary>
internal static class Harvester
{
    private static readonly Vector3[] Nests =
    [
        new(-0.06f, 0.2f, -0.17f),
        new(-0.05f, 0.2f, 0.18f),
        new(0.25f, 0.2f, 0.03f),
        new(-0.1f, 0.3f, 0f),
        new(0.14f, 0.3f, -0.12f),
    ];

    /// <summary>All on her upper layer, "PutDownDala" too, which lets the basket go in front of her after 0.9 seconds.</summary>
    public static void Teach(Person lomia, float speed)
    {
        const string Carrying = "CarryDala";
        const string Running = "RunWithDala";
        var clips = new HarvestClips(lomia.Body, DalaInHand, Vector3.Forward * PickUpDistance, DalaBesideHer);
        var layer = lomia.Animator.Layer(1);
        layer.State(Carrying, clips.Carry);
        layer.State(Running, clips.CarryAt(speed));
        layer.Link(Carrying, Running).When("isMoving").When("isGrounded");
        layer.Link(Running, Carrying).When("isMoving", false);
        layer.Link(Running, Carrying).When("isGrounded", false);
        layer.Once("PickUpDala", clips.PickUp, then: Carrying);
        layer.Hold("CutShobji", clips.Cut);
        layer.Once("PutShobji", clips.Put, then: Carrying);
        layer.Once("PutDownDala", clips.PutDown);
        var sickle = lomia.RightHand.Object.Child("Sickle");
        sickle.Add(new Sickle { harvestLayer = layer, blade = sickle.Show(FieldThings.Sickle) });
    }

    /// <summary>Hidden; its model is set off from its pivot so that it lands upright in a place of its own.</summary>
    public static Transform Picking(SceneObject field, Vegetable kind, int plot)
    {
        var vegetable = field.Child("Shobji");
        vegetable.Pivot(used: ShobjiInDala[plot], wanted: new(Nests[plot])).Show(kind.Mesh).CastsShadow = false;
        vegetable.Active = false;
        return vegetable;
    }
}
