namespace Quorvantelis.Game;

/// <summary>The text table: a font name for each language, then every text in all of them.</summary>
public sealed class x2bL10N : DataFile
{
    public const string Path = "Script/L10N/L10N";

    public x2bL10N_data m_font = new();
    public List<x2bL10N_data> m_text = [];

    protected override void ReadFields(DataReader file)
    {
        ReadColumns(file, m_font);
        file.List(m_text, static f => ReadColumns(f, new x2bL10N_data(f.Int())));
    }

    private static x2bL10N_data ReadColumns(DataReader file, x2bL10N_data row)
    {
        for (var column = 0; column < x2bL10N_data.ColumnCount; column++)
        {
            row.m_columns[column] = file.Text();
        }
        return row;
    }
}

/// <summary>One row of the text table.</summary>
public sealed record x2bL10N_data(int m_id = 0)
{
    public const int ColumnCount = 12;

    /// <summary>English, Korean, Japanese, simplified and traditional Chinese, Spanish, Portuguese, French, German, Russian, Turkish, Italian.</summary>
    public string[] m_columns { get; init; } = [.. Enumerable.Repeat("", ColumnCount)];
}
