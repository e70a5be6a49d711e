using System.Buffers.Binary;

namespace Protocol.Wire;

/// <summary>The outer length that stands before each frame on its way from the server to the client.</summary>
public static class Frames
{
    public const int kPrefixSize = sizeof(int);

    /// <summary>Far above the configuration, which is the largest packet.</summary>
    public const int kMaxLength = 16 * 1024 * 1024;

    public static byte[] WithLength(ReadOnlySpan<byte> frame)
    {
        var message = new byte[kPrefixSize + frame.Length];
        BinaryPrimitives.WriteInt32LittleEndian(message, frame.Length);
        frame.CopyTo(message.AsSpan(kPrefixSize));
        return message;
    }
}
