using static Lomia.Art.Side;

namespace Lomia.Art.Episode05;

/// <summary>The health worker's visits, the sick neighbour with her baby, and the heroine's basket and pump.</summary>
public static class VisitClips
{
    /// <summary>The height of a stool's seat.</summary>
    public const float StoolHeight = 0.45f;

    /// <summary>How far behind the feet the seat is: whoever sits on a stool stands this far in front of its middle.</summary>
    public const float StoolBehind = 0.55f;

    private static readonly Vector3 OnStool = new(0f, StoolHeight, -StoolBehind);

    /// <summary>
    /// "SitOnTool" holds her on a stool behind her, "StandUp" stands her up from it at 1 s; on the bed, "CheckZiza" leans
    /// over the baby with her stethoscope, and goes on sitting.
    /// </summary>
    public static Person ChecksPatients(this Person healthWorker)
    {
        var stand = healthWorker.Standing;
        var moves = healthWorker.Animator.Base;
        var seated = stand.Seated(OnStool).Look(6f, 0f, 3f).Arms(0.2f, -0.45f, 0.35f).Face(joy: 0.5f);
        moves.Hold(
            "SitOnTool",
            Motion.Loop("SitOnTool", 3f, (0f, seated), (1.5f, seated.Look(2f, 10f, -2f)), (3f, seated))
        );
        var waving = seated.Arm(Right, 0.35f, 0.85f, 0.25f).Hand(Right, palm: Vector3.Forward).Face(joy: 1f);
        moves.State(
            "WaveSeated",
            Motion.Once(
                "WaveSeated",
                (0f, seated),
                (0.4f, waving),
                (0.7f, waving.Arm(Right, 0.5f, 0.8f, 0.25f)),
                (1f, waving),
                (1.3f, waving.Arm(Right, 0.5f, 0.8f, 0.25f)),
                (1.9f, seated)
            )
        );
        // Added after the common gestures, so that seated she waves from her stool instead of standing on it.
        moves.Link("SitOnTool", "WaveSeated").On("SayHi");
        moves.Link("WaveSeated", "SitOnTool").AtEnd();
        moves.Once(
            "StandUp",
            Motion.Once(
                "StandUp",
                (0f, seated),
                (0.5f, seated.Bend(24f)),
                (1f, stand.Bend(10f)),
                (1.6f, stand.Face(joy: 0.6f))
            ),
            then: PersonStates.Idle
        );
        var sat = stand.Seated(new Vector3(0f, Furniture.BedHeight, -0.55f));
        // The baby lies in the arms of whoever sits at her right: she turns and leans that way, the stethoscope in her right hand.
        var listening = sat.Bend(14f, 22f)
            .Look(26f, 18f)
            .Reach(Right, new(0.72f, 1.22f, 0.45f))
            .Hand(Right, palm: Vector3.Down)
            .Reach(Left, new(0.35f, 1.42f, 0.45f))
            .Face(worry: 0.8f);
        moves.Once(
            "CheckZiza",
            Motion.Once(
                "CheckZiza",
                (0f, sat),
                (0.8f, listening),
                (1.8f, listening.Reach(Right, new(0.78f, 1.2f, 0.5f))),
                (2.8f, listening),
                (3.6f, listening.Look(10f, 12f).Face(worry: 1f, surprise: 0.6f)),
                (5f, sat.Face(worry: 0.8f))
            ),
            then: "SitOnBed"
        );
        return healthWorker;
    }

    /// <summary>"FeedOnTool" holds her on a stool with her baby on her lap in her right arm; seated, "SayYes" nods.</summary>
    public static Person NursesHerBaby(this Person mother)
    {
        var stand = mother.Standing;
        var moves = mother.Animator.Base;
        var nursing = stand
            .Seated(OnStool)
            .Bend(10f)
            .Look(22f, 8f)
            .Reach(Right, new(0.12f, 0.92f, 0.05f))
            .Hand(Right, new(-1f, 0.1f, 0.2f), Vector3.Up)
            .Reach(Left, new(-0.2f, 1f, 0.1f))
            .Hand(Left, new(1f, 0f, 0.3f), Vector3.Down)
            .Face(worry: 0.7f, lids: 0.3f);
        var rocked = nursing.Bend(12f, 3f).Reach(Right, new(0.13f, 0.94f, 0.05f));
        moves.Hold("FeedOnTool", Motion.Loop("FeedOnTool", 2.6f, (0f, nursing), (1.3f, rocked), (2.6f, nursing)));
        moves.Once(
            "SayYes",
            Motion.Once(
                "NodSeated",
                (0f, nursing),
                (0.3f, nursing.Look(34f, 0f).Face(joy: 0.5f)),
                (0.6f, nursing.Look(10f, 0f)),
                (0.9f, nursing.Look(32f, 0f).Face(joy: 0.5f)),
                (1.4f, nursing)
            ),
            then: "FeedOnTool"
        );
        return mother;
    }

    /// <summary>
    /// "SetPumper" sets a pump down at her feet at 1.25 s; then the bool "Pumping" pushes its handle down once and
    /// holds it there, letting it up when it is cleared, and "FreePumper" lets go of it and stands.
    /// </summary>
    public static Person PumpsTyres(this Person lomia)
    {
        const float PushSeconds = 0.6f;
        var stand = lomia.Standing;
        var moves = lomia.Animator.Base;
        var setting = stand.Squatting.Bend(24f).Look(20f).Reach(Right, new(0.2f, 0.25f, 0.45f));
        var ready = stand.Bend(10f).Look(16f).Holding(new(0f, 1.12f, 0.42f), 0.14f).Grips();
        var pushed = stand.Bend(26f).Look(22f).Shift(0f, -0.1f, 0.04f).Holding(new(0f, 0.84f, 0.46f), 0.14f).Grips();
        moves.Once(
            "SetPumper",
            Motion.Once("SetPumper", (0f, stand), (0.8f, setting), (1.25f, setting), (2f, ready)),
            then: "PumpReady"
        );
        moves.State("PumpReady", Motion.Still("PumpReady", ready));
        // One stroke to a held press: the handle reaches the bottom as the gauge's needle reaches its good zone, and
        // stays down there, so that letting go at the bottom is a good stroke.
        moves.While(
            "Pumping",
            Motion.Once("Pumping", (0f, ready), (PushSeconds, pushed), (PushSeconds + 1f, pushed)),
            from: "PumpReady"
        );
        moves.Once("FreePumper", Motion.Once("FreePumper", (0f, ready), (0.6f, stand.Face(joy: 1f))));
        return lomia;
    }

    /// <summary>The arm that carries the pump at her side, bent a little at the elbow and held clear of her leg.</summary>
    public static Turn[] CarryingPump =>
        [new(Bones.UpperArm(Right), new(0f, 0f, 14f)), new(Bones.Forearm(Right), new(-30f, 0f, 0f))];

    /// <summary>Bent over the bed, so that what she holds reaches the sheet.</summary>
    public static Turn[] LeaningOverBed => [new(Bones.Spine, new(22f, 0f, 0f)), new(Bones.Chest, new(12f, 0f, 0f))];

    /// <summary>Low over the handlebar in a hurry.</summary>
    public static Turn[] LeaningIntoTurn => [new(Bones.Spine, new(0f, 0f, -8f))];
}
