using Quorvantelis.Content.Modelling;

namespace Quorvantelis.Content.Scenery;

/// <summary>Bakes sunlight and haze into the backdrop, which is then drawn unlit: the cheapest way to fill most of the screen.</summary>
internal static class Air
{
    public static readonly Color Horizon = new(0xE4F5FB);
    public static readonly Color Depths = new(0x1462B8);
    public static readonly Material Painted = new("backdrop") { Lit = false, Haze = 0 };

    private static readonly Color Haze = new(0xC2E9FA);
    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(0.55f, 0.72f, -0.42f));

    /// <summary>Shades a shape by which way it faces.</summary>
    public static Shape Sunlit(this Shape shape, float contrast = 0.3f) => shape.Map(point =>
        point with { Color = point.Color.Shaded(contrast * Math.Clamp(0.62f - Vector3.Dot(point.Normal, ToSun), 0, 1)) });

    public static Shape Hazed(this Shape shape, float amount) => shape.Recolor((colour, _) => Color.Lerp(colour, Haze, amount));

    /// <summary>Blue shade that deepens from one height down to another, which is what makes a gap between roofs read as a drop.</summary>
    public static Shape Misted(this Shape shape, float from, float to, float amount) =>
        shape.Recolor((colour, at) => Color.Lerp(colour, Depths, amount * Math.Clamp((from - at.Y) / (from - to), 0, 1)));
}
