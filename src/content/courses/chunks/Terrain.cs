using Quorvantelis.Content.Props;

namespace Quorvantelis.Content.Courses;

/// <summary>What the runner stands on and clings to: one collider for each roof, ramp, ledge and wall.</summary>
internal static class Terrain
{
    private const float HouseDepth = 30;

    public static void Roof(SceneObject still, SceneObject scenery, Feature roof, int seed)
    {
        House(still, roof, roof.Y);
        scenery.Put(Looks.Building(roof.Length, seed), roof.TopLeft);
    }

    public static void Ramp(Site site, Feature ramp)
    {
        var (from, to) = (new Vector2(ramp.Z, ramp.Y), new Vector2(ramp.End, ramp.Top));
        House(site.Still, ramp, Math.Min(ramp.Y, ramp.Top));
        site.Still.Slope("Ramp", from, to, thickness: 1);

        // The slope is a thin plank, so the high end needs a gable for a runner who falls short of it.
        var rise = Math.Abs(ramp.Height);
        var high = ramp.Height > 0 ? to - new Vector2(0.1f, 0) : from + new Vector2(0.1f, 0);
        site.Still.Solid("Gable", Setting.m_layer_ground, high - new Vector2(0, rise / 2f + 0.2f), new Vector2(0.2f, rise));
        site.Scenery.Put(Looks.Ramp(ramp.Length, ramp.Height, site.Seed(ramp)), from);
    }

    public static void Ledge(Site site, Feature ledge)
    {
        site.Still.Solid("Ledge", Setting.m_layer_ground, ledge.Centre, new Vector2(ledge.Length, ledge.Height));
        site.Scenery.Put(Looks.Ledge(ledge.Length, ledge.Height), ledge.TopLeft);
    }

    public static void ClingWall(Site site, Feature wall)
    {
        site.Still.Solid("Cling wall", Setting.m_layer_wall, wall.Centre, new Vector2(wall.Length, wall.Height));
        site.Scenery.Put(Looks.ClingWall(wall.Length, wall.Height), wall.TopLeft);
    }

    private static void House(SceneObject still, Feature ground, float top) =>
        still.Solid("House", Setting.m_layer_ground, new Vector2(ground.Centre.X, top - HouseDepth / 2), new Vector2(ground.Length, HouseDepth));
}
