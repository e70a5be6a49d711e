namespace Utils;

/// <summary>A scope that collects actions and runs them, newest first, when it is terminated.</summary>
public sealed class Lifetime
{
    private static int _instances;

    private readonly List<Action> _actions = [];

    public static Lifetime Eternal { get; } = new();

    public int Id { get; } = Interlocked.Increment(ref _instances);
    public bool IsTerminated { get; private set; }

    public static Definition Define(Lifetime lifetime, string id)
    {
        var definition = new Definition(id);
        lifetime.AddDefinition(definition);
        return definition;
    }

    /// <summary>A definition that ends when the first of the lifetimes does.</summary>
    public static Definition Intersection(params Lifetime[] lifetimes)
    {
        var definition = Define(Eternal, "defaultName");
        foreach (var lifetime in lifetimes)
            lifetime.AddDefinition(definition);
        return definition;
    }

    public void AddAction(Action action)
    {
        Assert.IsTrue(!IsTerminated, "Lifetime was terminated");
        Assert.IsTrue(!_actions.Contains(action), "Action already exist");
        _actions.Add(action);
    }

    /// <summary>Opens something now and closes it at termination; after termination it does neither.</summary>
    public void AddBracket(Action onOpen, Action onTerminate)
    {
        if (IsTerminated)
            return;

        AddAction(onTerminate);
        onOpen();
    }

    public Definition DefineNested(string name) => Define(this, name);

    public void AddDefinition(Definition definition)
    {
        Action terminate = definition.Terminate;
        if (definition.Lifetime.IsTerminated || _actions.Contains(terminate))
            return;

        _actions.Add(terminate);
        definition.Lifetime.AddAction(() => _actions.Remove(terminate));
        if (IsTerminated)
            terminate();
    }

    public void Terminate()
    {
        IsTerminated = true;
        foreach (var action in Enumerable.Reverse(_actions.ToArray()))
            action();
        _actions.Clear();
    }

    /// <summary>A named child lifetime. When it ends before its parents, they forget it.</summary>
    public sealed class Definition(string id)
    {
        public string Id => id;
        public bool IsTerminated { get; private set; }
        public Lifetime Lifetime { get; } = new();

        public void Terminate()
        {
            if (IsTerminated)
                return;

            IsTerminated = true;
            Lifetime.Terminate();
        }
    }
}
