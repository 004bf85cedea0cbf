using static Lomia.Art.Side;

namespace Lomia.Art.Episode08;

/// <summary>How the people of the fever day move: the basket of mangoes, the hurt shopkeeper, the sick baby in her mother's arms, the van.</summary>
public static class FeverClips
{
    /// <summary>Where a rider's root stands on the van, and where the seat is that the clip carries the body to.</summary>
    public static readonly Berth LomiaOnVan = new(new(-1.35f, 0f, -2.7f), -90f);
    public static readonly Berth HealthWorkerOnVan = new(new(1.42f, 0f, -1.8f), 90f);
    public static readonly Berth DriverOnVan = new(new(-0.86f, 0f, 0f), 90f);
    public static readonly Berth MotherOnVan = new(new(-1.7f, 0.4f, -2.6f));

    /// <summary>
    /// In the middle of the deck toward its front, facing right, her legs along the deck and her feet on it short of its
    /// edge.
    /// </summary>
    private static readonly PassengerSeat HealthWorkersSeat = new(new(0f, CycleVan.Deck, -1.45f), 90f)
    {
        Floor = CycleVan.Deck,
    };

    /// <summary>
    /// The heroine's: on the deck's left half, out from behind her mother and the health worker as the ride's camera
    /// sees them, facing left, her legs along the deck and her feet on it short of its edge.
    /// </summary>
    public static readonly PassengerSeat LomiasSeat = new(new(-0.4f, CycleVan.Deck, -2.4f), -90f)
    {
        Floor = CycleVan.Deck,
    };

    /// <summary>On the van's back edge toward its right, facing back with the baby, her feet hanging half-way: as she sits on a bed's edge.</summary>
    private static readonly PassengerSeat MothersSeat = new(new(0.62f, CycleVan.Deck, -3.3f), 180f) { Floor = 0.6f };

    /// <summary>Where the basket's origin is carried, in front of him at the distance at which he stops under a mango.</summary>
    private static readonly Vector3 BasketCarried = new(0f, 0.64f, 0.75f);

    /// <summary>Layer 1: "PickUpDala" lifts the basket at 0.7 s and carries it, arms only; "PutDownDala" sets it down at 0.7 s.</summary>
    public static Person CarriesMangoes(this Person didu, Socket inHand)
    {
        var clips = new HarvestClips(didu.Body, inHand, new(0f, 0f, 0.6f), new(0.6f, 0f, 0.5f), BasketCarried);
        var layer = didu.Animator.Layer(1);
        layer.State("CarryDala", clips.Carry);
        layer.Once("PickUpDala", clips.PickUp, then: "CarryDala");
        layer.Once("PutDownDala", clips.PutDown);
        return didu;
    }

    /// <summary>"Hurt" clutches his head and staggers; "CatchZizor" snatches at the bird above him at 0.5 s and keeps it up in his fist.</summary>
    public static Person CatchesBirds(this Person keeper)
    {
        var stand = keeper.Standing;
        var moves = keeper.Animator.Base;
        var ouch = stand
            .Tilt(-6f, 0f, 6f)
            .Look(-10f, 0f, 10f)
            .Reach(Right, new(0.15f, 2.7f, 0.05f))
            .Face(jaw: 0.6f, worry: 1f, lids: 0.5f);
        moves.Once(
            "Hurt",
            Motion.Once(
                "Hurt",
                (0f, stand),
                (0.15f, ouch.Shift(0f, -0.12f, -0.05f)),
                (0.6f, ouch.Reach(Left, new(-0.1f, 2.75f, 0.1f))),
                (1.2f, ouch.Tilt(-3f, 0f, -4f)),
                (2f, stand.Look(-25f).Face(worry: 0.6f, surprise: 0.5f))
            ),
            then: "LooksUp"
        );
        moves.State("LooksUp", Motion.Still("LooksUp", stand.Look(-25f).Face(worry: 0.4f, surprise: 0.6f)));
        var reaching = stand
            .Look(-20f)
            .Tilt(-4f)
            .Reach(Right, new(0.1f, 2.3f, 1.25f))
            .Hand(Right, palm: Vector3.Down)
            .Face(jaw: 0.5f, surprise: 1f);
        var holding = stand.Look(-10f).Reach(Right, new(0.15f, 2.2f, 1.2f)).Grip(Right, 0.5f).Face(joy: 0.8f);
        moves.Once(
            "CatchZizor",
            Motion.Once("CatchZizor", (0f, stand.Look(-25f)), (0.4f, reaching), (0.5f, holding), (1f, holding)),
            then: "HoldsZizor"
        );
        moves.State(
            "HoldsZizor",
            Motion.Loop("HoldsZizor", 1.2f, (0f, holding), (0.6f, holding.Reach(Right, new(0.15f, 2.25f, 1.18f))))
        );
        return keeper;
    }

