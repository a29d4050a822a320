namespace Pellow.Server.Storage;

/// <summary>The record tables: each player's best time on a level. Of two equal times the earlier one ranks first.</summary>
internal sealed class RecordStore(Database database, LevelStore levels)
{
    /// <summary>False when no such level is published.</summary>
    public bool Add(string levelName, string login, float seconds) => database.InTransaction(() =>
    {
        if (levels.Find(levelName) is not { } level)
            return false;

        // A better time is a new row, so that ids tell which time was set first.
        database.Execute("DELETE FROM records WHERE level = ?1 AND login = ?2 AND seconds > ?3", level.Id, login, (double)seconds);
        database.Execute(
            "INSERT INTO records (level, login, seconds) VALUES (?1, ?2, ?3) ON CONFLICT DO NOTHING", level.Id, login, (double)seconds);
        return true;
    });

    public List<RecordRow> Fastest(string levelName, int count) => levels.Find(levelName) is { } level ? Rows(level.Id, 0, count) : [];

    /// <summary>The rows with the player's as near the middle as the table allows; the fastest for a player without a time.</summary>
    public List<RecordRow> Around(string levelName, string login, int count)
    {
        const string countAhead = """
            SELECT count(*) FROM records own JOIN records other ON other.level = own.level
            WHERE own.level = ?1 AND own.login = ?2 AND (other.seconds, other.id) < (own.seconds, own.id)
            """;
        lock (database.Gate)
        {
            if (levels.Find(levelName) is not { } level)
                return [];
            var ahead = database.QueryNumber(countAhead, level.Id, login) ?? 0;
            var total = database.QueryNumber("SELECT count(*) FROM records WHERE level = ?1", level.Id) ?? 0;
            return Rows(level.Id, Math.Max(0, Math.Min(ahead - count / 2, total - count)), count);
        }
    }

    private List<RecordRow> Rows(long level, long skipped, int count)
    {
        var rank = skipped;
        return database.Query(
            "SELECT login, seconds FROM records WHERE level = ?1 ORDER BY seconds, id LIMIT ?2 OFFSET ?3",
            row => new RecordRow(row.GetString(0), row.GetFloat(1), ++rank),
            level, count, skipped);
    }
}
