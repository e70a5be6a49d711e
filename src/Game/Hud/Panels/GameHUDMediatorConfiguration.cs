namespace Game.Managers;

/// <summary>
/// The table of HUD panels, in the order in which their feature declares them. All of them live from the first phase
/// of a match until it is left or reloaded; which one the player sees is for its own model to say.
/// </summary>
public sealed class GameHUDMediatorConfiguration : GameHUDMediatorConfigurationBase
{
    private readonly State[] _load = [GameState.Prepare, GameState.Ready, GameState.Battle];
    private readonly State[] _unload = [GameState.ReconnectMatch, GameState.DisposedGame];

    public override void Config(IContext context) => Catalog.Of(context).MapPanels(this);

    internal void MapPanel<TMediator, TView>(string prefabPath)
        where TMediator : BaseHudMediator<TView>
        where TView : Component => Map<TMediator, TView>(prefabPath, StateAction.None, _load, _unload);
}
