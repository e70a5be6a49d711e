using System.Collections.Concurrent;

namespace Storage.Binary;

/// <summary>The process-wide registry of what the encoding knows about types. Any thread may use it.</summary>
internal static class TypeDescription
{
    private static readonly ConcurrentDictionary<Type, TypeInfo> Descriptions = [];

    private static readonly Dictionary<Type, BinaryValue> Codes = new()
    {
        [typeof(bool)] = BinaryValue.BOOLEAN,
        [typeof(byte)] = BinaryValue.BYTE,
        [typeof(sbyte)] = BinaryValue.SBYTE,
        [typeof(short)] = BinaryValue.INT16,
        [typeof(ushort)] = BinaryValue.UINT16,
        [typeof(int)] = BinaryValue.INT32,
        [typeof(uint)] = BinaryValue.UINT32,
        [typeof(long)] = BinaryValue.INT64,
        [typeof(ulong)] = BinaryValue.UINT64,
        [typeof(float)] = BinaryValue.FLOAT,
        [typeof(decimal)] = BinaryValue.DECIMAL,
        [typeof(char)] = BinaryValue.CHAR,
        [typeof(double)] = BinaryValue.DOUBLE,
        [typeof(string)] = BinaryValue.STRING,
    };

    public static TypeInfo GetType(Type type) =>
        Descriptions.GetOrAdd(type, static type => new TypeInfo(Nullable.GetUnderlyingType(type) ?? type));

    /// <summary>The full-width code of a primitive, a string or an enumeration's underlying type; null for any other.</summary>
    public static BinaryValue? GetCodeByPrimitiveType(Type type) =>
        Codes.TryGetValue(type.IsEnum ? Enum.GetUnderlyingType(type) : type, out var code) ? code : null;
}
