/*
 * Forwards the game's rewarded-video calls to the Android class by method name, through one cached
 * plugin handle. Initialize ensures the receiver for replies and then fetches the handle; until
 * then Started logs a complaint and returns null, which turns the other operations into no-ops.
 * LogEnable instead fetches the plugin itself when no handle is cached. A purchase passes from the
 * store event to its product, then to the unwrapped receipt and the native call, and a missing
 * piece is logged on the way.
 */
using System.Runtime.CompilerServices;

namespace PellowindSDK;

/// <summary>The bridge to the rewarded-video SDK. Most of its operations refuse to work before <see cref="Initialize"/>.</summary>
public sealed partial class Pellowind : PluginReceiver<Pellowind>
{
    public const string AndroidClassPath = "com.pellowind.pellowindengine.PellowindEngine";
    public const string InitializeMethod = "initialize";
    public const string CacheVideoMethod = "cacheVideo";
    public const string IsReadyVideoMethod = "isReadyVideo";
    public const string ShowVideoMethod = "showVideo";
    public const string SetAppUserId = "setAppUserId";
    public const string RequestMotivatedRewardsMethod = "requestMotivatedRewards";
    public const string RemoveMotivatedRewardsMethod = "removeMotivatedRewards";
    public const string PurchaseMethod = "eventPurchase";
    public const string SetLogEnableMethod = "setLogEnable";

    private static INativePlugin? _cacheJavaClass;

    /// <summary>
    /// The static handle would outlive a reset of the frame loop; once it is cleared, Initialize
    /// has to be called again.
    /// </summary>
    static Pellowind() => FrameLoop.Resetting += () => _cacheJavaClass = null;

    public static string AppUserId
    {
        set => Started()?.Call(SetAppUserId, value);
    }

    public static bool LogEnable
    {
        // Does not store the handle that it fetches, so the other operations still count as not
        // started afterwards.
        set => (_cacheJavaClass ?? NativePlugins.Get(AndroidClassPath)).Call(SetLogEnableMethod, value);
    }

    public static void Initialize(string appId)
    {
        EnsureReceiver();
        _cacheJavaClass = NativePlugins.Get(AndroidClassPath);
        _cacheJavaClass.Call(InitializeMethod, appId);
    }

    public static void CacheVideo(string placementId) => Started()?.Call(CacheVideoMethod, placementId);

    public static void ShowVideo(string placementId) => Started()?.Call(ShowVideoMethod, placementId);

    /// <summary>
    /// The comparison with true turns a missing handle, or a reply that is not a boolean, into
    /// false.
    /// </summary>
    public static bool IsReadyVideo(string placementId) => Started()?.Call(IsReadyVideoMethod, placementId) is true;

    public static void RequestMotivatedRewards() => Started()?.Call(RequestMotivatedRewardsMethod);

    public static void RemoveMotivatedRewards(string?[]? rewardIds)
    {
        // The ids travel as one newline-separated argument, without the empty ones: "a", "" and
        // "b" become "a\nb". A null or empty array makes no native call.
        if (Started() is { } sdk && rewardIds is { Length: > 0 })
            sdk.Call(RemoveMotivatedRewardsMethod, string.Join('\n', rewardIds.Where(id => !string.IsNullOrEmpty(id))));
    }

    public static void PurchaseEvent(PurchaseEventArgs? purchaseEventArgs)
    {
        if (purchaseEventArgs is null)
            Complain("eventArgs is null!");
        else
            PurchaseEvent(purchaseEventArgs.PurchasedProduct);
    }

    public static void PurchaseEvent(StoreProduct? product)
    {
        if (product?.Receipt is null)
        {
            Complain(product is null ? "product is null!" : "receipt is null!");
            return;
        }

        // The guard covers the unwrapping of the receipt and the price conversion; the native call
        // has its own guard further down.
        Guard(() =>
        {
            var (json, signature) = StoreReceipts.Unwrap(product.Receipt);
            PurchaseEventAndroid((double)product.LocalizedPrice, product.IsoCurrencyCode, json, signature);
        });
    }

    public static void PurchaseEventAndroid(double price, string currency, string? receipt, string? signature)
    {
        // The explicit name replaces the method's own in the complaint about a missing Initialize.
        if (Started("Purchase") is not { } sdk)
            return;

        if (string.IsNullOrEmpty(receipt))
            Complain("receipt is null or empty");
        else if (string.IsNullOrEmpty(signature))
            Complain("signature is null or empty");
        else if (string.IsNullOrEmpty(StoreReceipts.OrderIdOf(receipt)))
            Complain("Can't parse receipt!");
        else
            Guard(() => sdk.Call(PurchaseMethod, price, currency, receipt, signature));
    }

    private static INativePlugin? Started([CallerMemberName] string operation = "")
    {
        // The operation is passed on explicitly, since the log line would otherwise name Started
        // instead of the method or property that was used.
        if (_cacheJavaClass is null)
            Complain("First you need to call the method \"Initialize\"", operation);
        return _cacheJavaClass;
    }

    private static void Guard(Action call, [CallerMemberName] string operation = "")
    {
        try
        {
            call();
        }
        catch (Exception)
        {
            LogConsole.Info($"[Pellowind][{operation}] Error!");
        }
    }

    private static void Complain(string problem, [CallerMemberName] string operation = "") =>
        LogConsole.Info($"[Pellowind][{operation}] Error: {problem}");
}
