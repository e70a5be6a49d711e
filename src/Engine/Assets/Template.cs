namespace Engine;

/// <summary>A named recipe for a tree of nodes. It tells what it makes without making it.</summary>
/// <param name="name">The name of its instances, before the suffix.</param>
/// <param name="rootType">The class of the component on the root node, if it has one that matters.</param>
/// <param name="build">Builds a new tree, outside the scene.</param>
/// <param name="data">Whatever else the template carries.</param>
public sealed class Template(string name, Type? rootType, Func<Node> build, object? data = null)
{
    public const string CloneSuffix = "(Clone)";

    public string Name { get; } = name;

    public Type? RootType { get; } = rootType;

    public object? Data { get; } = data;

    public static Template Of<TRoot>(string name, Func<Node> build, object? data = null)
        where TRoot : Component => new(name, typeof(TRoot), build, data);

    /// <summary>The name of the template that a node was made from.</summary>
    public static string NameOf(Node instance) => instance.Name.Replace(CloneSuffix, "", StringComparison.Ordinal);

    /// <summary>Whether the root carries a component of this class or interface.</summary>
    public bool Has<T>() => typeof(T).IsAssignableFrom(RootType);

    /// <summary>Makes a new tree and puts it under the parent, or at the root of the scene.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var instance = build();
        instance.Name = Name + CloneSuffix;
        instance.SetParent(parent);
        return instance;
    }

    public T Instantiate<T>(Node? parent = null)
        where T : class => Instantiate(parent).Require<T>();

    public override string ToString() => Name;
}
