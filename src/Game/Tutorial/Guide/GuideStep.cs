namespace Game.Tutorial;

/// <summary>One complete hint: a fixed list of guide actions. A change of the application state ends it with failure.</summary>
public class GuideStep : GuideAction
{
    [Inject]
    private AppStateManager _appStateManager;

    /// <summary>The step's own part: it hears the application's state; its children then run.</summary>
    public override bool Do()
    {
        _appStateManager.CHANGE_STATE.Subscribe(WhileRunning, _onStateChange ??= AppStateManagerOnChangeState);
        return true;
    }

    private Action<AppState>? _onStateChange;

    /// <summary>
    /// What the step's own part makes as it starts: its hearing of the application's state, and room for the guide's
    /// hearing of it.
    /// </summary>
    internal override void Prepare()
    {
        _onStateChange ??= AppStateManagerOnChangeState;
        ReadyWhileRunning(1);
        COMPLETE.Reserve(1);
    }

    protected virtual void AppStateManagerOnChangeState(AppState state) => Complete(false);

    /// <summary>
    /// Adds the next piece of the step's children ahead of its start, while it has not run; true once every child is
    /// there. A step that builds them only as it starts has nothing to build ahead. The children's filling is readied
    /// with <paramref name="warming"/>, when given, which fills nothing.
    /// </summary>
    public virtual bool BuildNext(IInject? warming) => true;

    /// <summary>Makes the lines that the log writes as the step runs and succeeds, ahead of its start.</summary>
    public void PrepareLines()
    {
        LogLine(GuideManager.RunPrefix);
        LogLine(SuccessPrefix);
    }

    /// <summary>
    /// Adds <paramref name="actions"/> as children between the back office's reports that the hint of
    /// <paramref name="type"/> has shown and that the player has followed it.
    /// </summary>
    protected void AddReported(BackOfficeGuideStepType type, params ActionBase[] actions)
    {
        AddAction(new GuideSendAnalyticsAction(type, BackOfficeGuideStatusType.Showed));
        foreach (var action in actions)
            AddAction(action);

        AddAction(new GuideSendAnalyticsAction(type, BackOfficeGuideStatusType.Completed));
    }
}
