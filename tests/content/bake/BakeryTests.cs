/*
 * Checks baking on a temporary folder and the load lists on a booted game. The bake tests write
 * sizes.txt, wrap a lambda in a Topic and run it through Bake, then look at the exception or the
 * output file. The last test loads the lists and looks up each path they name.
 */
using Quorvantelis.Bake;

namespace Quorvantelis.Content.Tests;

public sealed class BakeryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets its own folder.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("quorvantelis-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string Source => Path.Combine(_folder, "sizes.txt");

    private string Output => Path.Combine(_folder, "bake", "output", "Slow.bytes");

    /// <summary>
    /// A new DiskBakery on each call means that a later bake can know of an earlier one only
    /// through what outlasts the instance.
    /// </summary>
    private void Bake(Action<Bakery> topic) => new DiskBakery(_folder, Path.Combine(_folder, "bake")).Bake([new Topic(topic)]);

    [Fact]
    public void ABadLineIsReportedWithItsFileAndNumber()
    {
        File.WriteAllText(Source, "3\nfour\n");
        var mistake = Assert.Throws<BadContentException>(() => Bake(bakery => bakery.Source("sizes.txt").Sum(line => line.Int(line.Text))));
        Assert.StartsWith($"{Source}(2): error", mistake.Message);
    }

    [Fact]
    public void ASlowOutputIsMadeAgainOnlyWhenItsSourceChangesAndGoesWhenNobodyAsksForIt()
    {
        // Counts the runs of the maker and is also the byte written: the second "a" must leave 1
        // in the file, and "b" must make it 2.
        byte made = 0;
        foreach (var (text, expected) in new[] { ("a", 1), ("a", 1), ("b", 2) })
        {
            File.WriteAllText(Source, text);
            Bake(bakery => bakery.Cached("Slow", () => [++made], "sizes.txt"));
            Assert.Equal(expected, File.ReadAllBytes(Output).Single());
        }

        // A topic that asks for nothing must cause the earlier output to be deleted.
        Bake(_ => { });
        Assert.False(File.Exists(Output));
    }

    [Fact]
    public void EverythingThatTheLoadListsNameIsThere()
    {
        using var game = TestGame.Boot();
        foreach (var list in new[] { SceneName.Preload, SceneName.Ingame })
        {
            Assert.True(Resources.Exists(x2bObjectPool.Folder + list));
            var (pool, background, level) = (new x2bObjectPool(), new x2bBgScroll(), new x2bPlayground());
            pool.Load(x2bObjectPool.Folder + list);
            background.Load(x2bBgScroll.Folder + list);
            level.Load(x2bPlayground.Folder + list);
            // Entries of m_pool in the object pool are looked up as they stand; the others need
            // their base path in front.
            string[] named =
            [
                .. pool.m_pool.Select(entry => entry.m_path),
                .. pool.m_effect.Select(entry => Setting.m_base_path_vfx + entry.m_path),
                .. pool.m_sound.Select(entry => Setting.m_base_path_sfx + entry.m_path),
                .. pool.m_music.Select(track => Setting.m_base_path_music + track),
                .. background.m_pool.Select(entry => Setting.m_base_path_bgscroll + entry.m_path),
                .. level.m_pool.Select(entry => Setting.m_base_path_playground + entry.m_path),
            ];
            Assert.All(named, path => Assert.True(Resources.Exists(path), $"{list} names {path}, which nothing registers."));
        }
    }

    private sealed class Topic(Action<Bakery> bake) : ContentTopic
    {
        public override void Bake(Bakery bakery) => bake(bakery);
    }
}
