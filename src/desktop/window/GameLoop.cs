using System.Diagnostics;
using static SDL.SDL3;

namespace Quorvantelis.Desktop;

/// <summary>Runs an engine in a window: input, one frame, the picture, and the wait for the next.</summary>
internal sealed class GameLoop
{
    private const int IdleMilliseconds = 100;

    private static readonly TimeSpan BetweenLoadingPictures = TimeSpan.FromSeconds(1 / 40.0);

    private readonly Runtime _runtime;
    private readonly GameWindow _window;
    private readonly WindowEvents _events;
    private readonly FrameRenderer _renderer;
    private readonly FramePacer _pacer = new();
    private readonly Stopwatch _sincePicture = Stopwatch.StartNew();
    private readonly Action _draw;
    private bool _awayPictureDue;

    public GameLoop(Runtime runtime, GameWindow window, Gamepads gamepads)
    {
        (_runtime, _window, _events) = (runtime, window, new WindowEvents(window, gamepads));
        _renderer = new FrameRenderer(window.Gl, window.Samples);
        _draw = Draw;
        ReportDisplay();
    }

    /// <summary>Runs until the game is ended, and then sends it to the background, which is what saves it.</summary>
    public void Run(CancellationToken stop = default)
    {
        _pacer.Restart();
        try
        {
            while (!(stop.IsCancellationRequested || _events.Closed || _runtime.QuitRequested))
            {
                Step();
            }
        }
        finally
        {
            _runtime.SetBackground(true);
        }
    }

    public void Step()
    {
        if (_runtime.InBackground)
        {
            Idle();
            return;
        }

        var display = Display.Current;
        var rate = display.IsLoading ? 0 : display.TargetFrameRate;
        _window.SetSwapInterval(_window.IsSoftware ? 0 : FramePacer.RefreshesPerFrame(_window.RefreshRate, rate));
        var seconds = _pacer.NextFrame(rate);

        // Input is read after the wait, so that a press is as fresh as it can be.
        TakeEvents();
        if (!_runtime.InBackground)
        {
            _runtime.Frame(seconds, display.IsLoading && _sincePicture.Elapsed < BetweenLoadingPictures ? null : _draw);
        }
    }

    private unsafe void Idle()
    {
        // A minimised window is not seen, and some drivers hold up its swap until it shows again.
        if (_awayPictureDue && !_events.Minimised)
        {
            _runtime.Redraw(_draw);
        }

        _awayPictureDue = false;
        SDL_WaitEventTimeout(null, IdleMilliseconds);
        TakeEvents();
        _pacer.Restart();
    }

    private void TakeEvents()
    {
        _events.Pump();
        ReportDisplay();
        var wasAway = _runtime.InBackground;
        _runtime.SetBackground(_events.InBackground);

        // Away, the window shows what going away opened, such as the pause, and not the last frame of play;
        // it is drawn again when it is uncovered or resized.
        _awayPictureDue = _runtime.InBackground && (_awayPictureDue || !wasAway || _events.Exposed);
    }

    private void ReportDisplay()
    {
        var display = Display.Current;
        if (display.FullScreenRequest is { } fullScreen)
        {
            _window.SetFullScreen(fullScreen);
            display.FullScreenRequest = null;
        }

        var surface = _window.Surface;
        display.Resize(surface.Width, surface.Height);
        display.Dpi = _window.Dpi;
        _ = display.NeverSleeps && !_runtime.InBackground ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    private void Draw()
    {
        var surface = _window.Surface;
        _renderer.Rehearse(surface);
        _renderer.Draw(surface);
        if (ScreenCapture.IsRequested)
        {
            ScreenCapture.Deliver(surface.Read(_window.Gl));
        }

        _window.Present();
        _sincePicture.Restart();
    }
}
