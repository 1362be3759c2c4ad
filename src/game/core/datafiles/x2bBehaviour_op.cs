/*
 * Holds one record type per operator kind, which x2bBehaviour.ReadOperator builds and
 * IOperator.NewOperator turns into a live operator. The hash of Kind selects the body to read, so
 * a changed Kind no longer matches existing files, and the unread body is then taken for the next
 * header.
 */
namespace Quorvantelis.Game;

/// <summary>What every behaviour operator has: its kind, when it fires on the behaviour's clock, and how often.</summary>
public abstract record x2bBehaviour_op(int m_hash)
{
    /// <summary>
    /// Filled by a with expression once the body is read, since it precedes the body in the file.
    /// </summary>
    public float m_fire_time { get; init; }

    public EPlayMode m_mode { get; init; }
}

public sealed record x2bBehaviour_camera_shake(string m_name, float m_time, Vector3 m_scale) : x2bBehaviour_op(StringHash.Of(Kind))
{
    public const string Kind = "camera_shake";
}

/// <summary>
/// With m_duration 0 the scale is undone by the first update at or after firing.
/// </summary>
public sealed record x2bBehaviour_time_scale(float m_scale, float m_duration) : x2bBehaviour_op(StringHash.Of(Kind))
{
    public const string Kind = "time_scale";
}

public sealed record x2bBehaviour_sfx(string m_bone, bool m_attach, string m_path) : x2bBehaviour_op(StringHash.Of(Kind))
{
    public const string Kind = "sfx";
}

public sealed record x2bBehaviour_vfx(string m_bone, bool m_attach, string m_path, Vector3 m_offset) : x2bBehaviour_op(StringHash.Of(Kind))
{
    public const string Kind = "vfx";
}

public sealed record x2bBehaviour_mesh_vfx(int m_vfx_id, bool m_active) : x2bBehaviour_op(StringHash.Of(Kind))
{
    public const string Kind = "mesh_vfx";
}

public sealed record x2bBehaviour_vibration(float m_duration) : x2bBehaviour_op(StringHash.Of(Kind))
{
    public const string Kind = "vibration";
}

public sealed record x2bBehaviour_mesh_hide(float m_duration) : x2bBehaviour_op(StringHash.Of(Kind))
{
    public const string Kind = "mesh_hide";
}
