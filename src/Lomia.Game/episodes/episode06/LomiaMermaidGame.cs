/*
 * Runs the swim and the scene on the bank after it. SetupGame, called behind the cut that ends the
 * music game and again on a retry, switches the sea on and starts the hover; OnFrame then fills
 * the progress bar and lets passed fish join her. Path point 1 ends the swim and starts Surface,
 * which undoes the setup behind a cut and sends the fish leaping out. The last fish to land starts
 * CollectFish, and that hands over to carpetRideWitchGame.
 */
namespace Lomia.Game.Episode06;

/// <summary>
/// Through the portal Lomia swims as a mermaid past the sea creatures, gathering fish that follow her, and comes out on
/// the bank with six fish for the queen.
/// </summary>
public sealed class LomiaMermaidGame : HoverGame
{
    public const string Tutorial = "MermaidGameTutorial_E6";
    public const float FishJoinBehind = 3f;

    /// <summary>
    /// Places in the swarm, relative to the mermaid and matched to followFishes by index, so there
    /// can be no more fish than entries here.
    /// </summary>
    private static readonly Vector3[] FishBesideHer =
    [
        new(1f, 0.9f, -1.7f),
        new(1f, 1.3f, -1.2f),
        new(1f, 1.2f, -0.2f),
        new(1f, 0.9f, -0.8f),
        new(1f, 0.5f, -0.4f),
        new(1f, 0.5f, -1.2f),
    ];

    public required SceneObject underWaterScreen;
    public required SceneObject underWaterBubbles;
    public required SceneObject envFishTurtlesCrabs;
    public required SceneObject causticEffect;
    public required SceneObject envFishFollowLomia;
    public required ObstacleWarningEffect underWaterObstacleEffect;
    public required Transform mermaidLomia;
    public required WaterObstacleBehaviour[] waterObstacles;
    public required Transform[] followFishes;
    public required Transform lomiaLandPoint;
    public required Picture deadSpriteMermaid;
    public required CarpetRideWitchGame carpetRideWitchGame;

    /// <summary>The bar at the top of the screen that fills as she swims toward the fish, and its fill.</summary>
    public required Image swimProgressFill;

    /// <summary>
    /// Where each fish sat under its holder when the scene started. OnStart fills it, and SetupGame
    /// needs it filled.
    /// </summary>
    private Vector3[] fishLocPosReset = [];

    /// <summary>
    /// Naming a key is what turns the drag hint on for this ride; the base class gives none.
    /// </summary>
    protected override string? TutorialKey => Tutorial;

    private IEnumerable<SceneObject> UnderWater =>
        [underWaterScreen, underWaterBubbles, envFishTurtlesCrabs, envFishFollowLomia, causticEffect];

    public void SetupGame()
    {
        // The swimmer is a figure of her own, mermaidLomia. Lomia herself was left standing at the
        // pond, so the player's input must not move her meanwhile.
        lomia.LockInput();
        zizor.Object.Active = false;
        gameManager.mermaidGameCamera.TakeOver();
        foreach (var thing in UnderWater)
            thing.Active = true;
        underWaterObstacleEffect.StartWarning();
        foreach (var obstacle in waterObstacles)
        {
            // Reset first, since on a retry an obstacle may still be in the middle of its attack.
            obstacle.ResetAttack();
            obstacle.StartAttack();
        }
        for (var i = 0; i < followFishes.Length; i++)
        {
            // After a failed swim some fish hang on the mermaid with a tween still running. Each
            // is stopped and put back under the holder of its own index, so the holders must be in
            // the same order as the fish.
            followFishes[i].KillTweens();
            followFishes[i].AttachTo(envFishFollowLomia.Transform.Children[i], fishLocPosReset[i], Vector3.Zero);
            followFishes[i].Show();
        }
        mermaidLomia.SetMoving(true);
        swimProgressFill.ShowTrack(true);
        StartHover();
        audioManager.Play("UnderWaterAmbient", loop: true);
    }

    public override void DidFinishHover() { }

    public override void BreakPointReached(int breakPointIndex)
    {
        if (breakPointIndex != 1)
            return;
        // Ended first, so that nothing met while the cut closes can fail a swim already completed.
        EndHover();
        gameManager.waterPortal.PlayAnimation();
        StartRoutine(Surface());
    }

    protected override void OnStart()
    {
        // The base decides here whether the drag hint is due; without this call isTutorial would
        // not be read from the stored flag.
        base.OnStart();
        fishLocPosReset = [.. followFishes.Select(fish => fish.LocalPosition)];
    }

    protected override void OnFrame()
    {
        // The followers' holder is on only between SetupGame and Surface, so it tells whether a
        // swim is running.
        if (!envFishFollowLomia.Active)
            return;
        var her = mermaidLomia.Position;
        var (from, to) = (hoverController.hoveringPaths[0].Position.X, hoverController.hoveringPaths[1].Position.X);
        // Share of the way in X between the first two path points: from 10 to 50, a mermaid at 20
        // gives 0.25. Clamped, as she may be outside that stretch.
        swimProgressFill.FillAmount = Math.Clamp((her.X - from) / (to - from), 0f, 1f);
        for (var i = 0; i < followFishes.Length; i++)
        {
            var fish = followFishes[i];
            // A fish joins once, when she is more than 3 past it in X; after that its parent marks
            // it as taken.
            if (fish.Parent == mermaidLomia || fish.Position.X >= her.X - FishJoinBehind)
                continue;
            // Measured before the fish changes parent, and used to set the time: 6 away takes 4 s,
            // so near and far fish catch up at the same average pace of 1.5 a second.
            var d = Vector3.Distance(fish.Position, her + FishBesideHer[i]);
            fish.SetParent(mermaidLomia);
            fish.KillTweens();
            fish.TurnToward(Vector3.Right, 1f);
            fish.MoveLocalTo(FishBesideHer[i], d / 1.5f).Eased(Ease.OutSine);
        }
    }

