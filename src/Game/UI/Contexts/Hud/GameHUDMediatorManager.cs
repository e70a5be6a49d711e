namespace Game.Managers;

/// <summary>Binds the match's HUD panels to the states of the match as well as to those of the application.</summary>
public sealed class GameHUDMediatorManager : HUDMediatorManager
{
    public GameHUDMediatorManager(
        IMediatorContext context,
        IStateListener stateListener,
        GameStateManager gameStateManager
    )
        : base(context, stateListener) => gameStateManager.CHANGE_STATE.Add(ChangeState);

    protected override ISceneNodeTargetPrefabProvider ProviderFatory<T>(string prefabPath, State[] stateList) =>
        new GameHUDPrefabProvider<T>(prefabPath, stateList);
}
