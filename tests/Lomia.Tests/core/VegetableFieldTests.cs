using Lomia.Art;
using Lomia.Game;
using Lomia.Pilot;

namespace Lomia.Tests;

public class VegetableFieldTests
{
    [Theory]
    [InlineData(Style.Clean, false, 60, 5)]
    [InlineData(Style.Clean, true, 20, 3)]
    [InlineData(Style.Restless, false, 20, 3)]
    [InlineData(Style.Restless, true, 144, 4)]
    public void TheHarvestIsBroughtOutInTheBasket(Style style, bool touch, int fps, int plots)
    {
        var run = FieldScene.Run(new(style, touch, fps), plots);
        // Once every bed is cut, she stays in the picture, and the way out comes into it while she is anywhere near.
        var (harvestedAt, wayOutSeen, lost, allTicked) = ((double?)null, false, (Vector3?)null, false);
        var unseenTick = false;
        run.Player.Watched += () =>
        {
            if (run.World.FindAll<ShobjiGameController>().FirstOrDefault() is not { } game)
                return;
            allTicked |= game.doneMarks.All(mark => mark.Active);
            // A vegetable in her hand has its bed's tick in view already.
            for (var i = 0; i < game.doneMarks.Length; i++)
                unseenTick |=
                    game.collectedShobji[i].Parent == game.lomiaRightHand && !game.doneMarks[i].IsActiveInScene;
            var (clock, camera, lomia) = (
                run.World.Clock.Time,
                run.World.MainCamera,
                run.World.Find<GameManager>().lomiaController.Transform.Position
            );
            if (!game.IsHarvested || !game.exitLocationPoint.Object.Active)
                harvestedAt = null;
            else if ((harvestedAt ??= clock) < clock - 1.7)
            {
                static bool InView(Vector3 seen) => seen is { X: > 0.05f and < 0.95f, Y: > 0.05f and < 0.9f };
                var exit = game.exitLocationPoint.Position;
                if (
                    !InView(camera.WorldToViewport(lomia + Vector3.Up))
                    || Vector3.Distance(lomia, exit) < 12f && !InView(camera.WorldToViewport(exit))
                )
                    lost ??= game.Transform.ToLocal(lomia);
                wayOutSeen |= InView(camera.WorldToViewport(exit));
            }
        };
        var result = run.Play(1, player => new Harvesting(player).Play());
        Assert.Empty(result.Errors);
        Assert.True(lost is null, $"at {lost} in the field, she or the way out was out of the picture");
        Assert.True(wayOutSeen, "the way out never came into the picture");
        Assert.True(style != Style.Clean || result.Failures == 0, "A careful player failed.");
        var game = run.Player.Find<ShobjiGameController>();
        Assert.Equal(game.lomiaRightHand, game.dala.Parent);
        Assert.Equal(plots, game.collectedShobji.Count(vegetable => vegetable.Parent == game.dala));
        // Every bed showed its tick while she was in the field, and none stands over the beds once she is out.
        Assert.True(allTicked, "the beds never all showed their ticks");
        Assert.False(unseenTick, "a bed's tick was out of sight while she lifted its vegetable");
        Assert.All(game.doneMarks, mark => Assert.False(mark.Active));
    }

    [Fact]
    public void AClumsyPlayerIsSpatteredThenBittenAndStillWins()
    {
        var run = FieldScene.Run(new(Style.Clumsy));
        var pictures = new List<Picture?>();
        var staleTicks = false;
        run.Player.Watched += () =>
        {
            if (run.Player.RunningGame?.Failures > pictures.Count)
                pictures.Add(run.Player.Find<GameOverPopupScript>().failedImage.Sprite);
            // Started over, with nothing in the basket, every bed must look unworked again.
            foreach (var game in run.World.FindAll<ShobjiGameController>())
                staleTicks |=
                    game.collectedShobji.All(vegetable => !vegetable.Object.Active)
                    && game.doneMarks.Any(mark => mark.Active);
        };
        var result = run.Play(1, player => new Harvesting(player).Play());
        Assert.Empty(result.Errors);
        Assert.Equal([FieldPictures.CrowDropping, FieldPictures.SnakeBite], pictures);
        Assert.Equal(80f, result.Score);
        Assert.NotEqual(FieldPictures.SnakeBite, run.Player.Game.menuManager.defaultGameOverSprite);
        Assert.False(staleTicks);
    }

