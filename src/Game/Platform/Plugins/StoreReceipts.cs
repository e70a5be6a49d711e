using System.Text.Json;

namespace Game.Plugins;

/// <summary>A product as the store reports it after a purchase.</summary>
public sealed record StoreProduct(string? Receipt, decimal LocalizedPrice, string IsoCurrencyCode);

public sealed record PurchaseEventArgs(StoreProduct? PurchasedProduct);

/// <summary>The signed part of a store receipt. Its properties are spelt as the store's JSON spells them.</summary>
public sealed record GetJson(string? json, string? signature);

/// <summary>Unwraps the store's receipts, which are JSON texts nested in one another.</summary>
public static class StoreReceipts
{
    /// <exception cref="JsonException">The text is not a receipt.</exception>
    public static GetJson Unwrap(string? receipt)
    {
        var payload = JsonSerializer.Deserialize<ReceiptAndroid>(receipt ?? "")?.Payload;
        return JsonSerializer.Deserialize<GetJson>(payload ?? "") ?? throw new JsonException("The payload is empty.");
    }

    /// <summary>Null when the text cannot be read or names no order.</summary>
    public static string? OrderIdOf(string? json)
    {
        try
        {
            return JsonSerializer.Deserialize<OrderId>(json ?? "")?.orderId;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record ReceiptAndroid(string? Payload);

    private sealed record OrderId(string? orderId);
}
