using Clan = Protocol.Packets.Clan;
using Player = Protocol.Packets.Player;

namespace LocalServer;

/// <summary>
/// The clans and the leaderboards are not served here. Their lists are empty; any other request of theirs
/// is refused as unhandled.
/// </summary>
internal static class ClosedAreas
{
    public static void Register(RequestRouter router, ServerContext context)
    {
        router.Answer<Player.Top.Get>(request => new Player.Top.List { Type = request.Type, Players = [] });
        router.Answer<Clan.Top.Get>(request => new Clan.Top.List { Type = request.Type, Clans = [] });
        router.Answer<Clan.Search>(_ => new Clan.List { Items = [] });
    }
}
