/*
 * Adds the fishing step's ending to the play that FishingGame runs. When all the fish are caught,
 * OnAllCaught starts a chain of three routines, the later two each begun inside the cut that
 * closes the one before: Didu leaves the pond, he carries the basket through the kitchen, and at
 * the house Lomia is asked for eggs. The last routine gives the controls back, sets up the egg
 * game and switches this object off.
 */
namespace Lomia.Game.Episode07;

/// <summary>
/// Fishing with Didu at the pond, against the crow and the crab; with six fish he carries the catch into the kitchen, and
/// at the house Lomia is asked for eggs.
/// </summary>
public sealed class FishCollectGameE7 : FishingGame<EpisodeManager7>
{
    public const string Tutorial = "FishingGameTutorial_E7";

    /// <summary>
    /// Needs four points: he is placed on the first and walks to the other three in turn.
    /// </summary>
    public required Transform[] diduKitchenPoints;
    public required Transform[] lomiaHousePoints;
    public required SpeechBubble bubbleSpeechEgg;
    public required EggCollectGameE7 eggCollectGame;

    protected override string TutorialKey => Tutorial;
    protected override Transform Didu => gameManager.didu;
    protected override VirtualCamera FishingCamera => gameManager.fishCollectGameCamera;

    protected override void OnAllCaught() => StartRoutine(DiduGotoKitchen());

    private IEnumerator<Wait> DiduGotoKitchen()
    {
        var manager = gameManager;
        yield return Wait.Seconds(0.1f);
        TakeUpRodAndBasket();
        // Up off his stool first: his walk starts from standing.
        Didu.Act("GoIdle");
        Didu.SetBool("Walking", true);
        Didu.SetBool("BothHandObject", true);
        Didu.SetUpperLayer(true);
        Didu.TurnToward(Vector3.Left, 0.5f);
        // Five units in three seconds, but the cut is asked for after two, when he has gone about
        // 3.3: he is still walking as the scene changes.
        Didu.MoveTo(Didu.Position + Vector3.Left * 5f, 3f).Linear();
        audioManager.Play("Walk", loop: true);
        Score(3, fishBasket.Position);
        yield return Wait.Seconds(2f);
        yield return Cut(() =>
        {
            manager.fishCollectGameCamera.GiveBack();
            manager.lomiaKitchenCamera.TakeOver();
            manager.houseCollider.Active = false;
            manager.houseStair.Active = true;
            manager.kitchenCollider.Active = true;
            manager.kitchenStair.Active = false;
            // The first block stands at x = -42 and the second at -38, so the left limit moves in
            // by 4; the third closes the right side at 76.
            manager.cameraBlocks[0].Hide();
            manager.cameraBlocks[1].Show();
            manager.cameraBlocks[2].Show();
            manager.currentRespawnPointIndex = 3;
            lomia.controller.Enabled = false;
            lomia.Transform.PlaceAt(lomiaHousePoints[0]);
            lomia.controller.Enabled = true;
            zizor.Transform.Position = zizor.lomiaShoulder.Position;
            // This stops the present routine as well as the fishing's own, so the kitchen walk has
            // to be started after it; started earlier, it would be stopped too.
            StopAllRoutines();
            crow.KillTweens();
            crow.Hide();
            // The fish only stop moving here, while the crow and the crabs are hidden: the catch
            // is hidden after the kitchen walk.
            foreach (var fish in fishList)
                fish.KillTweens();
            foreach (var crab in crabList)
            {
                crab.KillTweens();
                crab.Hide();
            }
            // The walk away from the pond may still be running and would pull him off the kitchen
            // point, so it ends before he is placed.
            Didu.KillTweens();
            Didu.PlaceAt(diduKitchenPoints[0]);
            StartRoutine(DiduCarriesTheCatchIn());
        });
    }

    private IEnumerator<Wait> DiduCarriesTheCatchIn()
    {
        var manager = gameManager;
        yield return Didu.MoveTo(diduKitchenPoints[1].Position, 2.5f).Linear();
        // The turn is not waited for: its 0.4 seconds run during the first half of the next leg,
        // which takes 0.8.
        Didu.RotateTo(diduKitchenPoints[1].Rotation, 0.4f);
        yield return Didu.MoveTo(diduKitchenPoints[2].Position, 0.8f).Linear();
        Didu.RotateTo(diduKitchenPoints[2].Rotation, 0.4f);
        yield return Didu.MoveTo(diduKitchenPoints[3].Position, 3f).Linear();
        audioManager.Stop("Walk");
        Didu.SetBool("Walking", false);
        yield return Cut(() =>
        {
            manager.lomiaHouseCamera.TakeOver();
            manager.lomiaKitchenCamera.GiveBack();
            foreach (var fish in fishList)
                fish.Hide();
            foreach (var gone in (Transform[])[borshi, fishBasket])
            {
                gone.PutDown();
                gone.Hide();
            }
            Didu.SetBool("BothHandObject", false);
            Didu.SetUpperLayer(false);
            Didu.LocalScale = Vector3.One;
            Didu.Hide();
            StartRoutine(BubbleSpeechShow());
        });
    }

    private IEnumerator<Wait> BubbleSpeechShow()
    {
        yield return Wait.Seconds(2f);
        yield return Say(bubbleSpeechEgg, listener: lomia.Transform);
        yield return Wait.Seconds(0.5f);
        gameManager.lomiaHouseCamera.GiveBack();
        yield return WalkLomia(lomiaHousePoints[1].Position);
        yield return WalkLomia(lomiaHousePoints[2]);
        lomia.UnlockInput();
        zizor.canWaveAnim = true;
        // The house was opened in the first cut for her walk out; it is closed again only once
        // that walk is over.
        gameManager.houseCollider.Active = true;
        gameManager.houseStair.Active = false;
        eggCollectGame.SetupGame();
        Object.Active = false;
    }
}
