namespace Lomia.Art;

/// <summary>How a child picks a basket up, carries it, cuts a vegetable and puts it in.</summary>
/// <param name="inHand">The basket's place in the right hand; the hand is turned so that it stays level.</param>
/// <param name="ahead">Where it stands when it is picked up, and when it is put down for good.</param>
/// <param name="beside">Where it stands during the cutting.</param>
/// <param name="carried">Where its origin is carried in front, at a walk; a basket's own height if not given.</param>
public sealed class HarvestClips(Physique body, Socket inHand, Vector3 ahead, Vector3 beside, Vector3? carried = null)
{
    private readonly Vector3 Carried = carried ?? new(0f, 0.84f, 0.66f);
    private static readonly Vector3 CarriedAtARun = new(0f, 0.8f, 0.76f);
    private static readonly Vector3 Stem = new(0f, 0.42f, 0.56f);

    private Stance Carrying => BothHandsOn(body.Standing, Carried);
    private Stance Crouching => body.Standing.Squatting.Shift(0f, 0f, 0.1f).Tilt(14f).Look(4f);
    private Stance Lifting => BothHandsOn(Crouching.Shift(0f, 0f, 0.08f).Tilt(16f).Look(-12f), ahead);
    private Stance Aside => HandOn(Crouching.Bend(8f, 24f, -16f).Look(0f, 22f), beside, beside);
    private Stance Cutting =>
        Crouching
            .Hand(Side.Right, new(0f, -0.5f, 1f), Vector3.Down)
            .Reach(Side.Left, Stem + new Vector3(-0.14f, 0.12f, 0f))
            .Grips();

    public AnimationClip Carry => Motion.Still("CarryDala", Carrying).ArmsOnly;

    /// <summary>Her arms make up for the lean and the swing of her body, so that nothing spills.</summary>
    public AnimationClip CarryAt(float speed) =>
        new Gait(body, speed).Clip(stance => BothHandsOn(stance, CarriedAtARun));

    public AnimationClip PickUp =>
        Motion.Once(
            "PickUpDala",
            (0f, body.Standing),
            (0.3f, body.Standing.Look(18f).Arms(0.3f, -0.7f, 0.4f)),
            (0.9f, Lifting),
            (1.1f, Lifting),
            (1.7f, Carrying.Bend(-4f).Face(joy: 0.6f)),
            (2f, Carrying)
        );

    public AnimationClip PutDown =>
        Motion.Once(
            "PutDownDala",
            (0f, Carrying),
            (0.85f, Lifting),
            (1f, Lifting),
            (1.6f, body.Standing.Face(joy: 0.6f)),
            (1.9f, body.Standing)
        );

    /// <summary>She saws, stops to wipe her brow, saws again and tugs the vegetable free.</summary>
    public AnimationClip Cut
    {
        get
        {
            var push = Cutting.Reach(Side.Right, Stem.WithX(0.08f)).Bend(3f, -7f);
            var pull = Cutting.Reach(Side.Right, Stem + new Vector3(0.34f, 0.06f, -0.2f)).Bend(-3f, 7f);
            var rest = pull.Tilt(-18f).Look(-4f).Face(lids: 0.7f, jaw: 0.3f);
            var tug = Crouching.Holding(Stem, 0.25f).Grips().Face(lids: 1f, worry: 0.6f);
            return Motion.Once(
                "CutShobji",
                [
                    (0f, Carrying),
                    (0.9f, Aside),
                    (1.05f, Aside),
                    .. Gestures.Beats(1.6f, 0.25f, 10, push, pull),
                    (4.4f, rest.Arm(Side.Left, -0.25f, 0.62f, 0.62f)),
                    (4.9f, rest.Arm(Side.Left, 0.45f, 0.62f, 0.45f).Look(0f, 14f)),
                    .. Gestures.Beats(5.4f, 0.22f, 10, push, pull),
                    .. Gestures.Beats(7.8f, 0.3f, 4, tug, tug.Shift(0f, 0.04f, -0.08f).Bend(-12f)),
                    (8.95f, tug),
                ]
            );
        }
    }

    public AnimationClip Put
    {
        get
        {
            var overBasket = Aside
                .Hand(Side.Right, palm: Vector3.Down)
                .Reach(Side.Right, beside * 0.8f + Vector3.Up * 0.42f);
            var pleased = Crouching.Tilt(-16f).Look(0f, 25f, 8f).Face(joy: 1f);
            var clap = pleased.Arms(-0.26f, 0f, 0.6f).Grips(0f);
            return Motion.Once(
                "PutShobji",
                [
                    (0f, Crouching.Holding(Stem, 0.25f).Grips(0.6f)),
                    (0.35f, pleased.Arm(Side.Right, 0.5f, 0.45f, 0.6f)),
                    (0.85f, overBasket),
                    (1.1f, overBasket.Grip(Side.Right, 0f)),
                    .. Gestures.Beats(1.6f, 0.2f, 6, pleased.Arms(0.2f, 0f, 0.6f).Grips(0f), clap),
                    (3.35f, Aside),
                    (3.55f, Aside),
                    (4.3f, Carrying),
                    (4.5f, Carrying),
                ]
            );
        }
    }

    private Stance BothHandsOn(Stance stance, Vector3 basket)
    {
        var fromTheRight = new Vector3(-0.55f, 0f, 0.83f);
        return HandOn(HandOn(stance.Mirrored, basket, fromTheRight).Mirrored, basket, fromTheRight);
    }

    /// <summary>The right hand on the rim, with the basket's middle in a direction from it.</summary>
    private Stance HandOn(Stance stance, Vector3 basket, Vector3 inward)
    {
        var level = inHand.Rotation.Inverted;
        var hand = Quaternion.Between((level * inHand.At).Flat, inward.Flat) * level;
        var fingers = hand * Vector3.Right;
        return stance
            .Reach(Side.Right, basket - hand * inHand.At + fingers * body.PalmLength)
            .Hand(Side.Right, fingers, hand * Vector3.Up)
            .Grip(Side.Right, 0.5f);
    }
}
