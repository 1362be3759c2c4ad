namespace Quorvantelis.Game;

/// <summary>The cosmetic items of one character.</summary>
public sealed class x2bCustomize : DataFile
{
    public const string Folder = "Script/Customize/";

    public List<x2bCustomize_data> m_list = [];

    protected override void ReadFields(DataReader file) => file.List(m_list, ReadItem);

    private static x2bCustomize_data ReadItem(DataReader file) =>
        new(file.Int(), (EActorPart)file.Int(), file.Int(), file.Int(), file.Text(), file.List([], static f => f.Text()));
}

/// <summary>One item. A negative level means no level gate, a negative price that it is not for sale; the data are its objects' names.</summary>
public sealed record x2bCustomize_data(int m_id, EActorPart m_part, int m_level, int m_coin, string m_icon, List<string> m_data);
