namespace Utils;

/// <summary>A scope that collects actions and runs them, newest first, when it is terminated.</summary>
public sealed class Lifetime
{
    private static int _instances;

    /// <summary>
    /// What runs at the end, oldest first: an action, or a listener list with the listener to remove from it, which a
    /// subscription adds without making a closure. The first entry is kept in the scope itself and the others in a plain
    /// array, made with the second and doubled as it fills: most scopes end with one or two subscriptions, and screens
    /// and hints make them by the dozen.
    /// </summary>
    private (object? Ending, object? Argument) _first;

    private (object? Ending, object? Argument)[] _rest = [];

    private int _count;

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

    /// <summary>Makes room for <paramref name="endings"/> in all, so that adding them makes nothing more.</summary>
    public void Reserve(int endings)
    {
        if (endings - 1 > _rest.Length)
            Array.Resize(ref _rest, endings - 1);
    }

    public void AddAction(Action action)
    {
        Assert.IsTrue(!IsTerminated, "Lifetime was terminated");
        Assert.IsTrue(IndexOf(action) < 0, "Action already exist");
        Append(action, null);
    }

    /// <summary>Has <paramref name="ending"/> end <paramref name="argument"/> at termination; after termination, adds nothing.</summary>
    /// <returns>Whether it was added.</returns>
    public bool AddEnding(IEnding ending, object argument)
    {
        if (IsTerminated)
            return false;

        Append(ending, argument);
        return true;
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
        if (definition.Lifetime.IsTerminated || IndexOf(terminate) >= 0)
            return;

        Append(terminate, null);
        definition.Lifetime.AddAction(() =>
        {
            if (IndexOf(terminate) is var index and >= 0)
                RemoveAt(index);
        });
        if (IsTerminated)
            terminate();
    }

    public void Terminate()
    {
        IsTerminated = true;
        // Newest first, without a copy: each entry is emptied before it runs, so that one which takes another entry out
        // of the list (a nested definition's) shifts only entries that have run or are empty.
        for (int i = _count - 1; i >= 0; i--)
        {
            if (i >= _count)
            {
                i = _count;
                continue;
            }

            var (ending, argument) = At(i);
            Put(i, default);
            if (ending is Action action)
                action();
            else if (ending is IEnding listeners)
                listeners.End(argument!);
        }
        _first = default;
        Array.Clear(_rest);
        _count = 0;
    }

    private (object? Ending, object? Argument) At(int index) => index == 0 ? _first : _rest[index - 1];

    private void Put(int index, (object? Ending, object? Argument) entry)
    {
        if (index == 0)
            _first = entry;
        else
            _rest[index - 1] = entry;
    }

    private void Append(object ending, object? argument)
    {
        int rest = _count - 1;
        if (rest >= 0 && rest == _rest.Length)
            Array.Resize(ref _rest, Math.Max(1, rest * 2));
        Put(_count++, (ending, argument));
    }

    private void RemoveAt(int index)
    {
        _count--;
        for (int i = index; i < _count; i++)
            Put(i, At(i + 1));
        Put(_count, default);
    }

    private int IndexOf(Action action)
    {
        for (int i = 0; i < _count; i++)
        {
            if (At(i).Ending is Action present && present.Equals(action))
                return i;
        }

        return -1;
    }

    /// <summary>Something that a lifetime's end undoes for one argument, such as a listener list removing a listener.</summary>
    public interface IEnding
    {
        void End(object argument);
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
