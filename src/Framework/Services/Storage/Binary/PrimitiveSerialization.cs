/*
 * Chooses the code of a boolean, number or character, and writes or reads the bytes behind it. For
 * single values the writer takes the code from NarrowestCode and passes it to WriteBody;
 * dictionary keys bring the full-width code of their type instead. ReadBody must consume for each
 * code exactly what WriteBody wrote, since the stream does not store a body's length.
 */
using static Storage.Binary.BinaryValue;

namespace Storage.Binary;

/// <summary>The bodies of booleans, numbers and characters, and the choice of an integer's width.</summary>
internal static class PrimitiveSerialization
{
    /// <summary>The table is the file format: it does not always give the narrowest code that would do.</summary>
    public static BinaryValue NarrowestCode(object value) =>
        value switch
        {
            short or int or long => SignedCode(Convert.ToInt64(value, null)),
            ushort or uint or ulong when Convert.ToUInt64(value, null) <= byte.MaxValue => BYTE,
            ushort or uint and <= ushort.MaxValue or ulong and <= ushort.MaxValue => UINT16,
            ulong and <= int.MaxValue => INT32,
            ulong and <= uint.MaxValue => UINT32,
            _ => TypeDescription.GetCodeByPrimitiveType(value.GetType()) ?? throw Unsupported(),
        };

    public static void WriteBody(BinaryWriter writer, BinaryValue code, object value)
    {
        // Integers are converted because the value's type can be wider than the code: a long of
        // 300 under INT16 is written as two bytes. Enum keys work the same way, as a boxed enum is
        // convertible too. The other kinds are unboxed and must have exactly the code's type.
        var number = (IConvertible)value;
        Action write = code switch
        {
            BOOLEAN => () => writer.Write((bool)value),
            BYTE => () => writer.Write(number.ToByte(null)),
            SBYTE => () => writer.Write(number.ToSByte(null)),
            INT16 => () => writer.Write(number.ToInt16(null)),
            UINT16 => () => writer.Write(number.ToUInt16(null)),
            INT32 => () => writer.Write(number.ToInt32(null)),
            UINT32 => () => writer.Write(number.ToUInt32(null)),
            INT64 => () => writer.Write(number.ToInt64(null)),
            UINT64 => () => writer.Write(number.ToUInt64(null)),
            FLOAT => () => writer.Write((float)value),
            DECIMAL => () => writer.Write((decimal)value),
            CHAR => () => writer.Write((char)value),
            DOUBLE => () => writer.Write((double)value),
            _ => throw Unsupported(),
        };
        write();
    }

    /// <summary>
    /// The result has the type of the code, not of the field it is meant for; BinaryJSONReader
    /// converts it. A code without a body here, such as OBJECT, throws, as does a byte that is no
    /// code at all.
    /// </summary>
    public static object ReadBody(BinaryReader reader, BinaryValue code) =>
        code switch
        {
            BOOLEAN => reader.ReadBoolean(),
            BYTE => reader.ReadByte(),
            SBYTE => reader.ReadSByte(),
            INT16 => reader.ReadInt16(),
            UINT16 => reader.ReadUInt16(),
            INT32 => reader.ReadInt32(),
            UINT32 => reader.ReadUInt32(),
            INT64 => reader.ReadInt64(),
            UINT64 => reader.ReadUInt64(),
            FLOAT => reader.ReadSingle(),
            DECIMAL => reader.ReadDecimal(),
            CHAR => reader.ReadChar(),
            DOUBLE => reader.ReadDouble(),
            _ => throw Unsupported(),
        };

    public static InvalidDataException Unsupported() => new("do not support type");

    /// <summary>
    /// The first match wins, so the order of the cases is part of the format: 200 gives BYTE, -5
    /// SBYTE, 300 INT16, 40000 UINT16 and 70000 INT32. Beyond the int range only uint.MaxValue
    /// itself gives UINT32; 3000000000 takes INT64.
    /// </summary>
    private static BinaryValue SignedCode(long value) =>
        value switch
        {
            >= 0 and <= byte.MaxValue => BYTE,
            >= sbyte.MinValue and < 0 => SBYTE,
            >= short.MinValue and <= short.MaxValue => INT16,
            >= 0 and <= ushort.MaxValue => UINT16,
            >= int.MinValue and <= int.MaxValue => INT32,
            uint.MaxValue => UINT32,
            _ => INT64,
        };
}
