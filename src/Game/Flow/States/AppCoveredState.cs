namespace Game.States;

/// <summary>A state that first brings the loading screen back and closes every window behind it.</summary>
public abstract class AppCoveredState : AppActionState
{
    [Inject]
    protected IWindowsManager _windowsManager;

    [Inject]
    private PreloaderComponent _preloaderComponent;

    [Inject]
    private PreloaderManager _preloaderManager;

    public override bool Do()
    {
        _preloaderManager.Restart();
        _preloaderComponent.EnableCanvas();
        _preloaderComponent.Showed.Add(OnShowed);
        return false;
    }

    public override void Dispose()
    {
        _preloaderComponent.Showed.Remove(OnShowed);
        _windowsManager.CLOSE.Remove(OnWindowClosed);
    }

    protected abstract void OnWindowsClosed();

    private void OnShowed()
    {
        _preloaderComponent.Showed.Remove(OnShowed);
        if (_windowsManager.TotalLoaded == 0)
        {
            OnWindowsClosed();
            return;
        }

        _windowsManager.CLOSE.Add(OnWindowClosed);
        _windowsManager.CloseAll();
    }

    private void OnWindowClosed(WindowId id)
    {
        if (_windowsManager.TotalLoaded > 0)
            return;

        _windowsManager.CLOSE.Remove(OnWindowClosed);
        OnWindowsClosed();
    }
}
