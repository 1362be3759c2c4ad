using SkiaSharp;

namespace Quorvantelis.Engine;

/// <summary>Turns a picture into the bytes of a PNG file.</summary>
public static class Png
{
    public static byte[] Encode(Texture picture)
    {
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, picture.Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
