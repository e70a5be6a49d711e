/*
 * Ties the strip's view to its card models and to the managers of the match. Showing binds the
 * cards, applies the present offer and listens for later ones; hiding undoes all of that. A press
 * is remembered in _press, and the tap, the info bubble or the drag that follows reads it. Every
 * card animation passes through StartAnimation, which keeps the slot's running command in
 * _actions, and a slot with an unfinished command takes no taps or drags.
 */
namespace Game.UI;

/// <summary>
/// Shows the player's offer and turns gestures on its cards into intentions: buy, drag to the board, hold, ask about. Holding
/// is the one request it sends itself; whether a figure can be bought is for the board's logic to say.
/// </summary>
public sealed partial class StorePanelMediator(StorePanelView view, GameMarketModel model) : MediatorBase
{
    /// <summary>
    /// Indexed by slot. An entry stays after its command has completed, so IsAnimating asks for
    /// IsComplete and not just for null.
    /// </summary>
    private readonly StorePanelCommand?[] _actions = new StorePanelCommand?[GameMarketModel.kStoreItemsCount];

    [Inject]
    private IInject _inject;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private MatchModeManager _matchModeManager;

    [Inject]
    private MarketManager _marketManager;

    [Inject]
    private GameManager _gameManager;

    [Inject]
    private GameUIManager _gameUIManager;

    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private UILinkStorageManager _linkStorageManager;

    [Inject]
    private ActionManager _actionManager;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private IMenuManager _menuManager;

    [Inject]
    private IAudioManager _audioManager;

    /// <summary>
    /// Set when the finger comes down and cleared by a tap, the end of a drag or UndoDrag.
    /// </summary>
    private Press? _press;

    /// <summary>
    /// Made on first use, because _inject is not yet set while the fields are initialised.
    /// </summary>
    private MarketCardFactory Cards => field ??= _inject.Injected(new MarketCardFactory());

    /// <summary>The market strip is given its view when it is made.</summary>
    public override void Mediate(object target)
    {
        base.Mediate(target);
        _linkStorageManager.Link(
            UILinkKey.StorePanelView_ScrollRectContent,
            view.ScrollRect.Content.Require<LayoutGroup>()
        );
        _linkStorageManager.Link(UILinkKey.StorePanelView, view);
        view.ScrollRect.ON_BEGIN_DRAG.Subscribe(WhileMediated, OnBeginDrag);
        view.ScrollRect.ON_DRAG.Subscribe(WhileMediated, OnDrag);
        view.ScrollRect.ON_END_DRAG.Subscribe(WhileMediated, OnEndDrag);
        view.ON_ITEM_PRESS.Subscribe(WhileMediated, OnPress);
        view.ON_ITEM_CLICK.Subscribe(WhileMediated, OnTap);
        view.ON_INFO_CLICKED.Subscribe(WhileMediated, ShowInfo);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        _linkStorageManager.Unlink(UILinkKey.StorePanelView_ScrollRectContent);
        _linkStorageManager.Unlink(UILinkKey.StorePanelView);
    }

    protected override void OnShow()
    {
        // The view needs its items before an offer is applied, since a flip is played on
        // view.Items.
        view.Show(model.ChessList);
        _matchManager.PLAYER_CHANGED.Subscribe(WhileShown, OnPlayerChanged);
        _gameManager.CURRENT_PLAYER_CHANGED.Subscribe(WhileShown, OnShownPlayerChanged);
        _gameUIManager.StoreItemCanceled.Subscribe(WhileShown, OnBuyCanceled);
        // An offer that arrived while the strip was hidden is applied by hand. It does not flip,
        // because OnHide has cleared the snapshot.
        if (_marketManager.Market is { } offer)
            OnMarketRecieved(offer);
        _marketManager.MARKET_RECIEVED.Subscribe(WhileShown, OnMarketRecieved);
    }

    protected override void OnHide()
    {
        // A lifted card hangs in another layer and has to return to its item before the view gives
        // the items back to the pool.
        UndoDrag();
        DropActions();
        view.Hide();
        _dataSnapshot.Clear();
    }

    public void PlayAnimation(int position, StorePanelItemAnimationType type) =>
        StartAnimation(position, type, delay: 0);

    private void OnPress(int figureId, int slot) => _press = new Press(figureId, slot, Finger);

    private void OnTap(int figureId, int slot)
    {
        if (IsAnimating(slot))
            return;
        // A long press opens the info bubble and marks the press, so lifting the finger afterwards
        // does not buy the figure.
        bool buys = figureId != 0 && _press is not { OpenedInfo: true };
        _press = null;
        if (buys)
            Buy(figureId, slot);
    }

