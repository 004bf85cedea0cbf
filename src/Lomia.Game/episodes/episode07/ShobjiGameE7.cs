namespace Lomia.Game.Episode07;

/// <summary>
/// The vegetable field for the empty plate: Lomia carries the harvest into the kitchen, and at the house Didu agrees to
/// catch fish and goes off to the pond.
/// </summary>
/// <remarks>The field game is this object's child, and tells it when she has brought the harvest out.</remarks>
public sealed class ShobjiGameE7 : StoryStep<EpisodeManager7>
{
    /// <summary>Didu's way off toward the pond, from where he stands.</summary>
    public static readonly Vector3 DiduLeaves = new(8f, 0f, -2f);

    private const float DiduWalks = 5f;

    public required ShobjiGameController shobjiGameController;
    public required SceneObject[] crowList;
    public required Transform[] lomiaKitchenPoints;
    public required SpeechBubble bubbleSpeechFish;
    public required FishCollectGameE7 fishCollectGame;

    /// <summary>Starts the field game, and sends its crows out; a respawn in the field starts only the field game again.</summary>
    public void SetupGame()
    {
        shobjiGameController.SetupGame();
        foreach (var crow in crowList)
            crow.Active = true;
    }

    public void ShobjiGameComplete()
    {
        goArrowHelper.animationEnabled = false;
        gameManager.kitchenCollider.Active = false;
        gameManager.kitchenStair.Active = true;
        StartRoutine(IntoTheKitchen());
    }

    private IEnumerator<Wait> IntoTheKitchen()
    {
        yield return WalkLomia(lomiaKitchenPoints[0].Position);
        yield return WalkLomia(lomiaKitchenPoints[1].Position);
        Score(2, shobjiGameController.dala.Position, ShareAfter(shobjiGameController.deathCount));
        gameManager.lomiaKitchenCamera.TakeOver();
        yield return WalkLomia(lomiaKitchenPoints[2].Position);
        yield return WalkLomia(lomiaKitchenPoints[3].Position);
        zizor.canWaveAnim = false;
        yield return Cut(() =>
        {
            gameManager.lomiaHouseCamera.TakeOver();
            gameManager.lomiaKitchenCamera.GiveBack();
            lomia.Transform.SetUpperLayer(false);
            var basket = shobjiGameController.dala;
            basket.PutDown();
            basket.Hide();
            gameManager.didu.Show();
            StartRoutine(ShowBubbleSpeech());
        });
    }

    private IEnumerator<Wait> ShowBubbleSpeech()
    {
        var didu = gameManager.didu;
        yield return Wait.Seconds(2f);
        yield return Say(bubbleSpeechFish, listener: didu);
        yield return Wait.Seconds(0.5f);
        var target = didu.Position + DiduLeaves;
        didu.TurnTo(target, 0.5f);
        didu.SetBool("Walking", true);
        audioManager.Play("Walk", loop: true);
        didu.MoveTo(target, DiduWalks).Linear();
        yield return Wait.Seconds(3f);
        yield return Cut(() =>
        {
            audioManager.Stop("Walk");
            didu.KillTweens();
            didu.SetBool("Walking", false);
            gameManager.lomiaHouseCamera.GiveBack();
            fishCollectGame.SetupGame();
        });
        Object.Active = false;
    }
}
