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
        _faqPanelMediator = _inject.Injected(new FAQPanelMediator(Target.FaqPanelView));
    }

    public override void UnMediate()
    {
        base.UnMediate();
        _faqPanelMediator = null;
    }

    protected override void OnShow()
    {
        base.OnShow();
        _faqPanelMediator?.Show();
        _backOfficeAnalyticsManager.SendOpenWindow(BackOfficeWindowType.FAQ, BackOfficeWindowSourceType.Lobby);
    }

    protected override void OnHide()
    {
        base.OnHide();
        _faqPanelMediator?.Hide();
    }
}
