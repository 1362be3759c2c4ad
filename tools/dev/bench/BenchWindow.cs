using Quorvantelis.Desktop;
using Silk.NET.OpenGL;

namespace Quorvantelis.Dev;

/// <summary>A real window in which a frame is not over until the device has finished drawing it.</summary>
internal sealed class BenchWindow : IDisposable
{
    private readonly GameWindow _window = new();

    public BenchWindow() => Renderer = new FrameRenderer(_window.Gl, _window.Samples);

    public FrameRenderer Renderer { get; }

    /// <summary>Tells the running engine the window's size, and rehearses as the game does behind its loading screen.</summary>
    public void Attach()
    {
        Display.Current.Resize(_window.Surface.Width, _window.Surface.Height);
        do
        {
            Draw();
        }
        while (Renderer.Rehearse(_window.Surface));
    }

    public void Draw()
    {
        Renderer.Draw(_window.Surface);
        if (ScreenCapture.IsRequested)
        {
            ScreenCapture.Deliver(_window.Surface.Read(_window.Gl));
        }

        Present();
    }

    /// <summary>The least a frame can cost here: clearing and presenting.</summary>
    public void DrawBare()
    {
        _window.Surface.Bind(_window.Gl);
        _window.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        Present();
    }

    public void Dispose() => _window.Dispose();

    private void Present()
    {
        _window.Present();
        _window.Gl.Finish();
        SDL.SDL3.SDL_PumpEvents();
    }
}
