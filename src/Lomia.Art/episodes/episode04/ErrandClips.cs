namespace Lomia.Art.Episode04;

/// <summary>The heroine's errands: she buys, gives, takes things out of her bag, puts her bag down and rides her own bicycle.</summary>
public static class ErrandClips
{
    /// <summary>Where her root stands in the bicycle's space to mount it: on its left, by the saddle.</summary>
    public static readonly Berth BesideSaddle = new(new(-0.467f, 0f, 0.13f));

    /// <summary>How far she side-steps after getting off, so that she stands clear of the handlebar's end.</summary>
    public const float StepAsideFromBicycle = 0.5f;

    private static readonly Vector3 Counter = new(0.12f, 1.02f, 0.55f);
    private static readonly Vector3 Person = new(0.1f, 1.12f, 0.5f);
    private static readonly Vector3 BagSide = new(0.32f, 0.86f, -0.08f);
    private static readonly Vector3 Bedside = new(0.06f, 0.78f, 0.62f);
    private static readonly Vector3 Chest = new(0.18f, 1.12f, 0.28f);

    /// <summary>
    /// Triggers "GiveTakeC" (hand on the counter at 1 s), "GiveTakeP" (hand held out to someone at 1 s), "GiveFBagC" (a paper from
    /// her bag at 0.7 s, laid on the counter at 1.9 s), "GiveFBagP" (a bottle from her bag at 0.7 s, set down at 2 s) and "PutBag"
    /// (the bag down at 1.9 s); the bool "OnBag" keeps her hand at her bag.
    /// </summary>
    public static Person RunsErrands(this Person lomia)
    {
        var stand = lomia.Standing;
        var moves = lomia.Animator.Base;
        var chest = stand.Reach(Side.Right, Chest).Grip(Side.Right, 0.6f);
        var atBag = stand.Bend(4f, 10f).Reach(Side.Right, BagSide).Look(12f, 20f);

        var onCounter = stand.Bend(12f).Reach(Side.Right, Counter).Hand(Side.Right, palm: Vector3.Down).Look(14f);
        moves.Once(
            "GiveTakeC",
            Motion.Once(
                "GiveTakeC",
                (0f, stand),
                (0.55f, onCounter),
                (1.15f, onCounter.Grip(Side.Right, 0.7f)),
                (1.7f, chest),
                (2.3f, stand)
            )
        );
        var holdingOut = stand.Bend(8f).Reach(Side.Right, Person).Hand(Side.Right, palm: Vector3.Up).Look(-4f);
        moves.Once(
            "GiveTakeP",
            Motion.Once("GiveTakeP", (0f, stand), (0.6f, holdingOut), (1.2f, holdingOut), (1.8f, chest), (2.4f, stand))
        );
        moves.Once(
            "GiveFBagC",
            Motion.Once(
                "GiveFBagC",
                (0f, stand),
                (0.7f, atBag),
                (1.3f, chest),
                (1.9f, onCounter),
                (2.3f, onCounter),
                (2.9f, stand)
            )
        );
        var setDown = stand.Bend(26f).Reach(Side.Right, Bedside).Hand(Side.Right, palm: Vector3.Down).Look(18f);
        moves.Once(
            "GiveFBagP",
            Motion.Once(
                "GiveFBagP",
                (0f, stand),
                (0.7f, atBag),
                (1.3f, chest),
                (2f, setDown),
                (2.4f, setDown),
                (3f, stand)
            )
        );
        var shrugging = stand.Reach(Side.Right, new(0.18f, 1.45f, -0.05f)).Reach(Side.Left, new(-0.18f, 1.45f, -0.05f));
        var low = stand
            .Bend(34f)
            .Reach(Side.Right, new(0.16f, 0.45f, 0.5f))
            .Reach(Side.Left, new(-0.16f, 0.45f, 0.5f))
            .Look(20f);
        moves.Once(
            "PutBag",
            Motion.Once(
                "PutBag",
                (0f, stand),
                (0.6f, shrugging),
                (1.3f, stand.Bend(20f).Arms(0.2f, -0.2f, 0.4f)),
                (1.9f, low),
                (2.7f, stand)
            )
        );
        moves.While("OnBag", Motion.Still("OnBag", atBag));
        return lomia;
    }

