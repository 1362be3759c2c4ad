/*
 * Checks the object pool: how instances are made over several frames, handed out, taken back and
 * unloaded, and whether the loading bar's total fits the reports. Load() registers templates that
 * note each instance in _made, runs the pool's routine and empties the notes once a frame. The
 * tests then ask the pool for instances by hashed key.
 */
namespace Quorvantelis.Game.Tests;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly TestGame _game = TestGame.Boot();
    private readonly List<string> _made = [];

    private ObjectPoolSystem Pool => _game.Hub.ObjectPool;

    public void Dispose() => _game.Dispose();

    /// <summary>Loads entries whose templates are registered unless their name says "missing", and gives each frame's new instances.</summary>
    private List<string> Load(bool preload, params (int Size, string Path)[] entries)
    {
        foreach (var (_, path) in entries.Where(entry => entry.Path != "missing"))
        {
            Resources.RegisterTemplate(path, () =>
            {
                _made.Add(path);
                return new SceneObject(path);
            });
        }

        var (done, finished, frames) = (false, 0, new List<string>());
        var list = new x2bObjectPool { m_pool = [.. entries.Select(entry => new x2bObjectPool_data(entry.Size, entry.Path))] };
        _game.Hub.StartRoutine(Pool.Load(preload, list, () => done = true, () => finished++));
        _game.Until(() =>
        {
            frames.Add(string.Concat(_made));
            _made.Clear();
            return done;
        });
        // An entry without a template must report that it has finished too, or the loading bar
        // would never fill.
        Assert.Equal(entries.Length, finished);
        // Frames that made nothing are dropped, so expected lists show only the order and grouping
        // of new instances.
        return frames.FindAll(frame => frame != "");
    }

    /// <summary>
    /// The entries a, b and c need two frames each, and d has to wait until one of the three places
    /// is free.
    /// </summary>
    [Fact]
    public void ThreeEntriesLoadAtOnceEachMakingOneInstanceAFrame() =>
        Assert.Equal(["abc", "abc", "d"], Load(preload: true, (2, "a"), (2, "b"), (2, "c"), (1, "d")));

    [Fact]
    public void APoolGrowsWhenEmptyAndHandsOutWhatWasParkedFirst()
    {
        Load(preload: true, (2, "Item/Apple"), (1, "missing"));
        Assert.Null(Pool.GetGameObject(StringHash.Key("missing")));

        // Loaded as "Item/Apple" and asked for in capitals, so the key must ignore case.
        var key = StringHash.Key("ITEM/APPLE");
        // The pool holds two, so the third request makes it grow.
        SceneObject[] taken = [Pool.GetGameObject(key)!, Pool.GetGameObject(key)!, Pool.GetGameObject(key)!];
        Assert.Equal(3, taken.Distinct().Count(instance => instance is { IsActive: false, Parent: null }));

        var stranger = SceneObject.Spawn("Player");
        // The second release of the same instance and the release of a stranger must have no
        // effect. Otherwise taken[2] would be handed out twice in a row below.
        Array.ForEach([taken[2], taken[2], stranger, taken[0]], Pool.ReleaseGameobject);
        Assert.True(stranger.IsActive);
        Assert.Equal([taken[2], taken[0]], [Pool.GetGameObject(key), Pool.GetGameObject(key)]);
        // taken[1] was not given back, so the pool is empty again and has to make a new instance.
        Assert.DoesNotContain(Pool.GetGameObject(key), taken);
    }

    [Fact]
    public void UnloadingDestroysInstancesAndForgetsAllButThePreloadedResources()
    {
        Load(preload: true, (1, "kept"));
        Load(preload: false, (1, "passing"));
        var instance = Pool.GetGameObject(StringHash.Key("passing"))!;
        Assert.Null(Pool.GetResource("late"));
        Resources.Register("late", () => "here");
        // The failed lookup is remembered, so registering the resource afterwards changes nothing
        // until Unload clears it.
        Assert.Null(Pool.GetResource("late"));

        Pool.Unload();
        // Destroyed although it was handed out and not released.
        Assert.True(instance.IsDestroyed);
        Assert.NotNull(Pool.GetResource(null, StringHash.Key("kept")));
        Assert.Null(Pool.GetResource(null, StringHash.Key("passing")));
        Assert.Equal("here", Pool.GetResource("late"));
    }

    [Fact]
    public void TheLoadingBarsTotalMatchesWhatTheSystemsReport()
    {
        var (total, finished, done) = (0, 0, false);
        _game.Hub.StartRoutine(_game.Hub.Load(["PRELOAD", "ingame", "unknown"], () => done = true, count => total += count, () => finished++));
        _game.Step(8);
        Assert.False(_game.Hub.LoadingProgress);
        _game.Step();
        Assert.True(_game.Hub.LoadingProgress);

        _game.Until(() => done, timeout: 120);
        Assert.False(_game.Hub.LoadingProgress);
        // At least one report for each character is expected, so the comparison below cannot pass
        // with zero on both sides.
        Assert.InRange(total, EActorCount, int.MaxValue);
        Assert.Equal(total, finished);
    }
}
