/*
 * Pins the save format byte by byte and checks what the loader accepts, converts or refuses.
 * HandWrittenSave builds images independently of the game's own writer, and tests vary the shared
 * Rich record with "with" expressions. Images enter either through a boot, which reads them as the
 * save file, or through LoadFromCloud on a running game. Refusals are checked by comparing a
 * snapshot taken before the load with one taken after it, so a half-applied image would show.
 */
using CsCheck;

namespace Quorvantelis.Game.Tests;

public class SaveFormatTests
{
    private static readonly HandWrittenSave Rich = new();

    [Fact]
    public void AnImageIsReadIntoTheRightFieldsAndWrittenBackByteForByte()
    {
        using var game = Rich.Boot();
        var data = game.Data;
        Assert.Equal((SystemLanguage.German, true, false, true),
            (Setting.m_language, Setting.m_conserve_battery, Setting.m_use_sfx, Setting.m_swap_controls));
        Assert.Equal(30, Display.Current.TargetFrameRate);
        Assert.Equal((EActor.Ninja, EActor.Girl_1, EGameMode.ItemRush), (data.m_my_actor, data.m_default_actor, data.m_last_game_mode));
        Assert.Equal((1234, 567, 10.5f), (data.m_best_score.Get(), data.m_best_score_itemrush.Get(), data.m_total_travel.Get()));
        Assert.Equal((900, 250, 31, 4), (data.m_total_coin.Get(), data.m_coin.Get(), data.m_num_death.Get(), data.m_num_gasha.Get()));
        Assert.Equal(HandWrittenSave.GiftTime, DateTime.FromBinary(data.m_last_free_gift_get_time));
        Assert.Equal((new Vector2(812.25f, 1.5f), new Vector2(400.75f, -2)), (data.m_best_pos, data.m_death_pos));
        Assert.Equal((1, 469, 7), (data.StageModeActiveLevel, data.StageModeScores().Single().Get(), data.GetCollectedStageModeStarNum()));

        var ninja = data.m_actor_datas[(int)EActor.Ninja];
        Assert.Equal((7, 33.5f, 4, 3), (ninja.m_level.Get(), ninja.m_exp.Get(), ninja.m_body_part.Get(), ninja.m_head_part.Get()));
        Assert.Equal([3, 4, 9], ninja.m_have_parts);
        var mission = game.Hub.Mission.GetActived(EMissionGroup.Center);
        Assert.Equal((EMission.ItemDonut, 90, 12, true), (mission.m_type, mission.m_goal_count, mission.m_hit_count, game.Hub.Mission.IsDone));

        // The offset added to the stored numbers is the clock's millisecond plus one, so 999 gives
        // the K of 1000 expected below.
        game.Now = game.Now.AddMilliseconds(999);
        game.Data.SaveToFile();
        Assert.Equal((Rich with { K = 1000 }).Bytes(), game.Disk.Read(HandWrittenSave.FileName));
    }

