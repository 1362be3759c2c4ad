namespace Quorvantelis.Game;

/// <summary>An aid for building chunks: snaps its object to nearby edges of solids, and does nothing once the game runs.</summary>
public sealed class AutoAnchor : Component
{
    public float m_anchor_dist = 1;

    /// <summary>Moves the object to the nearest front or back edge and onto the nearest top face that are within reach.</summary>
    public void Snap()
    {
        var root = Owner;
        while (root.Parent != null)
            root = root.Parent;

        var at = Owner.Position;
        var near = root.GetAllInChildren<BoxCollider>(includeInactive: true)
            .Where(box => !box.IsTrigger && (box.Owner.Layer == Setting.m_layer_ground || box.Owner.Layer == Setting.m_layer_wall))
            .Select(box => box.Bounds)
            .Where(box => Vector3.Distance(at, Vector3.Clamp(at, box.Min, box.Max)) <= m_anchor_dist)
            .ToList();
        Owner.Position = new Vector3(
            at.X, Nearest(at.Y, near.Select(box => box.Max.Y)), Nearest(at.Z, near.SelectMany(box => (float[])[box.Min.Z, box.Max.Z])));
    }

    protected override void OnCreate() => Enabled = false;

    private float Nearest(float value, IEnumerable<float> edges) =>
        edges.Where(edge => MathF.Abs(edge - value) <= m_anchor_dist).DefaultIfEmpty(value).MinBy(edge => MathF.Abs(edge - value));
}
