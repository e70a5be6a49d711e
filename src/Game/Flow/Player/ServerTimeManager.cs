using Protocol.Packets.Account;

namespace Game.Managers;

/// <summary>The server's clock, set at login and carried on by the device's. Before the login the two are the same.</summary>
public sealed class ServerTimeManager : Manager
{
    private const int MaxScaledSeconds = 10_000;

    [Inject]
    private BadPackets _badPackets;

    private DateTime _serverTime = new(0, DateTimeKind.Utc);
    private long _lastServerTimeUpdate;

    /// <summary>In UTC. It follows the engine's time scale, so that a match played at another speed keeps its phases.</summary>
    public DateTime ServerTime =>
        !Maths.Approximately(Time.Scale, 1) && Elapsed.TotalSeconds < MaxScaledSeconds
            ? DateUtils.AddSeconds(_serverTime, Elapsed.TotalSeconds * Time.Scale)
            : _serverTime + Elapsed;

    /// <summary>Never scaled.</summary>
    public long ServerTimeTicks => (_serverTime + Elapsed).Ticks;

    private TimeSpan Elapsed => new(Time.UtcNow.Ticks - _lastServerTimeUpdate);

    /// <summary>A time that no date can hold leaves the clock as it was.</summary>
    public void Parse(PlayerAuthState auth)
    {
        if (_badPackets.Refuse(auth, new PacketCheck().Ticks(auth.ServerTime)))
            return;

        _lastServerTimeUpdate = Time.UtcNow.Ticks;
        _serverTime = new DateTime(auth.ServerTime, DateTimeKind.Utc);
    }

    public void RewindServerTime(double seconds) => _serverTime = DateUtils.AddSeconds(_serverTime, seconds);

    /// <summary>Negative once the moment has passed.</summary>
    public double SecondsUntil(DateTime moment) => (moment - ServerTime).TotalSeconds;
}
