namespace Game.Tutorial;

/// <summary>A scripted touch drags the market card of a slot onto a board cell, and then the card is clicked.</summary>
public sealed class TutorialBuyChessAnimationAction(int marketSlotIndex, Point targetPoint)
    : TutorialWaitForExistKey(UILinkKey.StorePanelView)
{
    public const float kAnimationTime = 1.5f;

    [Inject]
    private ITimer _timer;

    [Inject]
    private InputManager _inputManager;

    private readonly int _marketSlotIndex = marketSlotIndex;
    private readonly Point _targetPoint = targetPoint;
    private StorePanelView? _storePanelView;
    private Vector2 _startPosition;
    private Vector2 _endPosition;
    private TutorialBuyChessAnimationState _state;

    /// <summary>Real time since start-up.</summary>
    private float _time;

    public override void Dispose() => throw new NotImplementedException();

    protected override void OnLinkAdded(Component? component) => throw new NotImplementedException();

    protected override bool OnLinkExisted() => throw new NotImplementedException();
}
