/*
 * Paints the icon in memory with Skia and hands it to SDL as the window's icon. Paint returns a
 * bitmap that Apply owns and disposes of.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvantelis.Desktop;

/// <summary>The window's icon: a cream Q, whose tail is a rooftop's amber rail, on the morning sky.</summary>
internal static class WindowIcon
{
    private const int Size = 128;

    public static unsafe void Apply(SDL_Window* window)
    {
        using var bitmap = Paint();
        // The surface borrows the bitmap's pixels without copying them, so the bitmap must live
        // until the surface is destroyed.
        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var sky = SKShader.CreateLinearGradient(default, new SKPoint(0, Size), [0xFF3FA9F5, 0xFFA8E0FF], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = sky };
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
        canvas.Clear();
        canvas.DrawRoundRect(4, 4, Size - 8, Size - 8, 28, 28, fill);

        (pen.Color, pen.StrokeWidth) = (0xFF3E445A, 30);
        // Each shape is stroked twice, dark and wide, then coloured and narrower: 30 under 19
        // leaves a 5.5 pixel outline on either side. The tail comes last so that its outline cuts
        // across the ring.
        canvas.DrawCircle(62, 60, 29, pen);
        (pen.Color, pen.StrokeWidth) = (0xFFFFF6E5, 19);
        canvas.DrawCircle(62, 60, 29, pen);
        (pen.Color, pen.StrokeWidth) = (0xFF3E445A, 27);
        canvas.DrawLine(72, 76, 98, 101, pen);
        (pen.Color, pen.StrokeWidth) = (0xFFFFB627, 16);
        canvas.DrawLine(72, 76, 98, 101, pen);
        return bitmap;
    }
}
