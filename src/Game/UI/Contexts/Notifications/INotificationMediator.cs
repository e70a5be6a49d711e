namespace MVC.Notification;

/// <summary>The mediator of an overlay on the notification layer.</summary>
public interface INotificationMediator<T> : IMediator<T>
    where T : class;
