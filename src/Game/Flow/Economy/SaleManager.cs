using Protocol.Packets;
using Protocol.Packets.Player;
using Protocol.Packets.Purchase;

namespace Game.Managers;

/// <summary>The player's sale offers. Their countdowns run on the local clock; the server's says when to fetch new ones.</summary>
public sealed class SaleManager : Manager, IPacketCheck<Offers>, IPacketCheck<ReservedLot>
{
    /// <summary>When each offer arrived, or its negative remaining time when it runs without a countdown.</summary>
    private readonly Dictionary<OfferType, float> _startTimes = [];

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private TimeManager _timeManager;

    [Inject]
    private ServerTimeManager _serverTimeManager;

    [Inject]
    private LotRecordMap _lotRecordMap;

    [Inject]
    private NetConnection _netConnection;

    [Inject]
    private ITimer _timer;

    [Inject]
    private ConnectionErrorGameManager _connectionErrorGameManager;

    private readonly AwaitedRequest _reservation = new("the pack's reservation", typeof(ReserveLot));

    private bool _isWaitingForUpdate;

    public OneListener ON_UPDATE_ACTIVE_OFFERS { get; } = new();
    public OneListener<int> ON_RESERVE_LOT { get; } = new();
    public OneListener<ErrorType> ERROR_RECIEVED { get; } = new();

    /// <summary>Null when the last packet held no offer.</summary>
    public Offers? ActivePlayerOffers { get; private set; }

    /// <summary>Whether the sale window may still open by itself.</summary>
    public bool NeedOpenWindow { get; set; } = true;

    public override void Dispose()
    {
        _reservation.End();
        ActivePlayerOffers = null;
    }

    public void Parse(Offers offers)
    {
        _isWaitingForUpdate = false;
        _startTimes.Clear();
        ActivePlayerOffers = offers.ActiveOffers is { Length: > 0 } ? offers : null;
        foreach (var offer in ActivePlayerOffers?.ActiveOffers ?? [])
            _startTimes[offer.Type] = offer.RemainingTime >= 0 ? (int)_timeManager.UnscaledTime : offer.RemainingTime;
        ON_UPDATE_ACTIVE_OFFERS.Invoke();
    }

    public void Parse(ReservedLot reservedLot)
    {
        _reservation.End();
        ON_RESERVE_LOT.Invoke(reservedLot.ID);
    }

    public void HandleError(ErrorPacket data) => ERROR_RECIEVED.Invoke(data.Type);

    public void GetOffers() => _serverRequestManager.GetOffers();

    public void ReserveLot(int productId)
    {
        _reservation.Begin(_netConnection, _timer, _connectionErrorGameManager);
        _serverRequestManager.ReserveLot(productId);
    }

    public Offer? GetOffer(OfferType type)
    {
        // A plain search, since the countdowns ask every second: a search that captures the type makes garbage each time.
        foreach (var offer in ActivePlayerOffers?.ActiveOffers ?? [])
        {
            if (offer.Type == type)
                return offer;
        }
        return null;
    }

    /// <summary>The seconds that an offer has left; negative when it has run out or has no countdown.</summary>
    public float GetTimerValue(OfferType type)
    {
        UpdateOffersState();
        if (GetOffer(type) is not { } offer || !_startTimes.TryGetValue(type, out float start))
            return 0;

        return start < 0 ? start : start + offer.RemainingTime - _timeManager.UnscaledTime + 1;
    }

    /// <summary>Asks for new offers, once, when the held ones are due.</summary>
    public void UpdateOffersState()
    {
        if (
            _isWaitingForUpdate
            || ActivePlayerOffers is not { } held
            || _serverTimeManager.SecondsUntil(held.UpdateTime) >= 1
        )
            return;

        _isWaitingForUpdate = true;
        GetOffers();
    }

    public bool IsAvailableFreeDailyOffer() =>
        GetOffer(OfferType.Daily) is { } daily && _lotRecordMap.IsContainsFree(daily.Lots);

    /// <summary>The lot reserved is the one to buy, so it must be a lot of the shop's.</summary>
    void IPacketCheck<ReservedLot>.Check(PacketCheck check, ReservedLot reserved) =>
        check.Known(reserved.ID, id => _lotRecordMap.Get(id) is not null);

    /// <summary>No offers at all is a valid answer; an offer that is there has its lots.</summary>
    void IPacketCheck<Offers>.Check(PacketCheck check, Offers offers) =>
        check.EachIfAny(
            offers.ActiveOffers,
            (inner, offer) => inner.Defined(offer.Type).Each(offer.Lots, (_, _) => { })
        );
}
