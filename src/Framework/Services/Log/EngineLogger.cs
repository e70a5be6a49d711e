/*
 * Formats messages of enabled channels and sends them to the engine's console instead of storing
 * them itself. The console's notification comes back through the base class's OnConsoleMessage,
 * which stores the entry under CurrentChannel. Write therefore parks the channel in a per-thread
 * field for the length of the console call.
 */
using Engine;

namespace MVC;

/// <summary>Writes the lines of enabled channels to the engine's console, whose notification then fills the ring.</summary>
public sealed class EngineLogger() : Logger(10_000)
{
    // The console notifies on the writing thread before it returns, which ties the notification to this call.
    [ThreadStatic]
    private static Enum? _currentChannel;

    /// <summary>
    /// The field is null outside Write, so console lines from elsewhere are stored under
    /// LogChannel.
    /// </summary>
    protected override Enum? CurrentChannel => _currentChannel ?? LogChannel;

    public override void Info(Enum channel, object? message)
    {
        if (IsChannelContains(channel, AllChannel))
            Write(channel, message, line => LogConsole.Info(line));
    }

    public override void Warning(Enum channel, object? message)
    {
        if (IsChannelContains(channel, AllChannel))
            Write(channel, message, line => LogConsole.Warning(line));
    }

    public override void Warning(Enum channel, SceneObject? context, object? message) => Warning(channel, message);

    public override void Error(Enum channel, object? message)
    {
        if (IsChannelContains(channel, ExceptionsChannel))
            Write(channel, message, line => LogConsole.Error(line));
    }

    public override void Error(object? message)
    {
        // While UpdateChannels has found no Exceptions channel, the message is dropped.
        if (ExceptionsChannel is { } channel)
            Error(channel, message);
    }

    public override void Exception(Enum channel, Exception exception) => WriteException(channel, exception);

    public override void Exception(Exception e) => WriteException(ExceptionsChannel, e);

    public override void NotImplementedException(string text)
    {
        if (IsChannelContains(TestChannel, AllChannel))
            Error("NotImplementedException " + text);
    }

    private static void Write(Enum? channel, object? message, Action<string> toConsole)
    {
        _currentChannel = channel;
        try
        {
            // The type given here does not reach the ring: GetLog leaves it out of the line, and
            // OnConsoleMessage derives the type from the console's entry.
            toConsole(Log.GetLog(Entry(LogType.Log, channel, message)));
        }
        finally
        {
            _currentChannel = null;
        }
    }

    /// <summary>
    /// The empty message makes the line just the header, time and channel; the cause travels on as
    /// the inner exception.
    /// </summary>
    private void WriteException(Enum? channel, Exception cause)
    {
        if (IsChannelContains(channel, ExceptionsChannel, AllChannel))
            Write(
                channel,
                "",
                line => LogConsole.Exception(new Exception($"{line} stacktrace: {cause.StackTrace}", cause))
            );
    }
}
