namespace Game.Tutorial;

/// <summary>Points a hand at each listed market slot, until the player has bought them all.</summary>
public sealed class TutorialBuyChessesAction(int[] marketSlotIndexes)
    : TutorialWaitForExistKey(UILinkKey.StorePanelView)
{
    [Inject]
    private GameUIManager _gameUiManager;

    [Inject]
    private GameManager _gameManager;

    [Inject]
    private MatchManager _matchManager;

    private int[] _marketSlotIndexes = marketSlotIndexes;
    private readonly List<TutorialSlideArrowMediator> _mediators = new(marketSlotIndexes.Length);

    public override void Dispose() => throw new NotImplementedException();

    protected override void OnLinkAdded(Component? component) => throw new NotImplementedException();

    protected override bool OnLinkExisted() => throw new NotImplementedException();
}
