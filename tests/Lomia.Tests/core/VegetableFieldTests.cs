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
        var result = run.Play(1, player => new Harvesting(player).Play());
        Assert.Empty(result.Errors);
        Assert.True(style != Style.Clean || result.Failures == 0, "A careful player failed.");
        var game = run.Player.Find<ShobjiGameController>();
        Assert.Equal(game.lomiaRightHand, game.dala.Parent);
        Assert.Equal(plots, game.collectedShobji.Count(vegetable => vegetable.Parent == game.dala));
        Assert.All(game.doneMarks, mark => Assert.True(mark.Active));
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
