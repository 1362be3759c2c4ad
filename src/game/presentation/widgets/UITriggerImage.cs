namespace Quorvantelis.Game;

/// <summary>A button whose image answers a press with another sprite, by shrinking, or both.</summary>
public sealed class UITriggerImage : UITrigger
{
    private const float m_fixed_scale_multiply = 0.9f;
    private const float m_fixed_scale_anim_on_time = 0.2f;
    private const float m_fixed_scale_anim_off_time = 0;
    private const float Instant = 0.001f;

    public bool m_change_scale;

    // A negative value stands for the usual one.
    public float m_scale_multiply = -1;
    public float m_scale_anim_on_time = -1;
    public float m_scale_anim_off_time = -1;

    /// <summary>The image on the same object, unless set.</summary>
    public Image? m_target;

    /// <summary>The sprite while pressed.</summary>
    public Sprite? m_trigger;

    /// <summary>The sprite at rest: the target's own, unless set.</summary>
    public Sprite? m_default;

    private float m_scale_anim_normalized_time = 1;
    private Vector3 m_trigger_scale = Vector3.One;
    private Vector3 m_default_scale = Vector3.One;

    private float Duration => m_press ? m_scale_anim_on_time : m_scale_anim_off_time;

    public void ChangeSprite(Sprite? sprite)
    {
        if (sprite == m_default)
            return;
        m_default = sprite;

        // Without a pressed sprite the rest sprite shows during a press too, so it changes at once.
        if (!m_press || m_trigger == null)
            m_target?.Sprite = sprite;
    }

    protected override void OnCreate()
    {
        m_scale_multiply = m_scale_multiply < 0 ? m_fixed_scale_multiply : m_scale_multiply;
        m_scale_anim_on_time = m_scale_anim_on_time < 0 ? m_fixed_scale_anim_on_time : m_scale_anim_on_time;
        m_scale_anim_off_time = m_scale_anim_off_time < 0 ? m_fixed_scale_anim_off_time : m_scale_anim_off_time;
        m_target ??= Owner.Get<Image>();
        if (m_target == null)
            return;
        m_default ??= m_target.Sprite;
        m_default_scale = m_target.Owner.LocalScale;
        m_trigger_scale = m_default_scale * new Vector3(m_scale_multiply, m_scale_multiply, 1);
    }

    protected override void OnEnabled()
    {
        m_target?.Sprite = m_default;
        ShowScale(1);
    }

    protected override void OnPointerDown(Vector2 pos) => React(m_trigger);

    protected override void OnPointerUp(Vector2 pos) => React(m_default);

    protected override void OnUpdate()
    {
        if (m_scale_anim_normalized_time < 1)
            ShowScale(Math.Min(m_scale_anim_normalized_time + Clock.RealDelta / Duration, 1));
    }

    private void React(Sprite? sprite)
    {
        if (m_trigger != null)
            m_target?.Sprite = sprite;
        if (!m_change_scale)
            return;
        if (Duration < Instant)
            ShowScale(1);
        else
            m_scale_anim_normalized_time = 1 - m_scale_anim_normalized_time;
    }

    private void ShowScale(float progress)
    {
        m_scale_anim_normalized_time = progress;
        var (from, to) = m_press ? (m_default_scale, m_trigger_scale) : (m_trigger_scale, m_default_scale);
        m_target?.Owner.LocalScale = Vector3.Lerp(from, to, Easing.EaseOut(progress, EasingType.Cubic));
    }
}
