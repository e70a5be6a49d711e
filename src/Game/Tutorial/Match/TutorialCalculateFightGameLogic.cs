namespace Game.Tutorial.Logics;

/// <summary>Computes the scripted fights but sends no result, and leaves the countdown at 0 when the battle ends.</summary>
public class TutorialCalculateFightGameLogic : CalculateFightGameLogic
{
    [Inject]
    private GameUIManager _gameUiManager;

    public override void Dispose()
    {
        base.Dispose();
        _gameUiManager.Timer = 0;
    }

    protected override void WinResult(string hash) { }
}
