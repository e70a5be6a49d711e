namespace Engine;

/// <summary>How grave a logged entry is; from <see cref="Error"/> on, it counts as an error.</summary>
public enum ConsoleLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One logged message, with the exception that it reports, if any.</summary>
public readonly record struct ConsoleEntry(ConsoleLevel Level, string Message, Exception? Exception = null)
{
    public bool IsError => Level >= ConsoleLevel.Error;

    public string StackTrace => Exception?.StackTrace ?? "";

    public override string ToString() => $"[{Level}] {Exception?.ToString() ?? Message}";
}

/// <summary>Where everything that is logged ends up. It keeps nothing: files, terminals and tests listen to it.</summary>
public static class LogConsole
{
    /// <summary>Raised on the thread that logs. With no listener, errors go to standard error.</summary>
    public static event Action<ConsoleEntry>? Logged;

    public static void Info(string message) => Write(new ConsoleEntry(ConsoleLevel.Info, message));

    public static void Warning(string message) => Write(new ConsoleEntry(ConsoleLevel.Warning, message));

    public static void Error(string message) => Write(new ConsoleEntry(ConsoleLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(new ConsoleEntry(ConsoleLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    public static void Write(ConsoleEntry entry)
    {
        if (Logged is { } listeners)
            listeners(entry);
        else if (entry.IsError)
            Console.Error.WriteLine(entry);
    }

    /// <summary>Runs a callback and logs what it throws.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Reset() => Logged = null;
}
