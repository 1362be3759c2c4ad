/*
 * Turns places on the flat side view into objects in space: x becomes Z, y stays Y, and X, across
 * the track, is left at zero. Child and Put hang an object under a parent, Solid and Volume build
 * on Child by adding a collider and a layer, and Slope tilts a Solid. The sound, effect, animation
 * and vibration helpers attach a trigger to a volume and hand that volume back, so one expression
 * can build it and chain its reactions.
 */
namespace Quorvantelis.Content.Courses;

/// <summary>Makes the objects of a chunk from places on its side view, where x is along the course and y is up.</summary>
internal static class Pieces
{
    /// <summary>The height of a volume that nobody can jump over or run under.</summary>
    public const float Tall = 120;

    /// <summary>
    /// InSpace leaves X at zero, so boxes take their extent across the track from here; without it
    /// they would have no width.
    /// </summary>
    private const float TrackWidth = 3;

    public static Vector3 InSpace(this Vector2 place) => new(0, place.Y, place.X);

    public static SceneObject Child(this SceneObject parent, string name, Vector2 at = default) => parent.Put(new SceneObject(name), at);

    /// <summary>
    /// The child's local position is overwritten, so the place counts from the parent's origin, and
    /// leaving it out puts the child exactly there.
    /// </summary>
    public static SceneObject Put(this SceneObject parent, SceneObject child, Vector2 at = default)
    {
        child.LocalPosition = at.InSpace();
        child.SetParent(parent);
        return child;
    }

    /// <summary>
    /// Returns the owner and not the component, which is what lets calls follow one another.
    /// </summary>
    public static SceneObject With(this SceneObject owner, Component component)
    {
        owner.Add(component);
        return owner;
    }

    public static SceneObject Solid(this SceneObject parent, string name, int layer, Vector2 centre, Vector2 size)
    {
        var solid = parent.Child(name, centre).With(new BoxCollider { Size = size.InSpace() with { X = TrackWidth } });
        solid.Layer = layer;
        return solid;
    }

    /// <summary>A solid whose top runs from one point to another.</summary>
    public static SceneObject Slope(this SceneObject parent, string name, Vector2 from, Vector2 to, float thickness)
    {
        var along = Vector2.Normalize(to - from);
        // Moves the middle down by half the thickness at right angles to the slope, so that the
        // top face and not the core runs through both points. From (0, 0) to (4, 0) with thickness
        // 1, along is (1, 0) and the centre is (2, -0.5). The points must differ and run forwards:
        // swapped, the offset would point up.
        var centre = (from + to) / 2 + new Vector2(along.Y, -along.X) * thickness / 2;
        var slope = parent.Solid(name, Setting.m_layer_ground, centre, new Vector2(Vector2.Distance(from, to), thickness));
        slope.LocalRotation = Euler.Facing(along.InSpace());
        return slope;
    }

    public static SceneObject Volume(this SceneObject parent, string name, Vector2 centre, Vector2 size) =>
        parent.Volume(name, centre, new BoxCollider { Size = size.InSpace() with { X = TrackWidth }, IsTrigger = true });

    public static SceneObject Volume(this SceneObject parent, string name, Vector2 centre, float radius) =>
        parent.Volume(name, centre, new SphereCollider { Radius = radius, IsTrigger = true });

    /// <summary>A volume across the whole course, which every runner meets.</summary>
    public static SceneObject Curtain(this SceneObject parent, string name, float from, float to) =>
        parent.Volume(name, new Vector2((from + to) / 2, 0), new Vector2(to - from, Tall));

    public static SceneObject Sounds(this SceneObject volume, string sound) => volume.With(new TriggerSfx { m_user_prop = { m_name = sound } });

    public static SceneObject Shows(this SceneObject volume, string effect, SceneObject? at = null) =>
        volume.With(new TriggerVfx { m_user_prop = { m_name = effect, m_target = at } });

    public static SceneObject Plays(this SceneObject volume, SceneObject target, string clip) =>
        volume.With(new TriggerAnimation { m_user_prop = { m_target = target, m_anim_name = clip } });

    public static SceneObject Rumbles(this SceneObject volume, float seconds) =>
        volume.With(new TriggerVibration { m_user_prop = { m_duration = seconds } });

    private static SceneObject Volume(this SceneObject parent, string name, Vector2 centre, Collider collider)
    {
        var volume = parent.Child(name, centre).With(collider);
        volume.Layer = Setting.m_layer_trigger;
        return volume;
    }
}
