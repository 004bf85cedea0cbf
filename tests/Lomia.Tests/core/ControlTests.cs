/*
 * Feeds keys and touches into a Yard and checks what the controls make of them: stick, swipes,
 * taps, hint arrow and hand hints. Input is posted or pushed first, and then frames are played for
 * the controls to read it. Tests that need more than the standard yard add it through the build
 * callback. Many run both as a touch device and as a desktop, where the same actions come from
 * keys.
 */
using Lomia.Art;
using Lomia.Game;

namespace Lomia.Tests;

public class ControlTests
{
    /// <summary>
    /// The key or finger is let go while the stick is hidden, so the stick may never see the
    /// release. Had it kept its old value, she would walk on once it is shown again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HidingTheStickLetsGoOfIt(bool touch)
    {
        var yard = new Yard(touch);
        var stick = yard.Manager.joystick;
        yard.Push(Key.Right);
        yard.Play(0.5f);
        stick.Object.Active = false;
        // Read with no frame in between, so she may not glide on after the stick is hidden.
        var stoppedAt = yard.Position;
        yard.LetGo(Key.Right, stick: true);
        yard.Play(0.5f);
        stick.Object.Active = true;
        yard.Play(0.5f);

        Assert.Equal(stoppedAt, yard.Position);
        Assert.Equal(TouchController.NoFinger, yard.Manager.touchController.joystickTouchId);
    }

    /// <summary>
    /// No frame is played between the three reads, so each must find the same 0.05. If reading
    /// advanced the easing, the second would already differ.
    /// </summary>
    [Fact]
    public void TheKeysEaseOnceAFrameHoweverOftenTheyAreRead()
    {
        var yard = new Yard();
        yard.Push(Key.D);
        Assert.All(
            Enumerable.Range(0, 3),
            _ => Assert.Equal(0.05f, yard.Manager.joystick.Horizontal, tolerance: 1e-4f)
        );
    }

