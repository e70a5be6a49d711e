using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace LocalServer.Clans;

/// <summary>
/// The clans in SQLite, in a file of their own beside the accounts. A clan is one row; its members, chat and chest
/// travel with it. The schema carries a version so that a later one can upgrade an existing file.
/// </summary>
internal sealed class ClanStore : IDisposable
{
    private const string FileName = "clans.db";
    private const int Version = 1;

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS clans (
            id INTEGER PRIMARY KEY,
            body TEXT NOT NULL
        );
        CREATE TABLE IF NOT EXISTS counters (
            name TEXT PRIMARY KEY,
            value INTEGER NOT NULL
        );
        """;

    private static readonly JsonSerializerOptions Json = new();

    private readonly SqliteConnection _database;

    public ClanStore(string? directory)
    {
        _database = Sqlite.Connect(directory, FileName, out var source);
        try
        {
            _database.Open();
            var version = Convert.ToInt32(Scalar("PRAGMA user_version"));
            if (version > Version)
                throw new IOException($"The clans' database {source} is of a newer version ({version})");
            Scalar(Schema);
            Scalar($"PRAGMA user_version = {Version}");
        }
        catch (SqliteException failure)
        {
            _database.Dispose();
            throw new IOException($"Cannot open the database {source}: {failure.Message}", failure);
        }
    }

    public List<ClanRecord> LoadAll()
    {
        using var command = _database.CreateCommand();
        command.CommandText = "SELECT body FROM clans ORDER BY id";
        using var reader = command.ExecuteReader();
        var clans = new List<ClanRecord>();
        while (reader.Read())
            clans.Add(
                JsonSerializer.Deserialize<ClanRecord>(reader.GetString(0), Json)
                    ?? throw new InvalidDataException("An empty clan")
            );
        return clans;
    }

    public void Save(ClanRecord clan) =>
        Scalar(
            "INSERT INTO clans (id, body) VALUES ($1, $2) ON CONFLICT (id) DO UPDATE SET body = excluded.body",
            clan.Id,
            JsonSerializer.Serialize(clan, Json)
        );

    public void Delete(ClanRecord clan) => Scalar("DELETE FROM clans WHERE id = $1", clan.Id);

    /// <summary>The next number of a named series, starting above the given floor.</summary>
    public int Next(string series, int floor)
    {
        var value = Scalar(
            "INSERT INTO counters (name, value) VALUES ($1, $2) ON CONFLICT (name) DO UPDATE SET value = value + 1 RETURNING value",
            series,
            floor + 1
        );
        return Convert.ToInt32(value);
    }

    public void Dispose() => _database.Dispose();

    private object? Scalar(string sql, params object[] values)
    {
        using var command = Sqlite.Command(_database, sql, values);
        return command.ExecuteScalar();
    }
}
