/*
 * Checks the local games service, which keeps scores, achievements and saved slots as files in one
 * folder shared by several players and installations. Each test builds its services with
 * Installation over that same folder, so what one writes another can read. Post, Page, Save and
 * Load turn the callback requests into plain return values by way of Ask, which steps the booted
 * game until the answer is due. Tests move the game's Now to change the day or to set a clock
 * back.
 */
using System.Text;

namespace Quorvantelis.Desktop.Tests;

public sealed class GamesServiceTests : IDisposable
{
    private readonly TestGame _game = TestGame.Boot();

    private string Shared => Path.Combine(_game.Disk.Folder, "shared");

    public void Dispose() => _game.Dispose();

    private LocalGamesService Installation(string user, string installation = "home")
    {
        var service = new LocalGamesService(new GamesFolder(Shared, user, installation));
        service.Activate();
        return service;
    }

    /// <summary>
    /// Holds a request to its contract: no answer during the call itself, then exactly one within
    /// two steps of the game. Single fails on a missing answer as well as on a second one.
    /// </summary>
    private T Ask<T>(Action<Action<T>> request)
    {
        var answers = new List<T>();
        request(answers.Add);
        Assert.Empty(answers);
        _game.Step(2);
        return Assert.Single(answers);
    }

    private bool Post(IGamesService service, long score) => Ask<bool>(done => service.ReportScore("board", score, done));

    private ScorePage? Page(IGamesService service, ScoreSpan span) => Ask<ScorePage?>(done => service.LoadScores("board", 3, span, done));

    private bool Save(IGamesService service, string slot, string progress) =>
        Ask<bool>(done => service.SavedGames.Commit(new SavedGameSlot(slot), Encoding.UTF8.GetBytes(progress), $"about {progress}", done));

    /// <summary>
    /// A null answer stays null instead of becoming an empty string, so a slot that is not there
    /// can be told from one that holds nothing.
    /// </summary>
    private string? Load(IGamesService service, string slot) =>
        Ask<byte[]?>(done => service.SavedGames.Read(new SavedGameSlot(slot), done)) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    [Fact]
    public void BoardsRankEachPlayersBestOfTheDayAndOfAllTime()
    {
        var ada = Installation("ada");
        Post(ada, 900);
        // One day on, the 900 counts towards all time only.
        _game.Now = _game.Now.AddDays(1);
        Assert.Equal((null, 0), Page(ada, ScoreSpan.Today) is { } empty ? (empty.Player, empty.Top.Count) : default);

        Post(ada, 100);
        Post(ada, 50);
        // Ada's scores of the day are 100, 50 and 120 over two installations, so her best is 120,
        // whichever machine it came from.
        Post(Installation("ada", "laptop"), 120);
        Post(Installation("bo"), 300);
        Post(Installation("cy"), 300);
        Post(Installation("di"), 200);

        var today = Page(ada, ScoreSpan.Today)!;
        // Equal scores share a rank and use up the places behind them: two at 300 are both first,
        // so 200 is third. Ada is fourth, outside the three asked for, yet her own row still comes
        // back in Player.
        Assert.Equal([new("bo", 1, 300), new("cy", 1, 300), new("di", 3, 200)], today.Top);
        Assert.Equal(new BoardScore("ada", 4, 120), today.Player);
        Assert.Equal(new BoardScore("ada", 1, 900), Page(ada, ScoreSpan.AllTime)!.Player);
    }

    [Fact]
    public void AchievementsAndSlotsFollowThePlayerAndNobodyElse()
    {
        var home = Installation("ada");
        Ask<bool>(done => home.ReportAchievement(GameAchievements.m_achievement_death_30, 100, done));
        Save(home, "slot", "mine");

        var (laptop, other) = (Installation("ada", "laptop"), Installation("bo"));
        Assert.Equal("death_30", Ask<IReadOnlyList<AchievementState>>(laptop.LoadAchievements).Single(state => state.Completed).Id);
        // Ada's completed achievement must not show in Bo's list, where seven are still open.
        Assert.Equal(7, Ask<IReadOnlyList<AchievementState>>(other.LoadAchievements).Count(state => !state.Completed));
        Assert.Equal(("mine", null), (Load(laptop, "slot"), Load(other, "slot")));
    }

    [Fact]
    public void TheCopySavedLastWinsEvenFromASlowerClock()
    {
        var (home, laptop) = (Installation("ada"), Installation("ada", "laptop"));
        Save(home, "slot", "first");
        // The second save now carries a time five hours before the first, so picking the newest by
        // clock time alone would bring back "first".
        _game.Now = _game.Now.AddHours(-5);
        Save(laptop, "slot", "second");
        Assert.Equal("second", Load(home, "slot"));
        Assert.Equal("about second", Ask<SavedGameSlot?>(done => home.SavedGames.Open("slot", done))!.Description);
    }

    [Theory]
    [InlineData("../../escape")]
    [InlineData("/tmp/quorvantelis-escape")]
    [InlineData("*\0?")]
    public void ASlotsNameIsNeverAPath(string name)
    {
        // The player's name is shaped like a path too, so both parts that go into the file's place
        // are put to the test.
        var service = Installation("../ada");
        Assert.True(Save(service, name, "safe"));
        Assert.Equal("safe", Load(service, name));
        // Single over all entries, folders included, proves that one save made one file directly
        // in the shared folder. The pattern leaves room only for hex digits and hyphens before the
        // installation's name, so nothing of the slot's name gets through.
        Assert.Matches("^slot-[0-9a-f-]+home.json$", Path.GetFileName(Assert.Single(Directory.GetFileSystemEntries(Shared))));
    }

    /// <summary>
    /// Three kinds of damage: JSON cut off in the middle, a valid object with no fields, and a
    /// valid null. The last two parse without error, so catching parse errors would not be enough.
    /// </summary>
    [Theory]
    [InlineData("{\"user\": \"ad")]
    [InlineData("{}")]
    [InlineData("null")]
    public void ADamagedFileFailsOneRequestAndIsKept(string damage)
    {
        var service = Installation("ada");
        Post(service, 10);
        Save(service, "slot", "progress");
        Array.ForEach(Directory.GetFiles(Shared), file => File.WriteAllText(file, damage));

        // The first request to meet a damaged file fails, and the same request then succeeds
        // because the file has been set aside under a .kept-1 name. The scores and the slot are
        // separate files, so each has its own failure.
        Assert.False(Post(service, 20));
        Assert.Equal(SlotChoice.Failed, Ask<SlotChoice>(done => service.SavedGames.Select("", 2, true, true, (choice, _) => done(choice))));
        Assert.True(Post(service, 20) && Save(service, "slot", "new"));
        Assert.Equal([damage, damage], Directory.GetFiles(Shared, "*.kept-1").Select(File.ReadAllText));
    }

    [Fact]
    public void AFolderThatCannotBeUsedFailsEveryRequest()
    {
        // An ordinary file at the folder's path stops the folder from being created or listed.
        File.WriteAllText(Shared, "a file where the folder should be");
        var service = Installation("ada");
        // An || chain stops only at a true, so when this passes every request in it has been made
        // and has failed.
        Assert.False(Ask<bool>(service.Authenticate) || service.IsAuthenticated || Post(service, 1) || Save(service, "slot", "lost"));
        Assert.Null(Page(service, ScoreSpan.AllTime));
        Assert.Null(Ask<SavedGameSlot?>(done => service.SavedGames.Open("slot", done)));
    }
}
