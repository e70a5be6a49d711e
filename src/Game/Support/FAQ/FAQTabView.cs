namespace Game.UI.Windows;

/// <summary>The first tab of the help window: the FAQ list.</summary>
public sealed class FAQTabView : AsyncTabItemView, ITemplated
{
    private FAQPanelView _faqPanelView;

    public FAQPanelView FaqPanelView => _faqPanelView;

    public RectNode Template() => FAQPanelView.Template(FAQWindowView.ContentHeight).Ref(out _faqPanelView).Fill();
}
