/*
 * Stages the end of the dream, from giving up the wand to waking in bed. SetupGame lays out the
 * carpet and the broom and arms the queen's trigger; GoToTheQueen plays the handover and then
 * calls StartGamePlay. From there two hover controllers run side by side: points on the player's
 * path open the steering, send the witch off and end the ride, while points on the witch's path
 * set how she flies and when WitchCastSpell runs. A failure names StartGamePlay as the way back
 * in, so the handover isn't played again.
 */
namespace Lomia.Game.Episode06;

/// <summary>
/// Lomia hands the queen the wand and flies home on the carpet, chased by a witch on a broom whose spells she dodges by
/// climbing and sinking; at the end she wakes up in her bed.
/// </summary>
public sealed class CarpetRideWitchGame : HoverGame
{
    public const float WitchSetsOff = 3.2f;
    public const float WitchAlone = 5f;
    public const float SpellReach = 11.5f;
    /// <summary>
    /// Seconds from throw to burst. The flight tween, the wait and CanReach share it, so that ring,
    /// burst and hit test agree.
    /// </summary>
    public const float SpellFlight = 1.3f;

    /// <summary>
    /// How far round its burst a spell is drawn: about as far as it reaches, for a spell that bursts from just under her
    /// feet to a little over her head has her.
    /// </summary>
    public const float BurstReach = 0.65f;

    public const float BurstScale = 0.25f;
    /// <summary>
    /// The ring is drawn a little wider than the burst: 0.65 + 0.2 = 0.85.
    /// </summary>
    public const float MarkRadius = BurstReach + 0.2f;

    private static readonly (Vector3 At, Vector3 Angles) BroomInHand = (
        new(-0.02f, -0.081f, -0.087f),
        new(-106f, -94f, -36f)
    );
    private static readonly (Vector3 At, Vector3 Angles) WandWithQueen = (
        new(0.115f, -0.025f, -0.004f),
        new(224f, 292f, 259f)
    );

    public required Transform queenTrigger;
    public required Transform giveWandPoint;
    public required BoneOverrideScript giveWandBoneOverride;
    public required BoneOverrideScript lookBackBoneOverride;
    public required AutoHoverController autoHoverController;
    public required Transform carpetBlobShadow;
    public required Transform witch;
    public required Transform witchLeftHand;
    public required Transform witchRightHand;
    public required Transform broom;
    public required Template witchSpellTemplate;
    public required Transform lomiaSleepPoint;
    public required Transform zizorSitPoint;

    public bool isFailed;

    /// <summary>Whether a spell that bursts at a point meets a rider at another: the flight goes toward -x.</summary>
    public static bool Hits(Vector3 target, Vector3 rider) =>
        target.X <= rider.X + 2f && target.Y >= rider.Y - 0.2f && target.Y <= rider.Y + 2f;

    /// <summary>Whether a spell just thrown at a point bursts before a rider flying at that speed has left it behind.</summary>
    public static bool CanReach(Vector3 target, Vector3 rider, float speed) =>
        Hits(target with { Y = rider.Y }, rider + speed * SpellFlight * Vector3.Left);

    /// <summary>
    /// Called at the end of the fish scene. A retry of the ride doesn't pass through here, so
    /// whatever the ride changes has to be reset in StartGamePlay.
    /// </summary>
    public void SetupGame()
    {
        queenTrigger.Show();
        gameManager.currentRespawnPointIndex = 3;
        goArrowHelper.PointAt(queenTrigger.Children[0]);
        gameManager.magicCarpet.PlaceAt(hoverController.hoveringPaths[0]);
        carpetBlobShadow.LocalRotation = Quaternion.Euler(new(52f, 50f, 54f));
        witchLeftHand.Hold(broom, BroomInHand.At, BroomInHand.Angles);
    }

    public void QueenAreaEnter(Collider other)
    {
        if (!other.IsLomia)
            return;
        queenTrigger.Hide();
        goArrowHelper.animationEnabled = false;
        StartRoutine(GoToTheQueen());
    }

    public void StartGamePlay()
    {
        zizor.Object.Active = false;
        Mount(gameManager.magicCarpet, hoverController.hoveringPaths[0]);
        gameManager.magicCarpet.SetBool("isFlying", true);
        gameManager.carpetRideWitchCamera.TakeOver();
        gameManager.fantasyObstacleEffect.movingRight = false;
        gameManager.fantasyObstacleEffect.StartWarning();
        // Stopped before the witch's parent is moved to the start, so that a flight left over from
        // an earlier attempt can't carry her on.
        autoHoverController.StopHovering();
        witch.Parent!.PlaceAt(autoHoverController.hoveringPaths[0]);
        witch.Act("Flying");
        isFailed = false;
        // A failed attempt may have left her following the player or flying at WitchAlone, so both
        // settings go back to their start.
        autoHoverController.follow = null;
        autoHoverController.forwardSpeed = WitchSetsOff;
        StartHover();
        // Set after StartHover, which restores the controller's scene values and could undo it.
        // The steering opens at path point 1.
        hoverController.canAction = false;
    }

