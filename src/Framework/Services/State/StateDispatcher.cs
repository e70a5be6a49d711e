namespace MVC;

/// <summary>
/// Holds one state and announces each change: exit, enter (both while the old state is still current), then change.
/// </summary>
public class StateDispatcher : IStateDispatcher, IDisposable
{
    private State? _current;

    public StateDispatcher()
    {
        ENTER.Invoker = EXIT.Invoker = listener => listener(Previous, _current, Next);
        CHANGE.Invoker = listener =>
        {
            if (_current is not null)
                listener(Previous, _current);
        };
    }

    public StateListener<OnEventHandler> ENTER { get; } = new();
    public StateListener<OnEventHandler> EXIT { get; } = new();
    public StateListener<OnChangeEventHandler> CHANGE { get; } = new();
    public StateHandler EnterStateHandler { get; } = new();
    public StateHandler ExitStateHandler { get; } = new();

    public State? Current
    {
        get => _current;
        set => ChangeState(value);
    }

    public State? Previous { get; private set; }
    public State? Next { get; private set; }

    public bool Any(params State?[] states) => states.Any(state => _current == state);

    public void Dispose() => Previous = Next = _current = null;

    private void ChangeState(State? state)
    {
        Assert.NotNull(state, "state argument is required; it must not null");
        if (_current is not null && (state.ValueEquals(_current) || state.ValueEquals(Next)))
            return;

        var left = _current;
        Next = state;
        ExitStateHandler.Invoke(left, Previous, left, state);
        EXIT.Invoke();

        Previous = left;
        EnterStateHandler.Invoke(state, Previous, _current, Next);
        ENTER.Invoke();

        _current = Next;
        CHANGE.Invoke();
    }
}
