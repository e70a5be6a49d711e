/*
 * Clan prices, limits, bot behaviour, chest rules and starting clans come from an embedded JSON
 * file, and the first fault found refuses it as a whole. Load parses the data and hands it to
 * Checked, which throws a ConfigurationException through Require or returns the same object.
 * ChestClock and ClanDirectory then index, divide and draw random numbers by these values, so a
 * relaxed check here can surface as a failure there. The four named parameters stay text and are
 * parsed at each read, which is why Checked tests them before it uses MaxMembers.
 */
using System.Globalization;
using Protocol.Classes.Info;

namespace LocalServer.Clans;

/// <summary>The contents of clans.json, checked once when the server starts.</summary>
public sealed record ClanData(
    Dictionary<string, string> Parameters,
    ClanRules Rules,
    BotRules Bots,
    ChestRules Chest,
    ClanSeed[] Seeds
)
{
    public static ClanData Load() => Checked(DataFiles.Embedded<ClanData>("clans.json"));

    public int CreatePrice => Number("CLAN_CREATE_PRICE");

    public int MaxMembers => Number("CLAN_MAX_MEMBERS");

    public int MaxRequirement => Number("MAX_CLAN_RATING");

    public int RequestLifetime => Number("CLAN_REQUEST_ACTIVE_TIME");

    /// <exception cref="ConfigurationException">A number is missing or out of its range.</exception>
    /// <summary>The frames, backgrounds and icons that the game draws and its emblem editor offers: 1 to 5 of each.</summary>
    public const int EmblemChoices = 5;

    /// <summary>
    /// NumberStyles.None admits digits only, so signs and spaces fail: "1_5_3" passes, while
    /// "1_6_3", "+1_2_3" and "1_2" do not.
    /// </summary>
    private static bool IsEmblem(string icon) =>
        icon.Split('_') is { Length: 3 } parts
        && parts.All(part =>
            int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var index)
            && index is >= 1 and <= EmblemChoices
        );

    public static ClanData Checked(ClanData data)
    {
        foreach (
            var name in new[] { "CLAN_CREATE_PRICE", "CLAN_MAX_MEMBERS", "MAX_CLAN_RATING", "CLAN_REQUEST_ACTIVE_TIME" }
        )
        {
            // This parses the way Number does, so a text that passes here cannot make the four
            // properties throw later.
            if (
                !data.Parameters.TryGetValue(name, out var text)
                || !int.TryParse(text, CultureInfo.InvariantCulture, out var value)
                || value <= 0
            )
                throw new ConfigurationException($"clans.json: the parameter {name} must be a whole number above 0.");
        }
        // ShortPacket casts the member count to a byte, where 256 would arrive as 0.
        Require(data.MaxMembers <= byte.MaxValue, "CLAN_MAX_MEMBERS must fit a byte");
        Require(
            data.Rules.NameLength.Min >= 1 && data.Rules.NameLength.Max >= data.Rules.NameLength.Min,
            "the name lengths are faulty"
        );
        Require(
            data.Rules.TextLength > 0 && data.Rules.ChatKept > 0,
            "the text length and the kept chat must be above 0"
        );
        Require(
            data.Bots.EventEverySeconds > 0 && data.Bots.RequestToPlayerClanEverySeconds > 0,
            "bot intervals must be above 0"
        );
        Require(
            data.Bots.AnswerSeconds.Min >= 0 && data.Bots.AnswerSeconds.Max >= data.Bots.AnswerSeconds.Min,
            "the bots' answer delay is faulty"
        );
        // Seeding takes a clan's bots from AllNames without repeating an entry, so a shorter list
        // would leave a full clan short; an empty Lines would break the random pick of a chat
        // line.
        Require(
            data.Bots.AllNames.Length >= data.MaxMembers && data.Bots.Lines.Length > 0,
            "there are too few bot names or lines"
        );
        Require(data.Chest.PeriodHours > 0, "the chest's period must be above 0 hours");

        var levels = data.Chest.Levels;
        Require(levels.Length > 0, "the chest has no levels");
        for (var index = 0; index < levels.Length; index++)
        {
            // Donate climbs by adding 1 to the level and looking up the result, so the numbers
            // must run without gaps, such as 1, 2, 3. A missing level would count as full and stop
            // the chest there.
            Require(
                levels[index].Level == levels[0].Level + index,
                $"chest level {levels[index].Level} is out of order"
            );
            Require(
                levels[index].MinGold >= 0 && levels[index].MaxGold >= levels[index].MinGold,
                $"chest level {levels[index].Level} has a faulty gold range"
            );
            // The chance is compared with a draw from 0 to 99, so 100 is already certain.
            Require(
                levels[index].Bonus4Star <= 100 && levels[index].Bonus5Star <= 100,
                $"chest level {levels[index].Level} has a 4-star or 5-star chance above 100 percent"
            );
            var isLast = index == levels.Length - 1;
            // A capacity of 0 is what ends Donate's climb and marks the chest full. On an earlier
            // level it would block those above; a capacity on the last would let the chest climb
            // to a level that has no record.
            Require(isLast == (levels[index].StarCapacity == 0), $"only the last chest level has no star capacity");
        }

        var grades = data.Chest.Iterations.Select(iteration => (int)iteration.CardPrice).ToArray();
        // The grade minus 1 indexes the three donation counters, so grade 3 uses slot 2 and a
        // grade 4 would run past the end.
        Require(
            grades.SequenceEqual([1, 2, 3]),
            "the chest needs one iteration record for each of the grades 1, 2 and 3, in order"
        );
        // Both numbers are divisors: the periods' sum gives the cycle, and their product with the
        // donations gives a member's share of the gold.
        Require(
            data.Chest.Iterations.All(iteration => iteration.IterationCount > 0 && iteration.MaxDonatePerIteration > 0),
            "every grade needs periods and donations"
        );

        foreach (var seed in data.Seeds)
        {
            Require(
                IsEmblem(seed.Icon),
                $"the clan {seed.Name} has the emblem {seed.Icon}, not three parts from 1 to {EmblemChoices} joined by _"
            );
            Require(
                seed.Members >= 1 && seed.Members <= data.MaxMembers,
                $"the clan {seed.Name} has a member count out of range"
            );
            Require(
                seed.Rating.Min >= 0 && seed.Rating.Max >= seed.Rating.Min,
                $"the clan {seed.Name} has a faulty rating range"
            );
            // The minimum is measured without outer spaces, the maximum with them, so padding
            // cannot lift a short name over the limit.
            Require(
                seed.Name.Trim().Length >= data.Rules.NameLength.Min && seed.Name.Length <= data.Rules.NameLength.Max,
                $"the clan name {seed.Name} is out of range"
            );
        }
        Require(
            data.Seeds.Select(seed => seed.Name).Distinct().Count() == data.Seeds.Length,
            "two seeded clans share a name"
        );
        return data;
    }

    /// <summary>The chest's numbers as the client is sent them.</summary>
    public ClanChest ChestInfo() => new() { Levels = [.. Chest.Levels], IterationsInfo = [.. Chest.Iterations] };

    private int Number(string name) => int.Parse(Parameters[name], CultureInfo.InvariantCulture);

    private static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new ConfigurationException($"clans.json: {fault}.");
    }
}

