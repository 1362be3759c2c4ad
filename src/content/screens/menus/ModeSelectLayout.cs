/*
 * Lays out the mode select page and ties it to PanelGameMode, which holds the click handlers and
 * the labels. Build fetches the panel, then one method for each mode calls Mode for the card and
 * stores its empty record label in a panel field through an out argument. The two cards that can
 * be locked get their Veil in the same way. Reached comes last on each card and adds its key caps.
 */
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The mode select: three illustrated cards, each with its record, and a veil with the stars it takes while it is locked.</summary>
internal static class ModeSelectLayout
{
    private const float Width = 520;
    private const float Height = 760;

    public static SceneObject Build(Panels panels)
    {
        var modes = panels.Get<PanelGameMode>();
        modes.m_panel_stage_select = panels.Get<PanelStageSelect>();
        void Back()
        {
            modes.Hide();
            panels.Get<PanelTitle>().Show();
        }

        // Return is bound once, for the whole page, while each card has a key of its own.
        return Page(modes,
            Backdrop(),
            PageHeading(Text.ChooseMode),
            Row(56, Stages(modes), ItemRush(modes), Challenge(modes)).At(0, -76).EntersInTurn(Entrance.FromBelow, step: 0.08f),
            BackButton(Back),
            CoinCounterLayout.Build(),
            OnKey(Key.Return, modes.OnEnterKey)).Having(Sound.Track.Title.Selector());
    }

    private static SceneObject Stages(PanelGameMode modes) =>
        Mode(Text.ModeStages, Text.ModeStagesHint, Hue.Green, ModeScene.Stages(), Icon.Star, out modes.m_text_star_get, modes.StageMode)
            .With(Badge(Text.New, 120).As(out modes.m_image_new_content_stage_mode))
            .Reached(Key.Left, EGameMode.Stage);

    /// <summary>
    /// The veil goes on before Reached, so that the key caps are added after it and lie on top.
    /// </summary>
    private static SceneObject ItemRush(PanelGameMode modes) =>
        Mode(Text.BoardItemRush, Text.ModeItemRushHint, Hue.Pink, ModeScene.ItemRush(),
            Icon.Crown, out modes.m_text_best_score_itemrush, modes.ItemRushMode)
            .With(Veil(out modes.m_text_item_rush_mode_unlock_star).As(out modes.m_item_rush_mode_unable))
            .Reached(Key.Up, EGameMode.ItemRush);

    private static SceneObject Challenge(PanelGameMode modes) =>
        Mode(Text.BoardChallenge, Text.ModeChallengeHint, Hue.Blue, ModeScene.Challenge(),
            Icon.Crown, out modes.m_text_best_score, modes.ChallangeMode)
            .With(Veil(out modes.m_text_challange_mode_unlock_star).As(out modes.m_challange_mode_unable))
            .Reached(Key.Right, EGameMode.Challange);

    /// <summary>
    /// Heights count from the card's middle, with the edges at 380 and -380. The scene, 380 tall at
    /// 154, spans 344 to -36; the cream panel, 210 tall at -238, spans -133 to -343; the name has
    /// the gap between them.
    /// </summary>
    private static SceneObject Mode(Text name, Text hint, Color color, SceneObject scene, Sprite recordIcon, out Label record, Action choose) =>
        Button(Width, Height, color, choose,
        [
            scene.At(0, 154),
            Heading(name, Width - 60, 72).At(0, -82),
            Picture(Skin.Rounded, 460, 210).Tinted(Hue.Cream).At(0, -238).With(
                Body(hint, 430, 34, lines: 2).At(0, 46),
                Well(420, 84, Captioned(recordIcon, Body("", 0, 50).As(out record), 380, 70).At(0, -3)).At(0, -48)),
        ]).Sounding(EUISound.None);

    /// <summary>
    /// The strip with the star count covers the record: it spans -236 to -324, over a well at -238
    /// - 48 = -286. The mark's own lock is turned off because a larger one is drawn over the dimmed
    /// scene.
    /// </summary>
    private static SceneObject Veil(out Label stars) =>
        LockMark(showsLock: false).Tinted(Color.White.WithAlpha(0.4f)).With(
            Picture(Skin.Rounded, 440, 360).Tinted(Hue.Ink.WithAlpha(0.5f)).At(0, 160),
            Picture(Icon.Lock, 180).At(0, 165).Sways(4),
            Picture(Skin.Rounded, 424, 88).Tinted(Hue.Ink).At(0, -280).With(
                Body(Text.ModeOpensAt, 220, 36).Tinted(Hue.White).At(-84, 0),
                Captioned(Icon.Star, Heading("", 0, 56).Tinted(Hue.Gold).As(out stars), 170, 72).At(114, 0)));

    /// <summary>Names a card after its mode and gives it its own key, and Return's cap too while it is the mode chosen last.</summary>
    private static SceneObject Reached(this SceneObject card, Key key, EGameMode mode)
    {
        // Half the height and 4 more, -384, puts the cap on the bottom edge. The last mode is read
        // again at each showing, as it can change after the page is built.
        var repeat = KeyCap(Key.Return).At(80, -Height / 2 - 4);
        return card.Named(mode.ToString()).Keyed(key).With(repeat)
            .WhenShown(() => repeat.SetActive(GameSystem.Get().GameData.m_last_game_mode == mode));
    }
}
