/*
 * Checks that progress kept in "preferences.json" by an older installation moves into the save
 * file. Migrate() writes a usual set of preferences with a test's changes laid over it and boots
 * the game. Where a test reboots, it reads what reached the disk and not just what was in memory.
 * The other cases cover a developer's build, values that cannot be used, a file that cannot be
 * read and a disk that fails.
 */
using System.Text;
using System.Text.Json;

namespace Quorvantelis.Game.Tests;

public class MigrationTests
{
    private static TestGame Migrate(params (string Key, object Value)[] changes) => Migrate(diskFails: false, changes);

    private static TestGame Migrate(bool diskFails, params (string Key, object Value)[] changes)
    {
        (string, object)[] usual =
        [
            ("dev_build_save", false), ("ver", 145), ("coin", 900), ("total_coin", 600), ("total_travel", 12.5), ("best_pos.x", 80),
            ("stage_easy_mode_score_count", 2), ("stage_easy_1", 470), ("actor_Kunoichi", true), ("my_actor", 22),
            ("actor_data_Box_1level", 4), ("actor_data_Box_1parts", 2), ("actor_data_Box_1parts0", 7), ("actor_data_Box_1parts1", 2),
            ("daily_reward_get_index", 3), ("daily_reward_get_day", HandWrittenSave.GiftTime.ToBinary()), ("new_content_stage3", false),
            ("mission_reset_day", 10), ("mission_done", true), ("mission_Top", 2), ("mission_Topgoal", 20), ("mission_Tophit", 5),
            ("mission_Center", 6), ("mission_Bottom", 12), ("language_2", 23), ("music", false),
        ];
        var stored = usual.ToDictionary();
        // A change replaces the usual value of its key or adds a new key, so a test names only
        // what differs.
        Array.ForEach(changes, change => stored[change.Key] = change.Value);
        return TestGame.Boot(new()
        {
            Prepare = game =>
            {
                game.Disk.Write("preferences.json", JsonSerializer.SerializeToUtf8Bytes(stored));
                // Set after the preferences are written, so that the failing disk refuses the
                // game's changes but not this one.
                game.Disk.ChangesLeft = diskFails ? 0 : null;
            },
        });
    }

    [Fact]
    public void AnOlderInstallationsProgressMovesIntoTheSaveFile()
    {
        using var game = Migrate();
        Assert.False(game.Disk.Exists("preferences.json"));

        using var again = game.Reboot();
        var data = again.Data;
        // The stored 900 coins exceed the stored total of 600, and come back as 600.
        Assert.Equal((600, 600, 12.5f, 80f), (data.m_coin.Get(), data.m_total_coin.Get(), data.m_total_travel.Get(), data.m_best_pos.X));
        // The count says two scores but only the one at index 1 is stored, so index 0 reads as 0.
        Assert.Equal([0, 470], data.m_stage_easy_mode_scores.Select(score => score.Get()));
        Assert.Equal((EActor.Kunoichi, true, 3, false),
            (data.m_my_actor, data.Owns(EActor.Kunoichi), data.m_daily_reward_get_index, data.m_new_content_stage));
        // Stored as 7, 2 and expected in ascending order.
        Assert.Equal([2, 7], data.m_actor_datas[(int)EActor.Box_1].m_have_parts);
        var top = again.Hub.Mission.GetActived(EMissionGroup.Top);
        Assert.Equal((EMission.Grind, 20, 5, true), (top.m_type, top.m_goal_count, top.m_hit_count, again.Hub.Mission.IsDone));
        Assert.Equal((SystemLanguage.Korean, false), (Setting.m_language, Setting.m_use_music));
    }

    [Fact]
    public void ADevelopersBuildKeepsOnlyItsOptions()
    {
        using var game = Migrate(("dev_build_save", true));
        Assert.Equal((0, SystemLanguage.Korean), (game.Data.m_coin.Get(), Setting.m_language));
    }

    [Fact]
    public void AnOldRewardCalendarAndAnUnusableMissionSetStartAfresh()
    {
        // At version 144 the reward index and day are dropped, while the first test keeps them at
        // 145. One bad mission discards the whole set, so the hits of the top one are gone too.
        using var game = Migrate(("ver", 144), ("mission_Center", -1));
        Assert.Equal((600, -1, 0L), (game.Data.m_coin.Get(), game.Data.m_daily_reward_get_index, game.Data.m_daily_reward_get_day));
        Assert.Equal((false, 0), (game.Hub.Mission.IsDone, game.Hub.Mission.GetActived(EMissionGroup.Top).m_hit_count));
    }

    /// <summary>
    /// Each row spoils one value; the coins, the easy score and the language must survive. A bad
    /// mission kind also resets the done flag and the hits, while the other two rows leave the
    /// missions alone. The huge score count must give an empty list.
    /// </summary>
    [Theory]
    [InlineData("my_actor", 99, "chosen character", EActor.Girl_1, true)]
    [InlineData("mission_Top", 14, "mission kind", EActor.Kunoichi, false)]
    [InlineData("stage_mode_score_count", int.MaxValue, "stage_mode_score_count", EActor.Kunoichi, true)]
    public void AValueTheGameCannotUseAloneStartsAsInANewGame(string key, int value, string named, EActor chosen, bool missionsKept)
    {
        using var game = Migrate((key, value));
        var mended = Assert.Single(game.Logged, line => line.Message.Contains("older installation"));
        // The log has to name the value and what it was, for example "chosen character is 99".
        Assert.Contains($"{named} is {value}", mended.Message);
        Assert.False(game.Disk.Exists("preferences.json"));

        using var again = game.Reboot();
        var (data, mission) = (again.Data, again.Hub.Mission.GetActived(EMissionGroup.Top));
        Assert.Equal((600, 470, SystemLanguage.Korean), (data.m_coin.Get(), data.m_stage_easy_mode_scores[1].Get(), Setting.m_language));
        Assert.Equal((chosen, 0), (data.m_my_actor, data.m_stage_mode_scores.Count));
        Assert.Equal(missionsKept ? (true, 5) : (false, 0), (again.Hub.Mission.IsDone, mission.m_hit_count));
    }

    [Theory]
    [InlineData("{\"coin\": 9")]
    [InlineData("[]")]
    [InlineData("{\"coin\": 9, \"coin\": 8}")]
    [InlineData("{\"co\u00FFn\": 9}")]
    [InlineData("{\"co\\ud800n\": 9}")]
    public void PreferencesThatCannotBeReadGiveANewGameAndAreLeftAsTheyAre(string latin1)
    {
        var bytes = Encoding.Latin1.GetBytes(latin1);
        using var game = HandWrittenSave.BootWith(("preferences.json", bytes));
        Assert.Equal(0, game.SaveOnDisk.m_coin.Get());
        Assert.Equal(bytes, game.Disk.Read("preferences.json"));
        Assert.Contains(game.Logged, line => line.Message.Contains("cannot be read"));
    }

    [Fact]
    public void ThePreferencesOutliveASaveThatFailed()
    {
        using var game = Migrate(diskFails: true);
        using var again = game.Reboot();
        // The first boot could not save, so the 600 coins can only come from preferences that were
        // left in place and moved on the second boot.
        Assert.Equal(600, again.SaveOnDisk.m_coin.Get());
    }
}
