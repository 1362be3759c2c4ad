using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The three daily missions, each with a picture of what it asks for and a tick once it is met.</summary>
internal static class MissionLinesLayout
{
    public const float Width = 900;

    /// <summary>Rows with a bar each, for a cream card, and under them the time until the missions change.</summary>
    public static SceneObject OnCard(MissionLines lines, bool showsTimeLeft = true)
    {
        var rows = Column(14,
            CardRow(EMissionGroup.Top, out lines.m_text_mission_top),
            CardRow(EMissionGroup.Center, out lines.m_text_mission_center),
            CardRow(EMissionGroup.Bottom, out lines.m_text_mission_bottom)).EntersInTurn(Entrance.Pop, delay: 0.08f);
        return showsTimeLeft ? Column(12, rows, TimeLeft(lines)) : rows;
    }

    // Worded as on the daily reward, since a clock on its own does not say what it counts down to.
    private static SceneObject TimeLeft(MissionLines lines) =>
        Space(Width, 84).With(
            Picture(Icon.Clock, 68).At(-170, 0),
            Body(Text.NewMissionsIn, 340, 28).Aligned(Align.Left).At(40, 19),
            Body("", 340, 38).Aligned(Align.Left).At(40, -17).As<Label>(out lines.m_text_mission_time_left));

    /// <summary>Slim lines that stand over the world, and fade as the rules fade their texts.</summary>
    public static SceneObject OverWorld(MissionLines lines) =>
        Column(10,
            WorldRow(EMissionGroup.Top, out lines.m_text_mission_top),
            WorldRow(EMissionGroup.Center, out lines.m_text_mission_center),
            WorldRow(EMissionGroup.Bottom, out lines.m_text_mission_bottom))
            .EntersInTurn(Entrance.FromRight, delay: 0.1f)
            .FadesWith(lines.m_text_mission_top);

    private static SceneObject CardRow(EMissionGroup group, out Label line)
    {
        var row = Well(Width, 124,
            Subject(group, 96).At(-376, -2),
            Body("", 720, 42).Aligned(Align.Left).At(54, 20).As(out line),
            Bar(out var progress, 720, 32).At(54, -30));
        return row.EachFrame(() => progress.Fill = ShareDone(MissionOf(group)));
    }

    private static SceneObject WorldRow(EMissionGroup group, out Label line) =>
        Pill(520, 60, Subject(group, 68).At(-232, 0), Heading("", 430, 32).Aligned(Align.Left).At(28, 1).As(out line))
            .Tinted(Hue.Ink.WithAlpha(0.8f));

    private static SceneObject Subject(EMissionGroup group, float size) =>
        Group(
            Picture(Icon.Missions, size).As(out Image icon),
            Picture(Icon.Done, size * 0.56f).At(size * 0.3f, -size * 0.26f).As(out SceneObject tick))
            .EachFrame(() =>
            {
                icon.Sprite = IconOf(MissionOf(group).m_type);
                tick.SetActive(MissionOf(group).IsMet);
            });

    private static MissionProp MissionOf(EMissionGroup group) => GameSystem.Get().Mission.GetActived(group);

    // A sliver of a bar would squeeze its round ends.
    private static float ShareDone(MissionProp mission) =>
        mission.m_hit_count > 0 ? Math.Max(0.03f, mission.m_hit_count / (float)mission.m_goal_count) : 0;

    private static Sprite IconOf(EMission mission) => mission switch
    {
#pragma warning disable format
        EMission.Hanger     => Icon.Hanger,
        EMission.Rappel     => Icon.Rope,
        EMission.Grind      => Icon.Rail,
        EMission.WallJump   => Icon.Wall,
        EMission.Dash       => Icon.Dash,
        EMission.AutoJump   => Icon.Spring,
        EMission.ItemCherry => Icon.Cherry,
        EMission.ItemDonut  => Icon.Donut,
        EMission.ItemSoda   => Icon.Soda,
        EMission.WallSmash  => Icon.Smash,
        EMission.GameOver   => Icon.Tumble,
        EMission.Travel     => Icon.Flag,
        EMission.RewardAd   => Icon.Video,
        EMission.Continue   => Icon.Heart,
        _                   => Icon.Missions,
#pragma warning restore format
    };
}
