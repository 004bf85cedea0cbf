using Lomia.Game;

namespace Lomia.Pilot;

/// <summary>Plays the vegetable field: keeps clear of snakes and crows, and cuts from a side that no snake is making for.</summary>
public sealed class Harvesting(Player player)
{
    private const float SnakeBerth = 3.6f;
    private const float CrowBerth = 1.9f;
    private const float Detour = 30f;

    private static readonly Vector3[] Sides = [Vector3.Back, Vector3.Left, Vector3.Right, Vector3.Forward];

    private readonly ShobjiGameController game = player.Find<ShobjiGameController>();
    private readonly CrowControllerShobjiGame[] crows =
    [
        .. player.World.Scene.Objects.SelectMany(item => item.Components).OfType<CrowControllerShobjiGame>(),
    ];

    private Vector3 Here => player.Lomia.Transform.Position;

    /// <summary>From the game's set-up until she has left by the gate. Clumsy, she stands under a crow first, and at last pets a snake.</summary>
    public void Play()
    {
        player.Begin("vegetable field");
        player.Until("the harvest to be brought out", () => game.IsHarvested && !game.IsOpen, 600f, Act);
    }

    private void Act()
    {
        if (game.collectedShobji[^1].Parent == game.dala)
            player.Shot("climax");
        if (!game.IsOpen)
            player.FollowArrow();
        else if (player.NextBlunder == Blunder.Early)
            player.WalkToward(crows[0].Transform.Position, dread: SnakeDread);
        else if (player.NextBlunder == Blunder.Late && game.IsHarvested)
            player.WalkToward(
                game.snakes.Select(snake => snake.Transform.Position).MinBy(snake => snake.FlatDistanceTo(Here)),
                dread: CrowDread
            );
        else if (game.IsHarvested)
            player.WalkToward(game.exitLocationPoint.Position, dread: Dread);
        else if (player.HasControl)
            WorkPlot();
    }

    private void WorkPlot()
    {
        var spots = Sides.Select(side => game.fieldTrigger.Position + side * 4f);
        // Where no side is safe, the one that a snake is coming for is left for another rather than waited at.
        var spot = spots.MinBy(place => place.FlatDistanceTo(Here) + (IsSafe(place) ? 0f : Detour) + Dread(place));
        if (spot.FlatDistanceTo(Here) > 1.5f || !IsSafe(spot))
            player.WalkToward(spot, dread: Dread);
        else
        {
            player.Shot("plot");
            player.Click(game.fieldTapArea.Object);
        }
    }

    private bool IsSafe(Vector3 spot) =>
        game.snakes.All(snake =>
            snake.Transform.Position.FlatDistanceTo(spot) > 5f
            && game.snakePaths[snake.currPathIndex].FlatDistanceTo(spot) > 6f
        );

    private float Dread(Vector3 point) => SnakeDread(point) + CrowDread(point);

    private float CrowDread(Vector3 point) => crows.Sum(crow => Within(CrowBerth, crow.Transform.Position, point));

    private float SnakeDread(Vector3 point) =>
        game.snakes.Sum(snake =>
            Within(SnakeBerth, snake.Transform.ToWorld(Vector3.Forward * 1.5f), point)
            + Within(SnakeBerth, snake.Transform.ToWorld(Vector3.Back), point)
        );

    private static float Within(float berth, Vector3 danger, Vector3 point) =>
        Detour * Maths.Fraction(berth, 0f, danger.FlatDistanceTo(point));
}
