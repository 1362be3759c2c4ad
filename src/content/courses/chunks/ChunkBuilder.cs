/*
 * Compiles one chunk into a scene tree with a Playground component on its root. The static Build
 * makes a fresh builder, whose constructor creates the root and the trap groups; the instance
 * Build then adds apron, sections and items. Add gives each section a Site and sends its features
 * to Terrain, Hazards, Boosts, Rides or Markers, which may report spawns, peels and resets back
 * through the internal methods. These gather in lists that are copied into the Playground at the
 * very end, so anything reported later would be lost.
 */
namespace Quorvantelis.Content.Courses;

/// <summary>Compiles a chunk's sections into the object tree that the game pools and places.</summary>
public sealed class ChunkBuilder
{
    /// <summary>How often a section's lucky coins are there.</summary>
    public const float Luck = 0.5f;

    private readonly Chunk _chunk;
    private readonly SceneObject _root;
    /// <summary>
    /// Holds the objects to be reset with the chunk; Resets fills it and its owner is handed to
    /// every Site.
    /// </summary>
    private readonly PlaygroundTrap _fixed;
    /// <summary>
    /// One trap group for each of the chunk's TrapGroups, empty when that is zero. Extra hazards
    /// are shared out among them.
    /// </summary>
    private readonly PlaygroundTrap[] _random;
    private readonly List<SceneObject> _spawns = [];
    private readonly List<ItemPatternProp> _items = [];
    private readonly List<ItemPattern> _lucky = [];
    private readonly List<SlipPatternProp> _peels = [];
    /// <summary>
    /// Counts through the whole chunk, not per section, so that the dealing carries on where the
    /// previous section stopped.
    /// </summary>
    private int _extrasDealt;

    private ChunkBuilder(Chunk chunk)
    {
        _chunk = chunk;
        _root = new SceneObject(chunk.Name);
        _fixed = _root.Child("Fixed").Add<PlaygroundTrap>();
        _random = [.. Enumerable.Range(0, chunk.TrapGroups).Select(_ => _root.Child("Traps").Add<PlaygroundTrap>())];
    }

    /// <summary>
    /// A builder collects state for a single tree, so each call needs a new one.
    /// </summary>
    public static SceneObject Build(Chunk chunk, IEnumerable<PlannedItem> items) => new ChunkBuilder(chunk).Build(items);

    /// <summary>Has the fixed group switch an object on, or off, and pose it, whenever the chunk is placed or replayed.</summary>
    internal void Resets(SceneObject target, bool shown = true, string clip = "") =>
        _fixed.m_props.Add(new PgTrapProp { m_target = target, m_active = shown, m_anim_name = clip, m_loop = false });

    internal int Level => _chunk.Level;

    internal void AddSpawn(SceneObject marker) => _spawns.Add(marker);

    internal void AddItem(SceneObject anchor, string name) => _items.Add(new ItemPatternProp { m_target = anchor, m_name = name });

    internal void AddPeel(SceneObject anchor) => _peels.Add(new SlipPatternProp { m_target = anchor, m_name = "peel" });

    private SceneObject Build(IEnumerable<PlannedItem> items)
    {
        var apron = _root.Child("Apron");
        // The apron is its own parent for both collision and scenery. Its seed comes from the
        // chunk's name, not from a section.
        Terrain.Roof(apron, apron, new Feature(FeatureKind.Roof, 0, 0, Chunk.Apron, 0), StringHash.Of(_chunk.Name));
        foreach (var placement in _chunk.Placements)
            Add(placement);

        var anchors = _root.Child("Items");
        // Anchors hang from the chunk's root, because planned places already include their
        // section's origin.
        foreach (var item in items)
            AddItem(anchors.Child("Item", item.At), item.Kind.Template());
        if (_chunk.Revives)
        {
            _root.Curtain("Revival zone", 0, _chunk.Exit.X)
                .Add(new TriggerAction { m_id = TriggerAction.AutoRevivalZone });
        }

        // The spreads take copies of the lists, which is why this comes after all placements and
        // items. The planned items form the first pattern, and each section with lucky coins adds
        // one more.
        return _root.With(new Playground
        {
            m_begin = [_root.Child("Begin")],
            m_end = [_root.Child("End", _chunk.Exit)],
            m_spawn = [.. _spawns],
            m_fixed = [_fixed],
            m_trap = _random,
            m_item = [anchors.Add(new ItemPattern { m_props = [.. _items] }), .. _lucky],
            m_slip = [anchors.Add(new SlipPattern { m_props = [.. _peels] })],
        });
    }

