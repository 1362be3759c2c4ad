using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Modelling.Shapes;
using static Quorvantelis.Content.Props.SideView;

namespace Quorvantelis.Content.Props;

/// <summary>How everything on a course looks: each call gives a new inert object with no colliders, whose meshes are shared.</summary>
/// <remarks>The solids in this file have their origin at the top left corner, on the running surface.</remarks>
public static partial class Looks
{
    private const float Near = House.Front + 0.1f;
    private const float Far = -1.7f;

    /// <summary>The steps from one design to the next that change both the wall's paint and the eaves.</summary>
    private static readonly int[] DesignSteps = [1, 2, 5, 7, 10, 11];

    /// <summary>A terrace of houses that runs down out of view; the seed chooses their widths and designs.</summary>
    public static SceneObject Building(float length, int seed, float depthBelow = 24)
    {
        var terrace = new SceneObject("Building");
        var dice = new RandomStream(seed);
        int design = dice.Range(0, House.Designs);
        for (float left = 0; left < length;)
        {
            float rest = length - left;
            var house = new House(rest <= 7 ? rest : dice.Range(4, Math.Min(8, (int)rest - 3)), design);
            terrace.With(Models.InMood($"house {house.Width} {design}", house.Top), left);
            AddLowerStoreys(terrace, house, left, -House.TopHeight, depthBelow);
            left += house.Width;

            design = (design + dice.Pick(DesignSteps)) % House.Designs;
        }

        return terrace;
    }

    /// <summary>A house whose roof climbs by <paramref name="rise"/>, or drops when that is negative.</summary>
    public static SceneObject Ramp(float length, float rise, int seed, float depthBelow = 24)
    {
        var house = new House(length, new RandomStream(seed).Range(0, House.Designs / 2));
        var ramp = Models.InMood($"ramp {length} {rise} {house.Design}", () => house.SlopingTop(rise));
        AddLowerStoreys(ramp, house, 0, MathF.Min(rise, 0) - House.TopHeight, depthBelow);
        return ramp;
    }

    /// <summary>A gangway on trestles. Its underside is red, because a ceiling kills.</summary>
    public static SceneObject Ledge(float length, float thickness) => Models.InMood($"ledge {length} {thickness}", () =>
    {
        float foot = 0.24f - thickness;
        int bays = Math.Max(1, (int)MathF.Round(length));
        float bay = length / bays;
        var body = Block(0, length, foot, -0.1f, Far, Near).NoUnderside().Without(Vector3.UnitY).Paint(Palette.Navy.Paled(0.12f), Palette.Navy);
        int rows = Math.Max(1, (int)thickness);
        float row = (-0.2f - foot) / rows;
        var inset =
            Stroke(0.03f, 0.05f, bay / 2, row - 0.05f, 0.09f).Put(-bay / 2, 0).MirrorZ().Put(bay / 2, 0, Near + 0.02f).Paint(Palette.Sky);
        var insets = inset.Put(0, foot).Row(bays, new(0, 0, bay)).Row(rows, new(0, row, 0));
        return Group(Eaves.Slab(length, Swatch.Roof), body, insets,
            DeadlyUnderside(length).Put(0, -thickness), Scaffold.Under(length, -thickness));
    });

    /// <summary>An amber wall of toy bricks, with rungs up both of the faces that can be clung to.</summary>
    public static SceneObject ClingWall(float length, float height) => Models.Of($"cling {length} {height}", () =>
    {
        int rows = Math.Max(1, (int)MathF.Round(height / 0.75f));
        float course = height / rows;
        var core = LitAsFront(Block(0, length, -height, 0, Far, Near, 0.1f).Paint(new Color(0xE8920F), new Color(0xF5A318)));
        var bricks = Many(rows, row => BrickCourse(length, course, row).Put(0, -course * (row + 1), Near + 0.02f));
        var rung = LitAsFront(Block(-0.07f, 0.02f, -0.07f, 0.07f, -1.2f, Near - 0.3f).Where(at => at.Z < 0.01f).Paint(0xFFE29A));
        var rungs = rung.Put(0, -course / 2).Row(rows, new(0, -course, 0));
        var cap = Block(-0.05f, length + 0.05f, -0.2f, 0.005f, Far - 0.05f, Near + 0.08f, 0.06f).Paint(0xFFE29A);
        return Group(core, bricks, rungs, rungs.Scale(1, 1, -1).Put(length, 0), cap, Scaffold.Under(length, -height));
    });

    /// <summary>A flying raft, held up by propellers.</summary>
    public static SceneObject Carrier(float length)
    {
        const float thickness = 0.6f;
        var carrier = Models.InMood($"carrier {length}", () => Group(
            Eaves.Slab(length, Swatch.OtherRoof),
            Block(0.02f, length - 0.02f, -thickness, -0.18f, Far, Near, 0.14f).In(Swatch.OtherRoof, 0.08f),
            Many((int)length, i => Print(Outlines.Circle(0.09f, 6), Near + 0.02f).Put(i + 0.5f, -0.38f)).Paint(Palette.Cream)));
        int propellers = Math.Max(1, (int)MathF.Ceiling(length / 3.5f));
        for (int i = 0; i < propellers; i++)
            carrier.With(Models.Of("propeller", Propeller).Playing(Whirl), length * (i + 0.5f) / propellers, -thickness, 0.6f);
        return carrier;
    }

    private static Clip Whirl => field ??=
        new("idle", 0.3f, [new ClipTrack("") { Rotation = time => Euler.ToRotation(0, 1200 * time, 0) }], ClipWrap.Loop);

    private static Shape Propeller() =>
        Cone(0.08f, 0.34f, 6, 0.24f).Put(0, -0.34f).Paint(Palette.Slate)
        + Ellipsoid(0.17f, 0.05f, 0.4f, 5).Turn(0, 0, 35).Put(0.42f, -0.36f).Around(3).Paint(Palette.Ink);

    private static void AddLowerStoreys(SceneObject parent, House house, float left, float top, float depthBelow)
    {
        for (; top > -depthBelow; top -= House.LowerHeight)
            parent.With(Models.InMood($"storeys {house.Width} {house.Design % 4}", house.Lower), left, top);
    }

    /// <summary>Keeps the sides out of the shade, in which amber turns brown.</summary>
    private static Shape LitAsFront(Shape shape) =>
        shape.Map(point => point with { Normal = Vector3.Normalize(point.Normal + new Vector3(1.5f, 0.5f, 0)) });

    private static Shape DeadlyUnderside(float length)
    {
        var stripe = Print((0, 0.03f), (0.22f, 0.03f), (0.4f, 0.23f), (0.18f, 0.23f)).Put(0.2f, 0, Near + 0.06f).Paint(Palette.Cream);
        return Block(-0.02f, length + 0.02f, 0, 0.26f, Far, Near + 0.04f).Paint(Palette.Red)
            + stripe.Row((int)(length / 0.75f), new(0, 0, 0.75f));
    }

    private static Shape BrickCourse(float length, float height, int row)
    {
        const float joint = 0.045f;
        var bricks = new List<Shape>();
        for (float left = row % 2 * -0.5f; left < length; left++)
        {
            var paint = Palette.Amber.Paled((row * 2 + bricks.Count) % 3 * 0.09f);
            bricks.Add(Panel(MathF.Max(left + joint, 0.09f), MathF.Min(left + 1 - joint, length - 0.09f), joint, height - joint)
                .Paint(paint, paint.Paled(0.2f)));
        }

        return Group(bricks);
    }
}
