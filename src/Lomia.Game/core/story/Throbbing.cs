namespace Lomia.Game;

/// <summary>Pops its object up whenever it is switched on, and keeps it throbbing to catch the eye.</summary>
public sealed class Throbbing : Behaviour
{
    private const float PopSeconds = 0.2f;
    private const float BeatsPerSecond = 2.2f;
    private const float Swell = 0.07f;

    private float age;

    protected override void OnEnable() => age = 0f;

    protected override void AfterAnimation()
    {
        age += Clock.FrameTime;
        var popped = Ease.OutBack.At(Maths.Clamp01(age / PopSeconds));
        Transform.LocalScale = new(popped + Swell * float.SinPi(2f * BeatsPerSecond * age));
    }
}
