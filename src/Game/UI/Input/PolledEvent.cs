namespace Game.Managers;

/// <summary>An event that fires on every tick on which its condition holds. It costs nothing while nobody listens.</summary>
public sealed class PolledEvent(ITimer timer, Func<bool> condition)
{
    private readonly OneListener _listeners = new();
    private readonly SerialLifetime _polling = new();

    public void Add(Action listener)
    {
        _listeners.Add(listener);
        if (_listeners.Count == 1)
            timer.TICK.Subscribe(_polling.Current, Poll);
    }

    public void Remove(Action listener)
    {
        _listeners.Remove(listener);
        if (_listeners.Count == 0)
            _polling.End();
    }

    /// <summary>Adds a listener until the lifetime ends.</summary>
    public void Subscribe(Lifetime lifetime, Action listener) =>
        lifetime.AddBracket(() => Add(listener), () => Remove(listener));

    internal void Invoke() => _listeners.Invoke();

    private void Poll()
    {
        if (condition())
            Invoke();
    }
}
