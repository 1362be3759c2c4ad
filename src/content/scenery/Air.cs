using Quorvantelis.Content.Modelling;

namespace Quorvantelis.Content.Scenery;

/// <summary>Bakes sunlight and haze into the backdrop, which is then drawn unlit: the cheapest way to fill most of the screen.</summary>
internal static class Air
{
    public static readonly Color Horizon = new(0xE4F5FB);
    public static readonly Color Depths = new(0x17408F);

    /// <summary>Its texture has a swatch for each <see cref="Wash"/>, which <see cref="DayCycle"/> fills.</summary>
    public static readonly Material Painted = new("backdrop") { Lit = false, Haze = 0, Texture = new(WashCount, 1) { IsPalette = true } };

    /// <summary>The washes, rounded up to a power of two like every palette: a driver may compile anew for any other width.</summary>
    private const int WashCount = 16;

    private static readonly Color Haze = new(0xC2E9FA);
    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(0.55f, 0.72f, -0.42f));

    /// <summary>Shades a shape by which way it faces.</summary>
    public static Shape Sunlit(this Shape shape, float contrast = 0.3f) => shape.Map(point =>
        point with { Color = point.Color.Shaded(contrast * Math.Clamp(0.62f - Vector3.Dot(point.Normal, ToSun), 0, 1)) });

    /// <summary>Leaves a shape's colour to the time of day.</summary>
    public static Shape In(this Shape shape, Wash wash) => shape.In(wash, wash);

    /// <summary>Grades a shape from one wash at its foot to another at its top.</summary>
    public static Shape In(this Shape shape, Wash foot, Wash top)
    {
        float middle = (shape.Min.Y + shape.Max.Y) / 2;
        return shape.In(at => (float)(at.Y < middle ? foot : top));
    }

    /// <param name="washAt">A fraction gives a blend of two neighbouring washes.</param>
    public static Shape In(this Shape shape, Func<Vector3, float> washAt) =>
        shape.Map(point => point with { Color = Color.White, Uv = new Vector2((washAt(point.Position) + 0.5f) / WashCount, 0.5f) });

    /// <summary>Pales what has colours of its own; the washes come with their haze.</summary>
    public static Shape Hazed(this Shape shape, float amount) =>
        shape.Map(point => point.Uv.X * WashCount < 1 ? point with { Color = Color.Lerp(point.Color, Haze, amount) } : point);

    /// <summary>Blue shade that deepens from one height down to another, which is what makes a gap between roofs read as a drop.</summary>
    public static Shape Misted(this Shape shape, float from, float to, float amount) =>
        shape.Recolor((colour, at) => Color.Lerp(colour, Depths, amount * Math.Clamp((from - at.Y) / (from - to), 0, 1)));
}
