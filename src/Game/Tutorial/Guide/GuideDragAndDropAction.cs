namespace Game.Tutorial;

/// <summary>A hand slides from one point to another, until the action that made it completes it.</summary>
public sealed class GuideDragAndDropAction(Vector2 fromPoint, Vector2 toPoint, Component? detectTargetComponent)
    : GuideAction
{
    private readonly Vector2 _fromPoint = fromPoint;
    private readonly Vector2 _toPoint = toPoint;
    private readonly Component? _detectTargetComponent = detectTargetComponent;
    private TutorialSlideArrowMediator? _mediator;

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();

    public void ClearHand() => throw new NotImplementedException();
}
