/*
 * Fills the tab with the shared FAQ panel at the window's ContentHeight.
 */
namespace Game.UI.Windows;

public partial class FAQTabView : ITemplated
{
    public RectNode Template() => FAQPanelView.Template(FAQWindowView.ContentHeight).Ref(out _faqPanelView).Fill();
}
