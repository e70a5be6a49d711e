using Game.Plugins;

namespace Game.Managers;

/// <summary>A notification that floats over other applications, where the device allows it.</summary>
public interface IFNProvider
{
    bool IsSupported { get; }
    void Init();
    void SetDebug(bool debug);
    void ScheduleNotification(long seconds, string bubbleImageName, string notifImageName, string title, string text);
    void CancelNotification();
    bool HavePermission();
    bool AutoPermission();

    // Its first letter is a Cyrillic capital Es, as the plugin's callers spell it.
    bool СanStartActivityInBackground();
    void AskPermission();
}

/// <summary>Where there is no such plugin: nothing floats, and no permission is there to ask for.</summary>
public sealed class FloatingNotificationDefault : IFNProvider
{
    public bool IsSupported => true;

    public void Init() { }

    public void SetDebug(bool debug) { }

    public void ScheduleNotification(
        long seconds,
        string bubbleImageName,
        string notifImageName,
        string title,
        string text
    ) { }

    public void CancelNotification() { }

    public bool HavePermission() => false;

    public bool AutoPermission() => false;

    public bool СanStartActivityInBackground() => false;

    public void AskPermission() { }
}

/// <summary>The phone's notification-tools plugin.</summary>
public sealed class FloatingNotificationAndroid : IFNProvider
{
    public const string ClassName = "com.vantorel.lanternquaytools.NotificationTools";

    private INativePlugin? _tools;

    public bool IsSupported => true;

    public void Init() => _tools = NativePlugins.Get(ClassName);

    public void SetDebug(bool debug) => _tools?.Call("setDebug", debug);

    public void ScheduleNotification(
        long seconds,
        string bubbleImageName,
        string notifImageName,
        string title,
        string text
    ) => _tools?.Call("scheduleNotification", seconds, bubbleImageName, notifImageName, title, text);

    public void CancelNotification() => _tools?.Call("cancelNotification");

    public bool HavePermission() => _tools?.Call("hasPermissions") is true;

    public bool AutoPermission() => _tools?.Call("autoPermissions") is true;

    public bool СanStartActivityInBackground() => _tools?.Call("canStartActivityInBackground") is true;

    public void AskPermission() => _tools?.Call("askPermission");
}
