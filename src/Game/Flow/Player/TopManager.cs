using ClanTop = Protocol.Packets.Clan.Top.List;
using PlayerTop = Protocol.Packets.Player.Top.List;

namespace Game.Managers;

/// <summary>Requests the leaderboards and passes the replies on.</summary>
public sealed class TopManager : Manager, IPacketCheck<PlayerTop>, IPacketCheck<ClanTop>
{
    [Inject]
    private ServerRequestManager _serverRequestManager;

    public OneListener<PlayerTop> TOP_PLAYERS_UPDATE { get; } = new();
    public OneListener<ClanTop> TOP_CLANS_UPDATE { get; } = new();

    public void GetTop(TopCategoryType categoryType, TopType topType)
    {
        if (categoryType == TopCategoryType.Players)
            _serverRequestManager.GetPlayersTop(topType);
        else if (categoryType == TopCategoryType.Clans)
            _serverRequestManager.GetClanTop(topType);
        else
            Log.NotImplementedException();
    }

    public void Parse(PlayerTop data) => TOP_PLAYERS_UPDATE.Invoke(data);

    public void Parse(ClanTop data) => TOP_CLANS_UPDATE.Invoke(data);

    void IPacketCheck<PlayerTop>.Check(PacketCheck check, PlayerTop data) =>
        check
            .Defined(data.Type)
            .Each(data.Players, (inner, player) => inner.Has(player.Name).NotNegative(player.Position));

    void IPacketCheck<ClanTop>.Check(PacketCheck check, ClanTop data) =>
        check.Defined(data.Type).Each(data.Clans, (inner, clan) => inner.Has(clan.Name).NotNegative(clan.Position));
}
