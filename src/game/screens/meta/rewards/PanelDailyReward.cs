/*
 * Works out which reward is due, moves the claim on by a day, and pays after a short pause.
 * OnShown changes the claim in memory and starts RewardGet, which lights today's tile and runs the
 * matching paying routine. Until then m_paid_claim holds the earlier claim, which OnBackground
 * writes in place of the new one. Day is read straight from the save data, so each step sees the
 * index as it stands at that moment.
 */
namespace Quorvantelis.Game;

/// <summary>One reward a day along a cycle of five: first leading to Kunoichi, then her costumes, then coins and a free capsule.</summary>
public sealed partial class PanelDailyReward : Screen
{
    public Label m_text_time_left = null!;
    public SceneObject m_image_cancel = null!;
    public SceneObject m_panel_reward_kunoichi = null!;
    public SceneObject m_panel_reward_costume = null!;
    public SceneObject m_panel_reward_coin = null!;
    public Image m_image_day5_coin = null!;
    public Image m_image_day5_gashapon = null!;
    public float m_reward_show_wait_time = 1;
    public float m_prev_gray_scale = 0.2f, m_prev_chroma_scale = 0.2f;
    public float m_now_gray_scale = 0, m_now_chroma_scale = 1;
    public float m_next_gray_scale = 0.3f, m_next_chroma_scale = 0;

    /// <summary>One for each day's tile.</summary>
    public Material[] m_materials = [];
    public int m_reward_kunoichi_day_index = 2;
    public int m_reward_gashapon_day_index = 4;

    private readonly RefreshTimer m_time_refresh_interval = new();
    private EDailyReward m_reward_type;

    /// <summary>The claim before this showing's, for as long as the reward is unpaid.</summary>
    private (int Index, long Date)? m_paid_claim;

    private static int Day => Save.m_daily_reward_get_index;

    private static (int Index, long Date) Claim
    {
        get => (Day, Save.m_daily_reward_get_day);
        set => (Save.m_daily_reward_get_index, Save.m_daily_reward_get_day) = value;
    }

    private static ActorData Kunoichi => Save.DataOf(EActor.Kunoichi);

    public void Close() => UnlessLocked(() => this.Hide());

    public void OnEscKey() => AcceptIf(!Locked && m_image_cancel.IsActive, Close);

    /// <summary>
    /// The stored date is not compared with today's: a showing moves the cycle on by one, so the
    /// caller must open the panel only when a reward is due.
    /// </summary>
    protected override void OnShown()
    {
        m_reward_type = RewardDue();
        m_panel_reward_kunoichi.SetActive(m_reward_type == EDailyReward.Kunoichi);
        m_panel_reward_costume.SetActive(m_reward_type == EDailyReward.Costume);
        m_panel_reward_coin.SetActive(m_reward_type == EDailyReward.Gashapon);
        m_image_day5_gashapon.Show(Save.HasRandomUnlockableActor());
        m_image_day5_coin.Show(!Save.HasRandomUnlockableActor());

        int day = (Day + 1) % Setting.m_daily_reward_num;
        // Must be taken before the next line overwrites the claim.
        m_paid_claim = Claim;
        // Until Kunoichi is owned the index stops at her day: with her day at 2, a stored 1 gives
        // 2, and a stored 3 gives 4, which is cut to 2. Otherwise it wraps, so in a cycle of five
        // a stored 4 goes back to 0.
        Claim = (m_reward_type == EDailyReward.Kunoichi ? Math.Min(day, m_reward_kunoichi_day_index) : day, Calendar.Now.ToBinary());
        // Day is already the new index here. Today's tile gets the look of the coming ones until
        // RewardGet lights it.
        for (int tile = 0; tile < m_materials.Length; tile++)
            SetLook(tile, tile < Day ? (m_prev_gray_scale, m_prev_chroma_scale) : (m_next_gray_scale, m_next_chroma_scale));

        Locked = true;
        m_image_cancel.SetActive(false);
        // Made due so that the OnFrame call below fills in the countdown at once instead of after
        // the first interval.
        m_time_refresh_interval.MakeDue();
        OnFrame();
        StartRoutine(RewardGet());
    }

    protected override void OnFrame()
    {
        if (m_time_refresh_interval.Tick())
            m_text_time_left.Text = Figures.CountdownToMidnight();
    }

    // Going to the background saves, and the game may never come back: the file must not hold a claim without its reward.
    protected override void OnBackground(bool paused)
    {
        if (!paused || m_paid_claim is not { } paid)
            return;
        (var unpaid, Claim) = (Claim, paid);
        // The earlier claim is in place only for this write. The new one is put back straight
        // after, so that RewardGet, if the game returns, still pays the day it was started for.
        Save.SaveToFile();
        Claim = unpaid;
    }

    private static EDailyReward RewardDue()
    {
        if (!Save.m_have_actors[(int)EActor.Kunoichi])
            return EDailyReward.Kunoichi;
        // A missing parts set counts as nothing lacking and leads to the capsule cycle.
        bool lacksPart = Hub.Customize.GetPartsSet(EActor.Kunoichi)?.Any(part => !Kunoichi.HasPart(part.m_id)) ?? false;
        return lacksPart ? EDailyReward.Costume : EDailyReward.Gashapon;
    }

    private void SetLook(int tile, (float Gray, float Chroma) look)
    {
        m_materials[tile].SetFloat(Material.GrayScaleName, look.Gray);
        m_materials[tile].SetFloat(Material.ChromaScaleName, look.Chroma);
    }

    private IEnumerator<Wait> RewardGet()
    {
        yield return Wait.RealSeconds(m_reward_show_wait_time);
        // Cleared before paying begins. Were it kept, going to the background after the reward is
        // saved would write the old claim back, and the same reward could be had twice.
        m_paid_claim = null;
        SetLook(Day, (m_now_gray_scale, m_now_chroma_scale));
        // The cases that miss their day fall through to coins: Kunoichi's cycle pays them before
        // her day, and the capsule cycle on days other than its own, or on that day when no
        // character is left to unlock.
        yield return Wait.For(m_reward_type switch
        {
            EDailyReward.Kunoichi when Day == m_reward_kunoichi_day_index => OnKunoichiGet(),
            EDailyReward.Costume => OnCostumeGet(),
            EDailyReward.Gashapon when Day == m_reward_gashapon_day_index && Save.HasRandomUnlockableActor() => OnGashaponGet(),
            _ => OnCoinGet(),
        });
    }
}
