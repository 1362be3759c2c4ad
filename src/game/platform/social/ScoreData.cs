namespace Quorvantelis.Game;

/// <summary>One row of a leaderboard; the user is known by the string hash of the service's id.</summary>
public readonly record struct ScoreData(int m_user_id, int m_rank, long m_score);
