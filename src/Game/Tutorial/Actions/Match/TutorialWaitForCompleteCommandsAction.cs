namespace Game.Tutorial;

/// <summary>Waits until the timeline has no pending command.</summary>
public sealed class TutorialWaitForCompleteCommandsAction : TutorialAction
{
    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    [Inject]
    private ITimer _timer;

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();
}
