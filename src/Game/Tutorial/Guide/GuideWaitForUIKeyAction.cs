namespace Game.Tutorial;

/// <summary>Waits until an element is registered and active, then points at it.</summary>
public abstract class GuideWaitForUIKeyAction<T>(UILinkKey key, Type? skipCommandType = null)
    : GuideWithArrowAction(skipCommandType)
    where T : Component
{
    [Inject]
    protected ITimer _timer;

    protected readonly UILinkKey _key = key;
    protected T? _component;
    protected ButtonBehaviour? _btnItem;

    public override string ToString() => $"{GetType().Name} {_key}";

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();

    /// <summary>Points at a button; its press completes the action.</summary>
    public void PointOnItem(ButtonBehaviour button) => throw new NotImplementedException();

    /// <summary>The element was found and is active.</summary>
    protected abstract void UIShowed(T component);

    protected override void SuccessCompleteHandler() => throw new NotImplementedException();

    protected override void CancelCompleteHandler() => throw new NotImplementedException();
}
