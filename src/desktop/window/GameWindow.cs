using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quorvantelis.Desktop;

/// <summary>The native window and its OpenGL 3.3 context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Quorvantelis";
    public const int Width = 1280;
    public const int Height = 720;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "Basic Render"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private int _swapInterval = -1;

    /// <param name="hidden">For drawing off the screen, which also works where there is no display.</param>
    /// <exception cref="DeviceException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(bool hidden = false)
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "quorvantelis");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
        {
            // Merely trying Wayland where there is none makes its library print errors.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hidden ? "x11,offscreen" : "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw Failure("there is no display to open a window on");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var scale = StartingScale();
        _window = SDL_CreateWindow(Title, (int)(Width * scale), (int)(Height * scale), flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            throw Failure($"the graphics driver does not offer OpenGL 3.3 ({SDL_GetError()})");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        var renderer = Gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        SetSwapInterval(0);
        if (!hidden)
        {
            SDL_SetWindowMinimumSize(_window, Width / 4, Height / 4);
            WindowIcon.Apply(_window);
            SDL_ShowWindow(_window);
        }
    }

    public GL Gl { get; }

    /// <summary>Whether the processor does the drawing, for which smooth edges would cost too much.</summary>
    public bool IsSoftware { get; }

    /// <summary>The samples a pixel that this device can afford in play.</summary>
    public int Samples => IsSoftware ? 0 : 4;

    public Surface Surface
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Surface(0, Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to one unit of the mouse's position.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public float Dpi => 96 * SDL_GetWindowDisplayScale(_window);

    /// <summary>0 when unknown.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>How many refreshes of the display each presented frame waits for.</summary>
    public void SetSwapInterval(int refreshes)
    {
        if (_swapInterval != refreshes)
        {
            _swapInterval = refreshes;
            SDL_GL_SetSwapInterval(refreshes);
        }
    }

    public bool IsFullScreen => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    public void SetFullScreen(bool fullScreen) => SDL_SetWindowFullscreen(_window, fullScreen);

    public void ToggleFullScreen() => SetFullScreen(!IsFullScreen);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    // Where windows are measured in pixels, a dense display would make this one tiny.
    private static float StartingScale()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        var largest = SDL_GetDisplayUsableBounds(display, &room) ? 0.9f * Math.Min(room.w / (float)Width, room.h / (float)Height) : 1;
        return Math.Max(1, Math.Min(SDL_GetDisplayContentScale(display), largest));
    }

    private static DeviceException Failure(string message)
    {
        SDL_Quit();
        return new DeviceException(message);
    }
}
