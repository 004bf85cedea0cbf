using static Lomia.Art.Side;

namespace Lomia.Art.Episode10;

/// <summary>Ziza's clips of her dream: on the swan's back, hurt there, and casting a spell with the wand.</summary>
public static class DreamRider
{
    /// <summary>
    /// "RajhashIdle" sits her cross-legged on the swan's back from the swan's origin; "Hurt" throws her back there;
    /// "SpellCast" points the wand in her right hand ahead; "WandUp" raises that hand high, for the wand to form in.
    /// </summary>
    public static Person RidesTheSwan(this Person ziza)
    {
        var moves = ziza.Animator.Base;
        var riding = ziza.Standing.CrossLegged(Swan.BackHeight).Shift(0f, 0f, -0.05f).Face(joy: 0.9f);
        var holding = riding.Arms(0.35f, 0.05f, 0.5f).Grips(0.6f);
        moves.Hold(
            "RajhashIdle",
            Motion.Loop(
                "OnTheSwan",
                2.8f,
                (0f, holding),
                (1.4f, holding.Bend(5f, 0f, 4f).Look(-4f, 12f)),
                (2.8f, holding)
            )
        );
        moves.Hold(
            "Hurt",
            Motion.Once(
                "HurtOnTheSwan",
                (0f, holding.Face(surprise: 1f, jaw: 0.8f)),
                (0.2f, riding.Tilt(-18f).Arms(0.6f, 0.7f, 0.1f).Face(surprise: 1f, jaw: 1f)),
                (0.6f, riding.Tilt(-12f).Bend(-6f).Arms(0.5f, 0.3f, 0.3f).Face(worry: 1f, jaw: 0.5f))
            )
        );
        var stand = ziza.Standing;
        var aiming = stand.Bend(-4f).Look(-4f).Arm(Right, 0.1f, 0.3f, 0.95f).Grip(Right);
        moves.Once(
            "SpellCast",
            Motion.Once(
                "SpellCast",
                (0f, stand.Grip(Right)),
                (0.3f, stand.Arm(Right, 0.25f, 0.95f, 0.25f).Grip(Right).Face(joy: 0.6f, jaw: 0.3f)),
                (0.55f, aiming.Face(joy: 1f, jaw: 0.6f)),
                (1.2f, aiming.Face(joy: 0.9f)),
                (1.7f, stand.Grip(Right).Face(joy: 0.7f))
            )
        );
        var raised = stand.Bend(-5f).Arm(Right, 0.85f, 0.5f, 0.15f).Grip(Right).Face(joy: 1f, jaw: 0.7f);
        moves.Hold(
            "WandUp",
            Motion.Once(
                "WandUp",
                (0f, stand.Grip(Right)),
                (0.5f, raised),
                (1.4f, raised.Bend(-7f).Face(joy: 1f, jaw: 0.4f)),
                (2.6f, raised.Face(joy: 1f, jaw: 0.8f))
            )
        );
        return ziza;
    }
}
