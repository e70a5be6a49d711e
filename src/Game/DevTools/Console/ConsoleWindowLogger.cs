using System.Globalization;

namespace Game.DevTools;

/// <summary>The console's entries of the whole process, with a counter for each kind that counts every entry ever added.</summary>
public class ConsoleWindowLogger
{
    public const int MAX_LOGS = 256;

    private readonly Lock _lock = new();
    private readonly List<ConsoleWindowLoggerLog> _logs = new(MAX_LOGS);

    /// <summary>Raised for each new entry when it is added on the main thread; entries from workers show at the next rebuild.</summary>
    public static OneListener<ConsoleWindowLoggerLog> OnAdded { get; } = new();

    public static ConsoleWindowLogger Current { get; } = new();

    /// <summary>The thread that runs the frames, the only one on which <see cref="OnAdded"/> is raised.</summary>
    public static int MainThreadId { get; set; } = Environment.CurrentManagedThreadId;

    /// <summary>A copy of the entries, oldest first.</summary>
    public ConsoleWindowLoggerLog[] Logs
    {
        get
        {
            lock (_lock)
                return [.. _logs];
        }
    }

    public int LogCount { get; private set; }
    public int ErrorCount { get; private set; }
    public int WarningCount { get; private set; }
    public int ExceptionCount { get; private set; }
    public int ConsoleCount { get; private set; }

    public void AddLogData(ConsoleWindowLoggerLog entry)
    {
        lock (_lock)
        {
            _logs.Add(entry);
            if (entry.IsConsoleLog)
                ConsoleCount++;
            else
            {
                switch (entry.type)
                {
                    case LogType.Error:
                        ErrorCount++;
                        break;
                    case LogType.Warning:
                        WarningCount++;
                        break;
                    case LogType.Log:
                        LogCount++;
                        break;
                    case LogType.Exception:
                        ExceptionCount++;
                        break;
                }
            }

            // One below the cap, as the console has always kept.
            if (_logs.Count >= MAX_LOGS)
                _logs.RemoveAt(0);
        }

        if (Environment.CurrentManagedThreadId == MainThreadId)
            OnAdded.Invoke(entry);
    }

    public virtual void Clear()
    {
        lock (_lock)
        {
            (LogCount, ErrorCount, WarningCount, ExceptionCount, ConsoleCount) = (0, 0, 0, 0, 0);
            _logs.Clear();
        }
    }

    /// <summary>One entry of the console: a text, its kind, and when it came, in time since the game started.</summary>
    public class ConsoleWindowLoggerLog(
        object? value,
        LogType type,
        object?[]? args = null,
        SceneObject? context = null,
        bool isConsoleLog = false
    )
    {
        public const string TIME_FORMAT = "[{0:00}:{1:00}:{2:00}]";
        public const string TIME_FORMAT_FULL = "[{0:00}:{1:00}:{2:00}.{3:00}]";

        public object? value { get; } = value;
        public SceneObject? context { get; } = context;
        public object?[]? args { get; } = args;
        public LogType type { get; } = type;
        public TimeSpan time { get; } = Time.Elapsed;
        public bool IsConsoleLog { get; } = isConsoleLog;

        public override string ToString()
        {
            if (value is null)
                return "<color=\"Red\"><size=\"20\"><b>[ERROR] log value is null!</b></size></color>";

            string prefix = string.Format(
                CultureInfo.InvariantCulture,
                Log.IsUseTimeFormat ? TIME_FORMAT : TIME_FORMAT_FULL,
                time.Hours,
                time.Minutes,
                time.Seconds,
                time.Milliseconds
            );
            string text = prefix + value;
            return args is null ? text : string.Format(CultureInfo.InvariantCulture, text, args);
        }
    }
}
