namespace Game.DevTools;

/// <summary>The static entry to the packet inspector, which it makes on first use and then shows and hides.</summary>
public static class LogWindowActivator
{
    public static void ShowLogWindow() { }
}
