/*
 * Links the server connection with the match screens. Requests go out through the server manager,
 * while the Parse methods either raise a listener or write the packet into the state held here. An
 * arriving snapshot is only announced: nothing is held until UpdateMatch is called, which sets the
 * match, the own player and the out list together. Lookups, readiness and damage then work on
 * those same player objects and announce each change through PLAYER_CHANGED. The explicit Check
 * methods test packets against the configuration, the known heroes and, for pairings, the held
 * match.
 */
using Protocol.Packets.Match;
using StateInfo = Protocol.Packets.Match.StateInfo;

namespace Game.Managers;

/// <summary>
/// Holds the client's copy of the current match, sends the match requests and takes the match packets. The copy is
/// changed in place by the replay and the round end, and replaced only by a resynchronization.
/// </summary>
public class MatchManager
    : Manager,
        IPacketCheck<MatchSnapshot>,
        IPacketCheck<MatchCards>,
        IPacketCheck<MatchEnemies>,
        IPacketCheck<MatchPlayerStatus>,
        IPacketCheck<PlayerReady>,
        IPacketCheck<SearchInfo>,
        IPacketCheck<StateInfo>,
        IPacketCheck<PvPWin>
{
    /// <summary>
    /// Read only by the packet checks, to tell whether a figure or card exists at the level a
    /// packet names.
    /// </summary>
    [Inject]
    private FightRecordMap _fightRecordMap;

    /// <summary>
    /// Gives the snapshot check the board and reserve sizes and the table of hero levels.
    /// </summary>
    [Inject]
    private MatchRecordMap _matchRecordMap;

    [Inject]
    private InitializationManager _initializationManager;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private PlayerInfo _playerInfo;

    private MatchSnapshot? _match;
    /// <summary>
    /// The same object as in the match's player array, so a write through it changes the record.
    /// Set only in UpdateMatch, and null if the match does not list the user.
    /// </summary>
    private MatchPlayer? _ownPlayer;

    public OneListener<SearchInfo> GAME_FOUND { get; } = new();
    public OneListener<MatchSnapshot> MATCH_RECIEVED { get; } = new();
    public OneListener<PvPWin> MATCH_PVP_WIN_RECIEVED { get; } = new();
    public OneListener<CampaignWin> MATCH_CAMPAIGN_WIN_RECIEVED { get; } = new();
    /// <summary>
    /// Raised for each StateInfo packet, whatever state it carries; listeners must look at the
    /// state themselves.
    /// </summary>
    public OneListener<StateInfo> PREPARE_GAME_ENDED { get; } = new();
    public OneListener<MatchPlayer> PLAYER_CHANGED { get; } = new();
    public OneListener<MatchPlayer> PLAYER_CHESS_CHANGED { get; } = new();

    public bool HasMatch => _match is not null;

    /// <summary>Only while <see cref="HasMatch"/>.</summary>
    public MatchSnapshot Match => _match ?? throw new InvalidOperationException("There is no match.");

    /// <summary>
    /// Needs more than HasMatch: it also throws when the held match has no player with the user's
    /// id.
    /// </summary>
    public MatchPlayer OwnPlayer => _ownPlayer ?? throw new InvalidOperationException("The player is in no match.");

    /// <summary>For each player index, the id of its attacker; null until the server pairs the round.</summary>
    public int[]? Enemies { get; private set; }

    /// <summary>
    /// Empty until the first cards packet, and replaced whole by each one; UpdateMatch leaves it as
    /// it is.
    /// </summary>
    public MatchCardPlayer[] CardPlayers { get; private set; } = [];

    /// <summary>The ids of the players who are out, first out first.</summary>
    public List<int> LeavedPlayers { get; private set; } = [];

    public void Search() => _serverRequestManager.SearchMatch();

    public void CancelSearch() => _serverRequestManager.SearchCancel();

    public void GetMatch()
    {
        // Forgets the old pairings before asking, so FindAttacker gives null until a new
        // MatchEnemies packet is parsed.
        Enemies = null;
        _serverRequestManager.GetMatch();
    }

    public void GetMatchReport(long matchId) => _serverRequestManager.GetMatchReport(matchId);

    public void LeaveMatch() => _serverRequestManager.LeaveMatch();

    /// <summary>
    /// Marks the own player at once instead of waiting for a PlayerReady packet, which would write
    /// the same field again. Call it only while OwnPlayer is available, since that getter throws
    /// otherwise.
    /// </summary>
    public void Ready(bool isReady)
    {
        _serverRequestManager.Ready(isReady);
        OwnPlayer.ReadyState = isReady ? ReadyState.Ready : ReadyState.Prepare;
        ChangePlayer(OwnPlayer);
    }

    public void WinResult(string hash) => _serverRequestManager.WinResult(hash);

    public void Parse(SearchInfo info) => GAME_FOUND.Invoke(info);

    public void Parse(MatchPlayerStatus status)
    {
        // A status for an unknown player, or one that arrives when no match is held, is dropped
        // without an error.
        if (FindPlayer(status.PlayerId) is not { } player)
            return;

        // Runs before the new status is written, so MarkOut still sees the player's earlier
        // status.
        if (status.Status == PlayerStatus.Leave)
            Standings.MarkOut(player, LeavedPlayers);
        player.PlayerStatus = status.Status;
        ChangePlayer(player);
    }

    public void Parse(PlayerReady ready)
    {
        if (FindPlayer(ready.PlayerId) is not { } player)
            return;

        player.ReadyState = ready.ReadyState;
        ChangePlayer(player);
    }

    public void Parse(StateInfo info) => PREPARE_GAME_ENDED.Invoke(info);

    public void Parse(MatchCards cards) => CardPlayers = cards.Players;

    /// <summary>
    /// A null packet clears the pairings, after which FindAttacker returns null for every index.
    /// </summary>
    public void ParseEnemies(MatchEnemies? enemies) => Enemies = enemies?.Enemies;

    /// <summary>Only announces the snapshot: the reconnect state adopts it, the validation compares it.</summary>
    public void ParseInfo(MatchSnapshot info) => MATCH_RECIEVED.Invoke(info);

    public void ParsePvPWin(PvPWin win) => MATCH_PVP_WIN_RECIEVED.Invoke(win);

    public void ParseCampaignWin(CampaignWin win) => MATCH_CAMPAIGN_WIN_RECIEVED.Invoke(win);

    /// <summary>
    /// Passing null ends the match: HasMatch turns false, Match and OwnPlayer throw, and the out
    /// list is empty. No listener is raised here, and Enemies keeps its value.
    /// </summary>
    public void UpdateMatch(MatchSnapshot? info)
    {
        _match = info;
        // Must follow the assignment of _match, because FindPlayer searches that field; the other
        // way round it would return a player of the previous match.
        _ownPlayer = FindPlayer(_playerInfo.UserId);
        // Rebuilt from the snapshot's players alone, so exits noted earlier are not carried over.
        LeavedPlayers = info is null ? [] : Standings.GetOutList(info.Players);
    }

    /// <summary>Null as well outside a match, when packets of the last one may still arrive.</summary>
    public MatchPlayer? FindPlayer(int playerId) =>
        _match?.Players.FirstOrDefault(player => player.PlayerInfo.PlayerID == playerId);

    /// <summary>
    /// For ids that must be in the match; use FindPlayer where a packet may be late.
    /// </summary>
    public MatchPlayer GetPlayer(int playerId) =>
        FindPlayer(playerId) ?? throw new KeyNotFoundException($"The match has no player {playerId}.");

    /// <summary>Who attacks a player's board in this round, while the pairings are known.</summary>
    public MatchPlayer? FindAttacker(int playerIndex) =>
        Enemies is { } enemies && (uint)playerIndex < (uint)enemies.Length
            ? RoundResult.FindAttacker(Match, enemies, playerIndex)
            : null;

    /// <summary>
    /// Throws KeyNotFoundException for an unknown id or without a match. The returned player is the
    /// held record itself, already changed.
    /// </summary>
    public MatchPlayer PlayerDamage(int playerId, int damage)
    {
        var player = GetPlayer(playerId);
        // Gets the out list too, and runs before the announcement so that listeners read the new
        // figures.
        Standings.ApplyDamage(player, damage, LeavedPlayers);
        ChangePlayer(player);
        return player;
    }

    /// <summary>
    /// Records are changed in place, which nobody notices by itself, so call this after the last
    /// write.
    /// </summary>
    public void ChangePlayer(MatchPlayer player) => PLAYER_CHANGED.Invoke(player);

    public void ChangePlayerChess(MatchPlayer player) => PLAYER_CHESS_CHANGED.Invoke(player);

    /// <summary>
    /// Decided from the player's record, without a look at LeavedPlayers.
    /// </summary>
    public bool IsLeaved(MatchPlayer player) => player.IsOut();

    /// <summary>
    /// A null player list passes the own-player test, since null != false is true, and is left to
    /// Each; an empty list fails it. The ?. on each entry matters because this test is evaluated
    /// before Each runs. A player without PlayerInfo is checked with hero id 0.
    /// </summary>
    void IPacketCheck<MatchSnapshot>.Check(PacketCheck check, MatchSnapshot info) =>
        check
            .NotNegative(info.Round)
            .Defined(info.Type)
            .Defined(info.State)
            .Moment(info.StateTime)
            .That(
                info.Players?.Any(player => player?.PlayerInfo?.PlayerID == _playerInfo.UserId) != false,
                nameof(info.Players),
                "does not hold the own player"
            )
            .Each(
                info.Players,
                (inner, player) =>
                    inner
                        .Player(_fightRecordMap, _matchRecordMap, player)
                        .Known(
                            player.PlayerInfo?.HeroID ?? 0,
                            _initializationManager.HasHero,
                            nameof(ShortPlayer.HeroID)
                        )
            );

    /// <summary>For each player of the match the id of its opponent, or 0 for one who is out.</summary>
    void IPacketCheck<MatchEnemies>.Check(PacketCheck check, MatchEnemies enemies) =>
        check
            .Has(enemies.Enemies)
            .That(
                _match is null || enemies.Enemies?.Length == _match.Players.Length,
                nameof(enemies.Enemies),
                "does not pair the players of the match"
            )
            .That(
                _match is null || enemies.Enemies?.All(id => id == 0 || FindPlayer(id) is not null) == true,
                nameof(enemies.Enemies),
                "names a player who is not in the match"
            );

    /// <summary>
    /// Looks up figure and level as a pair, so a known figure at a level without a card is reported
    /// as well.
    /// </summary>
    void IPacketCheck<MatchCards>.Check(PacketCheck check, MatchCards cards) =>
        check.Each(
            cards.Players,
            (inner, player) =>
                inner.Each(
                    player.Cards,
                    (card, level) =>
                        card.That(
                            _fightRecordMap.HasCardLevel(level.FigureID, level.Level),
                            nameof(level.FigureID),
                            $"is the card of figure {level.FigureID} at level {level.Level}, which is unknown"
                        )
                )
        );

    /// <summary>The search seats the players it found, each of whom must be there; the match brings their heroes.</summary>
    void IPacketCheck<SearchInfo>.Check(PacketCheck check, SearchInfo info) => check.Each(info.Players, (_, _) => { });

    /// <summary>
    /// Tests only the status value; an unknown player id passes here and is dropped by Parse.
    /// </summary>
    void IPacketCheck<MatchPlayerStatus>.Check(PacketCheck check, MatchPlayerStatus status) =>
        check.Defined(status.Status);

    void IPacketCheck<PlayerReady>.Check(PacketCheck check, PlayerReady ready) => check.Defined(ready.ReadyState);

    void IPacketCheck<StateInfo>.Check(PacketCheck check, StateInfo info) =>
        check.Defined(info.State).Moment(info.StateTime);

    /// <summary>
    /// Figures are looked up by id and level together, and the hero by its id. The empty callback
    /// on Rewards adds no test of its own to what Each does.
    /// </summary>
    void IPacketCheck<PvPWin>.Check(PacketCheck check, PvPWin win) =>
        check.Each(
            win.Players,
            (inner, player) =>
                inner
                    .With(player.PlayerInfo, (info, each) => info.Known(each.HeroID, _initializationManager.HasHero))
                    .Has(player.Statistic)
                    .Each(player.Rewards, (_, _) => { })
                    .Each(
                        player.Figures,
                        (figure, each) => figure.Figure(_fightRecordMap, each.ID, each.Level, nameof(each.ID))
                    )
        );
}
