/*
 * Forwards a reserved lot and processed purchases to their managers once the check passes.
 */
using Protocol.Packets.Purchase;

namespace Game.Net.Commands;

public sealed class ReservedLotCommand() : Forward<ReservedLot, SaleManager>((to, packet) => to.Parse(packet));

public sealed class PurchasesProcessedCommand() : Forward<Info, PurchaseManager>((to, packet) => to.Parse(packet));
