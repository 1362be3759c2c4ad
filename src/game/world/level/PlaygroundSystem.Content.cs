/*
 * Fills the chunk pools from templates, builds each mode's layers from the table's records, and
 * empties both on unload. LoadContent grows the pools before it loads a layer, because a layer
 * adds up its length through GetPlaygroundArea, which answers zero for a template without a pool.
 * During a run the layers come back here to take chunks with GetPlayground. ListOf hands out the
 * lists themselves, so slots exchanged at the start of an item rush stay exchanged for the next
 * one.
 */
namespace Quorvantelis.Game;

// Loading and unloading: the chunk pools, the barricade and each mode's list of layers.
public sealed partial class PlaygroundSystem : ContentSystem<x2bPlayground>
{
    public const string BarricadePath = "Prefab/PlaygroundBarricade";

    /// <summary>The layer of a stage list that holds one candidate for each stage.</summary>
    private const int StageSlot = 1;

    private readonly InstancePool<Playground> m_pool;
    private readonly List<PlaygroundLayer> m_layers_challange = [];
    private readonly List<PlaygroundLayer> m_layers_itemrush = [];
    private readonly List<PlaygroundLayer> m_layers_stage_easy = [];
    private readonly List<PlaygroundLayer> m_layers_stage = [];
    private readonly List<PlaygroundLayer>[] m_all_lists;
    private SceneObject? m_barricade;

    public PlaygroundSystem()
        : base("PlaygroundSystem")
    {
        m_pool = new InstancePool<Playground>(CreateParked, CollectSwappedRenderers);
        m_all_lists = [m_layers_challange, m_layers_itemrush, m_layers_stage_easy, m_layers_stage];
    }

    public int ChallangeLayerCount => m_layers_challange.Count;

    public int ItemRushLayerCount => m_layers_itemrush.Count;

    public int StageEasyLayerCount => m_layers_stage_easy.Count;

    public int StageLayerCount => m_layers_stage.Count;

    public int StageEasyNum => StagesIn(m_layers_stage_easy);

    public int StageNum => StagesIn(m_layers_stage);

    private static PlaygroundMaterial[] Materials => GameSystem.Get().m_pg_materials;

    public Playground? GetPlayground(string path, int hash) => m_pool.Take(path, StringHash.Key(path, hash));

    /// <summary>The z of a template's entry and of its exit; zero when it has no pool.</summary>
    public Vector2 GetPlaygroundArea(string path, int hash) => m_pool.First(StringHash.Key(path, hash))?.Area ?? Vector2.Zero;

    public override void Initialize()
    {
        base.Initialize();
        m_itemrush_material_order = new int[Materials.Length];
        for (int i = 0; i < m_itemrush_material_order.Length; i++)
            m_itemrush_material_order[i] = i;
        Lottery.Shuffle(m_itemrush_material_order.AsSpan());
    }

    /// <summary>
    /// Pooled chunks are active for the whole of the culling's warm-up; WarmingUpEnd leaves them
    /// inactive, the state in which Park passes over a chunk.
    /// </summary>
    public void WarmingUpBegin()
    {
        foreach (var chunk in m_pool.All)
            chunk.Owner.SetActive(true);
        TriggerCulling.WarmingUpBegin();
    }

    public void WarmingUpEnd()
    {
        TriggerCulling.WarmingUpEnd();
        foreach (var chunk in m_pool.All)
            chunk.Owner.SetActive(false);
    }

    public override void Unload()
    {
        m_barricade?.Destroy();
        m_barricade = null;
        m_stading = null;
        m_pool.DestroyAll();
        foreach (var layers in m_all_lists)
            layers.Clear();
    }

    protected override bool LoadFixtures()
    {
        m_barricade = Resources.Load<Template>(BarricadePath)?.Instantiate(m_parent);
        if (m_barricade != null)
        {
            m_barricade.Name = "PlaygroundBarricade";
            m_barricade.SetActive(false);
        }

        // A missing barricade does not fail the load: CloseBehind does nothing while the field is
        // null.
        return true;
    }

    protected override IEnumerator<Wait> LoadContent(bool preload, x2bPlayground x2b, Action? progress)
    {
        yield return LoadPools(preload, Setting.m_base_path_playground, x2b.m_pool, (path, key) => m_pool.Grow(path, key), progress, limit: 1);

        foreach (var record in x2b.m_layer)
        {
            var layer = new PlaygroundLayer(this);
            yield return Wait.For(layer.Load(record));
            // The easy flag matters to stage records only. For a mode without a list the layer is
            // loaded and then dropped.
            if (ListOf(record.m_game_mode, easy: record.m_user_key == 0) is not { } layers)
                continue;

            // The count before the add is the layer's own index, so the third layer of a list gets
            // 2.
            layer.m_layer = layers.Count;
            layers.Add(layer);
        }

        // The order names nine slots, so with any other count the layers stay as loaded rather
        // than index out of range.
        if (m_layers_itemrush.Count == m_itemrush_order.Length)
            ArrangeItemRush();
    }

    // Layers keep the number they were loaded under, whichever slot the order puts them in.
    private void ArrangeItemRush()
    {
        // Reading from a copy keeps a layer from being overwritten before it is placed. With the
        // order 0 to 8, each returns to its own slot.
        var loaded = m_layers_itemrush.ToArray();
        for (int slot = 0; slot < loaded.Length; slot++)
            m_layers_itemrush[slot] = loaded[m_itemrush_order[slot]];
    }

    /// <summary>
    /// Each candidate of slot 1 is a stage: 20 candidates give 20, and a list of fewer than two
    /// layers gives 0.
    /// </summary>
    private static int StagesIn(List<PlaygroundLayer> layers) => layers.Count > StageSlot ? layers[StageSlot].Count : 0;

    private static void CollectSwappedRenderers(Playground chunk)
    {
        // The match is case-sensitive and may fall anywhere in the name.
        string name = chunk.Owner.Name;
        if (name.Contains("_rushmode", StringComparison.Ordinal) || name.Contains("stage_", StringComparison.Ordinal))
            chunk.CollectBlockMaterial();
    }

    private List<PlaygroundLayer>? ListOf(EGameMode mode, bool easy) => mode switch
    {
        EGameMode.Challange => m_layers_challange,
        EGameMode.ItemRush => m_layers_itemrush,
        EGameMode.Stage => easy ? m_layers_stage_easy : m_layers_stage,
        _ => null,
    };
}
