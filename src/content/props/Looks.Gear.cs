using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Modelling.Shapes;
using static Quorvantelis.Content.Props.SideView;

namespace Quorvantelis.Content.Props;

// What the runner uses: grips, ropes, rails, springs, speed strips and portals.
public static partial class Looks
{
    /// <summary>How far above a trolley's grip its cable runs.</summary>
    public const float HangerStem = 1.05f;

    private static readonly Clip HangerSway = Models.Sway("balloon", 4, 3);
    private static readonly Clip PortalSwirl = Models.Wheel("swirl", 1.1f);
    private static readonly Clip[] SpringClips =
    [
        Stretching("rest", Curve.Of((0, 1f)), 0),
        Stretching("bounce", Curve.Of((0, 0.5f), (0.09f, 2.7f), (0.22f, 0.65f), (0.34f, 1.5f), (0.46f, 0.9f), (0.56f, 1)).Eased(), 0.56f),
    ];

    /// <summary>A ring under a little balloon; the hands go at the origin.</summary>
    public static SceneObject Hanger()
    {
        var ring = Models.Of("hanger", Grip, Models.Varnished);
        var balloon = Models.Of("balloon", () =>
        {
            var envelope = Lathe(12, (0.14f, 0), (0.5f, 0.4f), (0.72f, 0.85f), (0.68f, 1.25f), (0.4f, 1.55f), (0, 1.65f)).FrontHalf()
                .PaintFaces(at => (int)MathF.Floor(MathF.Atan2(at.X, at.Z) / MathF.Tau * 12) % 2 == 0
                    ? Palette.Amber.Paled(0.2f) : Palette.Cream);
            return envelope.Put(0, 1.5f, -1.1f) + Rod(new(0, 0.66f, 0), new(-1.1f, 1.55f, 0), 0.03f, 4).Paint(Palette.Bark);
        });
        return ring.With(balloon).Playing(HangerSway);
    }

    /// <summary>A ring under a runner that slides along a <see cref="Cable"/>; the hands go at the origin.</summary>
    public static SceneObject Trolley() => Models.Of("trolley", () => Group(
        Grip(),
        Rod(new(0, 0.62f, 0), new(0, HangerStem, 0), 0.07f).Paint(Palette.Slate),
        Cutout(Outlines.RoundedRectangle(1.1f, 0.44f, 0.2f), 0.44f).Put(0, HangerStem + 0.04f).Paint(Palette.Amber),
        Chevron(0.12f).Put(-0.24f, HangerStem + 0.04f, 0.235f).Row(3, new(0, 0, 0.24f)).Paint(Palette.Ink)), Models.Varnished);

    /// <summary>A steel cable through points (z, y), between two masts.</summary>
    public static SceneObject Cable(Vector2[] points) => Line("cable", points, Models.Of, path =>
        Many(path.Length - 1, i => Rod(path[i], path[i + 1], 0.045f, 4)).Paint(Palette.Slate)
            + Mast(Palette.Slate).At(path[0]) + Mast(Palette.Slate).At(path[^1]));

    /// <summary>The bar along which a saw travels between two points (z, y), which shows where it will go.</summary>
    public static SceneObject Guide(Vector2 from, Vector2 to) => Line("guide", [from, to], Models.Of, path =>
        Group(Rod(path[0], path[1], 0.09f, 4), Many(2, i => Sphere(0.2f, 6).At(path[i]))).Put(0, 0, -0.3f).Paint(Palette.Slate));

    /// <summary>A trestle for something that would otherwise hang in the air, from the middle of its top.</summary>
    public static SceneObject Stand(float length) => Models.Of($"stand {length}", () =>
        Scaffold.Trestle() + Block(-length / 2, length / 2, -0.12f, 0, Scaffold.Line, 0.9f).Paint(Palette.Cream));

