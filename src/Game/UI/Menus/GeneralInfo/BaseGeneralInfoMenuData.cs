namespace Game.UI.PopupMenu;

/// <summary>The data of a text bubble.</summary>
public class BaseGeneralInfoMenuData : MenuData
{
    public GeneralInfoMenuArrowType ArrowType { get; set; }

    public GeneralInfoMenuTextType TextType { get; set; }

    /// <summary>What the arrow points at, in the interface's world space.</summary>
    public Vector3 Position { get; set; }

    /// <summary>Already localized.</summary>
    public string Text { get; set; } = "";
}
