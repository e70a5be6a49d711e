/*
 * Drives one player's side of the protocol over an ILine and records what comes back. Each send is
 * followed by CatchUp, which drains the line, passes the packets to Take and then sends the
 * replies that Take has queued. Those replies go through Send and CatchUp again, so one request
 * can run a whole chain of exchanges before it returns. A status that names a new match drops the
 * copy and queues a Get; the next Snapshot becomes the MatchCopy, which later packets keep up to
 * date.
 */
using Net;
using Packet;
using Protocol.Packets;
using Protocol.Packets.Account;
using Protocol.Packets.Match;
using Protocol.Packets.Match.Actions;
using Player = Protocol.Packets.Player;

namespace LocalServer.Tests.Support;

/// <summary>A client that speaks the protocol and nothing more. It enters its matches and follows them in a copy.</summary>
internal sealed class BareClient(ILine line) : IDisposable
{
    private readonly HashSet<Guid> _seenIds = [];
    /// <summary>
    /// Replies wait here until the whole batch has been taken, so nothing is sent while packets are
    /// still being applied.
    /// </summary>
    private readonly Queue<ClientPacket> _replies = new();
    /// <summary>
    /// Handed to the copy when a snapshot creates it, so cards that arrive after that snapshot do
    /// not reach it.
    /// </summary>
    private MatchCardPlayer[] _cards = [];
    /// <summary>
    /// Keeps its value when the match is over, which lets Report ask for a finished match.
    /// </summary>
    private long _matchId;

    public int Id { get; private set; }
    public GameStatus Status { get; private set; }
    public MatchCopy? Copy { get; private set; }
    public MarketSlot[] Market { get; private set; } = [];
    public List<ServerPacket> Received { get; } = [];

    /// <summary>What the client does whenever a round's market has come.</summary>
    public Action<BareClient>? OnRound { get; set; }

    public bool IsClosed => line.IsClosed;
    public Snapshot Match => Copy?.Info ?? throw new InvalidOperationException("Not in a match");
    public MatchPlayer Own => Match.Players.Single(player => player.PlayerInfo.PlayerID == Id);

    public AuthInfo SignIn(string device) => Ask<AuthInfo>(new Android { DeviceId = device });

    public AuthState LogIn(AuthInfo login)
    {
        Id = login.PlayerID;
        return Ask<PlayerAuthState>(
            new PlayerAuth
            {
                PlayerId = Id,
                AuthTS = login.AuthTS,
                AuthKey = login.AuthKey,
            }
        ).State;
    }

    /// <returns>Everything that arrived in answer.</returns>
    public ServerPacket[] Send(ClientPacket request) => Send(PacketSerializer.Pack(request));

    /// <summary>
    /// The answer is the tail of Received past the count taken before sending. It therefore also
    /// holds packets that were already waiting on the line, and whatever the queued replies and
    /// OnRound brought in.
    /// </summary>
    public ServerPacket[] Send(byte[] message)
    {
        var known = Received.Count;
        line.Send(message);
        CatchUp();
        return [.. Received.Skip(known)];
    }

    public T Ask<T>(ClientPacket request) => Assert.Single(Send(request).OfType<T>());

    public ErrorType Refused(ClientPacket request)
    {
        // A request that failed to be stored is followed by what the server holds.
        var answer = Send(request);
        // The error has to come first; an empty answer gives null here and fails the type check.
        var error = Assert.IsType<ErrorPacket>(answer.FirstOrDefault());
        if (error.Type is not (ErrorType.STORAGE_FAILED or ErrorType.UNKNOWN))
            Assert.Single(answer);
        Assert.Equal(request.UID, error.ClientPacketUID);
        return error.Type;
    }

    /// <summary>
    /// Steps go on from the last one that the copy has applied: with LastStep 4, two actions get 5
    /// and 6. The actions are changed in place, while LastStep moves only when the echo is
    /// replayed.
    /// </summary>
    public Send Batch(params MatchAction[] actions)
    {
        foreach (var (index, action) in actions.Index())
            action.Step = Own.LastStep + index + 1;
        return new Send { Actions = actions };
    }

    /// <returns>The steps that the server echoed.</returns>
    public MatchAction[] Act(params MatchAction[] actions) =>
        Assert
            .Single(Send(Batch(actions)).OfType<Protocol.Packets.Match.Actions.Info>(), echo => echo.PlayerId == Id)
            .Actions;

    public PvPWin Report() => Ask<PvPWin>(new GetReport { MatchId = _matchId });

    public Player.Info Profile() => Ask<Player.Info>(new Player.GetInfo { PlayerID = Id });

    public int Owned(ItemType type) =>
        Ask<Player.PlayerItems>(new Player.Load()).Items.Where(item => item.Type == type).Sum(item => item.Count);

    /// <summary>Throws the copy away and fetches the match anew.</summary>
    public ServerPacket[] Resynchronize()
    {
        // Without a copy, the next Snapshot builds a new one instead of being compared with the
        // old one as the end of a round.
        Copy = null;
        return Send(new Get());
    }

    public void CatchUp()
    {
        var known = Received.Count;
        foreach (var message in line.Drain())
            Take((ServerPacket)PacketSerializer.UnpackWithError(message[4..]));

        // Worked out before the replies go out. A snapshot that a reply brings in is handled by
        // the nested CatchUp, so OnRound does not run twice for it.
        var isNewRound = Received.Skip(known).OfType<Snapshot>().Any();
        while (_replies.TryDequeue(out var reply))
            Send(reply);
        // State and Hp are read after the replies, so they show where the match stands by now. A
        // player with no life left gets no call.
        if (isNewRound && Status == GameStatus.InGame && Match.State == RoundState.Prepare && Own.Hp > 0)
            OnRound?.Invoke(this);
    }

    public void Dispose() => line.Dispose();

    private void Take(ServerPacket packet)
    {
        Assert.True(_seenIds.Add(packet.UID), "Every packet has an id of its own");
        Received.Add(packet);
        switch (packet)
        {
            case Player.Status status:
                TakeStatus(status);
                break;
            case MatchCards cards:
                _cards = cards.Players;
                break;
            case Market market:
                Market = market.Slots;
                break;
            // The copy changes its snapshot as the match goes on, and what arrived stays as it arrived.
            case Snapshot snapshot when Copy is null:
                Copy = new MatchCopy(
                    (Snapshot)PacketSerializer.UnpackWithError(PacketSerializer.Pack(snapshot)),
                    _cards
                );
                break;
            default:
                // Without a copy the packet is merely recorded.
                if (Copy?.Follow(packet) is { } reply)
                    _replies.Enqueue(reply);
                break;
        }
    }

    private void TakeStatus(Player.Status status)
    {
        Status = status.GameStatus;
        // A repeated status for the match already followed must not throw its copy away.
        if (Status != GameStatus.InGame || status.MatchId == _matchId)
            return;

        (_matchId, Copy) = (status.MatchId, null);
        _replies.Enqueue(new Get());
    }
}
