namespace Quorvantelis.Engine;

/// <summary>The six planes around what a view sees.</summary>
public readonly struct Frustum
{
    private readonly Planes _planes;

    /// <param name="viewProjection">From the world to clip space, with depth from -1 to 1.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            _planes[axis * 2] = columns.W + columns[axis];
            _planes[axis * 2 + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>False only when the box lies wholly outside one of the planes.</summary>
    public bool Touches(Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var extents = new Vector4(box.Extents, 0);
        foreach (var plane in _planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
            {
                return false;
            }
        }

        return true;
    }

    [System.Runtime.CompilerServices.InlineArray(6)]
    private struct Planes
    {
        private Vector4 _first;
    }
}
