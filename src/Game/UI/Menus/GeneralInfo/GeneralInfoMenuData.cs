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

public sealed class GeneralInfoMenuData : BaseGeneralInfoMenuData;

public sealed class HeroEnergyInfoMenuData : BaseGeneralInfoMenuData
{
    public string TitleText { get; set; } = "";

    public AsyncSprite? StarsImage { get; set; }
}

/// <summary>Where on the bubble its arrow sits.</summary>
public enum GeneralInfoMenuArrowType
{
    Bottom,
    Right,
    TopLeft,
    TopCenter,
    TopRight,
}

public enum GeneralInfoMenuTextType
{
    Left,
    Center,
}
