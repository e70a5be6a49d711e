/*
 * Keeps one GameHudMarketPanelModel in step with the match and turns the panel's buttons into
 * match actions. Mediate binds the view's events and creates the mediator of the card strip, while
 * OnShow starts listening to the managers and to the own player's HUD model. Their changes lead to
 * UpdateModel, which rewrites the model and announces it once with SetChanged. Purchases go
 * through Buy, which compares the price with the player's stars before it adds a command.
 */
using Protocol.Packets.Match.Actions;

namespace Game.UI;

/// <summary>Runs the buttons around the market: refresh, level up, ready and the chances of figures.</summary>
public sealed class GameHudMarketPanelMediator : BaseHudMediator<GameHudMarketPanelView>, IObserver
{
    private const string kLevelUpText = "+1";

    private readonly GameHudMarketPanelModel _model = new();

    [Inject]
    private GameUIManager _gameUIManager;

    [Inject]
    private GameManager _gameManager;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private MatchModeManager _matchModeManager;

    [Inject]
    private MatchRecordMap _matchRecordMap;

    [Inject]
    private IInject _inject;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private UILinkStorageManager _linkStorageManager;

    [Inject]
    private IAudioManager _audioManager;

    [Inject]
    private GameStateManager _gameStateManager;

    [Inject]
    private IMenuManager _menuManager;

    private StorePanelMediator? _storePanelMediator;
    private GamePlayerHudModel? _ownHud;

    public override void Mediate(object view)
    {
        base.Mediate(view);
        Target.Model = _model;
        Target.REFRESH_MARKET.Subscribe(WhileMediated, Refresh);
        Target.LEVEL_UP.Subscribe(WhileMediated, RaiseLevel);
        Target.READY_CLICKED.Subscribe(WhileMediated, OnReady);
        Target.CANCEL_CLICKED.Subscribe(WhileMediated, OnCancel);
        Target.CHESS_CHANCE_CLICKED.Subscribe(WhileMediated, ShowChances);
        // Kept in a field because OnBuyRefused plays its animations on the strip's cards.
        _storePanelMediator = Own(
            _inject.Injected(new StorePanelMediator(Target.Store, _gameManager.Model.GameMarketModel)),
            Target.Store
        );
    }

    /// <summary>The market strip shows first, so that it hears a refused card before the panel does.</summary>
    protected override void OnShow()
    {
        ShowParts();
        // Held so that OnHide removes the observer from the same object that it was added to. It
        // also tells UpdateModel whether the panel is shown.
        _ownHud = _gameManager.Model.OwnPlayer.HudModel;
        _ownHud.AddObserver(this);
        _linkStorageManager.Link(UILinkKey.GameHudMarketPanelView, Target);
        foreach (var (key, component) in Target.Links)
            _linkStorageManager.Link(key, component);

        _gameManager.CURRENT_PLAYER_CHANGED.Subscribe(WhileShown, UpdateModel);
        _gameStateManager.CHANGE_STATE.Subscribe(WhileShown, OnStateChanged);
        _gameUIManager.StoreItemCanceled.Subscribe(WhileShown, OnBuyRefused);
        _gameUIManager.WarningNotified.Subscribe(WhileShown, OnWarning);
        _gameUIManager.UnitStartDragged.Subscribe(WhileShown, OfferToSell);
        _gameUIManager.UnitEndDragged.Subscribe(WhileShown, Target.HideSellHint);

        // The captions are set before UpdateModel, so that its SetChanged shows them along with
        // the rest.
        _model.ReadyButtonText = _localizationManager.Get("ready");
        _model.CancelButtonText = _localizationManager.Get("cancel_ready");
        UpdateModel();
    }

    protected override void OnHide()
    {
        _ownHud?.RemoveObserver(this);
        _ownHud = null;
        foreach (var (key, _) in Target.Links)
            _linkStorageManager.Unlink(key);
    }

    public void OnObjectChanged(Observable observable) => UpdateModel();

    private void OnStateChanged(GameState state) => UpdateModel();

