namespace Game.UI.PopupMenu;

public sealed class PlayerInfoMenuData : MenuData
{
    /// <summary>The touched entry, in the interface's world space.</summary>
    public Vector3 Position { get; init; }
    public int PlayerId { get; init; }
}
