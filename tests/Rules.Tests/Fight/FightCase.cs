using System.IO.Compression;
using System.Text.Json;
using Fight;
using Snapshot = Protocol.Packets.Match.Info;

namespace Rules.Tests;

/// <summary>A recorded round: its inputs, and the outcome that an independent simulation gave for them.</summary>
internal sealed record FightCase(
    string Name,
    FightInfo Config,
    Snapshot Match,
    int[] Enemies,
    MatchCardPlayer[]? Cards,
    int ReadyTime,
    JsonElement Expected
)
{
    public static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
    };

    public static string FixturePath => Path.Combine(AppContext.BaseDirectory, "Fight", "cases.jsonl");

    /// <summary>Reads a file with one case a line, gzipped when its name says so.</summary>
    public static IEnumerable<FightCase> Read(string path)
    {
        using var file = File.OpenRead(path);
        var isZipped = path.EndsWith(".gz", StringComparison.OrdinalIgnoreCase);
        using var reader = new StreamReader(isZipped ? new GZipStream(file, CompressionMode.Decompress) : file);
        while (reader.ReadLine() is { } line)
        {
            if (!string.IsNullOrWhiteSpace(line))
                yield return JsonSerializer.Deserialize<FightCase>(line, Json) ?? throw new InvalidDataException(line);
        }
    }

    public RoundResult Calculate() => RoundResult.Calculate(Match, Enemies, Config, Cards, ReadyTime);
}