    private void Buy(int figureId, int slot)
    {
        // Exactly the price is enough. The purchase itself is only announced here; with too few
        // stars the player gets an animation, a sound and a warning instead.
        if (_matchManager.OwnPlayer.Stars >= _matchModeManager.GetActorSellPrice(figureId))
        {
            _gameUIManager.StoreItemClick(figureId, slot);
            return;
        }
        PlayAnimation(slot, StorePanelItemAnimationType.CardRedStar);
        _audioManager.PlaySingle("no_money");
        _gameUIManager.NotifyWarning(UIWarningType.NotEnoughtStars);
    }

    private void ShowInfo(int figureId, int slot, Node anchor)
    {
        // Marked before the lookup, so the press does not turn into a purchase even when the card
        // is not found.
        _press?.OpenedInfo = true;
        if (FindCard(figureId, slot) is not { } card)
            return;

        var record = _fightRecordMap.ActorsMap[figureId];
        byte cardLevel = _gameManager.GetCardLevel(_gameManager.Model.OwnPlayer.PlayerId, figureId);
        model.Pool.FireLoadRequest();
        // The menu receives LockUnit as a callback, so holding from the bubble takes the same path
        // as holding by a swipe.
        var data = new UnitInfoMenuData(
            record,
            _gameManager.CreateStats(record, cardLevel),
            _fightRecordMap.FindUltimate(record.UltimateId),
            [.. Cards.FirstTiers(figureId).Select(tier => new UnitInfoEffectData(tier, false))],
            figureId,
            slot,
            card.Locked,
            anchor.Position,
            model.Pool.ChessChances.GetValueOrDefault(figureId),
            LockUnit,
            cardLevel
        );
        _menuManager.Show(MenuId.UnitInfoMenu, data);
    }

    /// <summary>
    /// Changes the card, the server's hold and the local market together, without waiting for an
    /// answer. Callers with an outdated figure or slot change nothing, as FindCard returns null.
    /// </summary>
    private void LockUnit(int figureId, int slot, bool locked)
    {
        if (FindCard(figureId, slot) is not { } card)
            return;
        card.Locked = card.CardPanelPositionLocked = locked;
        // True for a release as well: the lock stays in sight until CardUnlockCommand removes it
        // at the end of the animation.
        card.LockedPanelEnabled = true;
        card.SetChanged();
        _serverRequestManager.HoldChess(slot, locked);
        _marketManager.LockSlot(slot, locked);
        _audioManager.PlaySingle("block_click");
        PlayAnimation(slot, locked ? StorePanelItemAnimationType.CardLock : StorePanelItemAnimationType.CardUnlock);
    }

    /// <summary>
    /// Both figure and slot must match, so a request made for an earlier offer finds nothing.
    /// During a flip the old figure still counts until the swap.
    /// </summary>
    private GameMarketItemModel? FindCard(int figureId, int slot)
    {
        var card = model.ChessList.Find(card => card.InfoCurrent?.Id == figureId && card.MarketPosition == slot);
        if (card is null)
            Log.Warning(Channel.Store, $"Trying to get unknown data: id = {figureId}; marketPosition = {slot}");
        return card;
    }

    private void StartAnimation(int slot, StorePanelItemAnimationType type, float delay)
    {
        // The card's panel must be back in its slot before the slot can play an animation.
        if (_lifted?.Slot == slot)
            UndoDrag();
        // Cancel applies the last step at once, so a card cut off in mid-flip already has its new
        // figure when the next animation begins.
        if (IsAnimating(slot))
            _actions[slot]?.Cancel();

        var card = model.ChessList[slot];
        // Types without a command, such as CardRedStar, leave null here and so do not block taps
        // or drags.
        _actions[slot] = type switch
        {
            StorePanelItemAnimationType.CardLock => new CardLockCommand(card),
            StorePanelItemAnimationType.CardUnlock => new CardUnlockCommand(card),
            StorePanelItemAnimationType.FlipCard => new FlipCardCommand(card, delay),
            _ => null,
        };
        if (_actions[slot] is { } action)
            _actionManager.AddAction(action);
        view.Items[slot].PlayAnimation(type, delay);
    }

    private bool IsAnimating(int slot) => _actions[slot] is { IsComplete: false };

    /// <summary>Ends the running actions without their last step, because whatever comes next decides anew.</summary>
    private void DropActions()
    {
        // Complete alone skips FinishImmediately, unlike Cancel, so an old flip cannot write its
        // figure over the new offer.
        foreach (var action in _actions.Where(action => action is { IsComplete: false }))
            action?.Complete(false);
        Array.Clear(_actions);
    }

    /// <summary>The card that the finger came down on.</summary>
    private sealed record Press(int FigureId, int Slot, Vector2 Position)
    {
        public bool OpenedInfo { get; set; }
    }
}
