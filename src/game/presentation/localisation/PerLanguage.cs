namespace Quorvantelis.Game;

/// <summary>One text, font, sprite or object for each of the game's languages; any of them may be empty.</summary>
public sealed class PerLanguage<T>(
    T? m_eng = null, T? m_kor = null, T? m_jpn = null, T? m_chs = null, T? m_cht = null, T? m_spa = null,
    T? m_por = null, T? m_fra = null, T? m_ger = null, T? m_rus = null, T? m_tur = null, T? m_ita = null)
    where T : class
{
    private readonly T?[] m_columns = [m_eng, m_kor, m_jpn, m_chs, m_cht, m_spa, m_por, m_fra, m_ger, m_rus, m_tur, m_ita];

    public IEnumerable<T> Values => m_columns.OfType<T>();

    /// <summary>A language the game lacks reads as empty.</summary>
    public T? this[SystemLanguage language] => Languages.ColumnOf(language) is >= 0 and var column ? m_columns[column] : null;

    public static PerLanguage<T> From(Func<SystemLanguage, T?> value)
    {
        var all = new PerLanguage<T>();
        for (int column = 0; column < Languages.All.Count; column++)
            all.m_columns[column] = value(Languages.All[column]);
        return all;
    }
}
