/*
 * Keeps state-bound elements in step with the current state. Map records each binding under its
 * states and registers its mediator; a state change then unloads, releases what the new state does
 * not want, and requests what it and its parents want. The current list holds the elements to
 * check at the next change, while Requested remembers across releases that a mediator has been
 * asked for, so that a return can revive its view.
 */
namespace MVC.Engine;

/// <summary>Creates and releases screen elements that belong to states rather than to what the player does.</summary>
public class StatePrefabMediatorManager
{
    private readonly IMediatorContext _context;
    private readonly IStateListener _stateListener;
    private readonly Dictionary<State, List<MediatorStateDependency>> _stateDependencies = [];
    private readonly List<MediatorStateDependency> _currentList = [];
    private readonly List<MediatorStateDependency> _collection = [];

    public StatePrefabMediatorManager(IMediatorContext context, IStateListener stateListener)
    {
        _context = context;
        _stateListener = stateListener;
        _stateListener.CHANGE.Add((_, current) => ChangeState(current));
    }

    public void Map<TMediator, TView>(string prefabPath, StateAction stateAction, State[] states, State[] unloadStates)
        where TView : Component
    {
        var binding = new MediatorStateDependency
        {
            States = states,
            UnloadStates = unloadStates,
            Mediator = typeof(TMediator),
            StateAction = stateAction,
            PrefabPath = prefabPath,
            Provider = ProviderFatory<TView>(prefabPath, states),
            Target = typeof(TView),
        };
        _context.MapSingleton(binding.Mediator, binding.Target, binding.Provider);
        _collection.Add(binding);
        foreach (var state in states)
        {
            _stateDependencies.TryAdd(state, []);
            _stateDependencies[state].Add(binding);
        }
    }

    public void ChangeState(State state) => ChangeState(state, force: false);

    /// <param name="force">Also release the elements that the new state wants, before they are requested again.</param>
    public void ChangeState(State state, bool force)
    {
        // Taken before anything is unloaded, because Unload removes entries from the current list.
        var unwanted = _currentList.FindAll(binding => force || !binding.States.Any(state.Equals));
        foreach (var binding in _collection)
        {
            // Unload states are compared by Value and apply to elements already switched off too,
            // since those stay Requested after leaving the current list.
            if (binding.Requested && binding.UnloadStates.Any(unload => unload.Value == state.Value))
            {
                Unload(binding);
                binding.Requested = false;
            }
        }

        // The filter runs after the loop above, so a binding just unloaded there is not released a
        // second time. Releasing precedes requesting; otherwise a forced change would discard what
        // it had just requested.
        foreach (var binding in unwanted.Where(binding => binding.Requested))
            Release(binding);

        OnChangeState(state);
    }

    protected virtual ISceneNodeTargetPrefabProvider ProviderFatory<T>(string prefabPath, State[] stateList)
        where T : Component => new StatePrefabTargetProvider<T>(prefabPath);

    private void Unload(MediatorStateDependency binding)
    {
        _currentList.Remove(binding);
        _context.MapAnew(binding.Mediator, binding.Target, binding.Provider);
    }

    private void Release(MediatorStateDependency binding)
    {
        // None has no case: such an element stays in the current list until an unload state
        // removes it.
        switch (binding.StateAction)
        {
            case StateAction.UnloadInAnotherState:
                Unload(binding);
                break;
            case StateAction.DeactiveInAnotherState:
                binding.Provider.SetActive(false);
                _currentList.Remove(binding);
                break;
            case StateAction.UnMediateInAnotherState:
                _context.ReleaseView(binding.Mediator);
                _currentList.Remove(binding);
                break;
        }
    }

    private void OnChangeState(State state)
    {
        // Parents go first: for a state C with parent P, the elements of P are requested before
        // those of C.
        if (state.Parent is { } parent)
            OnChangeState(parent);

        foreach (var binding in _stateDependencies.GetValueOrDefault(state) ?? [])
            Request(binding);
    }

    private void Request(MediatorStateDependency binding)
    {
        // A first request skips both branches, as the Get below creates the mediator. Later ones
        // must switch the kept view on, or give the kept mediator its provider again.
        if (binding is { Requested: true, StateAction: StateAction.DeactiveInAnotherState })
            binding.Provider.SetActive(true);
        else if (
            binding is { Requested: true, StateAction: StateAction.UnMediateInAnotherState, Provider.Provided: false }
        )
            _context.Map(binding.Mediator).Target(binding.Target, binding.Provider);

        // A binding listed under both a state and its parent is requested twice in one change, yet
        // must be entered once, as Remove takes out a single entry.
        if (!_currentList.Contains(binding))
            _currentList.Add(binding);

        binding.Requested = true;
        _context.Get(binding.Mediator);
    }
}
