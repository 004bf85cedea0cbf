using Lomia.Game;
using Lomia.Game.Episode07;
using Lomia.Pilot;
using Lomia.Pilot.Episode07;

namespace Lomia.Tests;

public class Episode7Tests
{
    [Theory]
    [InlineData(Style.Clean, false, 144, "")]
    [InlineData(Style.Clumsy, true, 20, "run ride vegetable-field fishing eggs")]
    [InlineData(Style.Restless, false, 60, null)]
    public void CanBePlayedToTheEnd(Style style, bool touch, int fps, string? failedAt)
    {
        EpisodeChecks.PlaysToTheEnd(7, new(style, touch, fps), failedAt);
    }

    /// <summary>A clumsy runner who falls on the way to the health worker is shown beside the very thing she ran into.</summary>
    [Fact]
    public void AFallInTheRunShowsWhatSheRanInto()
    {
        var run = new Playthrough(new(Style.Clumsy, Fps: 20), LomiaGame.AllEpisodes);
        var pictures = new List<string>();
        var counted = 0;
        run.Player.Watched += () =>
        {
            if (run.Player is not { RunningGame: not null, StepName: "run" } player || player.FailuresHere <= counted)
                return;
            counted = player.FailuresHere;
            pictures.Add(player.Find<GameOverPopupScript>().failedImage.Sprite?.Name ?? "none");
        };
        run.Play(7);
        Assert.NotEmpty(pictures);
        Assert.All(pictures, name => Assert.StartsWith("LomiaTrippedOver", name));
    }

    /// <summary>P plays, L is locked, S is coming soon.</summary>
    [Theory]
    [InlineData(5, "PPPPPPLLLL")]
    [InlineData(6, "PPPPPPPLLL")]
    public void TheCardOpensOnceEpisodeSixIsFinished(int finished, string states)
    {
        Assert.Equal(states, EpisodeChecks.CardsAfter(finished));
    }

    /// <summary>
    /// A tap on a tired hen's icon takes it only while she stands or walks under the player's hand, with no scripted walk
    /// ordered and a free place to stand by it; otherwise nothing is hidden and the hen goes on as it was.
    /// </summary>
    [Theory]
    [InlineData("free", true)]
    [InlineData("turning", false)]
    [InlineData("fallen", false)]
    [InlineData("walk ordered", false)]
    [InlineData("out of reach", false)]
    public void ATapOnAHenIsTakenOnlyWhenSheCanWalkUpToIt(string moment, bool taken)
    {
        var (player, game) = AtTheYard();
        var (hen, lomia) = (game.chickenList[0], player.Lomia);
        player.Until("the hen out", () => hen.canUpdate, 10f);
        var near = hen.Transform.Position + Vector3.Back * (moment == "out of reach" ? 5f : 2f);
        Place(lomia, near);
        (hen.canUpdate, hen.isTired) = (false, true);
        hen.tapAction.Active = true;
        switch (moment)
        {
            case "turning":
                lomia.lomiaState = LomiaController.LomiaState.Others;
                break;
            case "fallen":
                lomia.lomiaState = LomiaController.LomiaState.Dead;
                break;
            case "walk ordered":
                lomia.GotoCertainPoint(near + Vector3.Left);
                break;
            default:
                lomia.lomiaState = LomiaController.LomiaState.Idle;
                break;
        }
        var stateBefore = lomia.lomiaState;

        hen.TapOnChicken();

        Assert.Equal(!taken, hen.tapAction.Active);
        if (!taken)
            Assert.Equal(stateBefore, lomia.lomiaState);
        if (taken)
        {
            player.Until(
                "the hen in her hand",
                () => hen.Transform.Parent == player.Find<EpisodeManager7>().lomiaRightHand,
                10f
            );
            Assert.NotEqual(Vector3.Zero, hen.Transform.Position.Flat);
        }
    }

