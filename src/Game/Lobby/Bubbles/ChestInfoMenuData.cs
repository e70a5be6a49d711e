namespace Game.UI.PopupMenu;

public sealed class ChestInfoMenuData : MenuData
{
    /// <summary>In the interface's world space.</summary>
    public Vector3 Position { get; init; }
    public int ChestId { get; init; }
}
