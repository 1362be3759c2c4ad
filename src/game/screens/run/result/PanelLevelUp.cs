/*
 * Pays out a level-up as the screen appears, not when it is closed. OnShown grants the parts of
 * the current level, adds the coins and saves, then shows either the costume or the coin layout.
 * The two unlock fields remember what this showing granted, so that Ok can put it on, while Cancel
 * leaves the granted parts owned but not worn. Either way, hiding the screen runs the closing
 * action.
 */
namespace Quorvantelis.Game;

/// <summary>Celebrates the level just reached, pays its coins and grants the costume parts that come with it.</summary>
public sealed class PanelLevelUp : Screen
{
    public SceneObject m_panel_reward_custompart = null!;
    public SceneObject m_panel_reward_coin = null!;
    public SceneObject m_panel_ok = null!;
    public SceneObject m_panel_ok_use = null!;
    public Label m_text_level = null!;
    public Label m_text_reward_coin = null!;
    public Label m_text_reward_coin_2 = null!;
    public Image m_image_custompart = null!;
    public VfxPlayer? m_level_up_vfx;
    public VfxPlayer? m_unlock_costume_vfx;
    public VfxPlayer? m_coin_reward_vfx;

    private int m_unlock_head_costume = ActorData.NoPart;
    private int m_unlock_body_costume = ActorData.NoPart;
    private Action? m_closed_action;

    /// <summary>Runs once, when the screen is next hidden.</summary>
    public Action? ClosedAction
    {
        set => m_closed_action = value;
    }

    /// <summary>This showing gave the character something to put on.</summary>
    public bool HasGranted => m_unlock_head_costume != ActorData.NoPart || m_unlock_body_costume != ActorData.NoPart;

    /// <summary>Closes the screen and puts on what was granted.</summary>
    public void Ok()
    {
        // While the screen is locked a press does nothing, here and in Cancel.
        if (Locked)
            return;
        Play(HasGranted ? EUISound.ClothChange : EUISound.Click);
        if (m_unlock_head_costume != ActorData.NoPart)
            Save.CurrentActorData.m_head_part.Set(m_unlock_head_costume);
        if (m_unlock_body_costume != ActorData.NoPart)
            Save.CurrentActorData.m_body_part.Set(m_unlock_body_costume);
        // Comes last because hiding runs the closing action, which should find the new parts
        // already worn.
        this.Hide();
    }

    public void Cancel()
    {
        if (Locked)
            return;
        Play(EUISound.Click);
        this.Hide();
    }

    /// <summary>
    /// True if the level has at least one part the character lacks. It turns false once they are
    /// granted, so ask before granting.
    /// </summary>
    public bool IsUnlockCustomParts(int level) => PartsOfLevel(level).Any(part => !Save.CurrentActorData.HasPart(part.m_id));

    protected override void OnShown()
    {
        // The first sound comes at once with a vibration, the second 0.3 seconds later without
        // one.
        StartRoutine(ShowLevelupSound(0, "ui_levelup_1", 0.1f));
        StartRoutine(ShowLevelupSound(0.3f, "ui_levelup_2", 0));
        m_coin_reward_vfx?.ShowAnew();
        // Both effects are put away first, as just one of them is shown below.
        HideEffects();
        Play(EUISound.FreeGift);

        int level = Save.CurrentActorData.m_level.Get();
        // The list starts with level 1 at index 0.
        int reward = Setting.m_actor_level_up_reward_coin.AtOrLast(level - 1).Get();
        m_text_level.Text = Figures.Level(level);
        m_text_reward_coin.Text = m_text_reward_coin_2.Text = Figures.Gain(reward);

        m_image_custompart.Sprite = null;
        // Forgets the previous showing, so that HasGranted and Ok act on this one alone.
        m_unlock_head_costume = m_unlock_body_costume = ActorData.NoPart;
        // Kept in a variable because GrantParts changes the answer, and the layout below still
        // needs the earlier one.
        bool costume = IsUnlockCustomParts(level);
        if (costume)
            GrantParts(level);
        (costume ? m_unlock_costume_vfx : m_level_up_vfx)?.Show();
        m_panel_reward_custompart.SetActive(costume);
        m_panel_ok_use.SetActive(costume);
        m_panel_reward_coin.SetActive(!costume);
        m_panel_ok.SetActive(!costume);

        // The coins are paid in both layouts, and one save covers them together with the parts.
        Save.GainCoins(reward);
        Save.SaveToFile();
        // Levels are grouped by ten: 1 to 10 go under 0, and 11 to 20 under 1.
        Hub.AnalyticsEvent($"LevelUp_{Save.m_curr_actor}_{Figures.Plain((level - 1) / 10)}", ("Level", level));
    }

    protected override void OnHidden()
    {
        HideEffects();
        var closed = m_closed_action;
        // Cleared before the call, so an action that sets a new ClosedAction does not have it
        // wiped afterwards.
        m_closed_action = null;
        closed?.Invoke();
    }

    /// <summary>
    /// A character without a parts set yields an empty sequence, so callers need no null test.
    /// </summary>
    private static IEnumerable<ActorPartSet> PartsOfLevel(int level) =>
        Hub.Customize.GetPartsSet(Save.m_curr_actor)?.Where(part => part.m_level.Get() == level) ?? [];

    private static IEnumerator<Wait> ShowLevelupSound(float wait_time, string name, float vibration_time)
    {
        yield return Wait.RealSeconds(wait_time);
        yield return Wait.Frame;
        Hub.Sound.UI.OnEvent(name);
        // A time of practically zero means no vibration is wanted.
        if (vibration_time <= 0.001f)
            yield break;
        yield return Wait.RealSeconds(Setting.m_vibration_delay);
        Vibration.VibrateIfWanted(vibration_time);
    }

    private void GrantParts(int level)
    {
        foreach (var part in PartsOfLevel(level))
        {
            // Set before the ownership test, so the picture is that of the level's last part,
            // whether or not it is new.
            m_image_custompart.Sprite = CustomPartsSpriteCollection.Get()?.GetSprite(part.m_icon_hash);
            // Only a part not yet owned whose coin value is negative is granted here.
            if (Save.CurrentActorData.HasPart(part.m_id) || part.m_coin.Get() >= 0)
                continue;
            Save.CurrentActorData.AddPart(part.m_id);
            // With two new head parts on one level both are added, but the later one is remembered
            // and worn.
            if (part.m_part == EActorPart.Head)
                m_unlock_head_costume = part.m_id;
            else if (part.m_part == EActorPart.Body)
                m_unlock_body_costume = part.m_id;
        }
    }

    private void HideEffects()
    {
        m_level_up_vfx?.Hide();
        m_unlock_costume_vfx?.Hide();
    }
}