    /// <summary>
    /// Near a hen, her thought of chasing it gives way to the hen's bar; a press on a hen that can't be taken yet brings
    /// the thought back for a while, and a press on a tired one with its icon up takes it.
    /// </summary>
    [Fact]
    public void APressOnAHenNotYetTiredRecallsTheChaseAndOnATiredOneTakesIt()
    {
        var (player, game) = AtTheYard();
        var (hen, lomia) = (game.chickenList[0], player.Lomia);
        player.Until("the hen out", () => hen.canUpdate, 10f);
        hen.canUpdate = false;
        Place(lomia, hen.Transform.Position + Vector3.Back * 2f);
        player.Until("her thought to give way", () => !game.catchHenText.Active, 2f);
        hen.canUpdate = true;

        var onHen = player.World.MainCamera.WorldToScreen(hen.Transform.Position + Vector3.Up * 0.3f).XY;
        player.World.Click(onHen);
        player.Wait(0.2f);
        Assert.True(game.catchHenText.Active, "The press did not bring her thought back.");
        hen.canUpdate = false;
        player.Wait(EggCollectGameE7.RemindSeconds);
        Assert.False(game.catchHenText.Active);

        (hen.canUpdate, hen.isTired) = (false, true);
        hen.tapAction.Active = true;
        player.World.Click(onHen);
        player.Until(
            "the hen in her hand",
            () => hen.Transform.Parent == player.Find<EpisodeManager7>().lomiaRightHand,
            10f
        );
    }

    /// <summary>A press on a tired hen too far off for its icon walks her up to it and takes it.</summary>
    [Fact]
    public void APressOnATiredHenOutOfReachWalksHerUpToTakeIt()
    {
        var (player, game) = AtTheYard();
        var (hen, lomia) = (game.chickenList[0], player.Lomia);
        player.Until("the hen out", () => hen.canUpdate, 10f);
        Place(lomia, hen.Transform.Position + new Vector3(-4f, 0f, -5f));
        (hen.isTired, hen.healthPercentage) = (true, 0f);
        player.Wait(0.2f);
        Assert.False(hen.tapAction.Active, "The hen was within reach already.");

        player.World.Click(player.World.MainCamera.WorldToScreen(hen.Transform.Position + Vector3.Up * 0.3f).XY);
        player.Until(
            "the hen in her hand",
            () => hen.Transform.Parent == player.Find<EpisodeManager7>().lomiaRightHand,
            10f
        );
    }

    /// <summary>
    /// Every spot where a hen may come to rest, within 7 across and 4 deep of a point of her loop, is open ground that the
    /// girl can walk up to: none lies in the coop, under the nest or beyond a fence.
    /// </summary>
    [Fact]
    public void EverySpotWhereAHenMayRestIsOpenGround()
    {
        var (player, game) = AtTheYard();
        var physics = player.World.Physics;
        foreach (var loop in game.chickenList[0].chickenPoints)
            for (var x = -7f; x <= 7f; x += 0.5f)
            for (var z = -4f; z <= 4f; z += 0.5f)
            {
                var at = loop.Position + new Vector3(x, 0f, z);
                var solid = physics
                    .RaycastAll(at.WithY(3f), Vector3.Down, 2.9f)
                    .Where(hit => !hit.Collider.IsTrigger && !hit.Collider.IsLomia)
                    .Select(hit => hit.Collider.Object.Name)
                    .FirstOrDefault();
                Assert.True(solid is null, $"A hen may rest at {at} in {solid}.");
            }
    }

    /// <summary>With the fifth egg in, the house lies beyond the yard's fence: the arrow leads her out by the gate first.</summary>
    [Fact]
    public void WithEveryEggInTheArrowLeadsOutByTheGateThenToTheHouse()
    {
        var (player, game) = AtTheYard();
        var arrow = player.Game.goArrowHelper;
        Place(player.Lomia, game.yardGateMark!.Position);
        player.Wait(0.3f);
        Assert.True(game.isInYard);

        (game.eggCount, game.eggGroup.Active, game.eggHolderTrigger.Active) = (game.totalEggCount - 1, true, true);
        Place(player.Lomia, game.eggGroup.Transform.Position + new Vector3(1.2f, 0f, -1.2f));
        player.Until(
            "the last egg in",
            () => game.eggCount == game.totalEggCount && arrow.currentTarget == game.yardExitMark,
            10f
        );
        Assert.True(game.yardExitMark!.Object.Active);

        Place(player.Lomia, game.yardExitMark.Position);
        player.Wait(0.3f);
        Assert.Equal(game.houseStairTrigger, arrow.currentTarget);
        Assert.False(game.yardExitMark.Object.Active);
    }