    private void UpdateModel()
    {
        // The own player and the match are read below, so nothing happens while the panel is
        // hidden or no match exists.
        if (_ownHud is null || !_matchManager.HasMatch)
            return;
        bool isOwnBoard = _gameManager.Model.IsOwnBoardShown;
        // On another player's board the update always ends with these three values, and the offers
        // are left alone. The first update after leaving the own board writes them; later ones
        // would change nothing and stop here.
        if (!isOwnBoard && _model is { IsOwnLocation: false, IsReadyActive: true, IsReadyDisabled: true })
            return;

        var own = _matchManager.OwnPlayer;
        _model.IsOwnLocation = isOwnBoard;
        _model.IsReadyDisabled = !isOwnBoard || !_matchManager.Match.AwaitsPlayers();
        // A disabled state always shows the ready button, never the one that takes it back. If the
        // match awaits players on the own board, any state but Prepare shows the cancel button.
        _model.IsReadyActive = _model.IsReadyDisabled || own.ReadyState == ReadyState.Prepare;
        if (isOwnBoard)
            UpdateOffers(own, _ownHud);
        _model.SetChanged();
    }

    private void UpdateOffers(MatchPlayer own, GamePlayerHudModel hud)
    {
        int rollPrice = _matchRecordMap.MarketRollPrice;
        _model.MarketUpdateText = _localizationManager.Get("refresh");
        _model.MarketUpdatePriceText = rollPrice < 1 ? _localizationManager.Get("free") : $"{rollPrice}";
        // A free roll stays enabled for a player with 0 stars, since 0 >= 0.
        _model.IsRefreshMarketEnabled = own.Stars >= rollPrice;
        (_model.Figures, _model.MaxFigures) = (hud.Units, hud.UnitsMax);
        _model.IsOwnPlayerDied = own.Hp <= 0;

        // No price becomes 0, which stands for the top level: the button is disabled, its "+1" is
        // cleared and the caption for the highest level appears. With a price of 4 and 3 stars the
        // button is disabled too, but keeps the price and the "+1".
        int levelPrice = _model.LevelUpPrice = _matchModeManager.Rules.GetLevelUpPrice(own) ?? 0;
        _model.IsLevelUpEnabled = levelPrice > 0 && own.Stars >= levelPrice;
        _model.LevelUpText = levelPrice > 0 ? kLevelUpText : "";
        _model.MaxLevelText = levelPrice > 0 ? "" : _localizationManager.Get("max_lvl");
    }

    private void Refresh() => Buy(new RollMarket { Type = ActionType.RollMarket }, _matchRecordMap.MarketRollPrice);

    private void RaiseLevel()
    {
        // At the top level the price is 0, which would pass the comparison in Buy and send a
        // pointless command.
        if (_model.LevelUpPrice > 0)
            Buy(new LevelUp { Type = ActionType.LevelUp }, _model.LevelUpPrice);
    }

    private void Buy(MatchAction action, int price)
    {
        // This only compares; the stars are not reduced here. A player who has too few gets a
        // sound and a warning, and no command is added.
        if (_matchManager.OwnPlayer.Stars >= price)
        {
            _gameManager.AddServerCommand(action);
            return;
        }
        _audioManager.PlaySingle("no_money");
        _gameUIManager.NotifyWarning(UIWarningType.NotEnoughtStars);
    }

    private void OnReady() => SetReady(true);

    private void OnCancel() => SetReady(false);

    private void SetReady(bool isReady)
    {
        // Both buttons come through here, so neither reaches the match if the last update found
        // another board shown or a match that awaits nobody.
        if (!_model.IsReadyDisabled)
            _matchManager.Ready(isReady);
    }

    private void ShowChances() =>
        _menuManager.Show(
            MenuId.ChessChanceMenu,
            new ChessChanceMenuData { Position = Target.ChessChancePosition, IsTopArrowShowed = false }
        );

    /// <summary>
    /// Too few stars and a full limit have different animations; any other reason plays none.
    /// </summary>
    private void OnBuyRefused(CardRefusal refusal)
    {
        if (refusal.Reason == StoreCancelReason.NoMoney)
            _storePanelMediator?.PlayAnimation(refusal.Slot, StorePanelItemAnimationType.CardRedStar);
        else if (refusal.Reason == StoreCancelReason.Limit)
            _storePanelMediator?.PlayAnimation(refusal.Slot, StorePanelItemAnimationType.CardRed);
    }

    private void OfferToSell(UnitPickup pickup) =>
        Target.ShowSellHint(_matchModeManager.GetActorSellPrice(pickup.FigureId, pickup.Level));

    /// <summary>
    /// Only the limit of figures is animated on this panel, so the NotEnoughtStars that Buy reports
    /// changes nothing here.
    /// </summary>
    private void OnWarning(UIWarningType type)
    {
        if (type == UIWarningType.NotEnoughtLimit)
            Target.NotEnoughtLimitAnimation();
    }
}