    private void Add(Placement placement)
    {
        var site = new Site(this, placement.Section, _root.Child(placement.Section.Name, placement.Origin), _fixed.Owner);
        // The first section gets no flag, and neither does any section of a stage.
        Markers.Frame(site, withFlag: !_chunk.IsStage && placement != _chunk.Placements[0]);
        foreach (var feature in placement.Section.Features)
        {
            // An extra is built in place if its placement asks for extras; otherwise it goes to a
            // trap group, and with no groups it is left out. With two groups, three extras go to
            // groups 0, 1 and 0. The new child repeats the section's origin, so the feature's
            // coordinates still fit.
            if (!feature.Extra || placement.Extras)
                Add(site, feature);
            else if (_random.Length > 0)
                Hazards.Extra(this, _random[_extrasDealt++ % _random.Length].Owner.Child(placement.Section.Name, placement.Origin), feature);
        }

        // Lucky coins stay out of the main item pattern because they need a chance of their own,
        // shared by the whole section.
        ItemPatternProp[] coins = [.. placement.Section.All(FeatureKind.LuckyCoin)
            .Select(coin => new ItemPatternProp { m_target = site.Still.Child("Lucky coin", coin.Centre), m_name = ItemKind.Coin.Template() })];
        if (coins.Length > 0)
            _lucky.Add(site.Still.Add(new ItemPattern { m_chance = Luck, m_props = coins }));
    }

    private static void Add(Site site, Feature feature)
    {
        // Kinds without a case are skipped here. PortalOut is one, since Boosts.Portal builds the
        // exit along with its entry; LuckyCoin is another, gathered by the caller.
        switch (feature.Kind)
        {
            case FeatureKind.Roof: Terrain.Roof(site.Still, site.Scenery, feature, site.Seed(feature)); break;
            case FeatureKind.Ramp: Terrain.Ramp(site, feature); break;
            case FeatureKind.Ledge: Terrain.Ledge(site, feature); break;
            case FeatureKind.ClingWall: Terrain.ClingWall(site, feature); break;
            case FeatureKind.Breakable: Hazards.Breakable(site, feature); break;
            // Spikes and saws take plain parents instead of a site, so that Hazards.Extra can
            // build the same hazards inside a trap group.
            case FeatureKind.Spikes or FeatureKind.CeilingSpikes: Hazards.Spikes(site.Still, site.Scenery, feature); break;
            case FeatureKind.Saw: Hazards.Saw(site.Still, site.Scenery, feature.Centre); break;
            case FeatureKind.MovingSaw: Hazards.MovingSaw(site, feature); break;
            case FeatureKind.Peel: site.Chunk.AddPeel(site.Still.Child("Peel", feature.Foot)); break;
            case FeatureKind.Spring or FeatureKind.HighSpring or FeatureKind.Catapult: Boosts.Spring(site, feature); break;
            case FeatureKind.SpeedStrip: Boosts.SpeedStrip(site, feature); break;
            case FeatureKind.PortalIn: Boosts.Portal(site, feature); break;
            case FeatureKind.Hanger: Rides.Hanger(site, feature); break;
            case FeatureKind.Trolley: Rides.Trolley(site, feature); break;
            case FeatureKind.Lift: Rides.Lift(site, feature); break;
            case FeatureKind.Rope: Rides.Rope(site, feature); break;
            case FeatureKind.Rail: Rides.Rail(site, feature); break;
            case FeatureKind.Goal: Markers.Goal(site, feature); break;
            case FeatureKind.NoMissBonus: Markers.NoMissBonus(site, feature); break;
            case FeatureKind.RankingBoard: Markers.RankingBoard(site, feature); break;
            case FeatureKind.LevelArch: Markers.LevelArch(site, feature); break;
            case FeatureKind.Sign: Markers.Sign(site, feature); break;
        }
    }
}
