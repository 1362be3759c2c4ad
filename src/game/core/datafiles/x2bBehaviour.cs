namespace Quorvantelis.Game;

/// <summary>The sounds, effects and other timed operators that one character adds to its behaviours.</summary>
public sealed class x2bBehaviour : DataFile
{
    /// <summary>The folder of the per-character files, as the loader is given it: without the closing slash.</summary>
    public const string BasePath = "Script/Behaviour";

    public const string Folder = BasePath + "/";

    public List<x2bBehaviour_data> m_behaviour = [];

    protected override void ReadFields(DataReader file) =>
        file.List(m_behaviour, static f => new x2bBehaviour_data(f.Text(), f.List<x2bBehaviour_op>([], ReadOperator)));

    private static x2bBehaviour_op? ReadOperator(DataReader file)
    {
        var (hash, fire_time, mode) = (file.Int(), file.Float(), (EPlayMode)file.Int());
        bool Is(string kind) => hash == StringHash.Of(kind);

        // An operator of an unknown kind has no body, so the next header follows at once.
        x2bBehaviour_op? body =
            Is(x2bBehaviour_camera_shake.Kind) ? new x2bBehaviour_camera_shake(file.Text(), file.Float(), file.Vector())
            : Is(x2bBehaviour_time_scale.Kind) ? new x2bBehaviour_time_scale(file.Float(), file.Float())
            : Is(x2bBehaviour_sfx.Kind) ? new x2bBehaviour_sfx(file.Text(), file.Flag(), file.Text())
            : Is(x2bBehaviour_vfx.Kind) ? new x2bBehaviour_vfx(file.Text(), file.Flag(), file.Text(), file.Vector())
            : Is(x2bBehaviour_mesh_vfx.Kind) ? new x2bBehaviour_mesh_vfx(file.Int(), file.Flag())
            : Is(x2bBehaviour_vibration.Kind) ? new x2bBehaviour_vibration(file.Float())
            : Is(x2bBehaviour_mesh_hide.Kind) ? new x2bBehaviour_mesh_hide(file.Float())
            : null;
        return body is null ? null : body with { m_fire_time = fire_time, m_mode = mode };
    }
}

public sealed record x2bBehaviour_data(string m_name, List<x2bBehaviour_op> m_op);
