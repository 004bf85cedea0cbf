using static Lomia.Art.Side;

namespace Lomia.Art.Episode04;

/// <summary>The grown-ups of the episode: the shopkeepers who hand things over, the health worker on the bed and the mother with the baby.</summary>
public static class NeighbourClips
{
    /// <summary>The trigger reaches a point on the counter in front: the thing is in his hand at 0.8 s and down at 1.7 s.</summary>
    public static Person HandsOver(this Person keeper, string trigger, Vector3 counter)
    {
        var stand = keeper.Standing;
        var turned = stand.Bend(6f, 25f).Look(10f, 30f).Reach(Right, counter + new Vector3(0.55f, 0.25f, -0.35f));
        var placing = stand.Bend(16f).Look(18f).Reach(Right, counter).Hand(Right, palm: Vector3.Down);
        keeper.Animator.Base.Once(
            trigger,
            Motion.Once(
                trigger,
                (0f, stand),
                (0.5f, turned),
                (0.8f, turned.Grip(Right, 0.7f)),
                (1.3f, placing.Grip(Right, 0.7f)),
                (1.7f, placing),
                (2.5f, stand.Look(0f, 0f, 4f).Face(joy: 1f))
            )
        );
        return keeper;
    }

    /// <summary>"SitOnBed" holds her on the bed's edge behind her; seated, "GiveObject" holds a thing out at 0.8 s and "TakeObject" takes one at 1 s.</summary>
    public static Person Visits(this Person healthWorker)
    {
        var sat = healthWorker.Standing.Seated(new Vector3(0f, Furniture.BedHeight, -0.55f));
        var moves = healthWorker.Animator.Base;
        var kind = sat.Look(4f, 0f, 5f).Arm(Left, 0.3f, -0.5f, 0.3f).Face(joy: 0.6f);
        moves.Hold("SitOnBed", Motion.Loop("SatOnBed", 3f, (0f, kind), (1.5f, kind.Look(2f, 8f, -3f)), (3f, kind)));
        var offering = sat.Bend(10f).Reach(Right, new(0.12f, 1.45f, 0.75f)).Hand(Right, palm: Vector3.Up).Face(joy: 1f);
        moves.Once(
            "GiveObject",
            Motion.Once("GiveObject", (0f, kind), (0.8f, offering), (2f, offering), (2.8f, kind)),
            then: "SitOnBed"
        );
        moves.Once(
            "TakeObject",
            Motion.Once("TakeObject", (0f, kind), (1f, offering), (1.6f, offering.Grip(Right, 0.6f)), (2.6f, kind)),
            then: "SitOnBed"
        );
        var shaking = sat.Arm(Right, 0.25f, 0.15f, 0.45f).Hand(Right, palm: Vector3.Forward).Face(worry: 0.7f);
        moves.Once(
            "SayNo",
            Motion.Once(
                "SayNoSeated",
                (0f, kind),
                (0.4f, shaking.Look(0f, -18f)),
                (0.8f, shaking.Look(0f, 18f)),
                (1.2f, shaking.Look(0f, -18f)),
                (1.6f, shaking.Look(0f, 14f)),
                (2.2f, kind)
            ),
            then: "SitOnBed"
        );
        return healthWorker;
    }

    /// <summary>"IdleWithZiza" sits her on the bed's edge, rocking the baby that lies in her right hand.</summary>
    public static Person CradlesZiza(this Person mother)
    {
        var sat = mother.Standing.Seated(new Vector3(0f, Furniture.BedHeight, -0.55f));
        // Her right hand is under the baby's hips, her left under its head, so that it lies across her in both arms.
        // Her head bowed no further than lets the room's light reach her face.
        var cradle = sat.Bend(6f)
            .Look(12f, 10f, -4f)
            .Reach(Right, new(0.1f, 1.4f, 0.36f))
            .Hand(Right, new(-1f, 0f, 0.25f), Vector3.Up)
            .Reach(Left, new(-0.3f, 1.45f, 0.3f))
            .Hand(Left, new(1f, 0.2f, 0.3f), Vector3.Up)
            .Face(joy: 1f);
        var rocked = cradle
            .Bend(6f, -4f, 2f)
            .Reach(Right, new(0.12f, 1.42f, 0.36f))
            .Reach(Left, new(-0.28f, 1.43f, 0.3f));
        mother.Animator.Base.Hold(
            "IdleWithZiza",
            Motion.Loop("Cradle", 2.4f, (0f, cradle), (1.2f, rocked), (2.4f, cradle))
        );
        return mother;
    }

    /// <summary>"Frighten" springs up with a grin and arms wide, "PickFGround" picks a thing up and "Throw" throws overarm at 0.4 s.</summary>
    public static Person Teases(this Person ziva)
    {
        var stand = ziva.Standing;
        var moves = ziva.Animator.Base;
        var boo = stand.Tilt(-8f).Arms(0.5f, 0.55f, 0.35f).Face(jaw: 0.8f, joy: 1f);
        moves.Once(
            "Frighten",
            Motion.Once(
                "Frighten",
                (0f, stand.Squatting),
                (0.25f, boo),
                (1.2f, boo.Look(0f, 0f, 8f)),
                (1.8f, stand.Face(joy: 1f))
            )
        );
        moves.Once("PickFGround", ErrandClips.Picking(stand));
        var back = stand.Tilt(-10f, -20f).Reach(Right, new(0.3f, 1.75f, -0.3f));
        var thrown = stand.Bend(14f, 15f).Reach(Right, new(0.1f, 1.3f, 0.65f)).Face(joy: 1f);
        moves.Once(
            "Throw",
            Motion.Once("Throw", (0f, stand), (0.3f, back), (0.45f, thrown), (1.1f, stand.Face(joy: 1f)))
        );
        return ziva;
    }

