namespace Lomia.Game.Episode10;

/// <summary>
/// Ziza rides the swan over the dream's lake, steered by the stick, to gather the shards of a magic wand as they rise
/// one by one out of a portal; an arrow shows the way to each. A rock hurts the swan. With the last shard the wand forms
/// in her hand.
/// </summary>
public sealed class RajhashRidingGame : StoryStep<EpisodeManager10>
{
    /// <summary>A stick pushed no further than this on an axis counts as not pushed on it.</summary>
    public const float DeadZone = 0.1f;

    /// <summary>How much of the way to the stick's direction the swan turns in a second, as a share of a frame's turn.</summary>
    public const float TurnRate = 0.5f;

    public const float ShardHidden = -2f;
    public const float ShardRisen = 1f;
    private const float ShardSpin = 2f;
    private const float PanelShown = -100f;
    private const float PanelHidden = 100f;
    private const float GlideAway = 10.5f;

    /// <summary>The flash round her raised hand as the wand forms in it, seen from her front.</summary>
    private const float WandFlash = 0.5f;

    /// <summary>
    /// The wand across her fist, in the hand's space: its grip in the curl of her fingers, its star out past her thumb
    /// and tipped a little toward her fingers, so that it points ahead of her and up when she raises it.
    /// </summary>
    private static readonly Socket WandInHand = new(new(0.075f, 0.035f, 0f), new(90f, 60f, 0f));

    public required CharacterController rajhashController;
    public required Transform rajhashBody;
    public required Transform ridingStartPoint;
    public required Collider shardsTrigger;
    public required Transform shards;
    public required WaterPortalAnimator waterPortal;
    public required Transform[] shardsSpawnPoints;
    public required CanvasRect shardsCollectUI;
    public required SceneObject shardsCollectUIImage;
    public required Label shardsCounterText;
    public required CanvasRect shardsCollectedSprite;
    public required CanvasRect shardsIndicator;
    public required Image shardsIndicatorImage;
    public required Picture rajhashHurtDeadSprite;
    public required InjectionShrinkGame injectionShrinkGame;

    /// <summary>The lake's own light, in which the dream goes on there.</summary>
    public required Atmosphere lakeLight;

    public float moveSpeed = 1.5f;
    public int shardsCount;
    public bool isMoving;

    private int ShardsInAll => shardsSpawnPoints.Length;
    private Camera View => World.MainCamera.Object.Get<Camera>();
    private Transform Ziza => gameManager.ziza;

    public void SetupGame()
    {
        gameManager.joystick.Object.Active = true;
        lomia.canRegularJump = false;
        lomia.TakeOver();
        gameManager.joystick.Object.Active = true;
        gameManager.rajhashRidingGameCamera.TakeOver();
        gameManager.dreamLight.DreamIn(lakeLight);
        Ziza.KillTweens();
        Ziza.Show();
        Ziza.AttachTo(rajhashBody);
        Ziza.Act("RajhashIdle");
        rajhashBody.KillTweens();
        rajhashController.Transform.KillTweens();
        rajhashController.Transform.Position = ridingStartPoint.Position;
        rajhashController.Enabled = true;
        rajhashBody.Rotation = ridingStartPoint.Rotation;
        rajhashBody.Act("GoIdle");
        shardsCount = 0;
        shardsCollectUI.Object.Active = true;
        shardsCollectUIImage.Active = true;
        shardsCollectUI.KillTweens();
        shardsCollectUI.AnchoredPosition = new(shardsCollectUI.AnchoredPosition.X, PanelHidden);
        shardsCollectUI.MoveAnchoredTo(Axis.Y, PanelShown, 0.5f).Eased(Ease.OutSine);
        ShowCount();
        shardsIndicator.Object.Active = true;
        ShardsSpawnToIndex(0);
        audioManager.Play("CollectShard");
    }

