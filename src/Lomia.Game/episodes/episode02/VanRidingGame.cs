/*
 * Plays the ride home and the giving of the tablet as a chain of routines. StartVanRiding seats
 * everyone and shows most of the first leg; during the cut SkipToTheLastStretch moves the van
 * ahead, and the end of that glide starts ShastoApaGiveMedicine. MotherTakeMedicine then scores
 * the objective and reports the episode's success. The riders are children of the van until they
 * are put down for the scene indoors.
 */
namespace Lomia.Game.Episode02;

/// <summary>The van brings the health worker home to the mother, who is given an iron tablet.</summary>
public sealed class VanRidingGame : StoryStep<EpisodeManager2>
{
    /// <summary>From the mother's place to where the health worker stops.</summary>
    public static readonly Vector3 Bedside = new(-0.193f, 0f, 0.142f);
    /// <summary>
    /// Place and angles of the tablet in the hand that holds it. One tablet serves both hands, so
    /// each socket is fitted to its own hand.
    /// </summary>
    public static readonly Socket InGiversHand = new(new(-0.213f, -0.037f, -0.196f), new(52.441f, -42.998f, -4.689f));
    public static readonly Socket InMothersHand = new(new(-0.215f, 0.013f, 0.164f), new(42.668f, 103.026f, 84.523f));

    private const float VanSpeed = 5f;
    private const float ShareOfFirstLegShown = 0.75f;

    public required SceneObject father;
    public required Transform vanGoPoint1;
    public required Transform vanGoPoint2;
    public required Transform vanGoPoint3;
    public required Transform diduBedPoint;
    public required Transform lomiaWalkStartPoint;
    public required Transform lomiaWalkEndPoint;
    public required Transform ShasthoApaWaklStartPoint;
    public required SceneObject houseCollider;
    public required Transform motherLeftHand;
    public required Transform shasthoApaRightHand;
    public required Transform ironTablet;
    public required Template gratitude;

    private Transform Van => gameManager.vanGari;
    private Transform ShasthoApa => gameManager.shasthoApa;

    protected override void OnStart() => StartRoutine(StartVanRiding());

    private IEnumerator<Wait> StartVanRiding()
    {
        GatherTheFamily();
        TakeSeats();
        gameManager.ClinicBlock.Hide();
        gameManager.vanRidingGameCamera.TakeOver();
        SetRolling(true);
        audioManager.Play("VanBell");
        Van.GlideTo(vanGoPoint1.Position, VanSpeed);
        // Read just after the glide begins, so the distance is still the whole leg. A leg of 40
        // units takes 8 seconds at speed 5, and the cut comes after 0.75 * 40 / 5 = 6 seconds.
        yield return Wait.Seconds(
            ShareOfFirstLegShown * Vector3.Distance(Van.Position, vanGoPoint1.Position) / VanSpeed
        );
        yield return Cut(SkipToTheLastStretch);
        audioManager.Play("VanBell");
    }

    private void GatherTheFamily()
    {
        father.Active = true;
        gameManager.didu.PutDown(diduBedPoint);
        gameManager.didu.Act("GoIdle");
        gameManager.didu.SetUpperLayer(false);
    }

    private void TakeSeats()
    {
        lomia.TakeOver(LomiaController.LomiaState.Idle);
        zizor.Enabled = false;
        // The parrot hangs on Lomia and not on the van; he comes along because she becomes the
        // van's child below.
        zizor.Transform.SetParent(lomia.Transform);
        zizor.animator.SetBool("isFlying", false);
        zizor.animator.SetBool("OnLomia", true);
        foreach (var rider in new[] { lomia.Transform, ShasthoApa, gameManager.vanDriver })
            rider.SetParent(Van);
    }

    /// <summary>
    /// The rolling sound loops, so a call with true needs a later one with false. The pair spans
    /// the cut: StartVanRiding begins it and ShastoApaGiveMedicine ends it.
    /// </summary>
    private void SetRolling(bool rolling)
    {
        Van.SetMoving(rolling);
        gameManager.vanDriver.SetMoving(rolling);
        if (rolling)
            audioManager.Play("VanRun", loop: true);
        else
            audioManager.Stop("VanRun");
    }

    private void SkipToTheLastStretch()
    {
        // The cut comes before the first glide is due to end. Left alive, that tween would go on
        // pulling the van toward vanGoPoint1 against the glide begun below.
        Van.KillTweens();
        Van.PlaceAt(vanGoPoint2);
        gameManager.vanRidingGameCamera.Snap();
        // The medicine scene hangs on the arrival, not on a fixed time, so this leg can change
        // length without retiming it.
        Van.GlideTo(vanGoPoint3.Position, VanSpeed).Then(() => StartRoutine(ShastoApaGiveMedicine()));
    }

    private IEnumerator<Wait> ShastoApaGiveMedicine()
    {
        SetRolling(false);
        // Set before the handover that it is to slow. The wait of 4 seconds outlasts the blend by
        // one, so people are moved only after the camera has settled.
        gameManager.director.BlendSeconds = 3f;
        gameManager.vanRidingGameCamera.HandOverTo(gameManager.motherMedicineCamera);
        yield return Wait.Seconds(4f);
        houseCollider.Active = false;
        LomiaComesIn();
        ShasthoApa.PutDown(ShasthoApaWaklStartPoint);
        ShasthoApa.Act("GoIdle");
        yield return Walk(ShasthoApa, gameManager.motherLomia.Position + Bedside, speed: 1f);
        ShasthoApa.Act("GiveMedicine");
        gameManager.motherLomia.Act("TakeMeds");
        shasthoApaRightHand.Hold(ironTablet, InGiversHand);
        yield return Wait.For(MotherTakeMedicine());
    }

    private void LomiaComesIn()
    {
        lomia.Transform.PutDown(lomiaWalkStartPoint);
        lomia.Release();
        lomia.Transform.Act("GoIdle");
        // Nothing waits for this walk, so Lomia comes in while the health worker is crossing to
        // the bed.
        lomia.GotoCertainPoint(lomiaWalkEndPoint.Position, lomiaWalkEndPoint.Forward);
        zizor.Transform.PutDown(zizor.lomiaShoulder);
        zizor.Enabled = true;
        zizor.FreeToFollowLomia();
    }

    private IEnumerator<Wait> MotherTakeMedicine()
    {
        // The tablet changes hands 1.2 seconds after both figures begin to act; if either
        // animation is retimed, this wait must follow.
        yield return Wait.Seconds(1.2f);
        motherLeftHand.Hold(ironTablet, InMothersHand);
        audioManager.Play("MotherHappy");
        lomia.AnimationWithExpression("ClapE", LomiaController.LomiaExpression.Happy);
        gameManager.didu.Act("ClapE");
        Scene.Spawn(gratitude, ironTablet.Position + Vector3.Up, Quaternion.Identity);
        yield return Wait.Seconds(2f);
        // The share depends on deadCounter, which holds the crashes on the way back; those before
        // the key was won do not lower it.
        Score(Objective.Medicine, ironTablet.Position, ShareAfter(gameManager.zizorGame.deadCounter));
        yield return Wait.Seconds(2f);
        gameManager.GamePlayEndSuccessfully();
    }
}
