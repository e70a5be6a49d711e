/*
 * Routes clan packets from the server to the managers that parse them. Each class only ties one
 * packet type to one parse call through Forward and adds no state or check of its own. Most
 * packets go to ClanManager, while the top list and the join requests have their own managers.
 */
using Clan = Protocol.Packets.Clan;

namespace Game.Net.Commands;

public sealed class TopClansCommand() : Forward<Clan.Top.List, TopManager>((to, packet) => to.Parse(packet));

public sealed class ClanInfoCommand() : Forward<Clan.Info, ClanManager>((to, packet) => to.ParseInfo(packet));

public sealed class ClanShortInfoCommand()
    : Forward<Clan.ShortInfo, ClanManager>((to, packet) => to.ParseShortInfo(packet));

public sealed class ClanWideInfoCommand()
    : Forward<Clan.Chest.WideInfo, ClanManager>((to, packet) => to.ParseWideInfo(packet));

public sealed class ClanChatListCommand()
    : Forward<Clan.Chat.List, ClanManager>((to, packet) => to.ParseChatList(packet));

public sealed class ClanMessageCommand()
    : Forward<Clan.Chat.Message.Info, ClanManager>((to, packet) => to.ParseClanMessage(packet));

public sealed class ClanSearchListCommand()
    : Forward<Clan.List, ClanManager>((to, packet) => to.ParceClansSearchResult(packet));

public sealed class ClanRequestsCommand()
    : Forward<Clan.Request.Player.List, ClanRequestsManager>((to, packet) => to.Parse(packet));

/// <summary>
/// Passes on only the inner ChestInfo, so ParseChestInfo does not see the packet around it.
/// </summary>
public sealed class ClanChestInfoCommand()
    : Forward<Clan.Chest.Info, ClanManager>((to, packet) => to.ParseChestInfo(packet.ChestInfo));

public sealed class ClanMemberInfoCommand()
    : Forward<Clan.Member.Info, ClanManager>((to, packet) => to.ParseMemberInfo(packet));
