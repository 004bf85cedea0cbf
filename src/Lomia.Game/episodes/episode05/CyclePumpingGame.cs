/*
 * Leads from the discovery of the flat tyre to the start of the ride. SetupGame locks the player's
 * input and shows the puncture bubble, after which the trigger at the house is opened.
 * PumperHouseEnter answers that trigger by fetching the pump, and PumperCycleEnter answers the one
 * at the bicycle by setting it up. RideOff closes the step, placing Lomia at the ride's start and
 * calling SetupGame on the ride to the chemist's.
 */
namespace Lomia.Game.Episode05;

/// <summary>The bicycle's tyre is flat: Lomia fetches the pump from the house and pumps the tyre up before she can ride.</summary>
public sealed class CyclePumpingGame : TyrePumping<EpisodeManager5>
{
    /// <summary>
    /// Serves both as the saved respawn index and as the index into respawnPoints, so the place she
    /// walks to and the place she would return to are the same.
    /// </summary>
    private const int RideStart = 3;

    public required Transform pumperHouseTrigger;
    public required Transform pumperHousePoint;
    public required Transform zizorOnWallPoint;

    /// <summary>Her way from the house's side of the bicycle round its rear to the yard's side, where she pumps.</summary>
    public required Transform[] roundTheBicycle;
    public required SpeechBubble bubbleSpeechPuncture;
    public required CycleGameMediShop cycleGameMediShop;

    protected override VirtualCamera PumpingCamera => gameManager.cyclePumpingGameCamera;
    protected override Transform LomiaHand => gameManager.lomiaRightHand;
    protected override string TutorialKey => "PumpingGameTutorial_E5";
    protected override int Objective => 2;

    public override void SetupGame()
    {
        gameManager.cycle.Show();
        pumper.Show();
        ResetPump(pumperHousePoint);
        lomia.LockInput();
        zizor.canWaveAnim = false;
        StartRoutine(ShowBubbleSpeechPuncture());
    }

    public void PumperHouseEnter(Collider other)
    {
        if (!other.IsLomia)
            return;
        // Hidden before the routine starts, so that walking through it again does not fetch the
        // pump twice.
        pumperHouseTrigger.Hide();
        goArrowHelper.animationEnabled = false;
        // Off only while she goes in for the pump; FetchThePump switches it on again once the pump
        // is taken.
        gameManager.houseCollider.Active = false;
        StartRoutine(FetchThePump());
    }

    public void PumperCycleEnter(Collider other)
    {
        // The active check ignores an entry that arrives after the trigger has been hidden, so the
        // tyre scene starts once per showing.
        if (!other.IsLomia || !pumperCycleTrigger.Object.Active)
            return;
        pumperCycleTrigger.Hide();
        StartRoutine(ComeToTheTyre());
    }

    protected override IEnumerator<Wait> RideOff()
    {
        var manager = gameManager;
        PumpingCamera.GiveBack();
        manager.currentRespawnPointIndex = RideStart;
        manager.cameraBlocks[0].Hide();
        zizor.FreeToFollowLomia();
        yield return WalkLomia(manager.respawnPoints[RideStart]);
        lomia.controller.Enabled = false;
        lomia.Transform.PlaceAt(manager.respawnPoints[RideStart]);
        cycleGameMediShop.SetupGame();
        Object.Active = false;
    }

    private IEnumerator<Wait> ShowBubbleSpeechPuncture()
    {
        yield return Wait.Seconds(1f);
        lomia.Transform.Act("SayNo");
        yield return Wait.Seconds(1.5f);
        bubbleSpeechPuncture.Show();
        yield return Wait.Seconds(5f);
        // The hiding is awaited here, so the house trigger and the arrow appear only after the
        // bubble has gone.
        yield return bubbleSpeechPuncture.Hide();
        pumperHouseTrigger.Show();
        goArrowHelper.PointAt(pumperHouseTrigger.Children[0]);
        gameManager.cycleOnWallCollider.Active = true;
        yield return TurnLomiaToPlayer();
        lomia.UnlockInput();
        zizor.canWaveAnim = true;
    }

    private IEnumerator<Wait> ComeToTheTyre()
    {
        var bicycle = gameManager.cycleOnWallCollider;
        // Only the far side needs the detour: with the bicycle at Z 10 she walks round from Z 12,
        // but from 10 or 8 she goes straight on. The collider is switched off after that walk.
        if (lomia.Transform.Position.Z > bicycle.Transform.Position.Z)
            yield return WalkLomia(roundTheBicycle);
        bicycle.Active = false;
        yield return Wait.For(
            SetUpThePump(() =>
            {
                FlyZizor(zizorOnWallPoint);
                lomia.lomiaState = LomiaController.LomiaState.Others;
            })
        );
    }

    private IEnumerator<Wait> FetchThePump()
    {
        yield return WalkLomia(lomiaTakePumperPoint);
        zizor.canWaveAnim = false;
        yield return Wait.For(TakePump(beforeTaking: 1.2f, liftSeconds: 0.8f));
        gameManager.houseCollider.Active = true;
        CallToTheBicycle();
        zizor.canWaveAnim = true;
    }
}
