/*
 * Carries Lomia through the trip for medicine, from the ride out to the doorstep at home.
 * StartGamePlay opens the ride, and DidFinishRun, at its end, starts BuyMedicine, which walks her
 * to the counter and back and then waits for RideHome. RideHome hides the change of place in a
 * cut, brings back the camera block hidden at the start, hands over to houseActivity and switches
 * this object off.
 */
namespace Lomia.Game.Episode04;

/// <summary>Lomia rides to the medicine shop with the prescription, buys the medicine and rides home with it.</summary>
public sealed class LomiaCycleGameE4 : CycleRide<EpisodeManager4>
{
    public const int LastStretch = 6;

    /// <summary>The camera block east of the house, which would hold her follow camera at home while she is away.</summary>
    private const int EastOfHome = 2;
    /// <summary>
    /// Added to cycleStandPoint, this gives the spot beside the cycle from which she mounts.
    /// </summary>
    private static readonly Vector3 MountOffset = new(-0.13f, 0f, -0.467f);

    public required Transform mediShopKeeper;
    public required Transform mediShopKeeperRightHand;
    public BoneOverrideScript? lomiaOnCycleBoneOverride;
    public required Transform cycleStandPoint;
    public required Transform cycleInHousePoint;
    public required Transform[] mediShopPoints;
    public required Transform mediBottlePoint;
    public required Transform dadiHousePoint;
    public required SceneObject cycleOnWallCollider;

    /// <summary>Where the parrot waits as she comes home: low by the stair, clear of every face and of her way in.</summary>
    public required Transform zizorHomePerch;

    protected override VirtualCamera RideCamera => gameManager.lomiaCycleGameCamera;

    public override void StartGamePlay()
    {
        // The base start runs first, then this ride's own settings. The camera block hidden here
        // stays hidden through the shop and is shown again only at the end of RideHome.
        base.StartGamePlay();
        gameManager.currentRespawnPointIndex = 2;
        gameManager.cameraBlocks[EastOfHome].Hide();
    }

    public override void BreakPointReached(int breakPointIndex)
    {
        // Other break points pass without effect.
        if (breakPointIndex == LastStretch)
            DriftToMiddle();
    }

    public override void DidFinishRun() => StartRoutine(BuyMedicine());

    private IEnumerator<Wait> BuyMedicine()
    {
        yield return Wait.For(ParkAt(cycleStandPoint, lomiaOnCycleBoneOverride));
        yield return Wait.Seconds(GettingOff);
        StepOff();
        yield return WalkLomia(mediShopPoints[0].Position);
        yield return WalkLomia(mediShopPoints[1].Position);
        yield return WalkLomia(mediShopPoints[2]);
        var (manager, lomiaBody) = (gameManager, lomia.Transform);
        yield return Wait.For(
            BuyAtCounter(
                manager.prescription,
                manager.mediBottle,
                manager.lomiaRightHand,
                mediShopKeeper,
                mediShopKeeperRightHand,
                mediBottlePoint
            )
        );
        // She leaves through the same points in reverse, then walks to the mounting spot.
        yield return WalkLomia(mediShopPoints[1].Position);
        yield return WalkLomia(mediShopPoints[0].Position);
        var mount = cycleStandPoint.Position + MountOffset;
        yield return WalkLomia(mount, Vector3.Left);
        lomia.TakeOver();
        // The walk's end is replaced by the exact spot, so that CycleUp starts in the right place
        // against the cycle.
        lomiaBody.Position = mount;
        StandBeside();
        yield return Wait.For(RideHome());
    }

    private IEnumerator<Wait> RideHome()
    {
        var manager = gameManager;
        yield return Wait.Seconds(0.3f);
        lomia.Transform.Act("CycleUp");
        // The cycle stays still for 1.8 seconds while she mounts.
        yield return Wait.Seconds(1.8f);
        lomia.lomiaState = LomiaController.LomiaState.AutoRunning;
        Pedal(true);
        RingBell();
        // The move lasts 5 seconds but the cut is called after 4, so the cycle is still rolling,
        // about 20 units to the left, when the cut begins.
        cycle.MoveTo(cycle.Position + Vector3.Left * 25f + Vector3.Back * 5f, 5f).Linear();
        yield return Wait.Seconds(4f);
        // Set inside the cut and awaited after it, so the cut must run its action before this
        // routine goes on.
        Tween? arrival = null;
        yield return Cut(() =>
        {
            foreach (var hidden in (Transform[])[manager.fatherLomia, manager.didu, manager.balti])
                hidden.Hide();
            manager.bati.Show();
            manager.grandMother.ShowAt(dadiHousePoint);
            // The ride out may have up to a second left, and would pull the cycle away from its
            // new place.
            cycle.KillTweens();
            (cycle.Position, cycle.Rotation) = (
                cycleInHousePoint.Position + Vector3.Right * 20f + Vector3.Forward * 2f,
                cycleInHousePoint.Rotation
            );
            // About 20 units in 4 seconds is 5 units a second, close to the 5.1 of the ride out,
            // so the pace matches across the cut.
            arrival = cycle.MoveTo(cycleInHousePoint.Position, 4f).Linear();
            // The parrot is set half a unit above its perch and then sent down to it.
            zizor.Transform.Position = zizorHomePerch.Position + Vector3.Up * 0.5f;
            zizor.GotoCertainPoint(zizorHomePerch.Position, zizorHomePerch.Forward);
        });
        RingBell();
        yield return arrival!;
        GetOff();
        lomia.lomiaState = LomiaController.LomiaState.Others;
        yield return Wait.Seconds(GettingOff);
        StepOff();
        // Home with the medicine, she goes straight to the doorstep: the house's trigger comes on round her there.
        yield return WalkLomia(manager.targetLocHouseStair.Position);
        // The wall's collider comes on only after she has stepped off and walked to the stair.
        cycleOnWallCollider.Active = true;
        manager.cameraBlocks[0].Show();
        manager.cameraBlocks[EastOfHome].Show();
        zizor.FreeToFollowLomia();
        zizor.canWaveAnim = true;
        manager.houseActivity.ActiveHouseTrigger(true, deathCount, showTheWay: false);
        // Last, once the camera blocks, the parrot and the house trigger are all in place.
        Object.Active = false;
    }
}
