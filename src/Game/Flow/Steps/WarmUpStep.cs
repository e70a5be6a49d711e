namespace Game.Managers.States;

/// <summary>
/// A step that builds templates once, one a frame and unseen, so that their first real use does not stall. Screens that the
/// game does not have are passed over.
/// </summary>
public abstract class WarmUpStep : LoadingStep
{
    [Inject]
    private ITaskScheduler _taskScheduler;

    [Inject]
    private IUILayers _uiLayers;

    private ITask? _task;
    private Node? _resultList;

    public override void Dispose()
    {
        _task?.Abort();
        _resultList?.Destroy();
        (_task, _resultList) = (null, null);
    }

    protected void WarmUp(IEnumerable<string?> templatePaths)
    {
        _resultList = Overlay().Named("WarmUp").With(new CanvasGroup { Alpha = 0, BlocksRaycasts = false });
        _uiLayers.GetLayer(UILayer.TOOLTIP).Add(_resultList);
        _task = _taskScheduler.Execute(Instantiate(templatePaths.OfType<string>()));
        _task.Complete.Subscribe(WhileRunning, OnTaskComplete);
    }

    protected virtual void OnWarmedUp() { }

    private IEnumerator Instantiate(IEnumerable<string> templatePaths)
    {
        foreach (var template in templatePaths.Select(Resources.Load<Template>).OfType<Template>())
        {
            template.Instantiate(_resultList);
            yield return null;
        }
    }

    private void OnTaskComplete(ITask task)
    {
        OnWarmedUp();
        Finish();
    }
}
