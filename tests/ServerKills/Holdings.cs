/*
 * Reduces one account to a sorted table of named numbers, so that two readings can be compared or
 * subtracted line by line. Stored builds the table from the SQLite files and Shown builds it from
 * what the server answers over a Line. The two must use the same keys and leave out the same empty
 * things, because the disk-full check compares their listed text. EnergyRule turns the stored
 * energy fields into the count that the server reports. SetExperience and GrantClanReward edit the
 * files instead, and are for use while the server is stopped. All file access goes through Open
 * and Rows.
 */
using System.Globalization;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Packet;
using Protocol.Classes;
using Protocol.Types;
using ClanPackets = Protocol.Packets.Clan;
using Player = Protocol.Packets.Player;

namespace ServerKills;

/// <summary>
/// What an account holds, a number for each thing that a paid action can change: its items by kind, the levels of its
/// raised cards, its energy, the wheel, the cards that it donated, its clan, and in the clan its donations, its reward
/// and the clan chest's stars.
/// </summary>
internal sealed class Holdings : SortedDictionary<string, long>
{
    /// <summary>
    /// An absent key counts as zero, so the readers can leave out items that the account has none
    /// of.
    /// </summary>
    public long Of(string key) => TryGetValue(key, out var value) ? value : 0;

    public static string ItemKey(ItemType type, int paramId) => $"{type}/{paramId}";

    /// <summary>Each line whose number changed, with the change.</summary>
    public Holdings Since(Holdings before)
    {
        var change = new Holdings();
        // The keys of both sides are needed: an item that went from 3 to none has no line here,
        // and only the earlier side's key yields its -3. Equal numbers add no line, so an empty
        // result means that nothing changed.
        foreach (var key in Keys.Union(before.Keys))
        {
            if (Of(key) - before.Of(key) is var difference and not 0)
                change[key] = difference;
        }
        return change;
    }

    /// <summary>
    /// Each number carries its sign, as in "energy -5", which suits a result of Since rather than a
    /// full reading.
    /// </summary>
    public override string ToString() =>
        Count == 0 ? "nothing" : string.Join(", ", this.Select(line => $"{line.Key} {line.Value:+0;-0}"));

    /// <summary>
    /// Lines with zero are listed too, so a key that is 0 in one reading and absent from the other
    /// makes the texts differ, although Since would show no change. The dictionary's sorting keeps
    /// the order independent of how a reading was filled.
    /// </summary>
    public string Listed() => string.Join(", ", this.Select(line => $"{line.Key} {line.Value}"));

    /// <summary>
    /// The account as the data folder holds it, read beside the running server in a connection of its own that
    /// writes nothing. The clans are found in the accounts' file, or in a file of their own beside it.
    /// </summary>
    public static Holdings Stored(string dataFolder, int account, EnergyRule energy, DateTime now)
    {
        var holdings = new Holdings();
        using var accounts = Open(Path.Combine(dataFolder, "server.db"));
        var json =
            Rows(accounts, "SELECT profile FROM accounts WHERE id = $1", account).SingleOrDefault()?[0] as string
            ?? throw new InvalidDataException($"The store holds no account {account}");
        using var profile = JsonDocument.Parse(json);
        var root = profile.RootElement;
        foreach (var item in root.GetProperty("Items").EnumerateArray())
        {
            // Energy is skipped here because it is computed below from the profile's own fields.
            // Zero counts are dropped as in Shown, and Add throws if the same type and ParamId
            // appear twice.
            var type = (ItemType)item.GetProperty("Type").GetInt32();
            var count = item.GetProperty("Count").GetInt32();
            if (type != ItemType.Energy && count != 0)
                holdings.Add(ItemKey(type, item.GetProperty("ParamId").GetInt32()), count);
        }
        foreach (var row in Rows(accounts, "SELECT figure_id, level FROM card_levels WHERE account_id = $1", account))
        {
            // SQLite hands integers over as boxed longs, which can't be unboxed straight to int,
            // hence the conversion. Cards at level 1 get no line, the same cut as in Shown.
            if (Convert.ToInt32(row[1], CultureInfo.InvariantCulture) is var level and > 1)
                holdings[$"card/{row[0]}"] = level;
        }
        holdings["energy"] = energy.Count(
            root.GetProperty("EnergyStock").GetInt32(),
            root.GetProperty("Own").GetProperty("EnergyResetTime").GetDateTime(),
            now
        );
        // Without a Fortune object the line is left out rather than set to 0, just as Shown leaves
        // it out when no fortune packet came.
        if (root.TryGetProperty("Fortune", out var fortune) && fortune.ValueKind == JsonValueKind.Object)
            holdings["free_spin"] = fortune.GetProperty("FreeSpinAvailable").GetBoolean() ? 1 : 0;
        holdings["donated"] = root.GetProperty("Statistic").GetProperty("CardsDonated").GetInt32();
        holdings["level"] = root.GetProperty("Level").GetInt32();
        holdings["experience"] = root.GetProperty("Experience").GetInt32();
        holdings["rating"] = root.GetProperty("Rating").GetInt32();

        // Null means that the clans table lies in the accounts' file; the open connection is then
        // reused, and only a separate one is disposed in the finally block.
        var clansFile = HasTable(accounts, "clans") ? null : Open(Path.Combine(dataFolder, "clans.db"));
        try
        {
            AddClan(holdings, clansFile ?? accounts, account);
        }
        finally
        {
            clansFile?.Dispose();
        }
        return holdings;
    }