    [Theory]
    [InlineData(true, 0.05f)]
    [InlineData(true, 1.8f)]
    [InlineData(false, 0.05f)]
    [InlineData(false, 1.8f)]
    public void AFailureWhileSheFetchesTheBasketEndsTheErrand(bool bitten, float secondsIn)
    {
        var (world, game, manager) = Open();
        manager.lomiaController.Transform.Position = game.dala.Position + Vector3.Left * 1.8f;
        world.Play(secondsIn);
        if (bitten)
            game.AttackSnake();
        else
            game.CrowPoopOnLomia(FieldPictures.CrowDropping);
        world.Play(3f, eachFrame: () => Assert.False(manager.joystick.Object.Active || game.IsOpen));
        world.Play(4f);
        Worlds.AssertNear(manager.respawnPoints[0].Position, manager.lomiaController.Transform.Position, 0.1f);
        Assert.True(manager.joystick.Object.Active);
        Assert.Equal(game.dalaTrigger, game.dala.Parent);
        Assert.Equal(1, game.deathCount);
    }

    [Fact]
    public void SheCarriesTheBasketLevelAtARun()
    {
        var (world, game, manager) = OpenWithBasket();
        world.Input.PostKey(Key.Right, down: true);
        world.Play(0.3f);
        world.Play(1.2f, eachFrame: () => Assert.InRange(game.dala.Up.AngleTo(Vector3.Up), 0f, 4f));
        Assert.Equal(LomiaController.LomiaState.Running, manager.lomiaController.lomiaState);
    }

    /// <summary>The bar over the bed fills through the cut, goes with its end, and goes with a bite in the middle of one.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABarOverTheBedFillsWhileSheCuts(bool bitten)
    {
        var (world, game, manager) = OpenWithBasket();
        var lomia = manager.lomiaController.Transform;
        (lomia.Position, lomia.Forward) = (game.fieldTrigger.Position + Vector3.Back * 4f, Vector3.Forward);
        world.Play(1f);
        game.TapOnField();
        var bar = game.cuttingBar!;
        var fill = bar.Children[0].Object.Get<Image>();
        for (var frame = 0; frame < 300 && !bar.Object.Active; frame++)
            world.PlayFrame();
        Assert.True(bar.Object.Active, "no bar as she began to cut");
        world.Play(ShobjiGameController.CuttingSeconds / 2f);
        Assert.InRange(fill.FillAmount, 0.4f, 0.6f);
        var toBed = (game.fieldTrigger.Position - lomia.Position).Flat.Normalized;
        Assert.True(
            Vector3.Dot(lomia.Forward.Flat.Normalized, toBed) > 0.8f,
            $"she faces {lomia.Forward}, the bed lies {toBed}"
        );
        if (bitten)
        {
            game.AttackSnake();
            world.Play(0.1f);
            Assert.False(bar.Object.Active);
            world.Play(8f, eachFrame: () => Assert.False(bar.Object.Active));
            return;
        }
        world.Play(ShobjiGameController.CuttingSeconds / 2f - 0.3f);
        Assert.True(fill.FillAmount > 0.9f, $"filled only {fill.FillAmount:0.00} near the end");
        world.Play(1f);
        Assert.False(bar.Object.Active);
    }

    [Fact]
    public void APlotTappedWhileSheTurnsToWaveIsNotOfferedAgain()
    {
        var (world, game, manager) = OpenWithBasket();
        var lomia = manager.lomiaController.Transform;
        (lomia.Position, lomia.Forward) = (game.fieldTrigger.Position + Vector3.Back * 4f, Vector3.Forward);
        world.Play(9f);
        manager.zizorController.WaveInteraction();
        world.Play(0.1f);
        Assert.False(manager.lomiaController.controller.Enabled);
        game.TapOnField();
        world.Play(13f, eachFrame: () => Assert.False(game.fieldTapArea.Object.Active));
    }

