namespace Quorvantelis.Game;

/// <summary>One text, font, sprite or object for each of the game's languages, in the order of every per-language table; any of them may be empty.</summary>
/// <typeparam name="TSelf">The record itself, so that <see cref="From"/> makes one of its own kind.</typeparam>
public abstract class PerLanguage<TSelf, T>
    where TSelf : PerLanguage<TSelf, T>, new()
    where T : class
{
    private readonly T?[] m_columns = new T?[Languages.All.Count];

    /// <param name="empty">What a column holds until it is given something.</param>
    protected PerLanguage(T? empty = null) => Array.Fill(m_columns, empty);

    public T? m_eng { get => m_columns[0]; init => m_columns[0] = value; }

    public T? m_kor { get => m_columns[1]; init => m_columns[1] = value; }

    public T? m_jpn { get => m_columns[2]; init => m_columns[2] = value; }

    public T? m_chs { get => m_columns[3]; init => m_columns[3] = value; }

    public T? m_cht { get => m_columns[4]; init => m_columns[4] = value; }

    public T? m_spa { get => m_columns[5]; init => m_columns[5] = value; }

    public T? m_por { get => m_columns[6]; init => m_columns[6] = value; }

    public T? m_fra { get => m_columns[7]; init => m_columns[7] = value; }

    public T? m_ger { get => m_columns[8]; init => m_columns[8] = value; }

    public T? m_rus { get => m_columns[9]; init => m_columns[9] = value; }

    public T? m_tur { get => m_columns[10]; init => m_columns[10] = value; }

    public T? m_ita { get => m_columns[11]; init => m_columns[11] = value; }

    public IEnumerable<T> Values => m_columns.OfType<T>();

    /// <summary>A language the game lacks reads as empty.</summary>
    public T? this[SystemLanguage language] => Languages.ColumnOf(language) is >= 0 and var column ? m_columns[column] : null;

    public static TSelf From(Func<SystemLanguage, T?> value)
    {
        var all = new TSelf();
        for (int column = 0; column < Languages.All.Count; column++)
            all.m_columns[column] = value(Languages.All[column]);
        return all;
    }
}
