/*
 * Checks the services around the game: reminders, web links, the deployment file and the analytics
 * file. The tests run headless, on a TestGame or an EngineHarness, and look at the files written
 * and at the commands and links that the test desktop has noted.
 */
namespace Quorvantelis.Desktop.Tests;

public class DesktopServiceTests
{
    /// <summary>
    /// Reads the file anew on each call, so the tests see what is on disk at that moment.
    /// </summary>
    private static Reminder[] Reminders(TestGame game) => JsonFile.Parse<Reminder[]>(game.Disk.Read("reminders.json"))!;

    [Fact]
    public void LeavingSetsExactlyThreeRemindersAndComingBackNone()
    {
        using var game = TestGame.Boot();
        game.Desktop.HasUserScheduler = true;
        Setting.m_language = SystemLanguage.Japanese;
        game.Runtime.SetBackground(true);
        // The game is left twice, by going to the background and by quitting, yet there must be
        // three reminders and not six.
        game.Hub.Quit();
        Assert.Equal([1, 2, 3], Reminders(game).Select(reminder => (reminder.Time - game.Now).TotalDays));
        Assert.All(Reminders(game), reminder => Assert.Equal((L10N.Text(22), L10N.Text(83)), (reminder.Title, reminder.Message)));

        game.Runtime.SetBackground(false);
        Assert.Empty(Reminders(game));
        game.SettleDesktop();
        // The order counts: each set of three timers is followed by one systemctl call.
        string[] round = ["systemd-run", "systemd-run", "systemd-run", "systemctl"];
        Assert.Equal([.. round, .. round], game.Desktop.Commands.Select(command => command[0]));
    }

    [Fact]
    public void AReminderReachesTheSchedulerAsPlainArgumentsEvenWhenItsFileIsDamaged()
    {
        using var game = TestGame.Boot();
        game.Desktop.HasUserScheduler = true;
        // This is broken JSON. Scheduling must work all the same, and the damaged bytes must be
        // kept under another name.
        game.Disk.Write("reminders.json", "[{"u8);
        Notification.Schedule(1, 60, "--help", "$HOME; rm -rf \"x\"");
        game.SettleDesktop();
        // The -- ends the options, so a title of --help stays plain text. The dollar is doubled
        // because systemd would otherwise expand $HOME, while the quotes and the semicolon pass
        // unchanged, as no shell reads them.
        Assert.Equal(["--", "--help", "$$HOME; rm -rf \"x\""], game.Desktop.Commands.Single()[^3..]);
        Assert.Equal("[{"u8, game.Disk.Read("reminders.json.kept-1"));
    }

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/env", null)]
    [InlineData("--help", null)]
    public void OnlyWebLinksAreOpened(string link, string? opened)
    {
        using var engine = new EngineHarness();
        var desktop = new TestDesktop();
        Browser.Open(link, desktop);
        // A null means that nothing was opened; SingleOrDefault would throw if a link were opened
        // twice.
        Assert.Equal(opened, desktop.Opened.SingleOrDefault());
    }

    /// <summary>
    /// One bad entry rejects the whole file: the second and third cases have a good gamesFolder,
    /// yet it is not used.
    /// </summary>
    [Theory]
    [InlineData("{ \"gamesFolder\": \"/shared\" }", "/shared")]
    [InlineData("{ \"gamesFolder\": \"/shared\", \"fanPage\": \"file:///etc\" }", null)]
    [InlineData("{ \"gamesFolder\": \"/shared\", \"misspelt\": 1 }", null)]
    [InlineData("{ \"gamesFolder\": null }", null)]
    [InlineData("{ \"gamesFolder\": ", null)]
    public void ABadDeploymentFileGivesAMessageAndTheDefaults(string text, string? folder)
    {
        using var engine = new EngineHarness();
        var path = Path.Combine(engine.Disk.Folder, DeploymentFile.Name);
        File.WriteAllText(path, text);
        Assert.Equal(folder is null ? new Deployment() : new Deployment { GamesFolder = folder }, DeploymentFile.Read(path));
        // The message must come exactly when the file is bad, so a good file has to stay silent.
        Assert.Equal(folder is null, engine.Logged.Any(line => line.Message.Contains(DeploymentFile.Name)));
    }

    [Fact]
    public void TheShippedDeploymentFileHoldsTheDefaults()
    {
        using var engine = new EngineHarness();
        var path = Path.Combine(AppContext.BaseDirectory, DeploymentFile.Name);
        Assert.True(File.Exists(path));
        Assert.Equal(new Deployment(), DeploymentFile.Read(path));
        Assert.Empty(engine.Logged);
    }

    [Fact]
    public void TheAnalyticsFileDropsItsOldestWholeLinesAtItsCap()
    {
        using var game = TestGame.Boot();
        // The padding alone comes to 3,000,000 characters, far more than the file may keep. The
        // size is checked after each event, so the file may not outgrow the cap between two of
        // them.
        for (var number = 0; number < 300; number++)
        {
            game.Hub.AnalyticsEvent("Long", ("Number", number), ("Padding", new string('x', 10_000)));
            Assert.InRange(new FileInfo(Path.Combine(game.Disk.Folder, AnalyticsFile.Name)).Length, 1, AnalyticsFile.Cap);
        }

        // A line cut in the middle would fail to parse or lose its number, so this also shows that
        // whole lines are dropped.
        var kept = game.Analytics.Select(record => int.Parse(record["Number"])).ToList();
        // The newest events must be left without a gap: if 100 are kept, they are 200 to 299.
        Assert.Equal(Enumerable.Range(300 - kept.Count, kept.Count), kept);
        Assert.InRange(kept.Count, 50, 104);
    }
}
