using System.Diagnostics.CodeAnalysis;

namespace Game.Tutorial;

/// <summary>Waits until an element is registered and active, then points at it.</summary>
public abstract class GuideWaitForUIKeyAction<T>(UILinkKey key, GuideSkipCommandFactory? skipCommand = null)
    : GuideWithArrowAction(skipCommand)
    where T : Component
{
    [Inject]
    protected ITimer _timer;

    protected readonly UILinkKey _key = key;
    protected T? _component;
    protected Button? _btnItem;

    private readonly SerialLifetime _waiting = new();
    private readonly SerialLifetime _settling = new();
    private Vector3? _lastPlace;
    private readonly SerialLifetime _pointing = new();

    public override string ToString() => $"{GetType().Name} {_key}";

    protected override int FormKey => (int)_key;

    private Action<UILinkKey, Component?>? _onLinkAdded;
    private Action? _checkVisibility;

    /// <summary>The wait's listeners and the scope of its first part, made ahead; the skip command's too.</summary>
    internal override void Prepare()
    {
        base.Prepare();
        _onLinkAdded ??= OnLinkAdded;
        _checkVisibility ??= CheckVisibility;
        _waiting.Ready();
    }

    public override bool Do()
    {
        _uiLinkStorageManager.LINK_ADDED.Subscribe(_waiting.Current, _onLinkAdded ??= OnLinkAdded);
        OnLinkAdded(_key, _uiLinkStorageManager.GetComponent(_key));
        return false;
    }

    public override void Dispose()
    {
        base.Dispose();
        _waiting.End();
        _settling.End();
        StopPointing();
    }

    /// <summary>Points at a button; its press completes the action.</summary>
    public void PointOnItem(Button button)
    {
        _btnItem = button;
        button.AddClickListener(_pointing.Current, OnItemClicked);
        ShowArrow(button);
    }

    /// <summary>Points at the button of an element of a list once the list has come to rest.</summary>
    protected void PointOnItemAtRest(Component item, Button button)
    {
        _lastPlace = null;
        _timer.TICK.Subscribe(_settling.Current, () => PointWhenAtRest(item, button));
    }

    /// <summary>The element was found and is active.</summary>
    protected abstract void UIShowed(T component);

    protected override void SuccessCompleteHandler()
    {
        base.SuccessCompleteHandler();
        StopPointing();
    }

    protected override void CancelCompleteHandler()
    {
        base.CancelCompleteHandler();
        StopPointing();
    }

    private void OnLinkAdded(UILinkKey key, Component? component)
    {
        if (key != _key || component is not T found)
            return;

        _component = found;
        _waiting.End();
        _timer.POST_TICK.Subscribe(_waiting.Current, _checkVisibility ??= CheckVisibility);
        CheckVisibility();
    }

    /// <summary>
    /// Once a frame, until the element shows and stands still: a window that opens with an animation moves its
    /// controls, and a hand placed on one of them before the end would point beside it.
    /// </summary>
    private void CheckVisibility()
    {
        if (_component.IsAlive() && !_component.Node.IsActiveInHierarchy)
            return;

        if (IsAtRest(_component, _waiting))
            UIShowed(_component);
    }

    private void PointWhenAtRest(Component item, Button button)
    {
        if (IsAtRest(item, _settling))
            PointOnItem(button);
    }

    /// <summary>
    /// Whether the element stands where it stood a frame ago, which ends the wait. A gone element ends it too, and the
    /// action fails.
    /// </summary>
    private bool IsAtRest([NotNullWhen(true)] Component? element, SerialLifetime wait)
    {
        if (!element.IsAlive())
        {
            wait.End();
            Complete(false);
            return false;
        }

        var place = GuideHands.PlaceOf(element);
        if (place != _lastPlace)
        {
            _lastPlace = place;
            return false;
        }

        wait.End();
        return true;
    }

    private void OnItemClicked()
    {
        if (_btnItem is not null)
            Complete(true);
    }

    private void StopPointing()
    {
        _pointing.End();
        _btnItem = null;
        ClearHands();
        _component = null;
    }
}
