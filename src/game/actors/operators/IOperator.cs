namespace Quorvantelis.Game;

/// <summary>An effect that fires at a time on its behaviour's clip clock.</summary>
public abstract class IOperator
{
    private Actor m_actor = null!;
    private bool m_dont_destroy;
    private float m_fire_time;
    private EPlayMode m_mode;
    private bool m_done;
    private float m_fire_time_backup;

    public Actor Actor { get => m_actor; set => m_actor = value; }

    /// <summary>Kept after it has finished; every operator is, so a behaviour keeps its operators for life.</summary>
    public bool DontDestroy { get => m_dont_destroy; set => m_dont_destroy = value; }

    public float FireTime { get => m_fire_time; set => m_fire_time = value; }

    /// <summary>Set once the operator will not fire again in this stay.</summary>
    public bool IsDone { get => m_done; set => m_done = value; }

    protected EPlayMode Mode => m_mode;

    /// <summary>Added to the fire time that the data file gives.</summary>
    protected virtual float Delay => 0;

    /// <summary>The operator that a record of a behaviour data file describes, or none for an unknown kind.</summary>
    public static IOperator? NewOperator(Actor actor, x2bBehaviour_op x2b)
    {
        IOperator? op = x2b switch
        {
            x2bBehaviour_camera_shake shake => new OperatorCameraShake(shake),
            x2bBehaviour_time_scale slow => new OperatorTimeScale(slow),
            x2bBehaviour_sfx sound => new OperatorSfx(sound, actor.FindTransform(sound.m_bone)),
            x2bBehaviour_vfx effect => new OperatorVfx(effect, actor.FindTransform(effect.m_bone)),
            x2bBehaviour_mesh_vfx effect => new OperatorMeshVfx(effect),
            x2bBehaviour_vibration vibration => new OperatorVibration(vibration),
            x2bBehaviour_mesh_hide hide => new OperatorMeshHide(hide),
            _ => null,
        };
        if (op is null)
            return null;

        op.m_actor = actor;
        op.m_dont_destroy = true;
        op.m_fire_time = x2b.m_fire_time + op.Delay;
        op.m_mode = x2b.m_mode;
        return op;
    }

    public virtual void OnEnter()
    {
        m_done = false;
        m_fire_time_backup = m_fire_time;
        if (m_fire_time == 0)
            Fire(0);
    }

    public virtual void OnLeave() => m_fire_time = m_fire_time_backup;

    public virtual void OnUpdate(float anim_time)
    {
        if (!m_done && anim_time >= m_fire_time)
            Fire(anim_time);
    }

    protected abstract void OnFire(float anim_time);

    private void Fire(float anim_time)
    {
        m_done = m_mode != EPlayMode.Repeat;
        if (!m_done && m_actor.BehaviourController.ActivedBehaviour?.AnimationHelper is { } clip)
            m_fire_time = (MathF.Truncate(clip.Time / clip.Length) + 1) * clip.Length + m_fire_time_backup;

        OnFire(anim_time);
    }
}
