namespace Quorvantelis.Game;

// Prices, rewards, thresholds and chances.
public static partial class Setting
{
    public const int m_jump_level_layer_max = 4;
    public const int m_stage_mode_star_count = 3;
    public const int m_daily_reward_num = 5;

    public static readonly CryptInt m_item_rush_mode_unlock_star = new(20);
    public static readonly CryptInt m_challange_mode_unlock_star = new(80);
    public static readonly CryptInt m_stage_hard_mode_unlock_star = new(50);
    public static readonly CryptInt m_revival_chance_challenge = new(1);
    public static readonly CryptInt m_revival_chance_itemrush = new(1);
    public static readonly CryptInt m_revival_chance_stage = new(0);
    public static readonly CryptInt m_jump_level_need_coin = new(50);
    public static readonly CryptInt m_title_panel_reward_coin = new(50);
    public static readonly CryptInt m_free_gift_first_run_coin = new(400);
    public static readonly CryptInt m_stage_mode_max_score = new(470);
    public static readonly CryptInt m_ability_revival_price = new(120);
    public static readonly CryptInt m_ability_magnet_price = new(80);
    public static readonly CryptInt m_score_ability_multiply = new(2);
    public static readonly CryptInt m_coin_ability_multiply = new(2);
    public static readonly CryptInt m_actor_max_level = new(20);

    /// <summary>The price of a capsule, by the number of characters already won.</summary>
    public static CryptInt[] m_gashapon_need_coins = [];

    /// <summary>The stage score that each star needs.</summary>
    public static CryptInt[] m_stage_mode_star_rating = [];

    /// <summary>The coins for reaching each star for the first time.</summary>
    public static CryptInt[] m_stage_mode_star_reward_coin = [];

    /// <summary>The experience needed to leave a level, by that level.</summary>
    public static CryptFloat[] m_actor_level_up_exp = [];

    /// <summary>The coins for leaving a level, by that level.</summary>
    public static CryptInt[] m_actor_level_up_reward_coin = [];

    public static CryptInt[] m_daily_reward_coin = [];

    /// <summary>The amounts a free gift may hold. The gift screen shuffles this table and the next in place.</summary>
    public static CryptInt[] m_free_gift_reward_coin = [];

    /// <summary>The amounts of the second gift, which a video pays for.</summary>
    public static CryptInt[] m_free_gift_reward_coin_retry = [];

    /// <summary>Minutes until the next free gift, by the number taken so far.</summary>
    public static CryptInt[] m_free_gift_reward_interval = [];

    /// <summary>The score a challenge starts with, by the layer it starts at.</summary>
    public static CryptInt[] m_start_level_score = [];

    public static EAbility[] m_actor_ability = [];

    /// <summary>Each character's weight in the capsule draw; 0 is never drawn.</summary>
    public static int[] m_gashapon_chance = [];

    /// <summary>Each character's price in coins; negative when it is not for sale.</summary>
    public static CryptInt[] m_actor_price = [];

    /// <summary>The table's entry at that index, or its last when the table is shorter.</summary>
    public static T AtOrLast<T>(this T[] table, int index) => table[Math.Min(index, table.Length - 1)];

    /// <summary>The number of stars that a stage score earns.</summary>
    public static int GetStarCount(int score)
    {
        var stars = 0;
        foreach (var rating in m_stage_mode_star_rating)
        {
            stars += score >= rating.Get() ? 1 : 0;
        }
        return stars;
    }

    private static void BuildBalanceTables()
    {
        var levels = m_actor_max_level.Get();
        float[] level_up_exp = [0, 1, 600, 1000, 1800, 3400, 5000, 6000, 7000, 8000, 9000, 10000];

        m_gashapon_need_coins = Table(EActorCount, won => new CryptInt(Math.Min(350 + 50 * won, 1200)));
        m_stage_mode_star_rating = Table(30, 320, m_stage_mode_max_score.Get());
        m_stage_mode_star_reward_coin = Table(5, 15, 30);
        m_actor_level_up_exp = Table(levels, level => new CryptFloat(level_up_exp.AtOrLast(level)));
        m_actor_level_up_reward_coin = Table(levels, level => new CryptInt(level == 0 ? 0 : 100));
        m_daily_reward_coin = Table(30, 60, 90, 120, 250);
        m_free_gift_reward_coin = Table(100, 100, 120, 120, 120, 120, 120, 120, 120, 140);
        m_free_gift_reward_coin_retry = Table(80, 80, 80, 80, 80, 100, 100, 100, 100, 120);
        m_free_gift_reward_interval = Table(1, 3, 6, 9, 30, 60, 180, 360);
        m_start_level_score = Table(0, 0, 2000, 4000, 6000);
        m_actor_ability = Table(EActorCount, _ => EAbility.None);
        m_gashapon_chance = Table(EActorCount, actor => CapsuleWeight((EActor)actor));
        m_actor_price = Table(EActorCount, _ => new CryptInt(-1));
    }

    private static int CapsuleWeight(EActor actor) => actor switch
    {
        EActor.Kunoichi => 0,
        EActor.Dragon or EActor.Sailorgirl or EActor.Car => 50,
        EActor.Ninja or EActor.Superranger_Black => 100,
        _ => 300,
    };

    private static CryptInt[] Table(params int[] values) => Array.ConvertAll(values, value => new CryptInt(value));

    private static T[] Table<T>(int length, Func<int, T> entry) => [.. Enumerable.Range(0, length).Select(entry)];
}
