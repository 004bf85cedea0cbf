using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Lomia.Desktop;

/// <summary>A window with an OpenGL 3.3 context, which belongs to the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Lomia Game 2";

    private static readonly Vector2 UsualSize = new(1280, 720);
    private static readonly Vector2 SmallestSize = new(480, 270);

    /// <summary>Windows open and close one at a time, whichever thread asks.</summary>
    private static readonly Lock Video = new();
    private static bool videoHeld;

    private readonly SDL_GLContextState* context;

    private GlWindow(int width, int height)
    {
        HoldVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(
            Title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new MissingSystemException($"{Title} needs OpenGL 3.3, which this computer lacks: {SDL_GetError()}");
        Gpu = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public Gpu Gpu { get; }

    /// <summary>The size in real pixels, which on a dense screen is more than the desktop's measure.</summary>
    public Vector2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new(width, height), Vector2.One);
        }
    }

    public bool FullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    internal SDL_Window* Handle { get; }

    /// <summary>The player's window, in step with the display.</summary>
    public static GlWindow Open()
    {
        SettleDriver();
        ChooseVideoDriver();
        GlWindow window;
        lock (Video)
        {
            // Left to itself SDL falls back on drawing to nowhere, and the game would run unseen.
            if (
                !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
                || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"
            )
                throw new MissingSystemException($"{Title} needs a display, and found none.");
            var size = FittingSize();
            window = new GlWindow((int)size.X, (int)size.Y);
        }
        SDL_SetWindowMinimumSize(window.Handle, (int)SmallestSize.X, (int)SmallestSize.Y);
        SDL_GL_SetSwapInterval(window.Gpu.IsSoftware ? 0 : 1);
        window.SetIcon(WindowIcon.Picture);
        return window;
    }

    /// <summary>A window that is on no screen. Only Linux can draw without a display; elsewhere it is hidden.</summary>
    public static GlWindow Offscreen(int width, int height)
    {
        SettleDriver();
        lock (Video)
        {
            if (OperatingSystem.IsLinux())
                SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
            if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
                throw new MissingSystemException($"Nothing can be drawn here: {SDL_GetError()}");
            var window = new GlWindow(width, height);
            SDL_HideWindow(window.Handle);
            return window;
        }
    }

    public void Present()
    {
        SDL_GL_SwapWindow(Handle);
        // With nothing to show it on, a swap does not wait for the frame.
        if (Has(SDL_WindowFlags.SDL_WINDOW_HIDDEN))
            Gpu.Gl.Finish();
    }

    public void Dispose()
    {
        lock (Video)
        {
            LostWindows.Forgive();
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(Handle);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    /// <summary>
    /// The driver reads its settings, and the C library its heaps', as video starts, which may load the driver: they are
    /// given before any of it.
    /// </summary>
    private static void SettleDriver()
    {
        SoftwareThreads.Limit();
        SpareMemory.Settle();
    }

    /// <summary>
    /// Video and its GL driver stay loaded from the first window to the end, though the last window closes: SDL would
    /// unload the driver with it. A thread that drew leaves the driver's clean-up for itself behind, which runs when
    /// the thread ends, long after its window may have closed; were the driver gone by then, that clean-up would run
    /// code that is no longer there.
    /// </summary>
    private static void HoldVideo()
    {
        if (videoHeld)
            return;
        videoHeld = true;
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_GL_LoadLibrary((string?)null);
    }

    /// <summary>
    /// Where no Wayland display is named and none could be found, SDL's first try at Wayland can only fail, and Wayland's
    /// library says so on the console. A driver that the player names herself still wins over this choice.
    /// </summary>
    private static void ChooseVideoDriver()
    {
        // Unnamed, a Wayland display is looked for in the runtime folder; a named X display means it isn't wanted.
        var waylandIsPossible = IsNamed("WAYLAND_DISPLAY") || (!IsNamed("DISPLAY") && IsNamed("XDG_RUNTIME_DIR"));
        if (OperatingSystem.IsLinux() && !waylandIsPossible)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        static bool IsNamed(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };
    }

    private static Vector2 FittingSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var size = UsualSize * MathF.Max(1f, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? size * MathF.Min(1f, MathF.Min(room.w / size.X, room.h / size.Y))
            : size;
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    private void SetIcon(Picture picture)
    {
        using var bitmap = Gpu.Pictures.Paint(picture, picture.Size);
        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width,
            bitmap.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
