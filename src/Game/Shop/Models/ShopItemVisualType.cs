namespace Game.UI;

/// <summary>The colour schemes of the shop's items.</summary>
public enum ShopItemVisualType
{
    Blue,
    BlueDark,
    BlueLight,
    Yellow,
    ChessGray,
    ChessGreen,
    ChessBlue,
    ChessViolet,
    ChessYellow,
}
