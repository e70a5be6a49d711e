namespace Game.Tutorial;

/// <summary>The first battle.</summary>
public sealed class TutorialStep6 : TutorialEffectStep
{
    [Inject]
    private GameUIManager _gameUiManager;

    public override bool Do() => throw new NotImplementedException();
}
