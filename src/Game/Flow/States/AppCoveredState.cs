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

    // Each is heard once, until what it waits for has come.
    private readonly SerialLifetime _untilShown = new();
    private readonly SerialLifetime _untilWindowsClosed = new();

    public override bool Do()
    {
        _preloaderManager.Restart();
        _preloaderComponent.EnableCanvas();
        _preloaderComponent.Showed.Subscribe(_untilShown.Current, OnShowed);
        return false;
    }

    public override void Dispose()
    {
        _untilShown.End();
        _untilWindowsClosed.End();
    }

    protected abstract void OnWindowsClosed();

    private void OnShowed()
    {
        _untilShown.End();
        if (_windowsManager.TotalLoaded == 0)
        {
            OnWindowsClosed();
            return;
        }

        _windowsManager.CLOSE.Subscribe(_untilWindowsClosed.Current, OnWindowClosed);
        _windowsManager.CloseAll();
    }

    private void OnWindowClosed(WindowId id)
    {
        if (_windowsManager.TotalLoaded > 0)
            return;

        _untilWindowsClosed.End();
        OnWindowsClosed();
    }
}
