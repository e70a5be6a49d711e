/*
 * Asks for one window to be closed and stays running until CLOSE reports that window's id.
 */
namespace Game.Tutorial;

/// <summary>Closes a window, and completes when it has closed.</summary>
public sealed class TutorialCloseWindowAction(WindowId windowId) : TutorialAction
{
    private readonly WindowId _windowId = windowId;

    public override bool Do()
    {
        // Subscribed before the request, so a close reported during the Close call itself is still
        // heard.
        _windowsManager.CLOSE.Subscribe(WhileRunning, OnWindowClosed);
        _windowsManager.Close(_windowId);
        return false;
    }

    private void OnWindowClosed(WindowId id)
    {
        if (id == _windowId)
            Complete(true);
    }
}
