namespace Game.UI.Windows;

/// <summary>A stat's icon, name and value, or the ultimate's icon, name and description.</summary>
public sealed partial class FigureCardStatsItemView : BehaviourComponent
{
    private ImageOverride _icon;
    private TextOverride _nameText;
    private TextOverride _valueText;

    public void SetData(FigureCardStatsModel? model)
    {
        _icon.AsyncSprite = model?.Icon;
        _nameText.Text = model?.Name ?? "";
        _valueText.Text = model?.Value ?? "";
    }
}
