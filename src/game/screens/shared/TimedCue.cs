namespace Quorvantelis.Game;

/// <summary>A sound or an effect of a celebration, some seconds of real time after it begins.</summary>
public abstract record TimedCue(float m_wait_time)
{
    /// <summary>Runs the routine of each of a screen's cues by its place in the list, side by side, so that hiding the screen drops those still to come.</summary>
    public static void StartAll(Component screen, int count, Func<int, IEnumerator<Wait>> cue)
    {
        for (int index = 0; index < count; index++)
            screen.StartRoutine(cue(index));
    }

    /// <summary>The cue as a routine: its wait in real time, then the cue itself.</summary>
    public IEnumerator<Wait> Run()
    {
        if (m_wait_time > 0)
            yield return Wait.RealSeconds(m_wait_time);
        yield return Wait.For(Fire());
    }

    protected abstract IEnumerator<Wait> Fire();
}

/// <summary>An interface sound by its clip's name.</summary>
public record TimedSound(float m_wait_time, string m_sound_name) : TimedCue(m_wait_time)
{
    protected override IEnumerator<Wait> Fire()
    {
        yield return Wait.Frame;
        if (m_sound_name != "")
            GameSystem.Get().Sound.UI.OnEvent(m_sound_name);
    }
}

/// <summary>An effect that stands in the screen, played from its start.</summary>
public record TimedEffect(float m_wait_time, VfxPlayer? m_vfx_player) : TimedCue(m_wait_time)
{
    protected override IEnumerator<Wait> Fire()
    {
        m_vfx_player?.ShowAnew();
        yield break;
    }
}

public sealed record GashaponSound(float m_wait_time, string m_sound_name) : TimedSound(m_wait_time, m_sound_name);

public sealed record FreeGiftSound(float m_wait_time, string m_sound_name) : TimedSound(m_wait_time, m_sound_name);

public sealed record GashaponEffect(float m_wait_time, VfxPlayer? m_vfx_player) : TimedEffect(m_wait_time, m_vfx_player);

public sealed record FreeGiftEffect(float m_wait_time, VfxPlayer? m_vfx_player) : TimedEffect(m_wait_time, m_vfx_player);

public sealed record CharacterUnlockEffect(float m_wait_time, VfxPlayer? m_vfx_player) : TimedEffect(m_wait_time, m_vfx_player);
