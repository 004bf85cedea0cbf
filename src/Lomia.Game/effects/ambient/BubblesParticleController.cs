namespace Lomia.Game;

/// <summary>Lets out a burst of bubbles now and then while it is in view.</summary>
public sealed class BubblesParticleController : Behaviour
{
    private const float BurstInterval = 6f;

    public required Template particleTemplate;

    protected override void OnEnable() => StartRoutine(SpawnBubbles());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> SpawnBubbles()
    {
        while (true)
        {
            var inView = World.MainCamera.SeesAcross(Transform.Position);
            if (inView)
                Scene.Spawn(particleTemplate, Transform.Position, Quaternion.Identity);
            yield return Wait.Seconds(inView ? BurstInterval : Random.Range(0.4f, 0.8f));
        }
    }
}
