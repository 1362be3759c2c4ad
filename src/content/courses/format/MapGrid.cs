namespace Quorvantelis.Content.Courses;

/// <summary>The cells of a map, with row 0 at the bottom.</summary>
internal sealed class MapGrid(IReadOnlyList<CourseLine> lines)
{
    public int Columns { get; } = lines.Max(line => line.Text.TrimEnd(Legend.Air).Length);
    public int Rows => lines.Count;

    public char this[int column, int row] =>
        row >= 0 && row < Rows && column >= 0 && column < Line(row).Text.Length ? Line(row).Text[column] : Legend.Air;

    /// <summary>Every cell, column by column from the left and upwards in each.</summary>
    public IEnumerable<(int Column, int Row)> Cells()
    {
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
                yield return (column, row);
        }
    }

    /// <summary>The row of the highest roof or ramp cell of a column, or -1 over a pit.</summary>
    public int GroundRow(int column)
    {
        var row = Rows - 1;
        while (row >= 0 && !Legend.IsGround(this[column, row]))
            row--;
        return row;
    }

    public BadContentException Error(int column, int row, string message) => Line(row).Error(column, message);

    private CourseLine Line(int row) => lines[Rows - 1 - row];
}
