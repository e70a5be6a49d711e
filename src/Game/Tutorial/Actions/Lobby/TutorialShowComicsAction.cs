namespace Game.Tutorial;

/// <summary>
/// Shows a comic and completes when it closes. Board input is off while the tutorial runs, so a tap on the blocker is
/// passed on to the comic as its one touch.
/// </summary>
public sealed class TutorialShowComicsAction(int comicsId) : TutorialAction
{
    [Inject]
    private InputManager _inputManager;

    [Inject]
    private StorageDataManager _storageDataManager;

    private readonly int _comicsId = comicsId;

    public override bool Do()
    {
        _windowsManager.CLOSE.Subscribe(WhileRunning, OnWindowClosed);
        _windowsManager.Open(WindowId.COMICS_WINDOW, new ComicsWindowData(_comicsId));
        _tutorialManager.ON_BLOCKER_CLICK.Subscribe(WhileRunning, _inputManager.ForceFireOnInputTouch);
        return false;
    }

    private void OnWindowClosed(WindowId id)
    {
        if (id != WindowId.COMICS_WINDOW)
            return;

        _storageDataManager.Set(StorageDataKeys.FirstComicsShowed, true);
        // The skip button, held clear of the comic's panels while it showed, makes way for the match's screen again.
        _tutorialManager.HeldSkipPlace = null;
        Complete(true);
    }
}
