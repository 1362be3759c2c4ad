namespace Quorvantelis.Engine;

/// <summary>Lists enabled colliders by their stretch along z, so that a query looks only at what is near.</summary>
/// <remarks>The cells form a ring, so an endless world needs no more of them; far colliders that share a cell fail the bounds test.</remarks>
internal sealed class ColliderGrid
{
    public static readonly (int First, int Last) NoCells = (0, -1);

    private const float CellLength = 8;
    private const int CellCount = 512;

    private readonly List<Collider>[] _cells = [.. Enumerable.Range(0, CellCount).Select(_ => new List<Collider>(32))];
    private readonly List<Collider> _awaitingListing = [];
    private readonly List<Collider> _found = [];
    private long _query;

    /// <summary>Notes that a collider moved, or was enabled or disabled. The next query brings the cells up to date.</summary>
    public void Relist(Collider collider)
    {
        if (!collider.AwaitsListing)
            _awaitingListing.Add(collider);
        collider.AwaitsListing = true;
    }

    /// <summary>The colliders on the masked layers whose bounds meet an area, in a list that the next query reuses.</summary>
    public List<Collider> Near(Bounds area, int layerMask)
    {
        UpdateCells();
        _found.Clear();
        _query++;
        var (first, last) = CellsOf(area);
        for (int cell = first; cell <= last; cell++)
        {
            foreach (var collider in Cell(cell))
            {
                if (collider.LastQuery != _query && (layerMask & (1 << collider.Owner.Layer)) != 0 && collider.Bounds.Intersects(area))
                    _found.Add(collider);
                collider.LastQuery = _query;
            }
        }
        return _found;
    }

    private static (int First, int Last) CellsOf(Bounds bounds)
    {
        float first = MathF.Floor(bounds.Min.Z / CellLength);
        float last = MathF.Floor(bounds.Max.Z / CellLength);
        return last - first < CellCount && Math.Abs(first) < 1e9f ? ((int)first, (int)last) : (0, CellCount - 1);
    }

    private List<Collider> Cell(int index) => _cells[index & (CellCount - 1)];

    private void UpdateCells()
    {
        foreach (var collider in _awaitingListing)
        {
            collider.AwaitsListing = false;
            var cells = collider.IsLive ? CellsOf(collider.Bounds) : NoCells;
            if (cells == collider.Cells)
                continue;
            for (int cell = collider.Cells.First; cell <= collider.Cells.Last; cell++)
                Cell(cell).Remove(collider);
            for (int cell = cells.First; cell <= cells.Last; cell++)
                Cell(cell).Add(collider);
            collider.Cells = cells;
        }
        _awaitingListing.Clear();
    }
}
