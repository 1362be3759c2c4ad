/*
 * Builds the result page, whose card stacks the score, stars and failure views in one showcase,
 * with a gift or capsule button beneath. PanelResult gets the images and labels and switches most
 * of them, while per-frame callbacks here derive the rest from what the panel has made active.
 * Entrance delays are worked out at showing time, so that a reached stage goal can be seen before
 * the page covers it.
 */
using Quorvantelis.Content.Cast;
using Quorvantelis.Content.Effects;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The result card in its three views (score, stars, failure), over the ways to go on.</summary>
internal static class ResultLayout
{
    private const float Width = 1080;
    private const float ViewHeight = 420;
    /// <summary>
    /// Centre of the score and star views, right of the middle to leave room for the portrait at
    /// -350.
    /// </summary>
    private const float Middle = 180;
    /// <summary>
    /// Upper limit, in seconds, on how long the card waits; the dimming and the buttons may wait
    /// longer.
    /// </summary>
    private const float BeforeFirstStar = 0.4f;

    public static SceneObject Build(Panels panels)
    {
        var result = panels.Get<PanelResult>();
        result.m_panel_messagebox = panels.Get<PanelMessageBox>();
        result.m_panel_levelup = panels.Get<PanelLevelUp>();
        result.m_panel_title = panels.Get<PanelTitle>();
        result.m_panel_stage_select = panels.Get<PanelStageSelect>();
        result.m_panel_free_gift = panels.Get<PanelFreeGift>();
        result.m_panel_gashapon = panels.Get<PanelGashapon>();
        result.m_panel_option = panels.Get<PanelOption>();
        result.m_player_default_head = Portraits.Playable;

        var view = Showcase(Width, ViewHeight, Hue.Blue, new Vector2(Middle, 20),
            Medallion(out result.m_image_player, 310).At(-350, 0).Enters(Entrance.Pop, delay: 0.1f),
            Score(result),
            Stars(result),
            Failure(result));
        var card = Card(Width + 128, 730).With(view.At(0, 52), Shortcut(result).At(0, -240))
            .Titled(Ribbon("", 860).As(out result.m_text_header));

        // The lock is up only at a run's first showing, not on the way back from another screen.
        bool JustSettled() => result.m_panel_uilock.IsShown;
        // Three things must hold for a delay: the lock is up, the missions are done, and GoalCheer
        // finds a stage with its goal reached. Otherwise everything enters at once.
        float Cheer() => JustSettled() && GameSystem.Get().Mission.IsDone ? GoalCheer() : 0;

        // The delays are passed as functions, because their answer differs between showings. With
        // a cheer of 1.1 seconds the card comes at 0.4, the dimming at 1.1 and the buttons at
        // 1.25; without one, at 0, 0 and 0.15.
        return Page(result,
            Group(Dim(0.45f)).Covering().Enters(Entrance.Fade, Cheer),
            UiFx.Confetti.Piece(out var confetti),
            card.At(0, 76).Enters(Entrance.Pop, () => Math.Min(Cheer(), BeforeFirstStar)),
            WaysOn(result).At(0, -408).Enters(Entrance.FromBelow, () => 0.15f + Cheer()),
            CoinCounterLayout.Build(),
            Extras(result).At(Align.TopLeft, 92, -232).Enters(Entrance.FromLeft, delay: 0.2f))
            .Having(Sound.Track.Results.Selector())
            .WhenShown(() => confetti.Show(result.m_panel_star_rating.IsActive && JustSettled()));
    }

    /// <summary>The seconds for which the goal of a stage is left undimmed.</summary>
    public static float GoalCheer() => GameSystem.Get().GameProperty is { GameMode: EGameMode.Stage, m_goal: true } ? 1.1f : 0;

    private static SceneObject Score(PanelResult result)
    {
        var figure = Heading("", 640, 148).Tinted(Hue.Gold).As(out result.m_text_score);
        // An empty picture serves as parent for the caption and the coin pill, so hiding it takes
        // both away. The score figure is its sibling and stays.
        var coins = Picture(null).As(out result.m_image_coin).With(
            Captioned(Icon.Trophy, Heading(Text.FinalScore, 0, 48), 600, 64).At(0, 132).Set<Image>(icon => result.m_image_score = icon),
            Pill(320, 88, Price(out result.m_text_coin, 280, 56).At(0, 2)).At(0, -124).Enters(Entrance.Pop, delay: 0.4f));
        return Group(coins, figure.At(0, 14).Enters(Entrance.Stamp, delay: 0.2f)).At(Middle, 0);
    }

