/*
 * Stages the tyre pumping as a chain set off by two triggers. SetupGame lays the pump at the shop
 * and leaves only the shop's trigger showing; entering it starts FetchThePump, which ends by
 * calling Lomia to the bicycle. Entering the trigger there starts SetUpThePump, and RideOff closes
 * the step by walking her to the saddle and setting up cycleGameToClinic.
 */
namespace Lomia.Game.Episode08;

/// <summary>The tyre is flat: Lomia borrows a pump from the shop by the road and pumps the tyre up before she rides on.</summary>
public sealed class CyclePumpingGameE8 : TyrePumping<EpisodeManager8>
{
    public const int PumpingStart = 2;
    public const int RideStart = 3;

    private const float PutDownShare = 0.5f;
    private const float ToTheRoad = 3f;
    private const float BesideTheSaddle = 0.1f;

    public required Transform pumperShopTrigger;
    public required Transform pumperShopPoint;
    public required SceneObject pumperShopCollider;
    public required CycleGameToClinic cycleGameToClinic;

    protected override VirtualCamera PumpingCamera => gameManager.cyclePumpingGameCamera;
    protected override Transform LomiaHand => gameManager.lomiaRightHand;
    protected override string TutorialKey => "PumpingGameTutorial_E8";
    protected override int Objective => 1;
    protected override Transform? PumpStandsIn => Transform;

    public override void SetupGame()
    {
        var manager = gameManager;
        pumper.Show();
        ResetPump(pumperShopPoint);
        pumperShopTrigger.Show();
        pumperCycleTrigger.Hide();
        manager.cycle.Object.Get<Collider>().Enabled = true;
        goArrowHelper.PointAt(pumperShopTrigger.Children[0]);
        manager.currentRespawnPointIndex = PumpingStart;
        manager.cameraBlocks[0].Show();
        manager.cameraBlocks[1].Show();
        lomia.SetExpression(LomiaController.LomiaExpression.Sad);
    }

    public void PumperShopEnter(Collider other)
    {
        if (!other.IsLomia)
            return;
        // Hidden at the first touch, so that walking in again does not start a second fetch. The
        // shop's collider is out of the way until FetchThePump has the pump in her hand.
        pumperShopTrigger.Hide();
        pumperShopCollider.Active = false;
        goArrowHelper.animationEnabled = false;
        StartRoutine(FetchThePump());
    }

    public void PumperCycleEnter(Collider other)
    {
        if (!other.IsLomia)
            return;
        gameManager.cycle.Object.Get<Collider>().Enabled = false;
        StartRoutine(SetUpThePump());
    }

    protected override IEnumerator<Wait> RideOff()
    {
        var manager = gameManager;
        // Both legs are reckoned from where she stands now: 3 to the left, then 1 forward from
        // there.
        var road = lomia.Transform.Position + Vector3.Left * ToTheRoad;
        PumpingCamera.GiveBack();
        yield return WalkLomia(road);
        yield return WalkLomia(road + Vector3.Forward);
        // The ride's SetupGame places her at this same respawn point, so ending the walk 0.1
        // beside it keeps that jump too small to notice.
        var saddle = manager.respawnPoints[RideStart];
        yield return WalkLomia(saddle.Position + Vector3.Left * BesideTheSaddle, saddle.Forward);
        manager.cameraBlocks[0].Hide();
        manager.cameraBlocks[1].Hide();
        cycleGameToClinic.SetupGame();
        Object.Active = false;
    }

    private IEnumerator<Wait> FetchThePump()
    {
        yield return WalkLomia(lomiaTakePumperPoint);
        // Without a bone override she takes the pump without bowing. The bow is not yielded, so it
        // plays while TakePump runs; its weight of 0.5 is half of what she uses to lay down the
        // thermometer.
        if (gameManager.lomiaPutDownBoneOverride is { } bow)
        {
            bow.weight = PutDownShare;
            bow.WeightInOut(2f, clear: true);
        }
        yield return Wait.For(TakePump(beforeTaking: 1f, liftSeconds: 1f));
        pumperShopCollider.Active = true;
        CallToTheBicycle();
    }
}
