namespace Game.Tutorial;

/// <summary>A hand slides a unit from one cell to another, until the player has moved one of the own units.</summary>
public sealed class TutorialDragAndDropAction(Point fromPoint, Point toPoint, bool isAnyFreeComplete) : TutorialAction
{
    [Inject]
    private InputManager _inputManager;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    private readonly Point _fromPoint = fromPoint;
    private readonly Point _toPoint = toPoint;
    private readonly bool _isAnyFreeComplete = isAnyFreeComplete;
    private TutorialSlideArrowMediator? _mediator;

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();
}
