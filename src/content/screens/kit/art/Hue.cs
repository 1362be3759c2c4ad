using Quorvantelis.Content.Modelling;

namespace Quorvantelis.Content.Screens;

/// <summary>The colours of the interface, and the shades that make them look painted and solid.</summary>
public static class Hue
{
    public static readonly Color Ink = Palette.Ink;
    public static readonly Color SoftInk = new(0x868BA0);
    public static readonly Color Cream = Palette.Cream;
    public static readonly Color Sand = new(0xF3E2C3);
    public static readonly Color White = Color.White;
    public static readonly Color Green = Palette.Green;
    public static readonly Color Blue = Palette.Blue;
    public static readonly Color Pink = new(0xFF7AA2);
    public static readonly Color Gold = new(0xFFD23F);
    public static readonly Color Teal = new(0x35C6C4);
    public static readonly Color Grey = new(0xAEB5C6);
    public static readonly Color Sky = new(0xA9DEFF);

    private static readonly Color Dusk = new(0x1C2050);

    /// <summary>Darker and a little richer, as in shade; plain black would look dirty.</summary>
    public static Color Shade(this Color color, float amount) =>
        Color.Lerp(Color.Lerp(color, color * color, Math.Min(1, amount * 2.5f)), Dusk, amount * 0.8f).WithAlpha(color.A);

    public static Color Pale(this Color color, float amount) => color.Paled(amount);
}
