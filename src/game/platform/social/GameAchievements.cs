/*
 * OnVerify compares the saved counters and the current run with fixed thresholds, and Report sends
 * a goal that is met and not yet marked as completed. The class keeps no state of its own: the
 * marks live in the social link, whose ReportProgress sets them, and they stop a met goal from
 * being sent again at the next check.
 */
namespace Quorvantelis.Game;

/// <summary>The rules of the seven achievements, checked late in every frame.</summary>
public sealed class GameAchievements
{
    public static string m_achievement_actors_10 => Setting.m_deployment.AchievementActors10;

    public static string m_achievement_gasha_1 => Setting.m_deployment.AchievementCapsule1;

    public static string m_achievement_gasha_10 => Setting.m_deployment.AchievementCapsule10;

    public static string m_achievement_challenge_level_1 => Setting.m_deployment.AchievementChallenge1;

    public static string m_achievement_challenge_level_5 => Setting.m_deployment.AchievementChallenge5;

    public static string m_achievement_total_coin_1000 => Setting.m_deployment.AchievementCoins1000;

    public static string m_achievement_death_30 => Setting.m_deployment.AchievementDeaths30;

    public static string[] All =>
    [
        m_achievement_actors_10, m_achievement_gasha_1, m_achievement_gasha_10, m_achievement_challenge_level_1,
        m_achievement_challenge_level_5, m_achievement_total_coin_1000, m_achievement_death_30,
    ];

    public void OnVerify()
    {
        var hub = GameSystem.Get();
        // The loaded list is needed as well as the sign-in: without it IsCompletedAchievement
        // answers false for every id, and goals earned long ago would be reported again.
        if (hub.Social is not { IsLoggedIn: true, IsInitializedAchievement: true } social)
        {
            return;
        }

        var data = hub.GameData;
        var challenge_level = ChallengeLevel(hub);
        Report(social, m_achievement_actors_10, CountOwned(data) >= 10);
        Report(social, m_achievement_gasha_1, data.m_num_gasha.Get() >= 1);
        Report(social, m_achievement_gasha_10, data.m_num_gasha.Get() >= 10);
        // Strictly above the number in the name: a level of 2 earns the first and 6 the second.
        // Outside the challenge mode the level is 0, which earns neither.
        Report(social, m_achievement_challenge_level_1, challenge_level > 1);
        Report(social, m_achievement_challenge_level_5, challenge_level > 5);
        Report(social, m_achievement_total_coin_1000, data.m_total_coin.Get() >= 1000);
        Report(social, m_achievement_death_30, data.m_num_death.Get() >= 30);
    }

    private static void Report(SocialIntergration social, string id, bool met)
    {
        if (met && !social.IsCompletedAchievement(id))
        {
            social.ReportProgress(id);
        }
    }

    // The chunk underfoot counts too, so the achievement comes on arrival and not only when the run ends.
    private static int ChallengeLevel(GameSystem hub) =>
        hub.GameProperty.GameMode == EGameMode.Challange
            ? Math.Max(hub.GameData.m_last_level.Get(), hub.Playground.Standing?.Layer ?? 0)
            : 0;

    private static int CountOwned(GameData data)
    {
        var owned = 0;
        // Casts the numbers from 0 upward to actors, so the count is right only while the EActor
        // values run without gaps up to EActorCount.
        for (var actor = 0; actor < EActorCount; actor++)
        {
            owned += data.Owns((EActor)actor) ? 1 : 0;
        }
        return owned;
    }
}
