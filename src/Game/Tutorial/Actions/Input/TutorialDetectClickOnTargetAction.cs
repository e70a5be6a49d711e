namespace Game.Tutorial;

/// <summary>Points at a button and lets touches through to it alone, until the player clicks it.</summary>
public class TutorialDetectClickOnTargetAction(UILinkKey key, TutorialSlideArrowDirectionType arrowDirection)
    : TutorialTweenAction
{
    [Inject]
    protected ITimer _timer;

    protected Button? _btnAction;
    protected UILinkKey _key = key;

    /// <summary>The hold delay of a delay button, given back at disposal.</summary>
    private float _delayTime;

    protected TutorialSlideArrowMediator? _mediator;
    protected TutorialSlideArrowDirectionType _arrowDirection = arrowDirection;

    private readonly SerialLifetime _untilLaidOut = new();

    /// <summary>Ends when the button found is given back.</summary>
    private readonly SerialLifetime _whileButtonHeard = new();
    private bool _isMaskOn;

    public override string ToString() => $"{GetType().Name} {_key}";

    public override bool Do()
    {
        if (_uiLinkStorageManager.HasKey(_key))
            ProcessLink(_key, _uiLinkStorageManager.GetComponent(_key));
        else
            _uiLinkStorageManager.LINK_ADDED.Subscribe(WhileRunning, ProcessLink);
        return false;
    }

    public override void Dispose()
    {
        base.Dispose();
        ClearHand();
        _untilLaidOut.End();
        if (_isMaskOn)
            MaskOff();
        ReleaseButton();
    }

    protected virtual void OnLinkAdded(Component? component)
    {
        if (component is null)
            return;

        ReleaseButton();
        _btnAction = FindButton(component);
        if (_btnAction?.GetType() == typeof(ButtonLabelWithDelay))
        {
            var delayed = (ButtonLabelWithDelay)_btnAction;
            (_delayTime, delayed.Delay) = (delayed.Delay, float.MaxValue);
        }

        CreateHand(component, _arrowDirection);
        MaskOn(component);
        if (_btnAction is not null)
            HearButton(_btnAction);
    }

    /// <summary>Hears the button's clicks until it is given back.</summary>
    protected virtual void HearButton(Button button) =>
        button.AddClickListener(_whileButtonHeard.Current, OnBtnActionClicked);

    protected virtual void OnBtnActionClicked()
    {
        if (_btnAction is null || IsComplete)
            return;
        if (_btnAction is ButtonLabelWithPress { Canceled: true })
            return;

        MaskOff();
        DetectedSuccess();
        // The click is what the line asked for, so that its hinting second line never follows it.
        _tutorialManager.FireAcceptAction();
        Complete(true);
    }

    protected virtual void DetectedSuccess() => MaskOff();

    /// <summary>The control itself when it is a button, else a button on its node, else the first below it.</summary>
    protected static Button? FindButton(Component component) =>
        component as Button
        ?? component.Node.Get<Button>()
        ?? component.Node.GetInChildren<Button>(includeInactive: true);

    protected void CreateHand(Component target, TutorialSlideArrowDirectionType direction)
    {
        ClearHand();
        _mediator = TutorialHand.At(_tutorialManager, _inject, target, direction);
    }

    protected void ClearHand() => TutorialHand.Clear(_tutorialManager, ref _mediator);

    protected void MaskOn(Component target)
    {
        _tutorialManager.DetectTarget = target;
        _isMaskOn = true;
    }

    protected void MaskOff()
    {
        _tutorialManager.DetectTarget = null;
        _isMaskOn = false;
    }

    /// <summary>Gives the button found back what the action took from it.</summary>
    protected virtual void ReleaseButton()
    {
        if (_btnAction is null)
            return;

        if (_btnAction.GetType() == typeof(ButtonLabelWithDelay))
            ((ButtonLabelWithDelay)_btnAction).Delay = _delayTime;
        _whileButtonHeard.End();
        _btnAction = null;
    }

    /// <summary>
    /// A control that is not laid out yet, or cannot be seen yet, is pointed at on the first tick after it is laid out
    /// and seen: a hand on a button still hidden behind the clouds of the campaign map would point at nothing.
    /// </summary>
    private void ProcessLink(UILinkKey key, Component? component)
    {
        if (key != _key)
            return;

        _untilLaidOut.End();
        if (component is not null && !IsReady(component))
            _timer.TICK.Subscribe(_untilLaidOut.Current, WaitForSight);
        else
            OnLinkAdded(component);
    }

    private void WaitForSight()
    {
        if (!_uiLinkStorageManager.HasKey(_key) || _uiLinkStorageManager.GetComponent(_key) is not { } component)
            return;
        if (!IsReady(component))
            return;

        _untilLaidOut.End();
        OnLinkAdded(component);
    }

    private static bool IsReady(Component component) =>
        component.IsAlive() && component.Node is not RectNode { Width: <= 0 } && TutorialSight.CanSee(component.Node);
}
