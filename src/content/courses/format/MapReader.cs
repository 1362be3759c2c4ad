/*
 * Scans a map grid and merges its symbols into roofs, ramps, boxes and lines in section
 * coordinates, where z is the column plus the run-in and y counts rows from the one just above the
 * first roof. The constructor fixes that zero row, and rejects a map without a roof at either
 * edge, before anything can be placed. Read takes the ground first, then hands the remaining
 * symbols to ReadBox or ReadLine, which record the cells they use up in _taken so that the scan
 * passes over them. _taken is never cleared, so one reader serves one Read.
 */
namespace Quorvantelis.Content.Courses;

/// <summary>Turns the cells of a map into features, adding the flat run-in and run-out that let sections join in any order.</summary>
internal sealed class MapReader
{
    private readonly MapGrid _grid;
    private readonly HashSet<(int Column, int Row)> _taken = [];
    /// <summary>
    /// The row that counts as y = 0: with the first roof drawn in row 2 it is 3, which puts the top
    /// of that roof at 2 + 1 - 3 = 0.
    /// </summary>
    private readonly int _entryRow;

    public MapReader(MapGrid grid)
    {
        _grid = grid;
        _entryRow = RoofOfEdge(0, "begin") + 1;
        Rise = RoofOfEdge(grid.Columns - 1, "end") + 1 - _entryRow;
    }

    public int Length => Section.RunIn + _grid.Columns + Section.RunOut;
    public int Rise { get; }

    /// <summary>The ground first, then everything else from left to right.</summary>
    public List<Feature> Read()
    {
        var features = ReadGround();
        foreach (var (column, row) in _grid.Cells())
        {
            var symbol = _grid[column, row];
            if (symbol == Legend.Air || Legend.IsGround(symbol) || _taken.Contains((column, row)))
                continue;
            // First, used below, throws without naming a place when no entry matches, so unknown
            // symbols are turned away here with their cell.
            if (!Legend.Knows(symbol))
                throw _grid.Error(column, row, $"'{symbol}' means nothing on a map");
            if (row < _grid.GroundRow(column))
                throw _grid.Error(column, row, $"'{symbol}' is inside the house under a roof; a floor with room beneath is drawn with '%'");

            if (Legend.Rope.Contains(symbol))
                features.Add(ReadLine(FeatureKind.Rope, Legend.Rope, column, row, above: 0.5f));
            else if (Legend.Rail.Contains(symbol))
                features.Add(ReadLine(FeatureKind.Rail, Legend.Rail, column, row, above: 1));
            else
                features.Add(ReadBox(Legend.Entries.First(entry => entry.Symbol == symbol), column, row));
        }
        return features;
    }

    /// <summary>
    /// Undoes the shift made by ReadBox and ReadLine: with _entryRow at 3, a feature at z 9 and y 2
    /// leads back to column 4, row 5.
    /// </summary>
    public BadContentException Error(Feature feature, string message) => _grid.Error(feature.Z - Section.RunIn, feature.Y + _entryRow, message);

    private int RoofOfEdge(int column, string edge)
    {
        var row = _grid.GroundRow(column);
        // Over a pit the row is -1, which the grid reads as air, so the test for a roof fails
        // without a check of its own.
        return _grid[column, row] == Legend.Roof ? row : throw _grid.Error(Math.Max(column, 0), 0, $"a section must {edge} on a roof");
    }

    private List<Feature> ReadGround()
    {
        var ground = new List<Feature>();
        for (var z = 0; z < Length;)
        {
            var (start, (symbol, row)) = (z, GroundAt(z));
            // The first comparison is of z with itself, so z moves on at least once; a pit is
            // passed in one go, as its pairs are all air and -1.
            while (z < Length && GroundAt(z) == (symbol, row))
                z++;
            if (row < 0)
                continue;

            var top = row + 1 - _entryRow;
            // A run of ramp cells in one row climbs or falls by 1 over its whole length, so three
            // of them side by side make a slope of 1 in 3.
            var next = symbol switch
            {
                Legend.RampUp => new Feature(FeatureKind.Ramp, start, top - 1, z - start, 1),
                Legend.RampDown => new Feature(FeatureKind.Ramp, start, top, z - start, -1),
                _ => new Feature(FeatureKind.Roof, start, top, z - start, 0),
            };
            // Cross-multiplying compares slopes without dividing: 1 in 2 followed by 1 in 2 gives
            // 1 * 2 == 1 * 2 and becomes one ramp of 2 in 4, while a roof next to a ramp gives
            // zero against nonzero and stays apart.
            if (ground is [.., var last] && last.End == next.Z && last.Top == next.Y && last.Height * next.Length == next.Height * last.Length)
                ground[^1] = last with { Length = last.Length + next.Length, Height = last.Height + next.Height };
            else
                ground.Add(next);
        }
        return ground;
    }

