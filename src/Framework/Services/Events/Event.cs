/*
 * Carries a key, data and sender through a dispatch and can then be reused. FromPool takes a free
 * object or builds one and reinitialises it either way. Dispose only blanks and flags the event;
 * ToPool is the separate step that makes it available again.
 */
namespace Events;

/// <summary>One dispatched event. Events are pooled per class, so a listener must not keep one beyond its call.</summary>
public class Event(string type, object? data) : IDisposable
{
    private static readonly Dictionary<Type, Stack<Event>> EventPool = [];

    public string? Type { get; private set; } = type;
    public object? Data { get; private set; } = data;
    private object? _sender;

    public object? Sender
    {
        get => _sender;
        set => _sender = value;
    }
    public bool IsDisposed { get; private set; }

    public static T FromPool<T>(string type, object? data, params object?[] args)
        where T : Event
    {
        // A subclass needs a public constructor taking the key and the data; further arguments
        // reach it only through InitializeEvent.
        var taken = FreeEvents<T>().TryPop(out var free) ? free : (T)Activator.CreateInstance(typeof(T), type, data)!;
        return (T)taken.ReinitializeEvent(type, data, args);
    }

    /// <summary>
    /// Filed under the static type T, not the runtime class, so T must match the one later given to
    /// FromPool.
    /// </summary>
    public static void ToPool<T>(T value)
        where T : Event => FreeEvents<T>().Push(value);

    /// <summary>Where a subclass reads its extra arguments.</summary>
    public virtual Event InitializeEvent(params object?[] args) => this;

    public Event Reset(string? type, object? data)
    {
        Sender = null;
        Type = type;
        Data = data;
        return this;
    }

    public Event ReinitializeEvent(string type, object? data, params object?[] args)
    {
        // Set before InitializeEvent runs, so an override can already read Type and Data.
        Reset(type, data);
        IsDisposed = false;
        InitializeEvent(args);
        return this;
    }

    public virtual void Dispose()
    {
        Reset(null, null);
        IsDisposed = true;
    }

    private static Stack<Event> FreeEvents<T>()
    {
        if (!EventPool.TryGetValue(typeof(T), out var free))
            EventPool[typeof(T)] = free = new Stack<Event>();
        return free;
    }
}
