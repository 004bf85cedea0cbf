namespace Lomia.Game;

/// <summary>Plays one of the audio manager's sounds now and then, louder the nearer the camera is.</summary>
public class Random2DSoundPlayer : Behaviour
{
    private const float RecheckSpread = 2f;

    public string soundName = "SoundName";
    public float volume = 1f;
    public float minDistance = 5f;
    public float maxDistance = 20f;
    public float minDelay = 5f;
    public float maxDelay = 10f;

    private AudioManager? audioManager;

    /// <summary>The shortest pause before looking again when the camera is out of earshot.</summary>
    protected virtual float RecheckDelay => minDelay;

    protected override void OnEnable() => StartRoutine(PlaySound());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> PlaySound()
    {
        // The pauses come from the ambient stream, so that a player placed in a scene moves none of its games' draws.
        var (random, near) = (World.AmbientRandom, true);
        while (true)
        {
            yield return Wait.Seconds(
                near ? random.Range(minDelay, maxDelay) : random.Range(RecheckDelay, RecheckDelay + RecheckSpread)
            );
            var distance = Vector3.Distance(Transform.Position, World.MainCamera.Transform.Position);
            near = distance < maxDistance;
            audioManager ??= World.Find<AudioManager>();
            if (near && !audioManager.IsPlaying(soundName))
                audioManager.Play(soundName, loop: false, Maths.Fraction(maxDistance, minDistance, distance) * volume);
        }
    }
}
