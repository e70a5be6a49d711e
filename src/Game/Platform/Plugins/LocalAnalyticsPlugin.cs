using System.Buffers;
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

    // A line is written into one kept buffer, and the file stays open for as long as the data folder is the same, so
    // that an event costs the frame that sends it next to nothing.
    private readonly ArrayBufferWriter<byte> _line = new(512);
    private readonly ArrayBufferWriter<byte> _masked = new(512);
    private Utf8JsonWriter? _json;
    private FileStream? _file;
    private string? _fileFolder;
    private string? _fileName;
    private string? _deviceId;
    private byte[] _deviceIdBytes = [];

    private void Append(string name, string? doubles, string? longs, string? strings)
    {
        _line.ResetWrittenCount();
        var json = _json ??= new Utf8JsonWriter(_line);
        json.Reset(_line);
        json.WriteStartObject();
        json.WriteString("time", Time.UtcNow);
        json.WriteString("user", _gameUserId);
        json.WriteString("name", name);
        json.WriteStartObject("parameters");
        WriteEntries(json, doubles, ParameterKind.Double);
        WriteEntries(json, longs, ParameterKind.Long);
        WriteEntries(json, strings, ParameterKind.Text);
        json.WriteEndObject();
        json.WriteEndObject();
        json.Flush();

        var file = OpenFile();
        file.Write(Masked(_line.WrittenSpan));
        file.Write(NewLine);
        file.Flush();
    }

    private static readonly byte[] s_mask = Encoding.UTF8.GetBytes(Protocol.Wire.Secrets.kMask);

    private static ReadOnlySpan<byte> NewLine => "\n"u8;

    private enum ParameterKind
    {
        Double,
        Long,
        Text,
    }

    // A map's text is key=value entries, each closed by the separator; a number is written as a number.
    private static void WriteEntries(Utf8JsonWriter json, string? map, ParameterKind kind)
    {
        var rest = (map ?? "").AsSpan();
        while (rest.Length > 0)
        {
            int end = rest.IndexOf(CustomParams.Separator);
            var entry = end < 0 ? rest : rest[..end];
            rest = end < 0 ? [] : rest[(end + CustomParams.Separator.Length)..];
            if (entry.IsEmpty)
                continue;
            int equals = entry.IndexOf('=');
            var key = equals < 0 ? entry : entry[..equals];
            var value = equals < 0 ? [] : entry[(equals + 1)..];
            if (kind == ParameterKind.Double && double.TryParse(value, CultureInfo.InvariantCulture, out var real))
                json.WriteNumber(key, real);
            else if (kind == ParameterKind.Long && long.TryParse(value, CultureInfo.InvariantCulture, out var whole))
                json.WriteNumber(key, whole);
            else
                json.WriteString(key, value);
        }
    }

    /// <summary>The line with the device's id masked, as the log masks it.</summary>
    private ReadOnlySpan<byte> Masked(ReadOnlySpan<byte> line)
    {
        var deviceId = DeviceUtilities.GetDeviceId();
        if (!ReferenceEquals(deviceId, _deviceId))
            (_deviceId, _deviceIdBytes) = (deviceId, Encoding.UTF8.GetBytes(deviceId));
        if (_deviceIdBytes.Length == 0 || line.IndexOf(_deviceIdBytes) < 0)
            return line;

        _masked.ResetWrittenCount();
        for (int at; (at = line.IndexOf(_deviceIdBytes)) >= 0; line = line[(at + _deviceIdBytes.Length)..])
        {
            _masked.Write(line[..at]);
            _masked.Write(s_mask);
        }
        _masked.Write(line);
        return _masked.WrittenSpan;
    }

    /// <summary>The events file, opened anew for another data folder, after it was moved away or deleted, and when full.</summary>
    private FileStream OpenFile()
    {
        if (_file is not null && (!ReferenceEquals(_fileFolder, Application.DataFolder) || !File.Exists(_fileName)))
            CloseFile();
        if (_file is { Length: >= MaxFileBytes })
        {
            CloseFile();
            File.Move(EventsFile, PreviousEventsFile, overwrite: true);
        }
        if (_file is null)
        {
            (_fileFolder, _fileName) = (Application.DataFolder, EventsFile);
            Directory.CreateDirectory(Path.GetDirectoryName(_fileName)!);
            _file = new FileStream(
                _fileName,
                FileMode.Append,
                FileAccess.Write,
                FileShare.ReadWrite | FileShare.Delete,
                bufferSize: 0
            );
            if (_file.Length >= MaxFileBytes)
                return OpenFile();
        }
        return _file;
    }

    private void CloseFile()
    {
        _file?.Dispose();
        _file = null;
    }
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
