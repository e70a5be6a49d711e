using Protocol.Packets.Player;

namespace LocalServer.Cards;

/// <summary>
/// Raises a card by one level for the class's card experience and the gold that the next level costs. The client has
/// already raised it and spent both, so a success is not answered.
/// </summary>
internal sealed class CardRequests(ServerContext context, AccountStore store, CardLevels levels)
{
    public void Register(RequestRouter router) => router.On<UpFigureCardLevel>(Upgrade);

    private void Upgrade(Account account, UpFigureCardLevel request)
    {
        var figure =
            context.Configuration.Info.Fight.Figures.FirstOrDefault(figure => figure.ID == request.FigureID)
            ?? throw new Refusal(ErrorType.INVALID_ITEM_ID);
        var level = levels.LevelOf(account, figure.ID);
        var next =
            figure.Cards.FirstOrDefault(card => card.Level == level + 1) ?? throw new Refusal(ErrorType.MAX_CARD_LEVEL);

        var experience = Owned(account, ItemType.CardExp, (int)figure.UniquenessType);
        var gold = Owned(account, ItemType.Gold, 0);
        Refusal.Unless(
            experience is not null && experience.Count >= next.Count && (gold?.Count ?? 0) >= next.Gold,
            ErrorType.INSUFFICIENT_ITEM
        );

        var (experienceBefore, goldBefore) = (experience.Count, gold?.Count ?? 0);
        experience.Count -= next.Count;
        if (gold is not null)
            gold.Count -= next.Gold;
        try
        {
            store.Atomically(() =>
            {
                levels.Set(account, figure.ID, next.Level);
                store.Save(account);
            });
        }
        catch
        {
            // The profile in memory must not hold a price that the database never took.
            experience.Count = experienceBefore;
            if (gold is not null)
                gold.Count = goldBefore;
            throw;
        }
        context.Log(ServerLogLevel.Info, $"Player {account.Id} raised the card of figure {figure.ID} to {next.Level}");
    }

    private static Protocol.Classes.Item? Owned(Account account, ItemType type, int paramId) =>
        account.Profile.Items.Find(item => item.Type == type && item.ParamId == paramId);
}
