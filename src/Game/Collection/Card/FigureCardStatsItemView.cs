namespace Game.UI.Windows;

/// <summary>A stat's icon, name and value, or the ultimate's icon, name and description.</summary>
public sealed partial class FigureCardStatsItemView : BehaviourComponent
{
    private ImageOverride _icon;
    private TextOverride _nameText;
    private TextOverride _valueText;

    /// <summary>The ultimate's row: its description wraps under its name.</summary>
    public static RectNode UltimateTemplate() =>
        View<FigureCardStatsItemView>(view =>
            Row(
                    18,
                    Icon(out view._icon, 92),
                    Column(
                            4,
                            Label(out view._nameText, Styles.Caption).FillWidth(),
                            Label(out view._valueText, Styles.Body).Wrapped().FillWidth()
                        )
                        .FillWidth()
                )
                .FillWidth()
        );

    public void SetData(FigureCardStatsModel? model)
    {
        _icon.AsyncSprite = model?.Icon;
        _nameText.Text = model?.Name ?? "";
        _valueText.Text = model?.Value ?? "";
    }
}
