namespace Utils;

/// <summary>The side of a signal that may subscribe to it but not fire it.</summary>
public interface ISignalSubsribe
{
    void Subscribe(Lifetime lifetime, Action handler);
}

/// <inheritdoc cref="ISignalSubsribe"/>
public interface ISignalSubsribe<out T1>
{
    void Subscribe(Lifetime lifetime, Action<T1> handler);
}

/// <inheritdoc cref="ISignalSubsribe"/>
public interface ISignalSubsribe<out T1, out T2>
{
    void Subscribe(Lifetime lifetime, Action<T1, T2> handler);
}
