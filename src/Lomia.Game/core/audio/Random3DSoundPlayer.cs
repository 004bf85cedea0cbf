/*
 * Each time it is enabled, a fresh routine waits a random minDelay to maxDelay seconds before
 * every play, the first included, and disabling it ends the routine mid-wait.
 */
namespace Lomia.Game;

/// <summary>Plays its own object's positional source now and then.</summary>
public sealed class Random3DSoundPlayer : Behaviour
{
    public float minDelay = 5f;
    public float maxDelay = 10f;

    protected override void OnEnable() => StartRoutine(PlaySound());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> PlaySound()
    {
        while (true)
        {
            yield return Wait.Seconds(Random.Range(minDelay, maxDelay));
            Object.Get<AudioSource>().Play();
        }
    }
}
