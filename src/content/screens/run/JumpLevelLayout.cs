/*
 * Lays out three ways to start a run: a head start for coins, one for a video, or the plain start
 * on Escape. PanelJumpLevel receives the price label, the level heading and a lock mark for each
 * paid way, and the page moves the gameplay panel's experience display every frame.
 */
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The offer of a head start, which leaves the waiting runner in view.</summary>
internal static class JumpLevelLayout
{
    public static SceneObject Build(Panels panels)
    {
        var jump = panels.Get<PanelJumpLevel>();
        jump.m_panel_ability_equip = panels.Get<PanelAbilityEquip>();
        // Has to be set before the page is built: EachFrame below binds SetExpInfoPos to the panel
        // held here at that moment.
        jump.m_panel_gameplay = panels.Get<PanelGamePlay>();

        // A press calls GameStartNeedCoin, while Return goes through OnEnterKey.
        var forCoins = Button(416, ButtonHeight, Hue.Green, jump.GameStartNeedCoin, [Price(out jump.m_text_need_coin, 320, 60)]).Named("Coins")
            .With(LockMark().As(out jump.m_image_jumplevel_coin_lock)).Keyed(Key.Return, jump.OnEnterKey);
        var forVideo = Button(Icon.Video, Text.WatchForHeadStart, jump.RewardAd, color: Hue.Pink, width: 416)
            .With(LockMark().As(out jump.m_image_jumplevel_ad_lock)).Keyed(Key.V);

        return Page(jump,
            Dim(0.2f),
            Card(Text.HeadStart,
                Showcase(860, 280, Hue.Teal, new Vector2(-290, 0),
                    Picture(Icon.Bolt, 210).At(-290, 0).Sways(6, 1.4f),
                    Heading("", 580, 68, lines: 2).At(110, 0).As(out jump.m_text_jumplevel)),
                Row(forCoins, forVideo).At(0, 8),
                Button(Icon.Play, Text.FromTheStart, jump.GameStart, Key.Escape, width: 860).At(0, -8)).At(0, -30),
            CoinCounterLayout.Build())
            .EachFrame(jump.m_panel_gameplay.SetExpInfoPos)
            .Having(Sound.Track.Run.Selector());
    }
}
