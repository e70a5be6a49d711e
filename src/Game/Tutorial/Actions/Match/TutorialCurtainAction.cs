namespace Game.Tutorial;

/// <summary>
/// Darkens the blocker fully from the moment the tutorial's overlays are loaded until a window has shown, so that what
/// is built beneath it in between, such as the match's screen before the comic, is never seen half made. It runs on its
/// own beside its step's children, and gives the blocker its darkness back however it ends.
/// </summary>
public sealed class TutorialCurtainAction(WindowId until) : TutorialAction
{
    [Inject]
    private ITimer _timer;

    private readonly WindowId _until = until;

    /// <summary>The blocker's darkness before the curtain fell; none while it has not.</summary>
    private float? _alpha;

    public override bool Do()
    {
        // Heard before the step's children, which build the screen at a post-tick of their own.
        _timer.POST_TICK.Subscribe(WhileRunning, DrawOnceLoaded);
        _windowsManager.SHOW.Subscribe(WhileRunning, OnWindowShown);
        DrawOnceLoaded();
        return false;
    }

    public override void Dispose()
    {
        base.Dispose();
        Lift();
    }

    private void DrawOnceLoaded()
    {
        if (_alpha is not null || !_tutorialManager.IsLoaded)
            return;

        _alpha = _tutorialManager.BlockerAlpha;
        _tutorialManager.BlockerAlpha = 1;
    }

    private void OnWindowShown(WindowId id)
    {
        if (id != _until || IsComplete)
            return;

        Lift();
        Complete(true);
    }

    private void Lift()
    {
        if (_alpha is not { } alpha)
            return;

        _alpha = null;
        _tutorialManager.BlockerAlpha = alpha;
    }
}
