/*
 * Loads a key-value table from a database file and saves changes to it in the background. The
 * constructor starts a thread on Run, which opens the database, hands the rows to Read through
 * _opened, and then loops over WriteUnwritten. Write merely merges changes into _unwritten under
 * _gate and wakes that loop through _work. A damaged file is salvaged, moved aside and replaced
 * before Read gets its answer. Dispose comes last, since the thread ends with it.
 */
using Microsoft.Data.Sqlite;

namespace Jigsaw.Engine;

/// <summary>
/// The store as an SQLite database, opened and written on a thread of its own. A write that fails is reported
/// and tried again, together with whatever has come since.
/// </summary>
public sealed class SqliteStoreFile : IStoreFile, IDisposable
{
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(0.5);

    private readonly string _path;
    private readonly Action<string> _report;
    private readonly TaskCompletionSource<Dictionary<string, object>> _opened = new();
    private readonly SemaphoreSlim _work = new(0);
    private readonly Lock _gate = new();
    private readonly Thread _writer;
    /// <summary>
    /// Guarded by _gate. A null value stands for a deletion, and a later change to a key replaces
    /// the earlier one.
    /// </summary>
    private Dictionary<string, object?> _unwritten = [];
    private volatile bool _isClosing;
    private bool _isFailing;

    /// <param name="report">Tells the player of a problem; called on the writer's thread.</param>
    public SqliteStoreFile(string path, Action<string> report)
    {
        (_path, _report) = (path, report);
        _writer = new Thread(Run) { Name = "Store", IsBackground = true };
        _writer.Start();
    }

    /// <exception cref="IOException">The database can be neither opened nor made.</exception>
    public Dictionary<string, object> Read() => _opened.Task.GetAwaiter().GetResult();

    public void Write(Dictionary<string, object?> changes)
    {
        lock (_gate)
            foreach (var (key, value) in changes)
                _unwritten[key] = value;
        _work.Release();
    }

    /// <summary>Waits for the last writes.</summary>
    public void Dispose()
    {
        _isClosing = true;
        _work.Release();
        _writer.Join();
    }

