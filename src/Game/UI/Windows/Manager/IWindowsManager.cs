namespace Game.Managers;

/// <summary>Opens, closes and leaves windows. Its events repeat those of both <see cref="IWindowLayerController"/>s.</summary>
public interface IWindowsManager : IWindowEvents
{
    int TotalOpened { get; }

    int TotalLoaded { get; }

    IWindowLayerController WindowController { get; }

    IWindowLayerController PopupController { get; }

    List<WindowIdData> WindowIdList { get; }

    WindowId CurrentWindowId { get; }

    WindowId CurrentPopupId { get; }

    /// <summary>Whether the game has such a window; a control that leads to one it lacks is shown greyed.</summary>
    bool IsRegistered(WindowId id);

    /// <summary>Shows a window now if its layer is idle, and otherwise once the windows before it have closed.</summary>
    void Open(WindowId id, WindowData? data = null);

    /// <summary>Shows a window in place of the current one, to which going back returns unless the chain is destroyed.</summary>
    void ForceOpen(WindowId id, WindowData? data = null, bool destroyChain = false);

    /// <summary>Closes the current window together with its history, or withdraws a waiting one.</summary>
    void Close(WindowId id);

    void CloseAll(WindowType windowType);

    void CloseAll();

    /// <summary>Goes back on the layer of this window.</summary>
    void Back(WindowId id);

    /// <returns>Whether the layer had any window.</returns>
    bool Back(WindowType windowType);

    /// <summary>Whether a window of this layer would take the back key.</summary>
    bool BackByEscape(WindowType windowType);

    WindowBackgroundType GetBackType(WindowId id);

    int GetAnimation(WindowId id);

    string? GetPathById(WindowId id);
}
