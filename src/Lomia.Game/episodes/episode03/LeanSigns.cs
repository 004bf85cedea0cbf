namespace Lomia.Game.Episode03;

/// <summary>
/// A key or a hand on each side of the bridge. The one that would save Didu grows as he leans away from it and taps
/// itself again and again, as often as the game takes a tap; each tap taken presses its sign, with a ring.
/// </summary>
public sealed class LeanSigns : Behaviour
{
    private const float SmallScale = 0.45f;

    /// <summary>A sign grows all the way to his fall, so that each tap is seen to shrink it.</summary>
    private const float LargeScale = 1.25f;

    /// <summary>Nearer upright than this, the sign rests.</summary>
    private const float RestingLean = 0.12f;

    /// <summary>A sign that would not save him stays this faint, so that only the key to press now stands out.</summary>
    private const float Faint = 0.35f;

    /// <summary>One tap each time the push of the last is spent.</summary>
    private const float TapSeconds = 0.5f;
    private const float DownSeconds = 0.16f;
    private const float RingSeconds = 0.45f;

    public required ShakoBalanceGame game;
    public required Sign left;
    public required Sign right;
    public required (Picture Up, Picture Down) finger;

    private int pushesSeen;

    /// <summary>One side's sign: the key, lifted and pressed, and the ring that answers a tap.</summary>
    public sealed class Sign
    {
        public required Image image;
        public required Image ring;
        public required (Picture Up, Picture Down) key;

        /// <summary>Where on the sign the key is pressed, for a key and for a finger.</summary>
        public required (Vector2 Key, Vector2 Finger) tapAt;

        internal float sinceTap = TapSeconds;

        /// <summary>Pressed down this frame, by the player or by the sign itself.</summary>
        public bool IsDown { get; internal set; }
    }

    protected override void OnStart()
    {
        var touch = World.IsMobilePlatform();
        foreach (var sign in new[] { left, right })
        {
            if (touch)
            {
                sign.key = finger;
                sign.image.Sprite = finger.Up;
                sign.image.SetNativeSize();
            }
            sign.ring.Rect.AnchoredPosition = touch ? sign.tapAt.Finger : sign.tapAt.Key;
            sign.ring.Alpha = 0f;
        }
        pushesSeen = game.pushes.Count;
    }

    protected override void OnFrame()
    {
        if (game.pushes.Count != pushesSeen)
        {
            pushesSeen = game.pushes.Count;
            Answer(game.pushes.Side < 0 ? left : right);
        }
        Urge(left, game.balanceMeter);
        Urge(right, -game.balanceMeter);
    }

    private void Urge(Sign sign, float lean)
    {
        sign.image.Object.Active = game.IsUpToThePlayer;
        sign.image.Rect.LocalScale = new(Maths.Lerp(SmallScale, LargeScale, lean));
        sign.image.Alpha = lean >= RestingLean ? 1f : Faint;
        sign.sinceTap += Clock.FrameTime;
        if (lean >= RestingLean && sign.sinceTap >= TapSeconds)
            sign.sinceTap = 0f;
        sign.IsDown = sign.sinceTap < DownSeconds;
        sign.image.Sprite = sign.IsDown ? sign.key.Down : sign.key.Up;
    }

    private static void Answer(Sign sign)
    {
        sign.sinceTap = 0f;
        var ring = sign.ring;
        // It rings out from the key's edge, leaving the arrow on it in view.
        (ring.Alpha, ring.Rect.LocalScale) = (1f, new(1.1f));
        ring.Rect.ScaleTo(2f, RingSeconds);
        ring.FadeTo(0f, RingSeconds);
    }
}
