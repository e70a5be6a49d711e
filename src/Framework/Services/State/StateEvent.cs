/*
 * Carries the previous, current and next state of one change to a handler. InitializeEvent fills
 * the event for a use, and Dispose drops the states so that an idle event does not keep them
 * alive.
 */
using Events;

namespace MVC;

/// <summary>The pooled event that a state's handlers receive.</summary>
public sealed class StateEvent(string type, object? data) : Event(type, data)
{
    public const string EXIT_STATE = "stateEvent.exitState";
    public const string ENTER_STATE = "stateEvent.enterState";
    public const string CHANGE = "stateEvent.change";

    public State? Previous { get; private set; }
    public State? Current { get; private set; }
    public State? Next { get; private set; }

    public override Event InitializeEvent(params object?[] args)
    {
        Previous = (State?)args[0];
        Current = (State?)args[1];
        // The next state may be left out and is then null, but the first two arguments must be
        // present or the indexing throws.
        Next = args.ElementAtOrDefault(2) as State;
        return this;
    }

    public override void Dispose()
    {
        Previous = Current = Next = null;
        base.Dispose();
    }
}
