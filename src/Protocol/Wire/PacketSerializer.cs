using System.Buffers;
using System.Buffers.Binary;
using System.Collections.Frozen;
using System.Diagnostics;
using System.Runtime.Serialization;
using System.Text;
using Packet;
using Protocol.Wire;
using WirePacket = Packet.Packet;

namespace Net;

/// <summary>
/// Turns packets into frames and back. A frame is the length of the packet's full type name, that name, and the
/// MessagePack body. Every decoding failure is a <see cref="SerializationException"/>.
/// </summary>
public static class PacketSerializer
{
    private const int kNameOffset = sizeof(int);

    /// <summary>
    /// How much of a frame the parse error shows: enough to tell the packet and how its body begins, while a frame of
    /// megabytes still makes a line of a few kilobytes.
    /// </summary>
    public const int kShownBytes = 1024;

    /// <summary>Ends the shown bytes of a frame that goes on.</summary>
    public const string kCut = "...";

    private static readonly FrozenDictionary<string, Type> TypesByName = RecordPlan
        .All.Where(plan => plan.Type.IsSubclassOf(typeof(WirePacket)))
        .ToFrozenDictionary(plan => plan.FullName, plan => plan.Type);

    private static readonly FrozenSet<Type> TypesWithInformation = TypesByName
        .Values.Where(type => type.IsDefined(typeof(SerializationOptionNoneAttribute), inherit: false))
        .ToFrozenSet();

    public static IReadOnlyList<Type> PacketTypes => TypesByName.Values;

    public static Type GetTypeByName(string name) =>
        TypesByName.GetValueOrDefault(name)
        ?? throw new SerializationException($"Type {name} not found neither in known types nor in assembly types!");

    public static EncodingOption GetOption(Type type) =>
        TypesWithInformation.Contains(type)
            ? EncodingOption.WithTypeInformation
            : EncodingOption.WithoutTypeInformation;

    public static byte[] Pack(WirePacket packet)
    {
        var started = Stopwatch.GetTimestamp();
        var type = packet.GetType();
        var name = RecordPlan.Of(type).FullName;

        var output = new ArrayBufferWriter<byte>();
        BinaryPrimitives.WriteInt32LittleEndian(output.GetSpan(kNameOffset), name.Length);
        output.Advance(kNameOffset);
        Encoding.UTF8.GetBytes(name, output);
        new BodyWriter(output, GetOption(type) == EncodingOption.WithTypeInformation).WriteBody(packet);

        var frame = output.WrittenSpan.ToArray();
        packet.PackResult((long)Stopwatch.GetElapsedTime(started).TotalMilliseconds, frame);
        return frame;
    }

    public static WirePacket UnpackWithError(byte[] frame)
    {
        Type? type = null;
        try
        {
            type = ReadType(frame);
            return (WirePacket)new BodyReader(BodyOf(frame)).ReadRecord(type);
        }
        catch (Exception cause)
        {
            throw new SerializationException($"Can`t parse packet, length:{frame.Length} {Dump(frame, type)}", cause);
        }
    }

    /// <summary>Recovers what it can of a frame that does not decode, and never throws.</summary>
    public static WirePacket? UnpackSafely(byte[] frame)
    {
        try
        {
            return (WirePacket?)new BodyReader(BodyOf(frame)).Salvage(RecordPlan.Of(ReadType(frame)), Report);
        }
        catch (Exception failure)
        {
            Report(failure);
            return null;
        }

        static void Report(Exception failure) => Console.WriteLine(failure.Message);
    }

    public static string PrintBytes(ReadOnlySpan<byte> bytes)
    {
        var text = new StringBuilder(bytes.Length);
        foreach (var value in bytes)
        {
            if (value is >= 0x20 and <= 0x7E)
                text.Append((char)value);
            else
                text.Append('[').Append(value).Append(']');
        }
        return text.ToString();
    }

    private static int NameLength(byte[] frame) => BinaryPrimitives.ReadInt32LittleEndian(frame);

    private static ReadOnlyMemory<byte> BodyOf(byte[] frame) => frame.AsMemory(kNameOffset + NameLength(frame));

    private static Type ReadType(byte[] frame)
    {
        // A damaged length makes the name run on into the body, and the name ends up in the error's text.
        var name = frame.AsSpan(kNameOffset, NameLength(frame));
        name = name[..Secrets.HarmlessLength(name)];
        return GetTypeByName(Encoding.UTF8.GetString(name[..Math.Min(name.Length, kShownBytes)]));
    }

    private static string Dump(byte[] frame, Type? type)
    {
        var harmless =
            type is null ? Secrets.HarmlessLength(frame)
            : Secrets.CanHold(type) ? kNameOffset + NameLength(frame)
            : frame.Length;
        var shown = Math.Min(harmless, kShownBytes);
        var end =
            harmless < frame.Length ? Secrets.kMask
            : shown < frame.Length ? kCut
            : "";
        return PrintBytes(frame.AsSpan(0, shown)) + end;
    }
}
