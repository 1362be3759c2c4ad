/*
 * Shows a fixed list of achievements as a grid of cells, closed by a tally. Open picks between the
 * grid and a failure notice, then hands the card to ServiceScreen, whose Closable and Show need an
 * instance though nothing is kept in it. The texts and icons come from All, while the states only
 * say which ids are completed, so the two are joined by id in Grid.
 */
using Quorvantelis.Content.Screens;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Services;

/// <summary>The seven achievements: what each asks for, and which have been earned.</summary>
public sealed class AchievementScreen : ServiceScreen
{
    private const float CellWidth = 720;
    private const float CellHeight = 164;

    /// <summary>
    /// The order here is the order on the screen, row by row from the left. A state whose id is not
    /// listed gets no cell, though it still counts in the tally.
    /// </summary>
    private static Achievement[] All =>
    [
        new(GameAchievements.m_achievement_actors_10,         Icon.Character, Text.AchievedCast,      Text.AchieveCast),
        new(GameAchievements.m_achievement_gasha_1,           Icon.Capsule,   Text.AchievedCapsule,   Text.AchieveCapsule),
        new(GameAchievements.m_achievement_gasha_10,          Icon.Gift,      Text.AchievedCapsules,  Text.AchieveCapsules),
        new(GameAchievements.m_achievement_challenge_level_1, Icon.Flag,      Text.AchievedLevelOne,  Text.AchieveLevelOne),
        new(GameAchievements.m_achievement_challenge_level_5, Icon.Crown,     Text.AchievedLevelFive, Text.AchieveLevelFive),
        new(GameAchievements.m_achievement_total_coin_1000,   Icon.Coins,     Text.AchievedCoins,     Text.AchieveCoins),
        new(GameAchievements.m_achievement_death_30,          Icon.Tumble,    Text.AchievedTumbles,   Text.AchieveTumbles),
    ];

    /// <param name="states">None when they could not be read.</param>
    public static void Open(IReadOnlyList<AchievementState> states)
    {
        var screen = new AchievementScreen();
        var content = states.Count == 0 ? Well(1180, 420, Notice.Of(Icon.Warning, Text.ServiceFailed)) : Grid(states);
        screen.Show(screen.Closable(Card(Text.AchievementList, content)).At(0, -24));
    }

    private static SceneObject Grid(IReadOnlyList<AchievementState> states)
    {
        // An achievement with no state, or with one that is not completed, is simply absent from
        // this set and is drawn as locked.
        var earned = states.Where(state => state.Completed).Select(state => state.Id).ToHashSet();
        // Seven cells and the tally make eight, so Chunk(2) gives four full rows; one more
        // achievement would leave the tally alone in a fifth.
        var cells = All.Select(achievement => Cell(achievement, earned.Contains(achievement.Id))).Append(Tally(earned.Count, states.Count));
        return Column(18, [.. cells.Chunk(2).Select(pair => Row(22, pair))]).EntersInTurn(Entrance.Fade, 0.1f);
    }

    private static SceneObject Cell(Achievement achievement, bool earned)
    {
        var emblem = Picture(Skin.Disc, 128).Tinted(earned ? Hue.Gold : Hue.Grey).At(Align.Left, 88)
            .With(Picture(Skin.Disc, 112).Tinted(earned ? Hue.Cream : Hue.Sand),
                Picture(achievement.Icon, 84).Tinted(Hue.White.WithAlpha(earned ? 1 : 0.4f)))
            .With(Picture(earned ? Skin.BoxTicked : Icon.Lock, 52).Named(earned ? "Earned" : "Locked").At(46, -42));
        return (earned ? Picture(Skin.Rounded, CellWidth, CellHeight).Tinted(Hue.Gold.Pale(0.55f)) : Well(CellWidth, CellHeight)).With(
            emblem,
            Body(achievement.Name, 510, 44).Aligned(Align.Left).At(Align.Left, 435, 38),
            Body(achievement.Task, 510, 32, lines: 2).Aligned(Align.TopLeft).Tinted(Hue.Ink.Pale(0.2f)).At(Align.Left, 435, -32));
    }

    private static SceneObject Tally(int earned, int total)
    {
        var bar = Bar(out var filling, 510, 40);
        // The cast keeps the fraction: 3 of 7 fills about 0.43, where whole numbers would give 0.
        // The total is at least 1, since Open sends an empty list to the notice.
        filling.Fill = earned / (float)total;
        return Space(CellWidth, CellHeight).With(
            Picture(Icon.Trophy, 116).At(Align.Left, 88),
            Heading($"{earned} / {total}", 510, 56).Aligned(Align.Left).At(Align.Left, 435, 30),
            bar.At(Align.Left, 435, -36));
    }

    /// <summary>
    /// Name and Task share a type, so swapping them in All would still compile and show the task as
    /// the title.
    /// </summary>
    private sealed record Achievement(string Id, Sprite Icon, Text Name, Text Task);
}
