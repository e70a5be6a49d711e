namespace Engine;

/// <summary>
/// A place in the scene tree that carries components. A node made with <c>new</c> stands outside the scene, and the hooks of
/// its components wait until <see cref="SetParent"/> brings it in; that is what lets a template finish its wiring first.
/// </summary>
public partial class Node(string name = "Node") : SceneObject
{
    private readonly List<Node> _children = [];
    private bool _isSceneRoot;
    private bool _isBeingDestroyed;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public IReadOnlyList<Node> Children => _children;
    public int ChildCount => _children.Count;

    /// <summary>The node's own flag, whatever its ancestors say.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True while the node is in the scene, and it and all its ancestors are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsInScene => Root._isSceneRoot;

    /// <summary>Set on a root to keep it when another scene is loaded.</summary>
    public bool IsPersistent { get; set; }

    /// <summary>The children, for loops that run every frame and leave the tree alone.</summary>
    internal ReadOnlySpan<Node> ChildSpan => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_children);

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent || value == SiblingIndex)
                return;
            parent._children.Remove(this);
            parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
            parent.NotifyChildrenChanged();
        }
    }

    /// <summary>Makes a node that is in the scene at once, as a root when there is no parent.</summary>
    public static Node Create(string name, Node? parent = null)
    {
        var node = new Node(name);
        node.SetParent(parent);
        return node;
    }

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        RefreshActivity();
        Parent?.ChildActivityChanged();
    }

    /// <summary>Moves the node to the end of a parent's children; with no parent it becomes a root of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (IsDestroyed || (parent == Parent && (parent is not null || _isSceneRoot)))
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot be put inside itself.");
        if (parent is { IsDestroyed: true })
            throw new InvalidOperationException($"'{Name}' cannot be put inside the destroyed '{parent.Name}'.");

        var pose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        var former = Parent;
        Unlink();
        Link(parent);
        InvalidateWorld();
        ParentChanged();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = pose;

        RefreshActivity();
        former?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    /// <summary>Appends a child and returns it.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the node itself and for each of its ancestors.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The child of that name, or the descendant at a path such as "Body/Head".</summary>
    public Node? FindChild(string path)
    {
        Node? node = this;
        foreach (string step in path.Split('/'))
            node = node?._children.Find(child => child.Name == step);
        return node;
    }

    public IEnumerable<Node> SelfAndDescendants() =>
        _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public override void DestroyImmediately()
    {
        if (_isBeingDestroyed)
            return;
        _isBeingDestroyed = true;
        RefreshActivity();
        foreach (var component in _components.ToArray())
            component.NotifyDestroyed();
        foreach (var child in _children.ToArray())
            child.DestroyImmediately();

        IsDestroyed = true;
        var former = Parent;
        Unlink();
        if (former is { _isBeingDestroyed: false })
            former.NotifyChildrenChanged();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private protected virtual void ParentChanged() { }

    private protected virtual void ChildActivityChanged() { }

    private protected virtual void NotifyChildrenChanged()
    {
        for (int i = 0; i < _components.Count; i++)
            _components[i].NotifyChildrenChanged();
    }

    private void Link(Node? parent)
    {
        Parent = parent;
        _isSceneRoot = parent is null;
        (parent?._children ?? Scenes.RootList).Add(this);
    }

    private void Unlink()
    {
        if (_isSceneRoot)
            Scenes.RootList.Remove(this);
        Parent?._children.Remove(this);
        Parent = null;
        _isSceneRoot = false;
    }

    // All flags of the branch are settled before the first hook runs, so that a hook sees a consistent tree.
    private void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInHierarchy)
            return;
        // A hook may change the activity of another branch, so each refresh takes a list of its own from the spares.
        var spares = t_affectedSpares ??= new Stack<List<Component>>();
        var affected = spares.Count > 0 ? spares.Pop() : new List<Component>();
        try
        {
            SettleActivity(affected);
            for (int i = 0; i < affected.Count; i++)
                affected[i].RefreshState();
        }
        finally
        {
            affected.Clear();
            spares.Push(affected);
        }
    }

    [ThreadStatic]
    private static Stack<List<Component>>? t_affectedSpares;

    private bool ShouldBeActive => IsActive && !_isBeingDestroyed && (Parent?.IsActiveInHierarchy ?? _isSceneRoot);

    private void SettleActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInHierarchy)
            return;
        IsActiveInHierarchy = !IsActiveInHierarchy;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SettleActivity(affected);
    }
}
