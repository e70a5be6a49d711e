namespace Game.UI.PopupMenu;

/// <summary>The data of a text bubble with a title and a row of stars.</summary>
public sealed class HeroEnergyInfoMenuData : BaseGeneralInfoMenuData
{
    public string TitleText { get; set; } = "";

    public AsyncSprite? StarsImage { get; set; }
}
