namespace Game.Managers;

/// <summary>Would schedule notifications; as none are posted, there is no permission to ask for.</summary>
public sealed class LocalNotificationManager : Manager
{
    public void TryToAskPermision() { }

    /// <summary>The desktop has no floating notifications, so their permission is never granted.</summary>
    public bool HasFloatingPermission() => false;

    /// <summary>Nothing keeps a desktop application from being brought forward from the background.</summary>
    public bool СanStartActivityInBackground() => true;
}
