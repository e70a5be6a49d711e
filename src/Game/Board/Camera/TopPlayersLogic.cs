/*
 * Answers a click on a player in the interface by starting a camera move from the board shown to
 * that player's, with a sound. The click is dropped if that board is already shown or more than
 * one is on view.
 */
namespace Game.Logics;

/// <summary>Slides the camera to the board of the player who is tapped in the HUD.</summary>
public class TopPlayersLogic : GameLogic, IChangePlayerLogic
{
    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    [Inject]
    private GameUIManager _gameUiManager;

    [Inject]
    private IAudioManager _audioManager;

    public override void Initialize() => _gameUiManager.PlayerLocationClicked.Subscribe(WhileRunning, OnPlayerClicked);

    private void OnPlayerClicked(int playerId)
    {
        var (shown, clicked) = (Model.CurrentPlayer, Model.PlayersMap[playerId]);
        if (clicked == shown || Model.CountShowedPlayers > 1)
            return;

        // One's own board ranks 0 and all others higher, so going home is always -1 and leaving
        // home always 1.
        var direction = RelativeIndex(clicked) < RelativeIndex(shown) ? -1 : 1;
        var move = new FightAction(FightActionType.MoveCameraAnimation, 0, shown.PlayerId, playerId, direction, 0f);
        _gameLogicConfiguration.PlayCameraMove(GetType(), clicked, move);
        _audioManager.PlaySingle("transition_location");
    }

    private int RelativeIndex(GamePlayerModel player)
    {
        var own = Model.OwnPlayer.Index;
        return player.Index < own ? player.Index + own : player.Index - own;
    }
}
