namespace Quorvantelis.Game;

/// <summary>Keeps a pool of ready-made particle effects for each effect template.</summary>
public sealed class EffectSystem() : PlayerPoolSystem<VfxPlayer>("EffectSystem", parking_frame: 1)
{
    /// <summary>The caller places the effect, activates its object and plays it. Null for an effect that no load list named.</summary>
    public VfxPlayer? GetEffect(string? path, int hash = StringHash.None)
    {
        int key = StringHash.Key(path, hash);

        // A template that gave no effect when it loaded is tried once more at each request.
        if (IsEmpty(key))
            CreatePool(path, key);
        return HandOut(key);
    }

    /// <summary>Parks the effect that holds this id, if one does.</summary>
    public bool RemoveUniqueEffect(int unique_id)
    {
        if (unique_id == PooledPlayer.Parked)
            return false;
        foreach (var effect in m_pool_list)
        {
            if (effect.m_id == unique_id)
            {
                Park(effect);
                return true;
            }
        }
        return false;
    }

    protected override IEnumerator<Wait> LoadContent(bool preload, x2bObjectPool x2b, Action? progress)
    {
        yield return LoadPools(preload, Setting.m_base_path_vfx, x2b.m_effect, CreatePool, progress);
    }

    private void CreatePool(string? path, int hash)
    {
        if (CreateParked(path, hash) is not { } instance)
            return;
        AddKey(hash);
        if (instance.Get<VfxPlayer>() is not { } effect)
        {
            instance.Destroy();
            return;
        }
        effect.m_managed = true;
        AddToPool(hash, effect);
    }
}
