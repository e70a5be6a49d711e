/*
 * Builds by reflection a table of the assembly's concrete public types in the Protocol namespaces,
 * with the members that the codecs read and write. The static tables are filled once: IsRecord
 * picks the types, and the constructor lists their members through CollectMembers. Callers look up
 * a shared plan by type or type key, then use its RecordMembers to get and set values on
 * instances. Reordering the declarations in a record changes the bytes that are written.
 */
using System.Collections.Frozen;
using System.Reflection;
using System.Text;
using Packet;

namespace Protocol.Wire;

/// <summary>What the codecs need to know of one record type: its members in wire order, and its type key.</summary>
internal sealed class RecordPlan
{
    private const string kModuleName = "Protocol";
    private const BindingFlags kDeclared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly FrozenDictionary<Type, RecordPlan> Plans = typeof(RecordPlan)
        .Assembly.GetExportedTypes()
        .Where(IsRecord)
        .ToFrozenDictionary(type => type, type => new RecordPlan(type));

    /// <summary>
    /// Must stay below Plans: static initialisers run in textual order, and this one reads Plans.
    /// </summary>
    private static readonly FrozenDictionary<string, RecordPlan> PlansByName = Plans.Values.ToFrozenDictionary(plan =>
        plan.FullName
    );

    private readonly FrozenDictionary<string, RecordMember> _membersByName;

    private RecordPlan(Type type)
    {
        Type = type;
        FullName = type.FullName ?? type.Name;
        // A type Protocol.A.B gets the key "Protocol.A.B, Protocol". FindByTypeKey cuts at the
        // first comma and ignores the rest.
        TypeKey = Encoding.UTF8.GetBytes($"{FullName}, {kModuleName}");
        Members = [.. CollectMembers(type)];
        _membersByName = Members.ToFrozenDictionary(member => member.Name);
    }

    public static IEnumerable<RecordPlan> All => Plans.Values;

    public Type Type { get; }
    public string FullName { get; }

    /// <summary>The value of the "_type" key, in UTF-8.</summary>
    public byte[] TypeKey { get; }

    public RecordMember[] Members { get; }

    public static RecordPlan? Find(Type type) => Plans.GetValueOrDefault(type);

    public static RecordPlan Of(Type type) =>
        Find(type) ?? throw new NotSupportedException($"{type} is not a record of the protocol");

    /// <summary>The record that a "_type" value names. Nothing outside the protocol can be named.</summary>
    public static RecordPlan? FindByTypeKey(string key) => PlansByName.GetValueOrDefault(key.Split(',', 2)[0]);

    public RecordMember? FindMember(string name) => _membersByName.GetValueOrDefault(name);

    /// <summary>
    /// A class needs a public parameterless constructor, else CreateInstance throws. Initialisers
    /// run, so a new packet has a fresh UID until one is set.
    /// </summary>
    public object Create() =>
        Activator.CreateInstance(Type) ?? throw new InvalidOperationException($"{FullName} has no instance");

    /// <summary>
    /// The dot in the prefix leaves out the bare Protocol namespace, and the last test leaves out
    /// this namespace's own public types, such as PacketField.
    /// </summary>
    private static bool IsRecord(Type type) =>
        type is { IsAbstract: false, IsEnum: false, IsGenericType: false, Namespace: { } name }
        && name.StartsWith("Protocol.", StringComparison.Ordinal)
        && name != typeof(RecordPlan).Namespace;

    /// <summary>Base class first; within a class the settable properties, then the fields, each as declared.</summary>
    private static IEnumerable<RecordMember> CollectMembers(Type? type)
    {
        if (type is null)
            return [];

        // Reflection promises no order, so the metadata token, which follows the declarations,
        // fixes it.
        var properties = type.GetProperties(kDeclared)
            .Where(property => property.CanWrite)
            .OrderBy(property => property.MetadataToken)
            .Select(property => new RecordMember(
                property,
                property.PropertyType,
                property.GetValue,
                property.SetValue
            ));
        var fields = type.GetFields(kDeclared)
            .OrderBy(field => field.MetadataToken)
            .Select(field => new RecordMember(field, field.FieldType, field.GetValue, field.SetValue));

        var own = properties.Concat(fields).ToArray();
        // A name declared again leaves the base part and takes its place among the derived
        // members: base A, B with own A, C gives B, A, C.
        return CollectMembers(type.BaseType).ExceptBy(own.Select(m => m.Name), m => m.Name).Concat(own);
    }
}

/// <summary>One field or property of a record.</summary>
internal sealed class RecordMember(MemberInfo info, Type type, Func<object, object?> get, Action<object, object?> set)
{
    public string Name { get; } = info.Name;
    /// <summary>
    /// For a secret member this must stay within 31 bytes, because Secrets packs the length into a
    /// one-byte string header.
    /// </summary>
    public byte[] Utf8Name { get; } = Encoding.UTF8.GetBytes(info.Name);
    public Type Type { get; } = type;
    public bool IsField { get; } = info is FieldInfo;
    public bool IsSecret { get; } = info.IsDefined(typeof(SecretAttribute));
    public bool IsEssential { get; } = info.IsDefined(typeof(EssentialAttribute));

    public object? Get(object record) => get(record);

    public void Set(object record, object? value) => set(record, value);
}
