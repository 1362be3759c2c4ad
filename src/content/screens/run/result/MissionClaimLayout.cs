using Quorvantelis.Content.Effects;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The missions after a run, with their gift: locked beside the way on, or alone and glowing once it is earned.</summary>
internal static class MissionClaimLayout
{
    // Return is the gift's alone and is refused until the gift is earned, so the way on without it is Escape.
    public static SceneObject Build(Panels panels)
    {
        var mission = panels.Get<PanelMission>();
        mission.m_panel_result = panels.Get<PanelResult>();
        mission.m_panel_free_gift = panels.Get<PanelFreeGift>();

        void Next()
        {
            mission.Hide();
            mission.NextPanel();
        }

        var gift = Button(Icon.Gift, Text.OpenMissionGift, mission.OnEnterKey, color: Hue.Teal, width: 420, height: 164).Named("Gift")
            .Sounding(EUISound.None).Blinking(out mission.m_image_freegift_blink)
            .With(LockMark().As(out mission.m_panel_freegift_child_lock))
            .Keyed(Key.Return, mission.OnEnterKey).As(out mission.m_panel_free_gift_child);
        var giftCap = gift.Children[^1];
        var next = MainButton(Icon.Next, Text.Next, Next, Key.Escape, width: 452).As(out mission.m_image_close);
        var toEarn = Body(Text.MissionsGiftHint, MissionLinesLayout.Width, 42);
        var earned = Body(Text.MissionsGiftEarned, MissionLinesLayout.Width, 42);

        var card = Card(Text.TodaysMissions,
            MissionLinesLayout.OnCard(mission.m_mission_lines, showsTimeLeft: false),
            toEarn,
            earned,
            Row(gift, next));

        return Page(mission,
            Group(Dim()).Covering().Enters(Entrance.Fade, ResultLayout.GoalCheer),
            Group(card).At(0, -20).Enters(Entrance.Pop, ResultLayout.GoalCheer),
            UiFx.Confetti.Piece(out mission.m_clear_vfx))
            .Having(Sound.Track.Results.Selector())
            .WhenShown(() =>
            {
                toEarn.SetActive(!PanelMission.Claimable);
                new[] { earned, giftCap }.ShowAll(PanelMission.Claimable);
            });
    }
}
