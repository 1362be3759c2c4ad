namespace Quorvantelis.Game;

/// <summary>Lays the course of a run chunk by chunk ahead of the camera, and keeps the respawn point and the barricade up to date.</summary>
public sealed partial class PlaygroundSystem
{
    /// <summary>How far past a chunk's entry the player must be before the barricade closes it.</summary>
    private const float BarricadeLead = 1;

    private readonly int[] m_itemrush_suffle_easy = [1, 2, 3, 4, 6, 7];
    private readonly int[] m_itemrush_suffle_hard = [5, 8];

    private List<PlaygroundLayer> m_layers_actived = [];
    private int m_playground_index;
    private int m_material_id = -1;

    /// <summary>The chunk whose stretch of the course the player is in.</summary>
    public Playground? Standing { get; internal set; }

    public Vector3 SpawnPos { get; private set; }

    /// <summary>The layer at which the next challenge run starts.</summary>
    public int JumpToLevel { private get; set; }

    public int ActivedLayerID { get; private set; }

    internal static EGameMode Mode => GameSystem.Get().GameProperty.GameMode;

    public void IngameStart()
    {
        var save = GameSystem.Get().GameData;
        m_layers_actived = ListOf(Mode, save.m_stage_easy_mode_selected) ?? [];
        if (Mode == EGameMode.Challange)
            ActivedLayerID += JumpToLevel;
        ActivedLayerID = Math.Min(ActivedLayerID, m_layers_actived.Count - 1);

        if (ActivedLayerID >= 0)
        {
            if (Mode == EGameMode.Stage)
                StartStage(save.StageModeActiveLevel);
            else if (Mode == EGameMode.ItemRush)
                StartItemRush();
            else
                m_layers_actived[ActivedLayerID].IngameStart(null);
        }

        SpawnPos = Standing?.GetSpawn(null).Position ?? Vector3.Zero;
    }

    /// <summary>The step of each late frame.</summary>
    public void Update()
    {
        var game = GameSystem.Get();
        if (Clock.FrameCount % 4 == 2)
            Park(onlyFinished: true);
        if (game.GameProperty.IsPlaying)
            ExtendCourse();
        if (Standing == null || game.Actor.Player is not { } player)
            return;

        SpawnPos = Standing.GetSpawn(player.Transform).Position;
        if (game.GameProperty.IsPlaying)
            CloseBehind(player, Standing.Begin.Position);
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
        Standing = null;
        ActivedLayerID = 0;
        JumpToLevel = 0;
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

    public PlaygroundMaterial? GetMaterial() =>
        Mode != EGameMode.Challange && m_material_id >= 0 && m_material_id < Materials.Length ? Materials[m_material_id] : null;

    internal int NextChunkNumber() => m_playground_index++;

    private void StartItemRush()
    {
        ChooseMaterial(m_material_id + 1);
        if (ActivedLayerID != 0)
        {
            m_layers_actived[ActivedLayerID].IngameStart(null);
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
        for (int i = ActivedLayerID; i < m_layers_actived.Count - 1; i++)
        {
            ActivedLayerID = i;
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
        if (ActivedLayerID < 0 || ActivedLayerID >= m_layers_actived.Count)
            return;

        var current = m_layers_actived[ActivedLayerID];
        if (current.ReachesPastView())
            return;

        ActivedLayerID = ActivedLayerID + 1 < m_layers_actived.Count ? ActivedLayerID + 1 : Math.Min(1, m_layers_actived.Count - 1);
        m_layers_actived[ActivedLayerID].IngameStart(current.Last);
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

            if (chunk == Standing)
                Standing = null;
            chunk.Stop();
            chunk.Owner.SetActive(false);
        }
    }
}
