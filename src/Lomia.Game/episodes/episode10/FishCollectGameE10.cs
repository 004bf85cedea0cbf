/*
 * Runs the pond fishing of the tenth episode and the story that follows it, on top of the shared
 * FishingGame. The overrides give that base its tutorial key, its Didu and its camera; once
 * OnAllCaught is called, one long routine walks Didu and the family off, cuts to the centre and
 * ends by setting up the dream's chase game. The story is largely timed by fixed waits, so a
 * changed duration has to be checked against the waits around it.
 */
using Lomia.Art.Episode10;
using Lomia.Game.Episode04;

namespace Lomia.Game.Episode10;

/// <summary>
/// Fishing with Didu at the pond, against the crow and the crab; with six fish he walks off with the catch, and the
/// family goes on to the vaccination centre, where Ziza falls asleep in her mother's arm and dreams.
/// </summary>
public sealed class FishCollectGameE10 : FishingGame<EpisodeManager10>
{
    public const string Tutorial = "FishingGameTutorial_E10";
    public const float DreamBubbleScale = 0.22f;

    /// <summary>
    /// Both walks outlast the time they are given: the cut starts about 8 seconds into Didu's 10
    /// and 7 seconds into the family's 8, so they are still walking when it begins.
    /// </summary>
    private const float DiduWalkSeconds = 10f;
    private const float FamilyWalkSeconds = 8f;
    /// <summary>
    /// Over the same 8 seconds Lomia covers one unit more than her mother, about 1.6 units a second
    /// against 1.5, and so draws slightly ahead.
    /// </summary>
    private const float MotherWalks = 12f;
    private const float LomiaWalks = 13f;
    private static readonly Vector3 DiduWalksOff = new(-20f, 0f, -6f);
    private static readonly Vector3 BesideHerMother = Vector3.Forward;
    private static readonly Vector3 ZizorAbove = new(-1f, 2.5f, 0f);

    public required Transform fishBasketPoint;
    public required Transform motherWalkStartPoint;
    public required Transform motherTikaKendroPoint;
    public required Transform lomiaTikaKendroPoint;
    public required Transform shasthoApaTikaKendroPoint;
    public required SpeechBubble bubbleSpeechShasthoApa;
    public required SpeechBubble bubbleSpeechZizaDream;
    public required InjectionChasingGame injectionChasingGame;

    protected override string TutorialKey => Tutorial;
    protected override Transform Didu => gameManager.didu;
    protected override VirtualCamera FishingCamera => gameManager.fishCollectGameCamera;

    public override void SetupGame()
    {
        base.SetupGame();
        fishBasket.PutDown(fishBasketPoint);
        fishBasket.Show();
    }

    protected override void OnStart()
    {
        // Comes before the base's start, so that the rod and basket are already taken up when it
        // runs. Until then the basket stands where SetupGame put it down.
        TakeUpRodAndBasket();
        base.OnStart();
    }

    protected override void OnAllCaught() => StartRoutine(MotherGotoTikaKendro());

