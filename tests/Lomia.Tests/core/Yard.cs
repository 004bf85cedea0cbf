/*
 * Sets up a small world with ground, a stage and an episode manager, and gives tests a player
 * whose actions become key presses or touches, as the constructor was told. Each action posts its
 * input and, except for LetGo, plays on so that the game takes it in. Push and BeginSwipe hold
 * until LetGo, while Play and PlayUntil move time on at the chosen frame rate.
 */
using Lomia.Art;
using Lomia.Game;

namespace Lomia.Tests;

/// <summary>A bare episode on level ground, and a player who acts in it by keys or by touch.</summary>
internal sealed class Yard
{
    /// <summary>
    /// The stick and the swipe have separate touch ids, so one can be held while the other is used.
    /// </summary>
    private const int Thumb = 1;
    private const int Finger = 2;

    private readonly bool touch;
    /// <summary>
    /// Where the latest hold moved its touch to; LetGo lifts the touch there.
    /// </summary>
    private Vector2 fingerAt;

    public Yard(bool touch = false, int fps = 60, Action<Stage, SceneObject>? build = null)
    {
        (this.touch, Fps) = (touch, fps);
        World = new(new HeadlessPlatform { IsPhone = touch });
        World.OpenScene(scene =>
        {
            // The caller's build runs between this and Manage, so it can use the stage and Lomia,
            // but Manager is still null then.
            Stage = new(scene, episode: 3);
            var place = scene.Add("Yard");
            place.Blocker("Ground", Vector3.Down, new(600f, 1f, 600f));
            build?.Invoke(Stage, place);
            Manager = Stage.Manage(
                new EpisodeManager
                {
                    respawnPoints = [place.Spot("Start", default, facing: 90f), place.Spot("Later", new(-20f, 0f, 0f))],
                    gamePlayScores = [40f, 60f],
                },
                Icons.Heart,
                Icons.Drop
            );
        });
        Play(0.3f);
    }

    /// <summary>By keys and by touch, on a slow, a usual and a fast machine.</summary>
    public static TheoryData<bool, int> Machines =>
        new()
        {
            { false, 20 },
            { false, 60 },
            { false, 144 },
            { true, 20 },
            { true, 60 },
            { true, 144 },
        };

    public int Fps { get; }
    public World World { get; }
    public Stage Stage { get; private set; } = null!;
    public EpisodeManager Manager { get; private set; } = null!;
    public LomiaController Lomia => Stage.Lomia;
    public ZizorController Zizor => Stage.Zizor;
    public Vector3 Position => Lomia.Transform.Position;
    public Input Input => World.Input;

    public void Play(float seconds, Action? eachFrame = null) => World.Play(seconds, Fps, eachFrame);

    /// <summary>Gives the seconds that it took.</summary>
    public float PlayUntil(Func<bool> done, float atMost = 20f, Action? eachFrame = null)
    {
        // Each Play(0f) counts as one frame: at 60 frames a second the default 20 s allows 1200 of
        // them before the assertion fails. A condition that already holds gives 0 without playing.
        var frames = 0;
        for (; !done(); frames++)
        {
            Assert.True(frames < atMost * Fps, $"Still waiting after {atMost} s.");
            Play(0f, eachFrame);
        }
        return (float)frames / Fps;
    }

    /// <summary>Holds the stick, or the arrow key, in a direction until <see cref="LetGo"/>.</summary>
    public void Push(Key arrow) => Hold(arrow, Thumb, Manager.joystick.Transform.Position.XY + new Vector2(20f), 60f);

    /// <summary>Swipes, or presses the key that stands for it, and holds on until <see cref="LetGo"/>.</summary>
    public void BeginSwipe(Key key) => Hold(key, Finger, World.ScreenSize * new Vector2(0.75f, 0.45f), 120f);

    public void Swipe(Key key)
    {
        BeginSwipe(key);
        LetGo(key);
    }

    /// <summary>
    /// By touch, a hold begun with Push needs stick: true, or the swipe's finger is lifted instead
    /// of the thumb; by keys the flag has no effect.
    /// </summary>
    public void LetGo(Key key, bool stick = false)
    {
        if (touch)
            Input.PostTouch(stick ? Thumb : Finger, TouchPhase.Ended, fingerAt);
        else
            Input.PostKey(key, down: false);
    }

    public void Tap(Vector2 point)
    {
        // A frame is played after each phase, so the press and the release do not arrive in the
        // same one. Without touch, the tap goes in as the mouse.
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Ended })
        {
            Input.PostTouch(touch ? Finger : Touch.MouseId, phase, point);
            Play(0f);
        }
    }

    public void Tap(Vector3 worldPoint) => Tap(World.MainCamera.WorldToScreen(worldPoint).XY);

    /// <summary>
    /// Sets the manager's flag and the clock together; unpausing puts the time scale at 1, whatever
    /// it was before.
    /// </summary>
    public void Pause(bool paused) => (Manager.isGamePaused, World.Clock.TimeScale) = (paused, paused ? 0f : 1f);

    private void Hold(Key key, int finger, Vector2 from, float pixels)
    {
        if (touch)
        {
            var way = key switch
            {
                Key.Left => -Vector2.UnitX,
                Key.Right => Vector2.UnitX,
                Key.Down => -Vector2.UnitY,
                _ => Vector2.UnitY,
            };
            Input.PostTouch(finger, TouchPhase.Began, from);
            // The game sees the touch at its starting point for a frame before it moves, so the
            // move has a start to be measured from.
            Play(0f);
            Input.PostTouch(finger, TouchPhase.Moved, fingerAt = from + way * pixels);
        }
        else
            Input.PostKey(key, down: true);
        Play(0f);
    }
}
