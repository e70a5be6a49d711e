using Protocol.Packets.Match.Actions;

namespace Game.Tutorial;

/// <summary>
/// The character asks for a market card's lock to change, and a hand swipes over the card until a slot's lock does.
/// The card's information button is hidden meanwhile, so that the swipe cannot open it; it comes back at the end.
/// </summary>
public abstract class GuideMarketCardAction : GuideForcedAction
{
    [Inject]
    private MarketManager _marketManager;

    [Inject]
    private GameManager _gameManager;

    private GuideDragAndDropAction? _action;
    private GameMarketItemModel? _itemModel;
    private readonly SerialLifetime _untilLocked = new();

    /// <returns>Whether a slot is the one to point at.</returns>
    protected abstract bool IsTarget(MarketSlot slot);

    /// <summary>Starts the line, and the hand that swipes from one point to another relative to the card's middle.</summary>
    protected bool Point(string line, string reminder, Vector2 from, Vector2 to)
    {
        int index = _marketManager.Market is { } market ? Array.FindIndex(market.Slots, IsTarget) : -1;
        var card = _uiLinkStorageManager
            .GetComponent<GameHudMarketPanelView>(UILinkKey.GameHudMarketPanelView)
            ?.Store.Items.ElementAtOrDefault(index);
        if (card is null)
        {
            // A market without such a card leaves the hint nothing to show.
            Complete(false);
            return false;
        }

        AddGuideShowCharacterWithHintInfoAction(line, CharacterType.Dialog5, CharacterAnimationType.Intro, reminder);
        var middle = UiSpace.ScreenToWorld(card.RectNode.ScreenRect().Center).XY();
        _itemModel = _gameManager.Model.GameMarketModel.ChessList[index];
        SetInfoButtonActive(false);
        AddAction(_action = new GuideDragAndDropAction(middle + from, middle + to, card));
        _marketManager.SLOT_LOCKED.Subscribe(_untilLocked.Current, OnSlotLocked);
        return true;
    }

    public override void Dispose()
    {
        base.Dispose();
        _untilLocked.End();
        SetInfoButtonActive(true);
        _itemModel = null;
    }

    /// <summary>Any change of a lock, this card's or another's, is what was asked for.</summary>
    private void OnSlotLocked(bool locked)
    {
        _guideManager.DetectTarget = null;
        SetInfoButtonActive(true);
        _untilLocked.End();
        if (_action is { IsComplete: false } action)
            action.Complete(true);
    }

    private void SetInfoButtonActive(bool isActive)
    {
        if (_itemModel is null || _itemModel.InfoButtonActive == isActive)
            return;

        _itemModel.InfoButtonActive = isActive;
        _itemModel.SetChanged();
    }
}
