namespace Game.Managers;

/// <summary>The kinds of analytics events; the SDK receives the member's name.</summary>
public enum NameBackOfficeAnalyticsEvent
{
    Purchase,
    Tutorial,
    InAppPurchases,
    CurrencyReceived,
    CurrencySpent,
    LinkAccount,
    Balance,
    NewAccount,
    BadConnection,
    OpenWindow,
    FightStart,
    FightFinish,
    BuyFigureInBattle,
    SellFiguresInBattle,
    ReceivedFromChest,
    ChestReceived,
    FightFinishSpheres,
    RoundFinish,
    ClanMovement,
    Quests,
    Fortune,
    TutorialHint,
}
