namespace Game.Managers;

/// <summary>Whether an item was spent, or how it was received.</summary>
public enum CurrencyActionType
{
    Spend,
    Received,
    Rewarded,
    Transaction,
}
