using System.Diagnostics.CodeAnalysis;
using Protocol.Packets.Match;

namespace Game;

/// <summary>
/// The controller of the match scene: it creates and destroys board objects, shows and hides boards, keeps the action
/// logs in step with the server's, and carries out what the end of a fight does.
/// </summary>
public partial class GameManager : Manager
{
    [Inject]
    private EffectParamsRecordMap _effectParamsRecordMap;

    [Inject]
    private GameComponent _gameComponent;

    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    [Inject]
    private GameStateManager _gameStateManager;

    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private MatchRecordMap _matchRecordMap;

    [Inject]
    private InitializationManager _initializationManager;

    [Inject]
    private HUDManager _hudManager;

    [Inject]
    private IAudioManager _audioManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private ILocalizationManager _localizationManager;

    private GameModel? _model;

    /// <summary>The local copy of the match must be brought up to date, for comparing with this snapshot if there is one.</summary>
    public OneListener<MatchSnapshot?> SNAPSHOT_VALIDATE { get; } = new();

    public OneListener CURRENT_PLAYER_CHANGED { get; } = new();

    public OneListener<ActionsInfo> SERVER_ACTIONS_RECEIVED { get; } = new();

    /// <summary>The board's owner, the side that won on it, and the damage.</summary>
    public OneListener<int, byte, int> TEAM_WINNED { get; } = new();

    /// <summary>Like <see cref="TEAM_WINNED"/>, once the victory has been played out.</summary>
    public OneListener<int, byte, int> BATTLE_RESULT_RECEIVED { get; } = new();

    public OneListener<ChatMessage> CHAT_MESSAGE_RECIEVED { get; } = new();

    public OneListener<MatchAction> OWN_PLAYER_ACTION_ADDED { get; } = new();

    public bool HasModel => _model is not null;

    /// <summary>Readable only while <see cref="HasModel"/>, that is, in the application's game state.</summary>
    [AllowNull]
    public GameModel Model
    {
        get => _model ?? throw new InvalidOperationException("No match is shown.");
        set => _model = value;
    }

    private MatchSnapshot Match => _matchManager.Match;

    public void ShowPlayer(int playerId, int locationIndex, bool isFireEvent)
    {
        _gameComponent.LocationComponent.MapLocation(locationIndex, $"{playerId}");
        Model.CurrentPlayer = Model.PlayersMap[playerId];
        Model.CountShowedPlayers++;

        foreach (
            var logic in _gameLogicConfiguration.Collection.Where(logic =>
                logic is IChangePlayerLogic && logic.Initialized
            )
        )
            logic.Restart();

        _gameLogicConfiguration.Show(playerId, locationIndex);
        UpdateAnotherLocationMeshRendererEnabled();
        if (isFireEvent)
            CURRENT_PLAYER_CHANGED.Invoke();
    }

    public void HidePlayer(int playerId)
    {
        if (_gameLogicConfiguration.Hide(playerId))
            Model.CountShowedPlayers--;
        UpdateAnotherLocationMeshRendererEnabled();
    }

    public void HideAllPlayers()
    {
        foreach (var playerId in Model.PlayersMap.Keys)
            HidePlayer(playerId);
    }

    public void UpdateAnotherLocationMeshRendererEnabled()
    {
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
                if (model.IsUnit)
                    model.SetChanged(DataType.Position);
            }
        }
    }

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
        TEAM_WINNED.Invoke(playerId, team, damage);
        if (player == Model.CurrentPlayer)
            _audioManager.PlaySingle("sound_battle_start");
    }

    public void PlayerEndBattle(int playerId)
    {
        var index = Model.PlayersMap[playerId].Index;
        Model.FinishTimes[index] = DateTime.MaxValue;
        _hudManager.UpdatePlayer(Match.Players[index], Match, Model);
    }

    public void BattleResult(int playerId, byte team, int damage) =>
        BATTLE_RESULT_RECEIVED.Invoke(playerId, team, damage);

    /// <summary>Only the shown board is heard.</summary>
    public void PlaySound(int playerId, string soundName)
    {
        if (playerId == Model.CurrentPlayer.PlayerId)
            _audioManager.PlaySingle(soundName, AudioClipChannel.Effect);
    }

    public void CompleteCommandsBeforeCurrentCommand(int playerId) =>
        _gameLogicConfiguration.TimeLineGameLogic.CompleteCommandsBeforeCurrentCommand(playerId);

    public void ParseChatMessage(ChatMessage message) => CHAT_MESSAGE_RECIEVED.Invoke(message);

    private void DamageHero(GamePlayerModel player, int damage)
    {
        var matchPlayer = _matchManager.PlayerDamage(player.PlayerId, damage);
        _hudManager.UpdatePlayer(matchPlayer, Match, Model);
        player.Hero.Set(DataType.Health, GetHeroHealth(matchPlayer));
        if (matchPlayer.Hp > 0)
            return;

        DestroyWhere(player, model => model.IsBusy);

        // A unit sold in this frame is on its way out already: its playback has been queued, and not yet played.
        var deaths = player
            .ObjectsMap.Where(model =>
                model.IsUnit
                && model.IsAlive
                && model.GetData<byte>(DataType.Side) == Fight.Fight.Defender
                && player.ServerPlayer.Records.Contains(model.Id)
            )
            .Select(unit => new FightAction(FightActionType.Die, 0, unit.Id, Point.Zero));
        _gameLogicConfiguration.Play(GetType(), player, [.. deaths]);
    }

    private void TakeNextPlaces()
    {
        foreach (var player in Match.Players)
            player.Place = Model.PlacesQueue.Dequeue();
        _hudManager.UpdatePlayers(Model, Match);
    }
}
