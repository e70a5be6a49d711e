namespace Game.Managers;

/// <summary>The place of the system's notification service among the managers. The desktop game posts no notifications.</summary>
public sealed class UTNotificationsManager : Manager;

/// <summary>Would schedule notifications; as none are posted, there is no permission to ask for.</summary>
public sealed class LocalNotificationManager : Manager
{
    public void TryToAskPermision() { }
}

/// <summary>Is told when notifications may be hooked to pause and quit, and when they must be unhooked. It has none to hook.</summary>
public sealed class LocalNotificationHookerManager : IInitialize
{
    public void Init() { }

    public void PrepareForRestart() { }

    public override void Dispose() { }
}
