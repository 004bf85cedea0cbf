namespace Lomia.Game.Episode01;

/// <summary>The heroine runs the hen tired in its yard, fetches the basket, and puts it over the hen.</summary>
public sealed class ChickenChaseGame : StoryStep<EpisodeManager1>
{
    private const float PickDistance = 0.8f;
    private const float Reach = 3f;
    private const float DropRoom = 2f;
    private const float LossPerRest = 0.25f;
    private const int MostRestsCounted = 3;

    public required SceneObject boundaryWalls;
    public required ChickenController chicken;
    public required Transform jhapi;
    public required Transform chickenRespawnPoint;
    public required Transform jhapiRespawnPoint;
    public required SceneObject jhapiLocationMarker;
    public required SceneObject jhapiTapMarker;
    public required Transform lomiaRightHand;
    public required Transform diduWalkStartPoint;
    public required Transform diduWalkEndPoint;
    public required DiduFishingGame diduFishingGameRef;

    /// <summary>Where the parrot waits through the chase, out of the way of the hen, the heroine and their signs.</summary>
    public Transform? zizorPerch;

    /// <summary>What the failure shows while she is in the yard, where the one way to fall is the puddle.</summary>
    public Picture? slippedSprite;

    private bool takingJhapi;
    private Picture? usualFailure;

    /// <summary>Its ball to tap and its body to walk into: both go with it into her hand.</summary>
    private Collider[] JhapiColliders => field ??= [.. jhapi.Object.Components.OfType<Collider>()];
    private bool IsFallen => lomia.lomiaState == LomiaController.LomiaState.Dead;

    /// <summary>Where the heroine would stand to reach the basket or the hen; null if she cannot get at it.</summary>
    public Vector3? PlaceToReach(SceneObject thing) =>
        !IsFallen && lomia.AvailablePointToPickObject(thing, PickDistance, Reach) is var place && place != Vector3.Zero
            ? place
            : null;

    public void JhapiTapToPick()
    {
        if (!chicken.isChickenTired)
            chicken.Object.TryGet<HensAntics>()?.Remind();
        if (chicken.isChickenTired && jhapiTapMarker.Active && !takingJhapi && PlaceToReach(jhapi.Object) is { } place)
            StartRoutine(PickupJhapi(place));
    }

    /// <summary>
    /// A press on the basket while its marker still says "come closer": she walks up to it, and lifts it the moment it is
    /// within her reach, just as a press from there would. A child presses what the marker points at from wherever she is.
    /// </summary>
    public void ComeForJhapi()
    {
        if (
            chicken.isChickenTired
            && jhapiLocationMarker.Active
            && !takingJhapi
            && !IsFallen
            && !lomia.willGotoCertainPoint
        )
            StartRoutine(WalkUpToJhapi());
    }

    /// <summary>Stands the basket on the ground at a point.</summary>
    public void PutJhapiAt(Vector3 point)
    {
        jhapi.PutDown(jhapiRespawnPoint);
        jhapi.Position = point.WithY(jhapiRespawnPoint.Position.Y);
        lomia.equipedObject = false;
        audioManager.Play("JhapiDrop");
    }

    public void GameplaySuccess()
    {
        SetJhapiColliders(true);
        jhapi.Object.Get<TapDownSender>().Enabled = Enabled = boundaryWalls.Active = false;
        gameManager.RemoveGameOverFailedReceiver();
        if (usualFailure is not null)
            gameManager.menuManager.defaultGameOverSprite = usualFailure;
        lomia.Transform.SetUpperLayer(false);
        lomia.Transform.Act("GoIdle");

        var share = 1f - LossPerRest * Math.Min(MostRestsCounted, chicken.chickenTiredCount - 1);
        gameManager.Accomplish(Errand.Hen, share, chicken.Transform.Position + Vector3.Up, next: Errand.Fish);
        chicken.Object.Active = false;
        zizor.FreeToFollowLomia();
        StartRoutine(DiduWalkToPond());
    }

    protected override void OnLomiaEnter()
    {
        SetChasing(true);
        gameManager.RespawnAt(Checkpoint.HenYard);
        gameManager.ChickenGameCamera.TakeOver();
        gameManager.AddGameOverFailedReceiver(Object, nameof(GameplayFailed));
        if (slippedSprite is not null)
        {
            usualFailure ??= gameManager.menuManager.defaultGameOverSprite;
            gameManager.menuManager.defaultGameOverSprite = slippedSprite;
        }
        if (zizorPerch is not null)
            zizor.GotoCertainPoint(zizorPerch.Position, zizorPerch.Forward);
    }

