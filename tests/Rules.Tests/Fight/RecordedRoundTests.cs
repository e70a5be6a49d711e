/*
 * Replays recorded rounds through RoundResult.Calculate and compares the outcome with the one
 * stored beside the inputs. FirstDifference runs a round and takes the first entry from
 * Differences, which walks the recorded pairings, the places and the hash and hands values to
 * Matches; null means that the round agrees. The other two tests reuse the fixture's cases to
 * check that dropping the logs leaves the rest of the result alone, and that culture and parallel
 * runs change neither the result nor the inputs.
 */
using System.Globalization;
using System.Text.Json;
using Fight;

namespace Rules.Tests;

public sealed class RecordedRoundTests
{
    // The boxed type of each argument: the bind script casts them, so a value that only prints alike is not enough.
    private static readonly Dictionary<FightActionType, string> Signatures = new (string Signature, int[] Types)[]
    {
        ("iiPdb", [3]),
        ("iPs", [4, 5]),
        ("idd", [6, 9, 14]),
        ("iPb", [7]),
        ("ifed", [8]),
        ("iiid", [10, 12]),
        ("iiiid", [11, 13]),
        ("bi", [15, 16]),
        ("i", [17, 22, 35]),
        ("ii", [18]),
        ("iPdd", [19]),
        ("isiiPPd", [20]),
        ("idI", [21]),
        ("iI", [23]),
        ("iid", [30]),
        ("", [31]),
        ("ieedPsdi", [32, 33]),
        ("iP", [34]),
        ("S", [39]),
    }
        .SelectMany(row => row.Types.Select(type => KeyValuePair.Create((FightActionType)type, row.Signature)))
        .ToDictionary();

    /// <summary>Replays the file that FIGHT_CASES names, or else the repository's few cases.</summary>
    [Fact]
    public void EveryRoundGivesItsRecordedLogsPlacesAndHash()
    {
        // An empty FIGHT_CASES counts as unset, since the pattern asks for a length above zero.
        var path = Environment.GetEnvironmentVariable("FIGHT_CASES") is { Length: > 0 } named
            ? named
            : FightCase.FixturePath;
        // ToList runs the replays once; a deferred query would read the file and calculate the
        // rounds anew for each use below.
        var outcomes = FightCase.Read(path).Select(round => (round.Name, Difference: FirstDifference(round))).ToList();
        var failures = outcomes
            .Where(outcome => outcome.Difference is not null)
            .Select(outcome => $"{outcome.Name}: {outcome.Difference}")
            .ToList();

        // A file without cases yields no failures, so it has to fail here.
        Assert.NotEmpty(outcomes);
        Assert.True(
            failures.Count == 0,
            $"{failures.Count} of {outcomes.Count} rounds differ\n{string.Join('\n', failures)}"
        );
    }

    [Fact]
    public void AResultWithoutItsLogsStillEndsTheRoundAlike()
    {
        foreach (var round in FightCase.Read(FightCase.FixturePath))
        {
            var full = round.Calculate();
            var bare = full.WithoutLogs();

            Assert.All(bare.Fights, fight => Assert.Empty(fight.Actions));
            // Coming after WithoutLogs, this shows both that there were logs to drop and that the
            // full result kept its own.
            Assert.Contains(full.Fights, fight => fight.Actions.Count > 0);
            Assert.Equal(full.Hash, bare.Hash);
            Assert.Equal(full.FinishOrder, bare.FinishOrder);
            Assert.Equal(full.Places, bare.Places);
            Assert.Equal(
                full.Fights.Select(fight => (fight.Damage, fight.KilledFigures, fight.FinishTime)),
                bare.Fights.Select(fight => (fight.Damage, fight.KilledFigures, fight.FinishTime))
            );
        }
    }

    [Fact]
    public void RoundsAreAlikeOnAnyThreadUnderAnyCultureAndLeaveTheirInputsAlone()
    {
        foreach (var round in FightCase.Read(FightCase.FixturePath))
        {
            var before = JsonSerializer.Serialize(round, FightCase.Json);

            // The cultures share one round object. The query is deferred and runs while Assert.All
            // enumerates it, so the inputs are serialised again only after the replays.
            var differences = new[] { "de-DE", "ar-SA", "tr-TR", "sv-SE" }
                .AsParallel()
                .Select(name => DifferenceUnder(name, round));

            Assert.All(differences, Assert.Null);
            Assert.Equal(before, JsonSerializer.Serialize(round, FightCase.Json));
        }
    }

