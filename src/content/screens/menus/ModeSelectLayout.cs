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

        var stages = Mode(Text.ModeStages, Text.ModeStagesHint, Hue.Green, ModeScene.Stages(), Icon.Star, out modes.m_text_star_get, modes.StageMode)
            .With(Badge(Text.New, 120).As(out modes.m_image_new_content_stage_mode));
        var rush = Mode(Text.BoardItemRush, Text.ModeItemRushHint, Hue.Pink, ModeScene.ItemRush(), Icon.Crown, out modes.m_text_best_score_itemrush, modes.ItemRushMode)
            .With(Veil(out modes.m_text_item_rush_mode_unlock_star).As(out modes.m_item_rush_mode_unable));
        var challenge = Mode(Text.BoardChallenge, Text.ModeChallengeHint, Hue.Blue, ModeScene.Challenge(), Icon.Crown, out modes.m_text_best_score, modes.ChallangeMode)
            .With(Veil(out modes.m_text_challange_mode_unlock_star).As(out modes.m_challange_mode_unable));

        return Page(modes,
            Backdrop(),
            PageHeading(Text.ChooseMode),
            Row(56,
                stages.Reached(Key.Left, EGameMode.Stage).Named(nameof(modes.StageMode)),
                rush.Reached(Key.Up, EGameMode.ItemRush).Named(nameof(modes.ItemRushMode)),
                challenge.Reached(Key.Right, EGameMode.Challange).Named(nameof(modes.ChallangeMode)))
                .At(0, -84).EntersInTurn(Entrance.FromBelow, step: 0.08f),
            BackButton(Back),
            CoinCounterLayout.Build(),
            OnKey(Key.Return, modes.OnEnterKey)).Having(Sound.Track.Title.Selector());
    }

    private static SceneObject Mode(Text name, Text hint, Color color, SceneObject scene, Sprite recordIcon, out Label record, Action choose) =>
        Button(Width, Height, color, choose,
        [
            scene.At(0, 154),
            Heading(name, Width - 60, 72).At(0, -88),
            Heading(hint, Width - 70, 34, lines: 2).At(0, -178),
            Picture(Skin.Capsule(88), 400, 88).Tinted(color.Shade(0.28f)).At(0, -286).With(Captioned(recordIcon, Heading("", 0, 52).As(out record), 360, 72)),
        ]).Sounding(EUISound.None);

    private static SceneObject Veil(out Label stars) =>
        LockMark(showsLock: false).Tinted(new Color(0x5A6290).WithAlpha(0.75f)).With(
            Picture(Icon.Lock, 170).At(0, 170).Sways(4),
            Tile(440, 130, Hue.Cream, Body(Text.ModeOpensAt, 210, 36, lines: 2).At(-96, 0), Captioned(Icon.Star, Heading("", 0, 64).As(out stars), 190, 80).At(108, 0))
                .At(0, -280));

    /// <summary>Gives a card its own key, and Return's cap too while it is the mode chosen last.</summary>
    private static SceneObject Reached(this SceneObject card, Key key, EGameMode mode)
    {
        var repeat = KeyCap(Key.Return).At(80, -Height / 2 - 4);
        return card.Keyed(key).With(repeat).WhenShown(() => repeat.SetActive(GameSystem.Get().GameData.m_last_game_mode == mode));
    }
}
