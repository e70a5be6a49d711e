namespace Game.Managers;

public enum StoreCancelReason
{
    None,
    Limit,
    NoMoney,

    /// <summary>The card was dropped where no unit can stand.</summary>
    NoSaveUnit,
}
