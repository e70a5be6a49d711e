namespace Engine;

/// <summary>The life of the program as a whole: pause, focus and quit, as the host reports them.</summary>
public static partial class Application
{
    public static event Action<bool>? PauseChanged;
    public static event Action<bool>? FocusChanged;
    public static event Action? Quitting;

    public static bool IsPaused { get; private set; }
    public static bool IsFocused { get; private set; } = true;

    /// <summary>The host leaves its loop when it sees this, and then calls <see cref="Shutdown"/>.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>Frames a second that the host should not exceed; 0 or less leaves it to the display.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>Whether the game goes on running while its window is hidden or has lost focus.</summary>
    public static bool RunInBackground { get; set; }

    /// <summary>How much of each frame the loading of assets in the background may take from the game.</summary>
    public static LoadingPriority BackgroundLoadingPriority { get; set; } = LoadingPriority.Normal;

    public static void Quit() => IsQuitRequested = true;

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Announce(component => component.NotifyPause(paused), () => PauseChanged?.Invoke(paused));
    }

    public static void SetFocused(bool focused)
    {
        if (IsFocused == focused)
            return;
        IsFocused = focused;
        Announce(component => component.NotifyFocus(focused), () => FocusChanged?.Invoke(focused));
    }

    /// <summary>Tells every component that the program ends, then destroys the scene.</summary>
    public static void Shutdown()
    {
        Announce(component => component.NotifyQuit(), () => Quitting?.Invoke());
        Quitting = null;
        Scenes.Reset();
    }

    /// <summary>Tells every component first, then the listeners, whose fault is logged rather than thrown.</summary>
    private static void Announce(Action<Component> tell, Action listeners)
    {
        Scenes.FindAll<Component>().ForEach(tell);
        LogConsole.Guard(listeners);
    }

    internal static void Reset()
    {
        PauseChanged = FocusChanged = null;
        Quitting = null;
        (IsPaused, IsFocused, IsQuitRequested, TargetFrameRate) = (false, true, false, 0);
        (RunInBackground, BackgroundLoadingPriority) = (false, LoadingPriority.Normal);
    }
}

/// <summary>How much the loading of assets may take from the game's frames.</summary>
public enum LoadingPriority
{
    Low,
    BelowNormal,
    Normal,
    High,
}
