/*
 * Turns stored bytes back into an object, led by the code byte before each value and by the type
 * that the caller wants. Read calls itself through ReadArray, ReadDictionary and ReadRecord for
 * nested values. Without a type the same methods still run, to move the stream past a value such
 * as a field that the type no longer has. They share the stream position, so each must consume
 * exactly what BinaryJSONWriter wrote.
 */
using System.Globalization;
using System.Text;

namespace Storage.Binary;

/// <summary>Decodes one value. The bytes may be damaged, so nothing is allocated on the strength of a stored count alone.</summary>
internal sealed class BinaryJSONReader(BinaryReader reader)
{
    private int _depth;

    /// <summary>Without a target type the value is consumed and dropped.</summary>
    public object? Read(Type? target)
    {
        // Bounds the recursion, so damaged bytes end in an exception and not in a stack overflow.
        // An enum uses two levels: its own code, then the number inside it.
        if (++_depth > BinaryJSON.MaxDepth)
            throw new InvalidDataException("The stored value is nested too deeply");

        var info = target is null ? null : TypeDescription.GetType(target);
        object? value = (BinaryValue)reader.ReadByte() switch
        {
            BinaryValue.NULL => null,
            BinaryValue.STRING => ConvertTo(info?.Type, Encoding.UTF8.GetString(ReadStringBody())),
            BinaryValue.ENUM => Read(target),
            BinaryValue.ARRAY => ReadArray(info),
            BinaryValue.DICTIONARY => ReadDictionary(info?.TypeValue == TypeValue.Dictionary ? info : null),
            BinaryValue.OBJECT => ReadRecord(info),
            var code => ConvertTo(info?.Type, PrimitiveSerialization.ReadBody(reader, code)),
        };
        _depth--;
        return value;
    }

    /// <summary>
    /// Numbers are stored by size, not by declared type: an int field holding 5 comes back as a
    /// byte and is widened to int here. A number too large for the target throws. An enum is
    /// converted to its underlying type first, since Enum.ToObject needs an integer.
    /// </summary>
    private static object ConvertTo(Type? target, object value) =>
        target switch
        {
            null => value,
            { IsEnum: true } => Enum.ToObject(target, ConvertTo(Enum.GetUnderlyingType(target), value)),
            _ => Convert.ChangeType(value, target, CultureInfo.InvariantCulture),
        };

    private static object Create(TypeInfo info) => Activator.CreateInstance(info.Type) ?? throw Mismatch(info);

    private static InvalidDataException Mismatch(TypeInfo info) => new($"The stored value is no {info.Type}");

    /// <summary>Whatever is counted takes at least a byte each.</summary>
    private int ReadCount()
    {
        int count = reader.ReadInt32();
        // With 10 bytes left, a count of 10 passes and 11 throws, before anything is allocated for
        // it.
        return count >= 0 && count <= reader.BaseStream.Length - reader.BaseStream.Position
            ? count
            : throw new InvalidDataException("A stored count exceeds the bytes that are left");
    }

    private byte[] ReadStringBody() => reader.ReadBytes(ReadCount());

    private IList? ReadArray(TypeInfo? info)
    {
        if (info is { TypeValue: not (TypeValue.Array or TypeValue.List) })
            throw Mismatch(info);

        // An array grows in an ArrayList as its elements arrive, and gets its element type and
        // final length only at the end.
        var elements = info?.TypeValue == TypeValue.List ? (IList)Create(info) : new ArrayList();
        for (int left = ReadCount(); left > 0; left--)
            elements.Add(Read(info?.ElementType));

        return info is not null && elements is ArrayList untyped ? untyped.ToArray(info.ElementType) : elements;
    }

    private IDictionary? ReadDictionary(TypeInfo? info)
    {
        int count = ReadCount();
        var keyCode = (BinaryValue)reader.ReadByte();
        // One code serves all keys, so it is checked even when there are no entries. The range
        // relies on the order of BinaryValue, where BOOLEAN to STRING are the codes a key can
        // have.
        if (keyCode is < BinaryValue.BOOLEAN or > BinaryValue.STRING)
            throw PrimitiveSerialization.Unsupported();

        var entries = info is null ? null : (IDictionary)Create(info);
        for (int i = 0; i < count; i++)
        {
            object key =
                keyCode == BinaryValue.STRING
                    ? Encoding.ASCII.GetString(ReadStringBody())
                    : PrimitiveSerialization.ReadBody(reader, keyCode);
            object? value = Read(info?.ElementType);
            // Without a target the entry has still been read, which keeps the stream in step, but
            // the key is not converted.
            entries?.Add(ConvertTo(info?.KeyType, key), value);
        }

        return entries;
    }

    private object? ReadRecord(TypeInfo? info)
    {
        if (info is { TypeValue: not TypeValue.Object })
            throw Mismatch(info);

        object? record = info is null ? null : Create(info);
        var remembered = info?.ParsedFields;
        // The order is gathered only while the type has none remembered.
        List<StoredField>? order = info is not null && remembered is null ? [] : null;
        for (int i = 0, count = ReadCount(); i < count; i++)
        {
            byte[] name = ReadStringBody();
            // If the remembered order is Id, Name and this record starts with Name, the bytes
            // differ at index 0 and the field is looked up by name instead.
            bool asRemembered = i < remembered?.Length && remembered[i].Name.AsSpan().SequenceEqual(name);
            var stored = asRemembered ? remembered?[i] : info?.GetField(name);
            object? value = Read(stored?.Field?.FieldType);
            stored?.Field?.SetValue(record, value);
            if (stored is not null)
                order?.Add(stored);
        }

        // Tested again here because a nested record of the same type may have finished first and
        // set it.
        info?.ParsedFields ??= order?.ToArray();
        return record;
    }
}