    public override void BreakPointReached(int breakPointIndex)
    {
        switch (breakPointIndex)
        {
            case 1:
                hoverController.canAction = true;
                break;
            case 2:
                autoHoverController.StartHovering();
                break;
            case 3:
                // Ended before the wake-up starts, so that a spell still in the air can't fail a
                // ride already completed; DidFailedHover returns early from here on.
                EndHover();
                StartRoutine(BackToBed());
                break;
        }
    }

    public void WitchDidFinishHover() { }

    /// <summary>
    /// Point 1 ties the witch to the player's controller, points 2 to 10 throw a spell each, nine
    /// in all, and point 11 lets her go at a speed of her own.
    /// </summary>
    public void WitchBreakPointReached(int breakPointIndex)
    {
        if (breakPointIndex == 1)
            autoHoverController.follow = hoverController;
        else if (breakPointIndex is >= 2 and <= 10)
            StartRoutine(WitchCastSpell());
        else if (breakPointIndex == 11)
            (autoHoverController.follow, autoHoverController.forwardSpeed) = (null, WitchAlone);
    }

    /// <summary>
    /// CarpetRipple reads isFlying and turns a carried carpet level once it is false.
    /// </summary>
    public override void DidFinishHover()
    {
        gameManager.magicCarpet.SetBool("isFlying", false);
        gameManager.fantasyObstacleEffect.ResetWarning();
    }

    protected override void FailedHover(Collider? otherCollider)
    {
        // More than one thing can strike before the retry, and only the first may count.
        // StartGamePlay clears the flag.
        if (isFailed)
            return;
        isFailed = true;
        autoHoverController.StopHovering();
        lomia.Transform.Act("FallCarpet");
        Fail(nameof(StartGamePlay), gameManager.deadSpriteMagicCarpet);
    }

    private IEnumerator<Wait> GoToTheQueen()
    {
        var p = queenTrigger.Position + 1.5f * Vector3.Back;
        var here = lomia.Transform.Position;
        // Standing beyond p on both axes, she goes by way of p first. With p at (4, 6) in X and Z,
        // she takes the detour from (5, 8) but walks straight on from (5, 3).
        if (here.X > p.X && here.Z > p.Z)
            yield return WalkLomia(p);
        yield return WalkLomia(giveWandPoint);
        yield return Wait.Seconds(1f);
        lomia.Transform.Act("GiveTakeP");
        giveWandBoneOverride.WeightInOut(1.6f, true);
        yield return Wait.Seconds(0.5f);
        gameManager.queen.Act("TakeWand");
        yield return Wait.Seconds(0.3f);
        // The wand changes hands 0.8 s after Lomia's gesture begins and 0.3 s after the queen's.
        gameManager.queenRightHand.Hold(gameManager.magicWand, WandWithQueen.At, WandWithQueen.Angles);
        // LomiaPlayMagic put the wand on this list when she took it; now that it is gone the list
        // is emptied.
        gameManager.lomiaHandGrab.excludeBones.Clear();
        gameManager.lomiaHandGrab.WeightOut(0.2f, true);
        gameManager.QueenObjectiveComplete();
        audioManager.Play("QueenHmm");
        yield return Wait.Seconds(1.5f);
        var carpet = gameManager.magicCarpet;
        yield return WalkLomia(carpet.Position, carpet.Forward);
        lomia.Transform.Act("SitCarpet");
        yield return Wait.Seconds(2f);
        gameManager.riverCollider.Active = false;
        StartGamePlay();
    }

