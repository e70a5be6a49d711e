using System.Collections.Concurrent;
using Engine;
using Game;

namespace MVC;

/// <summary>The one logging façade of the client. It may be called from any thread.</summary>
public static class Log
{
    private static LoggerDebugType _loggerType = LoggerDebugType.ProductionThread;
    private static Logger _logger = Create(_loggerType);

    /// <summary>
    /// Every entry, on the writing thread, whatever the current logger keeps of it. Unlike <see cref="LOGGED"/> it outlives
    /// a change of logger, so it is where a host attaches its output; without one, errors go to standard error.
    /// </summary>
    public static event Action<LogData>? Written;

    /// <summary>
    /// Fires on the writing thread after an entry was stored in the ring, whichever logger is current: a listener stays
    /// when the server's settings change the logger.
    /// </summary>
    public static event Action<LogType>? LOGGED;

    public static string Header { get; set; } = "";
    public static bool IsUseTimeFormat { get; set; }

    /// <summary>The enabled channels; <see cref="UpdateChannels"/> applies a change.</summary>
    public static List<Enum> Channels { get; set; } = [];

    /// <summary>A copy of the whole ring. The newest entry is the one before <see cref="CountLogs"/>.</summary>
    public static LogData[] Logs => _logger.Logs;
    public static int CountLogs => _logger.CountLogs;

    /// <summary>The running number that the next entry gets; it goes on across a change of logger.</summary>
    public static long Sequence => _logger.Sequence;

    public static LoggerDebugType LoggerDebugType
    {
        get => _loggerType;
        set
        {
            if (value != _loggerType)
                Replace(value);
        }
    }

    public static void Info<T>(T channel, object? message)
        where T : Enum => _logger.Info(Boxed<T>.Of(channel), message);

    public static void Warning<T>(T channel, object? message)
        where T : Enum => _logger.Warning(Boxed<T>.Of(channel), message);

    public static void Warning<T>(T channel, SceneObject? context, object? message)
        where T : Enum => _logger.Warning(Boxed<T>.Of(channel), context, message);

    public static void Error<T>(T channel, object? message)
        where T : Enum => _logger.Error(Boxed<T>.Of(channel), message);

    public static void Error(object? message) => _logger.Error(message);

    public static void Exception<T>(T channel, Exception exception)
        where T : Enum => _logger.Exception(Boxed<T>.Of(channel), exception);

    public static void Exception(Exception e) => _logger.Exception(e);

    public static void NotImplementedException(string text = "") => _logger.NotImplementedException(text);

    public static void UpdateChannels() => _logger.UpdateChannels(Channels);

    public static bool IsChannelContains(params ReadOnlySpan<Enum?> channels) => _logger.IsChannelContains(channels);

    /// <summary>Whether the log file keeps the channel, for a message that costs something to make.</summary>
    public static bool IsEnabled<T>(T channel)
        where T : Enum => _logger.IsChannelContains(Boxed<T>.Of(channel));

    /// <inheritdoc cref="Logger.TryRead"/>
    public static bool TryRead(ref long position, out LogData entry) => _logger.TryRead(ref position, out entry);

    public static string GetLog(LogData entry)
    {
        string time = IsUseTimeFormat ? $"{entry.Time.ToHHmmssFFF()} " : "";
        return $"{Header} {time}<b>[{entry.Channel}]</b>: {entry.Text}";
    }

    public static string GetLogWithoutTime(LogData entry) => $"{Header} <b>[{entry.Channel}]</b>: {entry.Text}";

    /// <summary>Returns to the unconfigured state, for a process that starts the game more than once.</summary>
    public static void Reset()
    {
        Header = "";
        IsUseTimeFormat = false;
        Channels = [];
        Written = null;
        LOGGED = null;
        Replace(LoggerDebugType.ProductionThread, continues: false);
    }

    internal static void Publish(in LogData entry, bool stored = false)
    {
        if (stored)
            LOGGED?.Invoke(entry.LogType);
        if (Written is { } outputs)
            outputs(entry);
        else if (entry.IsError)
            Console.Error.WriteLine(entry.Text);
    }

    private static void Replace(LoggerDebugType kind, bool continues = true)
    {
        _loggerType = kind;
        long sequence = _logger.Sequence;
        _logger.Dispose();
        _logger = Create(kind);
        if (continues)
            _logger.ContinueFrom(sequence);
    }

    private static Logger Create(LoggerDebugType kind) =>
        kind switch
        {
            LoggerDebugType.SandboxThread => new ThreadLogger(),
            LoggerDebugType.Engine => new EngineLogger(),
            _ => new ProductionThreadLogger(),
        };

    /// <summary>One box per channel value, so that logging allocates nothing but its message.</summary>
    private static class Boxed<T>
        where T : Enum
    {
        private static readonly ConcurrentDictionary<T, Enum> Boxes = [];

        public static Enum Of(T channel) => Boxes.GetOrAdd(channel, static value => value);
    }
}
