namespace Game.Tutorial;

/// <summary>
/// Lives as long as the tutorial runs. It puts the tutorial's variants in place of fourteen match logics and of the
/// match's prepare and reconnect states, turns the back button off and redirects the configured packets; its disposal
/// gives all of it back.
/// </summary>
public sealed class TutorialBlockerAction : TutorialAction
{
    [Inject]
    private ExitManager _exitManager;

    [Inject]
    private NetListener _netListener;

    [Inject]
    private AppStateManager _appStateManager;

    [Inject]
    private GameStateManager _gameStateManager;

    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    /// <summary>The redirections in force: the packet type and the command registered for it.</summary>
    private readonly Dictionary<Type, Type> _netCommandsMap = [];

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();

    /// <summary>Puts a new <typeparamref name="TVariant"/> in place of the first <typeparamref name="TBase"/> of the list.</summary>
    public void SwitchLogic<TBase, TVariant>()
        where TBase : GameLogic
        where TVariant : TBase, new() => throw new NotImplementedException();

    /// <summary>Puts the <typeparamref name="TBase"/> that was replaced back in place of the <typeparamref name="TVariant"/>.</summary>
    public void RestoreSwitchLogic<TBase, TVariant>()
        where TBase : GameLogic
        where TVariant : TBase => throw new NotImplementedException();

    public void AddNetListeners() => throw new NotImplementedException();

    public void RemoveAllListeners() => throw new NotImplementedException();
}
