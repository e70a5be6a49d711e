namespace Game.Tutorial;

/// <summary>A hand slides from one point to another, until the action that made it completes it.</summary>
public sealed class GuideDragAndDropAction(Vector2 fromPoint, Vector2 toPoint, Component? detectTargetComponent)
    : GuideAction
{
    private readonly Vector2 _fromPoint = fromPoint;
    private readonly Vector2 _toPoint = toPoint;
    private readonly Component? _detectTargetComponent = detectTargetComponent;
    private TutorialSlideArrowMediator? _mediator;

    public override bool Do()
    {
        _guideManager.DetectTarget = _detectTargetComponent;
        _mediator = GuideHands.Show(_guideManager, _inject, _fromPoint.WithZ(), _toPoint.WithZ());
        return false;
    }

    /// <summary>One that its creator completed before it started never showed anything.</summary>
    public override void Dispose()
    {
        base.Dispose();
        if (IsInjected)
            ClearHand();
    }

    public void ClearHand()
    {
        GuideHands.Clear(_guideManager, _mediator);
        _mediator = null;
        _guideManager.DetectTarget = null;
    }
}
