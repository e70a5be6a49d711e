using Protocol.Packets;
using Protocol.Packets.Player;
using FortuneReward = Protocol.Packets.Player.FortuneReward;

namespace Game.Managers;

/// <summary>
/// The state of the fortune wheel. Between packets it advances the wheel's days itself, as their times pass. A spin is a
/// reply that the game waits for: a silent connection meanwhile shows its notice and is lost after ten seconds, and so is
/// one whose other data flows on while the spin's own answer does not come.
/// </summary>
public sealed class FortuneManager : Manager, IPacketCheck<PlayerFortuneStatus>
{
    /// <summary>How long, in seconds, a spin waits for its sector or its refusal before the connection counts as lost.</summary>
    public const float SpinReplyTime = 10;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private ServerTimeManager _serverTimeManager;

    [Inject]
    private GameParams _gameParams;

    [Inject]
    private NetConnection _netConnection;

    [Inject]
    private ConnectionErrorGameManager _connectionErrorGameManager;

    [Inject]
    private ITimer _timer;

    [Inject]
    private TimeManager _timeManager;

    private PlayerFortuneStatus? _status;

    /// <summary>Lasts from the request of a spin until its sector or its refusal comes, or the connection is lost.</summary>
    private readonly SerialLifetime _spinAwaited = new();

    private float _spinDeadline;

    public OneListener<PlayerFortuneStatus> STATUS_CHANGED { get; } = new();
    public OneListener<FortuneReward> REWARD_RECIEVED { get; } = new();
    public OneListener<ErrorType> ERROR_RECIEVED { get; } = new();

    /// <summary>Whether the wheel may still open by itself, which it does once per run.</summary>
    public bool NeedOpenWindow { get; set; } = true;
    public bool HasStatus => _status is not null;
    public int FortuneDay => _status?.Day ?? 0;
    public bool IsFreeSpinAvailable => _status is not null && (FreeSpinTimeLeft == 0 || _status.FreeSpinAvailable);

    /// <summary>In seconds. Reading it after the time has run out starts the next cycle.</summary>
    public long FreeSpinTimeLeft
    {
        get
        {
            if (_status is null)
                return 0;
            if (GetTimeLeft(_status) is > 0 and var left)
                return left;

            IncrementFortuneDay(_status);
            return 0;
        }
    }

    public override void Dispose() => _spinAwaited.End();

    public void FortuneSpin()
    {
        _spinAwaited.End();
        var awaited = _spinAwaited.Current;
        _netConnection.AwaitReplies(awaited);
        // A request made for a connection that closes reaches no other: its answer will never come.
        _netConnection.CLOSE.Subscribe(awaited, _ => _spinAwaited.End());
        _spinDeadline = _timeManager.UnscaledTime + SpinReplyTime;
        _timer.TICK.Subscribe(awaited, WatchSpin);
        _serverRequestManager.FortuneSpin(FortuneDay);
    }

    public void Parse(PlayerFortuneStatus status) => STATUS_CHANGED.Invoke(_status = status);

    public void Parse(FortuneReward reward)
    {
        _spinAwaited.End();
        REWARD_RECIEVED.Invoke(reward);
    }

    public void HandleError(ErrorPacket data)
    {
        _spinAwaited.End();
        ERROR_RECIEVED.Invoke(data.Type);
    }

    /// <summary>
    /// A refusal whose request could not be read, as when its frame came cut, may be the one of an awaited spin; no other
    /// answer to that spin will come, so the wheel takes it as refused rather than wait for good.
    /// </summary>
    public void HandleUnmatchedError(ErrorPacket data)
    {
        if (_spinAwaited.IsActive)
            HandleError(data);
    }

    /// <summary>
    /// Other packets break the connection's silence, but not the wait for the spin's answer: once its time is up, the
    /// connection is lost as a silent one is, and the reconnection brings the player's items as the server holds them.
    /// </summary>
    private void WatchSpin()
    {
        if (_timeManager.UnscaledTime < _spinDeadline)
            return;

        Log.Info(Channel.Net, $"No answer to the fortune spin for {SpinReplyTime} seconds");
        _spinAwaited.End();
        _connectionErrorGameManager.ShowError(NetworkError.ConnectionFailed);
    }

    private long GetTimeLeft(PlayerFortuneStatus status) =>
        (long)_serverTimeManager.SecondsUntil(status.NextFreeSpinTime);

    /// <summary>
    /// Moves the wheel on by as many whole cycles as have passed, at once, however old the status is. Only the first of
    /// them can raise the day: in each later one the free spin of the one before went unused, which sets the day back to 1.
    /// </summary>
    private void IncrementFortuneDay(PlayerFortuneStatus status)
    {
        int stages = _gameParams.GetParam(GameParamsKeys.WHEEL_OF_FORTUNE_STAGES, 5);
        long cycle =
            TimeSpan.TicksPerMinute
            * Math.Max(1, _gameParams.GetParam(GameParamsKeys.WHEEL_OF_FORTUNE_CYCLE_MINUTES, 3600));

        // The time left counts whole seconds, so the next spin is due until a full second is left before it.
        long until = (status.NextFreeSpinTime - _serverTimeManager.ServerTime).Ticks;
        long cycles = Math.Max(1, (TimeSpan.TicksPerSecond - until + cycle - 1) / cycle);

        status.Day = cycles > 1 || status.FreeSpinAvailable || status.Day >= stages ? 1 : status.Day + 1;
        status.FreeSpinAvailable = true;
        status.NextFreeSpinTime = new DateTime(
            Math.Min(DateTime.MaxValue.Ticks, status.NextFreeSpinTime.Ticks + cycles * cycle),
            status.NextFreeSpinTime.Kind
        );

        STATUS_CHANGED.Invoke(status);
    }

    void IPacketCheck<PlayerFortuneStatus>.Check(PacketCheck check, PlayerFortuneStatus status) =>
        check.NotNegative(status.Day).Moment(status.NextFreeSpinTime);
}
