namespace Quorvantelis.Engine;

/// <summary>The window as the game sees it: the host reports its size, and follows the game's wishes.</summary>
public sealed class Display
{
    public static Display Current => Runtime.Service<Display>();

    /// <summary>In pixels, never below 1.</summary>
    public int Width { get; private set; } = 1280;

    /// <inheritdoc cref="Width"/>
    public int Height { get; private set; } = 720;

    public Vector2 Size => new(Width, Height);

    public float Aspect => Width / (float)Height;

    public float Dpi { get; set; } = 96;

    /// <summary>The share of the window's width and height at which the 3D picture is drawn; the interface stays sharp.</summary>
    public float ResolutionScale { get; set; } = 1;

    /// <summary>Asks the host to fill the screen (true) or to go back to a window (false). The host takes it at its next frame and clears it.</summary>
    public bool? FullScreenRequest { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    public bool NeverSleeps { get; set; }

    /// <summary>While set, frames run unpaced and only some are drawn, so that loads of one step a frame finish quickly.</summary>
    public bool IsLoading { get; set; }

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    /// <summary>Draws the 3D picture at a size in pixels, at most the window's, and asks for full screen or a window.</summary>
    public void SetResolution(int width, int height, bool fullScreen)
    {
        ResolutionScale = Math.Min(1, Math.Min(Math.Max(width, 1) / (float)Width, Math.Max(height, 1) / (float)Height));
        FullScreenRequest = fullScreen;
    }
}
