/*
 * Fills the player bubble from the HUD model of the player whose id the menu data carries, and
 * refills it whenever that model reports a change. ShowStart finds the model, draws it, places the
 * bubble and starts observing; HideEnd undoes this. The model held in between is the state that
 * ties the steps together.
 */
using System.Globalization;

namespace Game.UI.PopupMenu;

/// <summary>Shows a player of the match: place, trophies, stars with their income, and units on the board.</summary>
public sealed class PlayerInfoMenuMediator : GameBaseMenuMediator<PlayerInfoMenuView, PlayerInfoMenuData>, IObserver
{
    /// <summary>
    /// With 12 stars and an income of 3 this gives 12 followed by a coloured +3.
    /// </summary>
    private const string StarsFormat = "{0}<color=#{1}>+{2}</color>";

    [Inject]
    private GameManager _gameManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private FightRecordMap _fightRecordMap;

    private GamePlayerHudModel? _targetPlayerModel;

    public void OnObjectChanged(Observable observable)
    {
        // A null model means that the menu is not showing a player, so there is nothing to redraw.
        if (_targetPlayerModel is not { } player)
            return;
        // The old rows go back to the pool before Fill takes rows for the new values.
        Target.Clear();
        Fill(player);
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        // The id must belong to a player of the current match.
        _targetPlayerModel = _gameManager.Model.PlayersMap[Data.PlayerId].HudModel;
        Fill(_targetPlayerModel);
        Target.Node.Position = Data.Position;
        _targetPlayerModel.AddObserver(this);
    }

    protected override void HideEnd()
    {
        base.HideEnd();
        Target.Clear();
        // Must come before the field is cleared, or the model would keep notifying this mediator.
        _targetPlayerModel?.RemoveObserver(this);
        _targetPlayerModel = null;
    }

    private void Fill(GamePlayerHudModel player) =>
        Target.SetData(
            new PlayerInfoMenuEntity(
                [
                    new($"{player.Trophy}", PlayerInfoMenuIconType.Trophy, LineEnabled: true),
                    new(
                        string.Format(
                            CultureInfo.InvariantCulture,
                            StarsFormat,
                            player.Stars,
                            HudMarkup.Rgba(ColorConstants.kGreenText),
                            player.StarsIncome
                        ),
                        PlayerInfoMenuIconType.Star,
                        LineEnabled: true
                    ),
                    new($"{player.Units}/{player.UnitsMax}", PlayerInfoMenuIconType.Chess, LineEnabled: false),
                ],
                player.Name,
                player.Avatar,
                IsOwnPlayer: player.PlayerID == _gameManager.Model.OwnPlayer.PlayerId,
                IsRtl: _localizationManager.IsCurrentlyRtl,
                player.Place,
                _fightRecordMap.GetSpriteByEnemyPlace(player.Place)
            )
        );
}
