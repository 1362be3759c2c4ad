/*
 * Builds the title page and the overlay of today's missions, and connects both to their panels.
 * Build first gives PanelTitle the other panels it opens, then places the stage, the logo and the
 * groups of buttons made by Corner, LeftSide, RightSide and PlayButton. Labels, locks and badges
 * that the panel works with are stored in its fields through out arguments while the page is put
 * together. Positions are offsets from the screen edge or corner named in At, so they follow the
 * screen's shape.
 */
using Quorvantelis.Content.Effects;
using static Quorvantelis.Content.Screens.Figures;
using static Quorvantelis.Content.Screens.Kit;
using static Quorvantelis.Content.Screens.Sticker;

namespace Quorvantelis.Content.Screens;

/// <summary>The title: the logo over the chosen character on a tower top, with the ways into the game around them.</summary>
internal static class TitleLayout
{
    /// <summary>
    /// Height of the tower's deck. The stage has its origin at the middle of the deck, so the stage
    /// and the avatar share one group placed here and enter together.
    /// </summary>
    private const float Deck = -256;
    private const float SideWidth = 220;
    /// <summary>
    /// Side steps down by this and a gap of 30, so the centres lie 206 apart: 226, 20 and -186 on
    /// the right.
    /// </summary>
    private const float SideHeight = 176;
    /// <summary>
    /// Room between the buttons and the screen's sides. A centre lies half a width further in, as
    /// in 44 + 220 / 2 = 154 for the side columns.
    /// </summary>
    private const float Margin = 44;
    /// <summary>
    /// Centre of the play button, which is 200 tall and so ends 40 above the screen's edge. The
    /// characters button is 150 tall and sits 20 lower, ending at 45, so the two look level.
    /// </summary>
    private const float BottomRow = 140;

    private static readonly Sprite OtherGame = Of(
    [
        Solid(Block(38, 48, 24, 42, 10), Hue.Cream),
        Solid("M8 54C8 0 92 0 92 54Q50 66 8 54Z", Hue.Pink),
        Solid(Circle(32, 38, 8) + Circle(58, 27, 6) + Circle(72, 44, 7)),
    ]);

    public static SceneObject Build(Panels panels)
    {
        var title = panels.Get<PanelTitle>();
        title.m_panel_daily_reward = panels.Get<PanelDailyReward>();
        title.m_panel_daily_mission = panels.Get<PanelTitleMission>();
        title.m_panel_option = panels.Get<PanelOption>();
        title.m_panel_character_select = panels.Get<PanelCharacterSelect>();
        title.m_panel_gamemode = panels.Get<PanelGameMode>();
        title.m_panel_messagebox = panels.Get<PanelMessageBox>();

        // The 235 and 245 below are half the widths of the characters and play buttons and must
        // change with them. The play button pulses inside a group that takes the position and the
        // entrance, so the two movements act on different objects. The delays grow from 0 to 0.26
        // and bring the page in piece by piece.
        var page = Page(title,
            Backdrop(),
            Sunburst(1300, Color.White).At(0, -20),
            Group(TitleStage.Build(), AvatarLayout.OnBanner(out title.m_panel_avatar, 215, drop: 200)).At(0, Deck).Enters(Entrance.FromBelow),
            Logo.Build(1040).At(0, 385).Enters(Entrance.FromAbove, 0.08f),
            Corner(title).At(Align.TopLeft, Margin + 122, -Inset + 20).EntersInTurn(Entrance.FromAbove, 0.15f),
            LeftSide(title).At(Align.Left, Margin + SideWidth / 2, 226).EntersInTurn(Entrance.FromLeft, 0.15f),
            RightSide(title).At(Align.Right, -Margin - SideWidth / 2, 226).EntersInTurn(Entrance.FromRight, 0.15f),
            Button(Icon.Character, Text.Characters, title.OnSpaceKey, Key.Space, width: 470, height: 150, name: "Characters")
                .With(Badge(Text.New, 120).As(out title.m_image_new_content_character))
                .At(Align.BottomLeft, Margin + 235, BottomRow - 20).Enters(Entrance.FromBelow, 0.2f),
            Group(PlayButton(title).Pulses(0.02f, 1.5f)).At(Align.BottomRight, -Margin - 245, BottomRow).Enters(Entrance.FromBelow, 0.26f),
            UiFx.Coins.Piece(out title.m_coin_reward_vfx),
            CoinCounterLayout.Build());
        return page.Having(Sound.Track.Title.Selector());
    }

