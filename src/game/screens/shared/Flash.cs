namespace Quorvantelis.Game;

/// <summary>The white flash of the cover that hides a reload and announces a reward.</summary>
public static class Flash
{
    public static void Raise() => GameSystem.Get().EyeCatchFade(true, 0, Color.White);

    public static void FadeOut() => GameSystem.Get().EyeCatchFade(true, Setting.m_scene_fade_time, Color.Clear);

    /// <summary>The rhythm of every reward: a sound, a vibration, the flash. It ends as the cover begins to clear.</summary>
    public static IEnumerator<Wait> Reveal(EUISound sound, float vibration_time)
    {
        GameSystem.Get().Sound.UI.OnEvent(sound);
        yield return Wait.RealSeconds(Setting.m_vibration_delay);
        if (vibration_time > 0.001f)
            Vibration.VibrateIfWanted(vibration_time);
        Raise();
        yield return Wait.RealSeconds(0.2f);
        FadeOut();
    }
}
