/*
 * Carries the story from Lomia picking up the soap to the start of the bee game. LomiaPickSoap
 * moves her to the tube well and starts DadiComesOut beside its own last walk; from there
 * DadiWashHand and DadiPutDownSoap follow one another, each waited for by the one before. While
 * pumpingTubewell is set, AfterAnimation scrolls the water and makes the pump follow Lomia's hand.
 * The last routine brings in the bees, sends everybody running and switches this object off.
 */
namespace Lomia.Game.Episode04;

/// <summary>The soap brought to Grandmother at the tube well, her hand wash, and the bees that end it.</summary>
public sealed partial class ZivaHideAndSeekGame
{
    private const float DadiPace = 0.8f;
    private const float FleeingPace = 1.2f;
    private const float PumpingSeconds = 9f;
    private const float SlowBlend = 3f;
    private static readonly Vector3 DoorOpen = new(0f, 120f, 0f);
    private static readonly Vector3 HandleGrip = new(0.122f, 0.01f, -0.059f);
    private static readonly (Vector3 At, Vector3 Angles) SoapInDadisHand = (
        new(0.255f, -0.037f, -0.013f),
        new(13.72f, -60.58f, 3.01f)
    );

    public required Transform toiletDoor;
    public required Transform tubewellHandle;
    public required Transform tubewellShaft;
    public required Transform[] lomiaTubewellPoints;
    public required Transform[] dadiToiletPoints;
    public required Transform zizorTubewellPoint;
    public required Transform soapTubewellPoint;
    public required Transform dadiRightHand;
    public required MeshRenderer tubewellWater;
    public required Transform[] beePoints;
    public required Transform lomiaRunAwayPoint;
    public required Transform dadiRunAwayPoint;
    public required DiduBeeGame beeGame;
    public required AudioSource doorOpenSound;

    public bool pumpingTubewell;
    public float waterOffset;

    protected override void AfterAnimation()
    {
        if (!pumpingTubewell)
            return;
        // Lowered by the frame time, so nine seconds of pumping scroll the texture by about nine
        // units whatever the frame rate.
        waterOffset -= World.Clock.FrameTime;
        tubewellWater.Material.SetTextureOffset("_Albedo_Alpha", new(0f, waterOffset));
        tubewellHandle.LookAt(gameManager.lomiaRightHand.ToWorld(HandleGrip));
        // Only the tilt about X is kept from the LookAt; the other two angles are pinned, so the
        // handle cannot swing sideways after the hand.
        tubewellHandle.LocalAngles = new(tubewellHandle.LocalAngles.X, 90f, 0f);
        // Set after the handle has turned, so that the shaft points straight down whatever the
        // handle's tilt.
        tubewellShaft.Forward = Vector3.Down;
    }

    private IEnumerator<Wait> LomiaPickSoap()
    {
        yield return Wait.Seconds(1f);
        SoapParentToLomia();
        yield return Wait.Seconds(1f);
        lomia.Release();
        // The goal, 20 units off, is only a direction to leave in: she walks for three seconds,
        // and the cut then cancels the walk.
        lomia.GotoCertainPoint(lomia.Transform.Position + Vector3.Left * 20f);
        yield return Wait.Seconds(3f);
        gameManager.grandMother.PlaceAt(dadiToiletPoints[0]);
        toiletDoor.Rotation = Quaternion.Identity;
        yield return Cut(() =>
        {
            // The old walk is cancelled first, or she would set off again for a goal near the
            // grocer's. The controller is off while she is placed and on again before the next
            // walk.
            lomia.CancelAutoGoing();
            lomia.controller.Enabled = false;
            lomia.Transform.PlaceAt(lomiaTubewellPoints[0]);
            lomia.controller.Enabled = true;
        });
        yield return WalkLomia(lomiaTubewellPoints[1].Position);
        zizor.GotoCertainPoint(zizorTubewellPoint.Position, zizorTubewellPoint.Forward);
        // Started without waiting, so the door opens and Grandmother comes out while Lomia is
        // still walking.
        StartRoutine(DadiComesOut());
        yield return WalkLomia(lomiaTubewellPoints[2]);
        gameManager.dadiHandWashCamera.TakeOver();
    }

