using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The offer of a head start, beside the waiting runner.</summary>
internal static class JumpLevelLayout
{
    public static SceneObject Build(Panels panels)
    {
        var jump = panels.Get<PanelJumpLevel>();
        jump.m_panel_ability_equip = panels.Get<PanelAbilityEquip>();
        jump.m_panel_gameplay = panels.Get<PanelGamePlay>();

        var forCoins = Button(380, ButtonHeight, Hue.Blue, jump.GameStartNeedCoin, [Price(out jump.m_text_need_coin, 320, 60)]).Named("Coins")
            .With(LockMark().As(out jump.m_image_jumplevel_coin_lock)).Keyed(Key.Return, jump.OnEnterKey);
        var forVideo = Button(Icon.Video, Text.WatchForHeadStart, jump.RewardAd, color: Hue.Pink)
            .With(LockMark().As(out jump.m_image_jumplevel_ad_lock)).Keyed(Key.V);

        return Page(jump,
            Dim(0.2f),
            Card(Text.HeadStart,
                Well(860, 440,
                    Sunburst(300, Hue.White).At(-300, 100),
                    Picture(Icon.Bolt, 180).At(-300, 100).Sways(6, 1.4f),
                    Body("", 580, 64, lines: 2).At(110, 100).As(out jump.m_text_jumplevel),
                    Row(forCoins, forVideo).At(0, -100)),
                MainButton(Icon.Play, Text.FromTheStart, jump.GameStart, Key.Escape, width: 640)).At(200, -30))
            .Having(Sound.Track.Run.Selector());
    }
}
