/*
 * Runs a layer's chain in two halves: StartShowWindow leads to EndShowWindow, and StartHideWindow
 * leads to OnWindowHideEnd, where ShowNext picks what follows. Requests edit _queue first and then
 * start a half, so the chain already has its coming shape while the old window hides.
 * IsAnimationPlay marks a running half; Deferred then stores the request in _action, and
 * ValidateAction replays it when the half ends. Hidden mediators stay in _poolledMediators until
 * they are released, which raises CLOSE separately from HIDE.
 */
using System.Runtime.CompilerServices;

namespace Game.Managers;

/// <summary>
/// Shows one window at a time on one canvas layer. In its chain, the entries before the current window are the history
/// that going back returns through, and those after it wait for their turn. While a window shows or hides, requests
/// wait in a single slot where the latest wins.
/// </summary>
public sealed class WindowLayerController(UICanvasLayer layer, WindowMediatorManager mediators, WindowIdMap idMap)
    : IWindowLayerController
{
    private readonly OneListener<WindowId, WindowData?> _open = new();
    private readonly OneListener<WindowId> _show = new();
    private readonly OneListener<WindowId> _hide = new();
    private readonly OneListener<WindowId> _hideStart = new();
    private readonly OneListener<WindowId> _close = new();
    private readonly OneListener<bool, WindowId> _bake = new();
    private readonly List<WindowIdData> _queue = [];
    private readonly List<BaseWindowMediator> _poolledMediators = [];
    /// <summary>
    /// Weak keys let a released mediator be collected together with its lifetimes.
    /// </summary>
    private readonly ConditionalWeakTable<BaseWindowMediator, Awaited> _awaited = new();
    private WindowActionData? _action;
    private bool _baked;

    public OneListener<WindowId, WindowData?> OPEN => _open;
    public OneListener<WindowId> SHOW => _show;
    public OneListener<WindowId> HIDE => _hide;
    public OneListener<WindowId> HIDE_START => _hideStart;
    public OneListener<WindowId> CLOSE => _close;
    public OneListener<bool, WindowId> BAKE => _bake;

    public IReadOnlyList<WindowIdData> Queue => _queue;

    public BaseWindowMediator? CurrentWindow { get; private set; }

    /// <summary>Runs ahead of <see cref="CurrentWindow"/>: while one window makes way for another, it names the coming one.</summary>
    public WindowId CurrentWindowId { get; private set; }

    /// <summary>
    /// Counts history and waiting entries too; a leaving window's entry is gone as soon as Close or
    /// Back starts its hide.
    /// </summary>
    public int OpenedCount => _queue.Count;

    public int LoadedCount => _poolledMediators.Count;

    /// <summary>
    /// True also while a view is still loading, and during a show or hide that has no animation.
    /// </summary>
    public bool IsAnimationPlay { get; private set; }

    /// <summary>
    /// The last match counts as current when an id occurs more than once. It is -1 once the chain
    /// has been cleared, which makes ForceOpen insert at 0.
    /// </summary>
    private int CurrentIndex => _queue.FindLastIndex(entry => entry.Id == CurrentWindow?.Id);

    private bool IsIdle => CurrentWindow is null && !IsAnimationPlay;

    public void Open(WindowId id, WindowData? data)
    {
        var entry = new WindowIdData(id, data);
        if (Deferred(WindowAction.Open, entry))
            return;

        _queue.Add(entry);
        if (CurrentWindow is null)
            StartShowWindow(entry, backButtonVisible: false);
    }

    /// <summary>
    /// With [A, B, C] and B current, opening D gives [A, B, D, C]: D shows next, A and B are its
    /// history and C still waits. Destroying the chain leaves only [D].
    /// </summary>
    public void ForceOpen(WindowId id, WindowData? data, bool destroyChain)
    {
        if (CurrentWindow is not { } current)
        {
            Open(id, data);
            return;
        }

        var entry = new WindowIdData(id, data);
        var action = destroyChain ? WindowAction.ForceOpenDestroyChain : WindowAction.ForceOpen;
        if (Deferred(action, entry))
            return;

        if (destroyChain)
            _queue.Clear();

        _queue.Insert(CurrentIndex + 1, entry);
        StartHideWindow(current, action, id);
    }

    /// <summary>
    /// Compares with CurrentWindowId, so during a change of windows a close aimed at the coming one
    /// is kept until the running step ends. With [A, B, C] and B current, closing B leaves [C],
    /// which shows next. Any other id loses only its first entry, at once.
    /// </summary>
    public void Close(WindowId id)
    {
        if (id != CurrentWindowId)
        {
            if (_queue.FindIndex(entry => entry.Id == id) is >= 0 and var waiting)
                _queue.RemoveAt(waiting);
        }
        else if (!Deferred(WindowAction.Close, new WindowIdData(id, null)) && CurrentWindow is { } current)
        {
            _queue.RemoveRange(0, CurrentIndex + 1);
            StartHideWindow(current, WindowAction.Close, WindowId.UNDEFINED);
        }
    }

    public void CloseAll()
    {
        if (Deferred(WindowAction.CloseAll))
            return;

        _queue.Clear();
        if (CurrentWindow is { } current)
            StartHideWindow(current, WindowAction.CloseAll, WindowId.UNDEFINED);
    }

    public void Back()
    {
        if (CurrentWindow is not { } current)
            return;

        int index = CurrentIndex;
        if (index <= 0)
        {
            Close(current.Id);
            return;
        }

        if (Deferred(WindowAction.Back))
            return;

        // Resolving now lets a released window load while this one hides. The same window must hide with its own data.
        var previous = _queue[index - 1];
        if (previous.Id != current.Id)
            Prepare(previous, backButtonVisible: true).View?.Hide();

        _queue.RemoveAt(index);
        StartHideWindow(current, WindowAction.Back, previous.Id);
    }

    public void AddActionData(WindowActionData action) => _action = action;

    private bool Deferred(WindowAction action, WindowIdData? entry = null)
    {
        if (IsAnimationPlay)
            AddActionData(new WindowActionData(action, entry));

        return IsAnimationPlay;
    }

    private BaseWindowMediator GetMediator(WindowId id) => (BaseWindowMediator)mediators.Get(idMap.Get(id));

    private BaseWindowMediator Prepare(WindowIdData entry, bool backButtonVisible)
    {
        var window = GetMediator(entry.Id);
        window.Initialization(entry.Id, entry.Data, layer, backButtonVisible);
        if (!_poolledMediators.Contains(window))
            _poolledMediators.Add(window);

        return window;
    }

    private void StartShowWindow(WindowIdData entry, bool backButtonVisible)
    {
        // Set before OPEN is raised, so that a request from a listener is deferred instead of
        // starting a second show.
        IsAnimationPlay = true;
        CurrentWindowId = entry.Id;
        SetBaked(true, entry.Id);
        OPEN.Invoke(entry.Id, entry.Data);

        var window = CurrentWindow = Prepare(entry, backButtonVisible);
        // Without a view the show pauses here, with IsAnimationPlay still true, and resumes in
        // OnWindowReadyToBeMediated.
        if (window.View is not { } view)
        {
            window.READY_TO_MEDIATED.Subscribe(AwaitedFrom(window).Ready.Current, OnWindowReadyToBeMediated);
            return;
        }

        if (!window.IsMediated)
            window.Mediate(view);

        ShowMediatedWindow(window);
    }

    private void OnWindowReadyToBeMediated(WindowId id)
    {
        var window = GetMediator(id);
        AwaitedFrom(window).Ready.End();
        if (window.View is { } view)
            window.Mediate(view);

        // Only a pending CloseAll cancels a window that has just loaded; other requests wait for
        // EndShowWindow.
        if (_action?.Action == WindowAction.CloseAll)
            DropUnshown(id);
        else
            ShowMediatedWindow(window);
    }

    /// <summary>
    /// Raises the show and hide events although nothing was shown, so that listeners who heard OPEN
    /// get its counterparts. BecomeIdle must come before the release, because RemapMediator spares
    /// the current window.
    /// </summary>
    private void DropUnshown(WindowId id)
    {
        _action = null;
        _queue.Clear();
        BecomeIdle();
        SHOW.Invoke(id);
        HIDE_START.Invoke(id);
        HIDE.Invoke(id);
        ReleaseUnreachable();
        ValidateBakeOnClose(WindowId.UNDEFINED, id);
    }

    private void ShowMediatedWindow(BaseWindowMediator window)
    {
        if (!window.ViewWasAdd)
            window.SetView();

        // The end is subscribed to before ShowStart, so that an animation that finishes at once is
        // still heard; without an animation the end is called directly.
        bool animated = window.View is { HasShowAnimation: true };
        if (animated)
            window.SHOW_ANIMATION_END.Subscribe(AwaitedFrom(window).Shown.Current, EndShowWindow);

        window.ShowStart();
        if (!animated)
            EndShowWindow(window.Id);
    }

    private void EndShowWindow(WindowId id)
    {
        var window = GetMediator(id);
        AwaitedFrom(window).Shown.End();
        window.ShowEnd();
        // Cleared before SHOW and ValidateAction, or a listener's request and the pending one
        // would be deferred again.
        IsAnimationPlay = false;
        SHOW.Invoke(id);
        ValidateAction();
    }

    private void StartHideWindow(BaseWindowMediator window, WindowAction action, WindowId idForShowAfterHide)
    {
        IsAnimationPlay = true;
        CurrentWindowId = idForShowAfterHide;
        window.IdForEnotherWindow = idForShowAfterHide;
        window.Action = action;
        HIDE_START.Invoke(window.Id);
        ValidateBakeOnClose(idForShowAfterHide, window.Id);

        // The chain is already trimmed here. Closing the last window leaves 0 entries and going
        // back from [A, B] leaves 1, so both may animate, while forcing D open over A makes [A, D]
        // and hides A without animation.
        bool animated = window.View is { HasHideAnimation: true } && _queue.Count <= 1;
        if (animated)
            window.HIDE_ANIMATION_END.Subscribe(AwaitedFrom(window).Hidden.Current, OnWindowHideEnd);

        window.HideStart();
        if (!animated)
            OnWindowHideEnd(window.Id);
    }

    private void OnWindowHideEnd(WindowId id)
    {
        var window = GetMediator(id);
        // Taken now, because a listener or the pending request may show and hide this same
        // mediator again and overwrite both.
        var (action, next) = (window.Action, window.IdForEnotherWindow);
        AwaitedFrom(window).Hidden.End();
        window.HideEnd();
        HIDE.Invoke(id);
        BecomeIdle();

        // A pending request that shows nothing must not strand the windows that are still in the chain.
        ValidateAction();
        if (IsIdle)
            ShowNext(action, next);

        if (action == WindowAction.Back)
            ReleaseLeft(window);

        // After a force open the window just hidden is still in the chain as history, so the sweep
        // is skipped unless the chain has been emptied.
        if (action is not (WindowAction.Back or WindowAction.ForceOpen) || _queue.Count == 0)
            ReleaseUnreachable();

        ValidateBakeOnClose(WindowId.UNDEFINED, id);
    }

    private void BecomeIdle()
    {
        IsAnimationPlay = false;
        CurrentWindow = null;
        CurrentWindowId = WindowId.UNDEFINED;
    }

    /// <summary>
    /// Falls back to the first entry when the hide named no window or the named one is gone. Going
    /// back from C in [A, B, C] leaves [A, B], so B gets a back button; going back again leaves
    /// [A], and A gets none.
    /// </summary>
    private void ShowNext(WindowAction action, WindowId next)
    {
        if (_queue.FindLast(entry => entry.Id == next) is { } entry)
            StartShowWindow(
                entry,
                action == WindowAction.ForceOpen || (action == WindowAction.Back && _queue.Count > 1)
            );
        else if (_queue is [var first, ..])
            StartShowWindow(first, backButtonVisible: false);
    }

    private void ValidateAction()
    {
        var pending = _action;
        // Emptied before the request runs, so that the request can itself be deferred and take the
        // slot anew.
        _action = null;
        switch (pending)
        {
            case (WindowAction.Open, var (id, data)):
                Open(id, data);
                break;
            case (WindowAction.ForceOpen or WindowAction.ForceOpenDestroyChain, var (id, data)):
                ForceOpen(id, data, pending.Action == WindowAction.ForceOpenDestroyChain);
                break;
            case (WindowAction.Close, var (id, _)):
                Close(id);
                break;
            case (WindowAction.CloseAll, _):
                CloseAll();
                break;
            case (WindowAction.Back, _):
                Back();
                break;
        }
    }

    private void ReleaseLeft(BaseWindowMediator window)
    {
        if (_queue.Count(entry => entry.Id == window.Id) <= 1)
            RemapMediator(window);
    }

    private void ReleaseUnreachable()
    {
        // Walks a copy, since RemapMediator removes from the list.
        foreach (var window in _poolledMediators.ToArray())
        {
            if (!_queue.Exists(entry => entry.Id == window.Id))
                RemapMediator(window);
        }
    }

    /// <summary>
    /// Removal from the pool doubles as the check that raises CLOSE once per pooled mediator.
    /// </summary>
    private void RemapMediator(BaseWindowMediator window)
    {
        if (window == CurrentWindow || !_poolledMediators.Remove(window))
            return;

        mediators.ReMap(window.GetType());
        CLOSE.Invoke(window.Id);
    }

    /// <summary>
    /// The layer counts as empty only when nothing is left in the chain, in the slot or as the next
    /// window. It is asked again at the end of a hide, because a pending request may have held the
    /// answer back.
    /// </summary>
    private void ValidateBakeOnClose(WindowId nextWindow, WindowId id)
    {
        if (_queue.Count == 0 && _action is null && nextWindow == WindowId.UNDEFINED)
            SetBaked(false, id);
    }

    private void SetBaked(bool baked, WindowId id)
    {
        if (_baked == baked)
            return;

        _baked = baked;
        BAKE.Invoke(baked, id);
    }

    private Awaited AwaitedFrom(BaseWindowMediator window) => _awaited.GetOrCreateValue(window);

    /// <summary>What the controller waits to hear from one window; each is heard once.</summary>
    private sealed class Awaited
    {
        public SerialLifetime Ready { get; } = new();
        public SerialLifetime Shown { get; } = new();
        public SerialLifetime Hidden { get; } = new();
    }
}
