namespace Game.Tutorial;

/// <summary>Waits until the own board is the one shown.</summary>
public sealed class GuideCheckOwnLocationAction : GuideAction
{
    [Inject]
    private GameManager _gameManager;

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();
}
