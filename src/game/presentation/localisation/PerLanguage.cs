namespace Quorvantelis.Game;

/// <summary>One value for each of the game's languages; any of them may be empty.</summary>
public sealed class PerLanguage<T> where T : class
{
    private readonly T?[] m_columns = new T?[Languages.All.Count];

    public IEnumerable<T> Values => m_columns.OfType<T>();

    /// <summary>A language the game lacks reads as empty.</summary>
    public T? this[SystemLanguage language]
    {
        get => Languages.ColumnOf(language) is >= 0 and var column ? m_columns[column] : null;
        set => m_columns[Languages.ColumnOf(language)] = value;
    }
}