    private IEnumerator<Wait> DadiComesOut()
    {
        var dadi = gameManager.grandMother;
        doorOpenSound.Play();
        yield return toiletDoor.RotateTo(DoorOpen, 1f);
        // Point 0 is where she was placed before the cut, 1 to 4 are walked in order, and 5 later
        // lends only its rotation, so the array needs at least six points.
        for (var leg = 1; leg <= 4; leg++)
            yield return Walk(dadi, dadiToiletPoints[leg].Position, DadiPace);
        yield return dadi.RotateTo(dadiToiletPoints[4].Rotation, 0.5f);
        dadi.Act("TakeFP");
        lomia.Transform.Act("GiveTakeP");
        yield return Wait.For(DadiWashHand());
    }

    private IEnumerator<Wait> DadiWashHand()
    {
        var dadi = gameManager.grandMother;
        yield return Wait.Seconds(1f);
        gameManager.soap.AttachTo(dadiRightHand, SoapInDadisHand.At, SoapInDadisHand.Angles);
        yield return Wait.Seconds(1f);
        dadi.SetMoving(true);
        // Not waited for: she turns while Lomia walks to the pump, and the callback stops her
        // steps when the turn is done.
        dadi.RotateTo(dadiToiletPoints[5].Rotation, 0.5f).Then(() => dadi.SetMoving(false));
        yield return WalkLomia(lomiaTubewellPoints[3]);
        lomia.Transform.Act("PumpTubewell");
        dadi.Act("WashHand");
        yield return Wait.For(DadiPutDownSoap());
    }

    private IEnumerator<Wait> DadiPutDownSoap()
    {
        var dadi = gameManager.grandMother;
        yield return Wait.Seconds(1f);
        // The flag, the water and the looping sound go on together and must go off together after
        // PumpingSeconds.
        pumpingTubewell = true;
        tubewellWater.Object.Active = true;
        audioManager.Play("Tubewell", loop: true);
        yield return Wait.Seconds(PumpingSeconds);
        pumpingTubewell = false;
        tubewellWater.Object.Active = false;
        lomia.Transform.Act("FreeTubewell");
        dadi.Act("PutDownSoap");
        audioManager.Stop("Tubewell");
        Score(1, gameManager.soap.Position);
        yield return Wait.Seconds(1.2f);
        gameManager.soap.PutDown(soapTubewellPoint);
        yield return Wait.Seconds(1f);
        // Set up now so that the swarm can fly in ahead of play; that is why StartGamePlay is
        // later told not to set up again.
        beeGame.SetupGame();
        var swarm = beeGame.beeGroup;
        swarm.Position = beePoints[0].Position;
        swarm
            .MoveTo(beePoints[1].Position, 3.5f)
            .Linear()
            .Then(() => swarm.MoveTo(beePoints[1].Position + Vector3.Back * 6f, 3f).Linear());
        beeGame.beeSound.Play();
        yield return Wait.Seconds(1.5f);
        dadi.SetMoving(true);
        dadi.TurnTo(dadiRunAwayPoint.Position);
        dadi.GlideTo(dadiRunAwayPoint.Position, FleeingPace)
            .Then(() =>
            {
                dadi.SetMoving(false);
                dadi.Hide();
            });
        lomia.GotoCertainPoint(lomiaRunAwayPoint.Position, Vector3.Back, zizor.FreeToFollowLomia);
        // With the 1.5 s above this makes 3.5 s, the length of the swarm's first flight. The 3 s
        // camera blend therefore runs alongside its second flight, also 3 s.
        yield return Wait.Seconds(2f);
        yield return BlendOver(SlowBlend, gameManager.dadiHandWashCamera, gameManager.diduBeeGameCamera);
        beeGame.StartGamePlay(willSetup: false);
        ziva.Hide();
        Object.Active = false;
    }
}
