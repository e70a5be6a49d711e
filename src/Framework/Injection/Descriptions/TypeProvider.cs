using System.Reflection;

namespace Injection;

/// <summary>
/// What the injector knows of one class: its marked members, its default constructor and its base class. Each level of a
/// hierarchy has a description of its own, so private fields of base classes are found even when their names repeat.
/// </summary>
public sealed class TypeProvider(DescriptionProvider provider, Type type, Type? stopType = null, int memberCapacity = 4)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly OrderedDictionary<Type, List<MemberDescription>> _members = [];
    private readonly List<Attribute> _typeAttributes = [];

    public DescriptionProvider DescriptionProvider => provider;
    public Type Type => type;

    /// <summary>The base class into which parsing does not descend.</summary>
    public Type? BaseType => stopType;
    public bool Parsed { get; private set; }
    public TypeProvider? Parent { get; private set; }

    /// <summary>The first of the public constructors with the most parameters.</summary>
    public ConstructorDescription? DefaultConstructor { get; set; }

    public IReadOnlyList<Attribute> TypeAttributes => _typeAttributes;
    public IEnumerable<Type> MembersAttributes => _members.Keys;
    public IEnumerable<MemberDescription> Members => _members.Values.SelectMany(list => list);
    public IEnumerable<MemberDescription> Constructors => GetMembers(MemberKind.Constructor);
    public IEnumerable<MemberDescription> Methods => GetMembers(MemberKind.Method);
    public IEnumerable<MemberDescription> Fields => GetMembers(MemberKind.Field);
    public IEnumerable<MemberDescription> Properties => GetMembers(MemberKind.Property);

    public IEnumerable<MemberDescription> GetMembers(MemberKind kind) => Members.Where(member => member.Kind == kind);

    public MemberList GetByAttribute<T>(MemberKind kinds = MemberKind.All)
        where T : Attribute => GetByAttribute(typeof(T), kinds);

    public MemberList GetByAttribute(Type markType, MemberKind kinds = MemberKind.All) =>
        new(_members.GetValueOrDefault(markType), kinds);

    /// <summary>Reads the class's metadata, once: a later call does nothing, whatever kinds it names.</summary>
    public void Parse(MemberKind kinds)
    {
        if (Parsed)
            return;

        Parsed = true;
        if (type.BaseType is { } baseType && baseType != typeof(object) && baseType != stopType)
            Parent = provider.GetProvider(baseType, kinds);
        _typeAttributes.AddRange(MarksOf(type));

        if (kinds.HasFlag(MemberKind.Field))
            ParseMembers(type.GetFields(Declared), (field, mark) => new FieldDescription(field, mark));
        if (kinds.HasFlag(MemberKind.Property))
            ParseMembers(type.GetProperties(Declared), (property, mark) => new PropertyDescription(property, mark));
        if (kinds.HasFlag(MemberKind.Method))
            ParseMembers(type.GetMethods(Declared), (method, mark) => new MethodDescription(method, mark));
        if (kinds.HasFlag(MemberKind.Constructor))
            ParseConstructors();
    }

    public void AddDescription(Type markType, MemberDescription description)
    {
        if (!_members.TryGetValue(markType, out var list))
            _members[markType] = list = new List<MemberDescription>(memberCapacity);
        list.Add(description);
    }

    /// <summary>Calls the methods that this very class declares with the mark.</summary>
    internal void InvokeMarked<T>(object target, IInjector injector)
        where T : Attribute
    {
        foreach (var method in GetByAttribute<T>(MemberKind.Method))
            method.Apply(target, type, injector);
    }

    private void ParseConstructors()
    {
        var constructors = type.GetConstructors();
        ParseMembers(constructors, (constructor, mark) => new ConstructorDescription(constructor, mark));
        if (constructors.MaxBy(constructor => constructor.GetParameters().Length) is { } widest)
            DefaultConstructor = new ConstructorDescription(widest, null);
    }

    private void ParseMembers<T>(T[] members, Func<T, Attribute, MemberDescription> describe)
        where T : MemberInfo
    {
        foreach (var member in members.OrderBy(member => member.MetadataToken))
        foreach (var mark in MarksOf(member))
            AddDescription(mark.GetType(), describe(member, mark));
    }

    private IEnumerable<Attribute> MarksOf(MemberInfo member) =>
        Attribute.GetCustomAttributes(member, inherit: true).Where(mark => provider.IsMappedAttribute(mark.GetType()));
}
