/*
 * Declares the account, connection and purchase events as records whose properties are the
 * parameters: the base record sends each under its own name, so renaming one changes what the SDK
 * receives.
 */
namespace Integration;

public sealed record BackOfficeNewAccount(string? DeviceID, int IngameUserID, string? PlatformID)
    : BaseBackOfficeAnalyticsEvent(NameBackOfficeAnalyticsEvent.NewAccount);

public sealed record BackOfficeLinkAccount(string? LinkType)
    : BaseBackOfficeAnalyticsEvent(NameBackOfficeAnalyticsEvent.LinkAccount);

public sealed record BackOfficeBalance(
    string? LevelID,
    long CurrentCoins,
    long CurrentCrystals,
    int IsDepositor,
    int CountChest,
    int CountAvailableUnits,
    int IsPermission
) : BaseBackOfficeAnalyticsEvent(NameBackOfficeAnalyticsEvent.Balance);

public sealed record BackOfficeBadConnection(string? ProblemType)
    : BaseBackOfficeAnalyticsEvent(NameBackOfficeAnalyticsEvent.BadConnection);

/// <summary>
/// Goes out under the name "Purchase", not InAppPurchases. Amount is a text, so it travels in the
/// string map.
/// </summary>
public sealed record BackOfficeInAppPurchase(string? Amount, string? Currency, string? ProductId)
    : BaseBackOfficeAnalyticsEvent(NameBackOfficeAnalyticsEvent.Purchase);
