/*
 * Keeps scores and achievements in one record per player and installation, and merges them only
 * when they are read. Enrol, Post and Complete go through Update, which rewrites this
 * installation's own record, while Completed and Standings combine the records of all
 * installations.
 */
namespace Quorvantelis.Desktop;

/// <summary>Every player's best scores and achievements. A player's record is the best over all the installations they have used.</summary>
public sealed class PlayerRecords(GamesFolder folder)
{
    private const string Prefix = "player-";

    private string Document => Prefix + GamesFolder.Fingerprint(folder.User);

    private static DateOnly Today => DateOnly.FromDateTime(Calendar.Now);

    /// <summary>Writes the player's record, which also proves that the folder can be used.</summary>
    public void Enrol() => Update(_ => { });

    public void Post(string board, long score) => Update(record =>
    {
        var known = record.Scores.TryGetValue(board, out var old);
        // Suppose yesterday left AllTime 900 and OfDay 700: a 300 today keeps 900 and starts OfDay
        // at 300. Without the known check, a first score of -5 would lose to the default 0.
        record.Scores[board] = new Bests(
            AllTime: known ? Math.Max(old.AllTime, score) : score,
            Day: Today,
            OfDay: known && old.Day == Today ? Math.Max(old.OfDay, score) : score);
    });

    public void Complete(string achievement) => Update(record => record.Achievements.Add(achievement));

    public HashSet<string> Completed() => [.. folder.ReadAll<Record>(Document).SelectMany(record => record.Achievements)];

    /// <summary>The whole board, best first. Equal scores share a rank.</summary>
    public List<BoardScore> Standings(string board, ScoreSpan span)
    {
        // A user's records from several installations form one group that counts by its maximum,
        // not its sum. Ties are ordered by user name.
        var best = (
            from record in folder.ReadAll<Record>(Prefix)
            where record.Scores.ContainsKey(board)
            let bests = record.Scores[board]
            where span == ScoreSpan.AllTime || bests.Day == Today
            group span == ScoreSpan.AllTime ? bests.AllTime : bests.OfDay by record.User into scores
            orderby scores.Max() descending, scores.Key
            select (User: scores.Key, Score: scores.Max())).ToList();
        // The rank is the place of the first row with that score: 50, 40, 40, 30 rank 1, 2, 2, 4.
        return best.ConvertAll(row => new BoardScore(row.User, 1 + best.FindIndex(other => other.Score == row.Score), row.Score));
    }

    private void Update(Action<Record> change)
    {
        var record = folder.ReadOwn<Record>(Document) ?? new Record(folder.User, [], []);
        change(record);
        folder.WriteOwn(Document, record);
    }

    private sealed record Record(string User, Dictionary<string, Bests> Scores, HashSet<string> Achievements);

    private readonly record struct Bests(long AllTime, DateOnly Day, long OfDay);
}
