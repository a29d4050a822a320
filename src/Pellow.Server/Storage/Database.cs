using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;

namespace Pellow.Server.Storage;

/// <summary>The one SQLite connection. Statements take their values as ?1, ?2 and so on, and run one at a time.</summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "pellow.db";

    // A commit is on disk before its request is answered. A level without a date is only a reservation. The votes and stars
    // of a level count the ratings that were given before ratings were kept by account, too. A session keeps only the hash of
    // its proof. A level's least_seconds is the lowest time that a ride of it can have; levels published before it was kept have
    // none until the server next starts.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        PRAGMA foreign_keys = ON;
        CREATE TABLE IF NOT EXISTS accounts (
            login TEXT PRIMARY KEY COLLATE NOCASE,
            password_hash TEXT NOT NULL,
            email TEXT NOT NULL,
            opted_in INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS levels (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            name TEXT NOT NULL UNIQUE COLLATE NOCASE,
            author TEXT NOT NULL,
            reserved_at INTEGER NOT NULL,
            published_at INTEGER,
            votes INTEGER NOT NULL DEFAULT 0,
            stars INTEGER NOT NULL DEFAULT 0,
            least_seconds REAL);
        CREATE INDEX IF NOT EXISTS reservations ON levels (reserved_at) WHERE published_at IS NULL;
        CREATE TABLE IF NOT EXISTS files (
            level INTEGER NOT NULL REFERENCES levels ON DELETE CASCADE,
            kind INTEGER NOT NULL,
            bytes BLOB NOT NULL,
            PRIMARY KEY (level, kind));
        CREATE TABLE IF NOT EXISTS records (
            id INTEGER PRIMARY KEY,
            level INTEGER NOT NULL REFERENCES levels ON DELETE CASCADE,
            login TEXT NOT NULL,
            seconds REAL NOT NULL,
            UNIQUE (level, login));
        CREATE INDEX IF NOT EXISTS records_by_time ON records (level, seconds);
        CREATE TABLE IF NOT EXISTS ratings (
            level INTEGER NOT NULL REFERENCES levels ON DELETE CASCADE,
            login TEXT NOT NULL,
            stars INTEGER NOT NULL,
            PRIMARY KEY (level, login));
        CREATE TABLE IF NOT EXISTS sessions (
            token_hash BLOB PRIMARY KEY,
            login TEXT NOT NULL,
            opened_at INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS sessions_by_login ON sessions (login, opened_at);
        """;

    private readonly SqliteConnection connection;
    private SqliteTransaction? transaction;

    public Database(ServerOptions options)
    {
        var file = Path.Combine(KeepToOwner(options.DataFolder), FileName);
        KeepToOwner(file, [file + "-wal", file + "-shm"]);
        var source = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        connection = new SqliteConnection(source.ConnectionString);
        connection.Open();
        Execute(Schema);
        if (QueryNumber("SELECT count(*) FROM pragma_table_info('levels') WHERE name = 'least_seconds'") == 0)
            Execute("ALTER TABLE levels ADD COLUMN least_seconds REAL");
    }

    /// <summary>Creates the folder if need be, readable by its owner only, as it holds e-mail addresses and password hashes.</summary>
    private static string KeepToOwner(string folder)
    {
        if (OperatingSystem.IsWindows())
            return Directory.CreateDirectory(folder).FullName;
        var created = Directory.CreateDirectory(folder, OwnerOnly | UnixFileMode.UserExecute);
        Restrict(created.FullName, OwnerOnly | UnixFileMode.UserExecute);
        return created.FullName;
    }

    /// <summary>Creates the database empty, readable by its owner only, before SQLite does; its journals take its mode.</summary>
    private static void KeepToOwner(string database, string[] journals)
    {
        if (OperatingSystem.IsWindows())
            return;
        if (!File.Exists(database))
            new FileStream(database, new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = OwnerOnly }).Dispose();
        foreach (var file in journals.Prepend(database).Where(File.Exists))
            Restrict(file, OwnerOnly);
    }

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    [UnsupportedOSPlatform("windows")]
    private static void Restrict(string path, UnixFileMode mode)
    {
        try
        {
            if (File.GetUnixFileMode(path) != mode)
                File.SetUnixFileMode(path, mode);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be changed cannot be written either, and the server says so as it starts.
        }
    }

    /// <summary>Hold this to keep other requests out between two statements.</summary>
    public Lock Gate { get; } = new();

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object> values)
    {
        lock (Gate)
        {
            using var command = Command(sql, values);
            return command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> readRow, params ReadOnlySpan<object> values)
    {
        lock (Gate)
        {
            using var command = Command(sql, values);
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
                rows.Add(readRow(reader));
            return rows;
        }
    }

    /// <summary>The first column of the first row, or null when there is no row.</summary>
    public long? QueryNumber(string sql, params ReadOnlySpan<object> values) =>
        Query(sql, row => (long?)row.GetInt64(0), values).FirstOrDefault();

    /// <summary>Runs the statements of <paramref name="work"/> all or not at all.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (Gate)
        {
            using var current = transaction = connection.BeginTransaction();
            try
            {
                var result = work();
                current.Commit();
                return result;
            }
            finally
            {
                transaction = null;
            }
        }
    }

    public void Dispose()
    {
        lock (Gate)
            connection.Dispose();
    }

    private SqliteCommand Command(string sql, ReadOnlySpan<object> values)
    {
        var command = new SqliteCommand(sql, connection, transaction);
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"?{i + 1}", values[i]);
        return command;
    }
}
