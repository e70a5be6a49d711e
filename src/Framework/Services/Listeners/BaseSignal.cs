namespace Utils;

/// <summary>An event whose subscriptions end with a lifetime. A fire calls the handlers that were present when it began.</summary>
public abstract class BaseSignal<THandler>
    where THandler : Delegate
{
    private readonly Lifetime _lifetime;
    private readonly Lock _lock = new();

    protected BaseSignal(Lifetime lifetime)
    {
        _lifetime = lifetime ?? throw new ArgumentNullException(nameof(lifetime));
        lifetime.AddAction(() => Change(_ => []));
    }

    /// <summary>Replaced and never changed, so a fire needs neither a lock nor a copy.</summary>
    protected THandler[] Sinks { get; private set; } = [];

    public void Subscribe(Lifetime lifetime, THandler handler)
    {
        if (_lifetime.IsTerminated)
            throw new InvalidOperationException("Already terminated");

        bool IsHandler(THandler sink) => ReferenceEquals(sink, handler);
        THandler[] Open(THandler[] sinks) =>
            sinks.Any(IsHandler)
                ? throw new InvalidOperationException(
                    $"The handler “{handler.GetType().Name}” is already sinking the signal."
                )
                : [.. sinks, handler];

        lifetime.AddBracket(() => Change(Open), () => Change(sinks => [.. sinks.Where(sink => !IsHandler(sink))]));
    }

    private void Change(Func<THandler[], THandler[]> change)
    {
        lock (_lock)
            Sinks = change(Sinks);
    }
}