    /// <summary>A laid egg has the nest's mark over it, where the arrow points, until she walks up and takes it.</summary>
    [Fact]
    public void ALaidEggIsMarkedAtTheNestUntilSheComesForIt()
    {
        var (player, game) = AtTheYard();
        var arrow = player.Game.goArrowHelper;
        var nest = game.eggGroup.Transform.Position;
        Place(player.Lomia, game.yardGateMark!.Position);
        player.Until("the first hen out", () => game.chickenList[0].canUpdate, 10f);
        Place(player.Lomia, nest + new Vector3(1.2f, 0f, -1.2f));
        game.EggHolderEnter(player.Lomia.Object.Get<Collider>());
        player.Until(
            "the hen set down",
            () => !game.isEggHolderEmpty && player.Lomia.lomiaState == LomiaController.LomiaState.Idle,
            10f
        );
        Place(player.Lomia, game.yardGateMark.Position);
        player.Until("the egg laid", () => game.eggGroup.Active, EggCollectGameE7.LayingSeconds + 5f);

        Assert.True(game.eggLocationMark.Object.Active, "No mark over the laid egg.");
        Assert.Equal(game.eggLocationMark, arrow.currentTarget);
        Place(player.Lomia, nest + new Vector3(1.2f, 0f, -1.2f));
        player.Until("the egg taken", () => game.eggCount == 1, 10f);
        Assert.False(game.eggLocationMark.Object.Active, "The mark stayed over the empty nest.");
    }

    /// <summary>A hen that would run from her stands in its patch, whatever its strength; a running or tired hen has none.</summary>
    [Fact]
    public void AHenThatWouldRunFromHerStandsInItsPatch()
    {
        var (player, game) = AtTheYard();
        var hen = game.chickenList[0];
        player.Until("the hen out", () => hen.canUpdate, 10f);
        player.Wait(0.1f);
        Assert.True(hen.reach!.Active);

        Place(player.Lomia, hen.Transform.Position + Vector3.Back * 2f);
        player.Wait(0.2f);
        Assert.False(hen.reach.Active);
        player.Until("the hen at rest again", () => hen.Transform.Position.Flat == hen.gotoPosition.Flat, 10f);
        player.Wait(0.1f);
        Assert.InRange(hen.healthPercentage, 0.01f, 0.99f);
        Assert.True(hen.reach.Active);

        (hen.isTired, hen.healthPercentage) = (true, 0f);
        player.Wait(0.1f);
        Assert.False(hen.reach.Active);
    }

    /// <summary>Walking or jumping north from beside the house, the kitchen or the hens' yard never takes her behind them.</summary>
    [Theory]
    [InlineData(-7.5f, 6f, null)]
    [InlineData(7.5f, 6f, null)]
    [InlineData(0f, 2f, Key.Right)]
    [InlineData(17f, 2f, Key.Right)]
    [InlineData(-7f, 6f, Key.Left)]
    [InlineData(26f, 6f, Key.Right)]
    public void NoWayNorthTakesHerBehindTheHouse(float x, float z, Key? andToward)
    {
        var (player, _) = AtTheYard();
        var lomia = player.Lomia;
        Place(lomia, new(x, 0f, z));
        lomia.lomiaState = LomiaController.LomiaState.Idle;
        player.Find<EpisodeManager7>().joystick.Object.Active = true;
        lomia.UnlockInput();
        var northmost = float.MinValue;
        for (var i = 0; i < 40; i++)
        {
            player.Hands.Hold(Key.Up, 0.4f);
            if (andToward is { } other && i % 3 == 0)
                player.Hands.Hold(other, 0.4f);
            if (i % 2 == 1)
                player.Hands.Hold(Key.Space, 0.1f);
            player.Wait(0.4f);
            northmost = MathF.Max(northmost, lomia.Transform.Position.Z);
        }
        Assert.InRange(northmost, float.MinValue, FamilyHouse.HouseAt.Z + 4f);
    }

