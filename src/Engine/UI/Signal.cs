namespace Engine.UI;

/// <summary>A control's event. Unlike a C# event it can be cleared, and raised by a derived control.</summary>
public sealed class Signal
{
    private Action? _listeners;

    public void Add(Action listener) => _listeners += listener;

    public void Remove(Action listener) => _listeners -= listener;

    public void Clear() => _listeners = null;

    public void Invoke() => _listeners?.Invoke();
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T>
{
    private Action<T>? _listeners;

    public void Add(Action<T> listener) => _listeners += listener;

    public void Remove(Action<T> listener) => _listeners -= listener;

    public void Clear() => _listeners = null;

    public void Invoke(T value) => _listeners?.Invoke(value);
}
