using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Plugins;

/// <summary>
/// Stands in for the analytics SDK: events go to a file in the data folder, one line of JSON each, and nothing leaves the
/// machine. A line holds the time, the user, the event's name and its parameters by key, numbers as numbers:
/// <c>{"time":"…","user":"7","name":"OpenWindow","parameters":{"Type":"Settings","SourceType":"Lobby"}}</c>. A full
/// file replaces the one before it, so the two never hold much more than a megabyte.
/// </summary>
public sealed class LocalAnalyticsPlugin : INativePlugin
{
    public const int MaxFileBytes = 512 * 1024;

    private bool _isOpen;
    private string? _gameUserId;

    public static string EventsFile => Path.Combine(Application.DataFolder, "analytics.jsonl");

    /// <summary>The file that a full events file was moved to.</summary>
    public static string PreviousEventsFile => Path.ChangeExtension(EventsFile, ".previous.jsonl");

    /// <summary>The events that the files hold, oldest first.</summary>
    public static List<SentAnalyticsEvent> ReadEvents() =>
        [
            .. new[] { PreviousEventsFile, EventsFile }
                .Where(File.Exists)
                .SelectMany(File.ReadLines)
                .Where(line => line.Length > 0)
                .Select(SentAnalyticsEvent.Parse),
        ];

    public object? Call(string method, params object?[] arguments)
    {
        switch (method, arguments)
        {
            case (MethodNames.isInitialized, _):
                return _isOpen;
            case (MethodNames.GetInstallUID, _):
                // Derived from the device's id and not the id itself, which is enough to sign in with.
                return Convert.ToHexStringLower(
                    SHA256.HashData(Encoding.UTF8.GetBytes(Device.Current.UniqueId)),
                    0,
                    16
                );
            case (MethodNames.AppOpen, _):
                _isOpen = true;
                NativePlugins.SendMessage(nameof(BackOffice), BackOffice.InitializeReply, "true");
                break;
            case (MethodNames.SetGameUserId, [string id]):
                _gameUserId = id;
                break;
            case (MethodNames.SendEvent, [string name, var doubles, var longs, var strings]):
                Append(name, doubles as string, longs as string, strings as string);
                break;
            case (MethodNames.ValidatePurchase, [string receipt, _]):
                var verdict = $"{StoreReceipts.OrderIdOf(receipt)}\n{(int)ValidatePurchaseStatus.NotValid}";
                NativePlugins.SendMessage(nameof(BackOffice), BackOffice.ValidationReply, verdict);
                break;
        }
        return null;
    }

    private void Append(string name, string? doubles, string? longs, string? strings)
    {
        var parameters = new JsonObject();
        foreach (var (key, value) in Entries(doubles))
            parameters[key] = double.TryParse(value, CultureInfo.InvariantCulture, out var number) ? number : value;
        foreach (var (key, value) in Entries(longs))
            parameters[key] = long.TryParse(value, CultureInfo.InvariantCulture, out var number) ? number : value;
        foreach (var (key, value) in Entries(strings))
            parameters[key] = value;

        var line = new JsonObject
        {
            ["time"] = Time.UtcNow,
            ["user"] = _gameUserId,
            ["name"] = name,
            ["parameters"] = parameters,
        }.ToJsonString();

        var file = new FileInfo(EventsFile);
        file.Directory?.Create();
        if (file is { Exists: true, Length: >= MaxFileBytes })
            File.Move(EventsFile, PreviousEventsFile, overwrite: true);
        File.AppendAllLines(EventsFile, [DeviceUtilities.MaskDeviceId(line)]);
    }

    // A map's text is key=value entries, each closed by the separator.
    private static IEnumerable<(string Key, string Value)> Entries(string? map) =>
        (map ?? "")
            .Split(CustomParams.Separator, StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Split('=', 2))
            .Select(parts => (parts[0], parts.Length > 1 ? parts[1] : ""));
}

/// <summary>One event as the stand-in analytics SDK wrote it down. Parameters are given as text, numbers in invariant form.</summary>
public sealed record SentAnalyticsEvent(
    DateTime Time,
    string? User,
    string Name,
    IReadOnlyDictionary<string, string> Parameters
)
{
    public string this[string key] => Parameters[key];

    public static SentAnalyticsEvent Parse(string line)
    {
        var json = JsonNode.Parse(line)!.AsObject();
        var parameters = json["parameters"]!
            .AsObject()
            .ToDictionary(
                entry => entry.Key,
                entry =>
                    entry.Value is JsonValue value && value.TryGetValue<string>(out var text)
                        ? text
                        : entry.Value?.ToJsonString() ?? ""
            );
        return new SentAnalyticsEvent(
            json["time"]!.GetValue<DateTime>(),
            json["user"]?.GetValue<string>(),
            json["name"]!.GetValue<string>(),
            parameters
        );
    }

    public override string ToString() =>
        $"{Name} {string.Join(", ", Parameters.Select(parameter => $"{parameter.Key}={parameter.Value}"))}";
}
