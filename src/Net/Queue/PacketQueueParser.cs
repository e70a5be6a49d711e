using System.Buffers.Binary;
using Protocol.Wire;

namespace Net;

/// <summary>Splits received bytes into frames by their length prefixes.</summary>
public class PacketQueueParser : IDisposable
{
    public const int IntSize = Frames.kPrefixSize;

    public Action<Exception>? OnError { get; set; }

    /// <summary>The length prefix at the head of the buffer, or -1 while it is incomplete.</summary>
    public static int GetExpectSize(ReadOnlyMemory<byte> buffer) =>
        buffer.Length >= IntSize ? BinaryPrimitives.ReadInt32LittleEndian(buffer.Span) : -1;

    public static int GetRealProgress(ReadOnlyMemory<byte> buffer) => buffer.Length - IntSize;

    /// <summary>Takes the first frame off the buffer. Null means that it is incomplete, or that it was dropped.</summary>
    public virtual object? Parse(ref ReadOnlyMemory<byte> buffer)
    {
        if (buffer.Length < IntSize)
            return null;

        var length = GetExpectSize(buffer);
        if (length is < 0 or > Frames.kMaxLength)
        {
            buffer = default;
            OnError?.Invoke(new InvalidDataException($"Impossible packet length {length}"));
            return null;
        }

        if (GetRealProgress(buffer) < length)
            return null;

        var frame = buffer.Slice(IntSize, length).ToArray();
        buffer = buffer[(IntSize + length)..];
        return frame;
    }

    public virtual void Dispose() { }
}