    /// <summary>A striped rope through points (z, y), with a mast at each end.</summary>
    public static SceneObject Rope(Vector2[] points) => Line("rope", points, Models.Of, path =>
    {
        var strands = Many(path.Length - 1, i =>
        {
            int twists = Math.Max(1, (int)(Vector3.Distance(path[i], path[i + 1]) / 0.6f));
            Vector3 At(int twist) => Vector3.Lerp(path[i], path[i + 1], twist / (float)twists);
            return Many(twists, t => Rod(At(t), At(t + 1), 0.085f, 4).Paint(t % 2 == 0 ? Palette.Amber : new Color(0xE8920F)));
        });
        var mast = Mast(Palette.Amber);
        return strands + mast.At(path[0]) + mast.At(path[^1]);
    });

    /// <summary>A rail whose top runs through points (z, y), on posts.</summary>
    public static SceneObject Rail(Vector2[] points)
    {
        const float radius = 0.19f;
        var bar = Line("rail", points, (name, build, _) => Models.InMood(name, build, Moods.Pairs[0].m_grind), path =>
            Many(path.Length - 1, i => Capsule(path[i], path[i + 1], radius, radius)).Put(0, -radius - 0.11f));
        var posts = Line("rail posts", points, Models.Of, path =>
        {
            var post = Group(
                Scaffold.Post().Put(0, -0.8f),
                Rod(new(Scaffold.Line, -0.85f, 0), new(0, -0.25f, 0), 0.07f, 4).Paint(Palette.Cream));
            return Many(path.Length - 1, i =>
            {
                // The white line that edges every roof says here too that it can be run on.
                var tread = Rod(path[i], path[i + 1], 0.125f, 6).Scale(2, 1, 1).Put(0, -0.11f).Paint(Palette.White);
                int count = Math.Max(1, (int)(Vector3.Distance(path[i], path[i + 1]) / 3.5f));
                return tread + Many(count, n => post.At(Vector3.Lerp(path[i], path[i + 1], (n + 0.5f) / count)));
            });
        });
        return bar.With(posts);
    }

    /// <summary>A sprung pad, from the middle of its foot, with the clip "bounce"; one that throws far leans forward.</summary>
    public static SceneObject Spring(bool far = false)
    {
        var coil = Models.Of("coil", () =>
            Tube([.. Enumerable.Range(0, 19)
                .Select(i => new Vector3(0.36f * MathF.Sin(i * MathF.Tau / 7), i * 0.02f, 0.36f * MathF.Cos(i * MathF.Tau / 7)))], 0.05f, 3)
                .Paint(Palette.Steel), Models.Varnished);
        var pad = Models.Of("pad", () =>
            Cylinder(0.74f, 0.24f, 12, 0.08f).Paint(new Color(0xF5A318), Palette.Amber.Paled(0.15f)), Models.Varnished);
        var arrow = Models.Of("spring arrow", () =>
            Chevron(0.34f).Lean(-90).Row(2, new(0, 0.36f, 0)).Put(0, 0.7f, -0.8f).Paint(Palette.Amber), Models.Glowing);
        var top = new SceneObject("top") { LocalRotation = Euler.ToRotation(far ? 28 : 0, 0, 0) }.With(coil).With(pad.With(arrow), 0, 0.34f);
        return Models.Of("spring foot", () => Cone(0.68f, 0.14f, 10, 0.56f).NoUnderside().Paint(Palette.Ink))
            .With(top, 0, 0.08f).Playing(SpringClips);
    }

    /// <summary>A dark belt with running chevrons, from its left end on the surface.</summary>
    public static SceneObject SpeedStrip(float length)
    {
        const float face = House.Front + 0.62f;
        var belt = Models.Of($"belt {length}", () =>
            Block(0, length, -0.62f, 0.04f, -1.2f, face, 0.08f).NoUnderside().Paint(Palette.Night, Palette.Ink));
        var arrows = Models.Of($"belt arrows {length}", () =>
            (Chevron(0.22f).Put(0.35f, -0.29f, face + 0.02f) + Chevron(0.25f).Scale(1, 4.4f, 1).Turn(0, 0, 90).Put(0.35f, 0.05f, 0.2f))
                .Row(Math.Max(1, (int)((length - 0.6f) / 0.6f)), new(0, 0, 0.6f)).Paint(0x7DFF8A), Models.Glowing);
        arrows.Name = "arrows";
        return belt.With(arrows).Playing(BeltRun);
    }

