namespace Game.Tutorial;

/// <summary>The base of every guide step and guide action; its children run one after another.</summary>
public class GuideAction : ActionBase
{
    [Inject]
    protected GuideManager _guideManager;

    [Inject]
    protected UILinkStorageManager _uiLinkStorageManager;

    [Inject]
    protected IInject _inject;

    /// <summary>When set, a cancel writes no log line.</summary>
    protected bool _isSuccess;

    private readonly Queue<ActionBase> _actions = new();

    public override string ToString() => GetType().Name;

    public new void AddAction(ActionBase child) => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();

    protected override void SuccessCompleteHandler() => throw new NotImplementedException();

    protected override void CancelCompleteHandler() => throw new NotImplementedException();
}