    public void ShardsSpawnToIndex(int index)
    {
        shardsTrigger.Transform.Position = shardsSpawnPoints[index].Position;
        shardsTrigger.Enabled = true;
        waterPortal.StopImmediate();
        waterPortal.PlayAnimation();
        shards.KillTweens();
        shards.Show();
        (shards.LocalPosition, shards.LocalRotation) = (Vector3.Up * ShardHidden, Quaternion.Identity);
        shards.RotateBy(new(0f, 360f, 0f), ShardSpin).Linear().Looped(Tween.Endless);
        shards.MoveLocalTo(Axis.Y, ShardRisen, 0.5f).Eased(Ease.OutSine);
        shardsCollectedSprite.Object.Active = false;
        AnimateIndicator(true);
    }

    /// <summary>The arrow shows for about a second every five while a shard waits.</summary>
    public void AnimateIndicator(bool animate)
    {
        StopRoutine(nameof(Blinking));
        shardsIndicatorImage.KillTweens();
        shardsIndicatorImage.Color = shardsIndicatorImage.Color.WithAlpha(0f);
        if (animate)
            StartRoutine(Blinking());
    }

    public void RajhashEnterTrigger(Collider other)
    {
        // A second thing met in the frame of a hurt must not hurt again, nor a shard count after it.
        if (!rajhashController.Enabled)
            return;
        if (other == shardsTrigger)
            GatherShard();
        else if (other.Object.Tag == Tags.Obstacle)
            Hurt();
    }

    /// <summary>Where the swan heads for a push of the stick: right is +x and up is +z; none within the dead zone.</summary>
    public static Vector3 Heading(Vector2 stick) =>
        new(MathF.Abs(stick.X) > DeadZone ? stick.X : 0f, 0f, MathF.Abs(stick.Y) > DeadZone ? stick.Y : 0f);

    /// <summary>The swan's turn in a frame: a share of the way toward the heading, which it never reverses along.</summary>
    public static Quaternion Turned(Quaternion body, Vector3 heading, float frameTime) =>
        Quaternion.Normalize(Quaternion.Lerp(body, Quaternion.Facing(heading), frameTime * TurnRate));

    protected override void OnFrame()
    {
        if (!rajhashController.Enabled)
            return;
        var heading = Heading(gameManager.joystick.Direction);
        var velocity = Vector3.Zero;
        if (heading != Vector3.Zero)
        {
            rajhashBody.Rotation = Turned(rajhashBody.Rotation, heading, Clock.FrameTime);
            velocity = rajhashBody.Forward.Flat.Normalized * moveSpeed;
        }
        rajhashController.Move(velocity * Clock.FrameTime);
        isMoving = velocity != Vector3.Zero;
        PointAtShard();
    }

    private void PointAtShard()
    {
        var seen = View.WorldToScreen(shards.Position);
        var way = (new Vector3(seen.X, seen.Y, 0f) - shardsIndicator.Position.WithZ(0f)).Normalized;
        if (way != Vector3.Zero)
            shardsIndicator.Right = seen.Z < 0f ? -way : way;
    }

    private void ShowCount() => shardsCounterText.Text = $"{shardsCount}/{ShardsInAll}";

    private void GatherShard()
    {
        shardsTrigger.Enabled = false;
        gameManager.joystick.JoystickReleased();
        gameManager.joystick.Object.Active = false;
        audioManager.Play("CollectShard");
        AnimateIndicator(false);
        waterPortal.StopAnimation();
        shards.KillTweens();
        shards.Hide();
        var icon = shardsCollectedSprite;
        icon.Object.Active = true;
        icon.LocalScale = Vector3.One;
        icon.Position = View.WorldToScreen(shards.Position + Vector3.Up).WithZ(0f);
        icon.MoveTo(shardsCollectUI.Position, 0.75f)
            .Eased(Ease.InOutSine)
            .Then(() =>
            {
                shardsCount++;
                ShowCount();
                icon.Object.Active = false;
                if (shardsCount < ShardsInAll)
                {
                    ShardsSpawnToIndex(shardsCount);
                    gameManager.joystick.Object.Active = true;
                }
                else
                    StartRoutine(GetMagicWand());
            });
    }

