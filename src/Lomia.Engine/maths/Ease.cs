/*
 * Maps progress from 0 to 1 onto a curve. Only the In curves, the bounce and the elastic are
 * written out as formulas; the Out and InOut curves call back into At with a mirrored or halved
 * time, so a change to an In curve changes its whole family. Linear has no case and falls to the
 * default.
 */
namespace Lomia.Engine;

/// <summary>The curves along which tweens and key poses progress.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
    OutElastic,
}

/// <summary>Evaluates an <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The ends are returned outright because a formula may miss them: OutElastic at 1 would give
    /// about 1.0005. Between them a curve may leave 0 to 1, as InBack does at 0.5 with about
    /// -0.088.
    /// </summary>
    public static float At(this Ease ease, float t) =>
        t <= 0f ? 0f
        : t >= 1f ? 1f
        : ease switch
        {
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InOutBack => InOut(Ease.InBack, t),
            Ease.OutBounce => Bounce(t),
            Ease.OutElastic => 1f - MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            _ => t,
        };

    private static float Out(Ease easeIn, float t) => 1f - easeIn.At(1f - t);

    /// <summary>
    /// For InQuad at 0.75, the second half gives 1 - 0.5 * 0.5 / 2 = 0.875.
    /// </summary>
    private static float InOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.At(2f * t) / 2f : 1f - easeIn.At(2f - 2f * t) / 2f;

    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peakAt, height) =
            x < 1f ? (0f, 1f)
            : x < 2f ? (1.5f, 0.25f)
            : x < 2.5f ? (2.25f, 0.0625f)
            : (2.625f, 0.015625f);
        // Each arc is a parabola that meets 1 at its ends and dips by its height: t = 0.5 gives x
        // = 1.375 and 0.75 + 0.125 squared, about 0.766.
        return 1f - height + (x - peakAt) * (x - peakAt);
    }
}
