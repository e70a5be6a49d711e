using Microsoft.Data.Sqlite;

namespace LocalServer;

/// <summary>
/// The ranges of the values that the tables beside the accounts hold, which the start reads before anything writes:
/// a value of the wrong kind or out of its range is damage, never a row to skip or a number to read as it comes.
/// </summary>
/// <param name="CardLevels">The highest card level of each figure that has cards, by the figure's id.</param>
/// <param name="MissionEnergy">What a mission costs, and so the most energy that a mission being played holds.</param>
internal sealed record StoredTables(IReadOnlyDictionary<int, int> CardLevels, int MissionEnergy)
{
    public static StoredTables Of(GameConfiguration configuration) =>
        new(
            configuration
                .Info.Fight.Figures.Where(figure => !figure.IsSummon)
                .ToDictionary(figure => figure.ID, figure => figure.Cards.Max(card => (int)card.Level)),
            configuration.Parameter("NEED_ENERGY_FOR_CAMPAIGN")
        );

    /// <summary>What each column of each table must hold: its kind, and for a number its range.</summary>
    private IEnumerable<(string Table, Column[] Columns)> Rules =>
        [
            ("extra_logins", [Account("account_id"), Blob("key_hash"), Number("key_issued")]),
            ("clan_counters", [Text("name"), Number("value", 0)]),
            ("card_levels", [Account("account_id"), Number("figure_id"), Number("level", 1, byte.MaxValue)]),
            (
                "missions",
                [Account("account_id"), Number("chapter", 0), Number("mission", 0), Number("energy", 0, MissionEnergy)]
            ),
            ("platform_tokens", [Blob("token_hash"), Number("platform"), Text("user_id"), Number("expires")]),
            ("platform_links", [Number("platform"), Text("user_id"), Account("account_id"), Number("linked")]),
            (
                "support_tickets",
                [Number("account_id"), Number("type"), Text("title"), Text("state"), Number("created")]
            ),
            ("support_messages", [Number("ticket_id"), Text("type"), Number("time"), Text("text"), Number("estimate")]),
        ];

    /// <summary>What is wrong in the first row that breaks a rule, or null.</summary>
    public string? Fault(SqliteConnection database, IReadOnlySet<string> tables)
    {
        var accounts = tables.Contains("accounts")
            ? Sqlite.Rows(database, "SELECT id FROM accounts", null, []).Select(row => (long)row[0]).ToHashSet()
            : [];
        foreach (var (table, columns) in Rules.Where(rule => tables.Contains(rule.Table)))
        {
            var names = string.Join(", ", columns.Select(column => column.Name));
            foreach (var row in Sqlite.Rows(database, $"SELECT rowid, {names} FROM {table}", null, []))
            {
                for (var index = 0; index < columns.Length; index++)
                {
                    if (columns[index].Fault(row[index + 1], accounts) is { } fault)
                        return $"the row {row[0]} of {table} holds {fault} as its {columns[index].Name}";
                }
                if (table == "card_levels" && CardFault(row) is { } card)
                    return $"the row {row[0]} of card_levels {card}";
            }
        }
        return null;
    }

    private string? CardFault(object[] row)
    {
        var (figure, level) = ((long)row[2], (long)row[3]);
        if (figure is < int.MinValue or > int.MaxValue || !CardLevels.TryGetValue((int)figure, out var top))
            return $"raises the figure {figure}, which has no cards";
        return level > top ? $"raises the figure {figure} to {level}, above its top card of {top}" : null;
    }

    private static Column Account(string name) => new(name, Kind.Account, 1, long.MaxValue);

    private static Column Number(string name, long min = long.MinValue, long max = long.MaxValue) =>
        new(name, Kind.Number, min, max);

    private static Column Text(string name) => new(name, Kind.Text, 0, 0);

    private static Column Blob(string name) => new(name, Kind.Blob, 0, 0);

    private enum Kind
    {
        Number,
        Account,
        Text,
        Blob,
    }

    private sealed record Column(string Name, Kind Kind, long Min, long Max)
    {
        public string? Fault(object value, HashSet<long> accounts) =>
            (Kind, value) switch
            {
                (Kind.Number or Kind.Account, long number) when number < Min || number > Max => $"{number}",
                (Kind.Account, long number) when !accounts.Contains(number) =>
                    $"the account {number}, which is not there",
                (Kind.Number or Kind.Account, long) => null,
                (Kind.Text, string) => null,
                (Kind.Blob, byte[]) => null,
                (_, DBNull) => "nothing",
                _ => $"a {value.GetType().Name} where a {Kind} belongs",
            };
    }
}
