namespace Lomia.Art;

/// <summary>Blinks, and lays the acting of the current clip over whatever expression the game has set.</summary>
internal sealed class LivelyFace(SkinnedRenderer face, Transform mood, int seed) : Behaviour
{
    private const float BlinkSeconds = 0.18f;
    private const float BlinkRound = 9.7f;
    private static readonly float[] BlinkTimes = [1.9f, 5.2f, 5.55f, 8.6f];

    protected override void AfterAnimation()
    {
        var (acting, feeling) = (mood.LocalScale - Vector3.One, mood.LocalPosition);
        var shut = MathF.Max(acting.Y, Blink());
        ReadOnlySpan<float> weights = [acting.X, shut * (1f - acting.Z), acting.Z, feeling.Y, feeling.Z];
        for (var i = 0; i < weights.Length; i++)
            face.SetBlendShape(Features.ExpressionShapes + i, MathF.Round(weights[i] * 100f));
    }

    private float Blink()
    {
        var now = (float)((Clock.Time + seed * 0.37) % BlinkRound);
        foreach (var time in BlinkTimes)
            if (now > time && now < time + BlinkSeconds)
                return MathF.Min(1f, 1.4f * float.SinPi((now - time) / BlinkSeconds));
        return 0f;
    }
}
