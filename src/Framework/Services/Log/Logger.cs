using System.Collections.Concurrent;
using Engine;

namespace MVC;

/// <summary>The base of the loggers: a ring of entries, the enabled channels, and an ear on the engine's console.</summary>
public abstract class Logger : IDisposable
{
    // Channels are told by name, so that those of the framework and of the game match; a name is made once.
    private static readonly ConcurrentDictionary<Enum, string> Names = [];

    private readonly Lock _ringLock = new();
    private readonly LogData[] _logs;
    private HashSet<string> _channelsMap = [];

    // What the logger hears while it is the game's: the engine's console.
    private readonly Utils.Lifetime _alive = new();

    // The running number of the entry in slot 0 when the ring began, which goes on from the logger before this one.
    private long _first;

    protected Logger(int logsLimit)
    {
        _logs = new LogData[logsLimit];
        _alive.AddBracket(() => LogConsole.Logged += OnConsoleMessage, () => LogConsole.Logged -= OnConsoleMessage);
    }

    public event Action<LogType>? LOGGED;

    /// <summary>The slot that the next entry goes to.</summary>
    public int CountLogs { get; private set; }

    /// <summary>
    /// The running number that the next entry gets. Unlike <see cref="CountLogs"/> it never wraps, so a reader that keeps
    /// its own number neither stalls nor reads an entry twice when the ring comes round.
    /// </summary>
    public long Sequence
    {
        get
        {
            lock (_ringLock)
                return _sequence;
        }
    }

    private long _sequence;

    public LogData[] Logs
    {
        get
        {
            lock (_ringLock)
                return [.. _logs];
        }
    }

    protected Enum? ExceptionsChannel { get; private set; }
    protected Enum? AllChannel { get; private set; }
    protected Enum? TestChannel { get; private set; }
    protected Enum? LogChannel { get; private set; }

    /// <summary>The channel under which a message from the engine's console is stored.</summary>
    protected virtual Enum? CurrentChannel => LogChannel;

    public abstract void Info(Enum channel, object? message);
    public abstract void Warning(Enum channel, object? message);
    public abstract void Warning(Enum channel, SceneObject? context, object? message);
    public abstract void Error(Enum channel, object? message);
    public abstract void Error(object? message);
    public abstract void Exception(Enum channel, Exception exception);
    public abstract void Exception(Exception e);
    public abstract void NotImplementedException(string text);

    public virtual void Dispose() => _alive.Terminate();

    /// <summary>Numbers this logger's entries on from those of the one it replaces.</summary>
    internal void ContinueFrom(long sequence)
    {
        lock (_ringLock)
            (_first, _sequence) = (sequence, sequence);
    }

    /// <summary>
    /// The entry with the running number <paramref name="position"/>, which then moves on. A number whose entry the ring
    /// no longer holds moves up to the oldest that it does.
    /// </summary>
    /// <returns>False when there is no entry at or after the number yet.</returns>
    public bool TryRead(ref long position, out LogData entry)
    {
        lock (_ringLock)
        {
            long oldest = Math.Max(_first, _sequence - _logs.Length);
            position = Math.Max(position, oldest);
            if (position >= _sequence)
            {
                entry = default;
                return false;
            }

            entry = _logs[(position - _first) % _logs.Length];
            position++;
            return true;
        }
    }

    /// <summary>Enables the channels, and looks those with a role up by name in the enumeration of the first.</summary>
    public void UpdateChannels(IReadOnlyList<Enum> channels)
    {
        Enum? Named(string name) =>
            channels.Count > 0 && Enum.TryParse(channels[0].GetType(), name, out object? found) ? (Enum)found : null;

        ExceptionsChannel = Named("Exceptions");
        AllChannel = Named("All");
        TestChannel = Named("Test");
        LogChannel = channels.Count == 0 ? null : Named("Log") ?? LogChannel;
        _channelsMap = [.. channels.Select(channel => channel.ToString())];
    }

    public bool IsChannelContains(params ReadOnlySpan<Enum?> channels)
    {
        foreach (var channel in channels)
        {
            if (channel is not null && _channelsMap.Contains(Names.GetOrAdd(channel, static value => value.ToString())))
                return true;
        }

        return false;
    }

    protected static LogData Entry(LogType type, Enum? channel, object? message) =>
        new(type, channel, Time.LocalNow, message);

    protected void Store(LogType type, Enum? channel, object? message)
    {
        var entry = Entry(type, channel, message);
        lock (_ringLock)
        {
            _logs[CountLogs] = entry;
            CountLogs = (CountLogs + 1) % _logs.Length;
            _sequence++;
        }

        LOGGED?.Invoke(type);
        Log.Publish(entry, stored: true);
    }

    private void OnConsoleMessage(ConsoleEntry entry)
    {
        var type = entry switch
        {
            { Exception: not null } => LogType.Exception,
            { IsError: true } => LogType.Error,
            { Level: ConsoleLevel.Warning } => LogType.Warning,
            _ => LogType.Log,
        };
        Store(type, CurrentChannel, entry.IsError ? $"{entry.Message}\n{entry.StackTrace}" : entry.Message);
    }
}
