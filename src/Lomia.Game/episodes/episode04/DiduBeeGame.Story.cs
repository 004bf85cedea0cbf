/*
 * Plays the story that follows the bee game as one chain of routines, each waiting for the next.
 * AfterTheBees brings Didu back and leads Lomia home, FamilyComesIn lets the honey be offered and
 * refused, and ShasthoApaBubbleSpeech hands over the prescription. Its last cut starts
 * lomiaCycleGame and switches this step off. Moves that are yielded hold the story up, while those
 * that are not run beside the next lines, so the fixed waits between them set the timing.
 */
namespace Lomia.Game.Episode04;

/// <summary>After the bees: Lomia thinks of the health worker, the honey is refused, and she is sent for medicine.</summary>
public sealed partial class DiduBeeGame
{
    private const float FatherPace = 1.5f;
    private const float DiduStrollSeconds = 3.5f;

    public required SpeechBubble bubbleSpeechShasthoApa;
    public required SpeechBubble bubbleSpeechChlorohexidine;
    public required Transform baltiKeepPoint;
    public required Transform[] lomiaBeePoints;
    public required Transform[] lomiaHousePoints;
    public required Transform[] diduHousePoints;
    public required Transform[] fatherHousePoints;

    private IEnumerator<Wait> AfterTheBees()
    {
        didu.SetMoving(true);
        didu.TurnTo(basePoint.Position, 0.2f);
        // The glide is not yielded, so Didu runs back while Lomia walks in. His run sound and gait
        // therefore end in the callback, on arrival, and not at a fixed time.
        didu.GlideTo(basePoint.Position, DiduSpeed)
            .Then(() =>
            {
                didu.KillTweens();
                didu.TurnToward(lomiaBeePoints[1].Position - basePoint.Position, 0.2f);
                didu.SetMoving(false);
                audioManager.Stop("Run");
            });
        // Her position is written only while the controller is off, as in the cut to the house
        // below. Keep the three lines in this order.
        lomia.controller.Enabled = false;
        lomia.Transform.Position = lomiaBeePoints[0].Position;
        lomia.controller.Enabled = true;
        yield return WalkLomia(lomiaBeePoints[1]);
        yield return Wait.Seconds(0.5f);
        swarmTally.Hide();
        Score(2, kasteHivePoint.Position);
        yield return Wait.Seconds(0.5f);
        // The room is filled before the speech, well ahead of the cut that shows it.
        DressTheRoom();
        yield return Say(bubbleSpeechShasthoApa, lomia.Transform, didu);
        gameManager.diduBeeGameCamera.GiveBack();
        // She is sent 30 units off but never gets a wait for arrival: after 2.5 seconds the cut
        // begins, and CancelAutoGoing ends the walk there before she is placed in the house.
        lomia.GotoCertainPoint(lomiaBeePoints[1].Position + Vector3.Right * 30f);
        yield return Wait.Seconds(2.5f);
        yield return Cut(() =>
        {
            gameManager.lomiaHouseCamera.TakeOver();
            lomia.CancelAutoGoing();
            lomia.controller.Enabled = false;
            lomia.Transform.PlaceAt(lomiaHousePoints[0]);
            lomia.controller.Enabled = true;
        });
        yield return WalkLomia(lomiaHousePoints[1].Position);
        yield return Wait.For(FamilyComesIn());
    }

    private void DressTheRoom()
    {
        var manager = gameManager;
        manager.motherLomia.Show();
        manager.motherLomia.Act("IdleWithZiza");
        manager.ziza.Show();
        manager.ziza.AttachTo(motherRightHand, new(0.197f, 0.043f, -0.16f), new(-152.356f, -85.556f, 26.991f));
        manager.shasthoApa.Show();
        manager.shasthoApa.Act("SitOnBed");
        manager.houseCollider.Active = false;
    }

