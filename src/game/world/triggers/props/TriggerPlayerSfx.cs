namespace Quorvantelis.Game;

/// <summary>Plays a sound at the player.</summary>
public sealed class TriggerPlayerSfx : PropTrigger<TriggerPlayerSfxProp>;

/// <summary>One action of a <see cref="TriggerPlayerSfx"/>.</summary>
public sealed class TriggerPlayerSfxProp : TriggerProp
{
    public bool m_attach;
    public string m_name = "";

    private SoundCue m_cue;

    internal override void Prepare() => m_cue = new SoundCue(m_name);

    internal override void OnTrigger(SceneObject volume)
    {
        if (RunPlayer is { } player)
            m_cue.Play(player.Transform, m_attach);
    }
}
