namespace Game.Tutorial;

/// <summary>
/// Points at a lobby tab's toggle until the player opens that tab. The tab's change completes it 0.3 s later, before
/// the skip that the same tap fires (0.5 s) can end it.
/// </summary>
public sealed class GuidePointOnToggleAction(
    UILinkKey key,
    LobbyWindowTabType type,
    GuideSkipCommandFactory? skipCommand = null
) : GuideWaitForUIKeyAction<ToggleOverride>(key, skipCommand)
{
    private const float kCompleteDelay = 0.3f;

    private readonly LobbyWindowTabType _type = type;
    private LobbyWindowView? _lobbyWindowView;
    private float _completeTime;
    private readonly SerialLifetime _watching = new();
    private Action<LobbyWindowTabType, bool>? _onActiveTabChanged;

    /// <summary>The watching of the tabs, made ahead with the rest.</summary>
    internal override void Prepare()
    {
        base.Prepare();
        _onActiveTabChanged ??= OnActiveTabChanged;
        _watching.Ready();
    }

    public override void Dispose()
    {
        base.Dispose();
        StopWatching();
    }

    protected override void UIShowed(ToggleOverride component)
    {
        if (component.IsOn)
        {
            Complete(true);
            return;
        }

        _lobbyWindowView = _uiLinkStorageManager.GetComponent<LobbyWindowView>(UILinkKey.LobbyWindowView);
        _lobbyWindowView?.ACTIVE_TAB_CHANGED.Subscribe(_watching.Current, _onActiveTabChanged ??= OnActiveTabChanged);
        ShowArrow(component);
    }

    protected override void SuccessCompleteHandler()
    {
        base.SuccessCompleteHandler();
        StopWatching();
    }

    protected override void CancelCompleteHandler()
    {
        base.CancelCompleteHandler();
        StopWatching();
    }

    private void OnActiveTabChanged(LobbyWindowTabType tab, bool force)
    {
        StopWatching();
        if (tab != _type)
        {
            Complete(false);
            return;
        }

        _completeTime = Time.Now + kCompleteDelay;
        _timer.TICK.Subscribe(_watching.Current, CompleteWhenDue);
    }

    private void CompleteWhenDue()
    {
        if (Time.Now > _completeTime)
            Complete(true);
    }

    private void StopWatching()
    {
        _watching.End();
        _lobbyWindowView = null;
    }
}