    [Fact]
    public void SnakesKeepToThePathsAndNeverShareAGoal()
    {
        var (world, game, _) = Open();
        var visited = new HashSet<int>();
        world.Play(
            300f,
            fps: 20,
            eachFrame: () =>
            {
                Assert.Distinct(game.snakes.Select(snake => snake.currPathIndex));
                foreach (var snake in game.snakes)
                {
                    Assert.Equal(
                        10f,
                        Vector3.Distance(game.snakePaths[snake.prevPathIndex], game.snakePaths[snake.currPathIndex]),
                        0.01f
                    );
                    visited.Add(snake.currPathIndex);
                }
            }
        );
        Assert.True(visited.Count > 12);
    }

    /// <summary>
    /// A child who holds the arrows that point away from a snake on her heels gets away from it: round the corners of
    /// the beds, out of the walk she is on and along the fence, never stopped dead where she turns.
    /// </summary>
    [Theory]
    [InlineData(-2.2f, -15.5f, -2.2f, -17.9f)] // straight up from the gate into the end of a bed, a little off its middle
    [InlineData(-16f, -2.6f, -18.4f, -2.6f)] // straight across into the side of a bed, near its corner
    [InlineData(-3.5f, -6.5f, -1.8f, -8.4f)] // up the walk between the front beds, away into the back left bed
    [InlineData(4.2f, -4.2f, 2.2f, -2.2f)] // off a crossing, down into the corner of the front right bed
    [InlineData(-10f, -5.2f, -7.6f, -5.6f)] // along a walk, across the end of the bed ahead
    [InlineData(12f, 16.6f, 9.5f, 16.6f)] // along the back fence into its corner
    [InlineData(-16.4f, -13f, -16.4f, -10.5f)] // along the side fence to the corner by the gate
    [InlineData(15.6f, -8.2f, 13.4f, -8.6f)] // from between a bed and the fence, toward the fence
    public void AGirlWhoRunsFromASnakeGetsAway(float x, float z, float snakeX, float snakeZ)
    {
        var (world, game, manager) = OpenWithBasket();
        var (snake, lomia) = (game.snakes[0], manager.lomiaController.Transform);
        foreach (var crow in world.FindAll<CrowControllerShobjiGame>())
            crow.Object.Active = false;
        lomia.Position = game.Transform.ToWorld(new(x, 0f, z));
        snake.Transform.Position = game.Transform.ToWorld(new(snakeX, 0f, snakeZ));
        snake.Transform.Forward = (lomia.Position - snake.Transform.Position).Flat.Normalized;
        snake.Enabled = true;
        var held = new HashSet<Key>();
        var closest = float.MaxValue;
        world.Play(
            6f,
            eachFrame: () =>
            {
                var away = (lomia.Position - snake.Transform.Position).Flat.Normalized;
                Hold(Key.Right, away.X > 0.38f);
                Hold(Key.Left, away.X < -0.38f);
                Hold(Key.Up, away.Z > 0.38f);
                Hold(Key.Down, away.Z < -0.38f);
                closest = MathF.Min(closest, lomia.Position.FlatDistanceTo(snake.Transform.Position));
            }
        );
        Assert.True(game.deathCount == 0, $"bitten; she is at {game.Transform.ToLocal(lomia.Position)}");
        var apart = lomia.Position.FlatDistanceTo(snake.Transform.Position);
        Assert.True(
            apart > 3f,
            $"still {apart:0.0} from the snake after 6 s, {closest:0.0} at the nearest; she is at {lomia.Position}"
        );

        void Hold(Key key, bool down)
        {
            if (down == held.Contains(key))
                return;
            world.Input.PostKey(key, down);
            if (!held.Add(key))
                held.Remove(key);
        }
    }

