/*
 * Plays the closing scene at Mother's bed. OnStart seats Mother and Didu before the heroine
 * arrives, and OnLomiaEnter starts ServeTheMeal, which directs the rest. Father's entrance runs
 * beside it unwatched, while Grandmother's walk and the handing over of the plate are waited for
 * in turn, since the plate must arrive before Mother can take it. Only then come the score, the
 * sliding panel and the end of the game.
 */
namespace Lomia.Game.Episode01;

/// <summary>The family gathers at Mother's bed, and Grandmother brings her the meal that everyone has worked for.</summary>
public sealed class MotherGiveFoodScript : StoryStep<EpisodeManager1>
{
    private const float FatherSpeed = 1.3f;
    private const float GrandmotherSpeed = 0.75f;

    public required SceneObject houseCollider;
    public required SceneObject StairCollider;
    public required Transform lomiaStairUpPoint;
    public required Transform lomiaNearBedPoint;
    public required Transform diduBedPoint;
    public required Transform dadiWalkStartPoint;
    public required Transform fatherWalkStartPoint;
    public required Transform fatherWalkEndPoint;
    public required Transform mother;
    public required Transform motherHand;
    public required Transform grandMother;
    public required Transform grandMotherHand;
    public required Transform foodPlate;
    public required Template milkGlassTemplate;
    public required ParticleBurst joy;
    public required SceneObject LocationMarker;

    protected override void OnStart()
    {
        StairCollider.Active = true;
        mother.Act("SittingIdle");
        mother.SetFace(0, 100f, "motherBody");
        gameManager.didu.ShowAt(diduBedPoint);
        gameManager.didu.Act("SittingWithGlass");
        gameManager.diduRightHand.Hold(Scene.Spawn(milkGlassTemplate), Sockets.Glass);
    }

    protected override void OnLomiaEnter() => StartRoutine(ServeTheMeal());

    private IEnumerator<Wait> ServeTheMeal()
    {
        // Switched off together before she moves; the house's collider goes too, as her walk leads
        // up the stairs and inside to the bed.
        Entrance.Enabled = houseCollider.Active = LocationMarker.Active = goArrowHelper.animationEnabled = false;
        yield return WalkLomia(lomiaStairUpPoint, lomiaNearBedPoint);
        gameManager.motherFoodCamera.TakeOver();
        yield return Wait.Seconds(2f);
        // Started without waiting, so Father walks in while Grandmother brings the food. Nothing
        // later waits for him, so a slower walk would not delay the ending.
        StartRoutine(FatherCome());
        yield return Wait.For(GrandMotherCome());
        yield return Wait.For(MotherTakePlate());

        gameManager.dadiNextObjectiveUI.Object.Active = false;
        // The score rises from the middle of the screen near its top, one unit in front of the
        // camera, with the full share, since nothing in this scene can be done badly.
        Score((int)Errand.Meal, from: World.MainCamera.ViewportToWorld(new(0.5f, 0.9f, 1f)), share: 1f);
        yield return Wait.Seconds(1.5f);
        yield return gameManager.SlidePanel(intoView: false);
        gameManager.GamePlayEndSuccessfully();
    }

    private IEnumerator<Wait> FatherCome()
    {
        gameManager.fatherLomia.ShowAt(fatherWalkStartPoint);
        yield return Wait.Seconds(2f);
        // He walks without a sound of his own; the looped steps heard meanwhile are started and
        // stopped by GrandMotherCome.
        yield return Walk(gameManager.fatherLomia, fatherWalkEndPoint.Position, FatherSpeed, sound: null);
        gameManager.fatherLomia.TurnToward(fatherWalkEndPoint.Forward, 0.5f);
    }

    private IEnumerator<Wait> GrandMotherCome()
    {
        grandMother.ShowAt(dadiWalkStartPoint);
        grandMotherHand.Hold(foodPlate, Sockets.PlateOffered);
        grandMother.Act("WalkFood");
        audioManager.Play("Walk", loop: true);
        // She stops 0.2 in front of Mother: with Mother at the origin facing along Z, that is (0,
        // 0, 0.2). The target is taken once, as the walk begins.
        yield return grandMother.GlideTo(mother.Position + mother.Forward * 0.2f, GrandmotherSpeed);
        // The steps were started as a loop, so they go on until stopped here.
        audioManager.Stop("Walk");
        grandMother.Act("GiveFood");
    }

    private IEnumerator<Wait> MotherTakePlate()
    {
        mother.Act("TakeFood");
        // Lets Mother's reach begin before the same plate moves from Grandmother's hand to hers.
        yield return Wait.Seconds(0.8f);
        motherHand.Hold(foodPlate, Sockets.PlateTaken);
        audioManager.Play("MotherHappy");
        joy.Play();
        lomia.AnimationWithExpression("ClapE", LomiaController.LomiaExpression.Happy);
        gameManager.DadiNextObjectiveFadeReplace(Errand.Meal);
        // ServeTheMeal waits for this routine, so these seconds hold back the score while the joy
        // and the clapping are seen.
        yield return Wait.Seconds(2f);
    }
}
