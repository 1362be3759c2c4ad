/*
 * Exercises the character screen: choosing, previewing, dressing and buying. Each test opens
 * PanelCharacterSelect on a prepared save, moves along the carousel by key, drag or tap, and then
 * compares the save on disk with what the screen showed. The tests rely on the order of the row:
 * from the starting character, Girl_1 is one step to the right, Kunoichi two to the left and the
 * random choice three to the left.
 */
namespace Quorvantelis.Game.Tests;

public sealed class CharacterSelectTests
{
    [Fact]
    public void KeysChooseAnOwnedCharacterOrTheRandomOneButNotOneStillToBeWon()
    {
        using var game = TestGame.Start();
        var select = game.Open<PanelCharacterSelect>();

        game.PressInTurn(Key.Left, Key.Left);
        game.Press(Key.Return);
        Assert.Equal("ui_unable", game.Sounds[^1]);
        Assert.Contains("DAY 3", game.Texts<PanelCharacterSelect>());
        Assert.Equal(L10N.NameOf(EActor.Kunoichi), select.m_l10ntext_name.Owner.Get<Label>()!.Text);

        game.PressInTurn(Key.Left);
        // Neither Shift nor Space confirms a choice here, so the screen must still be up before
        // Return is pressed.
        game.Press(Key.LeftShift);
        game.Press(Key.Space);
        Assert.True(select.IsShown);
        game.Press(Key.Return);
        Assert.Equal(EActor.Random, game.SaveOnDisk.m_my_actor);

        game.PressInTurn(Key.Space);
        // The row reopens at the random choice, three left of the usual start, so four steps right
        // reach Girl_1.
        game.PressInTurn(Key.Right, Key.Right, Key.Right, Key.Right);
        game.Press(Key.Return);
        Assert.Equal(EActor.Girl_1, game.SaveOnDisk.m_my_actor);
        Assert.Contains(L10N.NameOf(EActor.Girl_1), game.Texts<PanelTitle>());
    }

    [Fact]
    public void OnlyPreviewsNearTheCentreHoldAModel()
    {
        using var game = TestGame.Start();
        var select = game.Open<PanelCharacterSelect>();
        select.OnDrag(-8);
        game.Run(1.5f);

        // The query is lazy and runs anew at each assertion. The check after Escape therefore sees
        // the previews as they are then; storing the result in a list would break it.
        var holding = select.Carousel.Items.Where(preview => preview.Owner.GetInChildren<ActorPartsSnapshot>(includeInactive: true) != null);
        // The range excludes its end, so this means items 8 to 14: the centred one and three on
        // either side.
        Assert.Equal(select.Carousel.Items[8..15], holding);

        game.Press(Key.Escape);
        Assert.Empty(holding);
        Assert.Equal(EActor.Boy, game.Data.m_my_actor);
    }

    [Fact]
    public void TapsOnTheHeadWalkThroughTheOwnedHatsAndLeavingSavesThem()
    {
        using var game = TestGame.Start(save => Array.ForEach([1, 2, 5], save.DataOf(EActor.Boy).AddPart));
        var worn = game.Open<PanelCharacterSelect>().Carousel.Selected!.Owner.GetInChildren<ActorPartsSnapshot>()!;
        game.Run(1);

        // Of the parts 1, 2 and 5, the hats are 1 and 5. Taps go through them in turn, then to a
        // bare head (null), then start over.
        foreach (var hat in new int?[] { 1, 5, null, 1 })
        {
            game.Click(TestGame.FromCentre(0, 135));
            Assert.Equal(hat, worn.Worn(EActorPart.Head)?.m_id);
        }
        // Ten units lower the tap no longer hits the head but puts on body part 2.
        game.Click(TestGame.FromCentre(0, 125));
        Assert.Equal(2, worn.Worn(EActorPart.Body)?.m_id);
        // The Up key moves on to the next hat like a tap, from 1 to 5, which is why 5 is the head
        // part saved below.
        game.Press(Key.Up);

        game.Click<PanelCharacterSelect>("Close");
        var saved = game.SaveOnDisk.DataOf(EActor.Boy);
        Assert.Equal((5, 2), (saved.m_head_part.Get(), saved.m_body_part.Get()));
    }

    [Fact]
    public void ACharacterWithAPriceIsBoughtAndCelebrated()
    {
        using var game = TestGame.Start(save => save.m_coin.Set(299));
        // She is owned in a fresh test save, so the grant is withdrawn and a price set before
        // there is anything to buy.
        game.Data.m_granted_actors[(int)EActor.Girl_1] = false;
        Setting.m_actor_price[(int)EActor.Girl_1].Set(300);
        var select = game.Open<PanelCharacterSelect>();
        game.PressInTurn(Key.Right);

        // With 299 coins against a price of 300, the button does not even ask for confirmation.
        game.Click<PanelCharacterSelect>("Buy");
        Assert.False(game.IsShown<PanelMessageBox>());

        game.Data.m_coin.Set(320);
        // The coins were changed directly in the data, so the buttons are brought up to date by
        // hand.
        select.RefreshButtons();
        game.Click<PanelCharacterSelect>("Buy");
        game.PressInTurn(Key.Escape);
        Assert.False(game.Data.Owns(EActor.Girl_1));

        game.Click<PanelCharacterSelect>("Buy");
        game.Press(Key.Return);
        var saved = game.SaveOnDisk;
        Assert.Equal((20, EActor.Girl_1, true), (saved.m_coin.Get(), saved.m_my_actor, saved.m_have_actors[(int)EActor.Girl_1]));
        Assert.Equal("Girl_1", game.Analytics.Single(sent => sent.Name == "CharacterBuy")["Type"]);

        // Too early: the flash has not cleared yet.
        game.PressInTurn(Key.Return);
        Assert.Contains(L10N.NameOf(EActor.Girl_1), game.Texts<PanelCharacterPurchased>());
        Assert.Contains("ui_character_purchased", game.Sounds);
        game.PressInTurn(Key.Return);
        Assert.True(select.IsShown);
        Assert.False(select.m_image_select_lock.IsActive);
    }
}
