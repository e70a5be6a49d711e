namespace Game.UI.PopupMenu;

/// <summary>The data of a bubble that points at a touched element.</summary>
public class BuffInfoBaseMenuData : MenuData
{
    /// <summary>The element, in the interface's world space.</summary>
    public Vector3 Position { get; set; }
}