    /// <summary>
    /// Shut in the hens' yard, she can neither walk nor jump over its fence, on any side or in a corner, and the yard's
    /// camera keeps her in the picture wherever she goes.
    /// </summary>
    [Theory]
    [InlineData(Key.Left, null)]
    [InlineData(Key.Right, null)]
    [InlineData(Key.Up, null)]
    [InlineData(Key.Up, Key.Left)]
    [InlineData(Key.Up, Key.Right)]
    [InlineData(Key.Down, Key.Left)]
    [InlineData(Key.Down, Key.Right)]
    public void JumpingAtTheYardsFenceNeverTakesHerOverIt(Key toward, Key? andToward)
    {
        var (player, game) = AtTheYard();
        var lomia = player.Lomia;
        // The gate's ring lies just inside the gateway, which is 8.5 right of the yard's middle and 6.5 in front of it.
        var middle = game.yardGateMark!.Position + new Vector3(-8.5f, 0f, 4.5f);
        Place(lomia, middle);
        lomia.lomiaState = LomiaController.LomiaState.Idle;
        player.Find<EpisodeManager7>().joystick.Object.Active = true;
        lomia.UnlockInput();
        game.GameAreaEnter(lomia.Object.Get<Collider>());
        player.Wait(2f);
        var farthest = Vector2.Zero;
        for (var i = 0; i < 30; i++)
        {
            player.Hands.Hold(toward, 0.4f);
            if (andToward is { } other)
                player.Hands.Hold(other, 0.4f);
            if (i % 2 == 1)
                player.Hands.Hold(Key.Space, 0.1f);
            player.Wait(0.4f);
            var at = lomia.Transform.Position - middle;
            farthest = Vector2.Max(farthest, new(MathF.Abs(at.X), MathF.Abs(at.Z)));
            Assert.True(player.IsOnScreen(lomia.Transform.Position + Vector3.Up), $"out of the picture at {at}");
        }
        Assert.InRange(farthest.X, 0f, 13f);
        Assert.InRange(farthest.Y, 0f, 6.5f);
    }

    /// <summary>With the first hen out and she still outside the yard, the arrow shows her its gateway; inside, the hen.</summary>
    [Fact]
    public void TheArrowLeadsByTheGateToTheHen()
    {
        var (player, game) = AtTheYard();
        var hen = game.chickenList[0];
        var arrow = player.Find<EpisodeManager7>().goArrowHelper;
        player.Until("the hen out", () => hen.canUpdate, 10f);
        Assert.Equal(game.yardGateMark, arrow.currentTarget);
        Assert.True(game.yardGateMark!.Object.Active);

        game.GameAreaEnter(player.Lomia.Object.Get<Collider>());

        Assert.Equal(hen.locationMark.Transform, arrow.currentTarget);
        Assert.False(game.yardGateMark.Object.Active);
    }

    /// <summary>Straying into the yard before the egg game has begun neither shuts its gate nor takes its camera.</summary>
    [Fact]
    public void TheYardIsOnlyAYardUntilTheEggGameBegins()
    {
        var run = Opened();
        var (game, manager) = (run.Player.Find<EggCollectGameE7>(), run.Player.Find<EpisodeManager7>());
        var her = run.Player.Lomia.Object.Get<Collider>();

        game.GameAreaEnter(her);

        Assert.False(game.entranceCollider.Active);
        Assert.NotEqual(20, manager.eggCollectGameCamera.Priority);

        game.SetupGame();
        game.GameAreaEnter(her);

        Assert.True(game.entranceCollider.Active);
        Assert.Equal(20, manager.eggCollectGameCamera.Priority);
    }

