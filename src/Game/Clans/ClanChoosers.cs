namespace Game.UI.Windows;

/// <summary>The clan forms' choosers: the emblem editor and the region window, opened over the form.</summary>
internal static class ClanChoosers
{
    /// <summary>
    /// Opens a chooser over the current window, to which it goes back when it closes. Its choice is heard until
    /// <paramref name="choice"/> ends, which it does first for an earlier opening.
    /// </summary>
    public static void OpenChooser<TData>(
        this IWindowsManager windows,
        WindowId id,
        TData data,
        OneListener<string> chosen,
        SerialLifetime choice,
        Action<string> onChosen
    )
        where TData : WindowData
    {
        choice.End();
        data.CloseAsBack = true;
        chosen.Subscribe(choice.Current, onChosen);
        windows.ForceOpen(id, data, false);
    }
}
