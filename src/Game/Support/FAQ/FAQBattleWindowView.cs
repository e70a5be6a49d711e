namespace Game.UI.Windows;

/// <summary>The FAQ during a match.</summary>
public sealed class FAQBattleWindowView : BaseWindowView, ITemplated
{
    private FAQPanelView _faqPanelView;

    public FAQPanelView FaqPanelView => _faqPanelView;

    public RectNode Template() => Popup(900, FAQPanelView.Template(1100).Ref(out _faqPanelView).FillWidth(32), Gap(20));
}
