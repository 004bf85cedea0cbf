/*
 * Derives both angle and scale from one age summed in real time, so a swell of 0.1 runs between
 * 0.9 and 1.1, 0.8 times a second.
 */
namespace Lomia.Game;

/// <summary>Keeps a flat decoration gently turning or throbbing.</summary>
public sealed class Flourish : Behaviour
{
    private const float ThrobsPerSecond = 0.8f;

    public float degreesPerSecond;
    public float swell;

    private float age;

    protected override void OnFrame()
    {
        age += Clock.RealFrameTime;
        Transform.LocalAngles = new(0f, 0f, age * degreesPerSecond);
        Transform.LocalScale = new(1f + swell * MathF.Sin(age * ThrobsPerSecond * MathF.Tau));
    }
}
