namespace Game.Tutorial;

/// <summary>Also ends the action when its target moves, as the shop scrolls.</summary>
public sealed class PointOnScrollItemGuideSkipCommand : GuideWithChangedTabSkipCommand
{
    private readonly Vector3 _startPositon;
    private readonly Node? _targetTransform;

    public PointOnScrollItemGuideSkipCommand(Node target)
        : base(target) => throw new NotImplementedException();

    protected override void TimerOnTick() => throw new NotImplementedException();
}
