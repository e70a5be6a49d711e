/*
 * Rebuilds the whole scene of a match in one synchronous pass and then enters the prepare phase.
 * Do loads the location, replaces the players in the model, creates units on their boards, sets
 * the camera and maps the round states. The order matters: BuildUnits walks the boards that
 * BuildPlayers has just set up. Everything is read from the match manager's current snapshot, so
 * that has to be updated before this state is entered.
 */
namespace Game.States;

/// <summary>Builds location, heroes, boards and HUD models from the snapshot just adopted, and starts its round.</summary>
public class InitFromSnapshotGameState : GameActionState
{
    private const int DefaultLocationId = 1;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private GameStateManager _gameStateManager;

    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    [Inject]
    private HUDManager _hudManager;

    [Inject]
    private CampaignManager _campaignManager;

    [Inject]
    private InitializationManager _initializationManager;

    [Inject]
    private GameComponent _gameComponent;

    [Inject]
    private IPrefabManager _prefabManager;

    private MatchSnapshot Match => _matchManager.Match;

    private GameModel Model => _gameManager.Model;

    private LocationComponent Holder => _gameComponent.LocationComponent;

    public override bool Do()
    {
        TryToLoadLocation(GetLocationName());
        BuildPlayers();
        BuildUnits();
        PlaceCamera(isBattle: Match.State == RoundState.Battle);
        // The mapping has to be in place before the switch below enters one of the mapped states.
        MapRoundStates();
        // A snapshot of a later phase goes through Prepare too: that state hands over to Ready at
        // once, and Ready counts down from 0 seconds if the battle already runs.
        _gameStateManager.SwitchToState(GameState.Prepare);
        return true;
    }

    private string GetLocationName()
    {
        var locationId = DefaultLocationId;
        if (_campaignManager.HasData)
        {
            var chapter = Match.Type == MatchType.Campaign ? Match.ChapterID : _campaignManager.GetCurrentChapterId();
            // Chapter numbers start at 1, so chapter 3 reads Chapters[2].
            locationId = _campaignManager.Chapters[chapter - 1].LocationID;
        }

        // Missing info, a missing location list, an unknown id and a location without a prefab
        // name all end in this exception.
        return _initializationManager
                .Info?.Locations?.FirstOrDefault(location => location.LocationID == locationId)
                ?.PrefabName
            ?? throw new KeyNotFoundException($"There is no location {locationId}.");
    }

    private void TryToLoadLocation(string name)
    {
        if (Holder.LocationItemComponent is { } loaded)
        {
            // A rebuild in the same location keeps the loaded node; its shadow texture and effects
            // are not set up again.
            if (loaded.Node.Name == name)
                return;
            _prefabManager.Release(loaded.Node);
        }

        LoadLocation(name);
    }

    private void LoadLocation(string name)
    {
        var node = _prefabManager.Get(name, sync: true).Instantiate();
        // TryToLoadLocation compares this name with the wanted one, so it has to stay exactly the
        // prefab name.
        node.Name = name;
        node.SetParent(Holder.Node);

        var location = node.Require<LocationItemComponent>();
        foreach (var material in location.MaterialsWithShadow)
            material.SetTexture("_DepthTex", Holder.GetShadowTexture());
        Holder.LocationItemComponent = location;
        Holder.ShowEffects(name);
    }

    private void BuildPlayers()
    {
        // Logics that stopped after the timeline may have left it commands for the old boards.
        _gameLogicConfiguration.TimeLineGameLogic.ClearCommands();
        _gameManager.Clear();

        var ownId = _matchManager.OwnPlayer.PlayerInfo.PlayerID;
        // ConvertAll keeps the order, so heroes[i] belongs to Match.Players[i].
        var heroes = Array.ConvertAll(
            Match.Players,
            player => _gameManager.CreateHero(player.PlayerInfo.PlayerID, Fight.Fight.Defender)
        );
        Model.InitPlayers(Match.Players, ownId, heroes);

        _gameLogicConfiguration.HideAllUnitsLogic();
        _gameManager.ShowPlayer(ownId, locationIndex: 0, isFireEvent: true);
        _hudManager.InitModel(Model, Match);
    }

    private void BuildUnits()
    {
        foreach (var board in Model.PlayersMap.Values)
        {
            // The own starting figures come out of their window first.
            var player = Match.Players[board.Index];
            // True only for the own board while round 1 is being prepared; that board then gets
            // just the reserve. In round 2, or in the battle of round 1, it gets AllChess, as the
            // opponent's board does in either case.
            var isGift = board == Model.OwnPlayer && Match is { Round: 1, State: RoundState.Prepare };
            _gameLogicConfiguration.CreateUnits(GetType(), board, isGift ? player.Reserve : player.AllChess());
        }
    }

    private void PlaceCamera(bool isBattle)
    {
        CameraHelper.GetCameraParams(isBattle, out var position, out var angle);
        var camera = CameraHelper.WorldCamera.Node;
        camera.LocalPosition = position;
        camera.LocalEulerAngles = new Vector3(angle, 0, 0);
        CameraHelper.SetWorldPosition(position);
        Holder.ShadowLength = isBattle ? 1 : 0;
    }

    private void MapRoundStates()
    {
        // Any type other than Multiplayer gets the campaign states.
        if (Match.Type == MatchType.Multiplayer)
            MapRoundStates<GamePrepareState, GameReadyState, GameBattleState>();
        else
            MapRoundStates<GameCampaignPrepareState, GameCampaignReadyState, GameCampaignBattleState>();
    }

    /// <summary>
    /// Maps all three phases together, so that none stays mapped to the class of an earlier match
    /// of another type.
    /// </summary>
    private void MapRoundStates<TPrepare, TReady, TBattle>()
        where TPrepare : GameActionState, new()
        where TReady : GameActionState, new()
        where TBattle : GameActionState, new()
    {
        _gameStateManager.Map<TPrepare>(GameState.Prepare);
        _gameStateManager.Map<TReady>(GameState.Ready);
        _gameStateManager.Map<TBattle>(GameState.Battle);
    }
}
