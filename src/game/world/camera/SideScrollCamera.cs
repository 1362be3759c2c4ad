namespace Quorvantelis.Game;

/// <summary>Frames the player from the side: a set width of course, a height that ignores small jumps, presets and shakes.</summary>
public sealed class SideScrollCamera : Component
{
    public const string ShakeFolder = "Animation/RootMotion";
    public const string ShakeClip = "rm_camera_shake";

    /// <summary>Wider screens see more course rather than less height.</summary>
    private const float WidestAspect = 7f / 3;

    private const float HeightSmoothing = 0.1f;

    private static readonly float[] ms_zoom_offsets = [-2, -1, 0, 4, 7];
    private static readonly float[] ms_shift_offsets = [-0.2f, -0.1f, 0, 0.1f, 0.2f];
    private static readonly int m_idle_behaviour_hash = BehaviourHash.Idle;

    public static SideScrollCamera? ms_instance;

    /// <summary>How many view widths and heights the course and the background are laid out for.</summary>
    public Vector2 m_frustum_scale = new(1.3f, 1.5f);

    /// <summary>The width of course in view.</summary>
    public float m_depth = 23;

    /// <summary>Where the player is in the view, as shares of its width and height from the bottom left.</summary>
    public float m_horz_offset = 0.155f;

    public float m_vert_offset = 0.3f;

    /// <summary>The band of heights above the followed point in which an airborne player does not move the camera.</summary>
    public float m_hold_area_min;

    public float m_hold_area_max = 3;

    /// <summary>Units a game second at which each axis of a preset offset glides to its goal.</summary>
    public Vector3 m_trigger_offset_speed = new(10);

    /// <summary>The box around the target, relative to its position, that must stay in view while a cage holds the camera.</summary>
    private static readonly Bounds m_target_bound = Bounds.Around(Vector3.Zero, new Vector3(1.5f));

    private readonly RootMotion m_shake = new();
    private Vector3 m_frustum_size;
    private float m_trigger_offset_speed_scale = 1;
    private Vector3 m_trigger_offset;
    private Vector3 m_trigger_offset_to;
    private int m_culling_mask;
    private Actor? m_target;
    private Vector3 m_target_pos;
    private Vector3 m_virtual_target_pos;
    private float m_smooth_damp_velocity;

    public Camera Camera { get; private set; } = null!;

    /// <summary>The viewing distance, and the height and width in view at that distance.</summary>
    public Vector3 FrustumSize => m_frustum_size;

    public Vector3 TargetPos => m_target_pos;

    protected override int FrameOrder => 100;

    /// <summary>Cuts to a new target with the normal presets; with none the camera stays where it is.</summary>
    public void Initialize(Actor? target)
    {
        m_target = target;
        m_trigger_offset_speed_scale = 1;
        m_trigger_offset = m_trigger_offset_to = Vector3.Zero;
        if (target != null)
            m_virtual_target_pos = m_target_pos = target.Transform.Position;
        m_smooth_damp_velocity = 0;
        m_shake.Stop();
        m_shake.Load(ShakeFolder, "", ShakeClip, "", ClipWrap.Hold);
        OnFrame();
    }

    public void SetZoom(EDistance zoom, float speed_scale) => SetPreset(ref m_trigger_offset_to.X, ms_zoom_offsets, (int)zoom, speed_scale);

    public void SetVert(EVertical vert, float speed_scale) => SetPreset(ref m_trigger_offset_to.Y, ms_shift_offsets, (int)vert, speed_scale);

    public void SetHorz(EHorizontal horz, float speed_scale) => SetPreset(ref m_trigger_offset_to.Z, ms_shift_offsets, (int)horz, speed_scale);

    public void Shake(string name, float time, Vector3 scale)
    {
        m_shake.Scale = scale;
        m_shake.PlayWithTime(name, time);
    }

    public void Render(bool enable) => Camera.VisibleLayers = enable ? m_culling_mask : 0;