    /// <summary>A whirling hoop 2.6 high, centred: blue to go in, green to come out.</summary>
    public static SceneObject Portal(bool exit)
    {
        var paint = exit ? Palette.Green : Palette.Blue;
        var hoop = Models.Of($"portal {exit}", () =>
            Torus(1.2f, 0.16f, 22, 5).Turn(0, 0, 90).Paint(paint.Paled(0.15f)).Where(at => at.X > -0.1f)
            + Many(8, i => Print(Outlines.Star(0.15f, 0.05f, 4), 0.17f).Put(0, 1.2f).Lean(45 * i)), Models.Varnished);
        var swirl = Models.Of($"swirl {exit}", () =>
        {
            const int steps = 44;
            Vector3 Edge(int step, float width)
            {
                float share = step / (float)steps;
                var (up, along) = MathF.SinCos(share * 2.4f * MathF.Tau);
                float radius = 1.05f * share + width * MathF.Sqrt(share);
                return new Vector3(0.02f, up * radius, along * radius);
            }

            var coil = Many(steps - 1, i => Face(Edge(i + 1, 0.1f), Edge(i + 1, -0.1f), Edge(i + 2, -0.1f), Edge(i + 2, 0.1f)));
            return Print(Outlines.Circle(1.15f, 16)).Paint(paint.Shaded(0.55f))
                + coil.Paint(at => Color.Lerp(Palette.White, paint, 0.8f * at.Length()));
        }, Models.Glowing);
        swirl.Name = "swirl";
        hoop.LocalScale = new Vector3(1, 1, 0.8f);
        return new SceneObject("Portal").With(hoop.With(swirl), nearer: -0.5f).Playing(PortalSwirl);
    }

    private static Clip BeltRun => field ??=
        new("idle", 0.2f, [new ClipTrack("arrows") { Position = time => new Vector3(0, 0, 3 * time) }], ClipWrap.Loop);

    private static Shape Grip() => Torus(0.36f, 0.11f, 16, 5).Turn(0, 0, 90).Put(0, 0.28f).Paint(Palette.Amber);

    /// <summary>A post behind the track with an arm that holds the end of a line at the origin.</summary>
    private static Shape Mast(Color paint) => Group(
        Scaffold.Post(0.11f).Put(0, 0.7f),
        Cone(0.2f, 0.35f, 6).Put(0, 0.7f, Scaffold.Line).Paint(paint),
        Rod(new(Scaffold.Line, 0.4f, 0), Vector3.Zero, 0.06f, 4).Paint(Palette.Slate),
        Sphere(0.2f, 8).Paint(paint));

    private static Shape Chevron(float size) =>
        Print((-0.8f, 1), (0, 1), (0.8f, 0), (0, -1), (-0.8f, -1), (0, 0)).Scale(size);

    private static Clip Stretching(string name, Curve<float> stretch, float seconds) => new(name, seconds,
    [
        new ClipTrack("coil") { Scale = time => new Vector3(1, stretch.At(time), 1) },
        new ClipTrack("pad") { Position = time => new Vector3(0, 0.34f * stretch.At(time), 0) },
    ]);

    /// <summary>A model along a path. It is built from the path's first point, so that equal lines share a mesh wherever they are.</summary>
    private static SceneObject Line(
        string kind, Vector2[] points, Func<string, Func<Shape>, Material?, SceneObject> make, Func<Vector3[], Shape> build)
    {
        var path = Array.ConvertAll(points, point => new Vector3(0, point.Y - points[0].Y, point.X - points[0].X));
        return new SceneObject(kind).With(make($"{kind} {string.Join(' ', path)}", () => build(path), null), points[0].X, points[0].Y);
    }
}
