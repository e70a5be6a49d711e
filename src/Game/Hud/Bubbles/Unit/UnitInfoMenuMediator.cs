/*
 * Turns the opener's figure data into a display entity for the unit bubble and handles its two
 * buttons. ShowStart fills and places the bubble, then listens to the match and the market, whose
 * events either refill it or close it. The sell and lock flags in Data are changed while the
 * bubble is open, and Fill rebuilds the whole entity from Data after such a change.
 */
using System.Globalization;
using Protocol.Packets.Match.Actions;

namespace Game.UI.PopupMenu;

/// <summary>Shows one figure with its stats, ultimate and elements, and lets the player sell it or hold its market card.</summary>
public sealed class UnitInfoMenuMediator : GameBaseMenuMediator<UnitInfoMenuView, UnitInfoMenuData>
{
    private const float kScreenDeltaY = 0.55f;
    private const string kDefaultStatsFormat = "0";
    private const string kAttackSpeedFormat = "0.##";
    /// <summary>
    /// Divides the inverted attack speed in StatRows to turn steps into seconds.
    /// </summary>
    private const float StepsPerSecond = 10;

    [Inject]
    private GameManager _gameManager;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private MarketManager _marketManager;

    [Inject]
    private MatchModeManager _matchModeManager;

    [Inject]
    private UltimateInfoManager _ultimateInfoManager;

    [Inject]
    private GameUIManager _gameUIManager;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    public override void Mediate(object view)
    {
        base.Mediate(view);
        // Bound to the mediation and not to each show, so that reopening the bubble does not add a
        // second handler.
        Target.SELL_CLICKED.Subscribe(WhileMediated, Sell);
        Target.LOCK_CLICKED.Subscribe(WhileMediated, ToggleHold);
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        // The content goes in before Place, so the bubble is positioned with what it will show.
        Fill();
        Place();
        _matchManager.PLAYER_CHANGED.Subscribe(WhileShown, OnPlayerChanged);
        _matchManager.PLAYER_CHESS_CHANGED.Subscribe(WhileShown, CheckPiece);
        _marketManager.MARKET_RECIEVED.Subscribe(WhileShown, OnMarketReceived);
        // The unit may have moved before the subscription above began, so its cell is checked once
        // at the start. OwnPlayer is read only when there is a match.
        if (_matchManager.HasMatch)
            CheckPiece(_matchManager.OwnPlayer);
    }

    protected override void HideStart()
    {
        base.HideStart();
        // Tells the UI manager on every way of closing, whether by a button, an event or a touch.
        _gameUIManager.UnitInfoHide();
    }

    private void Place()
    {
        // The same gap is used above and below the point, so it holds whichever side the bubble
        // opens on. None falls to the default and keeps no gap.
        float distance = Data.PositionDeltaType switch
        {
            UnitInfoMenuPositionDeltaType.MatchReport => 0.25f,
            UnitInfoMenuPositionDeltaType.Battle => 0.5f,
            _ => 0,
        };
        Target.PointAt(Data.Position, kScreenDeltaY, above: distance, below: distance);
    }

    /// <summary>
    /// Null marks a hidden part: the price without a sell button, the lock and chance texts for a
    /// figure that is not a market card. Buffs start with the ultimate, followed by the element
    /// effects in their given order; with no ultimate the list is empty.
    /// </summary>
    private void Fill() =>
        Target.SetData(
            new UnitInfoMenuEntity
            {
                UnitNameText = _localizationManager.Get(Data.Record.Name),
                UnitAvatar = _spriteManager.GetSprite(Data.Record.AvatarImageName),
                Rarity = Data.Record.BasePrice,
                Level = Data.Record.Level,
                CardLevel = Data.CardLevel,
                Stats = StatRows(Data.Stats),
                Buffs = Data.UltimateInfo is { } ultimate
                    ? [UltimateRow(ultimate), .. Data.ElementEffects.Select(ElementRow)]
                    : [],
                Price = Data.SellButtonEnabled
                    ? _matchModeManager.GetActorSellPrice(Data.Record.ID, Data.Record.Level)
                    : null,
                LockButtonText = Data.IsMarketUnit ? _localizationManager.Get(Data.IsLocked ? "unlock" : "lock") : null,
                ChessChanceText = Data.IsMarketUnit
                    ? string.Create(
                        CultureInfo.InvariantCulture,
                        $"{_localizationManager.Get("chess_chance")}: {Data.ChessChance:0.#}%"
                    )
                    : null,
            }
        );

