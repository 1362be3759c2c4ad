using Quorvantelis.Content.Props;
using Quorvantelis.Content.Sound;

namespace Quorvantelis.Content.Courses;

/// <summary>What holds or carries the runner: hangers, trolleys, lifts, ropes and rails.</summary>
internal static class Rides
{
    /// <summary>From the runner's feet to hands that hold on overhead.</summary>
    public const float Reach = 1.9f;

    private const float RopeSpeed = 1.3f;
    private const float RailThickness = 0.3f, LiftThickness = 0.6f;

    public static void Hanger(Site site, Feature hanger)
    {
        site.Scenery.Put(Looks.Hanger(), hanger.Centre);
        Grip(site.Still, hanger.Centre);
    }

    /// <summary>A hanger that sets off along a cable when it is caught.</summary>
    public static void Trolley(Site site, Feature trolley)
    {
        var mover = site.Mover(trolley, trolley.Centre, returns: false);
        var cable = trolley.Centre + new Vector2(0, Looks.HangerStem);
        site.Scenery.Put(Looks.Cable([cable, cable + trolley.Travel.By]));
        mover.Put(Looks.Trolley());
        Carries(Grip(mover, Vector2.Zero), mover);
    }

    /// <summary>A platform that sets off when it is stepped on.</summary>
    public static void Lift(Site site, Feature lift)
    {
        var mover = site.Mover(lift, lift.TopLeft, returns: false);
        mover.Put(Looks.Carrier(lift.Length));
        mover.Solid("Lift", Setting.m_layer_ground, new Vector2(lift.Length, -LiftThickness) / 2, new Vector2(lift.Length, LiftThickness));
        Carries(mover.Volume("Aboard", new Vector2(lift.Length / 2f, 0.4f), new Vector2(lift.Length - 1, 0.8f)), mover);
    }

    public static void Rope(Site site, Feature rope)
    {
        var (low, high) = (rope.Points.Min(point => point.Y) - Reach - 1, rope.Points.Max(point => point.Y) + 1);
        site.Scenery.Put(Looks.Rope(rope.Points));
        var volume = site.Still.Volume("Rope", new Vector2(rope.Centre.X, (low + high) / 2), new Vector2(rope.Length - 0.4f, high - low));
        volume.Add(new TriggerRappel
        {
            m_way_point = [.. rope.Points.Select(point => site.Still.Child("Rope point", point))],
            m_height_offset = -Reach,
            m_movment_scale = RopeSpeed,
        });
    }

    public static void Rail(Site site, Feature rail)
    {
        site.Scenery.Put(Looks.Rail(rail.Points));
        foreach (var (from, to) in rail.Points.Zip(rail.Points.Skip(1)))
            site.Still.Slope("Rail", from, to, RailThickness).Add(new TriggerUserEvent { m_user_event = EUserEvent.Grind });

        // A grind ends by itself only in the air; where the rail runs out on to a floor, something has to end it.
        var end = rail.Points[^1];
        if (site.Section.All(FeatureKind.Roof, FeatureKind.Ledge).Any(floor => floor.Top == end.Y && floor.Z == end.X))
        {
            site.Still.Volume("Rail end", end + new Vector2(1.2f, 0.5f), Vector2.One)
                .Add(new TriggerUserEvent { m_user_event = EUserEvent.Grind_Done });
        }
    }

    private static SceneObject Grip(SceneObject parent, Vector2 grip)
    {
        const float belowGrip = 1;
        return parent.Volume("Hanger", grip - new Vector2(0, belowGrip), radius: 1.3f)
            .With(new TriggerHanger { m_center = new Vector3(0, belowGrip - Reach, 0), m_boundary = 2 });
    }

    private static void Carries(SceneObject volume, SceneObject mover) =>
        volume.With(new TriggerMagnet()).Plays(mover, Trip.Go).Sounds(Sfx.Carrier);
}
