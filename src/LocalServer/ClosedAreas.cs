using Clan = Protocol.Packets.Clan;
using Player = Protocol.Packets.Player;

namespace LocalServer;

/// <summary>
/// The clans are not served here. Their lists are empty; any other request of theirs
/// is refused as unhandled.
/// </summary>
internal static class ClosedAreas
{
    public static void Register(RequestRouter router, ServerContext context)
    {
        router.Answer<Clan.Search>(_ => new Clan.List { Items = [] });
    }
}
