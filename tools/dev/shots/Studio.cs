using Quorvantelis.Desktop;
using Quorvantelis.Harness;

namespace Quorvantelis.Dev;

/// <summary>Takes multisampled pictures of a running engine through the game's own renderer, with or without a display.</summary>
internal sealed class Studio : IDisposable
{
    private const int Samples = 4;

    private readonly GameWindow _window = new(hidden: true);
    private readonly FrameRenderer _renderer;
    private readonly OffscreenSurface _film;

    public Studio(int width, int height)
    {
        (Width, Height) = (width, height);
        _renderer = new FrameRenderer(_window.Gl, Samples);
        _film = new OffscreenSurface(_window.Gl);
    }

    /// <summary>The size asked for on the command line.</summary>
    public int Width { get; }

    /// <inheritdoc cref="Width"/>
    public int Height { get; }

    /// <summary>What the last picture drew.</summary>
    public FramePlan Plan => _renderer.Plan;

    /// <summary>Lays equally large pictures out in rows.</summary>
    public static Texture Sheet(int columns, IReadOnlyList<Texture> pictures)
    {
        var (width, height) = (pictures[0].Width, pictures[0].Height);
        var sheet = new Texture(width * columns, height * ((pictures.Count + columns - 1) / columns));
        for (var i = 0; i < pictures.Count; i++)
        {
            for (var row = 0; row < height; row++)
            {
                var start = (i / columns * height + row) * sheet.Width + i % columns * width;
                pictures[i].Pixels.AsSpan(row * width * 4, width * 4).CopyTo(sheet.Pixels.AsSpan(start * 4));
            }
        }

        return sheet;
    }

    /// <summary>Pictures the scene as it stands. Only a change of size runs frames, two of them, for layouts to follow.</summary>
    public Texture Picture(EngineHarness engine, int? width = null, int? height = null)
    {
        var surface = _film.Sized(width ?? Width, height ?? Height);
        if (Display.Current.Size != new Vector2(surface.Width, surface.Height))
        {
            Display.Current.Resize(surface.Width, surface.Height);
            engine.Step(2);
        }

        _renderer.Draw(surface);
        return surface.Read(_window.Gl);
    }

    public void Dispose() => _window.Dispose();
}
