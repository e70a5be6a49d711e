using System.Reflection;
using System.Text;

namespace Storage.Binary;

/// <summary>A field as a stored record names it; <paramref name="Field"/> is null when the type has no such field.</summary>
internal sealed record StoredField(byte[] Name, FieldInfo? Field);

/// <summary>What the encoding knows of one type: its kind, and its elements or fields.</summary>
internal sealed class TypeInfo
{
    private readonly Dictionary<string, FieldInfo> _fieldsByName = [];

    public TypeInfo(Type type)
    {
        Type = type;
        Type[] arguments = type.IsArray ? [type.GetElementType()!] : type.GenericTypeArguments;
        TypeValue = Classify(type, arguments);
        KeyType = arguments.FirstOrDefault(typeof(object));
        ElementType = arguments.LastOrDefault(typeof(object));
        Fields = TypeValue == TypeValue.Object ? [.. PublicFields(type)] : [];
        foreach (var field in Fields)
            _fieldsByName.TryAdd(field.Name, field);
    }

    public Type Type { get; }
    public TypeValue TypeValue { get; }
    public Type KeyType { get; }

    /// <summary>The type of an array's or list's elements, or of a dictionary's values.</summary>
    public Type ElementType { get; }

    /// <summary>The type's own public fields in declaration order, then those of each base.</summary>
    public FieldInfo[] Fields { get; }

    /// <summary>The fields of the first record that was read: as long as later ones agree, no name is looked up.</summary>
    public StoredField[]? ParsedFields { get; set; }

    public StoredField GetField(byte[] name) =>
        new(name, _fieldsByName.GetValueOrDefault(Encoding.UTF8.GetString(name)));

    private static TypeValue Classify(Type type, Type[] arguments)
    {
        if (type.IsEnum)
            return TypeValue.Enum;
        if (TypeDescription.GetCodeByPrimitiveType(type) is { } code)
            return code == BinaryValue.STRING ? TypeValue.String : TypeValue.Primitive;
        if (type.IsSZArray)
            return TypeValue.Array;
        if (type.IsAssignableTo(typeof(IList)))
            return TypeValue.List;
        return type.IsAssignableTo(typeof(IDictionary)) && arguments.Length == 2
            ? TypeValue.Dictionary
            : TypeValue.Object;
    }

    private static IEnumerable<FieldInfo> PublicFields(Type? type) =>
        type is null
            ? []
            : type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .OrderBy(field => field.MetadataToken)
                .Concat(PublicFields(type.BaseType));
}