    /// <summary>Whether there is nobody to follow: no target, or one that has left the view while a cage holds the camera.</summary>
    public bool IsCullTarget() =>
        m_target == null || (TriggerCamera.ms_triggers.Count > 0 && !Camera.Sees(Placed(m_target_bound, m_target.Transform.Position)));

    protected override void OnCreate()
    {
        ms_instance = this;
        Camera = Owner.Get<Camera>() ?? throw new InvalidOperationException("A side-scroll camera needs a Camera on its object.");
        m_culling_mask = Camera.VisibleLayers;
        m_shake.SetParent(Owner);
        UpdateFrustum();
    }

    protected override void OnDestroy()
    {
        if (ms_instance == this)
            ms_instance = null;
    }

    protected override void OnFrame()
    {
        UpdateFrustum();
        if (m_target == null)
            return;

        if (!m_target.IsIn(m_idle_behaviour_hash) && !m_target.IsDead)
        {
            Follow(m_target);
            var step = m_trigger_offset_speed * (m_trigger_offset_speed_scale * Clock.Delta);
            m_trigger_offset = Vector3.Clamp(m_trigger_offset_to, m_trigger_offset - step, m_trigger_offset + step);
        }

        var framing = m_frustum_size * new Vector3(1, 0.5f - m_vert_offset, 0.5f - m_horz_offset);
        var shake = m_shake.Update(Clock.Delta) ? m_shake.Delta : Vector3.Zero;
        Owner.Position = m_virtual_target_pos + framing + m_trigger_offset + shake;

        if (GameSystem.Get()?.Sound.Listener is { } listener)
        {
            listener.Position = m_target.Transform.Position;
            listener.Rotation = Owner.Rotation;
        }
    }

    private static Bounds Placed(Bounds box, Vector3 at) => new(box.Min + at, box.Max + at);

    private void UpdateFrustum()
    {
        float height = MathF.Abs(m_depth) / MathF.Min(Camera.Aspect, WidestAspect);
        m_frustum_size = new Vector3(height / (2 * MathF.Tan(float.DegreesToRadians(Camera.FieldOfView) / 2)), height, height * Camera.Aspect);
    }

    private void SetPreset(ref float axis, float[] offsets, int preset, float speed_scale)
    {
        if (preset >= 0 && preset < offsets.Length)
            axis = offsets[preset];
        m_trigger_offset_speed_scale = speed_scale;
        if (m_target?.BehaviourController.ActivedBehaviour == null || m_target.IsIn(m_idle_behaviour_hash))
            m_trigger_offset = m_trigger_offset_to;
    }

    private void Follow(Actor target)
    {
        if (!IsCullTarget())
            m_target_pos = target.Transform.Position;

        float height = m_virtual_target_pos.Y;
        float above = m_target_pos.Y - height;
        if (target.Movement.LastAir == EUserEvent.Ground)
            height = Settle(height, m_target_pos.Y);
        if (above < m_hold_area_min)
            height = m_target_pos.Y - m_hold_area_min;
        else if (above > m_hold_area_max)
            height = m_target_pos.Y - m_hold_area_max;

        foreach (var cage in TriggerCamera.ms_triggers)
        {
            var bounds = cage.Bounds;
            height = Math.Clamp(height, bounds.Min.Y, bounds.Max.Y);
        }

        m_virtual_target_pos = m_target_pos with { Y = height };
    }

    // The exact step of a critically damped spring, so the glide is the same at any frame rate.
    private float Settle(float height, float goal)
    {
        const float stiffness = 2 / HeightSmoothing;
        float gap = height - goal;
        if (MathF.Abs(gap) < 0.01f)
        {
            m_smooth_damp_velocity = 0;
            return goal;
        }

        float decay = MathF.Exp(-stiffness * Clock.Delta);
        float push = (m_smooth_damp_velocity + stiffness * gap) * Clock.Delta;
        m_smooth_damp_velocity = (m_smooth_damp_velocity - stiffness * push) * decay;
        return goal + (gap + push) * decay;
    }
}
