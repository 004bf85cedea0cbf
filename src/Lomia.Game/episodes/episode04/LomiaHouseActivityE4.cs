/*
 * Plays both of Lomia's calls upstairs, and what she brings decides which one runs.
 * ActiveHouseTrigger stores the medicine flag and the death count, then arms the entrance;
 * OnLomiaEnter disarms it and starts Visit, which walks her to the bed and branches on
 * hasLomiaMedicine. The medicine branch gives control back to the player and switches on the cloth
 * game's trigger. The cloth branch ends the episode instead, so ActiveHouseTrigger has to be
 * called afresh for each visit.
 */
namespace Lomia.Game.Episode04;

/// <summary>Upstairs with the health worker: first the medicine is left by the bed, then the clean cloth is given for the baby.</summary>
public sealed class LomiaHouseActivityE4 : StoryStep<EpisodeManager4>
{
    public required SceneObject stairCollider;
    public required Transform lomiaStairUpPoint;
    public required Transform lomiaStairDownPoint;
    public required Transform lomiaNearBedPoint;
    public required Transform lomiaBagPoint1;
    public required Transform lomiaBagPoint2;
    public required Transform mediBottleBedPoint;
    public BoneOverrideScript? lomiaKeepOnBedBoneOverride;
    public required SpeechBubble bubbleSpeechCloth;
    public required SpeechBubble bubbleSpeechCleanNavi;
    public required SceneObject clothGameTigger;

    public bool hasLomiaMedicine;
    public int prevGameDeathCount;

    /// <summary>
    /// Arms the house; the way to its doorstep is shown unless she has been brought there, where she goes in at once, as
    /// the trigger that comes on round her tells.
    /// </summary>
    public void ActiveHouseTrigger(bool withMedicine, int deathCount, bool showTheWay = true)
    {
        (prevGameDeathCount, hasLomiaMedicine) = (deathCount, withMedicine);
        Entrance.Enabled = stairCollider.Active = gameManager.houseCollider.Active = true;
        if (showTheWay)
            goArrowHelper.PointAt(gameManager.targetLocHouseStair);
    }

    protected override void OnLomiaEnter()
    {
        // Disarmed before the routine starts, so that entering again cannot set off a second
        // Visit. The stair collider stays on until the medicine visit is over.
        Entrance.Enabled = gameManager.houseCollider.Active = goArrowHelper.animationEnabled = false;
        gameManager.targetLocHouseStair.Hide();
        StartRoutine(Visit());
    }

    private IEnumerator<Wait> Visit()
    {
        yield return WalkLomia(lomiaStairUpPoint.Position);
        gameManager.lomiaHouseCamera.TakeOver();
        yield return WalkLomia(lomiaNearBedPoint);
        zizor.canWaveAnim = false;
        if (hasLomiaMedicine)
        {
            lomia.Transform.Act("GiveFBagP");
            yield return Wait.For(LomiaKeepMedicine());
            // Without this break the medicine visit would run on into the cloth scene and finish
            // the episode early.
            yield break;
        }
        lomia.Transform.Act("GiveTakeP");
        gameManager.shasthoApa.Act("TakeObject");
        Lean(0.4f, 2f);
        yield return Wait.For(LomiaGiveCloth());
    }

    private IEnumerator<Wait> LomiaKeepMedicine()
    {
        var bottle = gameManager.mediBottle;
        // Counted from the giving gesture, the bottle appears at 0.7 s, stands by the bed at 2.0
        // s, and the talk begins at 3.5 s. A change to one wait shifts everything after it.
        yield return Wait.Seconds(0.7f);
        bottle.Show();
        Lean(1f, 2.5f);
        yield return Wait.Seconds(1.3f);
        bottle.PutDown(mediBottleBedPoint);
        // The share comes from the deaths handed to ActiveHouseTrigger, not from anything that
        // happens in this visit.
        Score(3, bottle.Position, ShareAfter(prevGameDeathCount));
        yield return Wait.Seconds(1.5f);
        yield return Say(bubbleSpeechCloth, listener: lomia.Transform);
        gameManager.lomiaHouseCamera.GiveBack();
        yield return WalkLomia(lomiaBagPoint1, lomiaBagPoint2);
        lomia.lomiaState = LomiaController.LomiaState.Others;
        lomia.Transform.Act("PutBag");
        yield return Wait.Seconds(1.9f);
        lomia.Transform.Part("Lomia_Bag").Hide();
        gameManager.schoolBag.Show();
        yield return Wait.Seconds(0.6f);
        lomia.lomiaState = LomiaController.LomiaState.Idle;
        yield return WalkLomia(lomiaStairUpPoint.Position);
        yield return WalkLomia(lomiaStairDownPoint.Position, Vector3.Back);
        // The colliders change over only after she has walked back down the stairs, and input is
        // unlocked after that.
        stairCollider.Active = false;
        gameManager.houseCollider.Active = true;
        zizor.canWaveAnim = true;
        lomia.UnlockInput();
        // Swapping the blocks moves the left limit from -26 to -30, as Episode4Scene places them,
        // before the cloth trigger comes on.
        gameManager.cameraBlocks[0].Hide();
        gameManager.cameraBlocks[1].Show();
        clothGameTigger.Active = true;
    }

    private IEnumerator<Wait> LomiaGiveCloth()
    {
        yield return Wait.Seconds(1f);
        gameManager.shasthoApaRightHand.Hold(
            gameManager.foldedCloth,
            new(-0.185f, -0.044f, -0.109f),
            new(-38f, 37.69f, 0f)
        );
        yield return Wait.Seconds(1.5f);
        yield return bubbleSpeechCleanNavi.Show();
        yield return Wait.Seconds(4.5f);
        yield return bubbleSpeechCleanNavi.Hide();
        // This walk is not waited for; the score follows 2.5 s later, wherever she has got to.
        lomia.GotoCertainPoint(lomiaBagPoint1.Position, Vector3.Left);
        yield return Wait.Seconds(2.5f);
        Score(4, gameManager.ziza.Position, ShareAfter(prevGameDeathCount));
        yield return Wait.Seconds(2f);
        gameManager.GamePlayEndSuccessfully();
    }

    private void Lean(float weight, float seconds)
    {
        // The bone override is optional: with none set, the visit plays on without the lean.
        if (lomiaKeepOnBedBoneOverride is not { } lean)
            return;
        lean.weight = weight;
        lean.WeightInOut(seconds, clear: true);
    }
}
