namespace Storage.Binary;

/// <summary>The code byte with which every encoded value begins. Stored files depend on these numbers.</summary>
internal enum BinaryValue : byte
{
    BOOLEAN = 1,
    BYTE,
    SBYTE,
    INT16,
    UINT16,
    INT32,
    UINT32,
    INT64,
    UINT64,
    FLOAT,
    DECIMAL,
    CHAR,
    DOUBLE,
    STRING,
    OBJECT,
    ARRAY,
    NULL,
    DICTIONARY,
    ENUM,
}

/// <summary>The kinds of type, each of which has its own layout.</summary>
internal enum TypeValue
{
    Null,
    Primitive,
    Array,
    Object,
    String,
    List,
    Dictionary,
    Enum,
}
