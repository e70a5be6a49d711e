namespace Game.UI.Windows;

/// <summary>The lobby's tabs, from left to right.</summary>
public enum LobbyWindowTabType
{
    Shop,
    Figures,
    Battle,
    Clans,
    Rating,
}
