using System.Globalization;
using System.Text.Json;
using Net.Logs;
using Protocol.Packets;
using ClientPacket = Packet.ClientPacket;

namespace Game.Net;

/// <summary>Reads the packets out of a saved log, in which each is a header line followed by one line of JSON.</summary>
public static class OfflineProtocolCommands
{
    private const string SentMarker = "[SEND] ";
    private const string ReceivedMarker = "[Packet] ";

    public static string RecordingPath => Path.Combine(LoggerExtension.LibraryFolder, "commands.txt");

    /// <summary>The recording in file order; empty when it cannot be read.</summary>
    public static PacketLog[] Unpack()
    {
        try
        {
            string[] lines = ReadLines();
            return [.. lines.Zip(lines.Skip(1), Parse).OfType<PacketLog>()];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            LogConsole.Exception(exception);
            return [];
        }
    }

    private static string[] ReadLines() =>
        Defines.EXECUTE_FROM_RESOURCES
            ? (Engine.Resources.Load<TextAsset>("commands") ?? throw new FileNotFoundException("commands")).Text.Split(
                "\r\n"
            )
            : File.ReadAllLines(RecordingPath);

    private static PacketLog? Parse(string header, string data)
    {
        // A line of JSON can hold the markers too, inside a chat message.
        if (header.StartsWith('{'))
            return null;
        if (header.Contains(SentMarker))
            return Parse(header, data, PacketLogIO.Out, SentMarker);
        return header.Contains(ReceivedMarker) ? Parse(header, data, PacketLogIO.In, ReceivedMarker) : null;
    }

    private static PacketLog? Parse(string header, string data, PacketLogIO io, string marker)
    {
        string name = header.Split(marker)[^1].Trim();
        var types = typeof(BasicInfo).Assembly.GetExportedTypes();
        if (Array.Find(types, type => name.Equals(type.FullName, StringComparison.OrdinalIgnoreCase)) is not { } type)
        {
            LogConsole.Warning($"Can`t parse type {name}");
            return null;
        }

        // A refusal is logged under the key of the request that failed.
        if (io == PacketLogIO.In && type.IsSubclassOf(typeof(ClientPacket)))
            type = typeof(ErrorPacket);

        if (JsonSerializer.Deserialize(data, type, ActionTypeConverter.Settings) is { } packet)
            return new PacketLog(Packet.GetKey(type), packet, TimeOf(header), io);

        LogConsole.Warning($"Can`t parse data for type {type} {data}");
        return null;
    }

    private static DateTime TimeOf(string header)
    {
        string text = StringUtil.SplitStringByStartEnd(header, LoggerExtension.Header, "<b>[Net]</b>").Replace(" ", "");
        if (text.Length == 0)
            text = header.Split(LoggerExtension.Header)[0].Replace("[", "").Replace("]", "");
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : DateTime.MinValue;
    }
}
