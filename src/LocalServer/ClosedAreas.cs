using Player = Protocol.Packets.Player;

namespace LocalServer;

/// <summary>
/// The shop and the players' leaderboards are not served here. Their lists are empty; any other request of theirs
/// is refused as unhandled.
/// </summary>
internal static class ClosedAreas
{
    public static void Register(RequestRouter router, ServerContext context)
    {
        router.Answer<Player.GetOffers>(_ => new Player.Offers
        {
            UpdateTime = context.Now.Date.AddDays(1),
            ActiveOffers = [],
        });
        router.Answer<Player.Top.Get>(request => new Player.Top.List { Type = request.Type, Players = [] });
    }
}
