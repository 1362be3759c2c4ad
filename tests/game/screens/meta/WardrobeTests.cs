/*
 * Takes the wardrobe through buying, trying on and wearing parts, with the mouse and with keys
 * alone. Each test sets coins and owned parts in the starting save, opens the wardrobe from the
 * character selection, and compares the save with what the figure wears. WornBy reads the figure,
 * so a part that is merely tried on can be told from one that is owned and equipped.
 */
namespace Quorvantelis.Game.Tests;

// Every character but one has the same terms: parts 1 and 2 are earned, 3 and 4 cost 150 and 250, and 5 and 6 also need a level.
public sealed class WardrobeTests
{
    [Fact]
    public void PartsAreBoughtEquippedAndThenWornInARun()
    {
        using var game = TestGame.Start(save =>
        {
            save.m_coin.Set(200);
            save.DataOf(EActor.Boy).AddPart(2);
        });
        game.Press(Key.Space);
        game.Run(1);
        Click<PanelCharacterSelect>(game, "Customize");

        // Two steps from wearing nothing lead past head part 1 to part 3, whose price of 150
        // leaves 50 of the 200 coins.
        Click<PanelCharacterCustomize>(game, "ToggleHead", times: 2);
        game.Click(game.Find<PanelCharacterCustomize>().m_panel_custom_parts_head.Selected!.Owner);
        game.Run(1);
        Click<PanelMessageBox>(game, "Yes");
        Assert.Equal((50, 3), (game.SaveOnDisk.m_coin.Get(), game.SaveOnDisk.DataOf(EActor.Boy).m_head_part.Get()));
        Assert.Equal("-1level", game.Analytics.Single(sent => sent.Name == "CustomParts_Boy")["Level"]);

        // One step reaches body part 2, which the save already owns, so it is equipped without a
        // purchase.
        Click<PanelCharacterCustomize>(game, "ToggleBody");
        Click<PanelCharacterCustomize>(game, "Equip");
        Assert.True(game.IsShown<PanelCharacterSelect>());

        // The run is played in a restarted game, so the parts must come from the save and not from
        // the wardrobe's own state.
        using var again = game.Restart();
        again.StartStage(0);
        Assert.Equal((3, 2), WornBy(again.Runner.Owner));
    }

    [Fact]
    public void KeysAloneBuyWhicheverCentredPartIsWithinReach()
    {
        using var game = TestGame.Start(save => save.m_coin.Set(250));
        game.Open<PanelCharacterSelect>();
        // Left Shift opens the wardrobe, Up centres head part 1 and two Downs centre body part 4.
        // Part 1 has not been earned, so Space and Return must buy part 4 alone, for all 250
        // coins.
        game.PressInTurn(Key.LeftShift, Key.Up, Key.Down, Key.Down, Key.Space, Key.Return);

        var saved = game.SaveOnDisk;
        Assert.Equal((0, 4), (saved.m_coin.Get(), saved.DataOf(EActor.Boy).m_body_part.Get()));
        Assert.False(saved.DataOf(EActor.Boy).HasPart(1));
    }

    [Fact]
    public void AnUnownedPartIsOnlyTriedOn()
    {
        using var game = TestGame.Start(save => save.m_coin.Set(9000));
        var select = game.Open<PanelCharacterSelect>();
        var wardrobe = game.Find<PanelCharacterCustomize>();
        // The head row has four entries, one of them bare: three steps reach part 5, and the
        // fourth, further down, comes round to nothing worn.
        game.PressInTurn(Key.LeftShift, Key.Up, Key.Up, Key.Up);
        Assert.Equal((5, null), WornBy(wardrobe.m_panel_avatar.Owner));
        Assert.Equal(
            [0.5f, 0.25f, 1, 1], wardrobe.m_panel_custom_parts_head.Carousel.Items.Select(item => MathF.Round(item.m_image_icon.Alpha, 3)));

        // The coins would do, but the level is too low.
        game.PressInTurn(Key.Space, Key.Return);
        Assert.Equal(["ui_unable", "ui_unable"], game.Sounds[^2..]);
        Assert.Equal(9000, game.Data.m_coin.Get());

        game.PressInTurn(Key.Up);
        Assert.Equal((null, null), WornBy(wardrobe.m_panel_avatar.Owner));

        // Tries a head part on once more and leaves; the figure in the character selection must
        // not keep it.
        game.PressInTurn(Key.Up, Key.Escape);
        Assert.Equal((null, null), WornBy(select.Carousel.Selected!.Owner));
    }

    [Fact]
    public void ACharacterStillToBeWonShowsItsPartsButWearsNone()
    {
        using var game = TestGame.Start();
        game.Open<PanelCharacterSelect>();
        game.PressInTurn(Key.LeftShift, Key.Escape, Key.Left, Key.Left, Key.LeftShift, Key.Return);

        var wardrobe = game.Find<PanelCharacterCustomize>();
        Assert.True(wardrobe.IsShown);
        Assert.False(wardrobe.m_image_equip.IsActive);
        Assert.Equal([-1, 2, 4, 6, 8, 10], wardrobe.m_panel_custom_parts_body.Carousel.Items.Select(item => item.GetID()));
    }

    /// <summary>
    /// Gives the part numbers on the figure, with null for a place where nothing is worn.
    /// </summary>
    private static (int? Head, int? Body) WornBy(SceneObject figure)
    {
        var parts = figure.GetInChildren<ActorPartsSnapshot>()!;
        return (parts.Worn(EActorPart.Head)?.m_id, parts.Worn(EActorPart.Body)?.m_id);
    }

    private static void Click<T>(TestGame game, string name, int times = 1) where T : Component
    {
        for (int i = 0; i < times; i++)
        {
            game.Click<T>(name);
            // Each click gets a second to take effect, so that a repeated one does not fall into
            // the movement started by the one before.
            game.Run(1);
        }
    }
}
