namespace Game.Tutorial;

/// <summary>One complete hint: a fixed list of guide actions. A change of the application state ends it with failure.</summary>
public class GuideStep : GuideAction
{
    [Inject]
    private AppStateManager _appStateManager;

    /// <summary>The step's own part: it hears the application's state; its children then run.</summary>
    public override bool Do()
    {
        _appStateManager.CHANGE_STATE.Subscribe(WhileRunning, AppStateManagerOnChangeState);
        return true;
    }

    protected virtual void AppStateManagerOnChangeState(AppState state) => Complete(false);
}