    /// <summary>"SickIdleWZiza" sits her down cradling the sick baby in her right arm, on the bed or on the van's deck; "SickStandWZiza" stands her up with it.</summary>
    public static Person NursesSickZiza(this Person mother)
    {
        var seat = new PassengerClips(mother.Body, MothersSeat, MotherOnVan).Seated;
        var moves = mother.Animator.Base;
        var hips = seat.HipsPoint;
        var toward = Quaternion.Euler(0f, MotherOnVan.Heading - MothersSeat.Heading, 0f);
        Vector3 InFront(Vector3 at) => hips + toward * at;
        var cradle = seat.Bend(10f)
            .Look(22f, 0f, -4f)
            .Reach(Right, InFront(new(0.1f, 0.3f, 0.36f)))
            .Hand(Right, toward * new Vector3(-1f, 0f, 0.25f), Vector3.Up)
            .Reach(Left, InFront(new(-0.3f, 0.36f, 0.3f)))
            .Hand(Left, toward * new Vector3(1f, 0.2f, 0.3f), Vector3.Up)
            .Face(worry: 1f, lids: 0.3f);
        var rocked = cradle.Bend(12f, -3f, 2f);
        moves.Hold("SickIdleWZiza", Motion.Loop("SickCradle", 2.8f, (0f, cradle), (1.4f, rocked)));
        var stand = mother.Standing;
        var upright = stand
            .Look(10f, 0f, -4f)
            .Reach(Right, new(0.12f, 1.75f, 0.36f))
            .Hand(Right, new(-1f, 0.3f, 0.2f), Vector3.Up)
            .Reach(Left, new(-0.22f, 1.95f, 0.32f))
            .Hand(Left, new(1f, 0.3f, 0.3f), Vector3.Back)
            .Face(worry: 0.8f);
        moves.Hold("SickStandWZiza", Motion.Loop("SickStand", 3f, (0f, upright), (1.5f, upright.Bend(3f, 0f, 2f))));
        return mother;
    }

    /// <summary>Where her sitting clip puts her hips in her root's space, and which way it turns her body from her root.</summary>
    public static (Vector3 Hips, float Facing) MotherSeated(Person mother) =>
        (
            new PassengerClips(mother.Body, MothersSeat, MotherOnVan).Seated.HipsPoint,
            MothersSeat.Heading - MotherOnVan.Heading
        );

    /// <summary>How high her seat is over her root.</summary>
    public static float MotherSeatHeight => MothersSeat.Seat.Y - MotherOnVan.At.Y;

    /// <summary>"SittingIdle" on the van's left side, legs over the edge; the heroine's bicycle and errand clips come from her other verbs.</summary>
    public static Person SitsOnTheVan(this Person rider, PassengerSeat seat, Berth berth)
    {
        rider.Animator.Base.Hold("SittingIdle", new PassengerClips(rider.Body, seat, berth).Ride, fade: 0f);
        return rider;
    }

    public static Person SitsOnTheVan(this Person healthWorker) =>
        healthWorker.SitsOnTheVan(HealthWorkersSeat, HealthWorkerOnVan);

    /// <summary>"GetBag" picks her school bag up from the floor at 0.6 s and slings it on.</summary>
    public static Person FetchesHerBag(this Person lomia)
    {
        var stand = lomia.Standing;
        var low = stand.Bend(36f).Look(18f).Reach(Right, new(0.15f, 0.35f, 0.5f)).Grip(Right, 0.8f);
        var slung = stand.Reach(Right, new(0.22f, 1.4f, -0.1f)).Grip(Right, 0.8f).Look(0f, 20f);
        lomia.Animator.Base.Once(
            "GetBag",
            Motion.Once("GetBag", (0f, stand), (0.45f, low), (0.6f, low), (1.2f, slung), (1.9f, stand.Face(joy: 0.3f)))
        );
        return lomia;
    }

    /// <summary>Slumped and sad over the handlebar, when the tyre bursts.</summary>
    public static Pose Drooping => new(new Turn(Bones.Spine, new(16f, 0f, 0f)), new Turn(Bones.Head, new(18f, 0f, 0f)));

    /// <summary>The baby's own little motions in her mother's arms, on its model's child.</summary>
    public static void Ails(SceneObject baby, Transform model)
    {
        var moves = baby.Add(new Animator(model)).Base;
        var still = new Pose(new Turn(model.Object.Name, default));
        var breath = new Pose(new Turn(model.Object.Name, new(3f, 0f, 0f)));
        moves.Hold("SickIdleWMother", Clip.Loop("SickIdle", 2.4f, (0f, still), (1.2f, breath)));
        moves.Hold("SickStandWMother", Clip.Loop("SickStand", 2f, (0f, still), (1f, breath)));
    }

    /// <summary>The parrot leans with the swinging cage: right (+1) or left (-1), for a bone override.</summary>
    public static Turn[] LeaningInTheCage(int side) =>
        [
            new("Body", new(0f, 0f, -22f * side)),
            new("Neck", new(0f, 0f, 12f * side)),
            new("Tail", new(0f, 0f, 10f * side)),
        ];
}
