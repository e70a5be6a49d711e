namespace Engine;

/// <summary>The roots of the running scene, and the scenes that can be loaded by name.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action> Builders = [];
    private static string? _requested;

    public static event Action<string>? Loaded;

    public static IReadOnlyList<Node> Roots => RootList;

    /// <summary>How many scenes are registered.</summary>
    public static int Count => Builders.Count;

    internal static List<Node> RootList { get; } = [];

    /// <summary>Names a scene. <paramref name="build"/> creates its nodes each time it is loaded.</summary>
    public static void Register(string name, Action build) => Builders[name] = build;

    /// <summary>Loads a scene at the beginning of the next frame.</summary>
    public static void Load(string name) => _requested = name;

    /// <summary>Destroys every root that is not persistent and builds the scene.</summary>
    public static void LoadImmediately(string name)
    {
        if (!Builders.TryGetValue(name, out var build))
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        foreach (var root in RootList.FindAll(root => !root.IsPersistent))
            root.DestroyImmediately();
        build();
        Loaded?.Invoke(name);
    }

    /// <summary>The first active node of that name, at any depth.</summary>
    public static Node? Find(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [
            .. RootList
                .Where(root => includeInactive || root.IsActive)
                .SelectMany(root => root.GetAllInChildren<T>(includeInactive)),
        ];

    internal static void LoadRequested()
    {
        if (_requested is not { } name)
            return;
        _requested = null;
        LoadImmediately(name);
    }

    internal static void Reset()
    {
        while (RootList.Count > 0)
        {
            var root = RootList[^1];
            root.DestroyImmediately();
            RootList.Remove(root);
        }
        Builders.Clear();
        _requested = null;
        Loaded = null;
    }

    private static IEnumerable<Node> ActiveNodes() =>
        RootList.SelectMany(root => root.SelfAndDescendants()).Where(node => node.IsActiveInHierarchy);
}