    /// <summary>A crash after the lanes locked for the last stretch leaves the next ride steerable at its usual side speed.</summary>
    [Fact]
    public void ARideAfterACrashPastTheLaneLockCanBeSteeredAgain()
    {
        var run = Opened();
        var ride = run.Player.Find<RickshawRidingGame>();
        var runner = ride.runningController;
        var sideSpeed = runner.sideSpeed;
        ride.SetupGame();
        ride.BreakPointReached(RickshawRidingGame.LanesLock);
        Assert.False(runner.canLeftAction);

        var obstacle = run.World.Scene.Objects.First(item =>
            item.Tag == Tags.Obstacle && item.Path.Contains("RickshawCourse") && item.TryGet<Collider>() is not null
        );
        ride.DidFailedRun(obstacle.Get<Collider>());
        run.Player.Until("the respawn", () => run.Player.Game.respawnCompleteCallback is null, 10f);

        Assert.True(runner.canLeftAction);
        Assert.True(runner.canRightAction);
        Assert.Equal(sideSpeed, runner.sideSpeed);
    }

    /// <summary>The rickshaw's driver is seen only with his rickshaw: not before her door as she sets off, nor on the run.</summary>
    [Fact]
    public void TheDriverIsSeenOnlyWithHisRickshaw()
    {
        var run = Opened();
        var ride = run.Player.Find<RickshawRidingGame>();
        var run7 = run.Player.Find<LomiaRunningGameE7>();
        run.Player.Until("the run under way", () => run7.runningController.IsUnderWay, 60f);

        Assert.False(ride.rickshawDriver.Object.IsActiveInScene);
        Assert.False(ride.rickshaw.Object.IsActiveInScene);

        ride.SetupGame();

        Assert.True(ride.rickshawDriver.Object.IsActiveInScene);
        Assert.Equal(ride.driverSeat, ride.rickshawDriver.Parent);
    }

    /// <summary>Her and the health worker's shadows are off while they ride, and back once they are off the rickshaw at home.</summary>
    [Fact]
    public void ThePassengersThrowNoShadowWhileTheyRide()
    {
        var run = Opened();
        var player = run.Player;
        var ride = player.Find<RickshawRidingGame>();
        MeshRenderer[] bodies =
        [
            .. new[] { ride.lomiaShadow, ride.shasthoApaShadow }.Select(s => s.Parent!.Get<MeshRenderer>()),
        ];
        Assert.All(bodies, body => Assert.True(body.CastsShadow));

        ride.SetupGame();
        Assert.All(bodies, body => Assert.False(body.CastsShadow));

        var lanes = new LaneSense(player, ride.runningController);
        player.Until("home", () => player.Game.gamePlayCurrentScores[1] > 0f, 60f, () => lanes.Play());
        Assert.All(bodies, body => Assert.False(body.CastsShadow));
        player.Until("off the rickshaw", () => player.Find<EpisodeManager7>().shasthoApa.Parent is null, 10f);
        Assert.All(bodies, body => Assert.True(body.CastsShadow));
    }

    // Two bodies' widths apart at their middles, with room for a swinging arm: nearer, one is seen to walk into the other.
    private const float BodiesApart = 1.25f;

    /// <summary>
    /// Back home, the health worker walks to the bed well clear of where Lomia waits; and with the harvest in the
    /// kitchen, Lomia stands beside Grandmother on her stool, not in her.
    /// </summary>
    [Fact]
    public void NoOneWalksThroughHerAtHome()
    {
        var run = Opened();
        var (player, manager) = (run.Player, run.Player.Find<EpisodeManager7>());
        var ride = player.Find<RickshawRidingGame>();
        var lomia = player.Lomia.Transform;
        ride.SetupGame();
        var lanes = new LaneSense(player, ride.runningController);
        player.Until("home", () => player.Game.gamePlayCurrentScores[1] > 0f, 60f, () => lanes.Play());
        var nearest = float.PositiveInfinity;
        player.Until(
            "the field",
            () => player.Find<ShobjiGameController>().dalaLocMark.Object.Active,
            60f,
            () =>
            {
                // Once both are off the rickshaw.
                if (manager.shasthoApa.Parent is null)
                    nearest = MathF.Min(nearest, manager.shasthoApa.Position.FlatDistanceTo(lomia.Position));
            }
        );
        Assert.True(nearest >= BodiesApart, $"The health worker comes within {nearest:F2} of her");

        new Harvesting(player).Play();
        player.Until("the kitchen", () => player.Game.gamePlayCurrentScores[2] > 0f, 60f);
        nearest = float.PositiveInfinity;
        player.Until(
            "the fish bubble",
            () => player.Find<ShobjiGameE7>().bubbleSpeechFish.Object.Active,
            30f,
            () => nearest = MathF.Min(nearest, manager.grandMother.Position.FlatDistanceTo(lomia.Position))
        );
        Assert.True(nearest >= BodiesApart, $"She comes within {nearest:F2} of Grandmother");
    }

