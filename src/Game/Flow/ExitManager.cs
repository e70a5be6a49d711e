namespace Game.Managers;

/// <summary>Turns the back key into one of two events, depending on whether a popup is open. Closing is up to the listeners.</summary>
public sealed class ExitManager : Manager
{
    [Inject]
    private ITimer _timer;

    [Inject]
    private IWindowsManager _windowsManager;

    private readonly OneListener _escapePressed = new();
    private readonly OneListener _backPressed = new();

    /// <summary>The key was pressed with no popup open.</summary>
    public OneListener ESCAPE_PRESSED => _escapePressed;

    /// <summary>The key was pressed while a popup is open.</summary>
    public OneListener BACK_PRESSED => _backPressed;

    /// <summary>Switched off by whatever owns the screen and must not be left.</summary>
    public bool IsAccessToExit { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        IsAccessToExit = true;
        _timer.TICK.Subscribe(WhileAlive, OnTick);
    }

    private void OnTick()
    {
        if (IsAccessToExit && Input.WasPressed(Key.Escape) && !_windowsManager.PopupController.IsAnimationPlay)
            (_windowsManager.BackByEscape(WindowType.POPUP) ? _backPressed : _escapePressed).Invoke();
    }
}