    private (char Symbol, int Row) GroundAt(int z)
    {
        // Places outside the map repeat its edge column, which the constructor has checked is a
        // roof, so the run-in and run-out come out flat.
        var column = Math.Clamp(z - Section.RunIn, 0, _grid.Columns - 1);
        var row = _grid.GroundRow(column);
        return (_grid[column, row], row);
    }

    // A box takes all the height it can before any width, so that a cling wall's face is one collider from foot to top.
    private Feature ReadBox(Legend.Entry entry, int column, int row)
    {
        bool Free(int c, int r) => _grid[c, r] == entry.Symbol && !_taken.Contains((c, r));

        var (length, height) = (1, 1);
        while (entry.Joins == Legend.Joins.InBoxes && Free(column, row + height))
            height++;
        // A box widens only if the next column is free over its full height; beside a column of 3,
        // a column of 2 is left for a box of its own.
        while (entry.Joins != Legend.Joins.Never && Enumerable.Range(row, height).All(r => Free(column + length, r)))
            length++;

        for (var c = column; c < column + length; c++)
        {
            if (entry.Rests == Legend.Rests.Below && !Legend.IsSolid(_grid[c, row - 1]))
                throw _grid.Error(c, row, $"'{entry.Symbol}' has nothing to stand on");
            if (entry.Rests == Legend.Rests.Above && !Legend.IsSolid(_grid[c, row + 1]))
                throw _grid.Error(c, row, $"'{entry.Symbol}' has nothing to hang from");
            for (var r = row; r < row + height; r++)
                _taken.Add((c, r));
        }
        return new Feature(entry.Kind, Section.RunIn + column, row - _entryRow, length, height) { Extra = entry.Extra, Symbol = entry.Symbol };
    }

    // A line runs from its opening mark through the nearest marks to its right until it meets a closing one.
    private Feature ReadLine(FeatureKind kind, string marks, int column, int row, float above)
    {
        if (_grid[column, row] != marks[0])
            throw _grid.Error(column, row, $"no '{marks[0]}' opens this line");

        Vector2 Point(int c, int r, float across) => new(Section.RunIn + c + across, r - _entryRow + above);

        var points = new List<Vector2> { Point(column, row, 0) };
        for (var at = (Column: column, Row: row); _grid[at.Column, at.Row] != marks[2];)
        {
            // Looking strictly to the right makes each step advance, so the loop must end. An
            // index above 0 leaves out opening marks, so a line cannot run on into the start of
            // another.
            var ahead = _grid.Cells()
                .Where(cell => cell.Column > at.Column && marks.IndexOf(_grid[cell.Column, cell.Row]) > 0 && !_taken.Contains(cell))
                .ToList();
            if (ahead.Count == 0)
                throw _grid.Error(column, row, $"no '{marks[2]}' closes this line");

            // Distance is columns plus rows: from (4, 3), a mark at (7, 3) is 3 away and beats one
            // at (5, 6), which is 4 away. On a tie the leftmost wins, then the lowest, as Cells
            // yields them in that order.
            at = ahead.MinBy(cell => cell.Column - at.Column + Math.Abs(cell.Row - at.Row));
            _taken.Add(at);
            // Ends lie on the outer edges of their cells, so a line from column 2 to column 6 runs
            // from z 7 to z 12 and is as long as the 5 cells it spans.
            var point = Point(at.Column, at.Row, _grid[at.Column, at.Row] == marks[2] ? 1 : 0.5f);
            // The middle one of three points at equal height adds nothing to the shape, so a level
            // stretch keeps just its two ends.
            if (points is [.., var before, var last] && before.Y == last.Y && last.Y == point.Y)
                points.RemoveAt(points.Count - 1);
            points.Add(point);
        }
        return new Feature(kind, Section.RunIn + column, row - _entryRow, (int)(points[^1].X - points[0].X)) { Points = [.. points] };
    }
}