    protected override void FailedHover(Collider? otherCollider)
    {
        mermaidLomia.SetMoving(false);
        mermaidLomia.Act("Hurt");
        // Finds the obstacle that owns the collider. If there is none, or it has no picture of its
        // own, the general mermaid picture is shown.
        var hit = waterObstacles.FirstOrDefault(obstacle => obstacle.Object == otherCollider?.Object);
        hit?.CollidePlayer();
        Fail(nameof(SetupGame), hit?.failurePicture ?? deadSpriteMermaid);
    }

    private IEnumerator<Wait> Surface()
    {
        var portal = gameManager.waterPortal.Transform;
        yield return Cut(() =>
        {
            gameManager.mermaidGameCamera.GiveBack();
            gameManager.pondWaterPortalCamera.TakeOver();
            foreach (var thing in UnderWater)
                thing.Active = false;
            swimProgressFill.ShowTrack(false);
            underWaterObstacleEffect.ResetWarning();
            foreach (var obstacle in waterObstacles)
                obstacle.ResetAttack();
            audioManager.Stop("UnderWaterAmbient");
            audioManager.Play("JumpStart");
            lomia.TakeOver();
            lomia.Transform.Position = portal.Position + 1.5f * Vector3.Down;
            lomia.Transform.Forward = -lomiaLandPoint.Forward;
            lomia.Transform.SetBool("isGrounded", false);
            lomia
                .Transform.JumpTo(lomiaLandPoint.Position, 2f, 1.5f)
                .Linear()
                .Then(() =>
                {
                    audioManager.Play("JumpLand");
                    lomia.Transform.SetBool("isGrounded", true);
                    // Released only on landing, for until then the jump tween moves her;
                    // GotoCertainPoint then walks her a step on from the landing point.
                    lomia.Release();
                    lomia.GotoCertainPoint(lomiaLandPoint.Position - lomiaLandPoint.Forward, lomiaLandPoint.Forward);
                });
            for (var i = 0; i < followFishes.Length; i++)
                LeapOut(followFishes[i], i, portal);
        });
        audioManager.birdsSoundDensity = 0.5f;
    }

    /// <summary>
    /// Frees the fish from the mermaid or its holder, which may be switched off by now, and throws
    /// it from the portal onto the bank within half a unit of the landing point on each axis.
    /// </summary>
    private void LeapOut(Transform fish, int i, Transform portal)
    {
        fish.KillTweens();
        fish.SetParent(null);
        fish.Show();
        fish.Position = portal.Position + 0.5f * Vector3.Down;
        fish.Rotation = Quaternion.Euler(new(-90f, 0f, 90f));
        // The fish leave one after another: the first after 0.5 s, the sixth after 2 s.
        var delay = 0.5f + 0.3f * i;
        fish.RotateTo(new Vector3(0f, Random.Range(160f, 200f), 60f), 1.5f).After(delay).Eased(Ease.InSine);
        var landing = lomiaLandPoint.Position + new Vector3(Random.Range(-0.5f, 0.5f), 0f, Random.Range(-0.5f, 0.5f));
        // Equal jump times and growing delays make the last index land last, so CollectFish starts
        // once, with all the fish ashore. With no fish at all it would not start.
        var last = i == followFishes.Length - 1;
        fish.JumpTo(landing, 3f, 1.5f)
            .After(delay)
            .Linear()
            .Then(() =>
            {
                audioManager.Play("FishDrop");
                fish.SetBool("Swimming", false);
                if (last)
                    StartRoutine(CollectFish());
            });
    }

    /// <summary>
    /// Takes the fish in, scores them and changes the queen's wish, then closes the portal with a
    /// cast and gives the player back the way to the queen.
    /// </summary>
    private IEnumerator<Wait> CollectFish()
    {
        yield return Wait.Seconds(1f);
        foreach (var fish in followFishes)
            fish.Hide();
        Score(3, lomiaLandPoint.Position);
        gameManager.QueenObjectiveChange(2);
        yield return Wait.Seconds(1f);
        gameManager.lomiaHandGrab.WeightOut(0.2f, true);
        lomia.Transform.Act("WandCast");
        yield return Wait.Seconds(1f);
        SpellFlash.Flash(gameManager.magicEffect, gameManager.waterPortal.Transform, 2f, "Play_Blue");
        audioManager.Play("MagicFX");
        yield return Wait.Seconds(1f);
        gameManager.waterPortal.StopAnimation();
        yield return Wait.Seconds(0.5f);
        lomia.Transform.Act("BackToIdle");
        gameManager.lomiaHandGrab.WeightIn(0.2f, false);
        yield return Wait.Seconds(1f);
        gameManager.pondWaterPortalCamera.GiveBack();
        // Aside and a step out in front of the pond, so that the way left to the queen runs clear of its rim.
        yield return WalkLomia(lomia.Transform.Position + 3f * Vector3.Right + 1.3f * Vector3.Back);
        yield return TurnLomiaTo(gameManager.lomiaRegularCamera.Transform.Position);
        gameManager.joystick.Object.Active = true;
        gameManager.riverCollider.Active = true;
        // Arms the queen's trigger only now, when Lomia has finished her walk and the joystick is
        // back.
        carpetRideWitchGame.SetupGame();
        Object.Active = false;
    }
}
