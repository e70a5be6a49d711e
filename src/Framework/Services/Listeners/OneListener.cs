/*
 * Gives owners of events one listener list per argument count, from none to four. Invoke asks the
 * base class's BeginPass for the listeners of this pass and calls them one after another on the
 * calling thread, so it returns only when the last has finished. An exception from a listener
 * leaves Invoke at once, and the listeners after it are not called in that pass.
 */
namespace Core;

/// <summary>The listener list behind an upper-case event. Anybody adds and removes; only the owner invokes.</summary>
public sealed class OneListener : BaseOneListener<Action>
{
    public void Invoke()
    {
        foreach (var listener in BeginPass())
            listener();
    }
}

/// <inheritdoc cref="OneListener"/>
public sealed class OneListener<T> : BaseOneListener<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var listener in BeginPass())
            listener(value);
    }
}

/// <inheritdoc cref="OneListener"/>
public sealed class OneListener<T1, T2> : BaseOneListener<Action<T1, T2>>
{
    public void Invoke(T1 value1, T2 value2)
    {
        foreach (var listener in BeginPass())
            listener(value1, value2);
    }
}

/// <inheritdoc cref="OneListener"/>
public sealed class OneListener<T1, T2, T3> : BaseOneListener<Action<T1, T2, T3>>
{
    public void Invoke(T1 value1, T2 value2, T3 value3)
    {
        foreach (var listener in BeginPass())
            listener(value1, value2, value3);
    }
}

/// <inheritdoc cref="OneListener"/>
public sealed class OneListener<T1, T2, T3, T4> : BaseOneListener<Action<T1, T2, T3, T4>>
{
    public void Invoke(T1 value1, T2 value2, T3 value3, T4 value4)
    {
        foreach (var listener in BeginPass())
            listener(value1, value2, value3, value4);
    }
}