    /// <summary>
    /// From the forecourt's camera a girl who stops a couple of steps short of the basket, toward the lens, looks as if
    /// she stood on its ring: that is near enough for her to take it.
    /// </summary>
    [Fact]
    public void SheTakesTheBasketFromJustInFrontOfIt()
    {
        var (world, game, manager) = Open();
        foreach (var snake in game.snakes)
            snake.Enabled = false;
        var lomia = manager.lomiaController.Transform;
        lomia.Position = game.dala.Position + Vector3.Back * 4f;
        world.Play(0.5f);
        world.Input.PostKey(Key.Up, down: true);
        for (var frame = 0; frame < 300 && lomia.Position.FlatDistanceTo(game.dala.Position) > 2.4f; frame++)
            world.Play(1f / 60f);
        world.Input.PostKey(Key.Up, down: false);
        var stoppedAt = lomia.Position;
        world.Play(4f);
        Assert.True(
            game.lomiaRightHand == game.dala.Parent,
            $"she stopped at {stoppedAt}, basket at {game.dala.Position}, now {lomia.Position}"
        );
    }

    /// <summary>
    /// Over the field the camera goes with her and never turns, so that each arrow key keeps its way on the screen, and
    /// stays near enough that she reads large, whichever way she walks.
    /// </summary>
    [Fact]
    public void TheFieldsCameraGoesWithHerWithoutTurning()
    {
        var (world, game, manager) = OpenWithBasket();
        foreach (var crow in world.FindAll<CrowControllerShobjiGame>())
            crow.Object.Active = false;
        var lomia = manager.lomiaController.Transform;
        lomia.Position = game.Transform.ToWorld(new(0f, 0f, -14f));
        world.Play(2f);
        var camera = world.MainCamera;
        var heading = camera.Transform.Rotation;
        var (turned, shortest) = (0f, float.MaxValue);
        foreach (var key in new[] { Key.Left, Key.Up, Key.Right, Key.Up, Key.Down })
        {
            world.Input.PostKey(key, down: true);
            world.Play(
                1.5f,
                eachFrame: () =>
                {
                    turned = MathF.Max(turned, camera.Transform.Rotation.AngleTo(heading));
                    var (feet, head) = (
                        camera.WorldToViewport(lomia.Position),
                        camera.WorldToViewport(lomia.Position + Vector3.Up)
                    );
                    shortest = MathF.Min(shortest, head.Y - feet.Y);
                }
            );
            world.Input.PostKey(key, down: false);
        }
        Assert.True(
            Vector3.Distance(camera.Transform.Position, game.shobjiGameCamera.Transform.Position) < 0.01f,
            "not the field's camera"
        );
        Assert.True(turned < 0.5f, $"the camera turned by {turned:0.0} degrees");
        // Seen from the far gate, as the whole field was, a metre of her was under three hundredths of the screen.
        Assert.True(shortest > 0.035f, $"a metre of her was only {shortest:0.000} of the screen's height");
    }

    /// <summary>
    /// A girl who has come down to the fence beside the gate and walks along it toward the gateway is not caught behind
    /// an open leaf, from either side.
    /// </summary>
    [Theory]
    [InlineData(Key.Left, 4f)]
    [InlineData(Key.Right, -4f)]
    public void AlongTheFenceSheWalksIntoTheGateway(Key toward, float from)
    {
        var (world, game, manager) = OpenWithBasket();
        foreach (var crow in world.FindAll<CrowControllerShobjiGame>())
            crow.Object.Active = false;
        Assert.True(game.IsOpen, "the gate is shut");
        var lomia = manager.lomiaController.Transform;
        lomia.Position = game.Transform.ToWorld(new(from, 0f, -VegetableField.HalfWidth + 1.1f));
        world.Play(1f);
        world.Input.PostKey(toward, down: true);
        world.Play(1.6f);
        world.Input.PostKey(toward, down: false);
        var at = game.Transform.ToLocal(lomia.Position);
        Assert.True(at.X * MathF.Sign(from) < 0f, $"she stopped at {at}, short of the gateway");
    }

