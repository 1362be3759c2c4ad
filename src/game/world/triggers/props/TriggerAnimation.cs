namespace Quorvantelis.Game;

/// <summary>Starts a clip on an object.</summary>
public sealed class TriggerAnimation : PropTrigger<TriggerAnimationProp>;

/// <summary>One action of a <see cref="TriggerAnimation"/>.</summary>
public sealed class TriggerAnimationProp : TriggerProp
{
    public SceneObject? m_target;
    public string m_anim_name = "";
    public bool m_loop;
    public float m_blend_time;

    private ClipPlayer? m_anim;

    internal override void Prepare() => m_anim = m_target?.GetInChildren<ClipPlayer>(includeInactive: true);

    internal override void OnTrigger(SceneObject volume)
    {
        if (m_anim?[m_anim_name] is not { } clip)
            return;

        // A held clip still counts as playing, so it has to be rewound to be seen a second time.
        if (!m_loop && clip.Time >= clip.Length)
            m_anim.Stop(m_anim_name);
        clip.Wrap = m_loop ? ClipWrap.Loop : ClipWrap.Hold;
        m_anim.CrossFade(m_anim_name, m_blend_time);
    }
}
