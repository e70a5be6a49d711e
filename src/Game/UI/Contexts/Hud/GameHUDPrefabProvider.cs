namespace Game.Managers;

/// <summary>A HUD panel's provider that can tell the panel whether the current state is one of its own.</summary>
public sealed class GameHUDPrefabProvider<T>(string prefabPath, State[]? stateList)
    : HUDPrefabProvider<T>(prefabPath),
        IStatePrefabTargetProvider
    where T : Component
{
    [Inject]
    private GameStateManager _gameStateManager;

    [Inject]
    private AppStateManager _appStateManager;

    public State[]? StateList => stateList;

    public bool IsContainsState => Matches(_gameStateManager.Current) || Matches(_appStateManager.Current);

    protected override void ProvideStates() => HudMediator?.StatePrefabTargetProvider = this;

    private bool Matches(State? current) => current is not null && (stateList ?? []).Any(state => state.Any(current));
}
