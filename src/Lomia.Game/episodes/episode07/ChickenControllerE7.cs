namespace Lomia.Game.Episode07;

/// <summary>
/// A laying hen of the egg game: out of its coop it roams between the yard's points and runs off when Lomia comes near;
/// running tires it and rest restores it. A tired hen stays put and, when the nest is free and she can reach it, offers a
/// tap that has her pick it up. On the nest it lays, then hops off and walks back into its coop.
/// </summary>
public sealed class ChickenControllerE7 : StoryStep<EpisodeManager7>
{
    public const float RunSpeed = 6f;
    public const float FleeDistance = 3f;
    public const float PickDistance = 0.8f;
    public const float PickReach = 3f;
    private const float ClimbSpeed = 3f;
    private const float TurnRate = 15f;
    private const float StaminaRate = 0.15f;
    private const float Arrived = 0.01f;
    private const float OffTheTop = 0.5f;
    private const float AtTheCoopExit = 0.1f;
    private const float FeelAhead = 2.5f;
    private const float ObstacleClearance = 0.5f;
    private const float CoopSpeed = 5f;

    public required EggCollectGameE7 eggCollectGame;
    public required SceneObject bodyCollider;
    public required SceneObject tapAction;
    public required SceneObject locationMark;
    public required SceneObject healthBar;
    public required AudioSource soundIdle;
    public required AudioSource soundCrowing;
    public required Transform[] chickenPoints;
    public required Transform coopInPoint;
    public required Transform coopOutPoint;

    /// <summary>The patch of ground round a resting hen, as far as she must come to set it running; shown while it would run.</summary>
    public SceneObject? reach;

    public Vector3 gotoPosition;
    public Vector3 gotoDirection;
    public int gotoIndex;
    public float healthPercentage = 1f;
    public bool canUpdate;
    public bool isTired;

    private Image Fill => healthBar.Transform.Children[0].Object.Get<Image>();

    public void ResetActivity()
    {
        Transform.KillTweens();
        foreach (var indicator in (SceneObject[])[bodyCollider, tapAction, locationMark, healthBar])
            indicator.Active = false;
        reach?.Active = false;
        Fill.FillAmount = 1f;
        (canUpdate, isTired, gotoIndex, healthPercentage) = (false, false, 0, 1f);
        Transform.PlaceAt(coopInPoint);
        SetStates(false, false, false);
    }

    public void GoOutFromCoop()
    {
        Transform.SetMoving(true);
        Transform
            .GlideTo(coopOutPoint.Position, CoopSpeed)
            .Then(() =>
            {
                Transform.SetMoving(false);
                (gotoPosition, gotoDirection, canUpdate) = (Transform.Position, Transform.Forward, true);
                eggCollectGame.PointToHen(this);
                soundIdle.Play();
            });
    }

    /// <summary>
    /// A press on the hen herself: it takes her if her icon is up. A tired hen too far off for her icon has Lomia come up
    /// to take her, where a reminder to chase her would say she is not tired yet; any other press recalls how to catch her.
    /// </summary>
    public void PressOnHen()
    {
        if (tapAction.Active)
            TapOnChicken();
        else if (isTired && canUpdate && eggCollectGame.isEggHolderEmpty && CanWalkUp)
            ComeUpToTake();
        else if (canUpdate)
            eggCollectGame.RemindToChase();
    }

    private bool CanWalkUp =>
        lomia.lomiaState is LomiaController.LomiaState.Idle or LomiaController.LomiaState.Running
        && !lomia.willGotoCertainPoint;

    /// <summary>Walks her to within an arm's length and a step of the hen, and takes it there if it is still to be had.</summary>
    private void ComeUpToTake()
    {
        var fromHer = (Transform.Position - lomia.Transform.Position).Flat;
        var stand = Transform.Position.Flat - fromHer.Normalized * (PickDistance + 1f);
        lomia.GotoCertainPoint(
            stand,
            fromHer.Normalized,
            () =>
            {
                if (isTired && canUpdate && eggCollectGame.isEggHolderEmpty)
                    TapOnChicken();
                if (canUpdate)
                    lomia.UnlockInput();
            }
        );
    }