    /// <summary>
    /// "GetUpFall" stands her up from "FallBack"; "PickFGround" picks a thing at her feet at 1 s; "PumpTubewell" works a pump's
    /// handle until "FreeTubewell"; "BirdsAway" shoos birds off in front; "TakeDownCloth" takes a cloth off a line and folds it in 3.2 s.
    /// </summary>
    public static Person DoesChores(this Person lomia)
    {
        var stand = lomia.Standing;
        var moves = lomia.Animator.Base;
        var sitting = stand.Seated(0f).Bend(-12f).Arms(0.3f, -0.5f, -0.2f).Face(worry: 1f);
        moves.Once(
            "GetUpFall",
            Motion.Once("GetUpFall", (0f, sitting), (0.6f, stand.Squatting.Bend(20f)), (1.3f, stand))
        );
        moves.Once("PickFGround", Picking(stand));
        // The hands ride an arc about the handle's hinge, which is 2.05 up and 1.65 ahead of her, so that they stay on its grip.
        var up = stand.Bend(8f).Look(10f).Holding(new(0f, 1.17f, 0.44f), 0.1f).Grips();
        var down = stand.Bend(30f).Look(20f).Shift(0f, -0.12f, 0.04f).Holding(new(0f, 0.87f, 0.73f), 0.1f).Grips();
        moves.Hold("PumpTubewell", Motion.Loop("Pump", 0.6f, (0f, up), (0.3f, down)), fade: 0.5f);
        moves.Once("FreeTubewell", Motion.Once("FreeTubewell", (0f, up), (0.5f, stand)));
        var shoo = stand.Tilt(-6f).Arms(0.45f, 0.75f, 0.35f).Face(jaw: 0.7f, surprise: 0.6f);
        moves.Once(
            "BirdsAway",
            Motion.Once(
                "BirdsAway",
                (0f, stand),
                (0.25f, shoo),
                (0.5f, stand.Arms(0.3f, 0.3f, 0.3f)),
                (0.75f, shoo),
                (1.2f, stand)
            )
        );
        var reach = stand.Tilt(-4f).Look(-25f).Arms(0.12f, 0.95f, 0.3f).Grips(0.7f);
        var folding = stand.Bend(10f).Look(20f).Holding(new(0f, 1f, 0.4f), 0.32f).Grips(0.6f);
        moves.Once(
            "TakeDownCloth",
            Motion.Once(
                "TakeDownCloth",
                (0f, stand),
                (0.7f, reach),
                (1.5f, reach),
                (2.2f, folding),
                (2.7f, folding.Holding(new(0f, 1f, 0.35f), 0.14f)),
                (3.4f, stand.Reach(Side.Right, new(0.18f, 1.05f, 0.3f)))
            )
        );
        return lomia;
    }

    /// <summary>A squat to pick a thing at the feet, in the hand at 1 s.</summary>
    public static AnimationClip Picking(Stance stand) =>
        Motion.Once(
            "PickFGround",
            (0f, stand),
            (0.5f, stand.Squatting.Bend(30f).Look(25f)),
            (1f, stand.Squatting.Bend(36f).Look(28f).Reach(Side.Right, new(0.15f, 0.12f, 0.45f))),
            (1.5f, stand.Squatting.Bend(20f)),
            (2.1f, stand)
        );

    /// <summary>She pedals herself: the family's bicycle clips, with the bool "SelfDrive" that says she is its rider.</summary>
    public static Person PedalsHerself(this Person lomia)
    {
        lomia.Pedals(Seats.Bicycle, BesideSaddle, StepAsideFromBicycle);
        lomia.Animator.DeclareBool("SelfDrive", false);
        return lomia;
    }
}
