/*
 * On each frame while glowing is on, starts a pulse on every obstacle within dependentDistance
 * that has none running; a flag for each obstacle, cleared when its fade ends, keeps two pulses
 * from overlapping.
 */
namespace Lomia.Game.Episode02;

/// <summary>Makes each obstacle of the flight pulse while the parrot is near it.</summary>
public sealed class ObstacleGlowScript : Behaviour
{
    private const float HalfPulse = 0.5f;

    public required List<Transform> Obstacles;
    public required Transform dependentObject;
    public float dependentDistance = 20f;
    public string glowParam = Material.Glow;
    public float glowValue = 1f;
    public bool canGlowing;

    private bool[] glowStatus = [];

    public void StartGlowing() => canGlowing = true;

    public void StopGlowing() => canGlowing = false;

    /// <summary>
    /// Sized once, so the list must not grow afterwards, or its index would run past the flags.
    /// </summary>
    protected override void OnStart() => glowStatus = new bool[Obstacles.Count];

    protected override void OnFrame()
    {
        // Testing canGlowing here stops new pulses at once, while those already begun still fade
        // to zero.
        for (var i = 0; canGlowing && i < Obstacles.Count; i++)
            if (
                !glowStatus[i]
                && Vector3.Distance(dependentObject.Position, Obstacles[i].Position) <= dependentDistance
            )
                Pulse(i);
    }

    private void Pulse(int obstacle)
    {
        var look = Obstacles[obstacle].Object.Get<MeshRenderer>();
        glowStatus[obstacle] = true;
        // Half a second up and half down: an obstacle that stays near pulses about once a second.
        look.MaterialFloatTo(glowParam, glowValue, HalfPulse)
            .Then(() => look.MaterialFloatTo(glowParam, 0f, HalfPulse).Then(() => glowStatus[obstacle] = false));
    }
}
