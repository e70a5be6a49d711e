/*
 * Passes calls straight to the base class's Store, which puts the entry in the ring under its lock
 * and then notifies listeners; the channel filter is not consulted.
 */
using Engine;

namespace MVC;

/// <summary>Stores every call in the ring, unfiltered and unformatted.</summary>
public class ThreadLogger(int slots = 10_000) : Logger(slots)
{
    public override void Info(Enum channel, object? message) => Store(LogType.Log, channel, message);

    public override void Warning(Enum channel, object? message) => Store(LogType.Warning, channel, message);

    public override void Warning(Enum channel, SceneObject? context, object? message) => Warning(channel, message);

    public override void Error(Enum channel, object? message) => Store(LogType.Error, channel, message);

    /// <summary>
    /// Stored with a null channel while UpdateChannels has found no Exceptions channel.
    /// </summary>
    public override void Error(object? message) => Store(LogType.Error, ExceptionsChannel, message);

    /// <summary>
    /// The exception object itself is kept; its text is built when LogData.Text is read.
    /// </summary>
    public override void Exception(Enum channel, Exception exception) => Store(LogType.Exception, channel, exception);

    public override void Exception(Exception e) => Store(LogType.Exception, ExceptionsChannel, e);

    public override void NotImplementedException(string text) =>
        Store(LogType.Exception, TestChannel, "NotImplementedException " + text);
}
