namespace Game.Tutorial;

/// <summary>A hand taps the own player's first unit, until a popup menu shows.</summary>
public sealed class GuideInfoFigureAction : GuideForcedAction
{
    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    [Inject]
    private IMenuManager _menuManager;

    private GuideDragAndDropAction? _action;

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();
}
