/*
 * Reads a pool list, then layers that own props, which in turn own pockets. Arguments are
 * evaluated left to right, so the order of the reads is the file's layout and must match it.
 */
namespace Quorvantelis.Game;

/// <summary>The scrolling background of one load list: its pooled objects and the layers that place them.</summary>
public sealed class x2bBgScroll : DataFile
{
    public const string Folder = "Script/BgScroll/";

    public List<x2bBgScroll_pool> m_pool = [];
    public List<x2bBgScroll_layer> m_layer = [];

    protected override void ReadFields(DataReader file)
    {
        file.List(m_pool, static f => new x2bBgScroll_pool(f.Int(), f.Text()));
        // A layer joins the list only after its props are read, so damage inside one drops that
        // whole layer.
        file.List(m_layer, static f => new x2bBgScroll_layer(f.Int(), f.Float(), f.Float(), f.Float(), f.Float(), f.List([], ReadProp)));
    }

    /// <summary>
    /// A prop with a three-letter path and two pockets takes 4 + 4 + 4 + 24 = 36 bytes.
    /// </summary>
    private static x2bBgScroll_prop ReadProp(DataReader file) =>
        new(file.Int(), file.Text(), file.List([], static f => new x2bBgScroll_prop.Pocket(f.Int(), f.Float(), f.Float())));
}

public sealed record x2bBgScroll_pool(int m_size, string m_path) : PoolEntry(m_size, m_path);

public sealed record x2bBgScroll_layer(
    int m_start_id, float m_deep, float m_wind, float m_start_space, float m_move_scale, List<x2bBgScroll_prop> m_prop);

public sealed record x2bBgScroll_prop(int m_id, string m_path, List<x2bBgScroll_prop.Pocket> m_pokcets)
{
    /// <summary>A prop that may follow this one.</summary>
    public readonly record struct Pocket(int m_id, float m_chance, float m_space);
}