    private IEnumerator<Wait> FamilyComesIn()
    {
        // The game left these props in the hands of Didu and father. They are detached and hidden
        // first, so that father's right hand is free for the balti.
        foreach (var prop in (Transform[])[moshal, kaste, hivePiece])
        {
            prop.SetParent(null);
            prop.Hide();
        }
        fatherRightHand.Hold(gameManager.balti, new(1.005f, 0.031f, -0.218f), new(-6.812f, -166.83f, -91.223f));
        didu.PlaceAt(diduHousePoints[0]);
        didu.SetUpperLayer(false);
        didu.Act("GoIdle");
        // This is a speed, chosen so that the walk lasts 3.5 seconds whatever the distance: 7
        // units give 2 units a second.
        var stroll = Vector3.Distance(didu.Position, diduHousePoints[1].Position) / DiduStrollSeconds;
        Walk(didu, diduHousePoints[1].Position, stroll, sound: null, gait: "Walking");
        father.PlaceAt(fatherHousePoints[0]);
        father.Act("GoIdle");
        father.SetMoving(true);
        father.SetBool("HasObject", true);
        father.SetUpperLayer(true);
        audioManager.Play("Walk", loop: true);
        // Father's first leg also times Didu's walk, which is not waited for. At 1.5 units a
        // second it must be at least 5.25 units long to outlast Didu's 3.5 seconds.
        yield return father.GlideTo(fatherHousePoints[1].Position, FatherPace);
        // Didu has arrived by now: he turns to watch the baby.
        didu.RotateTo(diduHousePoints[1].Rotation, 0.4f);
        yield return father.TurnTo(fatherHousePoints[2].Position, 0.2f);
        yield return father.GlideTo(fatherHousePoints[2].Position, FatherPace);
        yield return father.RotateTo(fatherHousePoints[2].Rotation, 0.3f);
        audioManager.Stop("Walk");
        father.SetMoving(false);
        father.Act("PutDownObject");
        // The balti leaves his hand 0.9 seconds into the gesture. HasObject and the upper layer
        // are cleared only after that, and before FeedHoney starts.
        yield return Wait.Seconds(0.9f);
        gameManager.balti.PutDown(baltiKeepPoint);
        gameManager.balti.Act("HandleDown");
        father.SetBool("HasObject", false);
        yield return Wait.Seconds(2f);
        father.SetUpperLayer(false);
        father.Act("FeedHoney");
        yield return Wait.Seconds(2.3f);
        gameManager.shasthoApa.Act("SayNo");
        yield return Wait.Seconds(0.5f);
        audioManager.Play("ShasthoApaNo");
        yield return Wait.Seconds(1.5f);
        yield return WalkLomia(lomiaHousePoints[2]);
        yield return Wait.For(ShasthoApaBubbleSpeech());
    }

    private IEnumerator<Wait> ShasthoApaBubbleSpeech()
    {
        var manager = gameManager;
        yield return Wait.Seconds(0.5f);
        yield return Say(bubbleSpeechChlorohexidine, listener: lomia.Transform);
        manager.shasthoApa.Act("GiveObject");
        yield return Wait.Seconds(0.8f);
        // One prescription passes from hand to hand: she holds it 0.8 seconds into her gesture,
        // and Lomia's Hold takes it over one second into hers.
        manager.shasthoApaRightHand.Hold(
            manager.prescription,
            new(-0.254f, -0.019f, -0.141f),
            new(102.78f, 41.64f, 87.141f)
        );
        lomia.Transform.Act("GiveTakeP");
        yield return Wait.Seconds(1f);
        manager.lomiaRightHand.Hold(
            manager.prescription,
            new(0.248f, -0.071f, -0.079f),
            new(19.852f, 199.245f, 183.076f)
        );
        yield return Wait.Seconds(1f);
        manager.lomiaHouseCamera.GiveBack();
        yield return WalkLomia(lomiaHousePoints[1], lomiaHousePoints[3]);
        yield return Cut(() =>
        {
            manager.schoolBag.Hide();
            manager.prescription.Hide();
            lomia.TakeOver();
            // Respawn point 2 is also the index that the ride's StartGamePlay makes current. The
            // ride is started before this step goes inactive.
            lomia.Transform.PlaceAt(manager.respawnPoints[2]);
            lomiaCycleGame.StartGamePlay();
            Object.Active = false;
        });
    }
}
