namespace Lomia.Pilot;

/// <summary>The pilot's only way to act. What it holds stays down for one frame, unless it says for how long.</summary>
public sealed class Hands(World world, bool touch)
{
    private const int TappingFinger = 9;
    private const float TapSeconds = 0.06f;

    private readonly Dictionary<Key, double> keysUntil = [];
    private readonly HashSet<Key> keysDown = [];
    private readonly Dictionary<int, Stroke> strokes = [];
    private readonly Dictionary<int, Vector2> fingersDown = [];

    /// <summary>Whether the mouse, or the finger that taps and swipes, is still in use.</summary>
    public bool IsBusy => strokes.ContainsKey(Pointer) || fingersDown.ContainsKey(Pointer);

    private int Pointer => touch ? TappingFinger : Touch.MouseId;
    private double Now => world.Clock.RealTime;

    public bool IsDown(Key key) => keysDown.Contains(key);

    public void Hold(Key key, float seconds = 0f) => keysUntil[key] = Now + seconds;

    /// <summary>Keeps the mouse button or a finger down on a point.</summary>
    public void Hold(Vector2 point, float seconds = 0f) => Drag(point, point, 0f, seconds);

    /// <summary>Does nothing while the last tap or drag is still going on.</summary>
    public void Tap(Vector2 point)
    {
        if (!IsBusy)
            Hold(point, TapSeconds);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds, float thenHold = 0f) =>
        strokes[Pointer] = new(from, to, Now, seconds, Now + seconds + thenHold);

    /// <summary>Keeps one more finger pulled from where it came down, as on a stick.</summary>
    public void Pull(int finger, Vector2 from, Vector2 to) => strokes[finger] = new(from, to, Now, 0f, Now);

    public void LetGo()
    {
        keysUntil.Clear();
        strokes.Clear();
    }

    /// <summary>Posts the events that take the hands from the last frame's state to this one's.</summary>
    internal void Move()
    {
        foreach (var key in Enum.GetValues<Key>())
        {
            var held = keysUntil.TryGetValue(key, out var until) && Now <= until;
            if (held ? keysDown.Add(key) : keysDown.Remove(key))
                world.Input.PostKey(key, held);
        }
        foreach (var (finger, stroke) in strokes)
        {
            if (!fingersDown.TryGetValue(finger, out var place))
                Post(finger, TouchPhase.Began, stroke.From);
            else if (stroke.At(Now) != place)
                Post(finger, TouchPhase.Moved, stroke.At(Now));
            else if (Now > stroke.Until)
                strokes.Remove(finger);
        }
        foreach (var (finger, place) in fingersDown)
            if (!strokes.ContainsKey(finger) && fingersDown.Remove(finger))
                world.Input.PostTouch(finger, TouchPhase.Ended, place);
    }

    private void Post(int finger, TouchPhase phase, Vector2 place) =>
        world.Input.PostTouch(finger, phase, fingersDown[finger] = place);

    private readonly record struct Stroke(Vector2 From, Vector2 To, double Began, float Seconds, double Until)
    {
        public Vector2 At(double time) =>
            time >= Began + Seconds ? To : Vector2.Lerp(From, To, (float)(time - Began) / Seconds);
    }
}