    private void Hurt()
    {
        gameManager.joystick.JoystickReleased();
        gameManager.joystick.Object.Active = false;
        rajhashController.Enabled = false;
        rajhashBody.Act("Hurt");
        Ziza.Act("Hurt");
        audioManager.Play("RajhashHurt");
        AnimateIndicator(false);
        StartRoutine(GameOverFailed());
    }

    private IEnumerator<Wait> GameOverFailed()
    {
        yield return Wait.Seconds(1f);
        Fail(nameof(SetupGame), rajhashHurtDeadSprite);
    }

    private IEnumerator<Wait> Blinking()
    {
        while (true)
        {
            yield return Wait.Seconds(3f);
            yield return shardsIndicatorImage.FadeTo(1f, 0.5f);
            yield return Wait.Seconds(1f);
            yield return shardsIndicatorImage.FadeTo(0f, 0.5f);
        }
    }

    private IEnumerator<Wait> GetMagicWand()
    {
        rajhashController.Enabled = false;
        shardsIndicator.Object.Active = false;
        rajhashBody.TurnToward(Vector3.Left, 3f);
        var mover = rajhashController.Transform;
        mover.MoveTo(mover.Position + Vector3.Left * GlideAway, 7f).Linear();
        yield return Wait.Seconds(6f);
        var shrink = injectionShrinkGame;
        var handOver = Cut(() =>
        {
            rajhashBody.KillTweens();
            mover.KillTweens();
            gameManager.rajhashRidingGameCamera.GiveBack();
            shrink.wandCamera.TakeOver();
            gameManager.dreamLight.DreamIn(shrink.clearingLight);
            Ziza.SetParent(null);
            Ziza.PlaceAt(shrink.zizaStandPoint);
            Ziza.Act("GoIdle");
            gameManager.injection.PlaceAt(shrink.injectionStandPoint);
        });
        yield return Wait.Seconds(2f);
        var (wand, hand) = (gameManager.magicWand, gameManager.zizaRightHand);
        hand.Hold(wand, WandInHand);
        wand.Hide();
        gameManager.zizaHandGrab.excludeBones.Remove(wand);
        gameManager.zizaHandGrab.excludeBones.Add(wand);
        Ziza.Act("WandUp");
        yield return Wait.Seconds(0.6f);
        shardsCollectUIImage.Active = false;
        var icon = shardsCollectedSprite;
        icon.Object.Active = true;
        icon.Position = shardsCollectUI.Position;
        yield return icon.MoveTo(View.WorldToScreen(wand.Position).WithZ(0f), 0.75f).Eased(Ease.InOutSine);
        yield return icon.ScaleTo(0f, 0.75f);
        shardsCollectUI
            .MoveAnchoredTo(Axis.Y, PanelHidden, 0.5f)
            .Eased(Ease.InOutSine)
            .Then(() => shardsCollectUI.Object.Active = false);
        SpellFlash.Flash(gameManager.magicEffect, wand, WandFlash, "Play_Yellow");
        audioManager.Play("WandAppear");
        yield return Wait.Seconds(2f);
        wand.Show();
        gameManager.zizaHandGrab.WeightIn(0.2f, false);
        Score(3, wand.Position);
        yield return Wait.Seconds(1.5f);
        yield return handOver;
        // A straight cut to the view over her shoulder: a blend round her would pass through her head.
        gameManager.BeginCut();
        Ziza.Act("GoIdle");
        shrink.wandCamera.HandOverTo(gameManager.injectionShrinkGameCamera);
        yield return Wait.Seconds(0.2f);
        gameManager.EndCut();
        shrink.SetupGame();
    }
}
