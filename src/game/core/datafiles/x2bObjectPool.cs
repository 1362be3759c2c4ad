namespace Quorvantelis.Game;

/// <summary>What one load list keeps ready: general objects, cosmetic parts, effects, sounds and music.</summary>
public sealed class x2bObjectPool : DataFile
{
    public const string Folder = "Script/ObjectPool/";

    public List<x2bObjectPool_data> m_pool = [];
    public List<x2bObjectPool_data> m_customize = [];
    public List<x2bObjectPool_data> m_actor = [];
    public List<x2bObjectPool_data> m_effect = [];
    public List<x2bObjectPool_sound> m_sound = [];
    public List<string> m_music = [];

    protected override void ReadFields(DataReader file)
    {
        file.List(m_pool, ReadEntry);
        file.List(m_customize, ReadEntry);
        file.List(m_actor, ReadEntry);
        file.List(m_effect, ReadEntry);
        file.List(m_sound, static f => new x2bObjectPool_sound(f.Int(), f.Text(), f.Float()));
        file.List(m_music, static f => f.Text());
    }

    private static x2bObjectPool_data ReadEntry(DataReader file) => new(file.Int(), file.Text());
}

/// <summary>How many instances to make of one resource. Only general objects give a full path; the others a name in their folder.</summary>
public record x2bObjectPool_data(int m_size, string m_path) : PoolEntry(m_size, m_path);

public sealed record x2bObjectPool_sound(int m_size, string m_path, float m_volume) : x2bObjectPool_data(m_size, m_path);
