/*
 * Writes a value as a code byte and a body, calling itself for elements, entries and fields. The
 * public Write handles null and depth and finds the type's description, from which the private
 * overload picks the layout. Counts, order and widths are what BinaryJSONReader expects, so the
 * two classes must change together.
 */
using System.Text;

namespace Storage.Binary;

/// <summary>Encodes one value into a stream.</summary>
internal sealed class BinaryJSONWriter(BinaryWriter writer)
{
    private int _depth;

    /// <summary>Writes a value by its run-time type, or by its declared type when it is a field of a record.</summary>
    public void Write(object? value, Type? declared = null)
    {
        if (value is null)
        {
            Write(BinaryValue.NULL);
            return;
        }

        if (++_depth > BinaryJSON.MaxDepth)
            throw new InvalidOperationException("The value is nested too deeply, or contains itself");
        // The declared type wins, so a derived object in a field of a base class is stored with
        // the base's fields only.
        Write(TypeDescription.GetType(declared ?? value.GetType()), value);
        _depth--;
    }

    private void Write(BinaryValue code) => writer.Write((byte)code);

    private void Write(TypeInfo info, object value)
    {
        switch (info.TypeValue)
        {
            case TypeValue.Primitive:
                // The number itself picks the code: an int of 200 goes out as BYTE, one of 300 as
                // INT16.
                var code = PrimitiveSerialization.NarrowestCode(value);
                Write(code);
                PrimitiveSerialization.WriteBody(writer, code, value);
                break;
            case TypeValue.String:
                Write(BinaryValue.STRING);
                WriteString((string)value, Encoding.UTF8);
                break;
            case TypeValue.Enum:
                Write(BinaryValue.ENUM);
                // The number goes through the public Write and so gets a code of its own: an
                // int-based enum value of 3 becomes ENUM, BYTE, 3.
                Write(Convert.ChangeType(value, Enum.GetUnderlyingType(info.Type), null));
                break;
            case TypeValue.Array or TypeValue.List:
                WriteArray((IList)value);
                break;
            case TypeValue.Dictionary:
                WriteDictionary(info, (IDictionary)value);
                break;
            default:
                WriteRecord(info, value);
                break;
        }
    }

    private void WriteString(string text, Encoding encoding)
    {
        byte[] bytes = encoding.GetBytes(text);
        // The length counts bytes, not characters, because the reader takes that many bytes before
        // decoding: "é" in UTF-8 has length 2.
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    private void WriteArray(IList elements)
    {
        Write(BinaryValue.ARRAY);
        writer.Write(elements.Count);
        // Elements are written by their run-time type, each with its own code, so one list can mix
        // kinds and hold nulls.
        foreach (object? element in elements)
            Write(element);
    }

    private void WriteDictionary(TypeInfo info, IDictionary entries)
    {
        // The key code is written once for all entries, so it must be the full width of the key
        // type: int keys 5 and 70000 both take four bytes. A type without a code throws before any
        // byte of the dictionary is written.
        var keyCode =
            TypeDescription.GetCodeByPrimitiveType(info.KeyType)
            ?? throw new NotSupportedException("do not support type");
        Write(BinaryValue.DICTIONARY);
        writer.Write(entries.Count);
        Write(keyCode);
        foreach (DictionaryEntry entry in entries)
        {
            // Text keys are ASCII in stored files, unlike every other text.
            if (entry.Key is string text)
                WriteString(text, Encoding.ASCII);
            else
                PrimitiveSerialization.WriteBody(writer, keyCode, entry.Key);
            Write(entry.Value);
        }
    }

    private void WriteRecord(TypeInfo info, object record)
    {
        Write(BinaryValue.OBJECT);
        writer.Write(info.Fields.Length);
        foreach (var field in info.Fields)
        {
            WriteString(field.Name, Encoding.UTF8);
            Write(field.GetValue(record), field.FieldType);
        }
    }
}
