/*
 * Builds the free gift page and wires it to PanelFreeGift. Build puts the gift box on its stand
 * and adds a start view, whose button opens the gift, and a result view with the coin heap and the
 * amount won. The views call the panel's methods and hand it the parts it controls. The sounds and
 * effects are set last, timed from GiftBox's constants so that they follow the box's opening.
 */
using Quorvantelis.Content.Effects;
using Quorvantelis.Content.Sound;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The free gift: the box on its stand, and then the heap of coins that was in it.</summary>
internal static class FreeGiftLayout
{
    private const float Floor = -170;
    private const float ButtonRow = -412;

    private static readonly Sprite[] Trimmings =
        [Icon.Coin, Icon.Star, Icon.Coins, Icon.Coin, Icon.Sparkle, Icon.Sparkle, Icon.Star, Icon.Coins];

    public static SceneObject Build(Panels panels)
    {
        var gift = panels.Get<PanelFreeGift>();
        // This is the separate PanelResult. The field without the trailing underscore receives
        // this page's own result view below, so don't swap them.
        gift.m_panel_result_ = panels.Get<PanelResult>();
        var page = Page(gift,
            Spotlight(Hue.Teal),
            Floating(Trimmings.Select(icon => Picture(icon, 140))),
            Podium(760).At(0, Floor),
            Toy.Displayed(GiftBox.Build(), 215, turn: 28).At(0, Floor).As(out gift.m_free_gift).Enters(Entrance.FromAbove),
            StartView(gift).As(out gift.m_panel_start),
            ResultView(gift).As(out gift.m_panel_result),
            PageHeading(Text.FreeGift).WhenShownSays(() => gift.m_first_run ? Text.WelcomeGift : Text.FreeGift),
            UiFx.Gather.Piece(out var gather).At(0, 20),
            UiFx.Gift.Piece(out var burst).At(0, 110),
            CoinCounterLayout.Build(),
            OnKey(Key.Escape, gift.Close));

        // The same shake sound plays at 0.05 and 0.55 seconds, and the opening sound at 1.25 as
        // the lid flies off.
        gift.m_open_sounds =
        [
            new FreeGiftSound(GiftBox.FirstShake, UiSfx.GiftShake),
            new FreeGiftSound(GiftBox.SecondShake, UiSfx.GiftShake),
            new FreeGiftSound(GiftBox.Burst, UiSfx.GiftOpen),
        ];
        // The gathering effect begins at 1.25 - 1.1 = 0.15 seconds, so GiftBox.Burst can't go
        // below 1.1 without making this start negative.
        gift.m_open_effects = [new FreeGiftEffect(GiftBox.Burst - 1.1f, gather), new FreeGiftEffect(GiftBox.Burst, burst)];
        return page.Having(Sound.Track.Celebration.Selector());
    }

    /// <summary>
    /// A click calls Open, while Return goes to the panel's OnEnterKey. The result view routes
    /// Return to that same method, so the handler has to serve both states.
    /// </summary>
    private static SceneObject StartView(PanelFreeGift gift) =>
        Group(
            MainButton(Icon.Gift, Text.Open, gift.Open, width: 520).Keyed(Key.Return, gift.OnEnterKey)
                .At(0, ButtonRow).Enters(Entrance.FromBelow, 0.15f),
            BackButton(gift.Close).Sounding(EUISound.None).As(out gift.m_image_close_start)).Covering();

    // Return asks for the video, and is refused while none is ready; the OK buttons answer Escape.
    private static SceneObject ResultView(PanelFreeGift gift) =>
        Group(
            Group(CoinHeap.Build(150)).At(0, Floor).Enters(Entrance.Pop),
            UiFx.Coins.Piece(out var coins).At(0, 60).WhenShown(() => coins.ShowAnew()),
            Group(Captioned(Icon.Plus, Heading("", 0, 170).Tinted(Hue.Gold).As(out gift.m_text_reward_coin), 800, 110))
                .At(-20, 215).Enters(Entrance.Stamp, 0.15f),
            Row(40,
                Button(Icon.Check, Text.Ok, gift.Close, Key.Escape, width: 340).Sounding(EUISound.None).As(out gift.m_image_close),
                MainButton(Icon.Video, Text.AnotherGift, gift.RewardAd, width: 640).Blinking(out gift.m_image_freegift_blink)
                    .With(LockMark().As(out gift.m_image_rewardad_lock))
                    .Keyed(Key.Return, gift.OnEnterKey).As(out gift.m_image_rewardad),
                MainButton(Icon.Check, Text.Ok, gift.Close, Key.Escape).Sounding(EUISound.None).As(out gift.m_image_close2))
                .At(0, ButtonRow).Enters(Entrance.FromBelow, 0.3f));
}