    private IEnumerator<Wait> MotherGotoTikaKendro()
    {
        var manager = gameManager;
        yield return Wait.Seconds(0.1f);
        // The basket's position is read before it is taken up again for the walk.
        Score(1, fishBasket.Position);
        TakeUpRodAndBasket();
        // Up off his stool first: his walk starts from standing.
        Didu.Act("GoIdle");
        Didu.SetBool("Walking", true);
        Didu.SetBool("BothHandObject", true);
        Didu.SetUpperLayer(true);
        var away = Didu.Position + DiduWalksOff;
        Didu.TurnTo(away, 0.5f);
        // About 20.9 units in 10 seconds, at an even pace so that it suits the looping walk.
        Didu.MoveTo(away, DiduWalkSeconds).Linear();
        audioManager.Play("Walk", loop: true);
        yield return Wait.Seconds(1f);

        var (mother, ziza) = (manager.mother, manager.ziza);
        mother.ShowAt(motherWalkStartPoint);
        mother.Act("WalkWithZiza");
        mother.MoveTo(mother.Position + Vector3.Right * MotherWalks, FamilyWalkSeconds).Linear();
        // Ziza is held by the hand and travels with her mother, so she gets no walk of her own.
        manager.motherRightHand.Hold(ziza, VaccinationDay.InArms);
        ziza.Act("IdleWMotherWalk");
        var her = lomia.Transform;
        // The controller is off while the tween moves her, and stays off until the cut has placed
        // her at the centre.
        lomia.controller.Enabled = false;
        her.Position = motherWalkStartPoint.Position + BesideHerMother;
        her.Rotation = motherWalkStartPoint.Rotation;
        her.Part("Lomia_Bag").Hide();
        her.SetBool("Walking", true);
        lomia.lomiaState = LomiaController.LomiaState.AutoRunning;
        her.MoveTo(her.Position + Vector3.Right * LomiaWalks, FamilyWalkSeconds).Linear();
        FishingCamera.HandOverTo(manager.motherGotoTikaKendroCamera);
        yield return Wait.Seconds(7f);

        // Started without being waited for, so the 1.5 seconds below count from the cut's
        // beginning, not its end. A cut that took longer to reach its changes would let the bubble
        // show before the centre is in place.
        StartRoutine(CutToTheCentre());
        yield return Wait.Seconds(1.5f);
        bubbleSpeechShasthoApa.Show();
        manager.shasthoApa.Act("Talking");
        yield return Wait.Seconds(5f);
        bubbleSpeechShasthoApa.Hide();
        yield return Wait.Seconds(0.5f);
        bubbleSpeechZizaDream.fullScale = DreamBubbleScale;
        bubbleSpeechZizaDream.Show();
        yield return Wait.Seconds(0.5f);
        audioManager.StopBGM();
        audioManager.Play("Dreaming");
        yield return Wait.Seconds(2.5f);
        manager.tikaKendroCamera.HandOverTo(manager.zizaDreamingCamera);
        yield return Wait.Seconds(1f);
        // This cut is waited for, unlike the one to the centre. Its callback changes camera,
        // respawn point, light and music in one step, and the index moves with them so that the
        // respawn point in force belongs to the dream once the chase is set up.
        yield return Cut(() =>
        {
            bubbleSpeechZizaDream.Object.Active = false;
            manager.zizaDreamingCamera.GiveBack();
            manager.currentRespawnPointIndex = EpisodeManager10.DreamRespawn;
            manager.dreamLight.Dream(true);
            audioManager.PlayBGM("FantasyBG");
            injectionChasingGame.SetupGame();
        });
    }

    private IEnumerator<Wait> CutToTheCentre()
    {
        var manager = gameManager;
        yield return Cut(() =>
        {
            audioManager.Stop("Walk");
            manager.motherGotoTikaKendroCamera.GiveBack();
            manager.tikaKendroCamera.TakeOver();
            // Each is put down before it is hidden, so that it does not stay in the hand that
            // carried it.
            foreach (var carried in (Transform[])[borshi, fishBasket])
            {
                carried.PutDown();
                carried.Hide();
            }
            // The spread builds a new list, so the game's own lists stay as they are. Tweens are
            // killed first, or the hidden animals would go on moving.
            foreach (var animal in (List<Transform>)[.. fishList, .. crabList, crow])
            {
                animal.KillTweens();
                animal.Hide();
            }
            // His walk still has about two seconds to go here. The calls below undo the three
            // switches set when he walked off.
            Didu.KillTweens();
            Didu.SetBool("Walking", false);
            Didu.SetBool("BothHandObject", false);
            Didu.SetUpperLayer(false);
            // Fishing from the bank faced him the other way round; he is himself again from here on.
            Didu.LocalScale = Vector3.One;
            var mother = manager.mother;
            // The walk's tween must end before she is placed, or its last second would pull her
            // away from the new point; the same holds for Lomia below.
            mother.KillTweens();
            mother.PlaceAt(motherTikaKendroPoint);
            mother.Act("IdleWithZizaBig");
            manager.motherRightHand.Hold(manager.ziza, VaccinationDay.InArms);
            manager.ziza.Act("IdleWithMother");
            manager.shasthoApa.ShowAt(shasthoApaTikaKendroPoint);
            var her = lomia.Transform;
            her.KillTweens();
            her.PlaceAt(lomiaTikaKendroPoint);
            her.SetBool("Walking", false);
            her.Act("GoIdle");
            // Handed back only after she stands at her new point with the walk's tween gone, so
            // that the two never move her at once.
            lomia.controller.Enabled = true;
            lomia.lomiaState = LomiaController.LomiaState.Idle;
            zizor.Transform.Position = lomiaTikaKendroPoint.Position + ZizorAbove;
            zizor.canWaveAnim = false;
        });
    }
}
