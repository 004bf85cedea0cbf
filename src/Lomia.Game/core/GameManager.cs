/*
 * Keeps an episode's state and takes the player from a failure to a new try. GameOverFailed starts
 * RespawnLomia, which waits and then blacks out the screen with Revive as the callback; Revive
 * puts the actors on the respawn point, hands back control, calls RespawnLomiaComplete and reports
 * to the registered receiver. Initialize has to run first, since it places the actors and makes
 * the score array that ScoreObjective writes to.
 */
namespace Lomia.Game;

/// <summary>What every episode shares: its actors and widgets, the respawn after a failure, the scores and the end.</summary>
public class GameManager : Behaviour
{
    private const float RespawnDelay = 3f;
    private const float RespawnFade = 0.25f;
    private const float ParrotSpawnHeight = 3f;

    public LomiaController lomiaController = null!;
    public ZizorController zizorController = null!;
    public Joystick joystick = null!;
    public Image transitionEffect = null!;
    public Transform[] cameraBlocks = [];
    public required Transform[] respawnPoints;
    /// <summary>
    /// Read at the moment of failure, so a change during the respawn delay counts from the next
    /// failure on.
    /// </summary>
    public int currentRespawnPointIndex;
    public GoArrowHelperScript goArrowHelper = null!;
    public FirstPlayTutorial? lomiaBasicTutorial;
    public GameMenusManager menuManager = null!;
    public int episodeNumber;

    /// <summary>The weight of each objective; together they make 100.</summary>
    public required float[] gamePlayScores;
    public float totalGamePlayScore;
    public float[] gamePlayCurrentScores = [];
    public bool isGamePlayEnd;
    public bool isGamePaused;
    /// <summary>
    /// There is one slot, so a new receiver replaces the last, and it is emptied once used.
    /// </summary>
    public SceneObject? respawnCompleteReceiver;
    public string? respawnCompleteCallback;

    private SceneObject? gameOverFailedReceiver;
    private string? gameOverFailedCallback;

    public int totalGamePlay => gamePlayScores.Length;
    public TouchController touchController => field ??= Object.Get<TouchController>();

    /// <summary>The first-play tutorial while its lesson runs.</summary>
    public FirstPlayTutorial? RunningLesson => lomiaBasicTutorial is { isBasicTutorial: true } lesson ? lesson : null;

    /// <summary>How often the player has failed in this episode.</summary>
    public int Failures { get; private set; }

    /// <summary>
    /// At -10 it starts after the core parts at -100 and before the games at 0, which can then rely
    /// on what it set up.
    /// </summary>
    public override int Order => StartOrder.EpisodeManager;

    public void Initialize()
    {
        LomiaSpawnTransform(respawnPoints[0]);
        gamePlayCurrentScores = new float[totalGamePlay];
    }

    public void AddRespawnCompleteReceiver(SceneObject receiver, string callback) =>
        (respawnCompleteReceiver, respawnCompleteCallback) = (receiver, callback);

    public void RemoveRespawnCompleteReceiver() => (respawnCompleteReceiver, respawnCompleteCallback) = (null, null);

    public void AddGameOverFailedReceiver(SceneObject receiver, string callback) =>
        (gameOverFailedReceiver, gameOverFailedCallback) = (receiver, callback);

    public void RemoveGameOverFailedReceiver() => (gameOverFailedReceiver, gameOverFailedCallback) = (null, null);

    public virtual void GameOverFailed()
    {
        Failures++;
        lomiaController.SetExpression(LomiaController.LomiaExpression.Sad);
        lomiaController.DropTurn();
        lomiaController.controller.Enabled = false;
        StartRoutine(RespawnLomia(respawnPoints[currentRespawnPointIndex]));
        SendOnce(ref gameOverFailedReceiver, ref gameOverFailedCallback);
    }

    /// <summary>Fails the current game and shows its picture, or the default one.</summary>
    public void FailWith(Picture? picture)
    {
        GameOverFailed();
        menuManager.ShowGameOverPopup(picture);
    }

    public virtual void RespawnLomiaComplete() => menuManager.HideGameOverPopup();

    /// <summary>Awards a share of an objective's weight; its icon flies into the bar from a point in the world.</summary>
    public void ScoreObjective(int objective, float share, Vector3 from)
    {
        // Stores the award, then adds it to the total: a weight of 30 and a share of 0.5 give 15
        // to both. Call it once for each objective, as a second award replaces the entry but is
        // still added to the total.
        totalGamePlayScore += gamePlayCurrentScores[objective] = gamePlayScores[objective] * share;
        menuManager.ObjectiveComplete(objective, from);
    }

    public virtual void GamePlayEndSuccessfully()
    {
        isGamePlayEnd = true;
        World.Settings.RecordFinish(episodeNumber, totalGamePlayScore);
        menuManager.ShowCongratulationsPopup();
    }

    // Emptied before the message, so that a receiver may register again from its handler.
    private static void SendOnce(ref SceneObject? receiver, ref string? callback)
    {
        // The parameters are refs to the fields themselves, so the pair is copied before it is
        // cleared. With nobody registered, Report does nothing.
        var (listener, method) = (receiver, callback);
        (receiver, callback) = (null, null);
        listener.Report(method);
    }

    private void LomiaSpawnTransform(Transform spawnTransform)
    {
        lomiaController.Transform.PlaceAt(spawnTransform);
        // The last position and the camera's target move along, so that neither still holds the
        // old place.
        lomiaController.lastPosition = spawnTransform.Position.XZ;
        lomiaController.cameraTarget.Position = spawnTransform.Position;
        zizorController.Transform.PlaceAt(spawnTransform);
        // Has to follow PlaceAt, which sets the position anew; a spawn point at height 0 puts
        // zizor at 3.
        zizorController.Transform.Position += Vector3.Up * ParrotSpawnHeight;
    }

    private IEnumerator<Wait> RespawnLomia(Transform respawnTransform)
    {
        yield return Wait.Seconds(RespawnDelay);
        transitionEffect.Blackout(RespawnFade, Ease.InSine, Ease.OutSine, () => Revive(respawnTransform));
    }

    private void Revive(Transform respawnTransform)
    {
        LomiaSpawnTransform(respawnTransform);
        lomiaController.animator.SetTrigger("GoIdle");
        lomiaController.SetExpression(LomiaController.LomiaExpression.Happy);
        lomiaController.HandBack();
        zizorController.FreeToFollowLomia();
        // The hook runs before the message, so the receiver finds the popup hidden and, in an
        // EpisodeManager, the cameras already set to cut.
        RespawnLomiaComplete();
        SendOnce(ref respawnCompleteReceiver, ref respawnCompleteCallback);
    }
}
