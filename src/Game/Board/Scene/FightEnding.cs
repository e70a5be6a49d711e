using Protocol.Packets.Match;

namespace Game;

/// <summary>Carries out what the end of a fight on a player's board does: damage, places, and a hero's fall.</summary>
public sealed class FightEnding(GameManager board, BoardObjects objects) : BoardPart(board)
{
    [Inject]
    private HUDManager _hudManager;

    /// <summary>The end of the fight on a player's board. Nothing else changes health and places during a battle.</summary>
    public void TeamWin(int playerId, byte team, int damage)
    {
        var player = Model.PlayersMap[playerId];
        player.TeamWin = team;
        var isLost = team == Fight.Fight.Attacker;
        if (isLost)
            DamageHero(player, damage);

        if (isLost && damage > 0)
            TakeNextPlaces();
        else
            _hudManager.UpdatePlayer(Match.Players[player.Index], Match, Model);

        player.SetChanged();
        Board.TEAM_WINNED.Invoke(playerId, team, damage);
        if (player == Model.CurrentPlayer)
            _audioManager.PlaySingle("sound_battle_start");
    }

    public void PlayerEndBattle(int playerId)
    {
        var index = Model.PlayersMap[playerId].Index;
        Model.FinishTimes[index] = DateTime.MaxValue;
        _hudManager.UpdatePlayer(Match.Players[index], Match, Model);
    }

    private void DamageHero(GamePlayerModel player, int damage)
    {
        var matchPlayer = MatchManager.PlayerDamage(player.PlayerId, damage);
        _hudManager.UpdatePlayer(matchPlayer, Match, Model);
        player.Hero.Set(DataType.Health, objects.GetHeroHealth(matchPlayer));
        if (matchPlayer.Hp > 0)
            return;

        BoardObjects.DestroyWhere(player, model => model.IsBusy);

        // A unit sold in this frame is on its way out already: its playback has been queued, and not yet played.
        var deaths = player
            .ObjectsMap.Where(model =>
                model.IsUnit
                && model.IsAlive
                && model.GetData<byte>(DataType.Side) == Fight.Fight.Defender
                && player.ServerPlayer.Records.Contains(model.Id)
            )
            .Select(unit => new FightAction(FightActionType.Die, 0, unit.Id, Point.Zero));

        // The board's timeline knows the fall by the board's controller, as every command it plays for it.
        _gameLogicConfiguration.Play(typeof(GameManager), player, [.. deaths]);
    }

    private void TakeNextPlaces()
    {
        foreach (var player in Match.Players)
            player.Place = Model.PlacesQueue.Dequeue();
        _hudManager.UpdatePlayers(Model, Match);
    }
}
