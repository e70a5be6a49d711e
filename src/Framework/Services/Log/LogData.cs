namespace MVC;

/// <summary>One entry of the log. The message stays an object until somebody reads it.</summary>
public readonly record struct LogData(LogType LogType, Enum? Channel, DateTime Time, object? Data)
{
    public bool IsError => LogType is LogType.Error or LogType.Exception;

    public string Text => Data is ILogger message ? message.GetLog(Time) : Data?.ToString() ?? "";
}