    /// <summary>
    /// A pull takes the first crab within 0.3 of the hook spot on the water, else the first fish, else nothing; an empty
    /// pull lets the rod down again and takes the next tap 2.15 seconds after the first, and a hooked crab fails the try.
    /// The sign to pull is up only when a pull lands a fish, and the sign not to only when it lands a crab.
    /// </summary>
    /// <summary>Once the last fish is in, the float shows no more signs, whatever swims under it.</summary>
    [Fact]
    public void TheFloatShowsNoSignOnceTheLastFishIsIn()
    {
        var run = Opened();
        var game = run.Player.Find<FishCollectGameE7>();
        game.SetupGame();
        run.Player.Until("the rod ready", () => game.canTapFish, 3f);
        var spot = game.hookWaterPoint.Position;
        foreach (var animal in (Transform[])[game.crabList[0], game.fishList[0]])
        {
            animal.KillTweens();
            animal.Position = spot.WithY(animal.Position.Y);
        }
        Assert.True(game.CrabIsUnderTheHook());
        game.fishCount = FishCollectGameE7.FishToCatch;
        Assert.False(game.CrabIsUnderTheHook());
        Assert.Null(game.UnderTheHook());
    }

    /// <summary>Left to wander, the fish and crabs seldom swim through one another.</summary>
    [Fact]
    public void FishAndCrabsWanderClearOfOneAnother()
    {
        const float Overlapping = 0.45f;
        var run = Opened();
        var game = run.Player.Find<FishCollectGameE7>();
        game.SetupGame();
        run.Player.Until("the rod ready", () => game.canTapFish, 3f);
        List<Transform> animals = [.. game.fishList, .. game.crabList];
        var (frames, touching, end) = (0, 0, run.World.Clock.Time + 60);
        while (run.World.Clock.Time < end)
        {
            run.Player.Wait(run.Player.FrameSeconds);
            frames++;
            var near = animals.Where(a => a.Object.IsActiveInScene).ToList();
            for (var i = 0; i < near.Count; i++)
            for (var j = i + 1; j < near.Count; j++)
                if ((near[i].Position - near[j].Position).Flat.Length() < Overlapping)
                    touching++;
        }
        Assert.InRange(touching / (float)frames, 0f, 0.01f);
    }

