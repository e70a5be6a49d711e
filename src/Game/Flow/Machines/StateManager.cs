namespace Game;

/// <summary>
/// A state machine whose states are actions. A switch is synchronous and may come from inside another: it cancels the
/// running action, tells the listeners, and starts a new instance of the class bound to the new key.
/// </summary>
public abstract class StateManager<TState, TAction> : Manager
    where TState : State
    where TAction : ActionBase
{
    private readonly Dictionary<TState, Func<TAction>> _statesMap = [];

    [Inject]
    private ActionManager _actionManager;

    private TAction? _actionState;
    private int _switchCount;

    public OneListener<TState> CHANGE_STATE { get; } = new();

    /// <summary>Null before the first switch. While the old action is disposed, this is already the new key.</summary>
    public TState? Current { get; private set; }

    /// <summary>Binds a key to an action class; the last binding wins.</summary>
    public void Map<T>(TState key)
        where T : TAction, new() => _statesMap[key] = () => new T();

    public void AddAction(ActionBase action) => _actionManager.AddAction(action);

    public void SwitchToState(TState key)
    {
        // Each step may itself switch; what is left of this switch must then not run on top of the newer one.
        int thisSwitch = ++_switchCount;
        Current = key;
        _actionState?.Complete(false);
        if (thisSwitch == _switchCount)
            OnSwitching(key);
        if (thisSwitch == _switchCount)
            CHANGE_STATE.Invoke(key);
        if (thisSwitch == _switchCount && _statesMap.TryGetValue(key, out var create))
            AddAction(_actionState = create());
    }

    /// <summary>Runs after the old action has ended and before the listeners hear of the new key.</summary>
    protected abstract void OnSwitching(TState key);
}
