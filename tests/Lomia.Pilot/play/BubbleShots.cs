using Lomia.Game;

namespace Lomia.Pilot;

/// <summary>Takes a shot of each of the scene's speech bubbles once it has opened in full, while the steps are played.</summary>
public static class BubbleShots
{
    public static void While(Player player, params Action<Player>[] steps)
    {
        var bubbles = player.World.Scene.Objects.SelectMany(item => item.Components).OfType<SpeechBubble>().ToArray();
        // Let go of the scene's bubbles when the episode is over, or the next episodes would keep this scene alive.
        player.Watched += ShootBubbles;
        try
        {
            foreach (var step in steps)
                step(player);
        }
        finally
        {
            player.Watched -= ShootBubbles;
        }

        void ShootBubbles()
        {
            foreach (var bubble in bubbles)
                if (bubble.Object.IsActiveInScene && bubble.Transform.LocalScale.X >= bubble.fullScale)
                    player.Shot(bubble.Object.Name);
        }
    }
}
