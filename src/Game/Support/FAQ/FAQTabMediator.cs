/*
 * Runs the lobby's FAQ tab by handing its panel to an FAQPanelMediator, and reports each showing
 * with Lobby as the source.
 */
namespace Game.UI.Windows;

public sealed class FAQTabMediator : AsyncTabItemMediator<FAQTabView>
{
    [Inject]
    private IInject _inject;

    [Inject]
    private BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    private FAQPanelMediator? _faqPanelMediator;

    public override void Mediate(AsyncTabItemView view)
    {
        base.Mediate(view);
        // Injected supplies the [Inject] fields of a mediator made with new.
        _faqPanelMediator = Own(_inject.Injected(new FAQPanelMediator(Target.FaqPanelView)));
    }

    protected override void OnShow()
    {
        base.OnShow();
        _backOfficeAnalyticsManager.SendOpenWindow(BackOfficeWindowType.FAQ, BackOfficeWindowSourceType.Lobby);
    }
}