    /// <summary>The account as the server tells it to a client that has just loaded it.</summary>
    public static Holdings Shown(Line line)
    {
        var holdings = new Holdings();
        // Ask returns only after a later marker request was refused, so the whole answer to the
        // load is in hand here.
        var loaded = line.Ask(new Player.Load());
        foreach (var item in Last<Player.PlayerItems>(loaded).Items)
        {
            if (item.Type == ItemType.Energy)
                holdings["energy"] = item.Count;
            else if (item.Count != 0)
                holdings.Add(ItemKey(item.Type, item.ParamId), item.Count);
        }
        foreach (var card in Last<Player.FigureCards>(loaded).Cards.Where(card => card.Level > 1))
            holdings[$"card/{card.FigureID}"] = card.Level;
        if (loaded.OfType<Player.PlayerFortuneStatus>().LastOrDefault() is { } fortune)
            holdings["free_spin"] = fortune.FreeSpinAvailable ? 1 : 0;
        var info = Last<Player.Info>(loaded);
        holdings["donated"] = info.Statistic.CardsDonated;
        holdings["level"] = info.Player.Level;
        holdings["experience"] = info.Player.Experience;
        holdings["rating"] = info.Player.Rating;

        var clan = info.Player.ClanInfo?.ClanID ?? 0;
        holdings["clan"] = clan;
        // Outside a clan the three chest lines stay absent and "clan" is 0, which matches what
        // AddClan leaves for an account that it finds in no clan.
        if (clan != 0)
        {
            var chest = line.AskFor<ClanPackets.Chest.WideInfo>(new ClanPackets.OpenTab());
            holdings["donations"] = chest.DonateInfo.Count;
            holdings["clan_reward"] = chest.DonateInfo.Reward ? 1 : 0;
            holdings["chest_stars"] = chest.ChestInfo.Stars;
        }
        return holdings;
    }

    /// <summary>
    /// When a packet type came several times, the latest one counts.
    /// </summary>
    private static T Last<T>(IEnumerable<ServerPacket> packets) =>
        packets.OfType<T>().LastOrDefault() ?? throw new IOException($"The load sent no {typeof(T).Name}");

    private static void AddClan(Holdings holdings, SqliteConnection clans, int account)
    {
        holdings["clan"] = 0;
        foreach (var row in Rows(clans, "SELECT id, body FROM clans"))
        {
            using var body = JsonDocument.Parse((string)row[1]);
            // JsonElement is a struct, so the cast to a nullable lets FirstOrDefault give null
            // when no member matches. A bot with the account's number is not taken for the
            // account.
            var self = body
                .RootElement.GetProperty("Members")
                .EnumerateArray()
                .Where(member =>
                    member.GetProperty("Id").GetInt32() == account && !member.GetProperty("IsBot").GetBoolean()
                )
                .Select(member => (JsonElement?)member.Clone())
                .FirstOrDefault();
            if (self is not { } member)
                continue;

            var donation = member.GetProperty("Donation");
            holdings["clan"] = Convert.ToInt64(row[0], CultureInfo.InvariantCulture);
            holdings["donations"] = donation.GetProperty("Count").GetInt32();
            holdings["clan_reward"] = donation.GetProperty("Reward").GetBoolean() ? 1 : 0;
            holdings["chest_stars"] = body.RootElement.GetProperty("Chest").GetProperty("Stars").GetInt32();
            return;
        }
    }

