namespace Game.UI.Windows;

/// <summary>The part of an emblem that the editor is choosing.</summary>
public enum GerbEditType
{
    Back,
    Frame,
    Icon,
}
