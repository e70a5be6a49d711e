using Art.Portraits;
using Engine.Rendering;

namespace Game.States;

/// <summary>Owns the match for as long as it lasts: its model, its state machine, and the update of its logics.</summary>
public sealed class AppGameState : AppActionState
{
    [Inject]
    private GameStateManager _gameStateManager;

    [Inject]
    private ITimer _timer;

    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    [Inject]
    private GameManager _gameManager;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    [Inject]
    private IAudioManager _audioManager;

    [Inject]
    private GameComponent _gameComponent;

    [Inject]
    private GamePoolManager _gamePoolManager;

    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private DescriptionProvider _descriptions;

    [Inject]
    private MatchRecordMap _matchRecordMap;

    [Inject]
    private RestCollector _restCollector;

    [Inject]
    private IWindowsManager _windowsManager;

    private bool _isWarm;

    public override bool Do()
    {
        _gameComponent.LocationComponent.Node.SetActive(true);
        _audioManager.Stop(AudioClipChannel.Music);
        _gameManager.Model = new GameModel();
        _timer.POST_TICK.Subscribe(WhileRunning, UpdateLogics);
        // Only the preparation rests: a battle's frames are the busiest of all, and collect as their phase has it.
        _restCollector.Resume(() =>
            _gameStateManager.Current?.Is(GameState.Prepare) == true && RestCollector.IsStill(_windowsManager)
        );
        _backOfficeAnalyticsManager.SendOpenWindow(BackOfficeWindowType.Battle, BackOfficeWindowSourceType.Battle);

        // Last, because it returns to the lobby at once when the player turns out to be in no match.
        _gameStateManager.SwitchToState(GameState.GetReconnectMatchState(isNeedToReceiveStatus: false));
        return false;
    }

