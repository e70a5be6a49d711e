namespace Game.Tutorial;

/// <summary>Puts a level-1 unit on a cell of the own board or reserve, and shows it there.</summary>
public sealed class TutorialAddOwnUnitAction(int unitId, Point point) : TutorialAction, IComparer<MatchPlayerChess>
{
    public const float kActionTime = 0.5f;

    [Inject]
    private ITimer _timer;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    [Inject]
    private GameManager _gameManager;

    [Inject]
    private HUDManager _hudManager;

    private readonly int _unitId = unitId;
    private readonly Point _point = point;

    /// <summary>Real time since start-up at which the action completes.</summary>
    private float _finishTime;

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();

    /// <summary>By position: X first, then Y.</summary>
    public int Compare(MatchPlayerChess? x, MatchPlayerChess? y) => throw new NotImplementedException();
}
