/*
 * Hands the own player's buffs mediator the tray as its view once, when the panel is mediated, and
 * publishes the tray and its content's canvas group under two link keys for as long as the panel
 * is shown. OnHide takes back exactly the keys that OnShow registered, so a key added to one
 * belongs in the other too.
 */
namespace Game.UI;

/// <summary>The HUD panel with the elements of the own board.</summary>
public sealed class GameHudBuffsPanelMediator : BaseHudMediator<GameHudBuffsPanelView>
{
    [Inject]
    private IInject _inject;

    [Inject]
    private UILinkStorageManager _linkStorageManager;

    /// <summary>Its elements are a part of it.</summary>
    public override void Mediate(object view)
    {
        base.Mediate(view);
        Own(_inject.Injected(new GameHudBuffsMediator(GameHudBuffsType.OwnPlayer)), Target);
    }

    protected override void OnShow()
    {
        _linkStorageManager.Link(UILinkKey.GameHudBuffView, Target);
        _linkStorageManager.Link(UILinkKey.GameHudBuffView_ContentCanvasGroup, Target.ContentCanvasGroup);
    }

    protected override void OnHide()
    {
        _linkStorageManager.Unlink(UILinkKey.GameHudBuffView);
        _linkStorageManager.Unlink(UILinkKey.GameHudBuffView_ContentCanvasGroup);
    }
}
