using System.Globalization;
using Protocol.Packets.Purchase;

namespace Game.Managers;

/// <summary>Why a purchase did not go through, as far as the shop tells them apart.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    UserCancelled,
    Unknown,
}

/// <summary>
/// Sells the lots that cost real money. A desktop has no store: the stand-in store's sheet asks the player to buy or
/// cancel, and a bought lot is granted by the server on request, without a receipt; the server alone decides whether it
/// grants it. Every purchase, also one for crystals, gold or flags,
/// takes effect when the server reports it processed.
/// </summary>
public sealed class PurchaseManager : Manager, IPacketCheck<Info>
{
    public const string PrefixPurchase = "buy_item_";
    private const string kCurrencyCode = "USD";

    [Inject]
    private LotRecordMap _lotRecordMap;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private StoreSheet _store;

    [Inject]
    private InitializationManager _initializationManager;

    [Inject]
    private ITextNotificationManager _notifications;

    [Inject]
    private BackOfficeAnalyticsManager _analytics;

    /// <summary>The id of a lot that the server has granted.</summary>
    public OneListener<int> SUCCESS_PURCHASE { get; } = new();

    public OneListener<PurchaseFailureReason> FAIL_PURCHASE { get; } = new();

    /// <summary>The prices are known; without a store they are known from the start.</summary>
    public OneListener INITIALIZE_PURCHASE { get; } = new();

    public OneListener INITIALIZE_FAILED { get; } = new();

    /// <summary>Without a store there is nothing to wait for.</summary>
    public bool PluginInitialized => true;

    public static string GetProductId(int lotId) => PrefixPurchase + lotId.ToString(CultureInfo.InvariantCulture);

    /// <summary>Buys a lot that costs real money, once the player has said so on the store's sheet.</summary>
    public void PurchaseLot(int lotId)
    {
        if (_lotRecordMap.Get(lotId) is not { } lot)
        {
            Log.Error(Channel.Purchase, $"[PurchaseManager][Purchase] no lot {lotId}");
            OnPurchaseFailed(PurchaseFailureReason.PurchasingUnavailable);
            return;
        }

        _store.Ask(
            lot,
            GetLocalizedPrice(lotId)!,
            bought =>
            {
                if (bought)
                    _serverRequestManager.DevelopPurchase(lotId);
                else
                    OnPurchaseFailed(PurchaseFailureReason.UserCancelled);
            }
        );
    }

    public void Parse(Info info)
    {
        foreach (var purchase in info.Purchases)
        {
            if (purchase.Status is not (PurchaseStatus.Success or PurchaseStatus.AlreadyProcessed))
            {
                Log.Warning(Channel.Purchase, $"[PurchaseManager] lot {purchase.LotId}: {purchase.Status}");
                OnPurchaseFailed(PurchaseFailureReason.Unknown);
                continue;
            }

            if (_lotRecordMap.Get(purchase.LotId) is not { } lot)
                continue;

            if (lot.RequirementType == RequirementType.Cash && purchase.Status == PurchaseStatus.Success)
            {
                _playerInfo.IsDepositor = true;
                ReportPaid(lot);
            }

            SUCCESS_PURCHASE.Invoke(lot.LotID);
            if (lot.RequirementType == RequirementType.Cash && purchase.Status == PurchaseStatus.Success)
                _notifications.NotifyInfo(ReceiptOf(lot));
        }
    }

    /// <summary>Tells the analytics of money paid; a purchase that the server had already processed was told before.</summary>
    private void ReportPaid(Lot lot)
    {
        string price = GetLotPrice(lot.LotID).ToString(CultureInfo.InvariantCulture);
        string currency = IsoCurrencyCode(lot.LotID) ?? kCurrencyCode;
        string name = GetPurchaseProductId(lot);
        Log.Info(Channel.Purchase, $"[PurchaseManager] bought {name} for {price} {currency}");
        _analytics.IsDepositor = true;
        _analytics.SendInAppPurchase(price, currency, name);
    }

    /// <summary>What a lot bought with real money gave, since nothing else on the screen names it.</summary>
    public string ReceiptOf(Lot lot)
    {
        var items = lot.Items.Select(NameOf).Where(name => name.Length > 0);
        string list = string.Join(_localizationManager.Get("purchase_received_joint"), items);
        return string.Format(CultureInfo.InvariantCulture, _localizationManager.Get("purchase_received"), list);
    }

    private string NameOf(Item item)
    {
        string? name = item.Type switch
        {
            ItemType.Crystal => "crisrals",
            ItemType.Gold => "gold",
            ItemType.Energy => "energy",
            ItemType.CardExp => $"exp_potion_{item.ParamId}",
            ItemType.Chest => Array.Find(_initializationManager.Info.Chests, chest => chest.ID == item.ParamId)?.Name,
            _ => null,
        };
        if (name is null)
            return "";

        string text = _localizationManager.Get(name);
        return item.Type == ItemType.Chest && item.Count == 1
            ? text
            : $"{item.Count.ToString(CultureInfo.InvariantCulture)} {text}";
    }

    /// <summary>No receipt ever waits for a connection: a desktop sends none.</summary>
    public void SendProductsToValidate() { }

    public decimal GetLotPrice(int lotId) => _lotRecordMap.Get(lotId) is { } lot ? (decimal)lot.Price : 0;

    public string? IsoCurrencyCode(int lotId) => _lotRecordMap.Get(lotId) is null ? null : kCurrencyCode;

    /// <summary>
    /// The price to show. The stand-in store has no price texts of its own, so it is the configured price followed by
    /// the currency code: "4.99USD".
    /// </summary>
    public string? GetLocalizedPrice(int lotId) =>
        _lotRecordMap.Get(lotId) is { } lot
            ? ((decimal)lot.Price).ToString(CultureInfo.InvariantCulture) + kCurrencyCode
            : null;

    /// <summary>The name of a purchase in the analytics.</summary>
    public static string GetPurchaseProductId(Lot lot) =>
        lot.Type switch
        {
            LotType.Offer => string.Format(
                CultureInfo.InvariantCulture,
                "special_{0}_{1}_price{2}",
                lot.Profit,
                lot.LotID,
                lot.Price
            ),
            LotType.Crystal => string.Format(CultureInfo.InvariantCulture, "crystals_price{0}", lot.Price),
            _ => GetProductId(lot.LotID),
        };

    private void OnPurchaseFailed(PurchaseFailureReason reason)
    {
        OnPurchaseFail(reason);
        FAIL_PURCHASE.Invoke(reason);
    }

    private void OnPurchaseFail(PurchaseFailureReason reason)
    {
        if (reason == PurchaseFailureReason.UserCancelled)
            return;

        var error = ConfirmationWindowData.CreateConfirmData(
            "payment_error_up",
            "payment_error_1",
            null,
            goBackAfterConfirmation: true,
            blocking: true,
            closeAsBack: false
        );
        _windowsManager.ForceOpen(WindowId.CONFIRMATION, error);
    }

    /// <summary>Each purchase is paid for as it is read, so one that comes twice in a list would be paid twice.</summary>
    void IPacketCheck<Info>.Check(PacketCheck check, Info info) =>
        check
            .Each(info.Purchases, (_, _) => { })
            .That(
                info.Purchases is null
                    || info.Purchases.Where(purchase => purchase is not null)
                        .DistinctBy(purchase => purchase.TransactionKey)
                        .Count() == info.Purchases.Count(purchase => purchase is not null),
                nameof(info.Purchases),
                "name one transaction twice"
            );
}
