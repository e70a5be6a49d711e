namespace MVC;

/// <summary>A listener list whose owner supplies the call itself, and whose pass a listener can stop.</summary>
public sealed class StateListener<T> : BaseOneListener<T>
    where T : Delegate
{
    private bool _stoped;

    public Action<T>? Invoker { get; set; }

    /// <summary>Ends the running pass after the current listener.</summary>
    public void Stop() => _stoped = true;

    public void Invoke()
    {
        _stoped = false;
        foreach (var listener in BeginPass())
        {
            Invoker?.Invoke(listener);
            if (_stoped)
                break;
        }

        _stoped = false;
    }
}
