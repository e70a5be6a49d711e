namespace Game.UI.PopupMenu;

/// <summary>The bubble that says what selling gives back.</summary>
public sealed partial class SellInfoMenuView : BuffInfoBaseMenuView;
