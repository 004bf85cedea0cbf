/*
 * The chase runs on two flying controllers, one for the parrot and one for the crow, and this step
 * reacts to what they report. An obstacle entering the start zone launches both, and numbered
 * points on the parrot's way then lock and free the steering, put the key in his foot, switch
 * cameras and resize the birds. While the tutorial is still due, the flight freezes at a gate
 * until the player steers, and the hint stays until the opposite direction is steered too. OnStart
 * must come first, because it records the key's place and the bird chorus before the chase alters
 * them.
 */
namespace Lomia.Game.Episode02;

/// <summary>Zizor chases the crow through the grove, picks up the key that it drops and carries it back to the van.</summary>
public sealed partial class ZizorFlyingGame : StoryStep<EpisodeManager2>
{
    public const string TutorialKey = "ZizorFlyingGameTutorial_E2";
    /// <summary>
    /// These count from zero along the parrot's way laid in Grove: 5 is at x = 180, 6 is the low
    /// point by the key at x = 210, 7 is on the way back at x = 196 and 11 is at x = 30. Adding or
    /// removing a point there shifts them.
    /// </summary>
    public const int SwoopPoint = 5;
    public const int GrabPoint = 6;
    public const int HomewardPoint = 7;
    public const int LandingPoint = 11;

    private const float SettlingSeconds = 5f;
    private const float ExcitedChorus = 0.8f;
    private const float QuickTurning = 20f;
    private const float EasyTurning = 2f;

    /// <summary>Where a dropped key, or a fainted parrot, comes to rest.</summary>
    private const float FallenHeight = 0.6f;

    public required FlyingGameController flyingController;
    public required AutoFlyingGameController autoFlyingGameController;
    public required SceneObject tutorialTrigger;
    public required ZizorGameTutorialScript zizorGameTutorial;
    public required ObstacleGlowScript obstacleGlowScript;
    public required Transform keyHolder;
    public required Transform zizorFoot;
    public required Transform crowJaw;
    public required Transform characterCrow;
    public required Picture ZizorDeadImage;
    public Vector3 zizorFootOffset = new(-0.03244291f, -0.01619585f, -0.0233327f);
    public Vector3 zizorFootRotOffset = new(-21.514f, -87.678f, 16.436f);
    public Vector3 scaleVector = new(1.5f);

    /// <summary>Fills as the parrot carries the key home, so that a child sees how far there is still to fly.</summary>
    public Image? homewardFill;

    private bool isTutorial;
    private bool waitingForSecondControl;
    private int currentDirection;
    /// <summary>
    /// Read in OnStart, because CrowSoundPlay overwrites the density once the chase begins.
    /// </summary>
    private float envBirdSoundDensity;

    /// <summary>The scale of both birds when they are not in the chase.</summary>
    private Vector3 birdScale;

    /// <summary>The parrot has won the key.</summary>
    public bool isRpointChange { get; private set; }

    /// <summary>Both birds hang in the air until the player first steers.</summary>
    public bool isWaitingForFirstTutorial { get; private set; }

    private Transform Parrot => zizor.Transform;

    /// <summary>
    /// The way home passes close to the gate again, so isRpointChange keeps the hint from coming up
    /// once the parrot has the key.
    /// </summary>
    public void ZizorTriggerCall(SceneObject trigger)
    {
        if (!isTutorial || trigger != tutorialTrigger || isRpointChange)
            return;
        HoldForTutorial(true);
        // Steering must open while the birds hang still, since WatchTutorial ends the hold only
        // when it sees a direction other than zero.
        flyingController.canAction = true;
        zizorGameTutorial.Show();
    }

    public void ZizorBreakPointReached(int index)
    {
        switch (index)
        {
            case SwoopPoint:
                // Steering stays off from here until two seconds after GrabPoint, so the path
                // alone brings the parrot down to the key.
                ZizorCantAction();
                gameManager.vanTrigger.vanCollider.Enabled = false;
                flyingController.turningSpeed = QuickTurning;
                break;
            case GrabPoint:
                isRpointChange = true;
                Schedule(ZizorCanAction, 2f);
                ClutchKey();
                GatherAtTheVan();
                Score(Objective.Key, keyHolder.Position, ShareAfter(zizorGoingDeadCounter));
                break;
            case HomewardPoint:
                homewardFill?.ShowTrack(true);
                gameManager.zizorGameCamera.GiveBack();
                gameManager.zizorGameNonAngularCamera.HandOverTo(gameManager.zizorGameSecondCamera);
                flyingController.turningSpeed = EasyTurning;
                lomia.Transform.Angles = LomiaWatchesTheSky;
                break;
            case LandingPoint:
                homewardFill?.ShowTrack(false);
                Schedule(ZizorCantAction, 0.4f);
                GrowBirdsTo(Vector3.One);
                break;
        }
    }