    private static string? DifferenceUnder(string culture, FightCase round)
    {
        var previous = CultureInfo.CurrentCulture;
        // The culture belongs to the thread, and PLINQ borrows pool threads, so it must be put
        // back for later work. FirstDifference turns exceptions into text, which lets the
        // restoring line run without a finally.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var difference = FirstDifference(round);
        CultureInfo.CurrentCulture = previous;
        return difference;
    }

    private static string? FirstDifference(FightCase round)
    {
        try
        {
            // Differences is lazy, so FirstOrDefault stops at the first mismatch and also runs the
            // comparison inside this try. A missing property or fight is thus reported as an
            // aborted round, and the remaining rounds still run.
            return Differences(round.Calculate(), round.Expected).FirstOrDefault();
        }
        catch (Exception error)
        {
            return $"aborted: {error}";
        }
    }

    private static IEnumerable<string> Differences(RoundResult result, JsonElement expected)
    {
        foreach (var (index, pairing) in expected.GetProperty("pairings").EnumerateArray().Index())
        {
            var actions = result.Fights[index].Actions;
            var recorded = pairing.GetProperty("actions");
            // Zip stops at the shorter list, so surplus or missing actions show only in the count
            // check after this loop.
            foreach (var (i, (action, record)) in actions.Zip(recorded.EnumerateArray()).Index())
            {
                if (!Matches(action, record))
                    yield return $"pairing {index}, action {i}: expected {record}, got {action}";
            }

            if (actions.Count != recorded.GetArrayLength())
                yield return $"pairing {index}: expected {recorded.GetArrayLength()} actions, got {actions.Count}";
        }

        var places = result.Places.SelectMany(ranking => ranking).ToArray();
        if (!Matches(places, expected.GetProperty("places")))
            yield return $"places: expected {expected.GetProperty("places")}, got {string.Join(',', places)}";
        if (result.Hash != expected.GetProperty("hash").GetString())
            yield return $"hash: expected {expected.GetProperty("hash")}, got {result.Hash}";
    }

    /// <summary>
    /// Picks the comparison by runtime type, and the order matters: a string is IConvertible too,
    /// so it must be caught before the numbers. Enums compare as their numbers. A float is widened
    /// first, so 0.1f matches a recorded 0.10000000149011612 but not 0.1. Other values are
    /// deserialised to their own type and compared with Equals.
    /// </summary>
    private static bool Matches(object value, JsonElement json) =>
        value switch
        {
            FightAction action => Matches(action.Type, json.GetProperty("Type"))
                && Matches(action.StartTime, json.GetProperty("StartTime"))
                && Matches(action.Args, json.GetProperty("Args"))
                && string.Concat(action.Args.Select(TypeLetter)) == Signatures[action.Type],
            Array items => json.ValueKind == JsonValueKind.Array
                && items.Length == json.GetArrayLength()
                && items.Cast<object>().Zip(json.EnumerateArray(), Matches).All(isEqual => isEqual),
            string text => json.ValueKind == JsonValueKind.String && text == json.GetString(),
            IConvertible number => json.ValueKind == JsonValueKind.Number
                && Convert.ToDouble(number, CultureInfo.InvariantCulture) == json.GetDouble(),
            _ => json.ValueKind == JsonValueKind.Object
                && value.Equals(json.Deserialize(value.GetType(), FightCase.Json)),
        };

    /// <summary>
    /// An int 1 and a byte 1 equal the same JSON number, but give "iPi" and "iPb", and only the
    /// latter fits action type 7. The '?' occurs in no signature, so an unlisted type fails the
    /// match.
    /// </summary>
    private static char TypeLetter(object value) =>
        value switch
        {
            int => 'i',
            byte => 'b',
            float => 'f',
            double => 'd',
            string => 's',
            Enum => 'e',
            Point => 'P',
            IntermediatePoint => 'I',
            FightActorStatistics[] => 'S',
            _ => '?',
        };
}
