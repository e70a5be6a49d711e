namespace Game.UI.PopupMenu;

/// <summary>One tier: how many figures it needs, and what it does.</summary>
public sealed partial class BuffInfoMenuDescriptionView : Component
{
    private ImageOverride _back;
    private TextOverride _level;
    private TextOverride _description;

    public void SetData(BuffInfoMenuTextEntity tier) =>
        (_description.Text, _level.Text, _back.AsyncSprite) = (tier.Text, tier.Level, tier.Back);
}
