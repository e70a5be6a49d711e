/*
 * Lays out a clan's row as one line on the tappable plate, taking place, rating and plate from the
 * base class; it fills the fields that SetData writes, so it must run before the first SetData.
 */
namespace Game.UI.Windows;

public partial class TopClanItemView : ITemplated
{
    public RectNode Template() =>
        Plate(
            Row(
                14,
                Place(),
                GerbView.Template(92).Ref(out _gerbView),
                Column(
                        0,
                        Label(out _nameText, Styles.Caption).Verbatim().Aligned(Align.Left).FillWidth(),
                        Label(out _regionText, RowSmall).Aligned(Align.Left).FillWidth()
                    )
                    .FillWidth(),
                Column(0, Label(out _membersTitleText, RowSmall), Label(out _membersValueText, Styles.Caption)),
                Rating()
            )
        );
}
