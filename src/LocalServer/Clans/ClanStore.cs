using System.Text.Json;

namespace LocalServer.Clans;

/// <summary>
/// The clans, in the accounts' file so that a change to both commits as one. A clan is one row; its members, chat and
/// chest travel with it.
/// </summary>
internal sealed class ClanStore
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS clans (
            id INTEGER PRIMARY KEY,
            body TEXT NOT NULL
        );
        CREATE TABLE IF NOT EXISTS clan_counters (
            name TEXT PRIMARY KEY,
            value INTEGER NOT NULL
        );
        """;

    private static readonly JsonSerializerOptions Json = StoredRecords.Options(includeFields: false);

    private readonly AccountStore _store;

    /// <summary>Each clan as the file holds it, which a failed transaction brings back.</summary>
    private readonly Dictionary<int, string> _stored = [];

    public ClanStore(AccountStore store)
    {
        _store = store;
        store.Scalar(Schema);
    }

    /// <summary>The clans as the file holds them, by their ids.</summary>
    public IReadOnlyDictionary<int, string> Stored => _stored;

    /// <exception cref="InvalidDataException">The row is damaged.</exception>
    public static ClanRecord Read(string json) => StoredRecords.Read<ClanRecord>(json, Json, ClanRecord.Fault);

    public static string Write(ClanRecord clan) => JsonSerializer.Serialize(clan, Json);

    public List<ClanRecord> LoadAll()
    {
        var clans = new List<ClanRecord>();
        foreach (var row in _store.Rows("SELECT id, body FROM clans ORDER BY id"))
        {
            var body = (string)row[1];
            _stored[Convert.ToInt32(row[0])] = body;
            clans.Add(Read(body));
        }
        return clans;
    }

    /// <summary>Takes in the clans of the file that builds before the one file kept, in the transaction that opens the store.</summary>
    public void CarryOver(List<object[]> clans, List<object[]> counters)
    {
        foreach (var row in clans)
            _store.Scalar("INSERT OR REPLACE INTO clans (id, body) VALUES ($1, $2)", row[0], row[1]);
        foreach (var row in counters)
            _store.Scalar("INSERT OR REPLACE INTO clan_counters (name, value) VALUES ($1, $2)", row[0], row[1]);
    }

    public void Save(ClanRecord clan)
    {
        var body = Write(clan);
        _store.Scalar(
            "INSERT INTO clans (id, body) VALUES ($1, $2) ON CONFLICT (id) DO UPDATE SET body = excluded.body",
            clan.Id,
            body
        );
        _store.WhenStored(() => _stored[clan.Id] = body);
    }

    public void Delete(ClanRecord clan)
    {
        _store.Scalar("DELETE FROM clans WHERE id = $1", clan.Id);
        _store.WhenStored(() => _stored.Remove(clan.Id));
    }

    /// <summary>The next number of a named series, starting above the given floor.</summary>
    public int Next(string series, int floor)
    {
        var value = _store.Scalar(
            "INSERT INTO clan_counters (name, value) VALUES ($1, $2) ON CONFLICT (name) DO UPDATE SET value = value + 1 RETURNING value",
            series,
            floor + 1
        );
        return Convert.ToInt32(value);
    }
}
