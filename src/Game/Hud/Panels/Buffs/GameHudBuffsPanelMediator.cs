namespace Game.UI;

/// <summary>The HUD panel with the elements of the own board.</summary>
public sealed class GameHudBuffsPanelMediator : BaseHudMediator<GameHudBuffsPanelView>
{
    private GameHudBuffsMediator _buffsMediator = null!;

    [Inject]
    private IInject _inject;

    [Inject]
    private UILinkStorageManager _linkStorageManager;

    public override void Mediate(object view)
    {
        base.Mediate(view);
        _buffsMediator = _inject.Injected(new GameHudBuffsMediator(GameHudBuffsType.OwnPlayer));
        _buffsMediator.Mediate(Target);
    }

    public override void UnMediate() => _buffsMediator.UnMediate();

    public override void Show()
    {
        _buffsMediator.Show();
        _linkStorageManager.Link(UILinkKey.GameHudBuffView, Target);
        _linkStorageManager.Link(UILinkKey.GameHudBuffView_ContentCanvasGroup, Target.ContentCanvasGroup);
    }

    public override void Hide()
    {
        _buffsMediator.Hide();
        _linkStorageManager.Unlink(UILinkKey.GameHudBuffView);
        _linkStorageManager.Unlink(UILinkKey.GameHudBuffView_ContentCanvasGroup);
    }
}
