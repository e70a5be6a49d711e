/*
 * Shows a drag gesture between two board cells and completes on the next unit change of the own
 * player. Do hands the cells to the TutorialUnitsMoveLogic in the configuration, if there is one,
 * then turns input on and puts up the hand. Dispose turns input off and removes the hand.
 */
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

    public override bool Do()
    {
        // The type is compared exactly, so a subclass would not match; without a match the hand
        // still shows and the wait still runs.
        if (
            Array.Find(_gameLogicConfiguration.Collection, logic => logic.GetType() == typeof(TutorialUnitsMoveLogic))
            is TutorialUnitsMoveLogic moves
        )
            (moves.StartCell, moves.EndCell, moves.IsAnyFreeComplete) = (_fromPoint, _toPoint, _isAnyFreeComplete);

        _matchManager.PLAYER_CHESS_CHANGED.Subscribe(WhileRunning, OnPlayerChessChanged);
        _inputManager.IsActive = true;
        _mediator = TutorialHand.Between(_tutorialManager, _inject, OnInterface(_fromPoint), OnInterface(_toPoint));
        return false;
    }

    public override void Dispose()
    {
        base.Dispose();
        _inputManager.IsActive = false;
        TutorialHand.Clear(_tutorialManager, ref _mediator);
    }

    /// <summary>The interface's world position over a cell of the board.</summary>
    private static Vector3 OnInterface(Point cell) =>
        CameraHelper.CanvasLocalToWorldPosition(CameraHelper.ConvertToUIObjectPosition(CellHelper.GetPosition(cell)));

    private void OnPlayerChessChanged(MatchPlayer player)
    {
        // The event names its player, and only the own one counts. The cells are not compared
        // here, so whichever unit change is reported for that player ends the action.
        if (IsComplete || player != _matchManager.OwnPlayer)
            return;

        _tutorialManager.FireAcceptAction();
        Complete(true);
    }
}
