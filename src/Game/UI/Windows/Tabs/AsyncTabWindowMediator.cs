/*
 * Switches between tabs through SetTab, which hides or abandons the tab being left and then shows
 * the new one or starts its load. A load ends in LoadCompleted, which attaches the view and
 * mediator to the tab that is current at that moment, so at most one load may be pending.
 * Selections come from the view's toggles once the window is fully shown, and from SetActiveTab at
 * other times. Subclasses register their tabs with AddTab before the first show.
 */
namespace Game.UI;

/// <summary>
/// A popup with tabs, each a template that is loaded in the background when first selected and then kept. It holds the
/// tabs' mediators and shows the selected one; they hide as the window starts to hide, and their views at its end.
/// </summary>
public abstract class AsyncTabWindowMediator<V, D> : BaseWindowMediator<V, D>
    where V : AsyncTabWindowView
    where D : TabWindowData
{
    private const int NoTab = -1;

    [Inject]
    private IPrefabManager _prefabManager;

    [Inject]
    protected ILocalizationManager _localizationManager;

    [Inject]
    private IInject _inject;

    [Inject]
    private ITimer _timer;

    /// <summary>
    /// Insertion order matters: ShowStart hands titles to the toggles by position, so adding tab 1
    /// before tab 0 would swap their titles.
    /// </summary>
    private readonly OrderedDictionary<int, TabEntity> _tabs = [];
    private readonly SerialLifetime _loading = new();
    private PrefabResult? _currentLoading;
    private bool _isShowEnd;

    public int CurrentTabId { get; private set; } = NoTab;

    public TabEntity? CurrentTab => _tabs.GetValueOrDefault(CurrentTabId);

    protected bool HidesContentBehindSpinner { get; init; } = true;

    /// <summary>
    /// Created on first use, because the injected timer is not there yet during construction.
    /// </summary>
    private DelayedSpinner Spinner => field ??= new DelayedSpinner(_timer, shown => Target.ShowSpinner = shown);

    public override void ShowStart()
    {
        base.ShowStart();
        // Without this reset, reopening on the tab used last would make SetTab return early and
        // leave its content hidden.
        CurrentTabId = NoTab;
        _isShowEnd = false;
        SetActiveTab(Data?.TabId ?? 0);
        Target.SetTabsTitle(_tabs.Values.Select(tab => _localizationManager.Get(tab.TitleKey)));
    }

    public override void ShowEnd()
    {
        base.ShowEnd();
        Target.SELECT_TAB.Subscribe(WhileShown, SetTab);
        _isShowEnd = true;
        // Covers a tab that was ready before the animation ended; one that loads later gets its
        // ShowEnd from ShowTab.
        CurrentTab?.Mediator?.ShowEnd();
    }

    public override void HideEnd()
    {
        base.HideEnd();
        Spinner.Set(false);
        foreach (var tab in _tabs.Values)
            tab.View?.Node.SetActive(false);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        AbandonLoading();
        Spinner.Set(false);
        foreach (var tab in _tabs.Values)
        {
            if (tab.View is { } view)
                _prefabManager.Release(view.Node);

            // Clearing the view makes the tab unready, so its next selection loads the template
            // again, while its mediator is kept and reused until Dispose.
            tab.View = null;
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        foreach (var tab in _tabs.Values)
            tab.Mediator?.Dispose();
    }

    /// <summary>
    /// Checking the toggle may already select the tab through SELECT_TAB; the direct call then does
    /// nothing, as the id is current.
    /// </summary>
    public void SetActiveTab(int id)
    {
        Target.SetActiveTab(id);
        if (_tabs.ContainsKey(id))
            SetTab(id);
    }

    /// <param name="tabId">0, 1, 2 and so on, in the order of the view's toggles.</param>
    protected void AddTab<TMediator, TView>(int tabId, string prefabPath, string titleKey)
        where TMediator : AsyncTabItemMediator, new()
        where TView : AsyncTabItemView => _tabs.Add(tabId, new TabEntity(prefabPath, titleKey, () => new TMediator()));

    /// <summary>
    /// Asked only when a tab has no ready content. Returning false leaves the tab selected but
    /// empty.
    /// </summary>
    protected virtual bool ProcessAccessToLoadTab(TabEntity tab) => !string.IsNullOrEmpty(tab.PrefabPath);

    private void SetTab(int id)
    {
        if (id == CurrentTabId)
            return;

        Spinner.Set(false);
        if (CurrentTab is { IsReady: true } left)
            HideTab(left);
        else
            _currentLoading?.Unload(destroyInstances: true);

        // Must come before the id changes: if tab 0 is still loading when tab 2 is chosen, a late
        // LoadCompleted would put tab 0's content into tab 2.
        AbandonLoading();

        CurrentTabId = id;
        Data?.TabId = id;
        if (CurrentTab is { IsReady: true } ready)
            ShowTab(ready);
        else if (CurrentTab is { } unloaded)
            StartLoadTab(unloaded);
    }

    private void ShowTab(TabEntity tab)
    {
        tab.View?.Node.SetActive(true);
        tab.Mediator?.WindowData = Data;
        WantWhileShown(tab.Mediator);
        if (_isShowEnd)
            tab.Mediator?.ShowEnd();
    }

    /// <summary>The content goes last, since a tab that releases its spinner as it hides brings its content back.</summary>
    private void HideTab(TabEntity tab)
    {
        Want(tab.Mediator, false);
        tab.View?.Node.SetActive(false);
    }

    private void StartLoadTab(TabEntity tab)
    {
        if (!ProcessAccessToLoadTab(tab))
            return;

        _currentLoading = _prefabManager.Get(tab.PrefabPath, false, PrefabPriority.Normal);
        _currentLoading.WhenLoaded(_loading.Current, LoadCompleted);
    }

    private void AbandonLoading()
    {
        _loading.End();
        _currentLoading = null;
    }

    private void LoadCompleted(PrefabResult result)
    {
        // Forgets the finished load first, so that a later tab switch does not unload it and
        // destroy the instance made from it.
        AbandonLoading();
        if (!result.HasAsset || Target is not { Container: not null })
            return;

        var node = result.Instantiate();
        result.Unload(destroyInstances: false);

        // A template without tab content leaves the tab unready, so that selecting it again tries once more.
        if (node.Get<AsyncTabItemView>() is not { } view || CurrentTab is not { } tab)
        {
            _prefabManager.Release(node);
            return;
        }

        tab.View = view;
        var mediator = tab.GetOrCreateMediator(_inject);
        mediator.WindowData = Data;
        Hold(mediator, view);
        view.Node.SetParent(Target.Container);
        mediator.SELECT_TAB.Subscribe(WhileMediated, SetActiveTab);
        mediator.ACTIVE_SPINNER.Subscribe(WhileMediated, OnActiveSpinner);
        ShowTab(tab);
    }

    /// <summary>
    /// Applies to the current tab's view, whichever tab raised it. The content is hidden or shown
    /// at once, while the spinner goes through its delay.
    /// </summary>
    private void OnActiveSpinner(bool waiting)
    {
        if (CurrentTab?.View is not { } view)
            return;

        if (HidesContentBehindSpinner)
            view.Node.SetActive(!waiting);

        Spinner.Set(waiting);
    }
}
