using Lomia.Art;
using Lomia.Art.Episode02;

namespace Lomia.Game.Episode02;

/// <summary>Those who appear in more than one place; each place teaches them what they do there.</summary>
internal sealed class Villagers
{
    public const float RunningSpeed = 9f;

    /// <summary>The middle of the parrot's seats while Lomia carries the pot.</summary>
    private static readonly Vector3 LadenPerch = new(0.288f, 1.56f, 0.068f);

    public Villagers(Stage stage)
    {
        var scene = stage.Scene;
        Lomia = stage.LomiaBody.Sprints(RunningSpeed);
        Didu = Cast.Didu(scene.Add("Didu"));
        Mother = Cast.Mother(scene.Add("Mother"));
        HealthWorker = Cast.HealthWorker(scene.Add("ShasthoApa")).Moves(1f);

        // The driver faces the lock at a fixed local angle, so his parent's heading decides which way that is.
        var heading = VanStand.TowardTheLock - ZizorFlyingGame.faceTolock.Y;
        Driver = Cast.VanDriver(scene.Add("DriverBearing", angles: Vector3.Up * heading).Child("VanDriver"));

        Lomia.Shoulder.SetParent(Lomia.Object.Child("Perches", Lomia.Shoulder.LocalPosition - LadenPerch));
    }

    public Person Lomia { get; }
    public Person Didu { get; }
    public Person Mother { get; }
    public Person HealthWorker { get; }
    public Person Driver { get; }
}