    public override void Dispose()
    {
        _restCollector.Pause();
        _gameComponent.LocationComponent.Node.SetActive(false);
        _gameStateManager.SwitchToState(GameState.DisposedGame);
        _gameManager.Clear();
        _gameManager.Model = null;
        _gameLogicConfiguration.TimeLineGameLogic.ClearCommands();
        _gameLogicConfiguration.UITimeLineGameLogic.ClearCommands();
        _gameLogicConfiguration.ClearUnitLogics();
        _matchManager.UpdateMatch(null);
        _gamePoolManager.TrimToStock();

        // What the match drew, and what it built, would otherwise still be held while the lobby is built anew.
        Graphics.FreeCaches();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private void UpdateLogics()
    {
        // The list is read afresh at every step, because an update may add or remove logics.
        for (int i = 0; i < _gameLogicConfiguration.Collection.Length; i++)
        {
            if (_gameLogicConfiguration.Collection[i] is { Initialized: true } logic)
                logic.Update();
        }

        if (!_isWarm && _gameStateManager.Current?.Is(GameState.Prepare, GameState.Ready, GameState.Battle) == true)
            WarmUp();
    }

    /// <summary>
    /// Runs once the match has been built, while the loading screen still covers it. The rivals' figures come next to
    /// the own board when the starting figures land and at the first ready, so a view of each waits in the pool, and a
    /// label for each; the effects that the first battle makes wait as those of a later one do, the banners of its
    /// result are built once, the players' avatars are painted for the panels, and the kinds of drawing that only a battle
    /// shows are drawn once where nobody sees them, so that the driver is ready for them; then whatever building the match
    /// left behind is collected, before a collection in play would have to carry it. A collection moves what survives it
    /// one generation up, so it runs twice: what the match keeps then sits with the oldest, and the young collections of
    /// play copy only what play makes.
    /// </summary>
    private void WarmUp()
    {
        _isWarm = true;
        var figures = _matchManager.Match.Players.SelectMany(player => player.Actors).ToList();
        foreach (var chess in figures)
            _gamePoolManager.Preload(_fightRecordMap.ActorsMap[ChessRecord.GetID(chess.Id, chess.Level)]);
        WarmCopiesForTheFirstBattle();
        WarmViewsOfARehearsedRound();
        _gamePoolManager.Warm(PrepareStatusBarBehaviour.Name, figures.Count);
        _gameManager.WarmEffects();
        BannersFeature.Prepare(_descriptions);
        if (Graphics.Device is not null)
            PortraitCatalog.PaintAhead([.. _matchManager.Match.Players.SelectMany(AvatarsOf)]);
        Graphics.Rehearse();
        for (int i = 0; i < 2; i++)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    /// <summary>
    /// The first battle puts the opponent's figures and hero next to the own board's, and views of a template that both
    /// boards hold are then wanted at once. Any rival may be that opponent, so the pool is filled for the one with the
    /// most of each template; built now, these views are not built in the ready phase, where they would stay young and be
    /// copied by the first collection of the battle.
    /// </summary>
    private void WarmCopiesForTheFirstBattle()
    {
        var own = _matchManager.OwnPlayer;
        var rivals = _matchManager.Match.Players.Where(player => player != own).ToList();
        var wanted = new Dictionary<string, int>();
        foreach (var rival in rivals)
        {
            var rivalCounts = rival
                .Actors.Select(PrefabOf)
                .Append(_gameManager.GetHeroPrefab(rival.PlayerInfo.PlayerID))
                .CountBy(name => name);
            foreach (var (name, count) in rivalCounts)
                wanted[name] = Math.Max(wanted.GetValueOrDefault(name), count);
        }
        var owned = own
            .Actors.Select(PrefabOf)
            .Append(_gameManager.GetHeroPrefab(own.PlayerInfo.PlayerID))
            .CountBy(name => name)
            .ToDictionary();
        foreach (var (name, count) in wanted)
        {
            int lacking = _gamePoolManager.Lacking(name, count + owned.GetValueOrDefault(name));
            while (lacking-- > 0)
                _gamePoolManager.AddIdle(name);
        }
    }

    /// <summary>
    /// The summons and effects that the first battle shows, and as many copies of each as it shows at once, depend on the
    /// fights; those are not known before the ready phase, and views built then stay young into the battle. The boards as
    /// they stand, each fought by the next, show nearly the same: their views are built now, and the ready phase builds
    /// only what the real pairing wants beyond them.
    /// </summary>
    private void WarmViewsOfARehearsedRound()
    {
        var match = _matchManager.Match;
        if (match.Players.Length < 2)
            return;

        int[] nextOfEach =
        [
            .. match.Players.Select((_, i) => match.Players[(i + 1) % match.Players.Length].PlayerInfo.PlayerID),
        ];
        var rehearsal = new RoundCalculation(
            match,
            nextOfEach,
            _fightRecordMap.Info,
            _matchManager.CardPlayers,
            _matchRecordMap.Info.ReadyTime,
            _matchManager.OwnPlayer.PlayerInfo.PlayerID,
            _gameLogicConfiguration.BindCommandParserGameLogic,
            isRehearsal: true
        );
        int lastUid = _gameLogicConfiguration.BindCommandParserGameLogic.LastUid;
        rehearsal.Calculate();
        _gameLogicConfiguration.BindCommandParserGameLogic.GiveBackUidsAfter(lastUid);
        if (rehearsal.Outcome is not { } outcome)
            return;

        var reserved = match
            .Players.SelectMany(player => player.Actors)
            .Where(chess => MatchHelper.IsReservePosition(chess.Position))
            .Select(PrefabOf);
        _gamePoolManager.BuildLacking(BattleViews.Wanted(outcome.Commands, _fightRecordMap, reserved));
    }

    private string PrefabOf(MatchPlayerChess chess) =>
        _fightRecordMap.ActorsMap[ChessRecord.GetID(chess.Id, chess.Level)].PrefabName;

    private static string[] AvatarsOf(MatchPlayer player) =>
        [player.PlayerInfo.Avatar + AvatarManager.HeroPostfix, player.PlayerInfo.Avatar];
}