    [Theory]
    [InlineData(-1f, -1f, "nothing")]
    [InlineData(0.3f, -1f, "fish")]
    [InlineData(0.32f, -1f, "nothing")]
    [InlineData(0.1f, 0.29f, "crab")]
    public void APullLandsWhatIsWithinReachOfTheHookCrabsFirst(float fishOff, float crabOff, string landed)
    {
        var run = Opened();
        var game = run.Player.Find<FishCollectGameE7>();
        game.SetupGame();
        run.Player.Until("the rod ready", () => game.canTapFish, 3f);
        var spot = game.hookWaterPoint.Position;
        foreach (var animal in game.fishList.Concat(game.crabList))
        {
            animal.KillTweens();
            animal.Position = (spot + Vector3.Forward * 6f).WithY(animal.Position.Y);
        }
        var (fish, crab) = (game.fishList[2], game.crabList[1]);
        if (fishOff >= 0f)
            fish.Position = (spot + Vector3.Right * fishOff).WithY(fish.Position.Y + 0.2f);
        if (crabOff >= 0f)
            crab.Position = (spot + Vector3.Left * crabOff).WithY(crab.Position.Y);
        var tappedAt = run.World.Clock.Time;
        // The sign over the float asks for a pull exactly when it would land a fish.
        Assert.Equal(landed == "fish", game.CatchIsUnderTheHook());
        run.World.PlayFrame();
        Assert.Equal(landed == "fish", run.World.Scene.Objects.First(item => item.Name == "BiteAlert").Active);
        // And the sign not to is up exactly when it would land a crab.
        Assert.Equal(landed == "crab", run.World.Scene.Objects.First(item => item.Name == "CrabAlert").Active);
        tappedAt = run.World.Clock.Time;

        game.TapDownAction(Vector2.One);

        var hooked = game.hookedAnimal;
        Assert.Equal(
            landed,
            hooked == fish ? "fish"
                : hooked == crab ? "crab"
                : hooked is null ? "nothing"
                : "other"
        );
        run.Player.Until("the rod ready again", () => game.canTapFish || game.isGameOver, 4f);
        Assert.Equal(landed == "crab", game.isGameOver);
        if (landed != "crab")
            Assert.InRange(run.World.Clock.Time - tappedAt, 2.1f, 2.25f);
        if (landed == "fish")
            Assert.Equal(game.fishBasket, fish.Parent);
    }

    /// <summary>
    /// A tap on the crow as it comes in for the basket, before it may be chased, is kept: the crow is chased the moment it
    /// may be, in the lesson too, and steals nothing.
    /// </summary>
    [Fact]
    public void ATapOnTheCrowOnItsWayInChasesItAsSoonAsItMayBe()
    {
        var (run, game, fish) = FirstFishPulled();
        run.Player.Until("the crow on its way", () => game.crow.Animator.GetBool("isFlying"), 10f);

        game.TapDownAction(run.World.MainCamera.WorldToScreen(game.crow.Position + Vector3.Up * 0.2f).XY);
        run.Player.Until("the crow back home", () => game.CrowIsHome, 10f);

        Assert.False(game.isGameOver);
        Assert.Equal(game.fishBasket, fish.Parent);
        Assert.Equal(1, run.World.Settings.GetInt(FishCollectGameE7.Tutorial));
    }

    /// <summary>A fish the crow takes from the basket is taken from the row of catches too.</summary>
    [Fact]
    public void AFishTheCrowTakesLeavesTheRowOfCatches()
    {
        var (run, game, fish) = FirstFishPulled();
        var tally = game.fishTally!;
        run.Player.Until("the catch counted", () => tally.marks[0].Sprite == tally.caught, 5f);
        run.Player.Until("the crow away with it", () => fish.Parent == game.crow, 30f);
        Assert.NotSame(tally.caught, tally.marks[0].Sprite);
    }

    /// <summary>The pond set up, and a pull made on a fish sent under the hook: the first catch, which calls the crow.</summary>
    private static (Playthrough Run, FishCollectGameE7 Game, Transform Fish) FirstFishPulled()
    {
        var run = Opened();
        var game = run.Player.Find<FishCollectGameE7>();
        game.SetupGame();
        run.Player.Until("the rod ready", () => game.canTapFish, 3f);
        var fish = game.fishList[2];
        fish.KillTweens();
        fish.Position = game.hookWaterPoint.Position.WithY(fish.Position.Y);
        game.TapDownAction(Vector2.One);
        return (run, game, fish);
    }

    /// <summary>A tap on the crow while it cannot be chased does nothing at all: the rod stays down, the crow where it is.</summary>
    [Fact]
    public void ATapOnACrowThatCannotBeChasedIsSwallowed()
    {
        var run = Opened();
        var game = run.Player.Find<FishCollectGameE7>();
        game.SetupGame();
        run.Player.Wait(3f);
        var onCrow = run.World.MainCamera.WorldToScreen(game.crow.Position + Vector3.Up * 0.3f).XY;

        game.TapDownAction(onCrow);

        Assert.True(game.canTapFish);
        Assert.True(game.CrowIsHome);
        Assert.False(game.crow.Animator.GetBool("isFlying"));
    }

