namespace Game.UI.PopupMenu;

/// <summary>The data of an in-match bubble whose opener may want it above the windows.</summary>
public interface INotificationLayerMenuData
{
    /// <summary>Show the bubble on the NOTIFICATION layer rather than its own.</summary>
    bool IsNotificationLayer { get; }
}
