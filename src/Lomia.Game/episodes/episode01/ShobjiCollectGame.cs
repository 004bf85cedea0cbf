/*
 * Runs the buying of vegetables as a chain of routines. OnLomiaEnter starts ShobjiBlinkAnim, which
 * walks her to the stall, blinks the vegetables and only then lets taps count through canCollect.
 * A tap on a vegetable goes through Collect, which starts KeepInBag or passes it on as a wrong
 * one. KeepInBag shuts canCollect while a picture flies to the bag, and the last flight starts
 * LeaveTheStall, which turns wrongCount into a score and gives control back.
 */
namespace Lomia.Game.Episode01;

/// <summary>At the stall, three vegetables blink, and the player taps them into the bag on Father's bicycle.</summary>
public sealed class ShobjiCollectGame : StoryStep<EpisodeManager1>
{
    private const float BlinkSeconds = 0.4f;
    private const int BlinkSteps = 6;
    private const float FirstBlinkPeak = 0.32f;
    private const float FlightStep = 0.3f;
    private const int MostMistakesCounted = 3;
    private const float LossPerMistake = 0.1f;

    public required Transform lomiaStandPoint;
    public required Transform zizorStandPoint;
    public required SceneObject locationMarker;
    public required SceneObject cycleGameTrigget;
    public required Transform canvasUI;
    public required Template firstShobjiTemplate;
    public required Template secondShobjiTemplate;
    public required Template thirdShobjiTemplate;
    public required Transform firstShobjiPoint;
    public required Transform secondShobjiPoint;
    public required Transform thirdShobjiPoint;
    public required List<SceneObject> collectableShobji;
    public required SceneObject tapSign;
    public required Template packedTemplate;

    /// <summary>
    /// Names already taken. Each name also picks the part of the bag to show, so its spelling must
    /// match the bag's part.
    /// </summary>
    private readonly HashSet<string> bought = [];
    private bool canCollect;
    private int wrongCount;

    private Vector3 InsideBag => gameManager.vegitableBag.Position + Vector3.Down * 0.5f;

    public void FirstShobjiCollect() => Collect("Cabbage", firstShobjiTemplate, firstShobjiPoint);

    public void SecondShobjiCollect() => Collect("Lau", secondShobjiTemplate, secondShobjiPoint);

    public void ThirdShobjiCollect() => Collect("Pumkin", thirdShobjiTemplate, thirdShobjiPoint);

    public void WrongShobjiCollect()
    {
        // Collect also ends here when taps are shut, so a tap during the blinking or a flight
        // costs nothing; a second tap on a bought vegetable while they are open does count.
        if (!canCollect)
            return;
        wrongCount++;
        audioManager.Play("ButtonClick");
        // The mistake is already counted above; only the gesture is skipped while one is still
        // playing.
        if (!lomia.animator.IsIn("Say_No"))
            lomia.Transform.Act("SayNo");
    }

    protected override void OnLomiaEnter() => StartRoutine(ShobjiBlinkAnim());

    private IEnumerator<Wait> ShobjiBlinkAnim()
    {
        Entrance.Enabled = locationMarker.Active = goArrowHelper.animationEnabled = false;
        FlyZizor(zizorStandPoint);
        // The parrot's flight is not waited for, so both move at once, but the camera changes only
        // after her walk.
        yield return WalkLomia(lomiaStandPoint);
        lomia.lomiaState = LomiaController.LomiaState.Others;
        gameManager.ShobjiGameCamera.TakeOver();
        yield return Wait.Seconds(1.5f);
        // List order matters: entry 0 glows only to 0.32, the others to 1.
        foreach (var (index, vegetable) in collectableShobji.Index())
            vegetable
                .Get<MeshRenderer>()
                .MaterialFloatTo(Material.Glow, index == 0 ? FirstBlinkPeak : 1f, BlinkSeconds)
                .Looped(BlinkSteps, LoopStyle.BackAndForth);
        // 0.4 × 6 = 2.4 seconds, the length of the blinking started above, which is not itself
        // waited for.
        yield return Wait.Seconds(BlinkSeconds * BlinkSteps);
        // The hand comes up as soon as a tap is taken: one that came before, in the blinking, did nothing.
        canCollect = true;
        tapSign.Active = bought.Count == 0;
    }

    private void Collect(string name, Template picture, Transform inStall)
    {
        // canCollect is tested first, so that a tap while shut does not enter the name in bought
        // and leave that vegetable unpacked.
        if (canCollect && bought.Add(name))
            StartRoutine(KeepInBag(name, picture, inStall));
        else
            WrongShobjiCollect();
    }

    private IEnumerator<Wait> KeepInBag(string name, Template template, Transform inStall)
    {
        canCollect = tapSign.Active = false;
        audioManager.Play("ButtonClick");
        lomia.Transform.Act("SayYes");
        var picture = Scene.Spawn(template, canvasUI).Transform;
        (picture.Position, picture.LocalScale) = (OnScreen(inStall.Position), Vector3.Zero);
        // The vegetable leaves the tray as its picture rises from it: what is in the bag is no longer for sale.
        inStall.ScaleTo(0f, FlightStep).Eased(Ease.InBack).Then(() => inStall.Object.Active = false);
        yield return picture.ScaleTo(0.8f, FlightStep);
        yield return picture.MoveTo(OnScreen(InsideBag), FlightStep).Linear();
        yield return picture.ScaleTo(0f, FlightStep);
        picture.Object.Destroy();
        gameManager.vegitableBag.Part(name).Show();
        Scene.Spawn(packedTemplate, InsideBag + Vector3.Back * 0.5f, Quaternion.Identity);
        // With three entries, the first purchase gives 1 < 3 and taps open again; the third gives
        // 3 < 3 and she leaves. More entries than collectable names would keep her here.
        canCollect = bought.Count < collectableShobji.Count;
        if (!canCollect)
            StartRoutine(LeaveTheStall());
    }

    private IEnumerator<Wait> LeaveTheStall()
    {
        // Two mistakes give 0.8; five count as three and give 0.7, the lowest share.
        var share = 1f - LossPerMistake * Math.Min(MostMistakesCounted, wrongCount);
        gameManager.Accomplish(Errand.Vegetables, share, InsideBag, next: Errand.GoHome);
        gameManager.DisableStormDecorationObjects();
        gameManager.ShobjiGameCamera.GiveBack();
        gameManager.RespawnAt(Checkpoint.Bazaar);
        cycleGameTrigget.Active = true;
        goArrowHelper.PointAt(gameManager.targetLocCycleRunGame);
        zizor.FreeToFollowLomia();
        yield return TurnLomiaToPlayer();
        lomia.HandBack();
        // Comes last, since this step itself lies under that parent.
        Object.Parent!.Active = false;
    }

    private Vector3 OnScreen(Vector3 point) => World.MainCamera.WorldToScreen(point).WithZ(0f);
}