    private static SqliteCommand Command(SqliteConnection database, string sql)
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    private void Run()
    {
        // Without pooling, Close lets go of the file itself, which MoveAside relies on to rename
        // it.
        using var database = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = _path, Pooling = false }.ToString()
        );
        try
        {
            _opened.SetResult(OpenOrReplace(database));
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            _opened.SetException(new IOException(error.Message, error));
            return;
        }

        for (bool isLastRound = false; !isLastRound; )
        {
            _work.Wait(_isFailing ? RetryPause : Timeout.InfiniteTimeSpan);
            // Read before writing: the round that sees the flag still writes all that was queued
            // before Dispose, and a batch that fails then gets no further try.
            isLastRound = _isClosing;
            WriteUnwritten(database);
        }

        if (_isFailing)
            _report($"The latest progress could not be saved to {_path}.");
    }

    private Dictionary<string, object> OpenOrReplace(SqliteConnection database)
    {
        try
        {
            return Open(database);
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            var values = Salvage(database);
            database.Close();
            // MoveAside runs while this message is being built, so the path is free when Open is
            // called again.
            _report($"The saved games could not all be read. The damaged file was moved to {MoveAside()}.");
            Open(database);
            // Queues the salvaged rows for the new database; the first round of Run's loop saves
            // them.
            Write(values.ToDictionary(pair => pair.Key, object? (pair) => pair.Value));
            return values;
        }
    }

    // The plain error is that of a file in an unknown format, or with another table of the same name.
    private static bool IsDamage(SqliteException error) =>
        error.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase;

    private static Dictionary<string, object> Open(SqliteConnection database)
    {
        database.Open();
        Execute(database, "PRAGMA journal_mode = WAL");
        // Syncs the log at every commit, so that a committed batch outlasts a power cut.
        Execute(database, "PRAGMA synchronous = FULL");
        // The value column has no type, so integers and texts come back as they were stored, and
        // ReadRows can tell them apart.
        Execute(database, "CREATE TABLE IF NOT EXISTS store(key TEXT PRIMARY KEY, value)");
        // Reading the rows would not show a damaged index, on which every write fails.
        if (Execute(database, "PRAGMA quick_check") is not "ok")
            throw new SqliteException("The database is damaged.", SqliteCorrupt);

        Dictionary<string, object> values = [];
        ReadRows(database, "SELECT key, value FROM store", values);
        return values;
    }

    /// <summary>The rows before the damage, and those beyond it that the index still leads to.</summary>
    private static Dictionary<string, object> Salvage(SqliteConnection database)
    {
        Dictionary<string, object> values = [];
        Dictionary<string, object> keys = [];
        // Without this, SQLite reads nothing at all of a file that has been cut short.
        AsFarAsPossible(() => Execute(database, "PRAGMA writable_schema = ON"));
        AsFarAsPossible(() => ReadRows(database, "SELECT key, value FROM store", values));
        // The key's own index answers this without the table's pages; key is selected twice
        // because ReadRows wants two columns.
        AsFarAsPossible(() => ReadRows(database, "SELECT key, key FROM store ORDER BY key", keys));
        // One query a key, so that an unreadable row costs only itself. If the scan stopped after
        // a and b and the index lists a to d, then c and d are looked up here.
        foreach (string key in keys.Keys.Except(values.Keys).ToArray())
            AsFarAsPossible(() => ReadRows(database, "SELECT key, value FROM store WHERE key = $key", values, key));
        return values;

        static void AsFarAsPossible(Action read)
        {
            try
            {
                read();
            }
            catch (SqliteException error) when (IsDamage(error))
            {
                // What was read up to here is kept.
            }
        }
    }

    private static object? Execute(SqliteConnection database, string sql)
    {
        using var command = Command(database, sql);
        return command.ExecuteScalar();
    }

    /// <summary>
    /// Fills the caller's dictionary row by row, so rows read before an exception remain there.
    /// </summary>
    private static void ReadRows(
        SqliteConnection database,
        string sql,
        Dictionary<string, object> values,
        string key = ""
    )
    {
        using var select = Command(database, sql);
        select.Parameters.AddWithValue("$key", key);
        using var rows = select.ExecuteReader();
        // Rows with a null key or value are skipped. An integer keeps its low 32 bits: 4294967297
        // becomes 1.
        while (rows.Read())
            if (!rows.IsDBNull(0) && !rows.IsDBNull(1))
                values[rows.GetString(0)] =
                    rows.GetFieldType(1) == typeof(long) ? unchecked((int)rows.GetInt64(1)) : rows.GetString(1);
    }

    private string MoveAside()
    {
        string aside = Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => $"{_path}.damaged-{number}")
            .First(path => !File.Exists(path));
        // The log and shared-memory files go along under matching names, so that SQLite still
        // finds them beside the old database and not beside the new one.
        foreach (string suffix in (string[])["", "-wal", "-shm"])
            if (File.Exists(_path + suffix))
                File.Move(_path + suffix, aside + suffix, overwrite: true);
        return aside;
    }

    private void WriteUnwritten(SqliteConnection database)
    {
        Dictionary<string, object?> batch;
        // Swapped under the lock but written outside it, so that Write does not wait for the disk.
        lock (_gate)
            (batch, _unwritten) = (_unwritten, []);

        try
        {
            if (batch.Count > 0)
                WriteBatch(database, batch);
            _isFailing = false;
        }
        catch (SqliteException error)
        {
            if (!_isFailing)
                _report($"Saving to {_path} failed and will be tried again: {error.Message}");
            _isFailing = true;
            // TryAdd lets newer changes win: if the failed batch has key a as 5 and a has since
            // become 7, 7 stays.
            lock (_gate)
                foreach (var (key, value) in batch)
                    _unwritten.TryAdd(key, value);
        }
    }

    private static void WriteBatch(SqliteConnection database, Dictionary<string, object?> batch)
    {
        // Disposed without Commit, the transaction rolls back, so a failed batch leaves nothing
        // behind and can be repeated whole.
        using var transaction = database.BeginTransaction();
        foreach (var (key, value) in batch)
        {
            using var command = Command(
                database,
                value is null
                    ? "DELETE FROM store WHERE key = $key"
                    : "REPLACE INTO store(key, value) VALUES($key, $value)"
            );
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }
}
