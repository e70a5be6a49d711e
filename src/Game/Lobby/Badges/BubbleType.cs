namespace Game.Managers;

/// <summary>The lobby tabs that carry a badge.</summary>
public enum BubbleType
{
    Shop,
    Inventory,
}
