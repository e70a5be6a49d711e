namespace Game.UI;

/// <summary>One reward of a new level.</summary>
public class LevelUpItemModel : Observable
{
    public string NameText { get; set; } = "";

    public string CountText { get; set; } = "";

    public AsyncSprite? Icon { get; set; }
}