    /// <summary>The overlay of today's missions.</summary>
    public static SceneObject Missions(Panels panels)
    {
        var missions = panels.Get<PanelTitleMission>();
        // Two keys close the overlay: Return through the button, Escape through the page.
        return Page(missions,
            Dim(),
            Card(Text.TodaysMissions,
                Captioned(Icon.Gift, Body(Text.MissionsGiftHint, 0, 40), MissionLinesLayout.Width, 72),
                MissionLinesLayout.OnCard(missions.m_mission_lines),
                Button(Icon.Check, Text.Ok, missions.Close, Key.Return, Hue.Green, height: 116)).At(0, -26),
            OnKey(Key.Escape, missions.Close));
    }

    private static SceneObject PlayButton(PanelTitle title) =>
        Button(Icon.Play, Text.Play, title.GameMode, Key.Return, Hue.Green, width: 490, height: 200, name: "Play");

    private static SceneObject Corner(PanelTitle title)
    {
        // The panel's own handler runs first, then the title is hidden before the options appear.
        // The options panel is read from the field at the click, so Build must have set it.
        void Options()
        {
            title.Option();
            title.Hide();
            title.m_panel_option.Show();
        }

        return Row(20, Button(Icon.Power, title.QuitPopUp, Key.Escape, size: 112, name: "Quit"), Button(Icon.Gear, Options, Key.O, size: 112));
    }

    // The rankings take L, as the board button of the results does, so that R is left to the rating.
    private static SceneObject LeftSide(PanelTitle title) =>
        Side(
            SideButton(Icon.Missions, Text.MissionsButton, Hue.Blue, title.DailyMission, "Missions").Keyed(Key.M),
            SideButton(GamesServiceEmblem(), Text.RankingButton, Hue.Blue, title.LeaderBoard, "LeaderBoard")
                .With(LockMark().As(out title.m_image_leaderboard_lock)).Keyed(Key.L));

    // V is the video's key wherever one is offered. The caps go on over the lock marks, which take the key while they cover.
    private static SceneObject RightSide(PanelTitle title) =>
        Side(
            Button(SideWidth, SideHeight, Hue.Pink, title.RewardAd,
                [Picture(Icon.Video, 104).At(0, 28).Sways(), Price(out title.m_text_reward_coin, SideWidth - 24, 46).At(0, -43)])
                .With(LockMark().As(out title.m_image_rewardad_lock)).Keyed(Key.V),
            SideButton(Icon.Heart, Text.RateButton, Hue.Blue, title.RateUs, "RateUs").Keyed(Key.R),
            Group(SideButton(OtherGame, "Wendlemoor", Hue.Teal, title.Wendlemoor, "Wendlemoor").Having(title.m_anim_wendlemoor = Beckoning())
                    .Keyed(Key.W))
                .Sized(SideWidth, SideHeight).As(out title.m_image_wendlemoor));

    // Counted from the top, so that no button moves when the last one comes or goes.
    private static SceneObject Side(params SceneObject[] buttons) => Group(buttons.Select((button, i) => button.At(0, -i * (SideHeight + 30))));

    private static SceneObject SideButton(Sprite icon, Wording caption, Color color, Action click, string name) =>
        SideButton(Picture(icon, 102), caption, color, click, name);

    /// <summary>
    /// Takes a finished object, for an icon that carries a component, such as the emblem; the
    /// overload for sprites ends up here too.
    /// </summary>
    private static SceneObject SideButton(SceneObject icon, Wording caption, Color color, Action click, string name) =>
        Button(SideWidth, SideHeight, color, click, [icon.At(0, 25), Heading(caption, SideWidth - 26, 34).At(0, -42)], name);

    private static SceneObject GamesServiceEmblem() => Picture(Sprite.White, 102).Having(new PlatformImage { m_prop = new(Icon.Trophy) });

    private static UIAnimation Beckoning()
    {
        // The shake runs from 2 to 2.7 seconds and is 0 outside that, so the loop of 3.5 seconds
        // rests in between and joins without a jump. The angle stays within 6 degrees: at 2.29
        // seconds the share is 5/12, which gives about 0.97 * 1 * 6 = 5.8.
        var wiggle = new ClipTrack("") { Rotation = time => Euler.ToRotation(0, 0, 6 * Toy.Shake(time, 2, 0.7f, 3)) };
        var clip = new Clip("Result_Freegift_Loop", 3.5f, [wiggle]);
        return new UIAnimation { m_anim_rot = true, m_anims = [new AnimationData(clip, ClipWrap.Loop)] };
    }
}