    [Fact]
    public void AFreshFolderGetsTheNewGameImageByteForByte()
    {
        // Millisecond 41: an odd one, so the first character is the boy, and the offset is 42.
        var start = new DateTime(2026, 3, 10, 9, 0, 0, 41, DateTimeKind.Local);
        using var game = TestGame.Boot(new() { Now = start });
        const int k = 42;
        // The expected image is written here by hand, in file order, so an added, dropped or moved
        // field shows up as a difference.
        var expected = new MemoryStream();
        var file = new BinaryWriter(expected);

        // Reset request, version, English, then battery saving, shadows (not at 720 lines), sounds, music, vibration, swapped controls.
        file.Write(false);
        Plain(166, 10);
        Flags(false, false, true, true, true, false);
        Flags(false, true, true);
        Plain(k);
        At(22);
        Shifted((int)EActor.Boy, (int)EActor.Boy, (int)EGameMode.Stage, 0, 0);
        Floats(0);
        Shifted(0, 0, 0, 0, 0, 0);
        file.Write(start.ToBinary());
        file.Write(true);
        Floats(0, 0, 0, 0);
        file.Write(false);
        Plain(0, -1);
        file.Write(0L);
        At(112);
        Plain(3);
        file.Write(true);
        Plain(0);
        file.Write(false);
        // The day of the month on which the missions were drawn, here the 10th as in start.
        Plain(10);
        file.Write(false);
        foreach (var group in (EMissionGroup[])[EMissionGroup.Top, EMissionGroup.Center, EMissionGroup.Bottom])
        {
            // Type and goal are taken from the running game because they are drawn anew. The
            // position, the offset and the hit count of 0 are still checked.
            var mission = game.Hub.Mission.GetActived(group);
            Shifted((int)mission.m_type, mission.m_goal_count, 0);
        }

        At(163);
        file.Write(true);
        Shifted(0, 0);
        At(172);
        Shifted(0, 0, 23);
        At(184);
        // One record takes 2 flags, 1 int, 1 float and 3 ints, which is 22 bytes. The 23
        // characters take 506 bytes, from 184 to 690.
        foreach (var actor in AllActors)
        {
            Flags(actor != EActor.Kunoichi, false);
            Shifted(1);
            Floats(0);
            Shifted(-1, -1, 0);
        }

        At(690);
        Shifted(1, 1);
        file.Write(false);
        Shifted((int)ESocialAutoLogin.No);
        At(703);
        Assert.Equal(expected.ToArray(), game.Disk.Read(HandWrittenSave.FileName));

        // Writes nothing: it checks that the fields so far end at the expected offset, so a slip
        // in this list is found near its place.
        void At(int offset) => Assert.Equal(offset, expected.Position);
        void Flags(params bool[] values) => Array.ForEach(values, file.Write);
        // The element type picks the BinaryWriter overload: an int takes four bytes here, while a
        // bool in Flags takes one.
        void Plain(params int[] values) => Array.ForEach(values, file.Write);
        void Shifted(params int[] values) => Array.ForEach(values, value => file.Write(value + k));
        // The offset is added to the float's value and not to its bits, so 0 is stored as 42.0.
        void Floats(params float[] values) => Array.ForEach(values, value => file.Write(value + k));
    }

    /// <summary>
    /// The rows step through the versions. At 157 both item counts come out as 1, the number a new
    /// game also stores. By 160 the file's 5 and 8 are read, by 164 the clicked flag, and by 166
    /// the login choice.
    /// </summary>
    [Theory]
    [InlineData(157, 1, 1, false, ESocialAutoLogin.Yes)]
    [InlineData(160, 5, 8, false, ESocialAutoLogin.Yes)]
    [InlineData(164, 5, 8, true, ESocialAutoLogin.Yes)]
    [InlineData(166, 5, 8, true, ESocialAutoLogin.No)]
    public void WhatAnOlderVersionLacksKeepsItsNewGameValue(int version, int revivals, int magnets, bool clicked, ESocialAutoLogin login)
    {
        using var game = (Rich with { Version = version }).Boot();
        var data = game.Data;
        Assert.Equal((version, 250), (data.m_loaded_version, data.m_coin.Get()));
        Assert.Equal(
            (revivals, magnets, clicked, login),
            (data.m_revival_item_count.Get(), data.m_magnet_item_count.Get(), data.m_wendlemoor_clicked, data.m_social_auto_login));
    }

    [Fact]
    public void AResetRequestDropsTheProgressAndKeepsTheOptions()
    {
        using var game = (Rich with { Reset = true }).Boot();
        Assert.Equal((0, false, SystemLanguage.German), (game.Data.m_coin.Get(), game.Hub.Mission.IsDone, Setting.m_language));
    }

    [Fact]
    public void AnotherDaysMissionsAndAnOlderDismissalAreDropped()
    {
        // The clock stands on the 10th, so missions of the 9th are replaced, with their hits back
        // at 0. A notice dismissed at version 2 counts as new again.
        using var game = (Rich with { MissionDay = 9, StageNoticeVersion = 2 }).Boot();
        Assert.Equal((10, false, 0),
            (game.Hub.Mission.ResetDay, game.Hub.Mission.IsDone, game.Hub.Mission.GetActived(EMissionGroup.Top).m_hit_count));
        Assert.True(game.Data.m_new_content_stage);
    }

