namespace Lomia.Art.Episode02;

/// <summary>Lomia's work at the tube well. Her right hand keeps one hold on the pot, so that the pot stays where the clips mean it.</summary>
public static class PotClips
{
    /// <summary>How far ahead of her the pot stands when she picks it up or puts it down.</summary>
    public const float Reach = 0.54f;

    private const float Pace = 2.7f;
    private const string Carrying = "CarryKolshi";
    private static readonly Vector3 RightGrip = new(0.3f, 0.36f, -0.06f);
    private static readonly Vector3 AtHerWaist = new(0f, 0.52f, 0.46f);

    /// <summary>From the place in her right hand where a game holds the pot to the pot's base, in her own space.</summary>
    public static Vector3 BaseFrom(Vector3 inHand, Physique body) =>
        Vector3.Forward * body.PalmLength - RightGrip - new Vector3(-inHand.Y, -inHand.Z, inHand.X);

    /// <summary>"PumpTubewell" and "FreeTubewell"; on layer 1, "PickUpKolshi", "PouringWater" and "PutDownKolshi".</summary>
    public static Person FetchesWater(this Person girl)
    {
        var stand = girl.Standing;
        var up = stand
            .Step(Side.Left, new(-0.12f, 0f, 0.16f))
            .Bend(-4f)
            .Look(-4f, 20f)
            .Holding(new(0f, 1.28f, 0.46f), 0.1f)
            .Grips();
        var down = up.Shift(0f, -0.14f, -0.06f).Bend(20f).Look(-10f).Holding(new(0f, 0.78f, 0.5f), 0.1f).Grips();
        girl.Animator.Base.Hold("PumpTubewell", Motion.Loop("Pump", 0.5f, (0f, up), (0.25f, down)), fade: 0.9f);
        girl.Animator.Base.FromAny(PersonStates.Idle).On("FreeTubewell").Fade(0.4f);

        var low = WithPot(stand.Squatting.Shift(0f, 0f, 0.08f), Vector3.Forward * Reach);
        var carry = WithPot(stand.Bend(-7f).Look(5f), AtHerWaist);
        var lifted = WithPot(stand.Bend(-4f), new(0f, 0.78f, 0.36f), tip: 35f);
        var pouring = WithPot(stand.Bend(8f).Look(8f), new(0f, 1.12f, 0.4f), tip: 100f);
        var layer = girl.Animator.Layer(1);
        layer.State(Carrying, Motion.Still(Carrying, carry));
        layer.State("WalkWithKolshi", new Gait(girl.Body, Pace).Clip(s => WithPot(s.Bend(-8f), AtHerWaist)));
        layer.Once(
            "PickUpKolshi",
            Motion.Once(
                "PickUp",
                (0f, stand),
                (0.5f, low, Ease.InOutSine),
                (0.82f, low, Ease.Linear),
                (1.2f, carry, Ease.InOutSine)
            ),
            then: Carrying
        );
        layer.Once(
            "PouringWater",
            Motion.Once(
                "Pour",
                (0f, carry),
                (0.3f, lifted),
                (0.6f, pouring),
                (1.4f, pouring),
                (1.7f, lifted),
                (2f, carry)
            ),
            then: Carrying
        );
        layer.Once(
            "PutDownKolshi",
            Motion.Once(
                "PutDown",
                (0f, carry),
                (0.85f, low, Ease.InOutSine),
                (2.05f, low, Ease.Linear),
                (2.6f, stand, Ease.InOutSine)
            )
        );
        layer.Link(Carrying, "WalkWithKolshi").When(PersonStates.Moving);
        layer.Link("PickUpKolshi", "WalkWithKolshi").When(PersonStates.Moving).Fade(0.3f);
        layer.Link("WalkWithKolshi", Carrying).When(PersonStates.Moving, false);
        layer.Link("PutDownKolshi", AnimatorLayer.Rest).When(PersonStates.Moving);
        return girl;
    }

    private static Stance WithPot(Stance stance, Vector3 potBase, float tip = 0f)
    {
        var turn = Quaternion.Euler(tip, 0f, 0f);
        return stance
            .Both(
                (s, side) =>
                    s.Reach(side, potBase + turn * RightGrip.WithX(RightGrip.X * (int)side))
                        .Hand(side, turn * Vector3.Forward, Vector3.Left * (int)side)
            )
            .Grips(0.2f);
    }
}
