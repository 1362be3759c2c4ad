namespace Quorvantelis.Engine;

/// <summary>A screen colour with straight (not premultiplied) alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public Color(uint rgb)
        : this((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f)
    {
    }

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>Blends every channel; <paramref name="t"/> is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.Rgba, to.Rgba, Math.Clamp(t, 0, 1));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darkens or brightens, leaving alpha as it is.</summary>
    public static Color operator *(Color color, float brightness) =>
        new(color.R * brightness, color.G * brightness, color.B * brightness, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
