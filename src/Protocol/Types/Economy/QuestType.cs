namespace Protocol.Types;

/// <summary>What a quest asks for.</summary>
public enum QuestType
{
    OpenTrophyChest = 1,
    MatchFigureByID = 2,
    FightFigureByPrice = 3,
    ActivateElementByID = 4,
    ActivateElements = 5,
    Win = 6,
}
