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

    /// <summary>SQLite's own files beside the database: its rollback journal, and the log and index of the other mode.</summary>
    private static readonly string[] CompanionSuffixes = ["-journal", "-wal", "-shm"];

    /// <param name="lockWaitSeconds">How long a request waits for another running game that shares the file.</param>
    /// <param name="folder">The data folder, where anything but a plain file at a companion's name is set aside.</param>
    public static BackendDatabase Open(string path, int lockWaitSeconds, SaveFolder folder)
    {
        // The connection never creates the file, so that a link planted meanwhile is not followed to make one elsewhere.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = lockWaitSeconds,
            Mode = SqliteOpenMode.ReadWrite,
        };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            var identity = PreparePlainFiles(path, folder);
            connection.Open();
            if (folder.Files.KindOf(path) != EntryKind.File || DiskFileSystem.IdentityOf(path) != identity)
                throw NotAPlainFile(path);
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

    /// <summary>
    /// Looks at every name before SQLite opens any of them: a pipe would hang the open, and a link or a device would take
    /// the backend elsewhere. A missing database is made here, a plain file created afresh.
    /// </summary>
    /// <returns>What stands at the database's name, for the check after it is opened.</returns>
    private static (ulong, ulong)? PreparePlainFiles(string path, SaveFolder folder)
    {
        foreach (var companion in CompanionSuffixes.Select(suffix => path + suffix))
        {
            if (!folder.ClearWayAt(companion))
                throw HandWrittenFile.NotAPlainFile(companion, "SQLite keeps its own file for the backend database there, so remove it, and start again.");
        }
        switch (folder.Files.KindOf(path))
        {
            case EntryKind.Other:
                throw NotAPlainFile(path);
            case EntryKind.Missing:
                folder.Files.Write(path, []);
                break;
        }
        return DiskFileSystem.IdentityOf(path);
    }

    private static LaunchException NotAPlainFile(string path) => HandWrittenFile.NotAPlainFile(
        path, "the backend database must be the file itself: remove what stands there, and the game starts a new database, or name another file as BackendDatabase in settings.json.");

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
