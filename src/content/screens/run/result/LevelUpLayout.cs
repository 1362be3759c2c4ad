/*
 * Shows the new level on the left and its reward on the right, either coins or an outfit.
 * PanelLevelUp holds the alternatives: two reward cards in one place and two button groups in
 * another. Within the outfit case the page itself chooses at showing time, from HasGranted,
 * between wearing the outfit and merely noting that it is on sale.
 */
using Quorvantelis.Content.Effects;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The level just reached, beside its coins or the outfit that it opens.</summary>
internal static class LevelUpLayout
{
    private const float Beside = 330;

    public static SceneObject Build(Panels panels)
    {
        var levelUp = panels.Get<PanelLevelUp>();
        // Needed just for the runner's portrait, which the result panel supplies.
        var result = panels.Get<PanelResult>();

        var runner = Group(
            Sunburst(900),
            Medallion(out var portrait, 420),
            Ribbon("", 520, Hue.Blue).At(0, -236).As(out levelUp.m_text_level).Enters(Entrance.Stamp, delay: 0.3f));
        var coins = Reward(Body(Text.LevelReward, 400, 52), Picture(Icon.Coins, 260), out levelUp.m_text_reward_coin)
            .As(out levelUp.m_panel_reward_coin);
        // Both captions lie on the same spot of the card, and the handler at the end shows one of
        // them.
        var (granted, onSale) = (Body(Text.NewOutfit, 400, 52), Body(Text.OutfitOnSale, 400, 52));
        var outfit = Reward(Group(granted, onSale), Picture(null, 290, 290).As(out levelUp.m_image_custompart), out levelUp.m_text_reward_coin_2)
            .As(out levelUp.m_panel_reward_custompart);

        // A function and not a variable, because two separate buttons are needed: one for the
        // plain group and one for the outfit group.
        SceneObject Ok() => MainButton(Icon.Check, Text.Ok, levelUp.Ok, Key.Return).Sounding(EUISound.None);
        var seen = Ok();
        // Accepting calls the same levelUp.Ok as the plain button; declining calls Cancel, also on
        // Escape.
        var wear = Row(
            Button(null, Text.NotNow, levelUp.Cancel, width: 320).Keyed(Key.Escape, levelUp.Cancel).Sounding(EUISound.None),
            MainButton(Icon.Shirt, Text.WearIt, levelUp.Ok, Key.Return).Sounding(EUISound.None));

        var page = Page(levelUp,
            Spotlight(Hue.Teal).Enters(Entrance.Fade),
            UiFx.LevelUp.Piece(out levelUp.m_level_up_vfx, scale: 1.5f).At(-Beside, 60),
            UiFx.Coins.Piece(out levelUp.m_coin_reward_vfx, scale: 1.3f).At(Beside, -100),
            runner.At(-Beside, 60).Enters(Entrance.Pop, delay: 0.1f),
            Group(coins, outfit).At(Beside, 20).Enters(Entrance.FromRight, delay: 0.35f),
            PageHeading(Text.LevelUp),
            CoinCounterLayout.Build(),
            Group(Ok().As(out levelUp.m_panel_ok), Group(wear, seen).As(out levelUp.m_panel_ok_use))
                .At(0, -400).Enters(Entrance.FromBelow, delay: 0.5f),
            UiFx.Unlock.Piece(out levelUp.m_unlock_costume_vfx).At(Beside, 40));

        // An outfit that this level only puts on sale cannot be worn yet.
        return page.WhenShown(() =>
        {
            // Read at each showing, since the runner may have changed since the page was built.
            portrait.Sprite = result.GetPlayerSprite();
            // These two lines must stay exact opposites. With a granted outfit, its caption and
            // the wear row show; otherwise the sale caption and the single Ok do.
            new[] { granted, wear }.ShowAll(levelUp.HasGranted);
            new[] { onSale, seen }.ShowAll(!levelUp.HasGranted);
        });
    }

    /// <summary>
    /// Gives the coin and outfit cards the same frame, each with its own price label for the panel.
    /// </summary>
    private static SceneObject Reward(SceneObject heading, SceneObject picture, out Label coins) =>
        Card(500, 600).With(
            heading.At(0, 226),
            Showcase(410, 320, Hue.Blue, Vector2.Zero, picture.Bobs(6)).At(0, 18),
            Price(out coins, 400, 72).At(0, -206));
}
