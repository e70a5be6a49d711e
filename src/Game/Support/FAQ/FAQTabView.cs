namespace Game.UI.Windows;

/// <summary>The first tab of the help window: the FAQ list.</summary>
public sealed class FAQTabView : AsyncTabItemView
{
    private FAQPanelView _faqPanelView;

    public FAQPanelView FaqPanelView => _faqPanelView;

    public static Node Template() =>
        View<FAQTabView>(view => FAQPanelView.Template(FAQWindowView.ContentHeight).Ref(out view._faqPanelView)).Fill();
}
