namespace Game.UI.Windows;

/// <summary>The first tab of the help window: the FAQ list.</summary>
public sealed partial class FAQTabView : AsyncTabItemView
{
    private FAQPanelView _faqPanelView;

    public FAQPanelView FaqPanelView => _faqPanelView;
}
