/*
 * Renders triangles in software and draws the result on a Skia canvas as a sticker. Draw picks a
 * resolution, has Rasterise light and fill the triangles into a pixel array, shrinks that to
 * smooth its edges, then stamps white copies around the place before drawing the coloured one on
 * top. Rasterise scales the corners into pixels and hands them to Fill three at a time, with one
 * depth buffer shared by all the triangles of a picture.
 */
using System.Runtime.InteropServices;
using Quorvantelis.Content.Modelling;
using SkiaSharp;

namespace Quorvantelis.Content.Cast;

/// <summary>Draws triangles as a die-cut sticker: softly lit, fitted to a square and edged in white. It needs no graphics device.</summary>
internal static class CutOut
{
    private const int Supersampling = 2;
    private const int MostPixels = 1024;
    private const float EdgeShare = 0.022f;
    /// <summary>
    /// Must stay above EdgeShare, so that the white edge fits in the square: at side 320 the margin
    /// is 12.8 and the edge about 7.
    /// </summary>
    private const float MarginShare = 0.04f;

    private static readonly Lighting Light = new();
    /// <summary>
    /// Static fields are set in the order written, so this has to come after Light.
    /// </summary>
    private static readonly Vector3 ToSun = Vector3.Normalize(Light.ToSun);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <param name="canvas">Where to draw.</param>
    /// <param name="side">The side of the square, from the canvas's origin.</param>
    /// <param name="corners">Three for each triangle, seen along +z.</param>
    public static void Draw(SKCanvas canvas, float side, ShapePoint[] corners)
    {
        // Follows the canvas's scale, so side 320 at scale 2 gives 1280, cut to 1024. The even
        // limits keep the halving below exact.
        var pixels = Math.Clamp((int)MathF.Round(side * canvas.TotalMatrix.ScaleX) * Supersampling, 16, MostPixels);
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul),
            MemoryMarshal.AsBytes(Rasterise(corners, pixels).AsSpan()));
        using var cutOut = SKSurface.Create(new SKImageInfo(pixels / Supersampling, pixels / Supersampling));
        cutOut.Canvas.DrawImage(image, SKRect.Create(pixels / Supersampling, pixels / Supersampling), Smooth);
        using var picture = cutOut.Snapshot();

        // SrcIn keeps the picture's alpha and swaps its colour for white, which gives a
        // silhouette.
        using var whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var edge = new SKPaint { ColorFilter = whiten };
        foreach (var offset in Outlines.Circle(side * EdgeShare, 12))
            canvas.DrawImage(
                picture, SKRect.Create(MathF.Round(offset.X), MathF.Round(offset.Y), side, side), SKSamplingOptions.Default, edge);
        canvas.DrawImage(picture, SKRect.Create(side, side), Smooth);
    }

    private static Color32[] Rasterise(ShapePoint[] corners, int pixels)
    {
        var shape = new Shape(corners, [], []);
        var (middle, size) = ((shape.Min + shape.Max) / 2, shape.Max - shape.Min);
        var scale = pixels * (1 - 2 * MarginShare) / MathF.Max(size.X, size.Y);
        // Y is negated because picture rows run downwards. Z is only shifted, so depths stay in
        // model units.
        var placed = Array.ConvertAll(corners, corner => new Corner(
            (corner.Position - middle) * new Vector3(scale, -scale, 1) + new Vector3(pixels / 2f, pixels / 2f, 0), Lit(corner)));

        var picture = new Color32[pixels * pixels];
        var depths = new float[picture.Length];
        Array.Fill(depths, float.MaxValue);
        for (var i = 0; i < placed.Length; i += 3)
            Fill(placed[i], placed[i + 1], placed[i + 2], picture, depths, pixels);
        return picture;
    }

    private static Vector3 Lit(ShapePoint corner)
    {
        // A normal pointing straight down takes the ground colour, one straight up the sky's.
        var fill = Color.Lerp(Light.Ground, Light.Sky, 0.5f + 0.5f * corner.Normal.Y).Rgb;
        // Sunlight wraps past the side: 1 when facing the sun, 0.25 at a right angle, and 0 once
        // the dot product falls to -1/3.
        var sun = Light.Sun.Rgb * Math.Clamp(0.25f + 0.75f * Vector3.Dot(corner.Normal, ToSun), 0, 1);
        return corner.Color.Rgb * (fill + sun);
    }

    private static void Fill(Corner a, Corner b, Corner c, Color32[] picture, float[] depths, int pixels)
    {
        var area = Span(a.At, b.At, c.At);
        // Drops triangles that face away, and flat ones, which would divide by zero below.
        if (area <= 0)
            return;

        var (min, max) = (Vector3.Min(a.At, Vector3.Min(b.At, c.At)), Vector3.Max(a.At, Vector3.Max(b.At, c.At)));
        // There is no bounds check here; the margin keeps the box inside the picture. At the
        // smallest size, 16, corners reach at most 15.36.
        for (var y = (int)min.Y; y <= (int)max.Y; y++)
        {
            for (var x = (int)min.X; x <= (int)max.X; x++)
            {
                var at = new Vector3(x + 0.5f, y + 0.5f, 0);
                // Each share is the area opposite a corner over the whole, so the three add up to
                // 1 and a negative one means the pixel's centre lies outside.
                var shares = new Vector3(Span(b.At, c.At, at), Span(c.At, a.At, at), Span(a.At, b.At, at)) / area;
                var depth = Vector3.Dot(shares, new Vector3(a.At.Z, b.At.Z, c.At.Z));
                // Smaller depths are nearer; at equal depth the triangle drawn first stays.
                if (shares.X < 0 || shares.Y < 0 || shares.Z < 0 || depth >= depths[y * pixels + x])
                    continue;

                var light = a.Light * shares.X + b.Light * shares.Y + c.Light * shares.Z;
                depths[y * pixels + x] = depth;
                picture[y * pixels + x] = new Color(light.X, light.Y, light.Z);
            }
        }
    }

    /// <summary>Twice a triangle's area in the picture, positive when it faces the viewer.</summary>
    private static float Span(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private readonly record struct Corner(Vector3 At, Vector3 Light);
}