    /// <summary>
    /// Each of the six places in the basket lays its fish on the basket's floor: no part of it below the basket's
    /// underside or out past its rim, and some part of it down on the weave rather than hanging in the air.
    /// </summary>
    [Fact]
    public void EveryCaughtFishLiesOnTheBasketFloor()
    {
        var run = Opened();
        var game = run.Player.Find<FishCollectGameE7>();
        game.SetupGame();
        run.Player.Until("the rod ready", () => game.canTapFish, 3f);
        var basket = game.fishBasket;
        var under = Underside(Drawn.Corners(basket.Find("Dala")!.Object).Select(basket.ToLocal));
        var rim = under[^1].R;
        for (var count = 1; count <= FishCollectGameE7.FishToCatch; count++)
        {
            var fish = game.fishList[count - 1];
            fish.KillTweens();
            fish.SetBool("Swimming", false);
            game.fishCount = count;
            game.FishParantToBasket(fish);
        }
        run.Player.Wait(1f);

        foreach (var (i, fish) in game.fishList.Take(FishCollectGameE7.FishToCatch).Index())
        {
            var gaps = Drawn
                .Corners(fish.Object)
                .Select(basket.ToLocal)
                .Select(at =>
                    (R: new Vector2(at.X, at.Z).Length(), Gap: at.Y - Floor(under, new Vector2(at.X, at.Z).Length()))
                )
                .ToList();
            Assert.True(
                gaps.Max(at => at.R) <= rim + 0.02f,
                $"fish {i + 1} hangs out past the rim, {gaps.Max(at => at.R):F2} of {rim:F2}"
            );
            Assert.True(
                gaps.Min(at => at.Gap) >= -0.01f,
                $"fish {i + 1} pokes through the basket, {gaps.Min(at => at.Gap):F2}"
            );
            Assert.True(
                gaps.Min(at => at.Gap) <= 0.1f,
                $"fish {i + 1} floats above the floor, {gaps.Min(at => at.Gap):F2}"
            );
        }

        // The basket's underside from its middle out to its rim: the lowest point at each ring of the weave, and no
        // higher than any ring further out.
        static List<(float R, float Y)> Underside(IEnumerable<Vector3> corners)
        {
            var rings = corners
                .GroupBy(at => MathF.Round(new Vector2(at.X, at.Z).Length(), 2))
                .Select(ring => (R: ring.Key, Y: ring.Min(at => at.Y)))
                .OrderBy(ring => ring.R)
                .ToList();
            return [.. rings.Where((ring, i) => rings.Skip(i + 1).All(outer => outer.Y >= ring.Y))];
        }

        static float Floor(List<(float R, float Y)> under, float r)
        {
            for (var i = 1; i < under.Count; i++)
                if (r <= under[i].R)
                    return under[i - 1].Y
                        + (under[i].Y - under[i - 1].Y) * (r - under[i - 1].R) / (under[i].R - under[i - 1].R);
            return under[^1].Y;
        }
    }

    private static Playthrough Opened()
    {
        var run = new Playthrough(new(Fps: 20), LomiaGame.AllEpisodes);
        run.World.Settings.RecordFinish(6, 100f);
        run.Player.PickEpisode(7);
        run.Player.Begin("opening");
        return run;
    }

    /// <summary>The scene just opened, with the egg game set up as the fishing's end sets it up.</summary>
    private static (Player Player, EggCollectGameE7 Game) AtTheYard()
    {
        var run = Opened();
        var game = run.Player.Find<EggCollectGameE7>();
        foreach (var step in run.World.Scene.Objects.SelectMany(item => item.Components).OfType<LomiaRunningGameE7>())
            step.Object.Active = false;
        game.SetupGame();
        return (run.Player, game);
    }

    private static void Place(LomiaController lomia, Vector3 at)
    {
        lomia.controller.Enabled = false;
        lomia.Transform.Position = at.WithY(0f);
        lomia.controller.Enabled = true;
        lomia.CancelAutoGoing();
    }
}
