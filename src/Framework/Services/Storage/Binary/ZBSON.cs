/*
 * Compresses what BinaryJSON writes, and expands it in full, up to a limit, before BinaryJSON
 * decodes it.
 */
using System.IO.Compression;

namespace Storage;

/// <summary>The bytes of <see cref="BinaryJSON"/> in a zlib stream.</summary>
public static class ZBSON
{
    private const int MaxExpandedBytes = 32 * 1024 * 1024;

    public static byte[] Write(object? value)
    {
        var packed = new MemoryStream();
        // The zlib stream must be closed before ToArray, because closing it writes out the last
        // compressed bytes.
        using (var zlib = new ZLibStream(packed, new ZLibCompressionOptions { CompressionLevel = 9 }))
            zlib.Write(BinaryJSON.Write(value));
        return packed.ToArray();
    }

    public static T? Read<T>(byte[] bytes)
    {
        using var zlib = new ZLibStream(new MemoryStream(bytes), CompressionMode.Decompress);
        var expanded = new MemoryStream();
        Span<byte> buffer = stackalloc byte[8192];
        while (zlib.Read(buffer) is > 0 and var count)
        {
            expanded.Write(buffer[..count]);
            // Checked after each piece, so the data never passes the limit by more than one buffer
            // of 8192 bytes.
            if (expanded.Length > MaxExpandedBytes)
                throw new InvalidDataException("The compressed value expands beyond any that the client writes");
        }

        return BinaryJSON.Read<T>(expanded.ToArray());
    }
}
