namespace Game.UI.PopupMenu;

public sealed class ChessChanceMenuData : MenuData
{
    /// <summary>The arrow's tip, on the canvas.</summary>
    public Vector3 Position { get; init; }

    /// <summary>The bubble hangs below the point.</summary>
    public bool IsTopArrowShowed { get; init; }
}