    /// <summary>From outside, along the fence toward the gate and then up, she goes in: nothing by the gate catches her.</summary>
    [Theory]
    [InlineData(Key.Right, -5f)]
    [InlineData(Key.Left, 5f)]
    public void AlongTheFenceFromOutsideSheGoesIn(Key toward, float from)
    {
        var (world, game, manager) = OpenWithBasket();
        foreach (var crow in world.FindAll<CrowControllerShobjiGame>())
            crow.Object.Active = false;
        var lomia = manager.lomiaController.Transform;
        lomia.Position = game.Transform.ToWorld(new(from, 0f, -VegetableField.HalfWidth - 0.5f));
        world.Play(1f);
        world.Input.PostKey(toward, down: true);
        world.Play(MathF.Abs(from) / manager.lomiaController.regularMoveSpeed + 0.1f);
        world.Input.PostKey(toward, down: false);
        world.Input.PostKey(Key.Up, down: true);
        world.Play(1.5f);
        world.Input.PostKey(Key.Up, down: false);
        var at = game.Transform.ToLocal(lomia.Position);
        Assert.True(at.Z > -VegetableField.HalfWidth + 0.5f, $"she stopped at {at}, outside the fence");
    }

    /// <summary>A girl who walks up from the path to the fence a little beside the gate ends up in the field.</summary>
    [Theory]
    [InlineData(-2.7f)]
    [InlineData(2.7f)]
    public void UpToTheFenceBesideTheGateSheSlidesIntoTheGateway(float beside)
    {
        var (world, game, manager) = OpenWithBasket();
        foreach (var crow in world.FindAll<CrowControllerShobjiGame>())
            crow.Object.Active = false;
        var lomia = manager.lomiaController.Transform;
        lomia.Position = game.Transform.ToWorld(new(beside, 0f, -VegetableField.HalfWidth - 3.5f));
        world.Play(1f);
        world.Input.PostKey(Key.Up, down: true);
        world.Play(3f);
        world.Input.PostKey(Key.Up, down: false);
        var at = game.Transform.ToLocal(lomia.Position);
        Assert.True(at.Z > -VegetableField.HalfWidth + 0.5f, $"she stopped at {at}, outside the fence");
    }

    /// <summary>A snake that chases her to the fence, she outside it, stops at the fence and does not crawl through.</summary>
    [Fact]
    public void AChasingSnakeStaysInsideTheFence()
    {
        var (world, game, manager) = Open();
        var snake = game.snakes[0];
        game.canAttack = false;
        snake.Transform.Position = game.Transform.ToWorld(new(5f, 0f, -VegetableField.HalfWidth + 1.5f));
        var lomia = manager.lomiaController;
        lomia.controller.Enabled = false;
        lomia.Transform.Position = game.Transform.ToWorld(new(5f, 0f, -VegetableField.HalfWidth - 1f));
        lomia.controller.Enabled = true;
        var deepest = float.MaxValue;
        world.Play(
            4f,
            eachFrame: () => deepest = MathF.Min(deepest, game.Transform.ToLocal(snake.Transform.Position).Z)
        );
        Assert.True(deepest > -VegetableField.HalfWidth, $"the snake came to {deepest:0.0}, past the fence");
    }

    private static (World, ShobjiGameController, GameManager) OpenWithBasket()
    {
        var (world, game, manager) = Open();
        foreach (var snake in game.snakes)
            snake.Enabled = false;
        manager.lomiaController.Transform.Position = game.dala.Position + Vector3.Left;
        world.Play(3.5f);
        return (world, game, manager);
    }

    private static (World, ShobjiGameController, GameManager) Open()
    {
        var world = Worlds.Empty();
        world.OpenScene(scene => FieldScene.Build(scene, plots: 3));
        world.Play(0.3f);
        return (world, world.Find<ShobjiGameController>(), world.Find<GameManager>());
    }
}
