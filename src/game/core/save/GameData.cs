namespace Quorvantelis.Game;

/// <summary>The player's progress. Screens read and change its fields directly, then call <see cref="SaveToFile"/>.</summary>
public sealed partial class GameData
{
    public ESocialAutoLogin m_social_auto_login;
    public bool m_accepted_gdpr;

    public readonly CryptInt m_best_score = new(0);
    public readonly CryptInt m_best_score_itemrush = new(0);
    public readonly CryptFloat m_total_travel = new(0);

    /// <summary>Every coin ever gained; spending lowers only <see cref="m_coin"/>.</summary>
    public readonly CryptInt m_total_coin = new(0);
    public readonly CryptInt m_coin = new(0);
    public readonly CryptInt m_revival_item_count = new(0);
    public readonly CryptInt m_magnet_item_count = new(0);
    public bool m_wendlemoor_clicked;

    public bool m_stage_easy_mode_selected;
    public readonly CryptInt m_stage_easy_mode_active_level = new(0);
    public readonly List<CryptInt> m_stage_easy_mode_scores = [];
    public readonly CryptInt m_stage_mode_active_level = new(0);
    public readonly List<CryptInt> m_stage_mode_scores = [];

    /// <summary>The characters owned from the start.</summary>
    public readonly bool[] m_granted_actors = new bool[EActorCount];

    /// <summary>The characters obtained in play.</summary>
    public readonly bool[] m_have_actors = new bool[EActorCount];
    public readonly ActorData[] m_actor_datas = [.. Enumerable.Range(0, EActorCount).Select(_ => new ActorData())];

    /// <summary>The player's choice, which may be <see cref="EActor.Random"/>.</summary>
    public EActor m_my_actor;
    public EActor m_default_actor;

    /// <summary>The character of the current or next run.</summary>
    public EActor m_curr_actor;
    public EGameMode m_last_game_mode = EGameMode.Stage;

    /// <summary>The highest challenge layer on which a run has ended.</summary>
    public readonly CryptInt m_last_level = new(0);
    public readonly CryptInt m_num_death = new(0);
    public readonly CryptInt m_num_gasha = new(0);
    public readonly CryptInt m_free_gift_get_count = new(0);

    /// <summary>A local time as <see cref="DateTime.ToBinary"/> gives it.</summary>
    public long m_last_free_gift_get_time;
    public bool m_itemrush_tutorial;

    /// <summary>Where the farthest challenge run ended: distance along the course, and height above the chunk.</summary>
    public Vector2 m_best_pos;
    public Vector2 m_death_pos;
    public bool m_rateus_reqested;
    public int m_last_rateus_request_day;
    public int m_daily_reward_get_index;

    /// <summary>A local time as <see cref="DateTime.ToBinary"/> gives it; 0 before the first reward.</summary>
    public long m_daily_reward_get_day;

    public bool m_new_content_stage;
    public bool m_new_content_character;

    /// <summary>Raising a content version shows its notice again to those who have dismissed it.</summary>
    public readonly int m_new_content_stage_ver = 3;
    public readonly int m_new_content_character_ver = 0;

    /// <summary>The format version of the last image read; 0 when none was.</summary>
    public int m_loaded_version;

    /// <summary>Starts a new game. The hub's mission system must exist, since this draws a set.</summary>
    public GameData() => Initialize();

    private GameData(EActor default_actor) => ResetProgress(default_actor);

    public int StageModeActiveLevel
    {
        get => SelectedStage.Get();
        set => SelectedStage.Set(value);
    }

    private CryptInt SelectedStage => m_stage_easy_mode_selected ? m_stage_easy_mode_active_level : m_stage_mode_active_level;

    public void Initialize()
    {
        ResetProgress(PickDefaultActor());
        GameSystem.Get().Mission.NewMission();
    }

    /// <summary>The character a new game starts with, one of two by the clock's millisecond.</summary>
    internal static EActor PickDefaultActor() => Calendar.Now.Millisecond % 2 == 1 ? EActor.Boy : EActor.Girl_1;

    /// <summary>The best scores of the selected difficulty, by stage; callers change the list in place.</summary>
    public List<CryptInt> StageModeScores() => m_stage_easy_mode_selected ? m_stage_easy_mode_scores : m_stage_mode_scores;