    /// <summary>
    /// Runs one spell on a fixed timeline: it grows in the witch's hand for 0.7 s, flies for 1.3 s,
    /// bursts at 2 s and is destroyed at 2.5 s. Each call spawns its own spell, so casts may
    /// overlap.
    /// </summary>
    private IEnumerator<Wait> WitchCastSpell()
    {
        var spell = Scene.Spawn(witchSpellTemplate, witchRightHand).Transform;
        spell.LocalPosition = Vector3.Zero;
        var sphere = spell.Children[0];
        var glow = sphere.Object.Get<Renderer>();
        sphere.LocalScale = Vector3.Zero;
        sphere.ScaleTo(0.125f, 0.7f);
        glow.Material.SetFloat(Material.AlphaIntensity, 0f).SetTextureOffset(Material.AlbedoAlpha, Vector2.Zero);
        glow.MaterialFloatTo(Material.AlphaIntensity, 1f, 0.7f);
        witch.Act("SpellCast");
        yield return Wait.Seconds(0.5f);
        audioManager.Play("SpellThrow");
        yield return Wait.Seconds(0.2f);
        // Fixed at the throw and not corrected in flight, which is why a change of height during
        // the 1.3 s can dodge it.
        var target = spell.Position + Vector3.Back + SpellReach * witch.Forward;
        // Its ring waits where it will burst, at its height, if she will not have flown past that place by then.
        var mark = spell.Children[1];
        // Taken off the spell so that it stays at the target while the spell flies there; for the
        // same reason it has to be destroyed on its own.
        mark.SetParent(null);
        (mark.Position, mark.Rotation, mark.LocalScale) = (target, Quaternion.Identity, new(MarkRadius));
        // CanReach puts the target at her height, so only X decides. At x = 20 and speed 3 she
        // will be at 20 - 3.9 = 16.1 by the burst, and a target up to x = 18.1 gets its ring.
        if (CanReach(target, lomia.Transform.Position, hoverController.forwardSpeed))
        {
            mark.Show();
            mark.Object.Get<Renderer>().MaterialFloatTo(Material.AlphaIntensity, 1f, 0.3f);
        }
        // Freed from the hand, or the witch's own movement would carry it off its line.
        spell.SetParent(null);
        spell.MoveTo(target, SpellFlight).Linear();
        sphere.Children[1].Show();
        glow.TextureOffsetTo(Material.AlbedoAlpha, new(2f, 4f), SpellFlight).Linear();
        lookBackBoneOverride.WeightIn(0.3f, false);
        yield return Wait.Seconds(SpellFlight);
        mark.Object.Destroy();
        sphere.Children[0].Show();
        sphere.Children[1].Hide();
        sphere.ScaleTo(BurstScale, 0.2f);
        glow.MaterialFloatTo(Material.AlphaIntensity, 0f, 0.2f);
        lookBackBoneOverride.WeightOut(0.3f, true);
        audioManager.Play("SpellExplode");
        // Tested against where she is now, not where she was at the throw. With her at height 3, a
        // burst between 2.8 and 5 hits if its X is at most 2 above hers; Z isn't compared. The
        // collider is added to give the controller something as the thing struck.
        if (Hits(target, lomia.Transform.Position))
            hoverController.HoveringFailed(spell.Object.Add(new BoxCollider()));
        yield return Wait.Seconds(0.5f);
        spell.Object.Destroy();
    }

    private IEnumerator<Wait> BackToBed()
    {
        zizor.Object.Active = true;
        zizor.Transform.Position = zizorSitPoint.Position + 0.1f * Vector3.Back;
        zizor.GotoCertainPoint(zizorSitPoint.Position, zizorSitPoint.Forward);
        yield return Cut(() =>
        {
            gameManager.carpetRideWitchCamera.GiveBack();
            gameManager.lomiaDreamCamera.TakeOver();
            // Mount set her on the carpet, and the ride may still be flying on unseen, so she must
            // leave it before she is laid in bed.
            lomia.Transform.SetParent(null);
            lomia.Transform.PlaceAt(lomiaSleepPoint);
            lomia.lomiaState = LomiaController.LomiaState.Others;
            lomia.Transform.SetMoving(false);
            lomia.Transform.Act("SleepingIdle");
            // This layer stays off while she sleeps and gets its weight back just before she looks
            // around.
            lomia.Transform.Animator.Layer(2).Weight = 0f;
            gameManager.lomiaBlobShadow.Active = true;
            gameManager.dreamLight.Dream(false);
            audioManager.StopBGM();
            audioManager.Play("Dreaming");
        });
        gameManager.lomiaDreamCamera.GiveBack();
        gameManager.lomiaHouseCamera.TakeOver();
        yield return Wait.Seconds(1.5f);
        Score(4, gameManager.bubbleSpeechDream.Transform.Position + new Vector3(0.5f, 1f, 0f));
        yield return Wait.Seconds(0.5f);
        gameManager.bubbleSpeechDream.Hide();
        yield return Wait.Seconds(1f);
        lomia.Transform.Act("BackToIdle");
        yield return Wait.Seconds(4f);
        lomia.Transform.Animator.Layer(2).Weight = 1f;
        lomia.LookAroundToPoint(World.MainCamera.Transform.Position);
        yield return Wait.Seconds(1.5f);
        // Reached 8.5 s after the cut, when the score, the waking and the look around have had
        // their time.
        gameManager.GamePlayEndSuccessfully();
    }
}
