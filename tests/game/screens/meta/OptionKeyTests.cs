/*
 * Works the options screen from the keyboard alone. Each test opens it through InOptions with
 * byKeys set, asks KeyOn which key a button's cap shows and presses that key, so no key is written
 * down twice. Effects are read from the static Setting values through Switches, from the opened
 * addresses or from the last sound. The last test checks the caps themselves against the keys the
 * page listens to.
 */
using Quorvantelis.Content.Services;

namespace Quorvantelis.Game.Tests;

/// <summary>The options played with the keyboard alone, by the keys that their caps show.</summary>
public sealed class OptionKeyTests : OptionTest
{
    // In the order of Switches.
    private static readonly string[] SwitchRows = ["Sound", "Music", "SwapControls", "ConserveBattery", "Shadow", "Vibration"];

    [Fact]
    public void EachSwitchFlipsByTheKeyOnItsCapAndIsSavedWhenTheOptionsClose()
    {
        using var game = InOptions(byKeys: true);
        // Switches builds a new array at each read, so this is a private copy that can be changed
        // without touching the settings.
        bool[] expected = Switches;
        for (int row = 0; row < SwitchRows.Length; row++)
        {
            game.Press(game.KeyOn<PanelOption>(SwitchRows[row]));
            expected[row] = !expected[row];
            // Comparing all six values after each press also catches a key that flips a
            // neighbouring switch.
            Assert.Equal(expected, Switches);
        }
        game.Press(game.KeyOn<PanelOption>("Language"));
        // The music was switched off in the loop, so the pause track must be silent.
        Assert.False(game.Hub.Sound.Music.IsPlaying(Content.Sound.Track.Pause));

        game.Press(game.KeyOn<PanelOption>("Close"));
        Assert.True(game.IsShown<PanelTitle>());
        using var again = game.Reboot();
        Assert.Equal(expected, Switches);
        Assert.Equal(SystemLanguage.Spanish, Setting.m_language);
    }

    [Fact]
    public void TheLinksAndServicesOpenByTheKeysOnTheirCaps()
    {
        using var game = InOptions(byKeys: true);
        foreach (string link in new[] { "FanPage", "TermaOfServices", "PrivacyPolicy" })
            game.Press(game.KeyOn<PanelOption>(link));
        // The addresses are compared in the order of the presses, so two swapped links would fail.
        Assert.Equal([Setting.m_fan_page, Setting.m_terms_of_services, Setting.m_privacy_policy], game.Device.OpenedUrls);

        game.Press(game.KeyOn<PanelOption>("Credits"));
        Assert.True(game.IsShown<PanelCredits>());
        game.Press(Key.Escape);

        game.Press(game.KeyOn<PanelOption>("CloudSave"));
        game.Run(1);
        Assert.False(game.IsShown<SlotScreen>(), "The first press only signs in.");
        foreach (string button in new[] { "CloudSave", "CloudLoad" })
        {
            game.Press(game.KeyOn<PanelOption>(button));
            game.Until<SlotScreen>();
            // Lets the slot screen settle before Escape; the same wait after it has gone keeps the
            // next key from arriving too early.
            game.Run(0.5f);
            game.Press(Key.Escape);
            game.UntilHidden<SlotScreen>();
            game.Run(0.5f);
        }
        game.Press(game.KeyOn<PanelOption>("Achievement"));
        game.Until<AchievementScreen>();
        Assert.True(game.IsShown<PanelOption>());
    }

    [Fact]
    public void ACoveredSwitchRefusesItsKeyAsItRefusesAClick()
    {
        // A device that cannot vibrate and has a shader level of 30 leaves the vibration and
        // shadow switches covered.
        using var game = InOptions(byKeys: true, device: device =>
        {
            device.CanVibrate = false;
            device.ShaderLevel = 30;
        });
        bool[] before = Switches;
        foreach (string row in new[] { "Vibration", "Shadow" })
        {
            game.Press(game.KeyOn<PanelOption>(row));
            // Checked after each press, so both refusals are heard, not just the last one.
            Assert.Equal("ui_unable", game.Sounds[^1]);
        }
        Assert.Equal(before, Switches);
    }

    [Fact]
    public void EveryButtonWearsAKeyOfItsOwnAndOnlyTheWayBackIsEscape()
    {
        using var game = InOptions(byKeys: true);
        var page = game.Find<PanelOption>().Owner;
        var buttons = Buttons(game).Select(button => button.Name).ToList();
        // Runs parallel to the list of button names: the same index gives a button and its key,
        // which the check for Escape relies on.
        var keys = buttons.ConvertAll(button => game.KeyOn<PanelOption>(button));

        Assert.Equal(15, buttons.Count);
        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.Equal("Close", buttons[Assert.Single(Enumerable.Range(0, keys.Count), i => keys[i] == Key.Escape)]);
        // The page answers no key that no cap shows; the gamepad's twins of Escape and the others are left aside.
        var answered = page.Get<UITriggerInput>()!.m_input_events.Select(binding => binding.m_keycode);
        // Both sides are sorted but keep their duplicates, so a key bound twice on the page fails
        // just like one that no cap shows.
        Assert.Equal(keys.Order(), answered.Where(key => key is not (Key.LineFeed or >= Key.Pad0)).Order());
    }

    /// <summary>
    /// A button is any piece of the page's tree that carries a UITriggerImage.
    /// </summary>
    private static IEnumerable<SceneObject> Buttons(TestGame game) =>
        game.Find<PanelOption>().Owner.Tree().Where(piece => piece.Get<UITriggerImage>() != null);
}
