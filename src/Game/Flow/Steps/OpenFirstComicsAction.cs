/*
 * Runs as a chain driven by window closings: Do opens comic 1, its closing opens comic 2, and the
 * closing after that finds the queue empty and completes the action.
 */
namespace Game.Managers.Actions;

/// <summary>Shows the two introduction comics, one after the other.</summary>
public sealed class OpenFirstComicsAction : ActionBase
{
    private readonly Queue<int> _comicsIds = new([1, 2]);

    [Inject]
    private IWindowsManager _windowsManager;

    public override bool Do()
    {
        _windowsManager.CLOSE.Subscribe(WhileRunning, OnWindowClosed);
        OpenNext();
        return false;
    }

    private void OnWindowClosed(WindowId id)
    {
        // Closings of other windows must not advance the queue.
        if (id == WindowId.COMICS_WINDOW)
            OpenNext();
    }

    private void OpenNext()
    {
        if (_comicsIds.TryDequeue(out int id))
            _windowsManager.Open(WindowId.COMICS_WINDOW, new ComicsWindowData(id));
        else
            Complete(true);
    }
}
