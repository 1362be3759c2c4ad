using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Modelling.Shapes;
using static Quorvantelis.Content.Props.SideView;

namespace Quorvantelis.Content.Props;

/// <summary>One house under the course. Its origin is the left end of its roof, which is the running surface.</summary>
/// <param name="Design">Chooses the paints, the eaves and the windows.</param>
internal readonly record struct House(float Width, int Design)
{
    public const int Designs = 12;
    public const float Front = 1.05f;
    public const float Back = -1.9f;

    /// <summary>How far the top storeys reach down; the rest is a mesh of its own, which is seldom in view.</summary>
    public const float TopHeight = EavesHeight + 2 * Storey;

    public const float LowerHeight = 4 * Storey;

    private const float EavesHeight = 0.95f;
    private const float ShadeDepth = 0.55f;
    private const float Storey = 2.5f;

    private Swatch Wall => Swatch.Wall1 + Design % 4;

    private int Columns => Width < 2 ? 0 : Math.Max(1, (int)((Width + 0.6f) / 2.5f));

    public Shape Top() => Roof() + Storeys(-EavesHeight) + RoofGarden.For(Width, Design);

    /// <summary>The top of a house whose roof climbs or drops; its storeys start under the lower end.</summary>
    public Shape SlopingTop(float rise)
    {
        float slope = rise / Width;
        float eaves = MathF.Min(rise, 0) - EavesHeight;
        float foot = eaves - ShadeDepth;
        var gable = Cutout(Outlines.Polygon((0, foot), (Width, foot), (rise > 0 ? Width : 0, foot + MathF.Abs(rise))), Front - Back)
            .Put(0, 0, (Front + Back) / 2);
        return Roof().Transform(Matrix4x4.Identity with { M32 = slope }) + gable.NoUnderside().In(Wall) + Attic(rise, foot)
            + Storeys(eaves);
    }

    // A gable is a bare triangle of wall, so portholes step down it just under the slope, wherever one fits above the storeys.
    private Shape Attic(float rise, float foot)
    {
        const float radius = 0.46f, headroom = 0.25f, footroom = 0.3f;
        var house = this;
        return Many(Columns, column =>
        {
            float x = house.ColumnCentre(column);
            float lowEdge = rise > 0 ? x - radius : x + radius;
            float top = foot + MathF.Abs(rise) * (rise > 0 ? lowEdge / house.Width : 1 - lowEdge / house.Width);
            float y = top - headroom - radius;
            return y - radius < foot + footroom ? Shape.Empty : Windows.Porthole().Put(x, y, Front);
        });
    }

    public Shape Lower()
    {
        var storey = Across(_ => Windows.Plain()).Put(0, -Storey * 0.52f, Front) + SideWindows().Put(0, -Storey * 0.52f);
        var trim = Group(storey.Row(4, new(0, -Storey, 0)), Band(), Corners(-LowerHeight, 0));
        return Walls(-LowerHeight, 0).In(Wall, 0.1f) + trim.Recolor((colour, _) => colour.Shaded(0.04f));
    }

    private Shape Roof() => Eaves.Deck(Width, Design % 3 == 1 ? Swatch.OtherRoof : Swatch.Roof)
        + Walls(-EavesHeight - ShadeDepth, -0.3f).Paint(Color.White, Color.White.Shaded(0.62f)).In(Wall)
        + (Design % 3) switch
        {
            0 => Eaves.Scalloped(Width, Swatch.Roof),
            1 => Eaves.Ribbed(Width, Swatch.OtherRoof),
            _ => Eaves.Awning(Width, Swatch.Roof),
        };

    private Shape Storeys(float eaves)
    {
        int design = Design;
        float width = Width;
        float foot = -2 * Storey;
        var walls = Walls(foot, -ShadeDepth).ShadeFoot(0.1f).In(Wall);
        var upper = Across(column => Windows.Dressed(design / 2 + (int)width, column)).Put(0, -Storey * 0.52f, Front);
        var lower = Across(_ => Windows.Plain()).Put(0, -Storey * 1.52f, Front);
        var sides = SideWindows().Put(0, -Storey * 0.52f).Row(2, new(0, -Storey, 0));
        return Group(walls, Band().Put(0, -Storey), Corners(foot, 0), upper, lower, sides).Put(0, eaves);
    }

    private Shape Band() => Block(-0.04f, Width + 0.04f, -0.12f, 0.06f, Back, Front + 0.09f).NoUnderside().Paint(Palette.Cream);

    private Shape Corners(float bottom, float top) =>
        Panel(0, 0.12f, bottom, top, Front + 0.015f).Row(2, new(0, 0, Width - 0.12f)).Paint(Palette.White.Shaded(0.06f));

    private Shape SideWindows()
    {
        var window = Windows.Simple().Turn(0, 90, 0).At((Front + Back) / 2, 0, 0);
        return window + window.Scale(1, 1, -1).Put(Width, 0);
    }

    private Shape Walls(float bottom, float top) => Block(0, Width, bottom, top, Back, Front).NoUnderside().Without(Vector3.UnitY);

    private Shape Across(Func<int, Shape> window)
    {
        var house = this;
        return Many(Columns, column => window(column).Put(house.ColumnCentre(column), 0));
    }

    private float ColumnCentre(int column) => 0.15f + (Width - 0.3f) / Math.Max(Columns, 1) * (column + 0.5f);
}
