/*
 * Hands the window's panel to an FAQPanelMediator, which fills the list, and on showing sets the
 * title and reports the opening with Battle as its source.
 */
namespace Game.UI.Windows;

/// <summary>The match's help: the same FAQ as the lobby's, without the support tabs.</summary>
public sealed class FAQBattleWindowMediator : BaseWindowMediator<FAQBattleWindowView, FAQBattleWindowData>
{
    [Inject]
    private IInject _inject;

    [Inject]
    private BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    private FAQPanelMediator? _faqPanelMediator;

    public override void Mediate(object view)
    {
        base.Mediate(view);
        // FAQPanelMediator is made with new, so it must pass through Injected to get its own
        // [Inject] fields.
        _faqPanelMediator = Own(_inject.Injected(new FAQPanelMediator(Target.FaqPanelView)));
    }

    public override void ShowStart()
    {
        base.ShowStart();
        Target.TitleLabel = _localizationManager.Get("faq_tab");
        _backOfficeAnalyticsManager.SendOpenWindow(BackOfficeWindowType.FAQ, BackOfficeWindowSourceType.Battle);
    }
}
