/*
 * Turns a MessagePack map into an object by matching its keys to the members of a RecordPlan.
 * ReadRecord is strict and lets any failure escape, while Salvage reports a failed field and goes
 * on. Both use ReadMember for the key and ReadValue for the value, which picks a reader by the
 * declared type and comes back to ReadRecord for nested records. The methods share one
 * forward-moving reader, so each must leave it right behind what it consumed.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Collections;
using System.Globalization;
using MessagePack;
using static Protocol.Wire.WireFormat;

namespace Protocol.Wire;

/// <summary>
/// Reads a MessagePack body into records. The input is not trusted: no collection is larger than the bytes at hand,
/// and nesting follows the record types, none of which contains itself, so the input cannot deepen it.
/// </summary>
internal ref struct BodyReader(ReadOnlyMemory<byte> body)
{
    /// <summary>
    /// A struct, so assigning it copies the position; looking ahead and rewinding rely on that.
    /// </summary>
    private MessagePackReader _reader = new(body);

    public object ReadRecord(Type declared)
    {
        var count = _reader.ReadMapHeader();
        RecordPlan plan;
        if (count > 0 && TryReadTypeKey(declared) is { } named)
        {
            plan = named;
            // The type key is itself an entry of the map: a header of 3 that begins with it leaves
            // 2 members.
            count--;
        }
        else
        {
            plan = RecordPlan.Find(declared) ?? throw new InvalidDataException($"A {declared} must name its type");
        }

        var record = plan.Create();
        for (var i = 0; i < count; i++)
        {
            if (ReadMember(plan) is { } member)
                member.Set(record, ReadValue(member.Type));
            else
                Skip();
        }
        return record;
    }

    /// <summary>Fills the fields that can be read, and gives null if an essential one cannot.</summary>
    public object? Salvage(RecordPlan plan, Action<Exception> report)
    {
        var record = plan.Create();
        var missing = plan.Members.Where(member => member.IsEssential).ToHashSet();
        var count = _reader.ReadMapHeader();
        try
        {
            for (var i = 0; i < count; i++)
            {
                // In either failing case the reader stands at the start of the value, so Skip
                // passes exactly that value.
                if (ReadMember(plan) is { IsField: true } member && TryReadInto(record, member, report))
                    missing.Remove(member);
                else
                    Skip();
            }
        }
        catch (Exception failure)
        {
            // A broken key or skip loses the place of the next entry, so reading ends here and the
            // fields already set are kept.
            report(failure);
        }
        return missing.Count == 0 ? record : null;
    }

    private bool TryReadInto(object record, RecordMember member, Action<Exception> report)
    {
        var start = _reader;
        try
        {
            member.Set(record, ReadValue(member.Type));
            return true;
        }
        catch (Exception failure)
        {
            report(failure);
            // The failure may have come halfway through a nested value; rewinding lets the caller
            // skip it whole.
            _reader = start;
            return false;
        }
    }

    private RecordPlan? TryReadTypeKey(Type declared)
    {
        // Looks ahead on a copy, so a first key that is an ordinary member is still there for
        // ReadMember.
        var ahead = _reader;
        if (ahead.NextMessagePackType != MessagePackType.String || ahead.ReadString() != kTypeKey)
            return null;

        _reader = ahead;
        var plan = RecordPlan.FindByTypeKey(_reader.ReadString() ?? "");
        // The body may choose only a type that fits the declared one: where an Action is declared,
        // BuyChess passes and Market is refused.
        return plan is not null && declared.IsAssignableFrom(plan.Type)
            ? plan
            : throw new InvalidDataException($"The type key names no kind of {declared}");
    }

    private RecordMember? ReadMember(RecordPlan plan)
    {
        if (_reader.NextMessagePackType == MessagePackType.String)
            return plan.FindMember(_reader.ReadString() ?? "");

        // Only the key is skipped; the caller sees null, as for an unknown name, and skips the
        // value.
        Skip();
        return null;
    }

    private object? ReadValue(Type type)
    {
        if (_reader.TryReadNil())
            return type.IsValueType ? throw new InvalidDataException($"A {type} cannot be nil") : null;
        if (type == typeof(string))
            return _reader.ReadString();
        // Must precede the IsPrimitive test, which bool also meets, as ReadNumber cannot read it.
        if (type == typeof(bool))
            return _reader.ReadBoolean();
        // Numbers without a name are kept: a Platform of 4 stays 4, but 300 overflows its byte and
        // throws.
        if (type.IsEnum)
            return Enum.ToObject(type, ReadNumber(Enum.GetUnderlyingType(type)));
        if (type.IsPrimitive)
            return ReadNumber(type);
        if (type == typeof(Guid))
            return new Guid(ReadExtension(kGuidExtension));
        if (type == typeof(DateTime))
            return ReadDateTime();
        if (type.GetElementType() is { } element)
            return ReadArray(element);
        return type.GenericTypeArguments is [var key, var value] ? ReadDictionary(type, key, value) : ReadRecord(type);
    }

    private object ReadNumber(Type type)
    {
        // The cast to object keeps the arms from being unified as double, which would round
        // integers beyond 2^53. UInt64 has its own arm because its upper half does not fit a long.
        object number = _reader.NextCode switch
        {
            MessagePackCode.Float32 or MessagePackCode.Float64 => _reader.ReadDouble(),
            MessagePackCode.UInt64 => _reader.ReadUInt64(),
            _ => (object)_reader.ReadInt64(),
        };
        // Throws when the number is out of range; a fraction bound for an integer is rounded, with
        // 2.5 giving 2.
        return Convert.ChangeType(number, type, CultureInfo.InvariantCulture);
    }

    private DateTime ReadDateTime()
    {
        var data = ReadExtension(kDateTimeExtension);
        // Byte 0 is the kind and the next eight are the ticks; the constructor throws if either is
        // out of range.
        return new DateTime(BinaryPrimitives.ReadInt64BigEndian(data.AsSpan(1)), (DateTimeKind)data[0]);
    }

    private byte[] ReadExtension(sbyte type)
    {
        var header = _reader.ReadExtensionFormatHeader();
        return header.TypeCode == type && header.Length == kExtensionSize
            ? _reader.ReadRaw(kExtensionSize).ToArray()
            : throw new InvalidDataException($"Expected extension {type} of {kExtensionSize} bytes");
    }

    private Array ReadArray(Type element)
    {
        // The header is refused when it promises more elements than there are bytes left.
        var array = Array.CreateInstance(element, _reader.ReadArrayHeader());
        for (var i = 0; i < array.Length; i++)
            array.SetValue(ReadValue(element), i);
        return array;
    }

    private IDictionary ReadDictionary(Type type, Type key, Type value)
    {
        if (Activator.CreateInstance(type) is not IDictionary dictionary)
            throw new NotSupportedException($"{type} is not a dictionary");

        // C# evaluates the index before the right-hand side, which matches the key-then-value
        // order of the input. A repeated key overwrites the earlier value.
        for (var count = _reader.ReadMapHeader(); count > 0; count--)
            dictionary[ReadValue(key) ?? throw new InvalidDataException("A key cannot be nil")] = ReadValue(value);
        return dictionary;
    }

    /// <summary>Skips one value without recursion, however deeply it is nested.</summary>
    private void Skip()
    {
        // Counts the values still to pass. For [1, {a: 2}] it goes from 1 to 2 after the array
        // header, 1 after the number, 2 after the map header, then 0. A long holds the doubled
        // count of a large map.
        for (long pending = 1; pending > 0; pending--)
        {
            if (_reader.NextMessagePackType == MessagePackType.Array)
                pending += _reader.ReadArrayHeader();
            else if (_reader.NextMessagePackType == MessagePackType.Map)
                pending += 2L * _reader.ReadMapHeader();
            else
                _reader.Skip();
        }
    }
}
