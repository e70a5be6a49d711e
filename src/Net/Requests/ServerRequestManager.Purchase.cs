/*
 * Sends the purchase requests, which carry a store receipt or a bare id; nothing is checked or
 * granted here.
 */
using Protocol.Packets.Purchase;

namespace Net;

public partial class ServerRequestManager
{
    public void ReserveLot(int id) => Send(new ReserveLot { ID = id });

    /// <summary>
    /// A null referral becomes an empty string, while a null puid stays null. No lot is named,
    /// unlike in IOSPurchase. Signature and receipt are both strings, so a swap compiles.
    /// </summary>
    public void AndroidPurchase(
        string signature,
        string receipt,
        string? puid,
        string? referral,
        string currency,
        double amount
    ) =>
        Send(
            new AndroidGet
            {
                Receipt = receipt,
                Signature = signature,
                PUId = puid,
                Referral = referral ?? "",
                Currency = currency,
                Amount = amount,
            }
        );

    public void IOSPurchase(string receipt, bool test, string? puid, string currency, int lotID, double amount) =>
        Send(
            new IOSGet
            {
                Receipt = receipt,
                PUId = puid,
                Currency = currency,
                Test = test,
                LotID = lotID,
                Amount = amount,
            }
        );

    public void DevelopPurchase(int id) => Send(new DevelopGet { Id = id });
}
