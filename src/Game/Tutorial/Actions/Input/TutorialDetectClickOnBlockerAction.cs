namespace Game.Tutorial;

/// <summary>Waits for a tap on the blocker, or for 10 s of game time.</summary>
public sealed class TutorialDetectClickOnBlockerAction : TutorialAction
{
    [Inject]
    private ITimer _timer;

    /// <summary>The deadline, in game time.</summary>
    private float _time;

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();
}
