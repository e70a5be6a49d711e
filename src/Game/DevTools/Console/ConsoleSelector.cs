namespace Game.DevTools;

/// <summary>What a build lets the console do beyond showing the log.</summary>
public interface IConsoleSelector
{
    void Send(string message);
    void SendAllLogs(string text);
    void SetIgnoreBlocking(bool isIgnored);
    void SetQuality(int level);
    void ShowLogNet();
    void Open();
    void Close();
}

/// <summary>The console's bridge in this game: commands are not executed, and the packet inspector is one tap away.</summary>
public sealed class ConsoleSelector : IConsoleSelector
{
    private static readonly List<Action<IConsoleSelector>> Waiting = [];

    public ConsoleSelector()
    {
        This = this;
        foreach (var listener in Waiting.ToArray())
            listener(this);
    }

    public static ConsoleSelector? This { get; private set; }

    /// <summary>A listener added while a selector exists is called at once and not kept; each removes itself.</summary>
    public static event Action<IConsoleSelector> OnReady
    {
        add
        {
            if (This is { } selector)
                value(selector);
            else
                Waiting.Add(value);
        }
        remove => Waiting.Remove(value);
    }

    public void Send(string message) { }

    public void SendAllLogs(string text) => Log.NotImplementedException();

    public void SetIgnoreBlocking(bool isIgnored) =>
        Log.Warning(Channel.Log, new NotSupportedException("Blocking cannot be ignored in this build"));

    public void SetQuality(int level) =>
        Log.Warning(Channel.Log, new NotSupportedException("The quality cannot be changed in this build"));

    public void ShowLogNet() => LogWindowActivator.ShowLogWindow();

    public void Open() => ConsoleActivator.OpenConsole();

    public void Close() => ConsoleActivator.CloseConsole();

    /// <summary>Forgets the live selector, as when the process starts over.</summary>
    internal static void Forget() => This = null;
}

/// <summary>Routes the commands typed into the console to the bridge.</summary>
public static class ConsoleCore
{
    private static IConsoleSelector? _consoleSelector;

    static ConsoleCore() => ConsoleSelector.OnReady += Take;

    public static void Send(string message)
    {
        if (_consoleSelector is { } selector)
            selector.Send(message);
        else
            Log.Warning(Channel.Log, "_consoleSelector is not init");
    }

    private static void Take(IConsoleSelector selector)
    {
        _consoleSelector = selector;
        ConsoleSelector.OnReady -= Take;
    }
}