/// <summary>
/// Both ends are inclusive: seeding draws a rating up to and including Max.
/// </summary>
public sealed record Span(int Min, int Max);

public sealed record ClanRules(
    Span NameLength,
    int TextLength,
    int ChatKept,
    int SearchResults,
    int TopLength,
    int FloodCount,
    int FloodSeconds,
    int CapsLetters,
    int CapsPercent
);

/// <summary>
/// AllNames is filled once, at construction, in the order of the hero ids, so the order of the
/// heroes in the JSON does not affect which name an index draws. A copy made using "with" and other
/// Names would keep the old list.
/// </summary>
public sealed record BotRules(
    int EventEverySeconds,
    int ChatPercent,
    int DonatePercent,
    int LeavePercent,
    int ExcludePercent,
    int JoinPercent,
    int RequestToPlayerClanEverySeconds,
    Span AnswerSeconds,
    int AcceptPercent,
    string[] Lines,
    Dictionary<int, string[]> Names
)
{
    /// <summary>Every name of <see cref="Names"/>, by the heroes' ids.</summary>
    public string[] AllNames { get; } = [.. Names.OrderBy(pair => pair.Key).SelectMany(pair => pair.Value)];

    /// <summary>Each name with the id of the hero whose portrait it fits.</summary>
    public IEnumerable<(string Name, int HeroId)> Faces =>
        from pair in Names
        from name in pair.Value
        select (name, pair.Key);
}

/// <summary>
/// A cycle lasts PeriodHours times the sum of the iteration counts: 24 hours and counts adding up
/// to 7 make a week.
/// </summary>
public sealed record ChestRules(int PeriodHours, ClanChestLevel[] Levels, ClanChestIterationInfo[] Iterations);

/// <summary>
/// Members is the number of bots to create, each with a rating drawn from Rating; their roles
/// follow from the order of those ratings. Seeds are used only when the store holds no clans at
/// startup.
/// </summary>
public sealed record ClanSeed(
    string Name,
    string Tag,
    string Icon,
    ClanType Type,
    long Requirement,
    string Region,
    int Members,
    Span Rating,
    string Description
);
