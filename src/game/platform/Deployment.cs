namespace Quorvantelis.Game;

/// <summary>The links and service identifiers that differ from one distribution of the game to another.</summary>
public sealed record Deployment
{
    public string StorePage { get; set; } = "https://example.org/quorvantelis/store";
    public string WebPage { get; set; } = "https://example.org/quorvantelis";
    public string OtherGamePage { get; set; } = "https://example.org/wendlemoor";
    public string FanPage { get; set; } = "https://example.org/community";
    public string TermsOfUse { get; set; } = "https://example.org/terms";
    public string PrivacyPolicy { get; set; } = "https://example.org/privacy";

    /// <summary>Where boards, achievements and cloud slots are kept; a relative path starts from the data folder.</summary>
    public string GamesFolder { get; set; } = "games";

    public string BoardItemRush { get; set; } = "item_rush";
    public string BoardChallenge { get; set; } = "challenge";
    public string BoardTotalTravel { get; set; } = "total_travel";
    public string BoardStageStars { get; set; } = "stage_stars";

    public string AchievementActors10 { get; set; } = "actors_10";
    public string AchievementCapsule1 { get; set; } = "capsule_1";
    public string AchievementCapsule10 { get; set; } = "capsule_10";
    public string AchievementChallenge1 { get; set; } = "challenge_level_1";
    public string AchievementChallenge5 { get; set; } = "challenge_level_5";
    public string AchievementCoins1000 { get; set; } = "total_coin_1000";
    public string AchievementDeaths30 { get; set; } = "death_30";

    public string VideoAppId { get; set; } = "quorvantelis";
    public string VideoUnitId { get; set; } = "tips";
}
