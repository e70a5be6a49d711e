namespace Game.Managers;

/// <summary>An event that fires on every tick on which its condition holds. It costs nothing while nobody listens.</summary>
public sealed class PolledEvent(ITimer timer, Func<bool> condition)
{
    private readonly OneListener _listeners = new();

    public void Add(Action listener)
    {
        _listeners.Add(listener);
        if (_listeners.Count == 1)
            timer.TICK.Add(Poll);
    }

    public void Remove(Action listener)
    {
        _listeners.Remove(listener);
        if (_listeners.Count == 0)
            timer.TICK.Remove(Poll);
    }

    internal void Invoke() => _listeners.Invoke();

    private void Poll()
    {
        if (condition())
            Invoke();
    }
}
