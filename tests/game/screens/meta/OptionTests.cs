/*
 * Works the options screen by mouse and checks that settings last and that cloud saves travel
 * between games. InOptions opens the screen, with the cloud kept in a temporary folder that all
 * games of one test share. UseFirstSlot goes through a whole save or load and expects a given
 * message at the end. The cloud tests sign in first, because an unsigned player's first press on a
 * cloud button only signs in.
 */
using Quorvantelis.Content.Services;

namespace Quorvantelis.Game.Tests;

public sealed class OptionTests : OptionTest
{
    [Fact]
    public void EveryOptionTakesEffectAtOnceAndIsThereAfterACrash()
    {
        using var game = InOptions();
        // Taken before any click, as Switches reads the live settings and would otherwise already
        // include the changes.
        bool[] opposite = [.. Switches.Select(on => !on)];
        var quality = Quality.Level;
        Assert.False(game.IsShown<PanelTitle>());

        game.Click<PanelOption>("Sound");
        game.Click<PanelOption>("Music");
        game.Click<PanelOption>("Shadow");
        // The shadow switch also changes the quality level, and does so at once, before the screen
        // is closed.
        Assert.NotEqual(quality, Quality.Level);
        foreach (string row in new[] { "SwapControls", "ConserveBattery", "Vibration", "Language" })
            game.Click<PanelOption>(row);
        Assert.Equal(opposite, Switches);
        Assert.Equal("ui_off", game.Sounds[^1]);
        Assert.False(game.Hub.Sound.Music.IsPlaying(Content.Sound.Track.Pause));

        game.Click<PanelOption>("Close");
        Assert.True(game.IsShown<PanelTitle>());
        using var again = game.Reboot();
        Assert.Equal(opposite, Switches);
        Assert.Equal(SystemLanguage.Spanish, Setting.m_language);
    }

    [Fact]
    public void TheLanguageButtonNamesEachLanguageInItsOwnWords()
    {
        using var game = InOptions();
        // The names stand in the order in which the button goes through them. Starting from
        // English, twelve clicks make a full circle and end at English again.
        foreach (string name in "Español Português Français Italiano Deutsch Türkçe Русский 한국어 日本語 简体中文 繁體中文 English".Split(' '))
        {
            game.Click<PanelOption>("Language");
            // One frame has to pass before the new label can be read.
            game.Step();
            Assert.Contains(name, game.Texts<PanelOption>());
        }
    }

    [Fact]
    public void EscapeLeavesTheCreditsAndThenTheOptions()
    {
        using var game = InOptions();
        game.Click<PanelOption>("Credits");
        game.Press(Key.Escape);
        Assert.True(game.IsShown<PanelOption>() && !game.IsShown<PanelCredits>());
        game.Press(Key.Escape);
        Assert.True(game.IsShown<PanelTitle>() && !game.IsShown<PanelMessageBox>());
    }

    [Fact]
    public void ACloudSaveBringsTheProgressButNotTheOptionsToAnotherFolder()
    {
        // The first game is disposed of at the end of this block, before the second starts. What
        // the second one knows of the first can then only come through the shared cloud folder.
        using (var first = InOptions(save =>
        {
            save.m_coin.Set(777);
            save.m_my_actor = EActor.Witch;
            Setting.m_swap_controls = true;
        }))
        {
            first.Click<PanelOption>("CloudSave");
            first.Run(1);
            Assert.False(first.IsShown<SlotScreen>(), "The first press only signs in.");
            UseFirstSlot(first, "CloudSave", TextId.Saved);
        }

        using var second = InOptions();
        // Signing in beforehand lets a single click on the load button open the slots.
        second.SignIn();
        UseFirstSlot(second, "CloudLoad", TextId.Loaded);
        second.Press(Key.Escape);
        Assert.Equal(777, second.SaveOnDisk.m_coin.Get());
        // The first game had this option on. The coins and the character arrived with the save,
        // but the option did not.
        Assert.False(Setting.m_swap_controls);
        Assert.Contains(L10N.NameOf(EActor.Witch), second.Texts<PanelTitle>());
        Assert.False(second.IsShown<PanelDailyReward>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARefusedCloudImageIsReportedAndChangesNothing(bool damaged)
    {
        using var game = InOptions(save => save.m_coin.Set(777));
        game.SignIn();
        byte[] image = game.Disk.Read(Setting.m_user_data_name);
        // Two ways to spoil a valid save: cut it to half its length, or write a version one higher
        // than the current one into it from byte 1 on.
        if (damaged)
            image = image[..(image.Length / 2)];
        else
            BitConverter.TryWriteBytes(image.AsSpan(1), Setting.m_version + 1);
        var cloud = game.Hub.Social!.SavedGames;
        cloud.Open("slot", slot => cloud.Commit(slot!, image, "", _ => { }));
        game.Run(1);

        // Local progress is set apart from the 777 coins in the cloud image, so that even a partly
        // applied load would show in the data or in the file.
        game.Data.m_coin.Set(5);
        game.Data.SaveToFile();
        byte[] before = game.Disk.Read(Setting.m_user_data_name);
        UseFirstSlot(game, "CloudLoad", TextId.LoadingFailed);
        Assert.Equal(5, game.Data.m_coin.Get());
        Assert.Equal(before, game.Disk.Read(Setting.m_user_data_name));
        game.Press(Key.Escape);
        Assert.True(game.IsShown<PanelTitle>());
    }

    [Fact]
    public void ADamagedSlotFailsOneCloudSaveAndIsKeptAsideForTheNext()
    {
        using var game = InOptions();
        game.SignIn();
        var cloud = game.Hub.Social!.SavedGames;
        cloud.Open("slot", slot => cloud.Commit(slot!, [1], "", _ => { }));
        game.Run(1);
        var damaged = Assert.Single(Cloud.GetFiles("slot-*.json")).FullName;
        // Replaces the slot's file with JSON that breaks off in the middle, so it can no longer be
        // parsed.
        File.WriteAllText(damaged, "{\"slot\": ");

        game.Click<PanelOption>("CloudSave");
        game.Until<PanelMessageBox>();
        Assert.Contains(L10N.Text(TextId.SavingFailed), game.Texts<PanelMessageBox>());
        game.Press(Key.Return);
        // The same click that has just failed now succeeds, because the damaged file has been
        // moved out of the way. Its content is kept unchanged under a name ending in .kept-1.
        UseFirstSlot(game, "CloudSave", TextId.Saved);
        Assert.Equal("{\"slot\": ", File.ReadAllText($"{damaged}.kept-1"));
    }

    /// <summary>
    /// Needs a player who is signed in and on the options screen. The first Return picks the slot,
    /// and the second dismisses the message, so the caller is back on the options.
    /// </summary>
    private static void UseFirstSlot(TestGame game, string button, int message)
    {
        game.Click<PanelOption>(button);
        game.Until<SlotScreen>();
        game.Run(0.5f);
        game.Press(Key.Return);
        game.Until<PanelMessageBox>();
        Assert.Contains(L10N.Text(message), game.Texts<PanelMessageBox>());
        game.Press(Key.Return);
    }
}
