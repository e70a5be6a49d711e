namespace MVC.Notification;

/// <summary>The context in which the mediators of tutorial and guide overlays are created.</summary>
public sealed class NotificationContext(IContext parent) : SubContext(parent);
