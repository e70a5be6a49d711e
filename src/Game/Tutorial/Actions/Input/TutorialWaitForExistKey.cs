namespace Game.Tutorial;

/// <summary>
/// The base of the actions that wait until a control is registered under their key and can be seen, and then act on
/// it: a hand or a glow on a control that is still hidden, or covered by clouds or a veil, would mark nothing.
/// </summary>
public class TutorialWaitForExistKey(UILinkKey key) : TutorialAction
{
    [Inject]
    protected ITimer _sightTimer;

    private readonly SerialLifetime _sighting = new();

    public UILinkKey Key { get; } = key;

    public override bool Do()
    {
        var component = _uiLinkStorageManager.HasKey(Key) ? _uiLinkStorageManager.GetComponent(Key) : null;
        if (!_uiLinkStorageManager.HasKey(Key) || !IsInSight(component))
        {
            // Heard until the end: a control registered again under the key is acted on again.
            _uiLinkStorageManager.LINK_ADDED.Subscribe(WhileRunning, OnKeyLinked);
            if (_uiLinkStorageManager.HasKey(Key))
                WaitForSight();
            return false;
        }

        OnLinkAdded(component);
        // An override may have completed the action already, which must then not complete again.
        return OnLinkExisted() && !IsComplete;
    }

    public override void Dispose()
    {
        base.Dispose();
        _sighting.End();
    }

    /// <summary>
    /// What must be seen before the action acts on its control: by default the control itself. None lets the action act
    /// at once, as one must that shows, hides or fades the control.
    /// </summary>
    protected virtual Node? SightOf(Component component) => component.Node;

    /// <summary>Acts on the control that was registered.</summary>
    protected virtual void OnLinkAdded(Component? component) { }

    /// <summary>Decides whether the action is finished once its control is there; by default it completes.</summary>
    protected virtual bool OnLinkExisted()
    {
        Complete(true);
        return true;
    }

    private bool IsInSight(Component? component) =>
        !component.IsAlive() || SightOf(component!) is not { } sight || TutorialSight.CanSee(sight);

    private void OnKeyLinked(UILinkKey key, Component? component)
    {
        if (key != Key || IsComplete)
            return;

        if (IsInSight(component))
            Act(component);
        else
            WaitForSight();
    }

    /// <summary>Looks once a frame, after the frame's layout and animations, until the control can be seen.</summary>
    private void WaitForSight()
    {
        _sighting.End();
        _sightTimer.POST_TICK.Subscribe(_sighting.Current, CheckSight);
    }

    private void CheckSight()
    {
        if (IsComplete)
        {
            _sighting.End();
            return;
        }

        var component = _uiLinkStorageManager.HasKey(Key) ? _uiLinkStorageManager.GetComponent(Key) : null;
        if (!component.IsAlive() || !IsInSight(component))
            return;

        _sighting.End();
        Act(component);
    }

    private void Act(Component? component)
    {
        _sighting.End();
        OnLinkAdded(component);
        if (!IsComplete)
            OnLinkExisted();
    }
}
