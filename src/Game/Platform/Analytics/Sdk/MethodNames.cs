/*
 * Keeps the SDK's method names as constants, so that a call is spelt in one place; the string
 * value is what counts, and it starts in lower case where most of the identifiers do not.
 */
namespace BackOfficeSDK;

/// <summary>The analytics SDK's methods.</summary>
public static class MethodNames
{
    public const string AppOpen = "appOpen";
    public const string Purchase = "purchase";
    public const string SetGameUserId = "setGameUserId";
    public const string SendEvent = "sendEvent";
    public const string SetLogEnable = "setLogEnable";
    public const string isInitialized = "isInitialized";
    public const string SetTrackerId = "setTrackerId";
    public const string SetReferrer = "setReferrer";
    public const string SetPushToken = "setPushToken";
    public const string ValidatePurchase = "validatePurchase";
    public const string GetInstallUID = "getInstallUID";
}
