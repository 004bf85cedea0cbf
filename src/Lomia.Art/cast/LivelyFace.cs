namespace Lomia.Art;

/// <summary>Blinks, glances, and lays the acting of the current clip over whatever expression the game has set.</summary>
internal sealed class LivelyFace(SkinnedRenderer face, Transform head, Transform mood, Looks looks) : Behaviour
{
    private const int SadShape = 2;
    private const float BlinkSeconds = 0.18f;
    private const float BlinkRound = 9.7f;

    /// <summary>About four degrees, as a quaternion's part.</summary>
    private const float TurnForGlance = 0.035f;
    private static readonly float[] BlinkTimes = [1.9f, 5.2f, 5.55f, 8.6f];

    // Keeps a crowd from blinking together.
    private readonly float headStart = looks.Name.Sum(letter => letter) * 0.37f + face.Transform.Position.X;

    public Transform Head => head;

    protected override void AfterAnimation()
    {
        var (acting, feeling) = (mood.LocalScale - Vector3.One, mood.LocalPosition);
        var (jaw, joy, worry, surprise) = (acting.X, acting.Z, feeling.Y, feeling.Z);
        var shut = MathF.Max(acting.Y, Blink()) * (1f - joy);
        var (smile, sad) = (face.GetBlendShape(looks.SmileShape) / 100f, face.GetBlendShape(SadShape) / 100f);
        var unsmile = -smile * MathF.Min(1f, 2f * MathF.Max(worry, surprise));
        var glance = shut + joy > 0f ? 0 : Math.Clamp((int)(head.LocalRotation.Y / TurnForGlance), -1, 1);
        ReadOnlySpan<float> weights = [jaw, shut, joy, worry * (1f - sad), surprise, unsmile, glance];
        for (var i = 0; i < weights.Length; i++)
            face.SetBlendShape(Mien.ExpressionShapes + i, MathF.Round(weights[i] * 100f));
    }

    private float Blink()
    {
        // No one is caught with their eyes shut in a photo, which is a first frame, or in a pause.
        if (Clock.Time < BlinkSeconds || Clock.FrameTime == 0f)
            return 0f;
        var now = Maths.Wrap((float)Clock.Time + headStart, BlinkRound);
        foreach (var time in BlinkTimes)
            if (now > time && now < time + BlinkSeconds)
                return MathF.Min(1f, 1.4f * float.SinPi((now - time) / BlinkSeconds));
        return 0f;
    }
}
