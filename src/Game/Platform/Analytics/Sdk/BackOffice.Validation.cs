/*
 * Has the SDK validate a store purchase and hands the verdict to a callback. The public overloads
 * reduce their argument to a receipt and a signature; RequestValidation then keeps the callback
 * under the order id and calls the native side. ReceiveValidation, reached from Receive, takes the
 * callback out again when the reply comes.
 */
namespace BackOfficeSDK;

/// <summary>
/// The native verdict is cast straight to this type, so the order matters: 0 is NotValid, 1 Valid,
/// 2 ValidAlreadySent.
/// </summary>
public enum ValidatePurchaseStatus
{
    NotValid,
    Valid,
    ValidAlreadySent,
}

/// <summary>
/// The id is the receipt's order id, null when none could be read from the receipt.
/// </summary>
public delegate void OnValidatePurchase(string? transactionId, ValidatePurchaseStatus status);

public sealed partial class BackOffice
{
    /// <summary>The validations that wait for their reply, by order id.</summary>
    private static readonly Dictionary<string, OnValidatePurchase> callbacks = [];

    public static void ValidatePurchase(PurchaseEventArgs? purchaseEventArgs, OnValidatePurchase? callback)
    {
        if (purchaseEventArgs is null)
            Complain(nameof(ValidatePurchase), "eventArgs is null!");
        else
            ValidatePurchase(purchaseEventArgs.PurchasedProduct, callback);
    }

    public static void ValidatePurchase(StoreProduct? product, OnValidatePurchase? callback)
    {
        if (product is null)
        {
            Complain(nameof(ValidatePurchase), "product is null!");
            return;
        }

        try
        {
            var (json, signature) = StoreReceipts.Unwrap(product.Receipt);
            ValidatePurchaseAndroid(json, signature, callback);
        }
        catch (Exception)
        {
            LogConsole.Info("[BackOffice][ValidatePurchase] Error!");
        }
    }

    public static void ValidatePurchaseAndroid(string? receipt, string? signature, OnValidatePurchase? callback)
    {
        if (callback is null)
        {
            Complain(nameof(ValidatePurchaseAndroid), "Callback is null!");
            return;
        }

        try
        {
            RequestValidation(receipt, signature, callback);
        }
        catch (Exception)
        {
            LogConsole.Info("[BackOffice][ValidatePurchaseAndroid] Error!");
        }
    }

    private static void RequestValidation(string? receipt, string? signature, OnValidatePurchase callback)
    {
        var orderId = StoreReceipts.OrderIdOf(receipt);
        if (orderId is null)
            Refuse("Can't parse receipt!");
        else if (_cacheJavaClass is null)
            Refuse($"before validate purchase, {NotOpen}");
        else if (signature is null)
            Refuse("signature is null!");
        else if (orderId.Length == 0)
            Refuse("Receipt doesn't contain orderId!");
        else
        {
            // Stored before the native call, so that a reply arriving during the call already
            // finds it. A second request for the same order id replaces the first one's callback.
            callbacks[orderId] = callback;
            _cacheJavaClass.Call(MethodNames.ValidatePurchase, receipt, signature);
        }

        // Logs the problem and answers the callback at once, without a native call.
        void Refuse(string problem)
        {
            Complain(nameof(ValidatePurchaseAndroid), problem);
            callback(orderId, ValidatePurchaseStatus.NotValid);
        }
    }

    private static void ReceiveValidation(string text)
    {
        // A reply is exactly two lines, order id and verdict, as in "A1\n1". Removing the entry
        // means a repeated reply finds nothing and is dropped.
        if (text.Split('\n') is not [var orderId, var verdict] || !callbacks.Remove(orderId, out var callback))
            return;
        // A verdict that yields no number counts as 0, NotValid.
        var status = StringUtil.ToNumber(verdict) ?? 0;
        callback(orderId, (ValidatePurchaseStatus)status);
    }
}
