namespace MVC;

public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

public enum LoggerDebugType
{
    /// <summary>Writes to the engine's console.</summary>
    Engine,

    /// <summary>Keeps the last 10000 entries.</summary>
    SandboxThread,

    /// <summary>Keeps the last 1000 warnings and errors.</summary>
    ProductionThread,
}

/// <summary>One entry of the log. The message stays an object until somebody reads it.</summary>
public readonly record struct LogData(LogType LogType, Enum? Channel, DateTime Time, object? Data)
{
    public bool IsError => LogType is LogType.Error or LogType.Exception;

    public string Text => Data is ILogger message ? message.GetLog(Time) : Data?.ToString() ?? "";
}

/// <summary>A log message that builds its text only when it is read.</summary>
public interface ILogger
{
    string GetLog(DateTime time);
}