    /// <summary>The tap on a tired hen's icon: she walks up, picks it up and holds it in her right hand.</summary>
    public void TapOnChicken()
    {
        if (
            lomia.lomiaState is not (LomiaController.LomiaState.Idle or LomiaController.LomiaState.Running)
            || lomia.willGotoCertainPoint
        )
            return;
        var standPoint = lomia.AvailablePointToPickObject(tapAction, PickDistance, PickReach);
        if (standPoint == Vector3.Zero)
            return;
        canUpdate = false;
        tapAction.Active = bodyCollider.Active = false;
        StartRoutine(PickedUp(standPoint));
    }

    public void StartLayingEgg()
    {
        Transform.PutDown();
        Transform.Position = eggCollectGame.eggGroup.Transform.Position;
        Transform.Rotation = Quaternion.Facing(Vector3.Right);
        Transform.SetBool("isTired", true);
        soundIdle.Play();
    }

    public void CompleteLayingEgg()
    {
        Transform.SetBool("isTired", false);
        Transform.SetBool("isFlying", true);
        Transform.TurnToward(Vector3.Back, 0.3f);
        soundCrowing.Play();
        Transform
            .JumpTo(Transform.Position + Vector3.Back * 1.5f, 0.5f, 0.6f)
            .Linear()
            .Then(() =>
            {
                Transform.SetBool("isFlying", false);
                Transform.SetMoving(true);
                Transform.TurnToward(Vector3.Right, 0.3f);
                Transform
                    .MoveTo(coopInPoint.Position + Vector3.Back * 1.5f, 0.8f)
                    .Linear()
                    .Then(() =>
                    {
                        Transform.TurnToward(Vector3.Forward, 0.3f);
                        Transform.MoveTo(coopInPoint.Position, 0.6f).Linear().Then(ResetActivity);
                    });
            });
    }

    /// <summary>She has failed with the hen in her hand: it flutters down ahead of her and waits there.</summary>
    public void FallFromLomia()
    {
        var body = lomia.Transform;
        var landing = (body.Position + body.Forward * 3f).WithY(0f);
        Transform.PutDown();
        Transform.SetBool("isTired", false);
        Transform.SetBool("isFlying", true);
        Transform.JumpTo(landing, 0.5f, 0.5f).Eased(Ease.OutSine).Then(() => Transform.SetBool("isFlying", false));
    }

    /// <summary>Picks where to run: near the point of the loop before the last target or after it, away from her.</summary>
    public void FindRandomPoint()
    {
        var last = chickenPoints.Length - 1;
        var (previous, next) = (gotoIndex - 1 < 0 ? last : gotoIndex - 1, gotoIndex + 1 > last ? 0 : gotoIndex + 1);
        if (Vector3.Distance(Transform.Position, coopOutPoint.Position) <= AtTheCoopExit)
            (previous, next) = (0, 1);
        var (x1, z1, x2, z2) = (
            Random.Range(-7f, 7f),
            Random.Range(-4f, 4f),
            Random.Range(-7f, 7f),
            Random.Range(-4f, 4f)
        );
        var a = chickenPoints[previous].Position + new Vector3(x1, 0f, z1);
        var b = chickenPoints[next].Position + new Vector3(x2, 0f, z2);
        var takeB = HitLomiaToGo(a) || !HitLomiaToGo(b) && Random.Range(0, 2) == 1;
        (gotoPosition, gotoIndex) = takeB ? (b, next) : (a, previous);
        gotoDirection = (gotoPosition - Transform.Position).Flat.Normalized;
    }

    /// <summary>Whether she is the first thing in the way toward a point.</summary>
    public bool HitLomiaToGo(Vector3 toGoPos)
    {
        var from = Transform.Position.WithY(lomia.Transform.Position.Y + 1f);
        var way = (toGoPos - Transform.Position).Flat;
        return way != Vector3.Zero && World.Physics.Raycast(from, way) is { } hit && hit.Collider.IsLomia;
    }

    /// <summary>The height to fly at to get over what lies just ahead, or 0 on open ground.</summary>
    public float ObstacleHeightOnPath()
    {
        var from = (Transform.Position - Transform.Forward * 0.5f).WithY(0.1f);
        if (Obstacle(World.Physics.Raycast(from, Transform.Forward, FeelAhead)) is { } ahead)
            return ahead;
        return Obstacle(World.Physics.Raycast(from.WithY(3f), Vector3.Down)) ?? 0f;

        static float? Obstacle(Hit? hit) =>
            hit is { } found && found.Collider.Object.Tag is Tags.Obstacle or Tags.SoftObstacle
                ? found.Collider.Bounds.Max.Y + ObstacleClearance
                : null;
    }

