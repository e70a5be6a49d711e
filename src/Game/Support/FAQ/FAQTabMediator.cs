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

    public override void Show()
    {
        base.Show();
        _faqPanelMediator?.Show();
        _backOfficeAnalyticsManager.SendOpenWindow(BackOfficeWindowType.FAQ, BackOfficeWindowSourceType.Lobby);
    }

    public override void Hide()
    {
        base.Hide();
        _faqPanelMediator?.Hide();
    }
}