    /// <summary>Writes the account's experience into the files of a stopped server.</summary>
    public static void SetExperience(string dataFolder, int account, int experience)
    {
        using var accounts = Open(Path.Combine(dataFolder, "server.db"), SqliteOpenMode.ReadWrite);
        // The statement runs although its empty result is ignored. Only the Experience field is
        // replaced within the profile's JSON; an unknown account matches no row and changes
        // nothing.
        Rows(
            accounts,
            "UPDATE accounts SET profile = json_set(profile, '$.Experience', $1) WHERE id = $2",
            experience,
            account
        );
    }

    /// <summary>Writes into the files of a stopped server that the member's clan chest has a reward waiting.</summary>
    public static void GrantClanReward(string dataFolder, int account)
    {
        using var accounts = Open(Path.Combine(dataFolder, "server.db"), SqliteOpenMode.ReadWrite);
        using var clansFile = HasTable(accounts, "clans")
            ? null
            : Open(Path.Combine(dataFolder, "clans.db"), SqliteOpenMode.ReadWrite);
        var clans = clansFile ?? accounts;
        // Rows has read the whole table and closed its reader before the loop starts, so the
        // update below can use the same connection.
        foreach (var row in Rows(clans, "SELECT id, body FROM clans"))
        {
            var body = System.Text.Json.Nodes.JsonNode.Parse((string)row[1])!;
            var self = body["Members"]!
                .AsArray()
                .FirstOrDefault(member => (int)member!["Id"]! == account && !(bool)member["IsBot"]!);
            if (self is null)
                continue;
            var donation = self["Donation"]!;
            donation["Reward"] = true;
            donation["RewardLevel"] = 1;
            donation["RewardGrades"] = new System.Text.Json.Nodes.JsonArray(1, 0, 0);
            // The whole body is written back, so the clan's other fields survive only because they
            // were parsed along with it.
            Rows(clans, "UPDATE clans SET body = $1 WHERE id = $2", body.ToJsonString(), row[0]);
            return;
        }
        throw new InvalidDataException($"Account {account} is in no clan");
    }

    /// <summary>
    /// Neither mode used here creates a file, so a wrong path fails instead of leaving an empty
    /// database. With pooling off, disposing the connection really closes the file.
    /// </summary>
    private static SqliteConnection Open(string file, SqliteOpenMode mode = SqliteOpenMode.ReadOnly)
    {
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = file,
                Mode = mode,
                Pooling = false,
            }.ToString()
        );
        connection.Open();
        return connection;
    }

    private static bool HasTable(SqliteConnection database, string name) =>
        Rows(database, "SELECT 1 FROM sqlite_master WHERE type = 'table' AND name = $1", name).Count > 0;

    private static List<object[]> Rows(SqliteConnection database, string sql, params object[] values)
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        // Values are bound by position: the first becomes $1, the second $2, so their order must
        // follow the numbers in the SQL.
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value);
        using var reader = command.ExecuteReader();
        var rows = new List<object[]>();
        while (reader.Read())
        {
            var row = new object[reader.FieldCount];
            reader.GetValues(row);
            rows.Add(row);
        }
        return rows;
    }
}

/// <summary>
/// The energy that missions cost: below its limit it is kept as the moment at which it is full again, and refills by
/// one every so many seconds; above the limit it is a count.
/// </summary>
internal sealed record EnergyRule(int Limit, int PerHour)
{
    /// <summary>
    /// The moment now must be in UTC, since subtracting dates ignores their kind.
    /// </summary>
    public long Count(int stock, DateTime fullAt, DateTime now)
    {
        if (stock >= Limit)
            return stock;
        // With a limit of 100 and 12 per hour, one unit takes 300 seconds. If it is full in 750
        // seconds, 2.5 units are missing; rounding up to 3 gives 97, as a unit still refilling
        // does not count yet. A moment already past gives the limit.
        var missing = (fullAt.ToUniversalTime() - now).TotalSeconds / (3600.0 / PerHour);
        return missing <= 0 ? Limit : Limit - (long)Math.Ceiling(missing);
    }
}
