/*
 * Moves from one state to the next and tells both the handlers registered for a single state and
 * the listeners to every change. Setting Current runs ChangeState, which calls the handlers before
 * the listeners in the exit and enter steps, then stores the new state and calls the change
 * listeners. The invokers set in the constructor read the fields at the moment of each call, so
 * the order of assignments in ChangeState decides what listeners see.
 */
namespace MVC;

/// <summary>
/// Holds one state and announces each change: exit, enter (both while the old state is still current), then change.
/// </summary>
public class StateDispatcher : IStateDispatcher, IDisposable
{
    private State? _current;
    private State? _previous;
    private State? _next;
    private readonly StateListener<OnEventHandler> _onEnter = new();
    private readonly StateListener<OnEventHandler> _onExit = new();
    private readonly StateListener<OnChangeEventHandler> _onChange = new();
    private readonly StateHandler _enterStateHandler = new();
    private readonly StateHandler _exitStateHandler = new();

    public StateDispatcher()
    {
        _onEnter.Invoker = _onExit.Invoker = listener => listener(_previous, _current, _next);
        _onChange.Invoker = listener =>
        {
            if (_current is not null)
                listener(_previous, _current);
        };
    }

    public StateListener<OnEventHandler> ENTER => _onEnter;
    public StateListener<OnEventHandler> EXIT => _onExit;
    public StateListener<OnChangeEventHandler> CHANGE => _onChange;
    public StateHandler EnterStateHandler => _enterStateHandler;
    public StateHandler ExitStateHandler => _exitStateHandler;

    public State? Current
    {
        get => _current;
        set => ChangeState(value);
    }

    public State? Previous => _previous;
    public State? Next => _next;

    public bool Any(params State?[] states) => states.Any(state => _current == state);

    public void Dispose() => _previous = _next = _current = null;

    private void ChangeState(State? state)
    {
        Assert.NotNull(state, "state argument is required; it must not null");
        // Numbers alone are compared, so moving from a child to its parent still counts as a
        // change. Once a state is held, asking again for the target during exit or enter is
        // ignored, because _next already has its number.
        if (_current is not null && (state.ValueEquals(_current) || state.ValueEquals(_next)))
            return;

        var left = _current;
        _next = state;
        _exitStateHandler.Invoke(left, _previous, left, state);
        _onExit.Invoke();

        // Going from A to B after Z, exit listeners get Z, A, B; enter listeners get A, A, B;
        // change listeners get A, B.
        _previous = left;
        _enterStateHandler.Invoke(state, _previous, _current, _next);
        _onEnter.Invoke();

        _current = _next;
        _onChange.Invoke();
    }
}
