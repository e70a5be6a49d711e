namespace Game.Tutorial;

/// <summary>Also ends the action when its target moves by any amount, as the shop scrolls.</summary>
public sealed class PointOnScrollItemGuideSkipCommand : GuideWithChangedTabSkipCommand
{
    private Vector3 _startPositon;
    private Node? _targetTransform;

    public override void Aim(Node target)
    {
        base.Aim(target);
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
