namespace Game.UI;

/// <summary>Whose boards a panel of element icons serves.</summary>
public enum GameHudBuffsType
{
    OwnPlayer,
    OtherPlayers,
}
