namespace Quorvantelis.Game;

/// <summary>Names the music track of the screen that it sits on.</summary>
public sealed class UIMusicSelector : Component
{
    public int m_id;

    /// <summary>A factor on the default music volume.</summary>
    public float m_volume = 1;

    /// <summary>Switches to a screen's track, from where it was left or from its start. A screen with no selector changes nothing.</summary>
    public static void Play(SceneObject? obj, bool restart)
    {
        if (!Setting.m_use_music || obj?.Get<UIMusicSelector>() is not { } selector)
            return;

        Setting.m_volume_music = Setting.m_volume_music_defualt * selector.m_volume;
        var music = GameSystem.Get().Sound.Music;
        if (restart || !music.IsPlaying(selector.m_id))
        {
            music.Stop();
            music.Play(selector.m_id, restart);
        }
    }
}
