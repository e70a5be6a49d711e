namespace Game.UI.Windows;

/// <summary>The FAQ during a match.</summary>
public sealed partial class FAQBattleWindowView : BaseWindowView
{
    private FAQPanelView _faqPanelView;

    public FAQPanelView FaqPanelView => _faqPanelView;
}
