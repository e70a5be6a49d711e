using System.Runtime.ExceptionServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using LocalServer.Clans;
using Microsoft.Data.Sqlite;
using Protocol.Packets.Account;

namespace LocalServer.Accounts;

/// <summary>
/// The accounts in SQLite, in the one file of the server that also keeps the clans and the missions being played, so
/// that a change to any of them commits with the rest. A login key and a device id each open an account, so only their
/// hashes are stored. An account that was read once stays the same object; when a transaction fails, what it changed in
/// the accounts held in memory is undone, so that memory stays as the file is.
/// </summary>
internal sealed class AccountStore : IDisposable
{
    public const string FileName = "server.db";

    /// <summary>Where builds before the one file kept the clans; it is carried over once and then left as it is.</summary>
    public const string EarlierClansFile = "clans.db";

    /// <summary>1: the clans are in this file. A file without a version holds only the accounts.</summary>
    private const int Version = 1;

    private const int KeySize = 32;

    // SQLite's primary result codes for a damaged file.
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            device_hash BLOB NOT NULL UNIQUE,
            key_hash BLOB,
            key_issued INTEGER,
            profile TEXT
        );
        CREATE TABLE IF NOT EXISTS extra_logins (
            account_id INTEGER NOT NULL REFERENCES accounts (id),
            key_hash BLOB NOT NULL,
            key_issued INTEGER NOT NULL
        );
        """;

    /// <summary>The logins that an account keeps besides its device's own, newest first.</summary>
    private const int MaxExtraLogins = 4;

    private static readonly JsonSerializerOptions Json = StoredRecords.Options(includeFields: true);

    // What the system answers when another process holds a file: EWOULDBLOCK here, a sharing or lock violation on Windows.
    private const int WouldBlock = 11;
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    /// <summary>The byte whose lock says which store holds the file, far beyond what SQLite locks or writes.</summary>
    private const long HeldByte = long.MaxValue / 2;

    private readonly SqliteConnection _database;

    /// <summary>
    /// The file itself, held so that the store is its only writer whatever became of the folder's lock file: a second
    /// server or game on the folder is refused, while a connection that only reads it, as a check does, may still open it.
    /// </summary>
    private FileStream? _hold;
    private readonly Dictionary<int, Account> _loaded = [];

    /// <summary>Each loaded profile as the file holds it, which a failed transaction brings back.</summary>
    private readonly Dictionary<int, string> _stored = [];
    private readonly List<int> _created = [];
    private readonly List<Action> _whenCommitted = [];
    private SqliteTransaction? _transaction;

    /// <exception cref="IOException">The file is damaged, of a newer build, or its folder cannot be written; the message says what to do.</exception>
    /// <param name="directory">The data folder, or null for a store in memory.</param>
    /// <param name="ranges">What the tables beside the accounts may hold, which the start checks where given.</param>
    public AccountStore(string? directory, StoredTables? ranges = null)
    {
        string? folder = null;
        try
        {
            folder = directory is null ? null : Directory.CreateDirectory(directory).FullName;
        }
        catch (UnauthorizedAccessException failure)
        {
            throw Unwritable(Path.GetFullPath(directory!), failure);
        }

        Source = folder is null ? ":memory:" : Path.Combine(folder, FileName);
        var earlier = folder is null ? null : Path.Combine(folder, EarlierClansFile);
        (List<object[]> Clans, List<object[]> Counters)? carried = null;
        _database = Sqlite.Connect(Source);
        try
        {
            var existed = File.Exists(Source);
            if (folder is not null)
            {
                if (existed)
                    _hold = Hold(Source);
                if (existed && _hold!.Length == 0 && ShowsAnEarlierStart(folder))
                    throw Damaged(Source, false, "it is empty, though the folder holds what an earlier start left");
                var version = existed ? Inspect(Source, isEarlierClans: false, ranges, _hold) : 0;
                if (version == 0 && File.Exists(earlier))
                {
                    Inspect(earlier!, isEarlierClans: true, ranges: null);
                    carried = EarlierClans(earlier!);
                }
            }

            _database.Open();
            Scalar(Schema);
            if (folder is not null && !existed)
                _hold = Hold(Source);
            Atomically(() =>
            {
                Clans = new ClanStore(this);
                if (carried is { } earlierClans)
                    Clans.CarryOver(earlierClans.Clans, earlierClans.Counters);
                if (Convert.ToInt32(Scalar("PRAGMA user_version")) != Version)
                    Scalar($"PRAGMA user_version = {Version}");
            });
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is Sqlite.ReadOnly or Sqlite.CannotOpen)
        {
            Dispose();
            throw folder is not null && !Folders.IsWritable(folder)
                ? Unwritable(folder, failure)
                : new IOException($"Cannot open the database {Source}: {failure.Message}", failure);
        }
        catch (SqliteException failure)
        {
            Dispose();
            throw new IOException($"Cannot open the database {Source}: {failure.Message}", failure);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The file, or ":memory:".</summary>
    public string Source { get; }

    /// <summary>The clans, kept in the same file.</summary>
    public ClanStore Clans { get; private set; } = null!;

    /// <summary>After a transaction has been rolled back and the accounts in memory are as the file holds them again.</summary>
    public event Action? RolledBack;

    public bool InTransaction => _transaction is not null;

    /// <summary>The open file, for a test that makes its commits fail.</summary>
    internal SqliteConnection Connection => _database;

    /// <summary>Every account read so far.</summary>
    public IEnumerable<Account> InMemory => _loaded.Values;

    /// <summary>Runs once for each account when it is first read.</summary>
    public Action<Account>? Loaded { get; set; }

    public Account? Find(int id)
    {
        if (_loaded.TryGetValue(id, out var account))
            return account;

        if (Scalar("SELECT profile FROM accounts WHERE id = $1", id) is not string json)
            return null;

        account = _loaded[id] = new Account(id, ReadProfile(json));
        _stored[id] = json;
        Loaded?.Invoke(account);
        return account;
    }

    /// <summary>Every account that has a profile, in the order of their ids.</summary>
    public IEnumerable<Account> All()
    {
        List<int> ids = [];
        using (var command = _database.CreateCommand())
        {
            command.CommandText = "SELECT id FROM accounts WHERE profile IS NOT NULL ORDER BY id";
            using var reader = command.ExecuteReader();
            while (reader.Read())
                ids.Add(reader.GetInt32(0));
        }
        return ids.Select(Find).OfType<Account>();
    }

    /// <summary>Gives the device's account a new key, which ends the old one. A new device gets a new account.</summary>
    public AuthInfo IssueLogin(string deviceId, DateTime now, Func<int, Profile> createProfile)
    {
        var key = Convert.ToBase64String(RandomNumberGenerator.GetBytes(KeySize));
        var issued = (int)new DateTimeOffset(now).ToUnixTimeSeconds();

        var row = Scalar("SELECT id FROM accounts WHERE device_hash = $1", Hash(deviceId));
        if (row is null)
        {
            row = Scalar("INSERT INTO accounts (device_hash) VALUES ($1) RETURNING id", Hash(deviceId));
            if (_transaction is not null)
                _created.Add(Convert.ToInt32(row));
        }
        var id = Convert.ToInt32(row);
        var isNew = Find(id) is null;
        if (isNew)
            Save(new Account(id, createProfile(id)));

        Scalar("UPDATE accounts SET key_hash = $1, key_issued = $2 WHERE id = $3", Hash(key), issued, id);
        return new AuthInfo
        {
            PlayerID = id,
            AuthTS = issued,
            AuthKey = key,
            IsNewAppUser = isNew,
        };
    }

    /// <summary>
    /// A login to an account for another device, such as one that found the account through a linked platform. It
    /// leaves the account's other logins working, but for the oldest extra one once there are too many.
    /// </summary>
    public AuthInfo IssueExtraLogin(int id, DateTime now)
    {
        var key = Convert.ToBase64String(RandomNumberGenerator.GetBytes(KeySize));
        var issued = (int)new DateTimeOffset(now).ToUnixTimeSeconds();
        Atomically(() =>
        {
            Scalar(
                "INSERT INTO extra_logins (account_id, key_hash, key_issued) VALUES ($1, $2, $3)",
                id,
                Hash(key),
                issued
            );
            Scalar(
                """
                DELETE FROM extra_logins WHERE account_id = $1 AND rowid NOT IN
                (SELECT rowid FROM extra_logins WHERE account_id = $1 ORDER BY rowid DESC LIMIT $2)
                """,
                id,
                MaxExtraLogins
            );
        });
        return new AuthInfo
        {
            PlayerID = id,
            AuthTS = issued,
            AuthKey = key,
            IsNewAppUser = false,
        };
    }

    public AuthState Check(PlayerAuth login)
    {
        if (Scalar("SELECT key_hash FROM accounts WHERE id = $1", login.PlayerId) is not byte[] keyHash)
            return AuthState.WrongPlayerID;
        if (!CryptographicOperations.FixedTimeEquals(keyHash, Hash(login.AuthKey ?? "")))
        {
            return
                Scalar(
                    "SELECT key_issued FROM extra_logins WHERE account_id = $1 AND key_hash = $2",
                    login.PlayerId,
                    Hash(login.AuthKey ?? "")
                )
                    is { } extraIssued
                ? Convert.ToInt32(extraIssued) == login.AuthTS
                    ? AuthState.Ok
                    : AuthState.SessionExpired
                : AuthState.BadAuthKey;
        }

        var issued = Scalar("SELECT key_issued FROM accounts WHERE id = $1", login.PlayerId);
        return Convert.ToInt32(issued) == login.AuthTS ? AuthState.Ok : AuthState.SessionExpired;
    }

    public void Save(Account account)
    {
        var json = JsonSerializer.Serialize(account.Profile, Json);
        Scalar("UPDATE accounts SET profile = $1 WHERE id = $2", json, account.Id);
        WhenStored(() => _stored[account.Id] = json);
    }

    public void Dispose()
    {
        _database.Dispose();
        _hold?.Dispose();
        _hold = null;
    }

    /// <summary>Takes the file for this store alone; the system lets go of it when the process ends, however it ends.</summary>
    /// <exception cref="IOException">Another server or game holds it, or it cannot be opened.</exception>
    private static FileStream Hold(string path)
    {
        FileStream? held;
        try
        {
            held = FileHold.TryTake(path, HeldByte);
        }
        catch (IOException failure) when (failure.HResult is WouldBlock or SharingViolation or LockViolation)
        {
            held = null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            var folder = Path.GetDirectoryName(path)!;
            throw Folders.IsWritable(folder)
                ? new IOException($"Cannot open the database {path}: {failure.Message}", failure)
                : Unwritable(folder, failure);
        }
        return held
            ?? throw new IOException(
                $"The database {path} is in use by another Brackwynd server or game, so this one cannot start. Close "
                    + "that one, or choose another data folder."
            );
    }

    /// <exception cref="InvalidDataException">The row is damaged.</exception>
    private static Profile ReadProfile(string json) => StoredRecords.Read<Profile>(json, Json, Profile.Fault);

    /// <summary>
    /// Reads the whole file before anything writes to it, and leaves it and its -wal as they are: a damaged file stops
    /// the start, since writing to it would make what was lost final.
    /// </summary>
    /// <returns>The file's version.</returns>
    private static int Inspect(string path, bool isEarlierClans, StoredTables? ranges, FileStream? held = null)
    {
        if (Sqlite.IsCut(path, held))
            throw Damaged(path, isEarlierClans, "it is shorter than its header says");
        try
        {
            return Sqlite.Inspect(path, database => Inspect(database, path, isEarlierClans, ranges));
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is NotADatabase or Corrupt)
        {
            throw Damaged(path, isEarlierClans, failure.Message, failure);
        }
    }

    private static int Inspect(SqliteConnection database, string path, bool isEarlierClans, StoredTables? ranges)
    {
        if (Sqlite.Scalar(database, "PRAGMA quick_check") is not "ok")
            throw Damaged(path, isEarlierClans, "its pages do not agree");
        var version = Convert.ToInt32(Sqlite.Scalar(database, "PRAGMA user_version"));
        if (version > (isEarlierClans ? 1 : Version))
            throw new IOException(
                $"The database {path} was written by a newer build of the game (version {version}), so the game "
                    + "cannot start. Start that build, or move that file elsewhere."
            );

        var tables = Tables(database);
        // The accounts' table is the first that a start makes, so a file that holds anything else lost it.
        if (!isEarlierClans && !tables.Contains("accounts") && (version > 0 || tables.Count > 0))
            throw Damaged(path, isEarlierClans, "its table of accounts is gone");
        if (tables.Contains("accounts"))
        {
            foreach (var row in Sqlite.Rows(database, "SELECT id, profile FROM accounts", null, []))
            {
                // A row is made with its profile in one transaction, so a row without one lost it.
                if (row[1] is string json)
                    Check(() => ReadProfile(json), path, isEarlierClans, $"the account {row[0]}");
                else if (row[1] is DBNull)
                    throw Damaged(path, isEarlierClans, $"the account {row[0]} holds no profile");
                else
                    throw Damaged(path, isEarlierClans, $"the account {row[0]} is not text");
            }
        }
        if (ranges?.Fault(database, tables) is { } fault)
            throw Damaged(path, isEarlierClans, fault);
        if (tables.Contains("clans"))
        {
            foreach (var row in Sqlite.Rows(database, "SELECT id, body FROM clans", null, []))
            {
                var body = row[1] as string ?? "";
                Check(() => ClanStore.Read(body), path, isEarlierClans, $"the clan {row[0]}");
            }
        }
        return version;
    }

    /// <summary>
    /// Whether the folder holds what a start before this process left, as a stored login or logs: an empty file of
    /// accounts beside them lost what it held, while a start that was cut off before its first write leaves nothing else.
    /// </summary>
    private static bool ShowsAnEarlierStart(string folder)
    {
        var started = System.Diagnostics.Process.GetCurrentProcess().StartTime.ToUniversalTime();
        return new[] { "secrets", "logs" }
            .Select(name => new DirectoryInfo(Path.Combine(folder, name)))
            .Where(directory => directory.Exists)
            .SelectMany(directory => directory.EnumerateFiles("*", SearchOption.AllDirectories))
            .Any(file => file.LastWriteTimeUtc < started);
    }

    private static HashSet<string> Tables(SqliteConnection database) =>
        Sqlite
            .Rows(database, "SELECT name FROM sqlite_master WHERE type = 'table'", null, [])
            .Select(row => (string)row[0])
            .ToHashSet();

    private static void Check(Action read, string path, bool isEarlierClans, string what)
    {
        try
        {
            read();
        }
        catch (InvalidDataException failure)
        {
            throw Damaged(path, isEarlierClans, $"{what} cannot be read: {failure.Message}", failure);
        }
    }

    /// <summary>The clans and the counters of the file of earlier builds, read before the store writes anything.</summary>
    private static (List<object[]>, List<object[]>) EarlierClans(string path) =>
        Sqlite.Inspect(
            path,
            database =>
            {
                var tables = Tables(database);
                return (
                    tables.Contains("clans") ? Sqlite.Rows(database, "SELECT id, body FROM clans", null, []) : [],
                    tables.Contains("counters")
                        ? Sqlite.Rows(database, "SELECT name, value FROM counters", null, [])
                        : []
                );
            }
        );

    // The file is left as it is: it may still be mended, and it holds the player's account.
    private static IOException Damaged(string source, bool isEarlierClans, string how, Exception? cause = null) =>
        new(
            $"The game's database {source} is damaged ({how.TrimEnd('.')}), so the game cannot start. Move that file "
                + (
                    isEarlierClans
                        ? "elsewhere to start without the clans it holds, "
                        : "elsewhere to start with a new account, "
                )
                + "with its -wal and -shm beside it if there are any, or put back a copy of it that you kept.",
            cause
        );

    private static IOException Unwritable(string folder, Exception cause) =>
        new(
            $"The folder {folder} cannot be written, so the game cannot keep its accounts there. Let your user write to "
                + "it, or choose another data folder.",
            cause
        );

    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    /// <summary>Makes the tables of a part that keeps rows of its own beside the accounts, where they are missing.</summary>
    public AccountStore WithTables(string schema)
    {
        Scalar(schema);
        return this;
    }

    /// <summary>Runs SQL whose parameters are $1, $2 and so on.</summary>
    public object? Scalar(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteScalar();
    }

    /// <summary>Runs a query whose parameters are $1, $2 and so on, and gives each row's columns.</summary>
    public List<object[]> Rows(string sql, params object[] values) => Sqlite.Rows(_database, sql, _transaction, values);

    /// <summary>
    /// Stores all that the work writes, or nothing of it if it fails, which then leaves the accounts in memory as they
    /// were. Work that is already in a transaction joins it.
    /// </summary>
    public void Atomically(Action work)
    {
        if (_transaction is not null)
        {
            work();
            return;
        }

        Action[] committed;
        Refusal? refusal = null;
        var transaction = _transaction = _database.BeginTransaction();
        try
        {
            try
            {
                work();
            }
            catch (Refusal refused)
            {
                // A refusal comes before any change, so what went before it is kept, as without a transaction.
                refusal = refused;
            }
            transaction.Commit();
            committed = [.. _whenCommitted];
        }
        catch
        {
            _transaction = null;
            _whenCommitted.Clear();
            RollBack(transaction);
            throw;
        }
        finally
        {
            _transaction = null;
            _whenCommitted.Clear();
            _created.Clear();
            transaction.Dispose();
        }
        foreach (var done in committed)
            done();
        if (refusal is not null)
            ExceptionDispatchInfo.Throw(refusal);
    }

    /// <summary>Undoes in memory what the file no longer holds.</summary>
    private void RollBack(SqliteTransaction transaction)
    {
        try
        {
            transaction.Rollback();
        }
        catch (Exception failure) when (failure is SqliteException or InvalidOperationException)
        {
            // SQLite has rolled back by itself, as it does when a commit finds the disk full.
        }

        foreach (var id in _created)
        {
            _loaded.Remove(id);
            _stored.Remove(id);
        }
        foreach (var account in _loaded.Values)
        {
            if (
                _stored.TryGetValue(account.Id, out var json)
                && JsonSerializer.Serialize(account.Profile, Json) != json
            )
                StoredRecords.CopyInto(ReadProfile(json), account.Profile);
        }
        RolledBack?.Invoke();
    }

    /// <summary>
    /// Runs once what has been written is kept: at once outside <see cref="Atomically"/>, after its commit inside it,
    /// and never if it is rolled back.
    /// </summary>
    public void WhenStored(Action done)
    {
        if (_transaction is null)
            done();
        else
            _whenCommitted.Add(done);
    }

    private SqliteCommand Command(string sql, object[] values) => Sqlite.Command(_database, sql, values, _transaction);
}
