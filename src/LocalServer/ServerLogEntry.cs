namespace LocalServer;

/// <summary>How serious a line of the server's log is.</summary>
public enum ServerLogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>A line that the server hands to its host's log.</summary>
public readonly record struct ServerLogEntry(ServerLogLevel Level, string Message);
