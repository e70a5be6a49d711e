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
    public ConsoleSelector()
    {
        This = this;
        OnReady.Invoke(this);
    }

    public static ConsoleSelector? This { get; private set; }

    /// <summary>Called with each selector as it is made; the listeners stay until their scopes end.</summary>
    public static OneListener<IConsoleSelector> OnReady { get; } = new();

    /// <summary>
    /// Calls the listener at once while a selector exists, without keeping it; else adds it to <see cref="OnReady"/>
    /// until the scope ends. Each listener ends its own scope.
    /// </summary>
    public static void SubscribeReady(Lifetime scope, Action<IConsoleSelector> listener)
    {
        if (This is { } selector)
        {
            if (!scope.IsTerminated)
                listener(selector);
        }
        else
            OnReady.Subscribe(scope, listener);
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
    private static readonly SerialLifetime UntilReady = new();
    private static IConsoleSelector? _consoleSelector;

    static ConsoleCore() => ConsoleSelector.SubscribeReady(UntilReady.Current, Take);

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
        UntilReady.End();
    }
}
