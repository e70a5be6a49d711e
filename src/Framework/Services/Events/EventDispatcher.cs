/*
 * Calls the listeners of a key synchronously, in the order they were added. The overload that
 * takes a key draws an event from the pool, sends it through the overload that takes an object,
 * and then gives it back.
 */
namespace Events;

/// <inheritdoc cref="IEventDispatcher{T}"/>
public class EventDispatcher<T> : IEventDispatcher<T>
    where T : Event
{
    // The arrays are replaced and never changed, which makes each its own snapshot.
    private readonly Dictionary<string, Action<T>[]> _eventListeners = [];

    /// <summary>
    /// Union drops duplicates, so a listener added twice is called once and keeps its first
    /// position.
    /// </summary>
    public void AddEventListener(string type, Action<T> listener) =>
        _eventListeners[type] = [.. ListenersOf(type).Union([listener])];

    public void RemoveEventListener(string type, Action<T> listener)
    {
        _eventListeners[type] = [.. ListenersOf(type).Except([listener])];
        // An empty array must not remain, as HasEventListener tests only whether the key is
        // present.
        if (_eventListeners[type].Length == 0)
            RemoveEventListeners(type);
    }

    public void RemoveEventListeners(string type) => _eventListeners.Remove(type);

    public void RemoveEventListeners() => _eventListeners.Clear();

    public bool HasEventListener(string type) => _eventListeners.ContainsKey(type);

    public void DispatchEvent(T eventObject)
    {
        if (eventObject.Type is not { } type || !HasEventListener(type))
            return;

        eventObject.Sender = this;
        foreach (var listener in ListenersOf(type))
            listener(eventObject);
        // A listener may already have disposed the event.
        if (!eventObject.IsDisposed)
            eventObject.Dispose();
    }

    public void DispatchEvent(string type, object? data = null, params object?[] args)
    {
        // Tested before the pool is touched, so an unheard key costs no event.
        if (!HasEventListener(type))
            return;

        var pooled = Event.FromPool<T>(type, data, args);
        DispatchEvent(pooled);
        // Given back only after the listeners return, so a dispatch nested in one of them draws a
        // different object.
        Event.ToPool(pooled);
    }

    private Action<T>[] ListenersOf(string type) => _eventListeners.GetValueOrDefault(type, []);
}

/// <inheritdoc cref="IEventDispatcher"/>
public class EventDispatcher : EventDispatcher<Event>, IEventDispatcher;
