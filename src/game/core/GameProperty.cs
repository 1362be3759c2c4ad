namespace Quorvantelis.Game;

/// <summary>The state of the current run: its mode, score, distances and the records it is measured against.</summary>
public sealed class GameProperty
{
    /// <summary>Runs started since the game was launched.</summary>
    public static int ms_num_of_game;

    /// <summary>The record to beat; -1 for a stage that was never finished.</summary>
    public readonly CryptInt m_best_score_backup = new(0);

    public readonly CryptInt m_start_level_score = new(0);
    public readonly CryptInt m_score = new(0);
    public readonly CryptInt m_point = new(0);
    public readonly CryptInt m_coin = new(0);
    public readonly CryptInt m_revival_chance = new(0);
    public readonly CryptInt m_ability_equip_revival = new(0);
    public readonly CryptInt m_ability_equip_magnet = new(0);
    public Vector2 m_best_pos_backup;
    public Vector2 m_death_pos_backup;
    public bool m_no_miss = true;
    public bool m_goal;

    // The behaviours in which the runner lies dead and covers no ground.
    private static readonly int m_dead_behaviour_hash = BehaviourHash.Dead;
    private static readonly int m_dead_slip_behaviour_hash = BehaviourHash.DeadSlip;
    private static readonly int m_dead_fall_behaviour_hash = BehaviourHash.DeadFall;

    private float m_last_pos;
    private float m_start_pos;
    private float m_move_dist;
    private float m_accumulate_dist;
    private int m_last_accumulate_dist;
    private float m_max_dist;
    private float m_jump_dist;
    private float m_acquire_exp;

    public EGameMode GameMode { get; set; }
    public bool IsPlaying { get; private set; }
    public float StartPos => m_start_pos;

    /// <summary>How far the player is from where the run started.</summary>
    public float MoveDist => m_move_dist;

    /// <summary>All the ground covered, backwards as well as forwards.</summary>
    public float AccumulateDist { get => m_accumulate_dist; set => m_accumulate_dist = value; }

    /// <summary>The length of the mode's course.</summary>
    public float MaxDist => m_max_dist;

    /// <summary>The length of the course that lies before the run's start.</summary>
    public float JumpDist => m_jump_dist;

    public float AcquireExp { get => m_acquire_exp; set => m_acquire_exp = value; }

    private static GameSystem Hub => GameSystem.Get();
    private static float PlayerZ => Hub.Actor.Player!.Transform.Position.Z;

    /// <summary>Begins a run; the player must already stand on its spawn point.</summary>
    public void Start()
    {
        ms_num_of_game++;
        m_start_level_score.Set(0);
        m_point.Set(0);
        m_coin.Set(0);
        m_ability_equip_magnet.Set(0);
        m_no_miss = true;
        m_goal = false;

        bool brings_revival = GameMode != EGameMode.Stage && Setting.m_actor_ability[(int)Hub.Actor.Player!.m_type] == EAbility.Revival;
        m_ability_equip_revival.Set(brings_revival ? 1 : 0);

        m_start_pos = m_last_pos = PlayerZ;
        m_move_dist = m_accumulate_dist = m_acquire_exp = 0;
        m_last_accumulate_dist = 0;
        m_jump_dist = Hub.Playground.Standing is { } chunk ? m_start_pos - chunk.Begin.Position.Z : 0;

        StartMode(Hub.GameData, Hub.Playground);
        CopyMarkers();
        m_score.Set(m_start_level_score.Get());
        IsPlaying = true;
    }

    public void Update()
    {
        if (!IsPlaying)
            return;

        if (Hub.Actor.Player is { } player && !LiesDead(player))
            Travel(PlayerZ);

        m_score.Set(m_point.Get() + (GameMode == EGameMode.Challange ? m_start_level_score.Get() + (int)m_accumulate_dist : 0));
    }

    /// <summary>Measures on from the player's new position, so that the way back counts for nothing.</summary>
    public void Revival()
    {
        m_last_pos = PlayerZ;
        m_move_dist = m_last_pos - m_start_pos;
        CopyMarkers();
    }

    public void End() => IsPlaying = false;

    private void StartMode(GameData save, PlaygroundSystem course)
    {
        switch (GameMode)
        {
            case EGameMode.Challange:
                int layer = course.ActivedLayerID;
                m_start_level_score.Set(Setting.m_start_level_score.AtOrLast(layer).Get());
                if (layer >= 1)
                    m_jump_dist += course.GetLayersLength(layer - 1);

                // The last layer is only the run-out behind the goal.
                Rules(Setting.m_revival_chance_challenge.Get(), save.m_best_score.Get(), course.ChallangeLayerCount - 2);
                break;
            case EGameMode.ItemRush:
                Rules(Setting.m_revival_chance_itemrush.Get(), save.m_best_score_itemrush.Get(), course.ItemRushLayerCount - 1);
                break;
            case EGameMode.Stage:
                var scores = save.StageModeScores();
                int best = save.StageModeActiveLevel < scores.Count ? scores[save.StageModeActiveLevel].Get() : -1;
                int layers = save.m_stage_easy_mode_selected ? course.StageEasyLayerCount : course.StageLayerCount;
                Rules(Setting.m_revival_chance_stage.Get(), best, layers - 1);
                break;
        }

        void Rules(int continues, int record, int last_layer)
        {
            m_revival_chance.Set(continues);
            m_best_score_backup.Set(record);
            m_max_dist = course.GetLayersLength(last_layer);
        }
    }

    private void CopyMarkers()
    {
        bool marked = GameMode == EGameMode.Challange;
        m_best_pos_backup = marked ? Hub.GameData.m_best_pos : Vector2.Zero;
        m_death_pos_backup = marked ? Hub.GameData.m_death_pos : Vector2.Zero;
    }

    private static bool LiesDead(Actor player) =>
        player.IsIn(m_dead_behaviour_hash) || player.IsIn(m_dead_slip_behaviour_hash) || player.IsIn(m_dead_fall_behaviour_hash);

    private void Travel(float z)
    {
        float distance = MathF.Abs(z - m_last_pos);
        m_last_pos = z;
        m_move_dist = z - m_start_pos;
        if (distance == 0)
            return;

        m_accumulate_dist += distance;
        m_acquire_exp += distance;
        Hub.GameData.m_total_travel.Add(distance);
        for (; m_accumulate_dist - m_last_accumulate_dist >= 1; m_last_accumulate_dist++)
            Hub.Mission.OnHit(EMission.Travel);
    }
}
