/*
 * Carries the reminder switches from mediator to view: a category has a caption and its rows, and
 * a row has its texts, its state and the callback for a flip.
 */
namespace Game.UI.Windows;

public sealed record PushNotificationCategoryEntity(
    string Name,
    IReadOnlyList<PushNotificationItemEntity> Notifications
);

public sealed record PushNotificationItemEntity(
    string Name,
    string Description,
    bool IsOn,
    Action<bool> Callback,
    string OnText,
    string OffText,
    bool IsBackEnabled
);
