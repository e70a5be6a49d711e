/*
 * Sends the requests about clans: finding and editing them, membership, join requests, chat and
 * the clan chest. Each method fills one packet and gives it to Send, so it returns before the
 * server has answered. The alias Clan qualifies type names as short as Get or Create, which
 * several groups of packets share.
 */
using Protocol.Types;
using Clan = Protocol.Packets.Clan;

namespace Net;

public partial class ServerRequestManager
{
    public void GetClanTop(TopType topType) => Send(new Clan.Top.Get { Type = topType });

    public void CreateClan(
        string clanName,
        string icon,
        ClanType clanType,
        long requirement,
        string? region,
        string? description
    ) =>
        Send(
            new Clan.Create
            {
                Name = clanName,
                Icon = icon,
                Type = clanType,
                Requirement = requirement,
                Region = region,
                Description = description,
            }
        );

    /// <summary>
    /// Sets no name, so unlike CreateClan it cannot carry a new one. The other values are sent
    /// together, and an unchanged one has to be passed again.
    /// </summary>
    public void EditClan(string icon, ClanType clanType, long requirement, string? region, string? description) =>
        Send(
            new Clan.Update
            {
                Icon = icon,
                Region = region,
                Description = description,
                Type = clanType,
                Requirement = requirement,
            }
        );

    /// <summary>
    /// A null text, membersCount or region goes out as null. The grade and clanJoin cannot be left
    /// open that way and carry a value in each search.
    /// </summary>
    public void SearchClans(
        string? text,
        Clan.Search.MembersCount? membersCount,
        long grade,
        string? region,
        bool clanJoin
    ) =>
        Send(
            new Clan.Search
            {
                Text = text,
                Count = membersCount,
                Grade = grade,
                Region = region,
                CanJoin = clanJoin,
            }
        );

    public void ClanOpenTab() => Send(new Clan.OpenTab());

    public void ClanCloseTab() => Send(new Clan.CloseTab());

    public void GetClan(int clanId) => Send(new Clan.Get { ClanID = clanId });

    public void ClanJoin(int clanId) => Send(new Clan.Member.Join { ClanID = clanId });

    public void ClanLeave() => Send(new Clan.Member.Leave());

    public void ClanMemberPromote(int playerId) => Send(new Clan.Member.Promote { MemberID = playerId });

    public void ClanMemberDemote(int playerId) => Send(new Clan.Member.Demote { MemberID = playerId });

    /// <summary>
    /// The asking side names the clan, whereas the two answers below name the player and carry no
    /// clan id.
    /// </summary>
    public void SendPlayerRequestToClan(int clanId) => Send(new Clan.Request.Player.Send { ClanID = clanId });

    public void AcceptPlayerRequestToClan(int playerId) => Send(new Clan.Request.Member.Accept { PlayerID = playerId });

    public void RejectPlayerRequestToClan(int playerId) => Send(new Clan.Request.Member.Reject { PlayerID = playerId });

    /// <summary>
    /// An empty message is sent like any other, so a caller that does not want that must check
    /// first.
    /// </summary>
    public void SendClanChatMessage(string message) => Send(new Clan.Chat.Message.Send { Text = message });

    public void OpenClanChest() => Send(new Clan.Chest.Open());

    public void ClanChestDonate() => Send(new Clan.Chest.Donate());
}
