using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Modelling.Shapes;
using static Quorvantelis.Content.Props.SideView;

namespace Quorvantelis.Content.Props;

/// <summary>The pale trestles that hold up whatever is not a house. They stand behind the track and reach down out of view.</summary>
internal static class Scaffold
{
    public const float Line = -1.55f;

    private const float Depth = 30;
    private const float BracedDepth = 12;

    private static readonly Color Paint = new(0xE9F1FB);

    public static Shape Post(float radius = 0.08f) => Rod(new(Line, -Depth, 0), new(Line, 0, 0), radius, 5).Paint(Paint.Shaded(0.3f), Paint);

    /// <summary>Two posts with a zigzag between them, whose top middle is at the origin.</summary>
    public static Shape Trestle()
    {
        const float half = 0.36f;
        var braces = Many((int)BracedDepth, i => Stroke(i % 2 == 0 ? -half : half, -i, i % 2 == 0 ? half : -half, -i - 1, 0.06f));
        return Post(0.065f).Put(half, 0).MirrorZ() + braces.Put(0, 0, Line).Paint(Paint.Shaded(0.1f));
    }

    /// <summary>Trestles spread under something that starts at z = 0.</summary>
    public static Shape Under(float length, float top)
    {
        int count = length < 5 ? 1 : 2 + (int)(length / 12);
        var trestle = Trestle();
        return Many(count, i => trestle.Put(count == 1 ? length / 2 : float.Lerp(0.9f, length - 0.9f, i / (count - 1f)), top));
    }
}
