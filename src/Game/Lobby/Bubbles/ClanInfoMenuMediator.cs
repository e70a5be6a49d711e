namespace Game.UI.PopupMenu;

/// <summary>The buttons beside a clan member. A touch elsewhere closes it; after a click its opener does, and no key.</summary>
public sealed class ClanInfoMenuMediator : BaseMenuMediator<ClanInfoMenuView>
{
    [Inject]
    private InputManager _inputManager;

    [Inject]
    private IMenuManager _menuManager;

    [Inject]
    private IUILayers _uiLayers;

    [Inject]
    private ILocalizationManager _localizationManager;

    /// <summary>It stands above everything else, and a touch beside it closes it.</summary>
    public override void Mediate(object view)
    {
        base.Mediate(view);
        Own(new CloseOnTouchOutside<ClanInfoMenuView>(_inputManager, () => _menuManager.Hide(Id)));
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        _uiLayers.GetLayer(UILayer.NOTIFICATION).Add(Target);
        if (Data is not ClanInfoMenuData member)
            return;

        Target.SetData(
            member.ArrowType,
            TextIf(member.IsProfileEnabled, "profile"),
            TextIf(member.IsPromoteEnabled, "clan_promote"),
            TextIf(member.IsDemoteEnabled, member.IsExclude ? "clan_exclude" : "clan_demote")
        );
        Target.PROFILE_CLICK.Subscribe(WhileShown, member.FireProfileClicked);
        Target.PROMOTE_CLICK.Subscribe(WhileShown, member.FirePromoteClicked);
        Target.DEMOTE_CLICK.Subscribe(WhileShown, member.FireDemoteClicked);
        Target.Node.Position = member.Position.WithZ();
    }

    private string? TextIf(bool enabled, string key) => enabled ? _localizationManager.Get(key) : null;
}
