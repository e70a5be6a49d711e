/*
 * Encodes an object graph as MessagePack by recursion. WriteBody hands the root to WriteRecord,
 * which passes each member to WriteValue; that picks a form by runtime type and returns to
 * WriteRecord for nested records. The methods share one buffering writer, so bytes come out in
 * call order and WriteBody flushes them at the end. Map and array headers state their count up
 * front, so exactly that many entries must follow.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Collections;
using System.Globalization;
using MessagePack;
using static Protocol.Wire.WireFormat;

namespace Protocol.Wire;

/// <summary>Writes a record as a MessagePack map, each value by its runtime type.</summary>
internal ref struct BodyWriter(IBufferWriter<byte> output, bool withTypes)
{
    /// <summary>
    /// Must not become readonly: MessagePackWriter is a mutable struct, and calls on a readonly
    /// field would advance a copy.
    /// </summary>
    private MessagePackWriter _writer = new(output);

    public void WriteBody(object record)
    {
        WriteRecord(record);
        _writer.Flush();
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                _writer.WriteNil();
                break;
            case bool flag:
                _writer.Write(flag);
                break;
            case byte or int or long or Enum:
                WriteSigned(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case uint or ulong:
                _writer.Write(Convert.ToUInt64(value, CultureInfo.InvariantCulture));
                break;
            case float single:
                _writer.Write(single);
                break;
            case double number:
                _writer.Write(number);
                break;
            case string text:
                _writer.Write(text);
                break;
            case Guid guid:
                WriteGuid(guid);
                break;
            case DateTime time:
                WriteDateTime(time);
                break;
            // A byte[] comes here too and becomes an array of integers, not a MessagePack binary.
            case Array array:
                WriteArray(array);
                break;
            case IDictionary dictionary:
                WriteDictionary(dictionary);
                break;
            // Types without a case above, such as short or a list, also land here, and
            // RecordPlan.Of then throws.
            default:
                WriteRecord(value);
                break;
        }
    }

    private void WriteRecord(object record)
    {
        var plan = RecordPlan.Of(record.GetType());
        // The type key is one more entry: three members give a count of 3, or 4 with types. Null
        // members are written as nil, not skipped, which keeps the count right.
        _writer.WriteMapHeader(plan.Members.Length + (withTypes ? 1 : 0));
        if (withTypes)
        {
            _writer.Write(kTypeKey);
            _writer.WriteString(plan.TypeKey);
        }

        foreach (var member in plan.Members)
        {
            _writer.WriteString(member.Utf8Name);
            WriteValue(member.Get(record));
        }
    }

    private void WriteArray(Array array)
    {
        _writer.WriteArrayHeader(array.Length);
        foreach (var element in array)
            WriteValue(element);
    }

    private void WriteDictionary(IDictionary dictionary)
    {
        _writer.WriteMapHeader(dictionary.Count);
        foreach (DictionaryEntry entry in dictionary)
        {
            WriteValue(entry.Key);
            WriteValue(entry.Value);
        }
    }

    /// <summary>The shortest signed form. The library would pick an unsigned one from 128 upwards.</summary>
    private void WriteSigned(long value)
    {
        // Write keeps to signed forms up to 127, negatives included. Above that the width is
        // chosen here: 200 becomes a three-byte int16, and 40000 an int32.
        if (value <= sbyte.MaxValue)
            _writer.Write(value);
        else if (value <= short.MaxValue)
            _writer.WriteInt16((short)value);
        else if (value <= int.MaxValue)
            _writer.WriteInt32((int)value);
        else
            _writer.WriteInt64(value);
    }

    private void WriteGuid(Guid guid) => guid.TryWriteBytes(ReserveExtension(kGuidExtension));

    private void WriteDateTime(DateTime time)
    {
        var data = ReserveExtension(kDateTimeExtension);
        // Kind takes byte 0 and the ticks bytes 1 to 8; the last seven stay zero.
        data[0] = (byte)time.Kind;
        BinaryPrimitives.WriteInt64BigEndian(data[1..], time.Ticks);
    }

    /// <summary>Writes an extension of zeroes and returns them, to be filled before anything else is written.</summary>
    private Span<byte> ReserveExtension(sbyte type)
    {
        _writer.WriteExtensionFormatHeader(new ExtensionHeader(type, kExtensionSize));
        var data = _writer.GetSpan(kExtensionSize)[..kExtensionSize];
        // GetSpan may return memory that holds old content.
        data.Clear();
        _writer.Advance(kExtensionSize);
        return data;
    }
}
