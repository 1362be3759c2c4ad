/*
 * Puts a real window, its gamepads and an engine under one loop that a test steps by hand. Nothing
 * moves between calls: Frames runs a fixed number of steps, and Until steps until a condition
 * holds. The constructor also spawns a Witness and runs a few frames, so a test starts with a
 * window that is already in use.
 */
using SDL;
using SkiaSharp;

namespace Quorvantelis.Desktop.Tests;

/// <summary>The real window and loop around an empty engine, inside the test's own process.</summary>
internal sealed class WindowRig : IDisposable
{
    private readonly GameWindow _window;

    public WindowRig()
    {
        // Has to come before the window is made, because SDL picks its video driver when video
        // starts. XWindow can only reach an X11 window.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        _window = new GameWindow();
        Gamepads = new Gamepads();
        Engine = new EngineHarness();
        Loop = new GameLoop(Engine.Runtime, _window, Gamepads);
        Window = new XWindow(Environment.ProcessId);
        Witness = SceneObject.Spawn("witness").Add(new Witness());
        Frames(3);
    }

    public EngineHarness Engine { get; }

    public Gamepads Gamepads { get; }

    public GameLoop Loop { get; }

    public XWindow Window { get; }

    public Witness Witness { get; }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Loop.Step();
        }
    }

    /// <summary>
    /// The compiler fills in the condition's own source text as what, so callers need not describe
    /// what they wait for.
    /// </summary>
    public void Until(Func<bool> condition, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "") =>
        Patience.Until(condition, Loop.Step, what);

    /// <summary>The next frame, by way of the game's own screen capture.</summary>
    public SKBitmap Capture()
    {
        const string file = "capture.png";
        ScreenCapture.Request(file);
        Until(() => Files.Data.Exists(file));
        return SKBitmap.Decode(Files.Data.Read(file));
    }

    public void Dispose()
    {
        // The engine goes before the window, the reverse of the order in which they were made.
        Engine.Dispose();
        _window.Dispose();
    }
}