    protected override void OnFrame()
    {
        var isWanted = chicken.isChickenTired && !takingJhapi;
        jhapiTapMarker.Active = isWanted && PlaceToReach(jhapi.Object) is not null;
        jhapiLocationMarker.Active = isWanted && !jhapiTapMarker.Active;
        if (chicken.isChickenTired || !takingJhapi)
            return;
        DropDownJhapi();
        if (!IsFallen)
            lomia.Transform.Act("GoIdle");
    }

    private void SetChasing(bool chasing)
    {
        boundaryWalls.Active = chicken.Enabled = chasing;
        Entrance.Enabled = lomia.canLongJump = goArrowHelper.animationEnabled = !chasing;
    }

    private IEnumerator<Wait> PickupJhapi(Vector3 place)
    {
        takingJhapi = true;
        jhapiTapMarker.Active = false;
        SetJhapiColliders(false);
        yield return WalkLomia(place, (jhapi.Position - place).Flat.Normalized);
        if (takingJhapi)
        {
            lomia.Transform.SetUpperLayer(true);
            lomia.Transform.Act("PickJhapi");
            yield return Wait.Seconds(0.5f);
            if (lomia.equipedObject = takingJhapi)
                lomiaRightHand.Hold(jhapi, Sockets.HenBasket);
            yield return Wait.Seconds(0.5f);
        }

        // She may have been sent after the hen already.
        gameManager.joystick.Object.Active = !chicken.isCatching;
    }

    private IEnumerator<Wait> WalkUpToJhapi()
    {
        var (goal, from) = (jhapi.Position.Flat, lomia.Transform.Position.Flat);
        var stand = goal - (goal - from).Normalized * PickDistance;
        lomia.GotoCertainPoint(stand, (goal - stand).Normalized);
        yield return Wait.Until(() =>
            jhapiTapMarker.Active || !chicken.isChickenTired || !lomia.willGotoCertainPoint || IsFallen
        );
        if (IsFallen)
            yield break;
        if (jhapiTapMarker.Active && chicken.isChickenTired)
        {
            JhapiTapToPick();
            yield break;
        }
        lomia.CancelAutoGoing();
        lomia.UnlockInput();
    }

    private void DropDownJhapi(Vector3? forceDropDirection = null)
    {
        if (jhapi.Parent == lomiaRightHand)
            PutJhapiAt(lomia.Transform.Position + (forceDropDirection ?? TurnToFreeGround()));
        takingJhapi = false;
        SetJhapiColliders(true);
        lomia.canRegularJump = true;
        lomia.Transform.SetUpperLayer(false);
    }

    /// <summary>The first way with room for the basket; she turns about only if that is behind her.</summary>
    private Vector3 TurnToFreeGround()
    {
        var her = lomia.Transform;
        foreach (var way in (ReadOnlySpan<Vector3>)[her.Forward, her.Right, -her.Right])
            if (
                World
                    .Physics.RaycastAll(her.Position.WithY(0.1f), way, DropRoom)
                    .TrueForAll(hit => hit.Collider.IsLomia)
            )
                return way;
        return her.Forward = -her.Forward;
    }

    private void SetJhapiColliders(bool on)
    {
        foreach (var collider in JhapiColliders)
            collider.Enabled = on;
    }

    private void GameplayFailed()
    {
        StopRoutine(nameof(PickupJhapi));
        StopRoutine(nameof(WalkUpToJhapi));
        if (takingJhapi)
            DropDownJhapi(lomia.Transform.Right);
        gameManager.AddRespawnCompleteReceiver(Object, nameof(LomiaRespawnComplete));
    }

    private void LomiaRespawnComplete()
    {
        gameManager.ChickenGameCamera.GiveBack();
        chicken.Transform.PlaceAt(chickenRespawnPoint);
        jhapi.PlaceAt(jhapiRespawnPoint);
        SetJhapiColliders(true);
        SetChasing(false);
    }

    private IEnumerator<Wait> DiduWalkToPond()
    {
        var (didu, camera) = (gameManager.didu, gameManager.diduWalkPondCamera);
        gameManager.ChickenGameCamera.HandOverTo(camera);
        didu.Position = diduWalkStartPoint.Position;
        didu.LookAt(diduWalkEndPoint.Position);
        gameManager.DiduTakesGear();

        var seconds = Vector3.Distance(didu.Position, diduWalkEndPoint.Position) / 2f;
        Schedule(() => TurnLomiaTo(camera.Transform.Position), seconds / 3f);
        yield return Walk(didu, diduWalkEndPoint.Position);
        gameManager.SetDiduCarrying(false);
        diduFishingGameRef.DiduFishingPositionSet();

        camera.GiveBack();
        gameManager.OpenWay(Block.HenYard, gameManager.targetLocFishGame);
        lomia.canLongJump = true;
        lomia.UnlockInput();
        Object.Active = false;
    }
}
