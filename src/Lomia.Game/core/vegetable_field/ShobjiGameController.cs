namespace Lomia.Game;

/// <summary>The vegetable field: fetch the basket, cut a vegetable from each plot and leave, unbitten and unspattered.</summary>
/// <remarks>Its own collider covers the field, and keeps the heroine out until she has the basket.</remarks>
public sealed partial class ShobjiGameController : StoryStep<EpisodeManager>
{
    public const string CompletionMessage = "ShobjiGameComplete";

    private const int GridReach = 15;

    public SnakeController[] snakes = [];

    /// <summary>The plots' solid parts, in the order in which they are worked.</summary>
    public required Transform[] collectableFields;
    public required Transform[] collectedShobji;
    public required Transform lomiaRightHand;
    public required VirtualCamera shobjiGameCamera;
    public required Picture snakeDeadSprite;
    public required Transform exitLocationPoint;
    public required Transform fieldTrigger;
    public required Transform fieldLocMark;
    public required Transform fieldTapMark;

    /// <summary>What the mark to press on shows over each bed of the route: its own vegetable.</summary>
    public Picture[] plotPictures = [];
    public required Transform fieldTapArea;
    public required Transform dalaTrigger;

    /// <summary>Keeps her from walking through the basket before the game begins.</summary>
    public required Transform dalaCollider;
    public required Transform dala;
    public required Transform dalaLocMark;
    public readonly List<Vector3> snakePaths = [];
    public float minPathDistance = 10f;

    /// <summary>The point that the snakes keep away from while a plot is worked.</summary>
    public Vector3 avoidPoint;
    public bool canAttack;

    private Picture defaultDeadSprite = null!;
    private int currFieldIndex;

    /// <summary>One over each field, shown once its vegetable is in the basket: a field that has been worked looks done.</summary>
    public SceneObject[] doneMarks = [];

    /// <summary>Over the worked field, fills while she cuts its vegetable, so that she sees how long it takes.</summary>
    public CanvasRect? cuttingBar;

    public bool IsOpen => Entrance.IsTrigger;
    public bool IsHarvested => currFieldIndex == collectableFields.Length;

    /// <summary>Starts the game, and starts it over after a failure.</summary>
    public void SetupGame()
    {
        foreach (var snake in snakes)
        {
            snake.Object.Active = true;
            snake.ResetActivity();
        }
        foreach (var plot in collectableFields)
            plot.Show();
        foreach (var mark in doneMarks)
            mark.Active = false;
        foreach (var vegetable in collectedShobji)
        {
            vegetable.PutDown();
            vegetable.Hide();
        }
        (Entrance.IsTrigger, canAttack, avoidPoint, currFieldIndex) = (false, true, default, 0);
        shobjiGameCamera.GiveBack();
        dalaTrigger.Object.Get<Collider>().Enabled = true;
        dalaCollider.Hide();
        dala.KillTweens();
        dala.AttachTo(dalaTrigger);
        fieldTrigger.ShowAt(collectableFields[0]);
        fieldLocMark.Hide();
        exitLocationPoint.Hide();
        OfferTap(false);
        ShowCutting(false);
        goArrowHelper.PointAt(dalaLocMark);
        gameManager.menuManager.defaultGameOverSprite = defaultDeadSprite;
        lomia.Transform.SetUpperLayer(false);
    }

    public void AttackSnake()
    {
        Interrupt();
        lomia.TakeOver();
        StartRoutine(LomiaFalldown());
    }

    public void CrowPoopOnLomia(Picture deadSprite)
    {
        Interrupt();
        Fail(nameof(SetupGame), deadSprite);
    }

    public void FieldAreaEnter(Collider other) => SenseAtPlot(other, true);

    public void FieldAreaExit(Collider other) => SenseAtPlot(other, false);

    protected override void OnCreate()
    {
        defaultDeadSprite = gameManager.menuManager.defaultGameOverSprite;
        for (var z = -GridReach; z <= GridReach; z += (int)minPathDistance)
        for (var x = -GridReach; x <= GridReach; x += (int)minPathDistance)
            snakePaths.Add(Transform.Position + new Vector3(x, 0f, z));
    }

    protected override void OnLomiaEnter() => shobjiGameCamera.TakeOver();

    protected override void OnLomiaExit()
    {
        shobjiGameCamera.GiveBack();
        if (!IsHarvested)
            return;
        canAttack = Entrance.IsTrigger = false;
        exitLocationPoint.Hide();
        // Seen from the yard's low camera, a tick over a bed would stand over the bed behind it.
        foreach (var mark in doneMarks)
            mark.Active = false;
        Object.Parent.Report(CompletionMessage);
    }

    private void SenseAtPlot(Collider other, bool isThere)
    {
        // She enters afresh whenever a turn on the spot ends, even one that the tap on the plot cut short.
        if (!other.IsLomia || cutting is { IsRunning: true })
            return;
        fieldLocMark.Object.Active = !isThere;
        OfferTap(isThere);
    }

    private void OfferTap(bool offered)
    {
        fieldTapMark.Object.Active = fieldTapArea.Object.Active = offered;
        if (offered && currFieldIndex < plotPictures.Length)
            fieldTapMark.Object.Get<SpriteRenderer>().Sprite = plotPictures[currFieldIndex];
    }

    /// <summary>Drops whatever she was doing, so that none of it goes on through the failure and the respawn.</summary>
    private void Interrupt()
    {
        canAttack = false;
        StopRoutine(nameof(DalaPickup));
        StopRoutine(nameof(CollectShobji));
        lomia.CancelAutoGoing();
        OfferTap(false);
        ShowCutting(false);
    }

    private IEnumerator<Wait> LomiaFalldown()
    {
        const float DropSeconds = 0.3f;
        yield return Wait.Seconds(0.4f);
        dala.PutDown();
        dala.MoveTo(Axis.Y, 0f, DropSeconds);
        dala.RotateTo(Upright(dala), DropSeconds);
        gameManager.menuManager.defaultGameOverSprite = snakeDeadSprite;
        FailByFalling(nameof(SetupGame), direction: -1, distance: 0.5f, seconds: 0.5f);
        lomia.Transform.SetUpperLayer(false);
    }

    private static Quaternion Upright(Transform item) => Quaternion.Euler(0f, item.Angles.Y, 0f);
}
