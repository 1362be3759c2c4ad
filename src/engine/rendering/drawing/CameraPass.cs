/*
 * Turns the active renderers into two draw lists for one camera. Build empties both lists, then
 * Collect tests each renderer against the view and the sun's box and files it as visible, as a
 * shadow caster, or as both. Each set is sorted before its renderers add themselves to their list,
 * so neighbours that share state can merge. Casters go first, because whether any exist decides if
 * visible meshes receive shadows.
 */
namespace Quorvantelis.Engine;

/// <summary>Culls and sorts the scene for one camera, into a list to draw and a list of what casts shadows.</summary>
public sealed class CameraPass
{
    private readonly FrameList<Entry> _visible = new();
    private readonly FrameList<Entry> _casters = new();
    private readonly List<SceneObject> _groups = [];

    public Camera Camera => List.Camera;

    public DrawList List { get; } = new();

    /// <summary>Empty while real shadows are off.</summary>
    public DrawList Casters { get; } = new();

    /// <summary>From the world to the shadow map's clip space.</summary>
    public Matrix4x4 SunViewProjection { get; private set; }

    /// <summary>
    /// The order of these values is the drawing order, since entries compare by stage before
    /// anything else.
    /// </summary>
    private enum Stage
    {
        Opaque,
        Blended,
        Groups,
    }

    internal void Build(Camera camera)
    {
        List.Begin(camera);
        Casters.Begin(camera);
        if (camera.VisibleLayers == 0)
        {
            return;
        }

        Collect(camera);
        _casters.Items.Sort();
        foreach (ref var caster in _casters.Items)
        {
            Draw(Casters, caster.Renderer);
        }

        _visible.Items.Sort();
        // The list copies these two settings into each mesh command, so they must be set before
        // every draw.
        foreach (ref var entry in _visible.Items)
        {
            (List.ReceivesShadows, List.Blob) = (entry.Shadowed && _casters.Count > 0, entry.Blob);
            Draw(List, entry.Renderer);
        }

        // Cleared only now because the loop above reads the caster count; clearing also lets go of
        // the renderers.
        _visible.Clear();
        _casters.Clear();
    }

    private static void Draw(DrawList list, Renderer renderer)
    {
        try
        {
            list.Add(renderer);
        }
        catch (Exception error) when (Log.ContainsExceptions)
        {
            Log.Exception(error);
        }
    }

    /// <summary>
    /// The first match wins, so a surface takes at most one blob shadow.
    /// </summary>
    private static BlobShadow? BlobOn(Renderer renderer, Bounds bounds)
    {
        foreach (var blob in Runtime.Active<BlobShadow>())
        {
            if (blob.FallsOn(renderer, bounds))
            {
                return blob;
            }
        }

        return null;
    }

    // Opaque things go from near to far in broad bands, which spares hidden pixels and still keeps equal meshes together.
    private static long OpaqueKey(Renderer renderer, Mesh mesh, float farthest) =>
        (long)(MathF.Log2(MathF.Max(farthest, 1)) * 2) << 40 | BatchKey(renderer, mesh);

    /// <summary>
    /// The material fills the upper 20 bits and the mesh the lower 20, so equal pairs end up side
    /// by side.
    /// </summary>
    private static long BatchKey(Renderer renderer, Mesh mesh) =>
        (long)(renderer.MaterialOrPlain.SortId & 0xFFFFF) << 20 | (long)(mesh.SortId & 0xFFFFF);

    private void Collect(Camera camera)
    {
        var shadows = Quality.Shadows && !camera.Orthographic;
        var shadowDistance = shadows ? SunView.Distance(camera) : 0;
        SunViewProjection = shadows ? SunView.ViewProjection(camera) : Matrix4x4.Identity;
        var (view, sunView) = (camera.Frustum, new Frustum(SunViewProjection));
        var (eye, ahead) = (camera.Owner.Position, camera.Owner.Forward);
        FindGroups();

        // Breaks ties between equal keys, as the sort itself is not stable.
        var arrival = 0;
        foreach (var renderer in Runtime.Active<Renderer>())
        {
            if (!List.Sees(renderer.Owner.Layer))
            {
                continue;
            }

            var (bounds, mesh, lit) = (renderer.Bounds, renderer.OpaqueMesh, renderer.MaterialOrPlain.Lit);
            var depth = Vector3.Dot(bounds.Center - eye, ahead);
            // Half the box's depth along the view direction, so depth minus this is its near side
            // and depth plus this its far side.
            var thickness = Vector3.Dot(bounds.Extents, Vector3.Abs(ahead));
            var inSun = shadows && lit && mesh is not null && depth - thickness < shadowDistance && sunView.Touches(bounds);
            var seen = view.Touches(bounds);
            // Something out of view is still kept if its shadow may fall into view.
            if (!(seen || inSun) || BelongsToGroup(renderer))
            {
                continue;
            }

            if (inSun && renderer.CastShadows)
            {
                _casters.Add(new Entry(renderer, Stage.Opaque, BatchKey(renderer, mesh!), arrival++));
            }

            if (seen && mesh is not null)
            {
                var blob = lit && renderer.ReceiveShadows ? BlobOn(renderer, bounds) : null;
                // Bands widen by a factor of √2: a far side at 10 gives log2 × 2 = 6.6, so band 6,
                // and one at 12 gives band 7.
                var key = OpaqueKey(renderer, mesh, depth + thickness);
                _visible.Add(new Entry(renderer, Stage.Opaque, key, arrival++, inSun && renderer.ReceiveShadows, blob));
            }
            else if (seen)
            {
                // Negated so that far things are drawn first: depth 10 gives -640, which sorts
                // before -320 for depth 5.
                _visible.Add(new Entry(renderer, renderer is RenderGroup ? Stage.Groups : Stage.Blended, (long)(depth * -64), arrival++));
            }
        }
    }

    /// <summary>
    /// Groups on layers this camera does not see count too, so their members get no entries of
    /// their own.
    /// </summary>
    private void FindGroups()
    {
        _groups.Clear();
        foreach (var renderer in Runtime.Active<Renderer>())
        {
            if (renderer is RenderGroup)
            {
                _groups.Add(renderer.Owner);
            }
        }
    }

    private bool BelongsToGroup(Renderer renderer)
    {
        // Starts at the parent, so a group is left out only when it sits inside another group.
        for (var above = renderer.Owner.Parent; above is not null; above = above.Parent)
        {
            if (_groups.Contains(above))
            {
                return true;
            }
        }

        return false;
    }

    private readonly record struct Entry(Renderer Renderer, Stage Stage, long Key, int Arrival, bool Shadowed = false, BlobShadow? Blob = null)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            ((int)Stage, Renderer.SortOrder, Key, Arrival).CompareTo(((int)other.Stage, other.Renderer.SortOrder, other.Key, other.Arrival));
    }
}
