namespace Quorvantelis.Engine;

/// <summary>All points within a distance of a box: a box when that distance is 0, a sphere when the box is a point.</summary>
internal readonly struct RoundedBox
{
    private readonly Quaternion _rotation;
    private readonly Vector3 _half;

    public RoundedBox(Vector3 center, Quaternion rotation, Vector3 half, float rounding)
    {
        (Center, _rotation, _half, Rounding) = (center, rotation, half, rounding);
        var reach = Bounds.Around(Vector3.Zero, half).Transformed(Matrix4x4.CreateFromQuaternion(rotation)).Max;
        Bounds = Bounds.Around(center, reach + new Vector3(rounding));
    }

    public Vector3 Center { get; }

    public float Rounding { get; }

    public Bounds Bounds { get; }

    public bool Overlaps(Vector3 center, float radius)
    {
        float reach = radius + Rounding;
        return Outside(ToLocal(center - Center)).LengthSquared() <= reach * reach;
    }

    /// <summary>Sweeps a sphere along a unit direction. One that starts out overlapping the shape hits nothing.</summary>
    public bool Cast(Vector3 origin, float radius, Vector3 direction, float length, out float distance, out Vector3 point, out Vector3 normal)
    {
        // Relative to the centre, the numbers stay small however far out the shape lies.
        var start = ToLocal(origin - Center);
        var heading = ToLocal(direction);
        float reach = radius + Rounding;
        (distance, point, normal) = (0, default, default);
        if (Outside(start).LengthSquared() <= reach * reach)
            return false;

        bool hit = reach > 0
            ? Approach(start, heading, length, reach, out distance, out normal)
            : Pierce(start, heading, length, out distance, out normal);
        if (!hit)
            return false;
        var contact = Vector3.Clamp(start + heading * distance, -_half, _half) + normal * Rounding;
        point = Center + Vector3.Transform(contact, _rotation);
        normal = Vector3.Transform(normal, _rotation);
        return true;
    }

    private Vector3 ToLocal(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(_rotation));

    /// <summary>The step from the nearest point of the box to a point; zero inside.</summary>
    private Vector3 Outside(Vector3 point) => point - Vector3.Clamp(point, -_half, _half);

    /// <summary>Finds where a moving point first comes within reach of the box.</summary>
    /// <remarks>
    /// The box's six planes cut the path into stretches. Along each, the nearest feature is one face, edge or corner,
    /// and the squared distance to it is a quadratic.
    /// </remarks>
    private bool Approach(Vector3 start, Vector3 heading, float length, float reach, out float distance, out Vector3 normal)
    {
        for (float from = 0, to; from < length; from = to)
        {
            to = NextPlane(start, heading, from, length);
            var middle = start + heading * ((from + to) / 2);
            var beyond = Vector3.GreaterThan(Vector3.Abs(middle), _half);
            var gap = Vector3.ConditionalSelect(beyond, start + heading * from - Vector3.CopySign(_half, middle), Vector3.Zero);
            var closing = Vector3.ConditionalSelect(beyond, heading, Vector3.Zero);

            float speedSquared = closing.LengthSquared();
            float nearestAt = -Vector3.Dot(gap, closing) / speedSquared;
            if (speedSquared < 1e-12f || nearestAt <= 0)
                continue;
            float slack = reach * reach - (gap + closing * nearestAt).LengthSquared();
            if (slack < 0)
                continue;
            float touchAt = Math.Max(0, nearestAt - MathF.Sqrt(slack / speedSquared));
            if (from + touchAt > to)
                continue;
            distance = from + touchAt;
            normal = Vector3.Normalize(gap + closing * touchAt);
            return true;
        }
        (distance, normal) = (0, default);
        return false;
    }

    private float NextPlane(Vector3 start, Vector3 heading, float after, float limit)
    {
        foreach (var crossings in (ReadOnlySpan<Vector3>)[(-_half - start) / heading, (_half - start) / heading])
        {
            for (int axis = 0; axis < 3; axis++)
            {
                if (crossings[axis] > after && crossings[axis] < limit)
                    limit = crossings[axis];
            }
        }
        return limit;
    }

    /// <summary>Finds where a ray enters the box.</summary>
    private bool Pierce(Vector3 start, Vector3 heading, float length, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        float exit = length;
        for (int axis = 0; axis < 3; axis++)
        {
            if (heading[axis] == 0)
            {
                if (Math.Abs(start[axis]) > _half[axis])
                    return false;
                continue;
            }
            float side = -MathF.Sign(heading[axis]);
            float entry = (side * _half[axis] - start[axis]) / heading[axis];
            exit = Math.Min(exit, (-side * _half[axis] - start[axis]) / heading[axis]);
            if (entry > distance)
                (distance, normal) = (entry, Vector3.Zero.WithElement(axis, side));
        }
        return distance > 0 && distance <= exit;
    }
}
