/*
 * Wraps the shared FAQ panel, 1100 high, in a popup 900 wide.
 */
namespace Game.UI.Windows;

public partial class FAQBattleWindowView : ITemplated
{
    public RectNode Template() => Popup(900, FAQPanelView.Template(1100).Ref(out _faqPanelView).FillWidth(32), Gap(20));
}
