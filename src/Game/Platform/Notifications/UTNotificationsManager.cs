namespace Game.Managers;

/// <summary>The place of the system's notification service among the managers. The desktop game posts no notifications.</summary>
public sealed class UTNotificationsManager : Manager;
