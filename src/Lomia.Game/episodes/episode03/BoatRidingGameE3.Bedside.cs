/*
 * Plays the story between the boat's landing and the ambulance game as a chain of routines, each
 * starting the next at its end. PlayCameraCutEffect, started by Land, gathers the family and cuts
 * indoors; ShasthoApaCallAmbulance plays the phone call; GotoAmbulanceCamera cuts outside and
 * calls SetupGamePlay on the ambulance game. People and things are moved in GoIndoors and
 * GoOutToTheAmbulance, which run inside the cuts.
 */
using static Lomia.Game.LomiaController;

namespace Lomia.Game.Episode03;

// After the landing: the health worker sees the mother, and phones for an ambulance.
public sealed partial class BoatRidingGameE3
{
    private const float IndoorSpeed = 1.3f;

    public static readonly Socket PhoneInHand = new(new(0.058f, 0.0244f, 0.004f), new(-75.045f, 42.98f, 121.561f));

    public required Transform mobilePhone;
    public required Transform shasthoApaRightHandIndex4;
    public required SpeechBubble bubbleSpeechMobile;
    public required SpeechBubble bubbleSpeechAmbulance;
    public required Transform motherKatha;
    public required AmbulanceGameE3 ambulanceGame;
    public required Transform lomiaStandPoint;
    public required Transform diduWalkStartPoint;
    public required Transform diduWalkEndPoint;
    public required Transform shasthoApaWalkStartPoint;
    public required Transform shasthoApaWalkEndPoint;
    public required Transform diduNearAmbulancePoint;

    private Transform mother => gameManager.motherLomia;

    private IEnumerator<Wait> PlayCameraCutEffect()
    {
        yield return Wait.Seconds(0.5f);
        GatherFamily();
        yield return Wait.Seconds(1f);
        lomia.controller.Enabled = true;
        yield return Cut(GoIndoors);
        didu.SetBool("Walking", true);
        // Not waited for: didu walks, stops and turns by herself, while the routine goes on with
        // the health worker and waits only for her.
        didu.GlideTo(diduWalkEndPoint.Position, IndoorSpeed)
            .Then(() => didu.SetBool("Walking", false))
            .Then(() => didu.RotateTo(diduWalkEndPoint.Rotation, 0.4f));
        yield return Walk(shasthoApa, shasthoApaWalkEndPoint.Position, IndoorSpeed);
        // The turn runs on while she sits down; its 0.5 s are over well within the 1.4 s wait that
        // opens the next routine.
        shasthoApa.RotateTo(shasthoApaWalkEndPoint.Rotation, 0.5f);
        shasthoApa.Act("SitOnBed");
        StartRoutine(ShasthoApaCallAmbulance());
    }

    private void GatherFamily()
    {
        gameManager.fatherLomia.Show();
        mother.Show();
        mother.Act("LyingBed");
        motherKatha.Show();
        lomia.controller.Enabled = false;
        lomia.Transform.PlaceAt(lomiaStandPoint);
        lomia.SetExpression(LomiaExpression.Sad);
        zizor.canWaveAnim = false;
        // The same index as the respawn point where GoOutToTheAmbulance places Lomia; change both
        // together.
        gameManager.currentRespawnPointIndex = 2;
    }

    private void GoIndoors()
    {
        // StartGamePlay had the boat's body hold both riders and didu's hand hold the paddle. Each
        // is put down here, before the walks indoors begin, so that nobody is still held by the
        // boat.
        didu.Act("GoIdle");
        didu.PutDown(diduWalkStartPoint);
        shasthoApa.Act("GoIdle");
        shasthoApa.PutDown(shasthoApaWalkStartPoint);
        boatPaddle.PutDown();
        boatPaddle.Hide();
        rajhasList.ForEach(goose => goose.Object.Get<Random3DSoundPlayer>().Enabled = false);
        gameManager.boatRidingGameCamera.HandOverTo(gameManager.shasthoApaCallingCamera);
    }

    private IEnumerator<Wait> ShasthoApaCallAmbulance()
    {
        // Counted from the start of this routine, the phone is in her hand at 1.4 s, the score
        // comes at 2.4 s, the dialling at 3.9 s, the call at 4.9 s and the first bubble at 6.4 s.
        // Changing one wait shifts all that follows.
        yield return Wait.Seconds(1.4f);
        shasthoApaRightHandIndex4.Hold(mobilePhone, PhoneInHand);
        yield return Wait.Seconds(1f);
        Score(3, mother.Position + new Vector3(-2f, 1.5f, 0f));
        yield return Wait.Seconds(1.5f);
        audioManager.Play("DialPhone");
        yield return Wait.Seconds(1f);
        shasthoApa.Act("PhoneCall");
        yield return Wait.Seconds(1.5f);
        yield return Say(bubbleSpeechMobile);
        yield return Wait.Seconds(0.5f);
        yield return Say(bubbleSpeechAmbulance);
        shasthoApa.Act("PhoneEnd");
        StartRoutine(GotoAmbulanceCamera());
    }

    private IEnumerator<Wait> GotoAmbulanceCamera()
    {
        yield return Wait.Seconds(1.5f);
        yield return Cut(GoOutToTheAmbulance);
        lomia.controller.Enabled = true;
        ambulanceGame.SetupGamePlay();
        // Comes last, when the ambulance game has already been set up and runs its own routine.
        Object.Active = false;
    }

    private void GoOutToTheAmbulance()
    {
        shasthoApa.Act("GoIdle");
        // Undoes the Hold of ShasthoApaCallAmbulance before the phone is hidden by itself.
        mobilePhone.PutDown();
        foreach (var leaving in new[] { mother, gameManager.fatherLomia, shasthoApa, mobilePhone, motherKatha })
            leaving.Hide();
        gameManager.grandMother.Show();
        didu.PlaceAt(diduNearAmbulancePoint);
        ambulanceGame.ParkAtStart();
        lomia.controller.Enabled = false;
        lomia.Transform.PlaceAt(gameManager.respawnPoints[2]);
        zizor.Transform.Position = lomia.Transform.Position;
        // She rides with her mother, the parrot on her shoulder: the camera behind the ambulance would see them at its back.
        lomia.Transform.Hide();
        zizor.Transform.Hide();
        gameManager.shasthoApaCallingCamera.HandOverTo(gameManager.ambulanceFreeMoveCamera);
    }
}
