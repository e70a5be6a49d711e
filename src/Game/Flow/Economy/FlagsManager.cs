namespace Game.Managers;

/// <summary>How many flags can still be won, which follows from the server's clock alone.</summary>
public sealed class FlagsManager : Manager
{
    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private GameParams _gameParams;

    [Inject]
    private ServerTimeManager _serverTimeManager;

    public int FlagsLimit => _gameParams.GetParam(GameParamsKeys.FLAG_LIMIT, 10);
    public float FlagsLimitPerHour => _gameParams.GetParam(GameParamsKeys.FLAG_LIMIT_PER_HOUR, 1f);
    public int Flags => Refill.Count;
    public bool IsLimitFull => Flags == FlagsLimit;

    /// <summary>Seconds until the next flag.</summary>
    public float GetTimerValue => (float)Refill.SecondsToNext;
    public double SecondsToLimitReset => Math.Max(0, Refill.SecondsToFull);

    private Refill Refill =>
        new(FlagsLimit, FlagsLimitPerHour, _serverTimeManager.SecondsUntil(_playerInfo.Info.FlagLimitResetTime));
}
