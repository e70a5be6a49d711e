namespace Game.Tutorial;

/// <summary>Points at a button and lets touches through to it alone, until the player clicks it.</summary>
public class TutorialDetectClickOnTargetAction(UILinkKey key, TutorialSlideArrowDirectionType arrowDirection)
    : TutorialTweenAction
{
    [Inject]
    protected ITimer _timer;

    protected ButtonBehaviour? _btnAction;
    protected UILinkKey _key = key;

    /// <summary>The hold delay of a delay button, given back at disposal.</summary>
    private float _delayTime;

    protected TutorialSlideArrowMediator? _mediator;
    protected TutorialSlideArrowDirectionType _arrowDirection = arrowDirection;

    public override string ToString() => $"{GetType().Name} {_key}";

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();

    protected virtual void OnLinkAdded(Component? component) => throw new NotImplementedException();

    protected virtual void OnBtnActionClicked() => throw new NotImplementedException();

    protected virtual void DetectedSuccess() => throw new NotImplementedException();
}
