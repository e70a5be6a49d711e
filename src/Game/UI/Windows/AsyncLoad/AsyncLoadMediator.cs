namespace Game.UI;

/// <summary>
/// A popup whose content is a template of its own with a mediator of its own. Content that needs an answer from the
/// server is shown after the window's animation, behind a spinner.
/// </summary>
public abstract class AsyncLoadMediator<T, Z, T1>(string childPath, bool isWaitingForServer) : BaseWindowMediator<T, Z>
    where T : AsyncLoadView
    where Z : WindowData
    where T1 : AsyncLoadChildMediator, new()
{
    [Inject]
    private IPrefabManager _prefabManager;

    [Inject]
    private IInject _inject;

    [Inject]
    private ITimer _timer;

    private T1? _child;

    private DelayedSpinner Spinner => field ??= new DelayedSpinner(_timer, shown => Target.ShowSpinner = shown);

    /// <summary>None when the content failed to load; the window then stays empty.</summary>
    private T1? LoadedChild => _child is { Mediated: true } ? _child : null;

    public override void Mediate(object view)
    {
        base.Mediate(view);
        MediateChild();
    }

    /// <summary>The base lets the content go with the window; its view goes back to the template manager.</summary>
    public override void UnMediate()
    {
        var childView = LoadedChild?.View;
        base.UnMediate();
        Spinner.Set(false);
        if (childView is not null)
            _prefabManager.Release(childView.Node);

        _child = null;
    }

    public override void ShowStart()
    {
        base.ShowStart();
        CheckView();
        if (isWaitingForServer)
            LoadedChild?.ShowSpinner = true;
        else
            ShowChildView();
    }

    public override void ShowEnd()
    {
        base.ShowEnd();
        if (isWaitingForServer)
            ShowChildView();
    }

    public override void HideEnd()
    {
        base.HideEnd();
        LoadedChild?.HideEnd();
    }

    private void MediateChild()
    {
        _child = _inject.Injected(new T1());
        Target.PrefabName = childPath;
    }

    private void CheckView()
    {
        if (_child is not null && !_child.View.IsAlive())
            LoadChildView(_child);
    }

    private void LoadChildView(T1 child)
    {
        var prefab = _prefabManager.Get(Target.PrefabName, true, PrefabPriority.Normal);
        if (!prefab.HasAsset)
            return;

        var view = prefab.Instantiate().Require<AcyncLoadChildView>();
        Hold(child, view);
        child.ACTIVE_SPINNER.Subscribe(WhileMediated, Spinner.Set);
        view.Node.SetParent(Target.Container);
    }

    private void ShowChildView()
    {
        LoadedChild?.WindowData = Data;
        LoadedChild?.ParentView = Target;
        WantWhileShown(LoadedChild);
    }
}