    [Fact]
    public void TheSticksFingerIsMeasuredFromWhereItLandsAndNeverSwipes()
    {
        var yard = new Yard(touch: true);
        var stick = yard.Manager.joystick;
        // The finger lands 40 pixels off the stick's centre both ways, which must still count as
        // no deflection. The radius is half the background's width on the screen.
        var (landing, radius) = (
            stick.Transform.Position.XY + new Vector2(40f),
            stick.background.ScreenRect.Width / 2f
        );
        yard.Input.PostTouch(1, TouchPhase.Began, landing);
        // Drags are in radii from the landing point: half a radius gives 0.5, and three radii are
        // held at 1.
        foreach (var (drag, value) in new[] { (0f, 0f), (0.5f, 0.5f), (3f, 1f) })
        {
            yard.Input.PostTouch(1, TouchPhase.Moved, landing + Vector2.UnitY * drag * radius);
            yard.Play(0.1f);
            Assert.Equal(value, stick.Vertical, tolerance: 1e-3f);
        }
        // The long upward drag would be a swipe for a jump anywhere else on the screen.
        Assert.False(yard.Lomia.jumping);

        // After the release the same finger still moves, and must not take hold of the stick
        // again.
        stick.JoystickReleased();
        yard.Input.PostTouch(1, TouchPhase.Moved, landing + Vector2.UnitX * radius);
        yard.Play(0.1f);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void ADynamicStickAppearsUnderTheFingerIsPulledAlongAndSnaps()
    {
        Joystick stick = null!;
        var yard = new Yard(
            touch: true,
            build: (stage, _) =>
            {
                var area = stage.Canvas.Element("Area").Stretch();
                var background = area.Element("Base", size: new(300f));
                stick = area.Object.Add(
                    new DynamicJoystick
                    {
                        background = background,
                        handle = background.Element("Knob"),
                        spritePcDPad = Keys.Arrows,
                        SnapY = true,
                    }
                );
            }
        );
        Assert.False(stick.background.Object.Active);
        yard.Input.PostTouch(1, TouchPhase.Began, new(500f, 300f));
        yard.Input.PostTouch(1, TouchPhase.Moved, new(800f, 330f));
        yard.Play(0.1f);

        Assert.True(stick.background.Object.Active);
        // The finger moves by (300, 30), about 301 pixels. The base is drawn after it by (200, 20)
        // and stays about 100 pixels behind, its radius on this screen.
        Worlds.AssertNear(new(700f, 320f, 0f), stick.background.Position, within: 1f);
        // The pull is slightly upward, about 0.1 of its length; SnapY flattens that to nothing,
        // leaving pure right.
        Worlds.AssertNear(Vector3.Right, new(stick.Direction, 0f));
    }

    /// <summary>
    /// A swipe needs more than 100 pixels: 100 is nothing and 101 is right. At bias 0 the longer
    /// axis wins, so 80 left and 120 up read as up. A bias of -0.5 turns the same move into left,
    /// and a positive one favours up and down.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f, 0f, "")]
    [InlineData(101f, 0f, 0f, "right")]
    [InlineData(-80f, 120f, 0f, "up")]
    [InlineData(-80f, 120f, -0.5f, "left")]
    [InlineData(120f, -80f, 0.5f, "down")]
    public void ASwipeIsReadByItsLongerAxisAndTheBias(float x, float y, float bias, string expected)
    {
        var (yard, read, from) = (new Yard(touch: true), "", new Vector2(900f, 300f));
        var swipes = yard.Manager.touchController;
        swipes.upAxisPriority = bias;
        swipes.OnSwipeLeftEvent += () => read += "left";
        swipes.OnSwipeRightEvent += () => read += "right";
        swipes.OnSwipeUpEvent += () => read += "up";
        swipes.OnSwipeDownEvent += () => read += "down";
        yard.Input.PostTouch(1, TouchPhase.Began, from);
        // The second move repeats the first position. It must not be read as another swipe, or the
        // text would hold the word twice.
        for (var move = 0; move < 2; move++)
        {
            yard.Input.PostTouch(1, TouchPhase.Moved, from + new Vector2(x, y));
            yard.Play(0.1f);
        }
        Assert.Equal(expected, read);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TapsReachTheGameExceptOnThePauseButtonAndInAPause(bool touch)
    {
        var game = new Listener();
        var yard = new Yard(touch, build: (_, place) => place.Add(game));
        yard.Stage.TapInput.AddReceiver(game.Object, nameof(game.TapDownAction), nameof(game.TapUpAction));
        yard.Tap(new Vector2(900f, 300f));
        yard.Tap(yard.Manager.menuManager.pauseButton.Position.XY);
        // The pause must have begun before the last tap, or that tap would rightly reach the game.
        yard.PlayUntil(() => yard.Manager.isGamePaused);
        yard.Tap(new Vector2(50f, 300f));
        Assert.Equal(["Down 900", "Up 900"], game.Heard);
    }

    [Fact]
    public void OnADesktopTheArrowsCanStandForTheHalvesOfTheScreen()
    {
        var game = new Listener();
        var yard = new Yard(build: (_, place) => place.Add(game));
        yard.Stage.TapInput.AddReceiver(game.Object, nameof(game.TapDownAction), nameof(game.TapUpAction));
        yard.Stage.TapInput.inputReplacedForPcWithLeftRightKey = true;
        yard.Swipe(Key.Left);
        yard.Swipe(Key.Right);
        yard.Play(0.1f);
        // 320 and 960 are the middles of the two halves of a screen 1280 wide. Both presses are
        // reported before either release.
        Assert.Equal(["Down 320", "Down 960", "Up 320", "Up 960"], game.Heard);
    }

    [Fact]
    public void TheHintArrowBlinksThriceOnTheTargetsSideAndNotWhileSheHeadsThere()
    {
        Transform well = null!;
        var yard = new Yard(build: (_, place) => well = place.Marker("Well", Vector3.Left * 80f));
        var arrow = yard.Manager.goArrowHelper;
        arrow.PointAt(well);
        // The arrow waits about two seconds before its first blink. Stopping as soon as it shows
        // lets the count below include that blink from its start.
        Assert.Equal(2f, yard.PlayUntil(() => arrow.leftArrow.Alpha > 0f), tolerance: 0.1f);
        var lit = new List<bool>();
        yard.Play(4f, () => lit.Add(arrow.leftArrow.Alpha > 0.9f));
        // Counts the changes from dim to bright between neighbouring frames, one for each blink.
        Assert.Equal(3, lit.Zip(lit.Skip(1)).Count(pair => !pair.First && pair.Second));

        yard.Push(Key.Left);
        // Alpha is checked on each frame for longer than the first wait, so a late blink would be
        // caught too.
        yard.Play(6f, () => Assert.Equal(0f, arrow.leftArrow.Alpha + arrow.rightArrow.Alpha));
    }

    // The camera looks along the world's x; a place behind it is shown on the side where it would turn to see it.
    [Theory]
    [InlineData(20f)]
    [InlineData(-20f)]
    public void TheHintArrowPointsTheWayRoundForACameraTurnedAwayFromThePlace(float side)
    {
        (Transform well, VirtualCamera camera) = (null!, null!);
        var yard = new Yard(
            build: (_, place) =>
            {
                well = place.Marker("Well", new(-30f, 0f, side));
                camera = place.StoryCamera("SideCamera", new(0f, 3f, 0f), new(10f, 1f, 0f));
            }
        );
        camera.TakeOver();
        yard.Play(0.5f);
        var arrow = yard.Manager.goArrowHelper;
        arrow.PointAt(well);
        // Longer than the two seconds that pass before the arrow's first blink.
        yard.Play(2.5f);
        // Projecting a point behind the camera would swap its sides. The same z at x 30 lies in
        // front of the camera, so its place on the screen tells which way to turn.
        var seenOnTheLeft = yard.World.MainCamera.WorldToViewport(new(30f, 0f, side)).X < 0.5f;
        Assert.True((seenOnTheLeft ? arrow.leftArrow : arrow.rightArrow).Alpha > 0f);
        Assert.Equal(0f, (seenOnTheLeft ? arrow.rightArrow : arrow.leftArrow).Alpha);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HintsShowTheHandOnAPhoneAndTheKeyOrMouseOnADesktop(bool touch)
    {
        var (tap, swipe) = ((HandHint)null!, (HandHint)null!);
        var yard = new Yard(
            touch,
            build: (stage, _) => (tap, swipe) = (stage.Hints.Tap(holdSeconds: 2f), stage.Hints.SwipeLeft())
        );
        tap.Show();
        swipe.Show();
        yard.Play(1.1f);
        var (presser, sweeper, fill) = (HandOf(tap), HandOf(swipe), tap.Transform.Part("HoldFill").Object.Get<Image>());
        // Held from 0.7 s, a fifth of the way through the two seconds of holding.
        Assert.Equal(touch ? Pointers.PressingHand : Pointers.HeldMouse, presser.Sprite);
        Assert.Equal(0.2f, fill.FillAmount, 0.03f);
        Assert.Equal(!touch, swipe.Transform.Part("Key").Object.Active);
        Assert.Equal(touch, sweeper.Object.Active && sweeper.Rect.LocalPosition.X < -200f);

        swipe.Hide();
        // The pressed picture lasts until about 3.4 seconds after Show, 0.7 beyond the end of the
        // two-second hold at 2.7.
        Assert.Equal(
            2.3f,
            yard.PlayUntil(() => presser.Sprite == (touch ? Pointers.Hand : Pointers.Mouse)),
            tolerance: 0.05f
        );
        Assert.Equal(0f, fill.FillAmount);
        // Hide must also put the hand back at its start, not only make it invisible.
        Assert.True(sweeper.Alpha == 0f && sweeper.Rect.LocalPosition == Vector3.Zero);

        static Image HandOf(HandHint hint) => hint.Transform.Part("Hand").Object.Get<Image>();
    }
}
