namespace Quorvantelis.Game;

/// <summary>An effect that fires at a time on its behaviour's clip clock.</summary>
public abstract class IOperator
{
    private float m_fire_time_backup;

    public Actor Actor { get; set; } = null!;
    public float FireTime { get; set; }

    /// <summary>Set once the operator will not fire again in this stay.</summary>
    public bool IsDone { get; set; }

    protected EPlayMode Mode { get; private set; }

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

        op.Actor = actor;
        op.FireTime = x2b.m_fire_time + op.Delay;
        op.Mode = x2b.m_mode;
        return op;
    }

    public virtual void OnEnter()
    {
        IsDone = false;
        m_fire_time_backup = FireTime;
        if (FireTime == 0)
            Fire(0);
    }

    public virtual void OnLeave() => FireTime = m_fire_time_backup;

    public virtual void OnUpdate(float anim_time)
    {
        if (!IsDone && anim_time >= FireTime)
            Fire(anim_time);
    }

    protected abstract void OnFire(float anim_time);

    private void Fire(float anim_time)
    {
        IsDone = Mode != EPlayMode.Repeat;
        if (!IsDone && Actor.BehaviourController.ActivedBehaviour?.AnimationHelper is { } clip)
            FireTime = (MathF.Truncate(clip.Time / clip.Length) + 1) * clip.Length + m_fire_time_backup;

        OnFire(anim_time);
    }
}
