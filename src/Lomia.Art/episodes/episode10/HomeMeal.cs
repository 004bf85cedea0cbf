using static Lomia.Art.Side;

namespace Lomia.Art.Episode10;

/// <summary>The meal at home after the vaccination: the grandmother brings the food on a plate.</summary>
public static class HomeMeal
{
    /// <summary>Her slow pace as she brings the plate in.</summary>
    public const float DadisPace = 0.8f;

    /// <summary>The plate on her right palm, in the hand's space: flat, its rim across the fingers.</summary>
    public static readonly Socket PlateOnPalm = new(new(0.1f, -0.03f, 0f), new(0f, 0f, 0f));

    /// <summary>Where she holds the plate, in her space: before her chest, a little to the right.</summary>
    private static readonly Vector3 Carrying = new(0.12f, 1.25f, 0.42f);

    /// <summary>"WalkFood" walks slowly with a plate held out on her right palm, "IdleFood" stands offering it.</summary>
    public static Person CarriesFood(this Person grandmother)
    {
        static Stance Holding(Stance stance) =>
            stance
                .Reach(Right, Carrying)
                .Hand(Right, new(-0.2f, 0f, 1f), Vector3.Up)
                .Reach(Left, Carrying + new Vector3(-0.16f, -0.05f, 0f))
                .Hand(Left, new(0.2f, 0f, 1f), Vector3.Up)
                .Grips(0.2f);
        var stand = Holding(grandmother.Standing).Look(6f, 0f).Face(joy: 0.8f);
        var moves = grandmother.Animator.Base;
        moves.Hold("WalkFood", new Gait(grandmother.Body, DadisPace).Clip(stance => Holding(stance).Look(8f)));
        moves.Hold(
            "IdleFood",
            Motion.Loop("OffersFood", 3f, (0f, stand), (1.5f, stand.Bend(4f, -6f, 0f).Look(10f, 14f)), (3f, stand))
        );
        return grandmother;
    }
}
