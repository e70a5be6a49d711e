namespace Game.UI;

/// <summary>A card's animations; each member names a state of its animator.</summary>
public enum StorePanelItemAnimationType
{
    Default,
    CardLock,
    CardUnlock,
    CardRed,
    CardRedStar,
    FlipCard,
}
