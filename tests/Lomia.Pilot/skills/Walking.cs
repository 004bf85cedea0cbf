using System.Runtime.CompilerServices;
using Lomia.Game;

namespace Lomia.Pilot;

/// <summary>Walks Lomia by keys or stick. Each is meant to be called once a frame for as long as it is wanted.</summary>
public static class Walking
{
    private const int StickFinger = 1;
    private const float DiagonalShare = 0.38f;

    private static readonly ConditionalWeakTable<Player, Route> Routes = [];

    extension(Player player)
    {
        /// <summary>Whether the stick has been there long enough to take hold of.</summary>
        public bool HasControl => player.Sees(player.Game.joystick.Object);

        /// <summary>Pushes the stick: x is the world's x, y its z.</summary>
        public void Steer(Vector2 way)
        {
            if (!player.HasControl)
                return;
            way = way.Normalized;
            if (!player.Options.Touch)
            {
                if (MathF.Abs(way.X) > DiagonalShare)
                    player.Hands.Hold(way.X < 0f ? Key.Left : Key.Right);
                if (MathF.Abs(way.Y) > DiagonalShare)
                    player.Hands.Hold(way.Y < 0f ? Key.Down : Key.Up);
                return;
            }
            // Once the game has let go of the stick, the finger must be lifted and put down anew.
            var stick = player.Game.joystick;
            if (player.Sees(stick, !stick.Peek<bool>("canDrag")))
                player.Sees(stick, false);
            else
            {
                var area = stick.Object.Rect.ScreenRect;
                player.Hands.Pull(StickFinger, area.Center, area.Center + way * area.Width * 0.3f);
            }
        }

        /// <summary>Heads for a place, round whatever is in the way, and stands still once she is near enough.</summary>
        /// <param name="dread">How many strides she would go out of her way to save one at a point.</param>
        public void WalkToward(Vector3 place, float within = 0.3f, Func<Vector3, float>? dread = null)
        {
            var here = player.Lomia.Transform.Position;
            if (player.HasControl && here.FlatDistanceTo(place) > within)
                player.Steer((Routes.GetValue(player, owner => new(owner.World)).Next(here, place, dread) - here).XZ);
        }

        /// <summary>Walks to where the hint arrow points, while it points anywhere.</summary>
        public void FollowArrow()
        {
            if (player.Game.goArrowHelper is { animationEnabled: true, currentTarget: { } target })
                player.WalkToward(target.Position);
        }
    }
}
