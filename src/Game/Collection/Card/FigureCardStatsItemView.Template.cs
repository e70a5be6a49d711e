/*
 * Builds two layouts over the same three fields. The regular one has a fixed height, and its
 * spacer pushes the value to the far end. The ultimate's sets no height, so that a long
 * description can wrap; being static, it fills the fields of the view that its callback receives.
 */
namespace Game.UI.Windows;

public partial class FigureCardStatsItemView : ITemplated
{
    public RectNode Template() =>
        Row(
                14,
                Icon(out _icon, 56),
                Label(out _nameText, Styles.Body).MaxWidth(260),
                Spacer(),
                Label(out _valueText, Styles.Caption)
            )
            .FillWidth()
            .Height(60);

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
}
