using Protocol.Classes;

namespace LocalServer.Campaigns;

/// <summary>
/// The missions being played, stored with the energy that each cost in the same transaction. A match does not outlive
/// the server, so a mission that never ended, as when the game was closed or died during it, gives its energy back at
/// the next start.
/// </summary>
internal sealed class UnfinishedMissions
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS missions (
            account_id INTEGER PRIMARY KEY,
            chapter INTEGER NOT NULL,
            mission INTEGER NOT NULL,
            energy INTEGER NOT NULL
        );
        """;

    private readonly AccountStore _store;

    public UnfinishedMissions(AccountStore store) => _store = store.WithTables(Schema);

    /// <summary>Stores the mission with the energy it cost, and plays it once both are stored.</summary>
    public void Begin(Account account, int chapter, int mission, int energy, Action play)
    {
        _store.Scalar(
            "INSERT OR REPLACE INTO missions (account_id, chapter, mission, energy) VALUES ($1, $2, $3, $4)",
            account.Id,
            chapter,
            mission,
            energy
        );
        _store.WhenStored(play);
    }

    public void End(Account account) => _store.Scalar("DELETE FROM missions WHERE account_id = $1", account.Id);

    /// <summary>Gives back the energy of every mission that was being played when the server last stopped, all in one transaction.</summary>
    public void Refund(ServerContext context, Profiles profiles) =>
        _store.Atomically(() =>
        {
            foreach (var row in _store.Rows("SELECT account_id, chapter, mission, energy FROM missions"))
            {
                var energy = Convert.ToInt32(row[3]);
                if (_store.Find(Convert.ToInt32(row[0])) is not { } account || energy <= 0)
                    continue;
                profiles.Credit(account, [new Item { Type = ItemType.Energy, Count = energy }]);
                var told =
                    $"Player {account.Id} gets back {energy} energy of mission {row[1]}.{row[2]}, which never ended";
                _store.WhenStored(() => context.Log(ServerLogLevel.Info, told));
            }
            _store.Scalar("DELETE FROM missions");
        });
}
