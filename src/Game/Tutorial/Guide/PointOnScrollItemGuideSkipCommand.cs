namespace Game.Tutorial;

/// <summary>Also ends the action when its target moves by any amount, as the shop scrolls.</summary>
public sealed class PointOnScrollItemGuideSkipCommand : GuideWithChangedTabSkipCommand
{
    private readonly Vector3 _startPositon;
    private readonly Node? _targetTransform;

    public PointOnScrollItemGuideSkipCommand(Node target)
        : base(target)
    {
        _targetTransform = target;
        _startPositon = target.Position;
    }

    protected override void TimerOnTick()
    {
        base.TimerOnTick();
        if (
            _targetTransform.IsAlive()
            && Vector3.DistanceSquared(_targetTransform.Position, _startPositon) > float.Epsilon
        )
            FireComplete(false, kEventOffsetDuration);
    }
}
