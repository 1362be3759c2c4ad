namespace Quorvantelis.Engine;

/// <summary>What a cast met: the contact point, the normal there, and how far the sphere or ray had travelled.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Queries against the enabled colliders. Casts pass through trigger volumes and through what they start inside.</summary>
public static class Physics
{
    private static ColliderGrid Grid => Runtime.Service<PhysicsWorld>().Grid;

    public static bool RayCast(Vector3 origin, Vector3 direction, float length, int layerMask, out CastHit hit) =>
        SphereCast(origin, 0, direction, length, layerMask, out hit);

    /// <summary>Finds the first thing that a sphere meets on its way; with no direction it meets nothing.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, float length, int layerMask, out CastHit hit)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-12f)
            return false;
        direction = Vector3.Normalize(direction);
        length = Math.Min(length, 1e6f);

        var swept = new Bounds(origin, origin).Including(origin + direction * length).Grown(radius);
        foreach (var collider in Grid.Near(swept, layerMask))
        {
            if (!collider.IsTrigger
                && collider.Shape.Cast(origin, radius, direction, length, out float distance, out var point, out var normal)
                && (hit.Collider == null || distance < hit.Distance))
            {
                hit = new CastHit(collider, point, normal, distance);
            }
        }
        return hit.Collider != null;
    }

    /// <summary>Fills <paramref name="results"/> with as many of the colliders that a sphere touches as fit, and gives their count.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> results, int layerMask, bool includeTriggers)
    {
        int count = 0;
        foreach (var collider in Grid.Near(Bounds.Around(center, new Vector3(radius)), layerMask))
        {
            if (count < results.Length && (includeTriggers || !collider.IsTrigger) && collider.Overlaps(center, radius))
                results[count++] = collider;
        }
        return count;
    }

    internal static void RaiseContacts() => Runtime.Service<PhysicsWorld>().RaiseContacts();
}