    protected override void OnStart()
    {
        envBirdSoundDensity = audioManager.birdsSoundDensity;
        (keyStart, atStart, birdScale) = (Placing.Of(keyHolder), MoversNow, Parrot.LocalScale);
        isTutorial = NeedsTutorial(TutorialKey);
        Object.Active = false;
    }

    protected override void OnFrame()
    {
        WatchTutorial();
        ControlCrow();
        ShowTheDodge();
        VanwalaTakingKey();
        if (homewardFill is { Object.Parent.Active: true } fill)
            fill.FillAmount = flyingController.ShareOfWay(HomewardPoint, LandingPoint);
    }

    /// <summary>
    /// Runs after the animators have posed the birds, so the key stays upright however the beak or
    /// foot turns. A key held by neither is left as it lies.
    /// </summary>
    protected override void AfterAnimation()
    {
        if (keyHolder.Parent == crowJaw || keyHolder.Parent == zizorFoot)
            keyHolder.Up = Vector3.Up;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsObstacle)
            ZizorGameON();
    }

    private void ZizorGameON()
    {
        flyingController.StartFlying();
        autoFlyingGameController.StartFlying();
        // Steering starts locked only if the tutorial is due and its gate is active;
        // ZizorTriggerCall then unlocks it at the gate.
        flyingController.canAction = !(isTutorial && tutorialTrigger.Active);
        audioManager.Play("Crow");
        StartRoutine(CrowSoundPlay());
        // With the entrance shut, another obstacle cannot restart the chase and add a second
        // CrowSoundPlay loop.
        Entrance.Enabled = false;
        gameManager.zizorGameCamera.TakeOver();
        GrowBirdsTo(scaleVector);
    }

    /// <summary>
    /// If the player first steers up, direction 1 ends the hold and is stored in currentDirection.
    /// The hint then stays through 1 and 0, and goes only when the direction becomes -1, which also
    /// records the tutorial as done.
    /// </summary>
    private void WatchTutorial()
    {
        var direction = flyingController.currUpDirection;
        if (isWaitingForFirstTutorial && direction != 0)
        {
            (currentDirection, waitingForSecondControl) = (direction, true);
            HoldForTutorial(false);
        }
        if (!waitingForSecondControl || direction != -currentDirection)
            return;
        zizorGameTutorial.stopTutorial();
        zizorGameTutorial.Hide();
        waitingForSecondControl = tutorialTrigger.Active = false;
        FinishTutorial(TutorialKey);
    }

    private void HoldForTutorial(bool held)
    {
        isWaitingForFirstTutorial = held;
        flyingController.canUpdate = autoFlyingGameController.canUpdate = !held;
        zizor.animator.Speed = characterCrow.Animator.Speed = held ? 0f : 1f;
    }

    private void ZizorCanAction() => flyingController.canAction = true;

    /// <summary>
    /// Clearing the direction as well as the permission stops a climb already under way, and the
    /// parrot then eases back onto the line of his path.
    /// </summary>
    private void ZizorCantAction()
    {
        (flyingController.canAction, flyingController.currUpDirection) = (false, 0);
        flyingController.Transform.MoveLocalTo(Vector3.Zero, SettlingSeconds);
    }

    private void GrowBirdsTo(Vector3 scale)
    {
        flyingController.Transform.ScaleTo(scale, SettlingSeconds);
        autoFlyingGameController.Transform.ScaleTo(scale, SettlingSeconds);
    }

    private void ClutchKey()
    {
        zizorFoot.Hold(keyHolder, zizorFootOffset, zizorFootRotOffset);
        keyHolder.LocalScale = Vector3.One;
        Parrot.SetUpperLayer(true);
        Parrot.Act("GrabObject");
    }

    private IEnumerator<Wait> CrowSoundPlay()
    {
        audioManager.birdsSoundDensity = ExcitedChorus;
        while (true)
        {
            yield return Wait.Seconds(Random.Range(2f, 4f));
            // A bird frozen by HoldForTutorial has an animator speed of zero, so the calls pause
            // with it while the loop keeps running.
            if (characterCrow.Animator.Speed > 0f)
                audioManager.Play(Random.Chance(0.5f) ? "Crow" : $"Zizor{Random.Range(1, 4)}");
        }
    }
}
