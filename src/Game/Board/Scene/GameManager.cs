using System.Diagnostics.CodeAnalysis;
using Protocol.Packets.Match;

namespace Game;

/// <summary>
/// The controller of the match scene, and the front of its four jobs: making board objects (<see cref="BoardObjects"/>),
/// showing boards (<see cref="BoardShowing"/>), keeping the action logs in step with the server's
/// (<see cref="ActionLog"/>), and carrying out what the end of a fight does (<see cref="FightEnding"/>). It holds the
/// match's model and the scene's events.
/// </summary>
public class GameManager : Manager, IPacketCheck<ActionsInfo>, IPacketCheck<ChatMessage>
{
    /// <summary>How many idle cycles pass between a unit's calls for attention.</summary>
    public const int IdleCyclesBeforeChooseMe = 3;

    private readonly OneListener<MatchSnapshot?> _snapshotValidationListener = new();
    private readonly OneListener _currentPlayerChangedListener = new();
    private readonly OneListener<ActionsInfo> _serverActionsReceivedListener = new();
    private readonly OneListener<int, byte, int> _teamWinnedListener = new();
    private readonly OneListener<int, byte, int> _battleResultReceivedListener = new();
    private readonly OneListener<ChatMessage> _chatMessageRecievedListener = new();
    private readonly OneListener<MatchAction> _ownPlayerActionAdded = new();

    [Inject]
    private IInject _inject;

    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private MatchRecordMap _matchRecordMap;

    private GameModel? _model;
    private BoardObjects? _objects;
    private BoardShowing? _showing;
    private ActionLog? _actionLog;
    private FightEnding? _fightEnding;

    /// <summary>The local copy of the match must be brought up to date, for comparing with this snapshot if there is one.</summary>
    public OneListener<MatchSnapshot?> SNAPSHOT_VALIDATE => _snapshotValidationListener;

    public OneListener CURRENT_PLAYER_CHANGED => _currentPlayerChangedListener;

    public OneListener<ActionsInfo> SERVER_ACTIONS_RECEIVED => _serverActionsReceivedListener;

    /// <summary>The board's owner, the side that won on it, and the damage.</summary>
    public OneListener<int, byte, int> TEAM_WINNED => _teamWinnedListener;

    /// <summary>Like <see cref="TEAM_WINNED"/>, once the victory has been played out.</summary>
    public OneListener<int, byte, int> BATTLE_RESULT_RECEIVED => _battleResultReceivedListener;

    public OneListener<ChatMessage> CHAT_MESSAGE_RECIEVED => _chatMessageRecievedListener;

    public OneListener<MatchAction> OWN_PLAYER_ACTION_ADDED => _ownPlayerActionAdded;

    public bool HasModel => _model is not null;

    /// <summary>Readable only while <see cref="HasModel"/>, that is, in the application's game state.</summary>
    [AllowNull]
    public GameModel Model
    {
        get => _model ?? throw new InvalidOperationException("No match is shown.");
        set => _model = value;
    }

    public BoardObjects Objects => _objects ??= _inject.Injected(new BoardObjects(this));

    public BoardShowing Showing => _showing ??= _inject.Injected(new BoardShowing(this));

    public ActionLog ActionLog => _actionLog ??= _inject.Injected(new ActionLog(this));

    public FightEnding FightEnding => _fightEnding ??= _inject.Injected(new FightEnding(this, Objects));

    public void ShowPlayer(int playerId, int locationIndex, bool isFireEvent) =>
        Showing.ShowPlayer(playerId, locationIndex, isFireEvent);

    public void HidePlayer(int playerId) => Showing.HidePlayer(playerId);

    public void HideAllPlayers() => Showing.HideAllPlayers();

    public void UpdateAnotherLocationMeshRendererEnabled() => Showing.UpdateAnotherLocationMeshRendererEnabled();

    /// <summary>Makes the views place themselves again, after the camera has moved.</summary>
    public void UpdatePositions() => Showing.UpdatePositions();

