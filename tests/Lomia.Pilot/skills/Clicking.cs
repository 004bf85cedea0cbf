using Lomia.Game;

namespace Lomia.Pilot;

/// <summary>A swipe's direction.</summary>
public enum Swipe
{
    Left,
    Right,
    Up,

    /// <summary>Up, and held long enough for a long jump.</summary>
    UpAndHold,
}

/// <summary>Clicks on things and swipes. Each is meant to be called once a frame for as long as it is wanted.</summary>
public static class Clicking
{
    private const float SwipeLength = 160f;
    private const float SwipeSeconds = 0.04f;
    private const float HoldSeconds = 0.55f;

    private static readonly Vector2[] Tries =
    [
        new(0, 0),
        new(0, 0.5f),
        new(-0.5f, 0),
        new(0.5f, 0),
        new(0, -0.5f),
        new(0, 0.8f),
    ];

    extension(Player player)
    {
        /// <summary>Clicks a button or a collider once it has been within reach long enough to react; true in that frame.</summary>
        public bool Click(SceneObject? target)
        {
            var point = target.Exists() ? player.PointOn(target) : null;
            if (target is null || !player.Sees((target, nameof(Click)), point is not null) || player.Hands.IsBusy)
                return false;
            player.Hands.Tap(point!.Value);
            return true;
        }

        /// <summary>A point of the screen at which a press reaches the object, if there is one.</summary>
        public Vector2? PointOn(SceneObject target)
        {
            if (!target.IsActiveInScene || player.AreaOf(target) is not { } area)
                return null;
            var screen = new Rect(Vector2.Zero, player.World.ScreenSize);
            area = area.Intersection(screen);
            foreach (var offset in Tries)
            {
                var point = area.Center + offset * area.Size / 2f;
                if (screen.Contains(point) && player.World.Input.TargetAt(point)?.Transform.IsWithin(target) == true)
                    return point;
            }
            return null;
        }

        /// <summary>By key on the desktop and by finger on a phone; true if the hands were free for it.</summary>
        public bool Swipe(Swipe swipe)
        {
            var (key, way) = swipe switch
            {
                Pilot.Swipe.Left => (Key.Left, -Vector2.UnitX),
                Pilot.Swipe.Right => (Key.Right, Vector2.UnitX),
                _ => (Key.Space, Vector2.UnitY),
            };
            var (hands, hold) = (player.Hands, swipe == Pilot.Swipe.UpAndHold ? HoldSeconds : 0f);
            if (player.Options.Touch ? hands.IsBusy : hands.IsDown(key))
                return false;
            var from = player.World.ScreenSize * new Vector2(0.7f, 0.35f);
            if (player.Options.Touch)
                hands.Drag(from, from + way * SwipeLength, SwipeSeconds, hold);
            else
                hands.Hold(key, hold);
            return true;
        }

        private Rect? AreaOf(SceneObject target)
        {
            if (target.Transform is CanvasRect rect && target.FindInParents<Canvas>() is not null)
                return rect.ScreenRect;
            if (target.FindInChildren<Collider>() is not { } collider)
                return null;
            var (camera, bounds) = (player.World.MainCamera, collider.Bounds);
            var center = camera.WorldToScreen(bounds.Center);
            var reach = (camera.Transform.Right + camera.Transform.Up) * bounds.Extents.Length() / 1.7f;
            var half = Vector2.Abs((camera.WorldToScreen(bounds.Center + reach) - center).XY);
            return center.Z > 0f ? new Rect(center.XY - half, half * 2f) : null;
        }
    }
}
