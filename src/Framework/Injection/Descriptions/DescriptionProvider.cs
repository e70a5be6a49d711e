namespace Injection;

/// <summary>The cache of class descriptions that a chain of injectors shares, and the registry of the marks that count.</summary>
public sealed class DescriptionProvider(DescriptionProvider? parent = null)
{
    private readonly HashSet<Type> _mappedAttributes = [];
    private readonly Dictionary<Type, TypeProvider> _byType = [];
    private readonly Dictionary<Type, HashSet<TypeProvider>> _byAttribute = [];

    public DescriptionProvider? Parent => parent;

    public void MapAttribute<T>()
        where T : Attribute => MapAttribute(typeof(T));

    public void MapAttribute(Type type) => _mappedAttributes.Add(MarkType(type));

    public void UnMapAttribute<T>()
        where T : Attribute => UnMapAttribute(typeof(T));

    public void UnMapAttribute(Type type) => _mappedAttributes.Remove(MarkType(type));

    public bool IsMappedAttribute(Type? type, bool inherited = true) =>
        type is not null
        && (_mappedAttributes.Contains(type) || (inherited && parent?.IsMappedAttribute(type) == true));

    public IEnumerable<Type> MappedAttributes(bool inherited = true) =>
        inherited && parent is not null ? _mappedAttributes.Concat(parent.MappedAttributes()) : _mappedAttributes;

    /// <summary>Records a ready-made description.</summary>
    public TypeProvider AddProvider(TypeProvider description)
    {
        _byType.Add(description.Type, description);
        if (description.Parsed)
            AddToAttribute(description);
        return description;
    }

    public TypeProvider ParseProvider(TypeProvider description, MemberKind kinds) =>
        EnsureParsed(AddProvider(description), kinds);

    public TypeProvider GetProvider<T>(MemberKind kinds = MemberKind.All) => GetProvider(typeof(T), kinds);

    /// <summary>The parsed description of a class, made now when no provider of the chain has one.</summary>
    public TypeProvider GetProvider(Type type, MemberKind kinds = MemberKind.All) =>
        GetTypeProvider(type, kinds) ?? CreateTypeProvider(type, kinds);

    public IReadOnlySet<TypeProvider>? GetProvidersByAttribute<T>()
        where T : Attribute => _byAttribute.GetValueOrDefault(typeof(T));

    public TypeProvider? GetTypeProvider(Type type, MemberKind kinds) =>
        _byType.TryGetValue(type, out var known) ? EnsureParsed(known, kinds) : parent?.GetTypeProvider(type, kinds);

    public TypeProvider CreateTypeProvider(Type type, MemberKind kinds) =>
        ParseProvider(new TypeProvider(this, type), kinds);

    private static Type MarkType(Type type) =>
        type.IsSubclassOf(typeof(Attribute)) ? type : throw new ArgumentException();

    private TypeProvider EnsureParsed(TypeProvider description, MemberKind kinds)
    {
        if (!description.Parsed)
        {
            description.Parse(kinds);
            AddToAttribute(description);
        }

        return description;
    }

    private void AddToAttribute(TypeProvider description)
    {
        var classMarks = description.TypeAttributes.Select(mark => mark.GetType());
        foreach (var markType in description.MembersAttributes.Concat(classMarks))
        {
            if (!_byAttribute.TryGetValue(markType, out var described))
                _byAttribute[markType] = described = [];
            described.Add(description);
        }
    }
}
