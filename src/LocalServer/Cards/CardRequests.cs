using Protocol.Packets.Player;

namespace LocalServer.Cards;

/// <summary>
/// Raises a card by one level for the class's card experience and the gold that the next level costs. The client has
/// already raised it and spent both, so a success is not answered.
/// </summary>
internal sealed class CardRequests(ServerContext context, Profiles profiles)
{
    public void Register(RequestRouter router) => router.On<UpFigureCardLevel>(Upgrade);

    private void Upgrade(Account account, UpFigureCardLevel request)
    {
        byte level = 0;
        profiles.Atomically(account, () => level = profiles.CardLevels.Raise(account, request.FigureID));
        // The request's transaction may still fail to commit; the line tells of a change that was kept.
        profiles.WhenStored(() =>
            context.Log(
                ServerLogLevel.Info,
                $"Player {account.Id} raised the card of figure {request.FigureID} to {level}"
            )
        );
    }
}
