/*
 * Drives the ambulance game from the parked start to the scene at the hospital gate. SetupGamePlay
 * resets the ambulance and the cars, then StartRunning waits, shows the road and starts the run.
 * During the run BreakPointReached sends cars off; DidFailedRun ends it with a crash and names
 * SetupGamePlay as the way back in, while DidFinishRun leads through GotoHospitalCamera and
 * FinalGoalComplete to the end of the episode. SetupGamePlay therefore has to put back whatever a
 * run moves.
 */
using static Lomia.Game.LomiaController;

namespace Lomia.Game.Episode03;

/// <summary>The ambulance weaves through the traffic to the town's hospital, where the episode ends.</summary>
public sealed class AmbulanceGameE3 : LaneVehicle<EpisodeManager3>
{
    /// <summary>How far and for how long each car drives; one leaves at each of the first break points.</summary>
    internal static readonly (float Distance, float Seconds)[] Trips = [(100f, 20f), (90f, 16f)];

    public required List<Transform> privateCarList;
    public required List<Transform> privateCarPoints;
    public required Transform ambulanceStopPoint;
    public required Picture ambulanceDeadSprite;

    public required Transform stretcher;
    public required Transform hospitalLomiaPoint;
    public required Transform hospitalMotherPoint;
    public required Transform hospitalFatherPoint;
    public required Transform hospitalShasthoApaPoint;

    public Transform ambulance => Vehicle;

    protected override string Rolling => "AmbulanceRun";

    /// <summary>
    /// BoatRidingGameE3 also calls this during its cut, before SetupGamePlay, so that the ambulance
    /// is in place when its camera takes over. Tweens are killed first, or one left from an earlier
    /// run would go on moving it off the start of the path.
    /// </summary>
    public void ParkAtStart()
    {
        ambulance.KillTweens();
        ambulance.ShowAt(runningController.Path[0]);
        gameManager.ambulanceFreeMoveCamera.Snap();
    }

    public void SetupGamePlay()
    {
        gameManager.ambulanceGameCamera.HandOverTo(gameManager.ambulanceFreeMoveCamera);
        lomia.LockInput();
        ParkAtStart();
        // Cars and points are paired by their order in the two lists; Zip leaves out whatever the
        // longer list has over.
        foreach (var (car, start) in privateCarList.Zip(privateCarPoints))
        {
            car.KillTweens();
            car.PlaceAt(start);
            car.Object.Get<Random3DSoundPlayer>().Enabled = true;
        }
        StartRoutine(StartRunning());
    }

    public override void BreakPointReached(int breakPointIndex)
    {
        // Break points count from 1, the lists from 0. Point 1 sends car 0 over 100 units in 20 s,
        // 5 units a second; point 2 sends car 1; from point 3 on nothing leaves. Each trip thus
        // needs a car at the same place in privateCarList.
        if (breakPointIndex > Trips.Length)
            return;
        var (car, (distance, seconds)) = (privateCarList[breakPointIndex - 1], Trips[breakPointIndex - 1]);
        car.SetMoving(true);
        car.MoveTo(car.Position + car.Forward * distance, seconds).Linear().Then(() => car.SetMoving(false));
    }

    public override void DidFailedRun(Collider hitCollider)
    {
        // Cars still on their trips would otherwise drive on behind the failure's picture.
        foreach (var car in privateCarList)
        {
            car.KillTweens();
            car.SetMoving(false);
        }
        Crash(hitCollider, "AmbulanceHit", nameof(SetupGamePlay), ambulanceDeadSprite);
    }

    public override void DidFinishRun()
    {
        EndRun();
        gameManager.ambulanceGameCamera.HandOverTo(gameManager.ambulanceFreeMoveCamera);
        // The last stretch takes 3 s, so the brakes are heard about a second before the ambulance
        // stands still.
        Schedule(() => audioManager.Play("AmbulanceBreak"), 2f);
        StartRoutine(GotoHospitalCamera());
    }

    protected override void OnStart() => stretcher.Hide();

    protected override void ChangeLane(bool left)
    {
        ambulance.Act(left ? "GoLeft" : "GoRight");
        audioManager.Play("AmbulanceLaneChange");
    }

    private IEnumerator<Wait> StartRunning()
    {
        yield return Wait.Seconds(2f);
        // Seen from behind with the keys up before it moves: a child who still holds the button from rowing lets go,
        // and sees the road before the first works on it come.
        gameManager.ambulanceFreeMoveCamera.HandOverTo(gameManager.ambulanceGameCamera);
        yield return Wait.For(OnHerMarksWithTheKeys());
        StartRun();
        ambulance.SetUpperLayer(true);
        SetRolling(true);
        audioManager.birdsSoundDensity = 0.25f;
    }

    /// <summary>
    /// Ties the upper layer to the end of rolling, however it ends; only StartRunning raises it.
    /// </summary>
    protected override void SetRolling(bool rolling)
    {
        base.SetRolling(rolling);
        if (!rolling)
            ambulance.SetUpperLayer(false);
    }

    private IEnumerator<Wait> GotoHospitalCamera()
    {
        yield return ambulance.MoveTo(ambulanceStopPoint.Position, 3f).Linear();
        SetRolling(false);
        yield return Wait.Seconds(2f);
        // GatherAtTheGate switches her controller off before it places her, and it comes on again
        // only once the cut is over.
        yield return Cut(GatherAtTheGate);
        lomia.controller.Enabled = true;
        StartRoutine(FinalGoalComplete());
    }

    private void GatherAtTheGate()
    {
        gameManager.motherLomia.ShowAt(hospitalMotherPoint);
        gameManager.motherLomia.Act("LyingBed");
        gameManager.fatherLomia.ShowAt(hospitalFatherPoint);
        gameManager.shasthoApa.ShowAt(hospitalShasthoApaPoint);
        stretcher.Show();
        lomia.controller.Enabled = false;
        // Lomia was hidden for the ride by GoOutToTheAmbulance, so she has to be shown again here.
        lomia.Transform.Show();
        lomia.Transform.PlaceAt(hospitalLomiaPoint);
        lomia.SetExpression(LomiaExpression.Sad);
        zizor.Transform.Hide();
        gameManager.ambulanceFreeMoveCamera.HandOverTo(gameManager.hospitalFrontGateCamera);
    }

    private IEnumerator<Wait> FinalGoalComplete()
    {
        yield return Wait.Seconds(2f);
        Score(4, gameManager.motherLomia.Position + new Vector3(-1.2f, 1.2f, 0f));
        yield return Wait.Seconds(3f);
        gameManager.GamePlayEndSuccessfully();
    }
}