    /// <summary>Only the shown board is heard.</summary>
    public void PlaySound(int playerId, string soundName) => Showing.PlaySound(playerId, soundName);

    public void CompleteCommandsBeforeCurrentCommand(int playerId) =>
        Showing.CompleteCommandsBeforeCurrentCommand(playerId);

    /// <summary>The end of the fight on a player's board. Nothing else changes health and places during a battle.</summary>
    public void TeamWin(int playerId, byte team, int damage) => FightEnding.TeamWin(playerId, team, damage);

    public void PlayerEndBattle(int playerId) => FightEnding.PlayerEndBattle(playerId);

    public void BattleResult(int playerId, byte team, int damage) =>
        BATTLE_RESULT_RECEIVED.Invoke(playerId, team, damage);

    public void ParseChatMessage(ChatMessage message) => CHAT_MESSAGE_RECIEVED.Invoke(message);

    /// <summary>Numbers an own action and queues it. Only the replay applies it to the match and sends it.</summary>
    public void AddServerCommand(MatchAction serverAction) => ActionLog.AddServerCommand(serverAction);

    /// <summary>Takes the server's echo of one player's actions: new steps are queued, known ones must match the log.</summary>
    public void Parse(ActionsInfo info) => ActionLog.Parse(info);

    /// <summary>Fetches the match afresh. A recorded match that is replayed offline cannot be fetched, and plays on.</summary>
    public void SwitchToReconnectState() => ActionLog.SwitchToReconnectState();

    public void SnapshotValidate(MatchSnapshot? info) => SNAPSHOT_VALIDATE.Invoke(info);

    public ObjectModel? FindUnit(int playerId, int id) => Objects.FindUnit(playerId, id);

    public ObjectModel UnitById(int playerId, int id) => Objects.UnitById(playerId, id);

    public ObjectModel HeroById(int playerId, bool isTarget) => Objects.HeroById(playerId, isTarget);

    /// <summary>Creates a unit or an effect on a player's board, at its origin.</summary>
    public ObjectModel Create(int playerId, int id, int recordId, byte side) =>
        Objects.Create(playerId, id, recordId, side);

    /// <summary>Makes effects ready to be used again, so that the first battle takes them from the queue.</summary>
    public void WarmEffects() => Objects.WarmEffects();

    /// <summary>A hero belongs to no object map; the caller keeps it.</summary>
    public ObjectModel CreateHero(int playerId, byte team) => Objects.CreateHero(playerId, team);

    /// <summary>The template of the player's hero's view.</summary>
    public string GetHeroPrefab(int playerId) => Objects.GetHeroPrefab(playerId);

    public byte GetCardLevel(int playerId, int recordId) => Objects.GetCardLevel(playerId, recordId);

    public Stats CreateStats(ChessRecord record, byte cardLevel) => Objects.CreateStats(record, cardLevel);

    public void Destroy(int playerId, int id) => Objects.Destroy(playerId, id);

    /// <summary>Removes every object of every board, and the views that showed them.</summary>
    public void Clear() => Objects.Clear();

    /// <summary>Empties every board but for its reserve and for what a drag holds.</summary>
    public void ClearField() => Objects.ClearField();

    public AnimationData GetAnimationData(ObjectModel model, string name) => Objects.GetAnimationData(model, name);

    /// <summary>0 for what loops.</summary>
    public float GetDuration(string templateName, string subName) => Objects.GetDuration(templateName, subName);

    public Material GetMaterial(string materialName) => Objects.GetMaterial(materialName);

    public void TryToChangeView(int playerId, ObjectModel unit, string templateName) =>
        Objects.TryToChangeView(playerId, unit, templateName);

    void IPacketCheck<ActionsInfo>.Check(PacketCheck check, ActionsInfo info) =>
        check.Each(info.Actions, (inner, action) => inner.Action(_fightRecordMap, _matchRecordMap, action));

    void IPacketCheck<ChatMessage>.Check(PacketCheck check, ChatMessage message) =>
        check.Has(message.Text).Defined(message.Type);
}
