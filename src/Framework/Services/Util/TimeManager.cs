using Engine;
using Managers;

namespace Game.Managers;

/// <summary>Measures time since the client started, whatever the game clock's scale, and converts server durations.</summary>
public sealed class TimeManager : Manager
{
    private readonly long _startTime = TickCounter.Milliseconds;

    /// <summary>Milliseconds since this manager was created.</summary>
    public int Elapsed => (int)(TickCounter.Milliseconds - _startTime);

    /// <summary>Seconds since this manager was created.</summary>
    public float UnscaledTime => (TickCounter.Milliseconds - _startTime) / 1000f;

    /// <summary>Milliseconds since the process started.</summary>
    public int ApplicationLifeTime => (int)Time.Elapsed.TotalMilliseconds;

    public float ServerTimeToClient(long ticks) => (float)TimeSpan.FromTicks(ticks).TotalSeconds;

    public long ClientDurationToServer(float seconds) => DateUtils.WholeMilliseconds(seconds).Ticks;
}
