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

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            device_hash BLOB NOT NULL UNIQUE,
            key_hash BLOB,
            key_issued INTEGER,
            profile TEXT
        );
        """;

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    private readonly SqliteConnection _database;
    private readonly Dictionary<int, Account> _loaded = [];

    public AccountStore(string? directory)
    {
        var source = directory is null
            ? ":memory:"
            : Path.Combine(Directory.CreateDirectory(directory).FullName, FileName);
        _database = new(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString());
        try
        {
            _database.Open();
            Scalar(Schema);
        }
        catch (SqliteException failure)
        {
            _database.Dispose();
            throw new IOException($"Cannot open the database {source}: {failure.Message}", failure);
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

    public AuthState Check(PlayerAuth login)
    {
        if (Scalar("SELECT key_hash FROM accounts WHERE id = $1", login.PlayerId) is not byte[] keyHash)
            return AuthState.WrongPlayerID;
        if (!CryptographicOperations.FixedTimeEquals(keyHash, Hash(login.AuthKey ?? "")))
            return AuthState.BadAuthKey;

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

    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    /// <summary>Runs SQL whose parameters are $1, $2 and so on.</summary>
    private object? Scalar(string sql, params object[] values)
    {
        using var command = _database.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value);
        return command.ExecuteScalar();
    }
}