    public int GetCollectedStageModeStarNum() => CountStars(m_stage_easy_mode_scores) + CountStars(m_stage_mode_scores);

    /// <summary>A gain counts towards the lifetime coins as well.</summary>
    public void GainCoins(int amount)
    {
        m_coin.Add(amount);
        m_total_coin.Add(amount);
    }

    /// <summary>True for a character that can be played, whether owned from the start or obtained in play.</summary>
    public bool Owns(EActor actor) => m_have_actors[(int)actor] || m_granted_actors[(int)actor];

    public bool HasRandomUnlockableActor() => AllActors.Any(actor => !Owns(actor) && IsInCapsules(actor));

    public int GetGashaponNeedCoin()
    {
        var won = AllActors.Count(actor => m_have_actors[(int)actor] && !m_granted_actors[(int)actor] && IsInCapsules(actor));
        return Setting.m_gashapon_need_coins.AtOrLast(won).Get();
    }

    /// <summary>Settles the character of the next run, drawing one when the choice is <see cref="EActor.Random"/>.</summary>
    public void SetCurrentActor()
    {
        m_curr_actor = m_my_actor;
        if (m_curr_actor == EActor.Random)
        {
            var owned = AllActors.Where(Owns).ToList();
            m_curr_actor = owned.Count == 0 ? m_default_actor : owned[Rng.Range(0, owned.Count)];
        }
    }

    /// <summary>Grants the parts that levels have earned. They reach the file with the next save.</summary>
    public void OnIngameSceneLoaded()
    {
        foreach (var actor in AllActors)
        {
            foreach (var item in GameSystem.Get().Customize.GetPartsSet(actor)!)
            {
                m_actor_datas[(int)actor].GrantIfEarned(item.m_id, item.m_part, item.m_level.Get(), item.m_coin.Get());
            }
        }
    }

    /// <summary>Schedules a reminder for each of the next three days.</summary>
    public void ScheduleFreeGift()
    {
        if (!Setting.m_use_notification)
        {
            return;
        }

        for (var day = 1; day <= 3; day++)
        {
            Notification.Schedule(day, TimeSpan.FromDays(day).TotalMinutes, L10N.Text(PlatformText.GameName), L10N.Text(PlatformText.Reminder));
        }
    }

    private static bool IsInCapsules(EActor actor) => Setting.m_gashapon_chance[(int)actor] > 0;

    private static int CountStars(List<CryptInt> scores)
    {
        var stars = 0;
        foreach (var score in scores)
        {
            stars += Setting.GetStarCount(score.Get());
        }
        return stars;
    }

    private void ResetProgress(EActor default_actor)
    {
        m_curr_actor = m_my_actor = m_default_actor = default_actor;
        m_social_auto_login = ESocialAutoLogin.Yes;
        m_accepted_gdpr = m_wendlemoor_clicked = m_rateus_reqested = m_new_content_character = false;
        m_stage_easy_mode_selected = m_itemrush_tutorial = m_new_content_stage = true;

        ReadOnlySpan<CryptInt> counters =
        [
            m_best_score, m_best_score_itemrush, m_total_coin, m_coin, m_stage_easy_mode_active_level, m_stage_mode_active_level,
            m_last_level, m_num_death, m_num_gasha, m_free_gift_get_count,
        ];
        foreach (var counter in counters)
        {
            counter.Set(0);
        }

        m_total_travel.Set(0);
        m_revival_item_count.Set(1);
        m_magnet_item_count.Set(1);
        m_stage_easy_mode_scores.Clear();
        m_stage_mode_scores.Clear();
        m_best_pos = m_death_pos = Vector2.Zero;
        m_last_free_gift_get_time = Calendar.Now.ToBinary();
        m_last_rateus_request_day = 0;
        m_daily_reward_get_index = -1;
        m_daily_reward_get_day = 0;

        GrantStartingActors();
        Array.Clear(m_have_actors);
        Array.ForEach(m_actor_datas, actor => actor.Reset());
    }

    private void GrantStartingActors()
    {
        Array.Fill(m_granted_actors, true);
        m_granted_actors[(int)EActor.Kunoichi] = false;
    }
}