    /// <summary>
    /// The attack speed is shown inverted, so a higher stat gives a smaller number: 0.08 becomes 1
    /// / 0.08 = 12.5, then 12.5 / 10 = 1.25. The other stats are rounded to whole numbers.
    /// </summary>
    private UnitInfoMenuStatsEntity[] StatRows(Stats stats) =>
        [
            StatRow(GUIConstants.MaxHP, stats.MaxHP.AsFloat),
            StatRow(GUIConstants.Armor, stats.Armor.AsFloat),
            StatRow(GUIConstants.Damage, stats.MeanDamage()),
            StatRow(GUIConstants.AttackRadius, stats.AttackRadius.AsFloat),
            StatRow(GUIConstants.AttackSpeed, 1 / stats.AttackSpeed.AsFloat / StepsPerSecond, kAttackSpeedFormat),
        ];

    private UnitInfoMenuStatsEntity StatRow(string icon, float value, string format = kDefaultStatsFormat) =>
        new(_spriteManager.GetSprite(icon), value.ToString(format, NumberFormats.Decimals));

    /// <summary>
    /// The description is worked out from this figure's own stats and level, so it shows its actual
    /// values.
    /// </summary>
    private UnitInfoMenuBuffEntity UltimateRow(UltimateInfo ultimate) =>
        new(
            _localizationManager.Get(ultimate.Name),
            _ultimateInfoManager.GetUltimateDescText(ultimate, Data.Stats, Data.Record.Level),
            _spriteManager.GetSprite(ultimate.Icon),
            IsUltimate: true,
            IsBackEnabled: true
        );

    /// <summary>
    /// The index counts from 0 within the effects, so the backgrounds alternate below the ultimate,
    /// which has one: effect 0 goes without, effect 1 has one.
    /// </summary>
    private UnitInfoMenuBuffEntity ElementRow(UnitInfoEffectData effect, int index)
    {
        var tier = effect.Info;
        // During a match the Armageddon text depends on the current round, so it is formatted
        // here; outside a match there is no round to read and the general description is used.
        string text =
            tier.Element == ElementType.Armageddon && _matchManager.HasMatch
                ? _localizationManager.Format(tier.Description, _matchManager.Match.Round, tier.EffectValue)
                : _localizationManager.Describe(tier);
        return new(
            _localizationManager.Get(tier.Name),
            text,
            _spriteManager.GetSprite(tier.Icon),
            IsUltimate: false,
            int.IsOddInteger(index)
        );
    }

    /// <summary>Once the unit has left its cell, the button would sell whatever stands there now.</summary>
    private void CheckPiece(MatchPlayer player)
    {
        // The flag only ever turns off here: once it is false, later changes return at once.
        // Changes of other players are ignored.
        if (!Data.SellButtonEnabled || player.PlayerInfo.PlayerID != _matchManager.OwnPlayer.PlayerInfo.PlayerID)
            return;

        // Cell and id must both match. If unit 7 has left the cell and unit 9 stands there, the
        // cell matches but the id does not, so selling is switched off.
        Data.SellButtonEnabled = player
            .Actors.Concat(player.Reserve)
            .Any(chess => chess.Position == Data.Cell && chess.Id == Data.UnitId);
        if (!Data.SellButtonEnabled)
            Fill();
    }

    private void OnPlayerChanged(MatchPlayer player)
    {
        // Closes the bubble when the player whose board is being viewed has no health left.
        // HasModel is tested before Model is read.
        if (
            player.Hp <= 0
            && _gameManager.HasModel
            && player.PlayerInfo.PlayerID == _gameManager.Model.CurrentPlayer.PlayerId
        )
            HideMenu();
    }

    private void OnMarketReceived(Market market)
    {
        // A new market may have replaced the card in this slot, so its bubble closes; bubbles of
        // other units stay.
        if (Data.IsMarketUnit)
            HideMenu();
    }

    private void Sell()
    {
        // Taken before HideMenu, so the later steps do not rely on Data once the menu is closing.
        var cell = Data.Cell;
        HideMenu();
        _gameUIManager.GameHudAnimation(GameHudTopAnimationType.SellUnit, CellHelper.GetPosition(cell));
        _gameManager.AddServerCommand(new RemoveChess { Type = ActionType.Remove, Position = cell });
    }

    private void ToggleHold()
    {
        var cards = _gameManager.Model.GameMarketModel.ChessList;
        // Id and slot must both match, since the same figure can lie in several slots. A card that
        // is gone closes the bubble and sends no request.
        if (
            cards.Find(card => card.InfoCurrent?.Id == Data.UnitId && card.MarketPosition == Data.MarketPosition)
            is not { } held
        )
        {
            HideMenu();
            return;
        }

        // Inverts the state of the card in the model, not the flag in Data, which may be out of
        // date. If Data says free but the card is held, the request is to release it.
        Data.IsLocked = !held.Locked;
        Data.LockCallback?.Invoke(Data.UnitId, Data.MarketPosition, Data.IsLocked);
        // Redraws so that the button's text names the opposite action at once.
        Fill();
    }
}