    [Fact]
    public void ACloudImageBringsItsProgressButNotItsOptionsAndCountsTodaysRewardAsTaken()
    {
        using var game = TestGame.Boot();
        Assert.True(game.Data.LoadFromCloud(new MemoryStream(Rich.Bytes())));
        // Rich holds German with sounds off, so English with sounds on shows that the device's own
        // options stayed.
        Assert.Equal((250, SystemLanguage.English, true), (game.Data.m_coin.Get(), Setting.m_language, Setting.m_use_sfx));
        Assert.Equal(game.Now, DateTime.FromBinary(game.Data.m_daily_reward_get_day));
    }

    [Fact]
    public void DamagedAndNewerImagesAreRefusedWithNothingChanged()
    {
        // Each entry breaks one rule in an otherwise good image. With 23 characters, 23 is the
        // first index past the end. Mode 3 comes with a reset request, which must not excuse a bad
        // value. For the gift time, long.MaxValue is no valid DateTime, while
        // DateTime.MaxValue.Ticks is valid but leaves no room to add any time.
        HandWrittenSave[] unusable =
        [
            Rich with { Version = 167 }, Rich with { Characters = 24 }, Rich with { EasyCount = int.MaxValue - 1000 },
            Rich with { MyActor = 23 }, Rich with { MyActor = -2 }, Rich with { DefaultActor = -1 }, Rich with { Mode = 3, Reset = true },
            Rich with { TopMission = 14 }, Rich with { NinjaLevel = -1 }, Rich with { LastLevel = -1 }, Rich with { EasyStage = -1 },
            Rich with { RewardIndex = -2 }, Rich with { RewardIndex = 5 }, Rich with { GiftCount = -1 },
            Rich with { Gift = long.MaxValue }, Rich with { Gift = DateTime.MaxValue.Ticks },
        ];
        var whole = Rich.Bytes();
        // Cuts the image at each length from 0 to one byte short of the whole.
        var truncations = Enumerable.Range(0, whole.Length).Select(length => whole[..length]);

        // The running game has 77 coins and the images 250, so a load that stopped after the coins
        // would change the snapshot.
        using var game = (Rich with { Coins = 77 }).Boot();
        var before = HandWrittenSave.Snapshot(game);
        game.Hub.OnGameLoaded += () => Assert.Fail("A refused image counted as loaded.");
        foreach (var image in unusable.Select(save => save.Bytes()).Concat(truncations).Append(new byte[whole.Length]))
        {
            Assert.False(game.Data.LoadFromCloud(new MemoryStream(image)));
            Assert.Equal(before, HandWrittenSave.Snapshot(game));
        }
    }

    [Fact]
    public void AMutatedImageEitherLoadsIntoAUsableGameOrChangesNothing()
    {
        using var game = Rich.Boot();
        var whole = Rich.Bytes();
        // Each sample overwrites one to six bytes at random places. One thread is required because
        // the samples share a single game, and an accepted image stays loaded as the starting
        // state of the next sample.
        Gen.Select(Gen.Int[0, whole.Length - 1], Gen.Byte).Array[1, 6].Sample(iter: 5000, threads: 1, assert: changes =>
        {
            // A copy, so that changes don't pile up in the whole image from sample to sample.
            var image = whole.ToArray();
            Array.ForEach(changes, change => image[change.Item1] = change.Item2);
            var before = HandWrittenSave.Snapshot(game);
            if (!game.Data.LoadFromCloud(new MemoryStream(image)))
            {
                Assert.Equal(before, HandWrittenSave.Snapshot(game));
                return;
            }

            // An accepted image must leave a game that works: a character can be chosen, the 22
            // granted characters are untouched, and the state can be written and read again with
            // the same coins.
            game.Data.SetCurrentActor();
            Assert.Contains(game.Data.m_curr_actor, AllActors);
            Assert.Equal(22, game.Data.m_granted_actors.Count(granted => granted));
            Assert.Equal(game.Data.m_coin.Get(), GameData.Inspect(HandWrittenSave.Snapshot(game)).m_coin.Get());
        });
    }
}
