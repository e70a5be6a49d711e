namespace Game.Tutorial;

/// <summary>Waits for some seconds of game time.</summary>
public sealed class GuideWaitForSecondsAction(float duration) : GuideAction
{
    [Inject]
    private ITimer _timer;

    /// <summary>The duration, and once started the deadline.</summary>
    private float _endTime = duration;

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();
}