    /// <summary>"TakeFP" takes a thing from someone at 1 s, "WashHand" rubs her hands under a spout, "PutDownSoap" lays the soap down at 1.2 s.</summary>
    public static Person WashesHands(this Person grandmother)
    {
        var stand = grandmother.Standing;
        var moves = grandmother.Animator.Base;
        var taking = stand.Bend(10f).Reach(Right, new(0.1f, 1.55f, 0.55f)).Hand(Right, palm: Vector3.Up);
        moves.Once(
            "TakeFP",
            Motion.Once("TakeFP", (0f, stand), (1f, taking), (1.4f, taking.Grip(Right, 0.6f)), (2.2f, stand))
        );
        var rub = stand.Bend(24f).Look(20f).Holding(new(0f, 1.15f, 0.5f), 0.06f);
        moves.Hold(
            "WashHand",
            Motion.Loop("WashHand", 0.5f, (0f, rub), (0.25f, rub.Holding(new(0.05f, 1.12f, 0.52f), 0.1f))),
            fade: 0.4f
        );
        var laying = stand.Bend(28f).Reach(Right, new(0.25f, 0.9f, 0.5f)).Hand(Right, palm: Vector3.Down);
        moves.Once(
            "PutDownSoap",
            Motion.Once("PutDownSoap", (0f, rub), (0.7f, laying), (1.3f, laying), (2f, stand.Face(joy: 1f)))
        );
        return grandmother;
    }

    /// <summary>"Moshal" on layer 1 holds a torch up and out in his right hand.</summary>
    public static Person HoldsTorch(this Person didu)
    {
        var stand = didu.Standing;
        // A fist before his chest, the torch's head ahead of him and a little up, clear of his face.
        var holding = stand
            .Arm(Right, 0.3f, 0.05f, 0.75f)
            .Hand(Right, new(-0.816f, -0.408f, 0.408f), new(-0.408f, 0.816f, -0.408f))
            .Grip(Right);
        didu.Animator.Layer(1).Hold("Moshal", Motion.Still("Moshal", holding));
        return didu;
    }

    /// <summary>Where Father's root stands on the ladder: from the top of the rung under his right foot, back toward -z.</summary>
    public static readonly Vector3 OffTheRung = new(0f, -0.025f, -0.25f);

    /// <summary>
    /// On the ladder, with his root at <see cref="OffTheRung"/> from a rung, "LadderIdle" (feet on that rung and the next,
    /// his left hand on the rail) and the bool "CuttingHive" (the sickle at the comb above on his right); at home, the bool
    /// "HasObject" on layer 1 carries a bucket, "PutDownObject" sets it down at 0.9 s and "FeedHoney" offers a spoon to the baby.
    /// </summary>
    public static Person CutsHoney(this Person father)
    {
        var stand = father.Standing;
        var moves = father.Animator.Base;
        var rung = Yardwork.Rung(1) - Yardwork.Rung(0);
        var under = -OffTheRung + Vector3.Back * 0.06f;
        var onLadder = stand
            .Hips(new(0f, 1.2f, 0.04f))
            .Tilt(6f, 0f, -4f)
            .Step(Right, under + new Vector3(0.13f, 0f, 0f))
            .Step(Left, under + rung + new Vector3(-0.13f, 0f, 0f))
            .Reach(Left, -OffTheRung + rung * 4.4f + new Vector3(-Yardwork.LadderRail, 0f, 0f))
            .Hand(Left, new(0f, 0.3f, 1f), Vector3.Right)
            .Grip(Left)
            .Look(-22f, 18f);
        var ready = onLadder.Reach(Right, new(0.5f, 2.55f, 0.35f)).Grip(Right);
        moves.Hold("LadderIdle", Motion.Still("LadderIdle", ready));
        var cutUp = onLadder.Reach(Right, new(0.6f, 2.95f, 0.42f)).Grip(Right);
        var cutDown = onLadder.Reach(Right, new(0.72f, 2.68f, 0.5f)).Grip(Right).Look(-16f, 22f);
        moves.While("CuttingHive", Motion.Loop("CuttingHive", 0.8f, (0f, cutUp), (0.4f, cutDown)), from: "LadderIdle");
        father
            .Animator.Layer(1)
            .While("HasObject", Motion.Still("Carrying", stand.Arm(Right, 0.12f, -0.55f, 0.05f).Grip(Right, 0.8f)));
        var setting = stand.Bend(30f).Reach(Right, new(0.35f, 0.55f, 0.45f));
        moves.Once("PutDownObject", Motion.Once("PutDownObject", (0f, stand), (0.9f, setting), (1.6f, stand)));
        var spoon = stand.Bend(14f).Reach(Right, new(0.1f, 1.6f, 0.6f)).Face(joy: 1f);
        moves.Once(
            "FeedHoney",
            Motion.Once("FeedHoney", (0f, stand), (0.8f, spoon), (2.6f, spoon.Look(6f)), (3.4f, stand))
        );
        return father;
    }
}
