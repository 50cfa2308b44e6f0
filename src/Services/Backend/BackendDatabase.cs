using Microsoft.Data.Sqlite;

namespace ProjectSaltmarrow.Services;

/// <summary>The backend's SQLite file. Values always travel as the numbered parameters ?1, ?2 and so on.</summary>
internal sealed class BackendDatabase(SqliteConnection connection) : IDisposable
{
    private const int SqliteBusy = 5, SqliteLocked = 6, SqliteCorrupt = 11, SqliteNotADatabase = 26;

    private const string Schema = """
        BEGIN;
        CREATE TABLE IF NOT EXISTS visits (user TEXT PRIMARY KEY, language TEXT NOT NULL, last_seen INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS storage (
            key TEXT PRIMARY KEY, owner TEXT NOT NULL, value TEXT NOT NULL, is_private INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS posts (
            id INTEGER PRIMARY KEY, owner TEXT NOT NULL, source TEXT NOT NULL, title TEXT NOT NULL, item_code TEXT NOT NULL,
            item_count INTEGER NOT NULL, expires_at INTEGER NOT NULL, is_used INTEGER NOT NULL DEFAULT 0, UNIQUE (owner, source));
        CREATE TABLE IF NOT EXISTS redeemed_coupons (user TEXT, code TEXT COLLATE NOCASE, PRIMARY KEY (user, code));
        CREATE TABLE IF NOT EXISTS sent_pushes (user TEXT, push TEXT, PRIMARY KEY (user, push));
        COMMIT;
        """;

    /// <summary>
    /// Each step brings a database of the version before it up to date; the file's user version counts the steps taken.
    /// A coupon's or a post's request id lets a repeat of the same request be answered as the first one was.
    /// </summary>
    private static readonly string[] Migrations =
    [
        """
        ALTER TABLE redeemed_coupons ADD COLUMN request TEXT;
        ALTER TABLE posts ADD COLUMN request TEXT;
        """,
        // What a redemption gave, so that a repeat is answered alike after the coupon is withdrawn.
        """
        ALTER TABLE redeemed_coupons ADD COLUMN item_code TEXT;
        ALTER TABLE redeemed_coupons ADD COLUMN item_count INTEGER;
        """,
    ];

    /// <param name="lockWaitSeconds">How long a request waits for another running game that shares the file.</param>
    public static BackendDatabase Open(string path, int lockWaitSeconds)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = lockWaitSeconds };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            connection.Open();
            var database = new BackendDatabase(connection);
            database.RefuseLaterVersion(path);
            database.Change(Schema);
            database.Migrate();
            return database;
        }
        catch (Exception fault) when (fault is SqliteException or LaunchException || SaveFolder.IsDiskFault(fault))
        {
            connection.Dispose();
            throw fault as LaunchException ?? new LaunchException(Advice(path, fault), fault);
        }
    }

    /// <summary>What the player can do about it, where there is something to do.</summary>
    private static string Advice(string path, Exception fault) => (fault as SqliteException)?.SqliteErrorCode switch
    {
        SqliteBusy or SqliteLocked =>
            $"The backend database {path} is held by another program: close it, or wait until it lets go, and start again.",
        SqliteCorrupt or SqliteNotADatabase =>
            $"The backend database {path} is damaged: move it elsewhere, or remove it, and the game starts a new one. ({fault.Message})",
        _ => $"The backend database {path} cannot be opened: {fault.Message}",
    };

    /// <returns>Whether any row changed.</returns>
    public bool Change(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery() > 0;
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using var command = Command(sql, values);
        using var row = command.ExecuteReader();
        var results = new List<T>();
        while (row.Read())
            results.Add(read(row));
        return results;
    }

    public void Dispose() => connection.Dispose();

    /// <summary>A file that a later game has brought further is left as it is, untouched.</summary>
    private void RefuseLaterVersion(string path)
    {
        if (Version() is var version && version > Migrations.Length)
        {
            throw new LaunchException(
                $"The backend database {path} is of version {version}, which a later Tinderglade wrote, and this one knows versions up to {Migrations.Length}: play on with the later game, or move the file elsewhere and this one starts a new one.");
        }
    }

    private int Version() => Query("PRAGMA user_version", row => row.GetInt32(0)).Single();

    /// <summary>Runs the work in one immediate transaction: all its changes are made, or none.</summary>
    public void Together(Action work)
    {
        Change("BEGIN IMMEDIATE");
        try
        {
            work();
            Change("COMMIT");
        }
        catch
        {
            // A full disk ends the transaction by itself: the failure that did so is the one to tell.
            if (IsInTransaction)
                Change("ROLLBACK");
            throw;
        }
    }

    /// <summary>In one transaction, so that two games opening an old file at once migrate it once.</summary>
    private void Migrate() => Together(() =>
    {
        var version = Version();
        if (version >= Migrations.Length)
            return;
        foreach (var step in Migrations.Skip(version))
            Change(step);
        Change($"PRAGMA user_version = {Migrations.Length}");
    });

    private bool IsInTransaction => SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0;

    private SqliteCommand Command(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"?{i + 1}", values[i]);
        return command;
    }
}
