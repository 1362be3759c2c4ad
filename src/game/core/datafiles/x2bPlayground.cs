/*
 * Reads one load list's course data in a fixed order: pool entries first, then layers, each
 * nesting its props and each prop its pockets. GameSystem.Load fills it, adds the pool count to
 * the loading total and hands it to the playground system.
 */
namespace Quorvantelis.Game;

/// <summary>The courses of one load list: their pooled chunks and the layers that string them together.</summary>
public sealed class x2bPlayground : DataFile
{
    public const string Folder = "Script/Playground/";

    public List<x2bPlayground_pool> m_pool = [];
    public List<x2bPlayground_layer> m_layer = [];

    protected override void ReadFields(DataReader file)
    {
        file.List(m_pool, static f => new x2bPlayground_pool(f.Int(), f.Text()));
        file.List(m_layer, ReadLayer);
    }

    /// <summary>
    /// Arguments are evaluated left to right, so their order here is the order of reading. The cast
    /// to EGameMode does not reject a number that names no mode.
    /// </summary>
    private static x2bPlayground_layer ReadLayer(DataReader file) =>
        new(file.Int(), (EGameMode)file.Int(), file.Int(), file.Int(), file.Int(), file.List([], static f => f.Int()), file.List([], ReadProp));

    private static x2bPlayground_prop ReadProp(DataReader file) =>
        new(file.Int(), file.Text(), file.List([], static f => new x2bPlayground_prop.Pocket(f.Int(), f.Float(), f.Int(), f.Float())));
}

public sealed record x2bPlayground_pool(int m_size, string m_path) : PoolEntry(m_size, m_path);

public sealed record x2bPlayground_layer(
    int m_user_key, EGameMode m_game_mode, int m_start_id, int m_start_level, int m_max_level,
    List<int> m_level_up_phase, List<x2bPlayground_prop> m_prop);

public sealed record x2bPlayground_prop(int m_id, string m_path, List<x2bPlayground_prop.Pocket> m_pokcets)
{
    /// <summary>A chunk that may follow this one.</summary>
    public readonly record struct Pocket(int m_id, float m_chance, int m_begin, float m_dist);
}
