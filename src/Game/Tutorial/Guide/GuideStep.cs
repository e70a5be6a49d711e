namespace Game.Tutorial;

/// <summary>One complete hint: a fixed list of guide actions. A change of the application state ends it with failure.</summary>
public class GuideStep : GuideAction
{
    [Inject]
    private AppStateManager _appStateManager;

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();

    protected virtual void AppStateManagerOnChangeState(AppState state) => throw new NotImplementedException();
}
