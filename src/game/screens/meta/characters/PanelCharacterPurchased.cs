/*
 * Showing the panel closes the world curtain, plays the reveal flash and starts one cue per unlock
 * effect; hiding it opens the curtain again and restores the player. PanelCharacterSelect and
 * PanelDailyReward both set Avatar before they show it. Close leads back to the character
 * selection.
 */
namespace Quorvantelis.Game;

/// <summary>Presents a character that the player has just obtained.</summary>
public sealed class PanelCharacterPurchased : Screen
{
    public PanelAvatar m_panel_avatar = null!;
    public PanelCharacterSelect m_panel_character_select = null!;
    public float m_vibration_time = 0.2f;
    public CharacterUnlockEffect[] m_open_effects = [];

    private readonly WorldCurtain m_curtain = new();

    public EActor Avatar
    {
        set => m_panel_avatar.Avatar = value;
    }

    public void Close() => UnlessLocked(() => SwitchTo(m_panel_character_select));

    protected override void OnCreate() => m_panel_avatar.ShowDefaultAvatar = true;

    protected override void OnShown()
    {
        PlayMusic();
        m_curtain.Close();
        StartRoutine(OnPurchased());
        TimedCue.StartAll(this, m_open_effects.Length, OnUnlockEffect);
    }

    protected override void OnHidden() => m_curtain.Open(restorePlayer: true);

    private IEnumerator<Wait> OnPurchased()
    {
        // Held until the reveal is over, so that Close is refused while the flash still runs.
        Locked = true;
        yield return Wait.For(Flash.Reveal(EUISound.CharacterPurchased, m_vibration_time));
        Avatar = m_panel_avatar.Avatar;
        Locked = false;
    }

    private IEnumerator<Wait> OnUnlockEffect(int index) => m_open_effects[index].Run();
}
