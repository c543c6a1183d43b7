/*
 * Opens the SQLite file behind the stores and runs their SQL on a single connection. The
 * constructor makes the folder, refuses an existing file that has lost its tables, then applies
 * the schema. InTransaction holds the lock while a caller's work goes through Execute, Query and
 * Number; these take no lock themselves, so it alone keeps one request's statements apart from
 * another's.
 */
using Microsoft.Data.Sqlite;

namespace LanternLane.Server;

/// <summary>
/// The SQLite file. Requests take turns, each in a transaction of its own. Statements name their values $1, $2 and so on.
/// </summary>
sealed class Database : IDisposable
{
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA foreign_keys = ON;
        BEGIN;
        CREATE TABLE IF NOT EXISTS accounts (
            pid INTEGER PRIMARY KEY AUTOINCREMENT, created INTEGER NOT NULL, channel TEXT NOT NULL, invite_score INTEGER NOT NULL,
            last_login INTEGER NOT NULL DEFAULT 0, banned INTEGER NOT NULL DEFAULT 0, age INTEGER NOT NULL DEFAULT 0,
            adult_state INTEGER NOT NULL DEFAULT 0, last_mail_sn INTEGER NOT NULL DEFAULT 0,
            carried_over INTEGER NOT NULL DEFAULT 0, union_pid INTEGER REFERENCES accounts ON DELETE SET NULL);
        INSERT INTO sqlite_sequence SELECT 'accounts', 100000 WHERE NOT EXISTS (SELECT 1 FROM sqlite_sequence WHERE name = 'accounts');
        CREATE TABLE IF NOT EXISTS identities (openid TEXT PRIMARY KEY, pid INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE);
        CREATE INDEX IF NOT EXISTS identities_by_pid ON identities (pid);
        CREATE TABLE IF NOT EXISTS credentials (
            name TEXT PRIMARY KEY, pid INTEGER NOT NULL UNIQUE REFERENCES accounts ON DELETE CASCADE,
            password TEXT NOT NULL, question TEXT NOT NULL, answer TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS archives (
            pid INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE, time INTEGER NOT NULL, version TEXT NOT NULL,
            star INTEGER NOT NULL, facility INTEGER NOT NULL, service INTEGER NOT NULL, food INTEGER NOT NULL, diamond INTEGER NOT NULL,
            recharge INTEGER NOT NULL, purchases INTEGER NOT NULL, data TEXT NOT NULL, extra TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS mails (
            pid INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE, sn INTEGER NOT NULL, time INTEGER NOT NULL,
            receiver INTEGER NOT NULL, reason TEXT NOT NULL, letter TEXT NOT NULL, state INTEGER NOT NULL DEFAULT 0, PRIMARY KEY (pid, sn));
        CREATE TABLE IF NOT EXISTS redeemed (
            code TEXT NOT NULL, pid INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE, PRIMARY KEY (code, pid));
        CREATE TABLE IF NOT EXISTS profiles (
            openid TEXT PRIMARY KEY, platform TEXT NOT NULL, name TEXT NOT NULL, created INTEGER NOT NULL,
            archive TEXT NOT NULL DEFAULT '', archive_time INTEGER NOT NULL DEFAULT 0, archive_version TEXT NOT NULL DEFAULT '',
            save_tag TEXT NOT NULL DEFAULT '', UNIQUE (platform, name));
        CREATE TABLE IF NOT EXISTS profile_tokens (digest TEXT PRIMARY KEY, openid TEXT NOT NULL REFERENCES profiles ON DELETE CASCADE);
        COMMIT;
        """;

    /// <summary>
    /// SQLite's own result code for a file that is no database, so a caller can treat the refusals
    /// below like SQLite's.
    /// </summary>
    const int NotADatabase = 26;

    readonly SqliteConnection connection;
    readonly Lock turn = new();

    public Database(string folder)
    {
        // The mode is 0700 and applies only to a folder made here; an existing one keeps its own.
        // Windows does not support that overload.
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(folder);
        else Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        string file = Path.Combine(folder, "server.db");
        // A file that is there but holds nothing has lost its accounts; starting afresh on it would pay the welcome mail and the
        // gift codes again. It counts as damaged.
        bool hadData = File.Exists(file);
        if (hadData && new FileInfo(file).Length == 0) throw new SqliteException($"{file} is empty", NotADatabase);
        var source = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        connection = new SqliteConnection(source.ToString());
        try
        {
            connection.Open();
            // Must come before the schema, which would create the missing table and hide the loss.
            // A new file skips this.
            if (hadData && Number("SELECT count(*) FROM sqlite_master WHERE name = 'accounts'") == 0)
                throw new SqliteException($"{file} holds no accounts", NotADatabase);
            Execute(Schema);
        }
        catch (SqliteException)
        {
            // A constructor that throws leaves its caller nothing to dispose.
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Runs <paramref name="work"/> alone; if it throws, it has changed nothing.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (turn)
        {
            // If work throws, Commit is skipped and disposing the transaction rolls it back. Work
            // must not call InTransaction again: the lock admits the same thread twice, but SQLite
            // transactions do not nest.
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string sql, params object[] values)
    {
        using var command = Prepare(sql, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>
    /// The same reader is passed for each row, so read must take the values out rather than keep
    /// it.
    /// </summary>
    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using var command = Prepare(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read()) rows.Add(read(reader));
        return rows;
    }

    /// <summary>
    /// Throws unless there is exactly one row: MailStore.Deliver to an unknown pid fails here,
    /// before it inserts a mail.
    /// </summary>
    public int Number(string sql, params object[] values) => Query(sql, row => row.GetInt32(0), values).Single();

    public void Dispose() => connection.Dispose();

    SqliteCommand Prepare(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        // Values are bound by name, so SQL may use them in any order: NoteLogin passes pid, now
        // and writes $2 before $1.
        for (int i = 0; i < values.Length; i++) command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
