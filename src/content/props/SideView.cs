using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Props;

/// <summary>Shapes for things only ever seen from the run's camera: left and right are z, near and far are x, and backs are left out.</summary>
internal static class SideView
{
    /// <summary>A rectangle that faces the camera.</summary>
    public static Shape Panel(float left, float right, float bottom, float top, float x = 0) =>
        Face(new(x, top, left), new(x, top, right), new(x, bottom, right), new(x, bottom, left));

    /// <summary>A rectangle that faces the camera, by its size, centred on the origin.</summary>
    public static Shape Panel(float width, float height) => Panel(-width / 2, width / 2, -height / 2, height / 2);

    /// <summary>A filled outline that faces the camera.</summary>
    public static Shape Print(Vector2[] outline, float x = 0) => Flat(outline).Sideways().FlipX().At(x, 0, 0);

    public static Shape Print(params (float Along, float Up)[] corners) => Print(Outlines.Polygon(corners));

    /// <summary>An outline sawn from a board that faces the camera.</summary>
    public static Shape Cutout(Vector2[] outline, float thickness, float bevel = 0) =>
        Extrude(outline, thickness, bevel).Sideways().Without(-Vector3.UnitX);

    public static Shape Block(float left, float right, float bottom, float top, float far, float near, float bevel = 0) =>
        Box(new Vector3(far, bottom, left), new Vector3(near, top, right), bevel).Without(-Vector3.UnitX);

    /// <summary>A flat stroke between two points of the side view.</summary>
    public static Shape Stroke(float fromAlong, float fromUp, float toAlong, float toUp, float width)
    {
        Vector3 from = new(0, fromUp, fromAlong), to = new(0, toUp, toAlong);
        var side = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitX)) * width / 2;
        return Face(from + side, to + side, to - side, from - side);
    }

    /// <summary>Moves a shape within the side view, and towards the camera.</summary>
    public static Shape Put(this Shape shape, float along, float up, float nearer = 0) => shape.At(nearer, up, along);

    /// <summary>Turns a shape clockwise as the camera sees it.</summary>
    public static Shape Lean(this Shape shape, float degrees) => shape.Turn(degrees, 0, 0);

    public static Shape NoUnderside(this Shape shape) => shape.Without(-Vector3.UnitY);

    /// <summary>Drops the back of a round shape, keeping enough of it for the view from either edge of the screen.</summary>
    public static Shape FrontHalf(this Shape shape)
    {
        float limit = float.Lerp(shape.Min.X, shape.Max.X, 0.24f);
        return shape.Where(middle => middle.X > limit);
    }

    /// <summary>A string of pennants that sags between two points.</summary>
    public static Shape Bunting(float left, float right, float height, float sag, float size, params Color[] colours)
    {
        int count = Math.Max(2, (int)((right - left) / size));
        return Many(count, i =>
        {
            var (from, to) = (At(i), At(i + 1));
            var tip = (from + to) / 2 - new Vector3(0, size, 0);
            return Face(from, to, tip).Paint(colours[i % colours.Length]);
        });

        Vector3 At(int knot)
        {
            float share = knot / (float)count;
            return new Vector3(0, height - 4 * sag * share * (1 - share), float.Lerp(left, right, share));
        }
    }
}
