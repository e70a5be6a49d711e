/*
 * Parses a MessagePack body into a tree of tokens and writes the tree back. Read looks at the type
 * of the next value, takes it off the reader and recurses into arrays and maps, so the tree
 * follows wire order. The lists inside Sequence and Map can be changed in place, and ToBytes then
 * has every token write itself, parents before children. The result has the same meaning but not
 * always the same bytes, since numbers are encoded anew.
 */
using System.Buffers;
using MessagePack;

namespace Journeys.Hostile;

/// <summary>
/// A packet's MessagePack body as a tree of plain values, so that a test can change any value in it and write it back.
/// Maps keep their order; extension values keep their bytes.
/// </summary>
internal abstract record Token
{
    /// <summary>
    /// The reader is passed by ref because each nested call must move the one shared position
    /// forward; a copy would make the parent read the same bytes again.
    /// </summary>
    public static Token Read(ref MessagePackReader reader)
    {
        switch (reader.NextMessagePackType)
        {
            case MessagePackType.Nil:
                reader.ReadNil();
                return new Nil();
            case MessagePackType.Boolean:
                return new Flag(reader.ReadBoolean());
            case MessagePackType.Integer:
                // A token holds a long, so an unsigned 64-bit value above long.MaxValue is lowered
                // to it: 18446744073709551615 is kept as 9223372036854775807. Smaller integer
                // codes fit ReadInt64 as they are.
                return reader.NextCode is MessagePackCode.UInt64
                    ? new Number((long)Math.Min(reader.ReadUInt64(), long.MaxValue))
                    : new Number(reader.ReadInt64());
            case MessagePackType.Float:
                return new Real(reader.ReadDouble());
            case MessagePackType.String:
                return new Text(reader.ReadString() ?? "");
            case MessagePackType.Binary:
                return new Bytes(reader.ReadBytes()?.ToArray() ?? []);
            case MessagePackType.Extension:
                var header = reader.ReadExtensionFormatHeader();
                return new Extension(header.TypeCode, reader.ReadRaw(header.Length).ToArray());
            case MessagePackType.Array:
                var items = new List<Token>();
                for (int count = reader.ReadArrayHeader(); count > 0; count--)
                    items.Add(Read(ref reader));
                return new Sequence(items);
            case MessagePackType.Map:
                var entries = new List<(Token, Token)>();
                // The tuple is evaluated left to right, so the key is read before its value, as
                // they stand on the wire.
                for (int count = reader.ReadMapHeader(); count > 0; count--)
                    entries.Add((Read(ref reader), Read(ref reader)));
                return new Map(entries);
            default:
                throw new InvalidDataException($"Unknown MessagePack token {reader.NextCode}");
        }
    }

    /// <summary>
    /// Reads a single value from the start; bytes after it are ignored and so are missing from
    /// ToBytes.
    /// </summary>
    public static Token Read(ReadOnlyMemory<byte> body)
    {
        var reader = new MessagePackReader(body);
        return Read(ref reader);
    }

    public byte[] ToBytes()
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        Write(ref writer);
        // The writer holds bytes back until it is flushed, so WrittenSpan would lack them without
        // this call.
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    public abstract void Write(ref MessagePackWriter writer);
}

internal sealed record Nil : Token
{
    public override void Write(ref MessagePackWriter writer) => writer.WriteNil();
}

internal sealed record Flag(bool Value) : Token
{
    public override void Write(ref MessagePackWriter writer) => writer.Write(Value);
}

internal sealed record Number(long Value) : Token
{
    public override void Write(ref MessagePackWriter writer) => writer.Write(Value);
}

internal sealed record Real(double Value) : Token
{
    public override void Write(ref MessagePackWriter writer) => writer.Write(Value);
}

internal sealed record Text(string Value) : Token
{
    public override void Write(ref MessagePackWriter writer) => writer.Write(Value);
}

internal sealed record Bytes(byte[] Value) : Token
{
    public override void Write(ref MessagePackWriter writer) => writer.Write(Value);
}

internal sealed record Extension(sbyte Type, byte[] Data) : Token
{
    public override void Write(ref MessagePackWriter writer)
    {
        // The header's length comes from the data itself, so changed data still leaves a readable
        // frame.
        writer.WriteExtensionFormatHeader(new ExtensionHeader(Type, Data.Length));
        writer.WriteRaw(Data);
    }
}

internal sealed record Sequence(List<Token> Items) : Token
{
    public override void Write(ref MessagePackWriter writer)
    {
        // Counted when written, so items added or removed since reading are covered by the header.
        writer.WriteArrayHeader(Items.Count);
        foreach (var item in Items)
            item.Write(ref writer);
    }
}

internal sealed record Map(List<(Token Key, Token Value)> Entries) : Token
{
    public override void Write(ref MessagePackWriter writer)
    {
        writer.WriteMapHeader(Entries.Count);
        foreach (var (key, value) in Entries)
        {
            key.Write(ref writer);
            value.Write(ref writer);
        }
    }
}
