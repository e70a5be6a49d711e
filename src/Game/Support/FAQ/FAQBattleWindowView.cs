namespace Game.UI.Windows;

/// <summary>The FAQ during a match.</summary>
public sealed class FAQBattleWindowView : BaseWindowView
{
    private FAQPanelView _faqPanelView;

    public FAQPanelView FaqPanelView => _faqPanelView;

    public static Node Template() =>
        View<FAQBattleWindowView>(view =>
            view.Popup(900, FAQPanelView.Template(1100).Ref(out view._faqPanelView).FillWidth(32), Gap(20))
        );
}
