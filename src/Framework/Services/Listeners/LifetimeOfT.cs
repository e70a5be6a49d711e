/*
 * Collects actions and runs them newest first with the value given to Terminate, then drops them.
 * A Definition owns one such lifetime and ends it at most once; Define registers that ending on a
 * parent, so the parent's value passes down. LifeTime lets code that takes a plain Lifetime end
 * along with this one.
 */
namespace Utils;

/// <summary>A lifetime whose termination carries a value to its actions.</summary>
public sealed class Lifetime<T>
{
    private readonly List<Action<T>> _actions = [];
    private Lifetime? _lifetime;
    private bool _terminated;

    public static Lifetime<T> Eternal { get; } = new();

    /// <summary>A plain lifetime that ends with this one.</summary>
    public Lifetime LifeTime => _lifetime ??= Mirror();

    public static Definition Define(Lifetime<T> lifetime, string id)
    {
        var definition = new Definition(id);
        lifetime.AddAction(definition.Terminate);
        return definition;
    }

    /// <summary>
    /// The result ends with whichever lifetime ends first and carries that one's value; the
    /// IsTerminated check turns later calls away. Passing one lifetime twice fails the assert in
    /// AddAction, as both delegates are equal.
    /// </summary>
    public static Definition Intersection(params Lifetime<T>[] lifetimes)
    {
        var definition = Define(Eternal, "defaultName");
        foreach (var lifetime in lifetimes)
            lifetime.AddAction(definition.Terminate);
        return definition;
    }

    public void AddAction(Action<T> action)
    {
        Assert.IsTrue(!_actions.Contains(action));
        _actions.Add(action);
    }

    public void AddBracket(Action onOpen, Action<T> onTerminate)
    {
        if (_terminated)
            return;

        AddAction(onTerminate);
        onOpen();
    }

    public void Terminate(T value)
    {
        _terminated = true;
        // The copy lets an action add another without breaking this loop.
        foreach (var action in Enumerable.Reverse(_actions.ToArray()))
            action(value);
        _actions.Clear();
    }

    private Lifetime Mirror()
    {
        var mirror = Lifetime.Define(Lifetime.Eternal, "defaultName");
        AddAction(_ => mirror.Terminate());
        return mirror.Lifetime;
    }

    public sealed class Definition(string id)
    {
        public string Id => id;
        public bool IsTerminated { get; private set; }
        public Lifetime<T> Lifetime { get; } = new();

        public void Terminate(T value)
        {
            if (IsTerminated)
                return;

            IsTerminated = true;
            Lifetime.Terminate(value);
        }
    }
}
