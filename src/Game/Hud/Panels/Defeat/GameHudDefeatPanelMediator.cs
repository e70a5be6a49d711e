/*
 * Tracks which players have no health left and turns that into the panel's model for the board
 * being shown. OnShow starts a fresh model, seeds its set of dead players from the match and then
 * subscribes; later battle results add to the set, and a change of the current player recomputes
 * the panel. Both paths end in UpdateData, the one place that writes the texts and notifies the
 * view.
 */
using System.Globalization;

namespace Game.UI;

/// <summary>Keeps count of who is out, and on the own board offers a player who is out the way to the lobby.</summary>
public sealed class GameHudDefeatPanelMediator : BaseHudMediator<GameHudDefeatPanelView>
{
    [Inject]
    private GameManager _gameManager;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private GameUIManager _gameUiManager;

    [Inject]
    private HUDManager _hudManager;

    private GameHudDefeatPanelModel _model = new();

    public override void Mediate(object view)
    {
        base.Mediate(view);
        Target.LEAVE_CLICKED.Subscribe(WhileMediated, TargetOnLeaveClicked);
    }

    protected override void OnShow()
    {
        Target.Model = _model = new GameHudDefeatPanelModel();
        // Picks up the players who are already at zero health, since the subscription below only
        // hears of later results.
        _model.DiedPlayersMap.UnionWith(
            _matchManager.Match.Players.Where(player => player.Hp <= 0).Select(player => player.PlayerInfo.PlayerID)
        );
        _gameManager.BATTLE_RESULT_RECEIVED.Subscribe(WhileShown, GameManagerOnBattleResultReceived);
        _gameManager.CURRENT_PLAYER_CHANGED.Subscribe(WhileShown, UpdateData);
        UpdateData();
    }

    private void TargetOnLeaveClicked() => _gameUiManager.LeaveClick(isShowConfirmation: false);

    private void GameManagerOnBattleResultReceived(int playerId, byte team, int damage)
    {
        // Add returns false for an id that is already in the set, so another result for a dead
        // player does not redraw the panel.
        if (_matchManager.GetPlayer(playerId).Hp <= 0 && _model.DiedPlayersMap.Add(playerId))
            UpdateData();
    }

    private void UpdateData()
    {
        bool isOut = _model.DiedPlayersMap.Contains(_gameManager.Model.CurrentPlayer.PlayerId);
        // Nothing to do while the panel is hidden and stays hidden. Going from a dead player's
        // board to a living one's still passes, because IsShowed is true then, and that run hides
        // the panel.
        if (!isOut && !_model.IsShowed)
            return;
        // On another dead player's board both texts become empty, which makes the view hide its
        // band although the panel counts as shown.
        bool isOwnResult = isOut && _gameManager.Model.IsOwnBoardShown;
        _model.IsShowed = isOut;
        _model.BtnText = isOwnResult ? _localizationManager.Get("exit") : "";
        _model.Text = isOwnResult ? OwnResult() : "";
        _model.SetChanged();
    }

    private string OwnResult()
    {
        // Being out does not by itself mean defeat: first place reads as victory in green, any
        // other place as defeat in red.
        bool won = _hudManager.GetPlayerPlace(_matchManager.OwnPlayer, _matchManager.Match) == 1;
        return string.Format(
            CultureInfo.InvariantCulture,
            "<color=#{1}>{0}</color>",
            _localizationManager.Get(won ? "victory" : "defeat"),
            HudMarkup.Rgba(won ? ColorConstants.kGreenText : ColorConstants.kRedText)
        );
    }
}
