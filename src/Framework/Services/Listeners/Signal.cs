namespace Utils;

/// <summary>A signal without arguments. Only its owner holds it whole; others see it as <see cref="ISignalSubsribe"/>.</summary>
public sealed class Signal(Lifetime lifetime) : BaseSignal<Action>(lifetime), ISignalSubsribe
{
    public void Fire()
    {
        foreach (var sink in Sinks)
            sink();
    }
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T1>(Lifetime lifetime) : BaseSignal<Action<T1>>(lifetime), ISignalSubsribe<T1>
{
    public void Fire(T1 value)
    {
        foreach (var sink in Sinks)
            sink(value);
    }
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T1, T2>(Lifetime lifetime) : BaseSignal<Action<T1, T2>>(lifetime), ISignalSubsribe<T1, T2>
{
    public void Fire(T1 value, T2 value2)
    {
        foreach (var sink in Sinks)
            sink(value, value2);
    }
}
