namespace Game.UI;

/// <summary>
/// A button that leads to a window the game lacks is greyed but still clicks, so that it can say why nothing opens: a
/// toast tells that the window is coming.
/// </summary>
public static class ComingSoon
{
    /// <returns>Whether the game has the window; without it the toast has been shown.</returns>
    public static bool CanOpen(this IWindowsManager windows, WindowId id, ITextNotificationManager notifications)
    {
        bool exists = windows.IsRegistered(id);
        if (!exists)
            notifications.NotifyInfo("coming_soon");

        return exists;
    }
}
