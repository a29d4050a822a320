using Microsoft.Data.Sqlite;
using Pellow.Game.Core.Levels;
using Pellow.Server.Listings;
using Pellow.Server.Requests;
using Pellow.Server.Uploads;

namespace Pellow.Server.Storage;

/// <summary>A level's life: reserved, published once both files are in, rated, deleted. Keeps the catalogue in step.</summary>
internal sealed class LevelStore
{
    private const string ListedColumns = "id, name, author, published_at, votes, stars";
    private const string PublishedByName = "name = ?1 AND published_at IS NOT NULL";
    private static readonly TimeSpan ReservationLife = TimeSpan.FromMinutes(15);

    private readonly Database database;
    private readonly Catalogue catalogue;
    private readonly TimeProvider clock;

    public LevelStore(Database database, Catalogue catalogue, TimeProvider clock)
    {
        (this.database, this.catalogue, this.clock) = (database, catalogue, clock);
        catalogue.Load(database.Query($"SELECT {ListedColumns} FROM levels WHERE published_at IS NOT NULL", ReadListed));
        FindLeastTimes();
    }

    private long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    private long OldestLiveReservation => Now - (long)ReservationLife.TotalSeconds;

    /// <summary>Reserving again drops the file that an unfinished upload left, and starts the reservation's time afresh.</summary>
    public Reservation Reserve(string name, string author, int mostOpen)
    {
        if (Names.BuiltInLevels.Contains(name))
            return Reservation.Taken;
        return database.InTransaction(() =>
        {
            database.Execute("DELETE FROM levels WHERE published_at IS NULL AND reserved_at < ?1", OldestLiveReservation);
            database.Execute("DELETE FROM levels WHERE published_at IS NULL AND name = ?1 AND author = ?2", name, author);
            if (database.QueryNumber("SELECT count(*) FROM levels WHERE published_at IS NULL AND author = ?1", author) >= mostOpen)
                return Reservation.TooMany;
            var made = database.Execute(
                "INSERT INTO levels (name, author, reserved_at) VALUES (?1, ?2, ?3) ON CONFLICT DO NOTHING", name, author, Now) > 0;
            return made ? Reservation.Made : Reservation.Taken;
        });
    }

    /// <summary>Whether the author holds a live reservation of any name, which an upload needs before its body is read.</summary>
    public bool HoldsReservation(string author) => database.QueryNumber(
        "SELECT count(*) FROM levels WHERE author = ?1 AND published_at IS NULL AND reserved_at >= ?2", author, OldestLiveReservation) > 0;

    /// <summary>The author of the live reservation of that name, or null.</summary>
    public string? ReservedFor(string name) => database.Query(
        "SELECT author FROM levels WHERE name = ?1 AND published_at IS NULL AND reserved_at >= ?2", row => row.GetString(0),
        name, OldestLiveReservation).FirstOrDefault();

    /// <summary>
    /// Stores one file of a level reserved for the author and publishes the level if that was its second. False without such a
    /// reservation.
    /// </summary>
    /// <param name="leastSeconds">The lowest time that a ride of the level can have, given with the level's file.</param>
    public bool AddFile(string name, string author, FileKind kind, byte[] bytes, float? leastSeconds)
    {
        lock (database.Gate)
        {
            if (ReservedFor(name) != author || ReservationId(name) is not { } id)
                return false;

            var published = database.InTransaction(() =>
            {
                database.Execute("INSERT OR REPLACE INTO files VALUES (?1, ?2, ?3)", id, (int)kind, bytes);
                if (leastSeconds is { } seconds)
                    database.Execute("UPDATE levels SET least_seconds = ?2 WHERE id = ?1", id, (double)seconds);
                return database.Execute(
                    "UPDATE levels SET published_at = ?2 WHERE id = ?1 AND (SELECT count(*) FROM files WHERE level = ?1) = 2", id, Now) > 0;
            });
            if (published && Find(name) is { } level)
                catalogue.Add(level);
            return true;
        }
    }