    /// <summary>Each star's coins stand under it in grey until the star, which carries them in gold, comes down on top.</summary>
    private static SceneObject Stars(PanelResult result)
    {
        // The four arrays share this length, and index i means the same star in all of them.
        int count = Setting.m_stage_mode_star_count;
        (result.m_image_start_ratings, result.m_stage_star_vfx) = (new Image[count], new VfxPlayer[count]);
        (result.m_text_star_reward_coins, result.m_text_star_reward_coin_backs) = (new Label[count], new Label[count]);

        var stars = Group().Named("Stars").At(Middle, 0).As(out result.m_panel_star_rating);
        for (int i = 0; i < count; i++)
        {
            // Distance from the middle star: -1, 0 and 1 for three stars. An even count gives
            // halves, such as -0.5 and 0.5, so no star gets the larger middle size.
            float side = i - (count - 1) / 2f;
            var (size, y) = side == 0 ? (260, 66) : (216, 26);
            // Subtracting y in the price offset cancels the height of the place, which keeps all
            // prices on one line: 66 - 202 and 26 - 162 both give -136. The turn of -12 * side
            // tilts the outer stars in opposite directions.
            var place = Group(
                Picture(Icon.StarEmpty, size).Turned(-12 * side),
                Price(out result.m_text_star_reward_coin_backs[i], 200, 46).At(0, -136 - y).Having(new GraphicGroup { Alpha = 0.45f }),
                Picture(null).As(out result.m_image_start_ratings[i]).With(
                    Glow(size * 1.5f, Hue.White),
                    Picture(Icon.Star, size).Turned(-12 * side).Enters(Entrance.Stamp),
                    Price(out result.m_text_star_reward_coins[i], 200, 46).At(0, -136 - y)),
                UiFx.Star.Piece(out result.m_stage_star_vfx[i]));
            stars.With(place.At(side * 226, y));
        }
        return stars;
    }

    /// <summary>
    /// Covers the whole showcase, so the portrait and the score need not be hidden on failure.
    /// </summary>
    private static SceneObject Failure(PanelResult result)
    {
        var view = Showcase(Width, ViewHeight, new Color(0x8391CF), new Vector2(0, 52),
            Medallion(out result.m_image_player_center, 250).At(0, 52).With(Picture(Icon.Tumble, 96).At(104, -76).Sways(12, 1.6f)),
            Heading(Text.StageFailed, 900, 76).At(0, -134).As(out result.m_text_fail));
        // The panel switches just the heading, and the view follows it. The callback sits on the
        // outer group, which it does not switch off, so it can bring the view back.
        return Group(view).EachFrame(() => view.SetActive(result.m_text_fail.IsShown));
    }

    /// <summary>
    /// The gift and the capsule occupy the same place and both send Space to OnSpaceKey, which
    /// leaves the choice to the panel.
    /// </summary>
    private static SceneObject Shortcut(PanelResult result)
    {
        const float width = 620, height = 124, words = 440;
        // Makes a new picture per call, as each button needs its own.
        SceneObject Prize(Sprite icon) => Picture(icon, 148).At(-232, 22).Sways(7, 1.5f);

        // The countdown lies over the lock mark, so that it stays readable.
        var gift = Button(width, height, Hue.Teal, result.FreeGift,
                [Heading(Text.GiftReady, words, 52).At(56, 0).As(out result.m_text_free_gift)])
            .Blinking(out result.m_image_freegift_blink)
            .With(
                LockMark().As(out result.m_panel_freegift_child_lock),
                Prize(Icon.Gift),
                Body("", words, 48).At(56, 8).As(out result.m_text_free_gift_time_left));
        var capsule = Button(width, height, Hue.Gold, result.Gashapon, [Heading(Text.CapsuleReady, words, 52).At(56, 0)])
            .Blinking(out result.m_image_gashapon_blink).With(Prize(Icon.Capsule));

        return Group(
            gift.Keyed(Key.Space, result.OnSpaceKey).As(out result.m_panel_free_gift_child),
            capsule.Keyed(Key.Space, result.OnSpaceKey).As(out result.m_panel_gashapon_child));
    }

    /// <summary>Enter takes the next stage where there is one, and else runs again. Escape goes one menu back.</summary>
    private static SceneObject WaysOn(PanelResult result)
    {
        // As in the pause, H goes home; Escape does too where it is not the way back to the stages.
        var home = Button(Icon.Home, result.Home, Key.Escape).Keyed(Key.H);
        // Relies on the key caps being the last two children, in the order Escape, H. Adding
        // anything to the button after its keys would shift these indexes.
        var (escapeCap, homeCap) = (home.Children[^2], home.Children[^1]);
        var stages = Button(Icon.Stages, result.StageSelect, Key.Escape).As(out result.m_image_back_stage_mode_only);
        var replay = Button(Icon.Restart, result.Restart, Key.R).As(out result.m_image_restart);
        var again = MainButton(Icon.Restart, Text.TryAgain, result.Restart, Key.Return);
        var next = MainButton(Icon.Play, Text.Next, result.NextStart, Key.Return).As(out result.m_image_next_stage);

        // Follows the panel's choice of stages and next. With a next stage, Return belongs to it
        // and a small replay button appears; without one, the large button runs again and takes
        // Return. Home shows its Escape cap while the stages button is absent, and its H cap
        // otherwise.
        return Row(home, stages, replay, again, next).EachFrame(() =>
        {
            escapeCap.SetActive(!stages.IsActive);
            homeCap.SetActive(stages.IsActive);
            replay.SetActive(next.IsActive);
            again.SetActive(!next.IsActive);
        });
    }

    private static SceneObject Extras(PanelResult result)
    {
        const float size = 112;

        // Unlike the pause, the result is hidden before the options appear.
        void Option()
        {
            result.Option();
            result.Hide();
            result.m_panel_option.Show();
        }

        return Column(36,
            Button(Icon.Gear, Option, Key.O, size: size),
            Button(Icon.Ranking, result.LeaderBoard, size: size).With(LockMark().As(out result.m_panel_leaderboard_lock)).Keyed(Key.L),
            Button(Icon.Share, result.Share, Key.S, size: size).Sounding(EUISound.Share));
    }
}
