/*
 * Registers a listener for each awaited reply, sends the three requests, and finishes when the
 * last listener has been removed. The _awaited dictionary is the only record of what is missing:
 * OnReply takes entries out, and Dispose ends those that remain if the step stops early.
 */
namespace Game.Managers.Actions;

/// <summary>Asks for the configuration and the player's data, and waits until each of five replies has come.</summary>
public sealed class LoadServerDataAction : LoadingStep
{
    // Each reply is awaited once, in a scope of its own.
    private readonly Dictionary<OneListener, Lifetime> _awaited = [];

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private GameSettingsManager _gameSettingsManager;

    [Inject]
    private InitializationManager _initializationManager;

    [Inject]
    private CurrencyManager _currencyManager;

    [Inject]
    private NetConnection _netConnection;

    public override bool Do()
    {
        _netConnection.AwaitReplies(WhileRunning);
        Await(_playerInfo.STATUS_CHANGED);
        Await(_playerInfo.PLAYER_CHANGED);
        Await(_gameSettingsManager.CHANGE);
        Await(_initializationManager.INITIALIZED);
        Await(_currencyManager.CHANGE_ITEMS);

        // Requests go out only after all five listeners are registered; an early reply could
        // otherwise be missed, or empty the dictionary too soon.
        _serverRequestManager.LoadConfigs();
        _serverRequestManager.PlayerLoad();
        _serverRequestManager.GetOffers();
        return false;
    }

    public override void Dispose()
    {
        foreach (var awaiting in _awaited.Values)
            awaiting.Terminate();
        _awaited.Clear();
    }

    private void Await(OneListener reply) => reply.Subscribe(_awaited[reply] = new Lifetime(), () => OnReply(reply));

    private void OnReply(OneListener reply)
    {
        // Replies may come in any order: after three different ones, two entries remain and the
        // step keeps waiting.
        if (_awaited.Remove(reply, out var awaiting))
            awaiting.Terminate();
        if (_awaited.Count == 0)
            Finish();
    }
}
