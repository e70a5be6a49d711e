namespace Game.UI;

/// <summary>The HUD panel with the elements of the own board.</summary>
public sealed class GameHudBuffsPanelMediator : BaseHudMediator<GameHudBuffsPanelView>
{
    [Inject]
    private IInject _inject;

    [Inject]
    private UILinkStorageManager _linkStorageManager;

    private GameHudBuffsMediator BuffsMediator =>
        field ??= _inject.Injected(new GameHudBuffsMediator(GameHudBuffsType.OwnPlayer));

    public override void Mediate(object view)
    {
        base.Mediate(view);
        BuffsMediator.Mediate(Target);
    }

    public override void UnMediate()
    {
        BuffsMediator.UnMediate();
        base.UnMediate();
    }

    protected override void OnShow()
    {
        BuffsMediator.Show(WhileShown);
        _linkStorageManager.Link(UILinkKey.GameHudBuffView, Target);
        _linkStorageManager.Link(UILinkKey.GameHudBuffView_ContentCanvasGroup, Target.ContentCanvasGroup);
    }

    protected override void OnHide()
    {
        BuffsMediator.Hide();
        _linkStorageManager.Unlink(UILinkKey.GameHudBuffView);
        _linkStorageManager.Unlink(UILinkKey.GameHudBuffView_ContentCanvasGroup);
    }
}
