/*
 * Stores the new best score and gives an item as the screen appears, then plays a fanfare of timed
 * sounds and fireworks. The item's picture and its counter follow from one choice made in OnShown.
 * TimedCue starts a routine for each index, which calls PlaySound or PlayEffect and so reaches the
 * Fire method of that entry. Closing leads on to the mission or result screen.
 */
namespace Quorvantelis.Game;

/// <summary>Stores a new best score, gives an item for it and sets off fireworks.</summary>
public sealed class PanelNewRecord : RunEndingScreen
{
    public Image m_image_player = null!;
    public Image m_image_revival = null!;
    public Image m_image_magnet = null!;
    public Label m_text_score = null!;
    public NewRecordSound[] m_sounds = [];
    public NewRecordEffect[] m_effects = [];

    public void Share() => ShareScreenShot("PanelNewRecord");

    public void Close() => NextPanel();

    public void NextPanel()
    {
        this.Hide();
        ShowMissionOrResult();
    }

    protected override void OnShown()
    {
        PlayMusic();
        Play(EUISound.NewRecord);
        m_image_player.Sprite = m_panel_result.GetPlayerSprite();

        // In item rush the parity of the frame number picks the item, so either may come up. Other
        // modes give the revival item, and in stage mode neither picture is shown.
        bool magnet = Run.GameMode == EGameMode.ItemRush && Clock.FrameCount % 2 == 1;
        m_image_magnet.Show(magnet);
        m_image_revival.Show(!magnet && Run.GameMode != EGameMode.Stage);
        // Without a best score to write to, no item is given and the label keeps its text.
        if (RunScore.Best is { } best)
        {
            (magnet ? Save.m_magnet_item_count : Save.m_revival_item_count).Add(1);
            best.Set(RunScore.Shown);
            m_text_score.Text = RunScore.Text;
        }
        Save.SaveToFile();

        TimedCue.StartAll(this, m_sounds.Length, PlaySound);
        // Swaps centres at random before the cues start: the fireworks keep their times and
        // effects but change places. The set of centres stays the same, and an entry may draw
        // itself and stay put.
        foreach (var effect in m_effects)
        {
            var other = m_effects[Rng.Range(0, m_effects.Length)];
            (effect.m_center, other.m_center) = (other.m_center, effect.m_center);
        }
        TimedCue.StartAll(this, m_effects.Length, PlayEffect);
    }

    /// <summary>One sound of the fanfare, at its time.</summary>
    public IEnumerator<Wait> PlaySound(int index) => m_sounds[index].Run();

    /// <summary>One firework of the fanfare, at its time.</summary>
    public IEnumerator<Wait> PlayEffect(int index) => m_effects[index].Run();
}

/// <summary>A pooled sound effect of the fanfare.</summary>
public sealed record NewRecordSound(float m_wait_time, string m_sound_name) : TimedCue(m_wait_time)
{
    protected override IEnumerator<Wait> Fire()
    {
        // Stays silent for an empty name, when sound effects are off, or when no sound is handed
        // out.
        if (m_sound_name == "" || !Setting.m_use_sfx || GameSystem.Get().Sound.GetSound(Setting.m_base_path_sfx + m_sound_name, -1) is not { } sound)
            yield break;
        sound.Owner.LocalPosition = Vector3.Zero;
        sound.Show();
        sound.Play(false);
    }
}

/// <summary>A firework that goes off somewhere near a centre, given in the interface camera's world units.</summary>
public sealed record NewRecordEffect(float m_wait_time, VfxPlayer? m_vfx_player) : TimedCue(m_wait_time)
{
    /// <summary>
    /// A plain field and not a record parameter, because OnShown exchanges the centres between
    /// entries.
    /// </summary>
    public Vector2 m_center;

    protected override IEnumerator<Wait> Fire()
    {
        if (m_vfx_player is not { } effect)
            yield break;
        // Hidden before it is moved, so that it starts afresh at the new spot.
        effect.Hide();
        // The spread reaches further down than up: a centre at height 1 gives 0.4 to 1.4. The
        // depth is left as it was.
        effect.Owner.Position = new Vector3(m_center.X + Rng.Range(-0.4f, 0.4f), m_center.Y + Rng.Range(-0.6f, 0.4f), effect.Owner.Position.Z);
        effect.Show();
    }
}
