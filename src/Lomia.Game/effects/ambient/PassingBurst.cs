namespace Lomia.Game;

/// <summary>Plays the object's burst once it has been put in its place, and removes the object afterwards.</summary>
public sealed class PassingBurst : Behaviour
{
    protected override void OnStart()
    {
        var burst = Object.Get<ParticleBurst>();
        burst.Play();
        Schedule(Object.Destroy, burst.Lifetime);
    }
}
