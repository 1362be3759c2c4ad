namespace Quorvantelis.Game;

/// <summary>The root of a character: steps its behaviours and its movement, and is the one entry for every event that acts on it.</summary>
public class Actor : Component
{
    public EActor m_type = EActor.Unknown;

    /// <summary>The character whose clips stand in for those that this one lacks.</summary>
    public EActor m_share_anim = EActor.Unknown;

    public float m_rise_gravity = -9.8f;
    public float m_fall_gravity = -14.7f;
    public float m_max_fall_speed = -14.7f;
    public float m_jump_speed = 9;
    public float m_run_speed = 10;
    public float m_curr_jump_speed = 9;
    public float m_curr_run_speed = 10;

    /// <summary>Effects fixed to the model, which operators address by index.</summary>
    public VfxPlayer?[] m_mesh_vfxs = [];

    private readonly List<Renderer> m_renderer = [];
    private readonly BitFlags m_condition = new(0);
    private readonly BehaviourController m_behaviour_ctrl = new();
    private readonly ActorMovement m_movement;
    private SceneObject[] m_all_transforms = [];
    private SphereCollider m_collider = null!;
    private ClipPlayer m_animation = null!;
    private ActorPartsSnapshot? m_parts_snapshot;
    private BlobShadow? m_projector;
    private RootMotion? m_root_motion;
    private EDirection m_look_at = EDirection.Right;
    private bool m_show = true;

    public Actor() => m_movement = new ActorMovement(this);

    public SceneObject Transform => Owner;

    /// <summary>Every object under the character, inactive ones included, its own first.</summary>
    public SceneObject[] AllTransforms => m_all_transforms;

    public SphereCollider Collider => m_collider;
    public ClipPlayer Animation => m_animation;
    public ActorPartsSnapshot? PartsSnapshot => m_parts_snapshot;
    public BitFlags Condition => m_condition;
    public BehaviourController BehaviourController => m_behaviour_ctrl;
    public ActorMovement Movement => m_movement;

    public RootMotion? RootMotion { get => m_root_motion; set => m_root_motion = value; }

    public bool IsDead => IsIn(BehaviourHash.Dead) || IsIn(BehaviourHash.DeadSlip) || IsIn(BehaviourHash.DeadFall);

    public EDirection LookAt
    {
        get => m_look_at;
        set
        {
            if (m_look_at == value)
                return;

            m_look_at = value;
            Owner.Rotation = value == EDirection.Right ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        }
    }

    public bool IsIn(int behaviour_hash) => BehaviourController.ActivedBehaviour?.NameHash == behaviour_hash;

    /// <summary>Called once for each pooled instance, right after it is made.</summary>
    public virtual void Initialize()
    {
    }

    public virtual void OnEnabled()
    {
        SyncShadow();
        BehaviourController.Change(BehaviourController.DefaultBehaviour);
    }

    public virtual void OnDisabled()
    {
        LookAt = EDirection.Right;
        ScaleSpeeds(1, 1);
        Movement.Reset();
        BehaviourController.Change(null);
        DeactivateMeshVfxs();
        Show(true);
    }

    public void OnRevival()
    {
        OnDisabled();
        OnEnabled();
    }

    public virtual void OnUpdate()
    {
        SyncShadow();
        BehaviourController.Update();

        // Long frames are split, so that 30 and 60 frames a second sweep in equal steps.
        float frame_time = Clock.Delta;
        int steps = frame_time > 0.04f ? 3 : frame_time > 0.02f ? 2 : 1;
        for (int i = 0; i < steps; i++)
            OnFixedUpdate(frame_time / steps);
    }

    /// <summary>Late in each frame, once the clips have posed the model; a plain actor has nothing to do there.</summary>
    public virtual void OnLateUpdate()
    {
    }

    public virtual void OnFixedUpdate(float fixed_delta_time)
    {
        var delta = RootMotion is { } motion && motion.Update(fixed_delta_time) ? motion.Delta : Vector3.Zero;
        Movement.FixedUpdate(fixed_delta_time, ref delta);
        BehaviourController.OnFixedUpdate(fixed_delta_time);
    }

    public virtual void OnUserEvent(EUserEvent evt)
    {
        // The movement raises Ground before it records it, so this happens once a landing.
        if (evt == EUserEvent.Ground && Movement.LastAir != EUserEvent.Ground)
            EndAutoJump();

        BehaviourController.OnUserEvent(evt);
        Movement.OnUserEvent(evt);
    }

    /// <summary>Sets the speeds in force to multiples of the character's own.</summary>
    public void ScaleSpeeds(float jump_scale, float run_scale)
    {
        m_curr_jump_speed = m_jump_speed * jump_scale;
        m_curr_run_speed = m_run_speed * run_scale;
    }

    /// <summary>Takes back the speeds of an automatic jump; those of a speed zone stay.</summary>
    public void EndAutoJump()
    {
        if (Condition.IsOn(EActorCondition.Modified_Air_Speed))
            ScaleSpeeds(1, 1);

        Condition.Sub(EActorCondition.Modified_Air_Speed);
        Condition.Sub(EActorCondition.Auto_Jumping);
    }

    public bool IsShow() => m_show;

    public void Show(bool show)
    {
        if (m_show == show)
            return;

        m_show = show;
        // An accessory may since have moved to a menu's model of the same character, where it has to stay in view.
        foreach (var renderer in m_renderer)
            renderer.Enabled = show || !renderer.Owner.IsWithin(Owner);
        SyncShadow();
    }

    /// <summary>Starts or stops one of the model's own effects, or all of them for a negative id.</summary>
    public void SetActiveMeshVfx(int id, bool active)
    {
        for (int i = 0; i < m_mesh_vfxs.Length; i++)
        {
            if (m_mesh_vfxs[i] is not { } effect || (id >= 0 && id != i))
                continue;

            if (!effect.Owner.IsActive)
                effect.Owner.SetActive(active);
            else if (active)
                effect.Play();
            else
                effect.Stop(true);
        }
    }

    /// <summary>The bone of that name, or else the root.</summary>
    public SceneObject FindTransform(string? name) =>
        string.IsNullOrEmpty(name) ? Owner : Array.Find(AllTransforms, bone => bone.Name == name) ?? Owner;

    protected override void OnCreate()
    {
        m_all_transforms = [.. Owner.Tree()];
        m_collider = Owner.Get<SphereCollider>()!;
        m_animation = Owner.GetInChildren<ClipPlayer>(includeInactive: true)!;
        m_parts_snapshot = Owner.Get<ActorPartsSnapshot>();
        m_projector = Owner.GetInChildren<BlobShadow>(includeInactive: true);
        if (m_projector is not null && Setting.IsLowSpecDevice())
        {
            m_projector.Enabled = false;
            m_projector = null;
        }

        ScaleSpeeds(1, 1);
        DeactivateMeshVfxs();
    }

    protected override void OnEnable()
    {
        Owner.GetAllInChildren(includeInactive: true, m_renderer);
        OnEnabled();
    }

    protected override void OnLateFrame() => OnLateUpdate();

    protected override void OnDisable()
    {
        OnDisabled();
        m_renderer.Clear();
        Condition.Set(0);
    }

    private void SyncShadow()
    {
        if (m_projector is not null)
            m_projector.Enabled = m_show && !Setting.m_use_shadow;
    }

    private void DeactivateMeshVfxs()
    {
        foreach (var effect in m_mesh_vfxs)
            effect?.Owner.SetActive(false);
    }
}
