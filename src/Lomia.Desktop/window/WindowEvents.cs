/*
 * Drains SDL's event queue on each Pump and posts what matters to the world's input, then tells
 * the world the window's size. Pointer places leave here in real pixels counted from the bottom
 * left, whereas SDL counts from the top left. LastTouched is stamped along the way, in the form
 * that FramePacer.WaitForNext takes to tell an idle screen.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Lomia.Desktop;

/// <summary>Passes what happens to the window on to a world's input.</summary>
internal sealed unsafe class WindowEvents
{
    /// <summary>
    /// Scancodes name a key's position, not its letter, so WASD keeps its shape on other keyboard
    /// layouts. Keys that aren't listed are dropped.
    /// </summary>
    private static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_SCANCODE_UP] = Key.Up,
        [SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_SCANCODE_A] = Key.A,
        [SDL_SCANCODE_D] = Key.D,
        [SDL_SCANCODE_W] = Key.W,
        [SDL_SCANCODE_S] = Key.S,
        [SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_SCANCODE_AC_BACK] = Key.Escape,
    };

    private readonly GlWindow window;
    private readonly World world;

    public WindowEvents(GlWindow window, World world)
    {
        (this.window, this.world) = (window, world);
        // The engine lets the first finger stand in for the mouse itself.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // Likewise a mouse must not raise finger events, or one click would be posted twice.
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    /// <summary>When the player last pressed, moved or touched anything, as a timestamp.</summary>
    public long LastTouched { get; private set; } = Stopwatch.GetTimestamp();

    public void Pump()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            // Quitting, focus changes and cancelled fingers don't count as the player's input.
            if (
                happened.Type
                is SDL_EVENT_KEY_DOWN
                    or SDL_EVENT_KEY_UP
                    or SDL_EVENT_MOUSE_MOTION
                    or SDL_EVENT_MOUSE_BUTTON_DOWN
                    or SDL_EVENT_MOUSE_BUTTON_UP
                    or SDL_EVENT_MOUSE_WHEEL
                    or SDL_EVENT_FINGER_DOWN
                    or SDL_EVENT_FINGER_MOTION
                    or SDL_EVENT_FINGER_UP
            )
                LastTouched = Stopwatch.GetTimestamp();
            Take(happened);
        }
        // Read on each call rather than on a resize event, so the world follows a resize, full
        // screen or a change of display.
        world.ScreenSize = window.Size;
    }

    private void Take(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                world.Platform.Quit();
                break;
            // Repeats are skipped, so a held key posts one press and, when let go, one release.
            case SDL_EVENT_KEY_DOWN
            or SDL_EVENT_KEY_UP when !e.key.repeat && Keys.TryGetValue(e.key.scancode, out var key):
                world.Input.PostKey(key, e.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                world.Input.PostMouse(TouchPhase.Moved, MousePixel(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Input.PostMouse(
                    e.button.down ? TouchPhase.Began : TouchPhase.Ended,
                    MousePixel(e.button.x, e.button.y)
                );
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Both wheel axes become one number: scrolling right by 1 gives -1, the same as
                // scrolling down by 1.
                world.Input.PostWheel(e.wheel.y - e.wheel.x);
                break;
            case SDL_EVENT_FINGER_DOWN:
                TakeFinger(e.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                TakeFinger(e.tfinger, TouchPhase.Moved);
                break;
            case SDL_EVENT_FINGER_UP:
                TakeFinger(e.tfinger, TouchPhase.Ended);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                TakeFinger(e.tfinger, TouchPhase.Cancelled);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                world.Input.PostFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    /// <summary>
    /// SDL gives a finger's place as fractions of the window: (0.25, 0.25) in 1280 by 720 pixels
    /// becomes (320, 540). The remainder brings the 64-bit finger number into the range of a
    /// non-negative int.
    /// </summary>
    private void TakeFinger(in SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        // A laptop's touchpad reports fingers too, but they point at nothing on the screen.
        if (SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            world.Input.PostTouch(
                (int)((ulong)finger.fingerID % int.MaxValue),
                phase,
                new Vector2(finger.x, 1f - finger.y) * window.Size
            );
    }

    /// <summary>
    /// The mouse comes in window units, which the density turns into pixels before y is flipped. At
    /// density 2 in a window 1440 pixels high, (100, 50) becomes (200, 1340).
    /// </summary>
    private Vector2 MousePixel(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window.Handle);
        return new(x * density, window.Size.Y - y * density);
    }
}
