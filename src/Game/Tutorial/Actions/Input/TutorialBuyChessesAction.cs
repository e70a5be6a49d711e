/*
 * Narrows the store panel to the listed slots and ends once no item of the panel is listed any
 * more. OnLinkAdded receives the panel, subscribes to store clicks and unit changes, and lets
 * touches through to the scroll content. Both events lead to Refresh, which rebuilds the hands and
 * the card states from _marketSlotIndexes; a click first takes its slot off that list. Dispose
 * gives back the touch target, the subscriptions and the hands.
 */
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
    private readonly List<TutorialSlideArrowMediator?> _mediators = new(marketSlotIndexes.Length);
    private readonly SerialLifetime _linked = new();
    private StorePanelView? _storePanelView;
    private bool _isMaskOn;

    public override void Dispose()
    {
        base.Dispose();
        // DetectTarget lives on the shared manager, so it is cleared only when this action has set
        // it.
        if (_isMaskOn)
            _tutorialManager.DetectTarget = null;
        _isMaskOn = false;
        _linked.End();
        ClearHands();
        _storePanelView = null;
    }

    protected override void OnLinkAdded(Component? component)
    {
        if (component is not StorePanelView storePanel)
            return;

        _storePanelView = storePanel;
        _linked.End();
        _gameUiManager.StoreItemClicked.Subscribe(_linked.Current, OnStoreItemClicked);
        _matchManager.PLAYER_CHESS_CHANGED.Subscribe(_linked.Current, OnPlayerChessChanged);
        if (_uiLinkStorageManager.GetComponent(UILinkKey.StorePanelView_ScrollRectContent) is { } content)
        {
            _tutorialManager.DetectTarget = content;
            _isMaskOn = true;
        }

        Refresh();
    }

    protected override bool OnLinkExisted() => false;

    private void OnStoreItemClicked(CardTap tap)
    {
        // With slots {0, 2}, a click on 0 leaves {2} and one hand; a click on 2 then leaves
        // nothing, and Refresh completes the action. FindAll builds a new array, so the caller's
        // own stays as it was.
        _marketSlotIndexes = Array.FindAll(_marketSlotIndexes, slot => slot != tap.Slot);
        Refresh();
        _tutorialManager.FireAcceptAction();
    }

    private void OnPlayerChessChanged(MatchPlayer player) => Refresh();

    /// <summary>Only the listed cards take a tap, glow and have a hand; no card can be dragged or asked about.</summary>
    private void Refresh()
    {
        if (_storePanelView is not { } storePanel || IsComplete)
            return;

        ClearHands();
        Layout.Rebuild(storePanel.ScrollRect.Content);
        var market = _gameManager.Model.GameMarketModel;
        for (int i = 0; i < storePanel.Items.Count; i++)
        {
            var view = storePanel.Items[i];
            var card = market.ChessList[view.MarketPosition];
            bool isPointed = _marketSlotIndexes.Contains(i);
            (card.IsUseOnlyClick, card.InfoButtonEnabled) = (true, false);
            card.ButtonEnabled = isPointed;
            card.Effect = TutorialCardGlow.Of(isPointed);
            if (isPointed)
                _mediators.Add(TutorialHand.At(_tutorialManager, _inject, view));
            card.SetChanged();
        }

        // An entry counts even when its hand is null because the overlays are not loaded, so zero
        // means that no listed slot remains, not that no hand is visible.
        if (_mediators.Count == 0)
            Complete(true);
    }

    private void ClearHands()
    {
        for (int i = 0; i < _mediators.Count; i++)
        {
            // Clear takes its hand by ref, which a list element cannot be, hence the local copy;
            // null entries pass through it harmlessly.
            var hand = _mediators[i];
            TutorialHand.Clear(_tutorialManager, ref hand);
        }

        _mediators.Clear();
    }
}
