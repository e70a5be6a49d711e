/*
 * Lays out the flags plate and fills the view's fields through out parameters. The count and the
 * income text share one row, and the whole plate is the button.
 */
namespace Game.UI.Windows;

public partial class LobbyUserFlagsPanelView : ITemplated
{
    public RectNode Template() =>
        HeaderPlate(
                Row(
                    8,
                    Amount("icon_flag", out _flagsCountText, Styles.Caption with { Size = 34 }),
                    Spacer(),
                    Label(out _flagsIncomeText, Styles.Caption).Tint(Palette.Gold).MaxWidth(210)
                )
            )
            .Holding(Gap().At(Align.Top).Ref(out _infoAnchor))
            .With(out _flagsButton);
}
