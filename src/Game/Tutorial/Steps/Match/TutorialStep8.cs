namespace Game.Tutorial;

/// <summary>The reserve, while the board has no room.</summary>
public sealed class TutorialStep8 : TutorialEffectStep
{
    [Inject]
    private ITimer _timer;

    [Inject]
    private GameUIManager _gameUiManager;

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();
}
