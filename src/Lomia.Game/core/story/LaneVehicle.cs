namespace Lomia.Game;

/// <summary>
/// A vehicle that someone else drives in three lanes while the player steers: it rolls with its own sound and, when it
/// runs into something, is pushed back from it and slews round to a fixed heading before the failure shows.
/// </summary>
public abstract class LaneVehicle<TManager> : LaneGame<TManager>
    where TManager : EpisodeManager
{
    private const float CrashSeconds = 0.2f;
    private const float CrashPush = 1f;

    /// <summary>The heading in the world that a crash ends on, whichever way the road runs, unless a ride gives its own.</summary>
    private const float Skewed = -100f;

    /// <summary>The picture of a crash into a thing, by its name, so that the child sees what she ran into.</summary>
    public Func<string, Picture>? bumpedInto;

    /// <summary>The vehicle, the runner's character.</summary>
    protected Transform Vehicle => runningController.runningCharacter;

    /// <summary>The sound that loops while it rolls.</summary>
    protected abstract string Rolling { get; }

    /// <summary>Starts or stops its wheels and their sound, and whatever else rolls with it.</summary>
    protected virtual void SetRolling(bool rolling)
    {
        Vehicle.SetMoving(rolling);
        if (rolling)
            audioManager.Play(Rolling, loop: true);
        else
            audioManager.Stop(Rolling);
    }

    /// <summary>
    /// Stops the ride at what it hit, throws the vehicle back from it and fails with a picture of the crash: of that thing
    /// if there is one, else the one given.
    /// </summary>
    protected void Crash(
        Collider hitCollider,
        string sound,
        string afterRespawn,
        Picture? picture,
        float heading = Skewed
    )
    {
        EndRun();
        SetRolling(false);
        audioManager.Play(sound);
        var away = (Vehicle.Position - hitCollider.Transform.Position).Flat.Normalized;
        Vehicle.MoveTo(Vehicle.Position + away * CrashPush, CrashSeconds).Linear();
        Vehicle.RotateTo(new Vector3(0f, heading, 0f), CrashSeconds);
        Fail(afterRespawn, bumpedInto?.Invoke(hitCollider.Object.Name) ?? picture);
    }
}
