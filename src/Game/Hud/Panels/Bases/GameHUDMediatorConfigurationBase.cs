namespace Game.Managers;

/// <summary>A configuration step that ties HUD panels to the states in which they are loaded and unloaded.</summary>
public abstract class GameHUDMediatorConfigurationBase : IConfigurable
{
    [Inject]
    private GameHUDMediatorManager _mediatorManager;

    public abstract void Config(IContext context);

    protected void Map<TMediator, TView>(
        string prefabPath,
        StateAction stateAction,
        State[] states,
        State[] unloadStates
    )
        where TMediator : BaseHudMediator<TView>
        where TView : Component =>
        _mediatorManager.Map<TMediator, TView>(prefabPath, stateAction, states, unloadStates);
}
