/*
 * Puts players' boards on location slots and takes them off again, with GameManager forwarding the
 * calls here. The state lives in the shared Model: CurrentPlayer is the board shown last, and
 * CountShowedPlayers decides whether the neighbouring scenery is active. Showing and hiding both
 * go through the game logic configuration and then refresh that scenery.
 */
namespace Game;

/// <summary>Shows and hides the players' boards on the location slots, and what is seen and heard of the shown one.</summary>
public sealed class BoardShowing(GameManager board) : BoardPart(board)
{
    public void ShowPlayer(int playerId, int locationIndex, bool isFireEvent)
    {
        _gameComponent.LocationComponent.MapLocation(locationIndex, $"{playerId}");
        Model.CurrentPlayer = Model.PlayersMap[playerId];
        // Goes up on every call, while HidePlayer lowers it only when Hide returns true, so shows
        // and hides must pair up.
        Model.CountShowedPlayers++;

        // Runs after CurrentPlayer is set, so a logic that reads it while restarting finds the new
        // player.
        foreach (
            var logic in _gameLogicConfiguration.Collection.Where(logic =>
                logic is IChangePlayerLogic && logic.Initialized
            )
        )
            logic.Restart();

        _gameLogicConfiguration.Show(playerId, locationIndex);
        UpdateAnotherLocationMeshRendererEnabled();
        if (isFireEvent)
            Board.CURRENT_PLAYER_CHANGED.Invoke();
    }

    public void HidePlayer(int playerId)
    {
        if (_gameLogicConfiguration.Hide(playerId))
            Model.CountShowedPlayers--;
        UpdateAnotherLocationMeshRendererEnabled();
    }

    public void HideAllPlayers()
    {
        // Goes through all players, shown or not; where Hide returns false the count stays as it
        // is.
        foreach (var playerId in Model.PlayersMap.Keys)
            HidePlayer(playerId);
    }

    public void UpdateAnotherLocationMeshRendererEnabled()
    {
        // With one board shown the scenery is off; a second one turns it on.
        foreach (var scenery in _gameComponent.LocationComponent.AnotherLocationObjects)
            scenery.SetActive(Model.CountShowedPlayers > 1);
    }

    /// <summary>Makes the views place themselves again, after the camera has moved.</summary>
    public void UpdatePositions()
    {
        foreach (var player in Model.PlayersMap.Values)
        {
            player.Hero.SetChanged(DataType.Position);
            player.TargetHero?.SetChanged(DataType.Position);
            foreach (var model in player.ObjectsMap)
            {
                // Effects are not marked, only units and heroes.
                if (model.IsUnit)
                    model.SetChanged(DataType.Position);
            }
        }
    }

    /// <summary>Only the shown board is heard.</summary>
    public void PlaySound(int playerId, string soundName)
    {
        if (playerId == Model.CurrentPlayer.PlayerId)
            _audioManager.PlaySingle(soundName, AudioClipChannel.Effect);
    }

    public void CompleteCommandsBeforeCurrentCommand(int playerId) =>
        _gameLogicConfiguration.TimeLineGameLogic.CompleteCommandsBeforeCurrentCommand(playerId);
}
