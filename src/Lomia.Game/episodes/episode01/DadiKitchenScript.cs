/*
 * Plays the kitchen scene once the heroine enters: she walks to her place, Grandmother speaks, the
 * objective panel slides in, and Father carries the bucket to the shed. FatherSitsToMilk then
 * poses him there, and control and the way onward are given back to the player.
 */
namespace Lomia.Game.Episode01;

/// <summary>Grandmother asks for good food for Mother, and Father sets off to milk the cow.</summary>
public sealed class DadiKitchenScript : StoryStep<EpisodeManager1>
{
    public required Transform grandMother;
    public required Transform lomiaStandPoint;
    public required Transform fatherWalkEndPoint;
    public required Transform fatherInnerShedPoint;
    public required SceneObject locationMark;
    public required SpeechBubble bubbleSpeech;

    private Transform Father => gameManager.fatherLomia;
    private Transform Bucket => gameManager.razuMilkBalti;

    protected override void OnStart() => grandMother.Act("SittingIdle");

    protected override void OnLomiaEnter() => StartRoutine(BubbleSpeechShow());

    private IEnumerator<Wait> BubbleSpeechShow()
    {
        // Switched off before the first wait, so that a second entry cannot start the scene again.
        Entrance.Enabled = locationMark.Active = false;
        yield return WalkLomia(lomiaStandPoint);
        gameManager.dadiKitchenCamera.TakeOver();
        yield return Wait.Seconds(2f);
        yield return Say(bubbleSpeech, speaker: grandMother, listener: lomia.Transform);
        gameManager.SlidePanel(intoView: true);
        audioManager.Play("ObjectiveShow");

        gameManager.fatherLomiaHand.Hold(Bucket, Sockets.BucketCarried);
        // Scheduled, not awaited, so she turns to look after Father while he is already walking.
        Schedule(() => TurnLomiaTo(fatherWalkEndPoint.Position), 0.3f);
        yield return Walk(Father, fatherWalkEndPoint.Position);
        FatherSitsToMilk();

        gameManager.dadiKitchenCamera.GiveBack();
        gameManager.OpenWay(Block.Kitchen, gameManager.targetLocRazuGame);
        yield return TurnLomiaToPlayer();
        lomia.UnlockInput();
        Object.Parent!.Active = false;
    }

    private void FatherSitsToMilk()
    {
        // Father is placed first because the bucket's position is worked out from his: one unit in
        // front of him. The bucket must leave his hand before it is given that position.
        Father.PlaceAt(fatherInnerShedPoint);
        Bucket.PutDown();
        (Bucket.Position, Bucket.Angles) = (Father.Position + Father.Forward, new(0f, 60f, 0f));
        Bucket.Act("HandleDown");
        gameManager.SetFatherCarrying(false);
        Father.Act("GoMilking");
    }
}
