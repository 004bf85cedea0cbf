using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Lomia.Desktop;

/// <summary>A window with an OpenGL 3.3 context, which belongs to the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Lomia Game 2";

    private readonly SDL_GLContextState* context;

    private GlWindow(int width, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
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

    internal SDL_Window* Handle { get; }

    public static GlWindow Open(int width, int height)
    {
        // Left to itself SDL falls back on drawing to nowhere, and the game would run unseen.
        var shown = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() != "offscreen";
        return shown
            ? new(width, height)
            : throw new MissingSystemException($"{Title} needs a display, and found none.");
    }

    /// <summary>A window that is on no screen. Only Linux can draw without a display; elsewhere it is hidden.</summary>
    public static GlWindow Offscreen(int width, int height)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new MissingSystemException($"Nothing can be drawn here: {SDL_GetError()}");
        var window = new GlWindow(width, height);
        SDL_HideWindow(window.Handle);
        return window;
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