    /// <summary>Shows one of the three indicators over the hen, and passes its state to the animator.</summary>
    public void ChickenStateUpdate(bool isMoving, bool isFlying)
    {
        SceneObject indicator;
        if (isTired)
        {
            bodyCollider.Active = true;
            indicator =
                eggCollectGame.isEggHolderEmpty
                && lomia.AvailablePointToPickObject(tapAction, PickDistance, PickReach) != Vector3.Zero
                    ? tapAction
                    : healthBar;
        }
        else
        {
            bodyCollider.Active = false;
            indicator = !isMoving && !isFlying && healthPercentage == 1f ? locationMark : healthBar;
        }
        if (!indicator.Active)
        {
            tapAction.Active = locationMark.Active = healthBar.Active = false;
            indicator.Active = true;
        }
        reach?.Active = canUpdate && !isTired && !isMoving && !isFlying;
        (Fill.FillAmount, Fill.Color) = (healthPercentage, Art.Episode01.ChorePictures.StaminaTint(healthPercentage));
        SetStates(isMoving, isFlying, isTired);
    }

    protected override void OnFrame()
    {
        if (!canUpdate)
            return;
        var dt = Clock.FrameTime;
        var at = Transform.Position;
        var flat = Maths.MoveToward(at.Flat, gotoPosition.Flat, RunSpeed * dt);
        var height = Maths.MoveToward(at.Y, ObstacleHeightOnPath(), ClimbSpeed * dt);
        Transform.Position = flat.WithY(height);
        if (gotoDirection != Vector3.Zero)
            Transform.Rotation = Quaternion.Lerp(
                Transform.Rotation,
                Quaternion.Facing(gotoDirection),
                MathF.Min(1f, TurnRate * dt)
            );
        var moving = Vector3.Distance(Transform.Position.Flat, gotoPosition.Flat) >= Arrived;
        var flying = height >= Arrived;
        var resting = !moving && !flying;
        if (!moving && flying)
            gotoPosition += gotoDirection * OffTheTop;
        if (resting)
        {
            if (healthPercentage == 0f)
            {
                isTired = true;
                soundIdle.Play();
            }
            if (healthPercentage == 1f)
                isTired = false;
            if (!isTired && Vector3.Distance(Transform.Position, lomia.Transform.Position) <= FleeDistance)
            {
                FindRandomPoint();
                soundCrowing.Play();
            }
        }
        healthPercentage = Maths.MoveToward(healthPercentage, resting ? 1f : 0f, StaminaRate * dt);
        ChickenStateUpdate(moving, flying);
    }

    private IEnumerator<Wait> PickedUp(Vector3 standPoint)
    {
        yield return WalkLomia(standPoint, (Transform.Position - standPoint).Flat);
        lomia.lomiaState = LomiaController.LomiaState.Others;
        lomia.Transform.SetUpperLayer(true);
        lomia.Transform.Act("PickUpDala");
        eggCollectGame.lomiaChickenBoneOverride?.WeightIn(1f, clear: false);
        eggCollectGame.catchHenText.Active = eggCollectGame.showsCatchThought = false;
        yield return Wait.For(LomiaHoldChicken());
    }

    private IEnumerator<Wait> LomiaHoldChicken()
    {
        yield return Wait.Seconds(1f);
        gameManager.lomiaRightHand.Hold(Transform, new(0.306f, 0.015f, -0.157f), new(132f, -107f, 9f));
        Transform.SetBool("isTired", true);
        yield return Wait.Seconds(1f);
        lomia.lomiaState = LomiaController.LomiaState.Idle;
        yield return TurnLomiaToPlayer();
        gameManager.joystick.Object.Active = true;
        eggCollectGame.eggHolderTrigger.Active = true;
        goArrowHelper.PointAt(eggCollectGame.eggLocationMark);
    }

    private void SetStates(bool moving, bool flying, bool tired)
    {
        Transform.SetMoving(moving);
        Transform.SetBool("isFlying", flying);
        Transform.SetBool("isTired", tired);
    }
}
