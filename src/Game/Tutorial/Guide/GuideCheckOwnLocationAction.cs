namespace Game.Tutorial;

/// <summary>Waits until the own board is the one shown.</summary>
public sealed class GuideCheckOwnLocationAction : GuideAction
{
    [Inject]
    private GameManager _gameManager;

    private bool IsOwnBoardShown => _gameManager is { HasModel: true, Model.IsOwnBoardShown: true };

    public override bool Do()
    {
        if (IsOwnBoardShown)
            return true;

        _gameManager.CURRENT_PLAYER_CHANGED.Subscribe(WhileRunning, CompleteWhenOwn);
        return false;
    }

    private void CompleteWhenOwn()
    {
        if (IsOwnBoardShown)
            Complete(true);
    }
}
