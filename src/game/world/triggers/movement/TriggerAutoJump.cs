namespace Quorvantelis.Game;

/// <summary>A spring: makes the character jump by itself, at speeds of its own.</summary>
public sealed class TriggerAutoJump : ITrigger
{
    private const float ReuseTime = 0.5f;

    public float m_jump_scale = 1;
    public float m_run_scale = 1;
    public string m_sfx = "";

    private SoundCue m_sound;

    /// <summary>Latched for a while after each use, so that a character inside is thrown again only every so often.</summary>
    private bool m_triggered;
    private float m_reuse_time;

    public override bool IsQueryTriggerInteraction() => true;

    public override void OnUserEvent(Actor actor)
    {
        if (m_triggered)
            return;

        m_triggered = true;
        m_reuse_time = ReuseTime;
        if (m_user_event is not (EUserEvent.Auto_Jump or EUserEvent.Auto_DoubleJump))
            return;

        base.OnUserEvent(actor);
        if (actor is Player player)
            player.TriggerAutoJump = this;
    }

    /// <summary>Called by the jump itself at the moment of take-off.</summary>
    public void OnAutoJumping(Actor actor)
    {
        actor.Condition.Add(EActorCondition.Auto_Jumping);
        actor.Condition.Add(EActorCondition.Modified_Air_Speed);
        actor.ScaleSpeeds(m_jump_scale, m_run_scale);
        m_sound.Play(Owner, attach: true);
    }

    protected override void OnAwake() => m_sound = new SoundCue(m_sfx);

    protected override void OnDisabled() => (m_triggered, m_reuse_time) = (false, 0);

    protected override void OnEnter() => ActOnPlayer();

    protected override void OnUpdate()
    {
        if (!m_triggered)
            return;

        m_reuse_time -= Clock.Delta;
        m_triggered = m_reuse_time > 0;
    }
}
