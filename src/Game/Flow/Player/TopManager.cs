/*
 * Sends leaderboard requests for players or clans and tracks each kind with its own
 * AwaitedRequest. GetTop begins the wait and sends the request; the Parse overload for that kind
 * of reply ends the wait and raises the matching event. Dispose ends both waits.
 */
using ClanTop = Protocol.Packets.Clan.Top.List;
using PlayerTop = Protocol.Packets.Player.Top.List;

namespace Game.Managers;

/// <summary>Requests the leaderboards and passes the replies on.</summary>
public sealed class TopManager : Manager, IPacketCheck<PlayerTop>, IPacketCheck<ClanTop>
{
    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private NetConnection _netConnection;

    [Inject]
    private ITimer _timer;

    [Inject]
    private ConnectionErrorGameManager _connectionErrorGameManager;

    /// <summary>
    /// Two separate waits, so that a reply with players does not end a wait for clans.
    /// </summary>
    private readonly AwaitedRequest _players = new("the players' leaderboard", typeof(Protocol.Packets.Player.Top.Get));
    private readonly AwaitedRequest _clans = new("the clans' leaderboard", typeof(Protocol.Packets.Clan.Top.Get));

    public OneListener<PlayerTop> TOP_PLAYERS_UPDATE { get; } = new();
    public OneListener<ClanTop> TOP_CLANS_UPDATE { get; } = new();

    public void GetTop(TopCategoryType categoryType, TopType topType)
    {
        // A category that is neither of the two is only logged: no wait begins and nothing is
        // sent.
        if (categoryType == TopCategoryType.Players)
        {
            // The wait begins before the request goes out, so it is already in place when the
            // reply comes.
            _players.Begin(_netConnection, _timer, _connectionErrorGameManager);
            _serverRequestManager.GetPlayersTop(topType);
        }
        else if (categoryType == TopCategoryType.Clans)
        {
            _clans.Begin(_netConnection, _timer, _connectionErrorGameManager);
            _serverRequestManager.GetClanTop(topType);
        }
        else
            Log.NotImplementedException();
    }

    public void Parse(PlayerTop data)
    {
        // Ended before the listeners run: one that asks for another table at once begins a new
        // wait, which ending it afterwards would cancel.
        _players.End();
        TOP_PLAYERS_UPDATE.Invoke(data);
    }

    public void Parse(ClanTop data)
    {
        _clans.End();
        TOP_CLANS_UPDATE.Invoke(data);
    }

    public override void Dispose()
    {
        // Either wait may still be open here, and its reply may no longer come.
        _players.End();
        _clans.End();
        base.Dispose();
    }

    /// <summary>
    /// A position of 0 passes and a negative one does not.
    /// </summary>
    void IPacketCheck<PlayerTop>.Check(PacketCheck check, PlayerTop data) =>
        check
            .Defined(data.Type)
            .Each(data.Players, (inner, player) => inner.Has(player.Name).NotNegative(player.Position));

    void IPacketCheck<ClanTop>.Check(PacketCheck check, ClanTop data) =>
        check.Defined(data.Type).Each(data.Clans, (inner, clan) => inner.Has(clan.Name).NotNegative(clan.Position));
}
