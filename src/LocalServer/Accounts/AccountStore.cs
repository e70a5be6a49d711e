using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Protocol.Packets.Account;

namespace LocalServer.Accounts;

/// <summary>
/// The accounts in SQLite. A login key and a device id each open an account, so only their hashes are stored. An
/// account that was read once stays the same object.
/// </summary>
internal sealed class AccountStore : IDisposable
{
    private const string FileName = "server.db";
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

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    private readonly SqliteConnection _database;
    private readonly Dictionary<int, Account> _loaded = [];
    private readonly List<Action> _whenCommitted = [];
    private SqliteTransaction? _transaction;

    public AccountStore(string? directory)
    {
        _database = Sqlite.Connect(directory, FileName, out var source);
        try
        {
            _database.Open();
            if (Scalar("PRAGMA quick_check") is not "ok")
                throw Damaged(source);
            Scalar(Schema);
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is NotADatabase or Corrupt)
        {
            _database.Dispose();
            throw Damaged(source, failure);
        }
        catch (SqliteException failure)
        {
            _database.Dispose();
            throw new IOException($"Cannot open the database {source}: {failure.Message}", failure);
        }
        catch (IOException)
        {
            _database.Dispose();
            throw;
        }
    }

    /// <summary>Runs once for each account when it is first read.</summary>
    public Action<Account>? Loaded { get; set; }

    public Account? Find(int id)
    {
        if (_loaded.TryGetValue(id, out var account))
            return account;

        if (
            Scalar("SELECT profile FROM accounts WHERE id = $1", id) is not string json
            || JsonSerializer.Deserialize<Profile>(json, Json) is not { } profile
        )
            return null;

        account = _loaded[id] = new Account(id, profile);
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

        var row =
            Scalar("SELECT id FROM accounts WHERE device_hash = $1", Hash(deviceId))
            ?? Scalar("INSERT INTO accounts (device_hash) VALUES ($1) RETURNING id", Hash(deviceId));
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

    public void Save(Account account) =>
        Scalar(
            "UPDATE accounts SET profile = $1 WHERE id = $2",
            JsonSerializer.Serialize(account.Profile, Json),
            account.Id
        );

    public void Dispose() => _database.Dispose();

    // The file is left as it is: it may still be mended, and it holds the player's account.
    private static IOException Damaged(string source, Exception? cause = null) =>
        new(
            $"The game's database {source} is damaged, so the game cannot start. Move that file elsewhere to start "
                + "with a new account, or put back a copy of it that you kept.",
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
    public List<object[]> Rows(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        List<object[]> rows = [];
        while (reader.Read())
        {
            var row = new object[reader.FieldCount];
            reader.GetValues(row);
            rows.Add(row);
        }
        return rows;
    }

    /// <summary>Stores all that the work writes, or nothing of it if it fails.</summary>
    public void Atomically(Action work)
    {
        Action[] committed;
        using (var transaction = _transaction = _database.BeginTransaction())
        {
            try
            {
                work();
                transaction.Commit();
                committed = [.. _whenCommitted];
            }
            finally
            {
                _transaction = null;
                _whenCommitted.Clear();
            }
        }
        foreach (var done in committed)
            done();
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