    /// <summary>The lowest time that a ride of the published level can have, or null when there is no such level.</summary>
    public float? LeastSeconds(string name) => database.Query(
        $"SELECT least_seconds FROM levels WHERE {PublishedByName}", row => row.IsDBNull(0) ? LeastTime.Floor : row.GetFloat(0), name)
        .FirstOrDefault() is var least and > 0 ? least : null;

    /// <summary>Null unless the level is published, so a thumbnail that can be fetched proves a whole upload.</summary>
    public byte[]? ReadFile(string name, FileKind kind) => database
        .Query($"SELECT bytes FROM files JOIN levels ON id = level WHERE {PublishedByName} AND kind = ?2", ReadBytes, name, (int)kind)
        .FirstOrDefault();

    /// <summary>The published level of that name.</summary>
    public ListedLevel? Find(string name) =>
        database.Query($"SELECT {ListedColumns} FROM levels WHERE {PublishedByName}", ReadListed, name) is [var level] ? level : null;

    /// <summary>The player's rating of the level, in place of any that they gave before, if they have a time on it.</summary>
    public Rating Rate(string name, string login, int stars)
    {
        lock (database.Gate)
        {
            if (Find(name) is not { } level)
                return Rating.NoSuchLevel;
            if (database.QueryNumber("SELECT count(*) FROM records WHERE level = ?1 AND login = ?2", level.Id, login) == 0)
                return Rating.NoTime;
            var (votes, added) = database.InTransaction(() =>
            {
                var before = database.QueryNumber("SELECT stars FROM ratings WHERE level = ?1 AND login = ?2", level.Id, login);
                database.Execute("INSERT OR REPLACE INTO ratings VALUES (?1, ?2, ?3)", level.Id, login, stars);
                var change = (Votes: before is null ? 1 : 0, Stars: stars - (before ?? 0));
                database.Execute("UPDATE levels SET votes = votes + ?2, stars = stars + ?3 WHERE id = ?1", level.Id, change.Votes, change.Stars);
                return change;
            });
            catalogue.Update(level with { Votes = level.Votes + votes, Stars = level.Stars + added });
            return Rating.Counted;
        }
    }

    /// <summary>Removes a published level with its files and its record table. False when there is none.</summary>
    public bool Delete(string name)
    {
        lock (database.Gate)
        {
            if (Find(name) is not { } level)
                return false;
            database.Execute("DELETE FROM levels WHERE id = ?1", level.Id);
            catalogue.Remove(level);
            return true;
        }
    }

    /// <summary>Levels published before their lowest time was kept get it from their files.</summary>
    private void FindLeastTimes()
    {
        var missing = database.Query(
            "SELECT id FROM levels WHERE published_at IS NOT NULL AND least_seconds IS NULL", row => row.GetInt64(0));
        foreach (var id in missing)
        {
            var file = database.Query("SELECT bytes FROM files WHERE level = ?1 AND kind = ?2", ReadBytes, id, (int)FileKind.Level);
            var least = file is [var bytes] && LevelCheck.Read(bytes) is { } level ? LeastTime.Of(level) : LeastTime.Floor;
            try
            {
                database.Execute("UPDATE levels SET least_seconds = ?2 WHERE id = ?1", id, (double)least);
            }
            catch (SqliteException error) when (Refusal.CannotStore(error) is not null)
            {
                // A folder that cannot be written still serves; until it can, its older levels take times from a second on.
                return;
            }
        }
    }

    private long? ReservationId(string name) => database.QueryNumber(
        "SELECT id FROM levels WHERE name = ?1 AND published_at IS NULL AND reserved_at >= ?2", name, OldestLiveReservation);

    private static byte[] ReadBytes(SqliteDataReader row) => row.GetFieldValue<byte[]>(0);

    private static ListedLevel ReadListed(SqliteDataReader row) =>
        new(row.GetInt32(0), row.GetString(1), row.GetString(2), row.GetInt64(3), row.GetInt64(4), row.GetInt64(5));
}

internal enum Reservation
{
    Made,
    Taken,

    /// <summary>The author holds as many open reservations as one may.</summary>
    TooMany,
}

internal enum Rating
{
    Counted,
    NoSuchLevel,

    /// <summary>The player has no time on the level: the game offers the stars only after a finish.</summary>
    NoTime,
}
