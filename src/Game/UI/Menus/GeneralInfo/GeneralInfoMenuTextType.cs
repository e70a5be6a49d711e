namespace Game.UI.PopupMenu;

/// <summary>How a text bubble aligns its text.</summary>
public enum GeneralInfoMenuTextType
{
    Left,
    Center,
}
