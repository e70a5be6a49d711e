using Protocol.Classes;
using Player = Protocol.Packets.Player;

namespace LocalServer.Shop;

/// <summary>
/// The offers of each player: the daily one, which starts afresh at midnight, and the personal one, whose time runs
/// from the first time it was shown. The daily offer shows what was sold today; a personal offer that has nothing
/// left to sell is no longer sent.
/// </summary>
internal sealed class OfferDesk(ServerContext context, AccountStore store)
{
    private readonly ShopCatalog _shop = context.Configuration.Shop;

    public Player.Offers Of(Account account)
    {
        var now = context.Now;
        var state = account.Profile.Shop;
        var tomorrow = now.Date.AddDays(1);

        List<Offer> offers =
        [
            Offer(OfferType.Daily, _shop.Daily, tomorrow - now, id => state.IsDailySold(now.Date, id)),
        ];

        var end = PersonalEnd(account);
        var personal = Offer(OfferType.Player, _shop.Personal, end - now, state.PersonalSold.Contains);
        if (now < end && personal.Lots.Any(lot => !lot.Sold))
            offers.Add(personal);

        return new Player.Offers
        {
            UpdateTime = now < end && end < tomorrow ? end : tomorrow,
            ActiveOffers = [.. offers],
        };
    }

    public bool IsDailyOnSale(Account account, int lotId) =>
        _shop.Daily.Lots.Contains(lotId) && !account.Profile.Shop.IsDailySold(context.Now.Date, lotId);

    public bool IsPersonalOnSale(Account account, int lotId) =>
        _shop.Personal.Lots.Contains(lotId)
        && !account.Profile.Shop.PersonalSold.Contains(lotId)
        && context.Now < PersonalEnd(account);

    /// <summary>Books the sale; the caller stores the profile.</summary>
    public void Sell(Account account, int lotId)
    {
        if (_shop.Daily.Lots.Contains(lotId))
            account.Profile.Shop.SellDaily(context.Now.Date, lotId);
        else if (_shop.Personal.Lots.Contains(lotId))
            account.Profile.Shop.PersonalSold.Add(lotId);
    }

    private DateTime PersonalEnd(Account account)
    {
        var state = account.Profile.Shop;
        if (state.PersonalStart is null)
        {
            state.PersonalStart = context.Now;
            store.Save(account);
        }
        return state.PersonalStart.Value.AddHours(_shop.Personal.Hours);
    }

    private static Offer Offer(OfferType type, OfferSource source, TimeSpan left, Func<int, bool> isSold) =>
        new()
        {
            Type = type,
            RemainingTime = Math.Max(0, (int)left.TotalSeconds),
            Name = source.Name,
            Description = source.Description,
            Lots = [.. source.Lots.Select(id => new OfferLot { LotID = id, Sold = isSold(id) })],
        };
}
