namespace Lomia.Game.Episode09;

/// <summary>
/// Across the river the van takes the sick neighbour, the health worker and Lomia to the hospital: the player steers it
/// round what lies on the road while three cars set off ahead, and at the gate a picture shows the baby safe in an
/// incubator.
/// </summary>
public sealed class VanRidingGameE9 : VanRide<EpisodeManager9>
{
    private const float GateMovesIn = 6f;

    private static readonly Socket LomiaSeat = new(new(1.33f, 0f, -2.65f), new(0f, 90f, 0f));
    private static readonly Socket NeighbourSeat = new(new(1.08f, 0f, -1.4f), new(0f, 90f, 0f));
    private static readonly Socket HealthWorkerSeat = new(new(-1.5f, 0f, -1.8f), new(0f, -90f, 0f));

    /// <summary>How far and for how long each car drives; one leaves at each of break points 2, 3 and 4.</summary>
    public static readonly (float Distance, float Seconds)[] Trips = [(100f, 18f), (100f, 16f), (100f, 18f)];

    public required Transform hospitalRugnoMohilaPoint;
    public required Image incubatorHospital;
    public required AudioSource hospitalSound;

    protected override IReadOnlyList<(float Distance, float Seconds)> CarTrips => Trips;
    protected override int FirstCarAt => 2;

    /// <summary>It slews the other way from the other lane vehicles'.</summary>
    protected override float CrashHeading => 100f;

    protected override VirtualCamera RideCamera => gameManager.vanRidingGameCamera;
    protected override VirtualCamera GateCamera => gameManager.hospitalFrontGateCamera;
    protected override Transform HealthWorker => gameManager.shasthoApa;

    protected override void SeatRiders()
    {
        var manager = gameManager;
        manager.vanStandingCamera.TakeOver();
        vanGari.Hold(lomia.Transform, LomiaSeat);
        lomia.Transform.Act("SittingIdle");
        vanGari.Hold(manager.rugnoMohila, NeighbourSeat);
        manager.rugnoMohila.Act("SittingVan");
        vanGari.Hold(manager.shasthoApa, HealthWorkerSeat);
        manager.shasthoApa.Act("SittingIdle");
    }

    protected override void SetOff() => gameManager.vanStandingCamera.GiveBack();

    protected override void StandAtTheGate()
    {
        gameManager.rugnoMohila.PutDown(hospitalRugnoMohilaPoint);
        gameManager.rugnoMohila.Act("StandWithBaby");
        hospitalSound.Play();
    }

    /// <summary>The camera moves in on the gate, the incubator's picture fades in and the yard's murmur fades down.</summary>
    protected override IEnumerator<Wait> AtTheHospital()
    {
        yield return Wait.Seconds(3f);
        var gate = gameManager.hospitalFrontGateCamera.Transform;
        gate.MoveTo(Axis.Z, gate.Position.Z + GateMovesIn, 2f).Eased(Ease.InSine);
        yield return Wait.Seconds(1.5f);
        incubatorHospital.Color = incubatorHospital.Color.WithAlpha(0f);
        incubatorHospital.Object.Active = true;
        incubatorHospital.FadeTo(1f, 1f);
        hospitalSound.VolumeTo(0.2f, 1f);
        yield return Wait.Seconds(5f);
        Score(4, lomia.Transform.Position + Vector3.Up * 2.5f);
        yield return Wait.Seconds(2f);
        gameManager.GamePlayEndSuccessfully();
    }
}
