namespace Game.Managers;

/// <summary>One credit or debit of an item, with where it came from or went to.</summary>
public sealed record CurrencyItemActionData(
    ItemType Type,
    int ParamId,
    int Count,
    CurrencyActionType ActionType,
    CurrencySourceType SourceType,
    int SourceId
);
