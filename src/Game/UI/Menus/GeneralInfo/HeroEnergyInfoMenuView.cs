namespace Game.UI.PopupMenu;

/// <summary>A text bubble under a title and the stars of a card class.</summary>
public sealed partial class HeroEnergyInfoMenuView : GeneralInfoMenuView
{
    private TextOverride _titleText;
    private ImageOverride _starsImage;

    public string TitleText
    {
        set => _titleText.Text = value;
    }

    public AsyncSprite? StarsImage
    {
        set => _starsImage.AsyncSprite = value;
    }
}
