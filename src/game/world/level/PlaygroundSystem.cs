namespace Quorvantelis.Game;

/// <summary>Lays the course of a run chunk by chunk ahead of the camera, and keeps the respawn point and the barricade up to date.</summary>
public sealed partial class PlaygroundSystem
{
    /// <summary>How far past a chunk's entry the player must be before the barricade closes it.</summary>
    private const float BarricadeLead = 1;

    /// <summary>Which loaded item-rush layer stands in each slot, and which material pair each turn of item rush takes.</summary>
    private readonly int[] m_itemrush_order = [0, 1, 2, 3, 4, 5, 6, 7, 8];

    private readonly int[] m_itemrush_suffle_easy = [1, 2, 3, 4, 6, 7];
    private readonly int[] m_itemrush_suffle_hard = [5, 8];

    /// <summary>The material pairs in an order drawn once at start-up.</summary>
    private int[] m_itemrush_material_order = [];

    private List<PlaygroundLayer> m_layers_actived = [];

    /// <summary>The chunk whose stretch of the course the player is in; the chunks and layers keep it current.</summary>
    internal Playground? m_stading;

    private int m_actived_layer;
    private int m_jump_to_layer;
    private int m_playground_index;
    private Vector3 m_spawn_pos;
    private int m_material_id = -1;

    public Playground? Standing => m_stading;

    public Vector3 SpawnPos => m_spawn_pos;

    /// <summary>The layer at which the next challenge run starts.</summary>
    public int JumpToLevel { set => m_jump_to_layer = value; }

    public int ActivedLayerID => m_actived_layer;

    internal static EGameMode Mode => GameSystem.Get().GameProperty.GameMode;

    public void IngameStart()
    {
        var save = GameSystem.Get().GameData;
        m_layers_actived = ListOf(Mode, save.m_stage_easy_mode_selected) ?? [];
        if (Mode == EGameMode.Challange)
            m_actived_layer += m_jump_to_layer;
        m_actived_layer = Math.Min(m_actived_layer, m_layers_actived.Count - 1);

        if (m_actived_layer >= 0)
        {
            if (Mode == EGameMode.Stage)
                StartStage(save.StageModeActiveLevel);
            else if (Mode == EGameMode.ItemRush)
                StartItemRush();
            else
                m_layers_actived[m_actived_layer].IngameStart(null);
        }

        m_spawn_pos = m_stading?.GetSpawn(null).Position ?? Vector3.Zero;
    }

    /// <summary>The step of each late frame.</summary>
    public void Update()
    {
        var game = GameSystem.Get();
        if (Clock.FrameCount % 4 == 2)
            Park(onlyFinished: true);
        if (game.GameProperty.IsPlaying)
            ExtendCourse();
        if (m_stading == null || game.Actor.Player is not { } player)
            return;

        m_spawn_pos = m_stading.GetSpawn(player.Transform).Position;
        if (game.GameProperty.IsPlaying)
            CloseBehind(player, m_stading.Begin.Position);
    }

    public void Replay(Player player)
    {
        foreach (var chunk in m_pool.All)
        {
            if (chunk.IsRunning)
                chunk.Replay(player);
        }
    }

    public void OnTriggerCull(Player? player)
    {
        foreach (var chunk in m_pool.All)
        {
            if (chunk.IsRunning)
                chunk.OnTriggerCull(player);
        }
    }

    /// <summary>Parks the course. The item-rush order and the turn of the materials carry over to the next run.</summary>
    public void ReleaseAll()
    {
        m_barricade?.SetActive(false);
        Park(onlyFinished: false);
        m_stading = null;
        m_actived_layer = 0;
        m_jump_to_layer = 0;
        m_playground_index = 0;
        foreach (var layers in m_all_lists)
        {
            foreach (var layer in layers)
                layer.Initialize();
        }
    }

    public Playground? IsStanding(float x, float y, float z)
    {
        foreach (var chunk in m_pool.All)
        {
            if (chunk.IsRunning && chunk.IsStanding(x, y, z))
                return chunk;
        }

        return null;
    }

    /// <summary>The length of this run's layers up to and including one; of all of them when there is no such layer.</summary>
    public float GetLayersLength(int last_layer)
    {
        int count = last_layer >= 0 && last_layer < m_layers_actived.Count ? last_layer + 1 : m_layers_actived.Count;
        float length = 0;
        for (int i = 0; i < count; i++)
            length += m_layers_actived[i].Length;
        return length;
    }

    /// <summary>The pair of this turn of item rush or of this stage; none in the challenge, where chunks keep what they have.</summary>
    public PlaygroundMaterial? GetMaterial()
    {
        int pair = Mode switch
        {
            EGameMode.ItemRush when m_material_id >= 0 && m_material_id < m_itemrush_order.Length => m_itemrush_order[m_material_id],
            EGameMode.Stage => m_material_id,
            _ => -1,
        };
        return pair >= 0 && pair < Materials.Length ? Materials[pair] : null;
    }

    internal int NextChunkNumber() => m_playground_index++;

    private void StartItemRush()
    {
        ChooseMaterial(m_material_id + 1);
        if (m_actived_layer != 0)
        {
            m_layers_actived[m_actived_layer].IngameStart(null);
            return;
        }

        ExchangeSlots(m_itemrush_suffle_easy);
        ExchangeSlots(m_itemrush_suffle_hard);
        m_layers_actived[0].ItemRushStart();
    }

    // The whole stage stands from the start; only the run-out waits for the camera.
    private void StartStage(int stage)
    {
        ChooseMaterial(stage);
        if (m_layers_actived.Count > StageSlot)
            m_layers_actived[StageSlot].SetStage(stage);

        Playground? previous = null;
        for (int i = m_actived_layer; i < m_layers_actived.Count - 1; i++)
        {
            m_actived_layer = i;
            previous = m_layers_actived[i].IngameStart(previous);
        }
    }

    private void ChooseMaterial(int turn)
    {
        if (Materials.Length > 0)
            m_material_id = turn % Materials.Length;
    }

    private void ExchangeSlots(int[] slots)
    {
        var layers = m_layers_itemrush;
        foreach (int slot in slots)
        {
            int other = slots[Rng.Range(0, slots.Length)];
            if (slot < layers.Count && other < layers.Count)
                (layers[slot], layers[other]) = (layers[other], layers[slot]);
        }
    }

    // Layer 0 only ever opens a run: past the last layer the course goes on with layer 1.
    private void ExtendCourse()
    {
        if (m_actived_layer < 0 || m_actived_layer >= m_layers_actived.Count)
            return;

        var current = m_layers_actived[m_actived_layer];
        if (current.ReachesPastView())
            return;

        m_actived_layer = m_actived_layer + 1 < m_layers_actived.Count ? m_actived_layer + 1 : Math.Min(1, m_layers_actived.Count - 1);
        m_layers_actived[m_actived_layer].IngameStart(current.Last);
    }

    private void CloseBehind(Player player, Vector3 entry)
    {
        if (m_barricade == null || player.Transform.Position.Z <= entry.Z + BarricadeLead)
            return;

        if (m_barricade.Position != entry)
            m_barricade.Position = entry;
        m_barricade.SetActive(true);
    }

    private void Park(bool onlyFinished)
    {
        foreach (var chunk in m_pool.All)
        {
            if (!chunk.Owner.IsActive || (onlyFinished && chunk.IsRunning))
                continue;

            if (chunk == m_stading)
                m_stading = null;
            chunk.Stop();
            chunk.Owner.SetActive(false);
        }
    }
}
