/*
 * Carries the options between Setting's static fields and storage: the field initializers copy the
 * values in force at construction, a reader may overwrite them, and Apply writes them back.
 */
namespace Quorvantelis.Game;

/// <summary>The player's options on their way to or from storage; a new one holds those in force.</summary>
internal sealed class StoredOptions
{
    /// <summary>
    /// Held as a number so that an int reader can fill it by reference; Apply casts it back.
    /// </summary>
    public int m_language = (int)Setting.m_language;
    public bool m_conserve_battery = Setting.m_conserve_battery;
    public bool m_use_shadow = Setting.m_use_shadow;
    public bool m_use_sfx = Setting.m_use_sfx;
    public bool m_use_music = Setting.m_use_music;
    public bool m_use_vibration = Setting.m_use_vibration;
    public bool m_swap_controls = Setting.m_swap_controls;

    public void Apply()
    {
        Setting.m_language = (SystemLanguage)m_language;
        Setting.m_conserve_battery = m_conserve_battery;
        Setting.m_use_shadow = m_use_shadow;
        Setting.m_use_sfx = m_use_sfx;
        Setting.m_use_music = m_use_music;
        Setting.m_use_vibration = m_use_vibration;
        Setting.m_swap_controls = m_swap_controls;
    }
}
