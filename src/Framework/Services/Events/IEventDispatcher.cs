namespace Events;

/// <summary>A bus of events under text keys. A dispatch calls the listeners that were present when it began.</summary>
public interface IEventDispatcher<T>
    where T : Event
{
    void AddEventListener(string type, Action<T> listener);
    void RemoveEventListener(string type, Action<T> listener);
    void RemoveEventListeners(string type);
    void RemoveEventListeners();

    /// <summary>Disposes the event afterwards, unless its key has no listener.</summary>
    void DispatchEvent(T eventObject);
    void DispatchEvent(string type, object? data = null, params object?[] args);
    bool HasEventListener(string type);
}

/// <summary>The bus of plain <see cref="Event"/> objects, under which a context resolves its dispatcher.</summary>
public interface IEventDispatcher : IEventDispatcher<Event>;
