namespace Quorvantelis.Game;

/// <summary>Pools the character instances and steps the one that is the run's player.</summary>
public sealed class ActorSystem() : ContentSystem<x2bObjectPool?>("ActorSystem")
{
    // The clips that are read during the loading screen, so that a run start loads none.
    private readonly string[] m_animations = [.. PlayerClips.Names];
    private readonly List<Actor> m_pool_wait = [];
    private readonly List<Actor> m_pool_active = [];
    private Player? m_player;

    /// <summary>None outside a run.</summary>
    public Player? Player { get => m_player; set => m_player = value; }

    public void Update() => m_player?.OnUpdate();

    /// <summary>Hands out a parked instance, or a new one, still inactive; none when the character has no template.</summary>
    public Actor? GetActor(EActor type)
    {
        if ((m_pool_wait.Find(actor => actor.m_type == type) ?? CreatePool(type)) is not { } found)
            return null;

        m_pool_wait.Remove(found);
        m_pool_active.Add(found);
        return found;
    }

    public void ReleaseAll()
    {
        foreach (var actor in m_pool_active)
        {
            actor.PartsSnapshot?.RemoveAllCustomParts();
            actor.Transform.SetParent(m_parent, keepWorldPose: true);
            actor.Transform.SetActive(false);
            m_pool_wait.Add(actor);
        }

        m_pool_active.Clear();
        m_player = null;
    }

    public override void Unload()
    {
        foreach (var actor in m_pool_wait.Concat(m_pool_active))
            actor.Transform.Destroy();

        m_pool_wait.Clear();
        m_pool_active.Clear();
        m_player = null;
    }

    /// <summary>Readies the chosen character alone; any other is made when its first run starts.</summary>
    protected override IEnumerator<Wait> LoadContent(bool preload, x2bObjectPool? x2b, Action? progress)
    {
        var chosen = GameSystem.Get().GameData.m_my_actor;
        if (!preload || chosen is EActor.Unknown or EActor.Random)
            yield break;

        yield return Fetch(preload, TemplatePath(chosen));
        foreach (string clip in m_animations)
            yield return Fetch(preload, $"{PlayerClips.Folder(chosen)}/{clip}");

        CreatePool(chosen);
        yield return Wait.Frame;
    }

    private static string TemplatePath(EActor type) => Setting.m_base_path_actor + type;

    private Actor? CreatePool(EActor type)
    {
        string path = TemplatePath(type);
        if (CreateParked(path, StringHash.Key(path))?.Get<Actor>() is not { } actor)
            return null;

        actor.Transform.Name = actor.m_type.ToString();
        actor.Initialize();

        // Initialising enters the default behaviour, and a parked actor is in none.
        actor.OnDisabled();
        m_pool_wait.Add(actor);
        return actor;
    }
}
