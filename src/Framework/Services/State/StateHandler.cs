/*
 * Keeps a list of handlers for each state, in order of registration and without duplicates. Invoke
 * looks up one state and lends each of its handlers a pooled event; a null state or one without
 * handlers does nothing.
 */
using Events;

namespace MVC;

public delegate void StateHandlerDelegate(StateEvent stateEvent);

/// <summary>Handlers that are registered for one state each.</summary>
public sealed class StateHandler
{
    private readonly Dictionary<State, List<StateHandlerDelegate>> _handlers = [];

    public void AddListener(State state, StateHandlerDelegate listener)
    {
        if (!_handlers.TryGetValue(state, out var listeners))
            _handlers[state] = listeners = [];
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    public void RemoveListener(State state, StateHandlerDelegate listener) =>
        _handlers.GetValueOrDefault(state)?.Remove(listener);

    public bool HasListener(State state, StateHandlerDelegate listener) =>
        _handlers.GetValueOrDefault(state)?.Contains(listener) == true;

    public void Invoke(State? state, State? previous, State? current, State? next)
    {
        if (state is null || !_handlers.TryGetValue(state, out var listeners))
            return;

        // The loop walks a copy, so a handler may add or remove handlers; the change takes effect
        // at the next Invoke.
        foreach (var listener in listeners.ToArray())
        {
            var stateEvent = Event.FromPool<StateEvent>(StateEvent.EXIT_STATE, null, previous, current, next);
            listener(stateEvent);
            // The event goes back to the pool as soon as the handler returns, so a handler must
            // copy what it needs and not keep the event.
            Event.ToPool(stateEvent);
        }
    }
}
