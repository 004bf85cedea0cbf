namespace Lomia.Engine;

/// <summary>Keys, mouse and fingers: the platform posts events at any time, and each frame takes them in order.</summary>
public sealed class Input
{
    private readonly World world;
    private readonly Queue<Posted> posted = [];
    private readonly List<Touch> touches = [];
    private readonly PressRouter router;
    private int keysHeld;
    private int keysChanged;
    private int? mouseOwner;

    internal Input(World world) => (this.world, router) = (world, new(world));

    private enum Kind
    {
        Key,
        Pointer,
        Wheel,
        Focus,
    }

    /// <summary>The fingers, oldest first. Index it: a foreach would allocate.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The mouse; the first finger down stands in for it, so the platform must not post both.</summary>
    public Vector2 MousePosition { get; private set; }
    public bool MouseHeld => mouseOwner is not null;
    public bool MousePressed { get; private set; }
    public bool MouseReleased { get; private set; }

    /// <summary>This frame's wheel notches; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public bool IsHeld(Key key) => (keysHeld & Bit(key)) != 0;

    public bool WasPressed(Key key) => (keysChanged & keysHeld & Bit(key)) != 0;

    public bool WasReleased(Key key) => (keysChanged & ~keysHeld & Bit(key)) != 0;

    /// <summary>The object that a press at a point would go to, or be stopped by.</summary>
    public SceneObject? TargetAt(Vector2 point) => router.TargetAt(point);

    public void PostKey(Key key, bool down) => posted.Enqueue(new(Kind.Key, Key: key, On: down));

    /// <summary>Began and Ended are the left button going down and up.</summary>
    public void PostMouse(TouchPhase phase, Vector2 position) => PostTouch(Touch.MouseId, phase, position);

    public void PostTouch(int id, TouchPhase phase, Vector2 position) =>
        posted.Enqueue(new(Kind.Pointer, Touch: new(id, position, phase)));

    public void PostWheel(float notches) => posted.Enqueue(new(Kind.Wheel, Notches: notches));

    public void PostFocus(bool focused) => posted.Enqueue(new(Kind.Focus, On: focused));

    internal void Step()
    {
        (keysChanged, MousePressed, MouseReleased, Wheel) = (0, false, false, 0f);
        touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary };
        // An event that would undo another of the same frame waits for the next, with all behind it.
        while (posted.TryPeek(out var next) && TryTake(next))
            posted.Dequeue();
    }

    private static int Bit(Key key) => 1 << (int)key;

    private bool TryTake(Posted next)
    {
        switch (next.Kind)
        {
            case Kind.Key:
                return TryTakeKey(next.Key, next.On);
            case Kind.Pointer:
                return TryTakePointer(next.Touch);
            case Kind.Focus:
                return TryTakeFocus(next.On);
            default:
                Wheel += next.Notches;
                return true;
        }
    }

    private bool TryTakeKey(Key key, bool down)
    {
        if (IsHeld(key) == down)
            return true;
        if ((keysChanged & Bit(key)) != 0)
            return false;
        keysHeld ^= Bit(key);
        keysChanged |= Bit(key);
        return true;
    }

    private bool TryTakePointer(Touch touch)
    {
        var began = touch.Phase == TouchPhase.Began;
        var drivesMouse = mouseOwner == touch.Id || mouseOwner is null && (began || touch.Id == Touch.MouseId);
        if (drivesMouse && (MousePressed || MouseReleased))
            return false;
        if (touch.Id != Touch.MouseId && !TryTakeFinger(touch))
            return false;
        if (drivesMouse)
        {
            (MousePosition, MousePressed, MouseReleased) = (touch.Position, began, touch.IsOver && MouseHeld);
            mouseOwner =
                began ? touch.Id
                : touch.IsOver ? null
                : mouseOwner;
        }
        router.Route(touch);
        return true;
    }

    private bool TryTakeFinger(Touch touch)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id != touch.Id)
                continue;
            // A flick's last move must be seen before its end, or it would not count as a swipe.
            if (touches[i].Phase != TouchPhase.Stationary && touches[i].Phase != touch.Phase)
                return false;
            touches[i] = touch;
            return true;
        }
        if (touch.Phase == TouchPhase.Began)
            touches.Add(touch);
        return true;
    }

    private bool TryTakeFocus(bool focused)
    {
        if (!focused && !TryLetGo())
            return false;
        world.Behaviours.Each(
            focused
                ? static behaviour => behaviour.OnApplicationPause(false)
                : static behaviour => behaviour.OnApplicationPause(true)
        );
        return true;
    }

    private bool TryLetGo()
    {
        var done = true;
        foreach (var key in Enum.GetValues<Key>())
            done &= TryTakeKey(key, down: false);
        for (var i = 0; i < touches.Count; i++)
            done &= touches[i].IsOver || TryTakePointer(touches[i] with { Phase = TouchPhase.Cancelled });
        return done && (!MouseHeld || TryTakePointer(new(Touch.MouseId, MousePosition, TouchPhase.Cancelled)));
    }

    private readonly record struct Posted(
        Kind Kind,
        Key Key = default,
        bool On = false,
        Touch Touch = default,
        float Notches = 0f
    );
}
