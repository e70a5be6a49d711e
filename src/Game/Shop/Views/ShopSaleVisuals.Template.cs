/*
 * Stacks the offer's title ribbon over a clock pill, each with its own node so that either can be
 * hidden alone.
 */
namespace Game.UI;

public partial class ShopSaleRibbonComponent : ITemplated
{
    public RectNode Template() =>
        Column(
                -10,
                Ribbon(Label(out _titleText, Styles.MainButton), Tone.Red).MinWidth(560).Ref(out _titleRibbon),
                Pill(Row(8, Icon("icon_clock", 36), Label(out _hintText, Styles.Body))).Ref(out _hintPanel)
            )
            .Named("SaleRibbon");
}
