namespace Lomia.Game.Episode08;

/// <summary>
/// The family rides the van to the hospital: the player steers it round what lies on the road while two cars set off
/// ahead, and at the road's end it brakes to a stop before the hospital, where the episode ends.
/// </summary>
public sealed class VanRidingGameE8 : VanRide<EpisodeManager8>
{
    private static readonly Socket LomiaSeat = new(new(-1.35f, 0f, -2.7f), new(0f, -90f, 0f));
    private static readonly Socket MotherSeat = new(new(-1.7f, 0.4f, -2.6f));
    private static readonly Socket HealthWorkerSeat = new(new(1.42f, 0f, -1.8f), new(0f, 90f, 0f));
    private static readonly Socket ZizaStanding = new(
        new(0.144f, -0.055f, -0.146f),
        new(-0.368f, -168.392f, -188.401f)
    );

    /// <summary>How far and for how long each car drives; one leaves at each of the first break points.</summary>
    public static readonly (float Distance, float Seconds)[] Trips = [(120f, 16f), (120f, 20f)];

    public required Transform hospitalMotherPoint;

    protected override IReadOnlyList<(float Distance, float Seconds)> CarTrips => Trips;
    protected override VirtualCamera RideCamera => gameManager.vanRidingGameCamera;
    protected override VirtualCamera GateCamera => gameManager.hospitalFrontGateCamera;
    protected override Transform HealthWorker => gameManager.shasthoApa;

    protected override void SeatRiders()
    {
        vanGari.Hold(lomia.Transform, LomiaSeat);
        lomia.Transform.Act("SittingIdle");
        vanGari.Hold(gameManager.motherLomia, MotherSeat);
        vanGari.Hold(gameManager.shasthoApa, HealthWorkerSeat);
        gameManager.shasthoApa.Act("SittingIdle");
    }

    protected override void StandAtTheGate()
    {
        var manager = gameManager;
        (manager.ziza.LocalPosition, manager.ziza.LocalAngles) = (ZizaStanding.At, ZizaStanding.Angles);
        manager.ziza.Act("SickStandWMother");
        manager.motherLomia.PutDown(hospitalMotherPoint);
        manager.motherLomia.Act("SickStandWZiza");
    }

    protected override IEnumerator<Wait> AtTheHospital()
    {
        yield return Wait.Seconds(3f);
        Score(4, gameManager.motherLomia.Position + Vector3.Up * 2.5f);
        yield return Wait.Seconds(2f);
        gameManager.GamePlayEndSuccessfully();
    }
}
