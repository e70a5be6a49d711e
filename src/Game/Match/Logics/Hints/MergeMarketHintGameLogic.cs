/*
 * Works out which market cards would complete a merge, and shows it as a glow on the cards and as
 * markers under the units involved. The subscribed events carry no result of their own: most lead
 * to CalculateMerges, which starts afresh from the current market, units and state. It asks
 * TryToFindMerges for the glow of each card and collects the units' places in one shared set. A
 * drag hides the markers, and its end calculates them again.
 */
using Protocol.Packets.Match.Actions;

namespace Game.Logics;

/// <summary>Makes market cards glow that complete or advance a merge, and marks the units that such a purchase would take.</summary>
public class MergeMarketHintGameLogic : GameLogic
{
    private const string kMergeMarker = "Unit_Marge_card";

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private MarketManager _marketManager;

    [Inject]
    private GameStateManager _gameStateManager;

    [Inject]
    private GamePoolManager _gamePoolManager;

    [Inject]
    private GameUIManager _gameUiManager;

    [Inject]
    private MatchModeManager _matchModeManager;

    /// <summary>The place that the dragged unit was taken from.</summary>
    private Point _point;

    private BoardMarkers Markers => field ??= new(_gamePoolManager, kMergeMarker);

    public override void Initialize()
    {
        _marketManager.MARKET_RECIEVED.Subscribe(WhileRunning, OnMarketReceived);
        _gameStateManager.CHANGE_STATE.Subscribe(WhileRunning, OnChangeState);
        _matchManager.PLAYER_CHESS_CHANGED.Subscribe(WhileRunning, OnChessChanged);
        _matchManager.PLAYER_CHANGED.Subscribe(WhileRunning, OnPlayerChanged);
        GameManager.CURRENT_PLAYER_CHANGED.Subscribe(WhileRunning, CalculateMerges);
        _gameUiManager.UnitStartDragged.Subscribe(WhileRunning, OnUnitStartDragged);
        _gameUiManager.UnitDragged.Subscribe(WhileRunning, OnUnitDragged);
        _gameUiManager.UnitEndDragged.Subscribe(WhileRunning, CalculateMerges);
        _gameUiManager.StoreItemStartDragged.Subscribe(WhileRunning, Markers.Hide);
        _gameUiManager.StoreItemEndDragged.Subscribe(WhileRunning, CalculateMerges);
        // The events report later changes only, so the state found at the start is calculated
        // here.
        CalculateMerges();
    }

    public override void Dispose()
    {
        Markers.Hide();
    }

    private void OnMarketReceived(Market market) => CalculateMerges();

    private void OnChangeState(GameState state) => CalculateMerges();

    // The hints weigh the own player's stars and level alone. A snapshot may have replaced the player's record.
    private void OnPlayerChanged(MatchPlayer player)
    {
        if (player.PlayerInfo?.PlayerID == _matchManager.OwnPlayer.PlayerInfo?.PlayerID)
            CalculateMerges();
    }

    private void OnChessChanged(MatchPlayer player)
    {
        if (player == _matchManager.OwnPlayer)
            CalculateMerges();
    }

    private void OnUnitStartDragged(UnitPickup pickup) => _point = pickup.From;

    private void OnUnitDragged(Point cell)
    {
        // The markers stay until the unit leaves the cell it was taken from.
        if (cell != _point)
            Markers.Hide();
    }

    private void CalculateMerges()
    {
        // Without a market or with no health left the markers go, but the glow of the cards is not
        // touched.
        if (_matchManager.OwnPlayer.Hp <= 0 || _marketManager.Market is not { Slots: var slots })
        {
            Markers.Hide();
            return;
        }

        // Two cards of one figure name the same units, and the set keeps each place once.
        var marked = new HashSet<Point>();
        // Slots and card models are paired by index, so both lists must keep the same order.
        foreach (var (slot, card) in slots.Zip(Model.GameMarketModel.ChessList))
        {
            var glow = TryToFindMerges(slot.FigureId, slots.Count(other => other.FigureId == slot.FigureId), marked);
            if (card.Effect == glow)
                continue;

            card.Effect = glow;
            card.SetChanged();
        }

        // The cards glow whichever board is shown, but the places belong to the own board.
        Markers.ShowAt(Model.IsOwnBoardShown ? [.. marked.Select(CellHelper.GetPosition)] : []);
    }

    /// <summary>The glow of a card. The places of the units that it would merge with are added to the set.</summary>
    private CardGlowEffect TryToFindMerges(int chessId, int countInMarket, HashSet<Point> marked)
    {
        if (chessId == 0)
            return CardGlowEffect.Default;

        // With 3 needed, one card and two level 1 copies give Merge. Two cards and one copy reach
        // 3 but still give Soft, because a single purchase would not complete the merge. A lone
        // level 2 unit also gives Soft, as it is owned but is no copy.
        var needed = _matchModeManager.Rules.NeedForMergeCount;
        var owned = _matchManager.OwnPlayer.AllChess().Where(chess => chess.Id == chessId).ToList();
        var copies = owned.Where(chess => chess.Level == 1).Select(chess => chess.Position).ToList();
        if (countInMarket + copies.Count < needed)
            return owned.Count > 0 ? CardGlowEffect.Soft : CardGlowEffect.Default;

        // Outside preparation only copies in the reserve count, so a pair with one unit on the
        // board drops from Merge to Soft.
        if (_gameStateManager.Current != GameState.Prepare)
            copies = copies.FindAll(ReserveHelper.IsReservePoint);
        // The bought card is itself the last copy, hence one less.
        if (copies.Count < needed - 1)
            return CardGlowEffect.Soft;

        marked.UnionWith(copies);
        return CardGlowEffect.Merge;
    }
}
