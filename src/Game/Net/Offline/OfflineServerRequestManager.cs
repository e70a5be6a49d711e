using Net.Logs;
using Packet;
using Protocol.Packets;
using MatchPackets = Protocol.Packets.Match;

namespace Net;

/// <summary>
/// Stands in for the server in an offline build: it sends nothing, and feeds a recording's packets to the connection at the
/// pace at which they were recorded, waiting where the recording waited for the player to search for a match.
/// </summary>
public sealed class OfflineServerRequestManager : ServerRequestManager
{
    /// <summary>The storage sub-folder of offline runs, so that a replayed login never replaces the real one.</summary>
    public const string StorageFolder = "offline";

    private const double LongestGapSeconds = 70;

    [Inject]
    private NetConnection _netConnection;

    [Inject]
    private ITimer _timer;

    [Inject]
    private ServerTimeManager _serverTimeManager;

    [Inject]
    private AppStateManager _appStateManager;

    /// <summary>A recorded request of these types holds the replay until the client makes the same request.</summary>
    private readonly HashSet<Type> _forbiddenSendCommandTypes = [typeof(MatchPackets.Search)];

    private Queue<PacketLog>? _logs;
    private float _firstTime;
    private DateTime _firstDateTime;
    private bool _isInitialized;

    private static float Clock => Time.RealTime * Time.Scale;

    /// <summary>What was recorded after loading waits until loading has ended here too.</summary>
    private bool MayReceive => !_isInitialized || _appStateManager.Current?.Is(AppState.Game, AppState.Lobby) == true;

    public override void Initialize()
    {
        base.Initialize();
        _isInitialized = false;
        _timer.TICK.Subscribe(WhileAlive, Replay);
    }

    public override void Send(ClientPacket packet)
    {
        if (_logs is null)
            return;

        // However long the player took to make the request, what followed in the recording keeps its pace.
        if (_logs.TryPeek(out var next) && IsHeld(next) && next.value.GetType() == packet.GetType())
            JumpTo(_logs.Dequeue());
        if (Defines.FAST_SEARCH && packet is MatchPackets.Search)
            PushUpToMatch(_logs);
    }

    private bool IsHeld(PacketLog entry) =>
        entry.io == PacketLogIO.Out && _forbiddenSendCommandTypes.Contains(entry.value.GetType());

    private void Replay()
    {
        // The recording begins with the login, whose reply must not overtake the consent dialog.
        if (_logs is null && _appStateManager.Current != AppState.Auth)
            return;

        if (_logs is null)
            MoveReferenceTo(_logs = new Queue<PacketLog>(OfflineProtocolCommands.Unpack()));

        while (MayReceive && _logs.TryPeek(out var next) && !IsHeld(next) && IsDue(next))
            Push(_logs.Dequeue());
    }

    private double SecondsUntil(PacketLog entry) => (entry.time - _firstDateTime).TotalSeconds - (Clock - _firstTime);

    private bool IsDue(PacketLog entry)
    {
        double wait = SecondsUntil(entry);
        if (entry.io == PacketLogIO.Out || wait <= 0)
            return true;
        if (wait <= LongestGapSeconds)
            return false;

        LogConsole.Warning($"skip time {wait} {entry.key} {Clock - _firstTime}");
        JumpTo(entry);
        return true;
    }

    /// <summary>Makes the entry's moment the present one, for the replay and for the server's clock.</summary>
    private void JumpTo(PacketLog entry)
    {
        _serverTimeManager.RewindServerTime(SecondsUntil(entry));
        (_firstDateTime, _firstTime) = (entry.time, Clock);
    }

    private void MoveReferenceTo(Queue<PacketLog> logs)
    {
        if (logs.TryPeek(out var next))
            (_firstDateTime, _firstTime) = (next.time, Clock);
    }

    private void PushUpToMatch(Queue<PacketLog> logs)
    {
        while (logs.TryDequeue(out var entry))
        {
            Push(entry);
            if (entry.value is not MatchPackets.Info match)
                continue;

            MoveReferenceTo(logs);
            double skipped = _serverTimeManager.SecondsUntil(match.StateTime);
            _serverTimeManager.RewindServerTime(skipped);
            LogConsole.Warning($"skip time {skipped} {logs.FirstOrDefault().key}");
            return;
        }
    }

    private void Push(PacketLog entry)
    {
        if (entry.io == PacketLogIO.Out)
            return;

        _isInitialized |= entry.value is Protocol.Packets.Player.Offers;
        _netConnection.Queue.Push(new Game.Net.Packet(entry.key, entry.value, entry.value as ErrorPacket));
        Log.Info(Channel.Net, new ReceiveOfflinePacketLogger(entry.key, entry.value));
    }
}
